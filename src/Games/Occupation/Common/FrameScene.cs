namespace Brightnook.Games.Occupation;

/// <summary>The stage of every job: "Play" holds the dressing-up and the job, "Mask" is the end panel.</summary>
internal static class FrameScene
{
    public static Node Build(OccupationControl game) => Stage(game,
        new Node("Play") { new AudioSource(), HintHand.Build() }.As(out game.parentTrans),
        new Node("Mask", layer: Layer.Top)
        {
            Panel("Panel", (1450, -80), (640, 1120), Palette.Paper.WithAlpha(0.92f), radius: 160),
            RoundButton("Replay", Glyph.Replay, (1450, 170), game.resetGame, size: 420),
            RoundButton("Lobby", Glyph.Grid, (1450, -330), game.backMain, size: 420, color: Palette.Blue),
        }.Hidden().As(out game.mask),
        BackButton(game.backMain)).WithHalfHeight(StageSize.Height / 2 / 100);
}
