namespace Brightnook.Games.LionGame;

/// <summary>The lion's savanna under a drifting sky, where its small games come and go behind a curtain of clouds.</summary>
internal static class LionScene
{
    public static Node Build(LionGameMainControl game) => Stage(game,
        Backdrop(LionProps.Art + "savanna"),
        Sky(),
        new Node("GameParent").As(out game.gameParent),
        Curtain.Build(closed: true, Curtain.Clouds).As(out game.cloudtransition).Set(clouds => clouds.Get<Curtain>().Seconds = 0.5f),
        EnglishOnlyCheck.Notice(at: BelowBackButton(EnglishOnlyCheck.NoticeSize)),
        BackButton(game.BackMain));

    /// <summary>
    /// Where a box of this size sits below the back button, at any width of the window: the board fills the middle, the sun the top
    /// right and the host the bottom left, and only the sky beside the board is wide enough at 16:9.
    /// </summary>
    private static Vec2 BelowBackButton(Vec2 size) => (World.Current.Stage.Left + size.X / 2 + 70, 630 - size.Y / 2);

    private static Node Sky() => new("Sky")
    {
        Picture("Glow", "Kit/glow", at: (1560, 540), size: (560, 560), tint: Palette.Yellow.WithAlpha(0.5f)).With(new Wobble { Grow = 0.08f, Seconds = 4 }),
        Picture("Sun", "Kit/Scenery/sun", at: (1560, 540), size: (330, 330)).With(new Wobble { Tilt = 6, Seconds = 7 }),
        Picture("Cloud", "Kit/Scenery/cloud", at: (-1400, 780), size: (520, 520)).With(new Wobble { Drift = 120, Seconds = 11 }),
        Picture("Cloud", "Kit/Scenery/cloud-long", at: (300, 600), size: (760, 760)).With(new Wobble { Drift = 160, Seconds = 14 }),
        Picture("Cloud", "Kit/Scenery/cloud", at: (1000, 520), size: (380, 380), tint: Color.White.WithAlpha(0.8f)).With(new Wobble { Drift = 90, Seconds = 9 }),
        Picture("Birds", LionProps.Art + "birds", at: (-420, 640), size: (360, 140)).With(new Wobble { Drift = 260, Lift = 40, Seconds = 13 }),
    };
}
