namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>The letter page: the letter's own picture fills it, with previous and next at the sides.</summary>
internal static class PageScene
{
    public static Node Build(AlphabetControl game) => Stage(game,
        new Node("Letters").As(out game.parentTransform),
        RoundButton("Previous", Glyph.Previous, (230, -120), game.ButtonPrev).Pinned(Align.Left).Set(button => button.Layer = Layer.Controls)
            .As(out game.preButton),
        RoundButton("Next", Glyph.Next, (-230, -120), game.ButtonNext).Pinned(Align.Right).Set(button => button.Layer = Layer.Controls)
            .As(out game.nextButton),
        BackButton(game.backMain));
}
