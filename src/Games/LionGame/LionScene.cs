namespace Brightnook.Games.LionGame;

/// <summary>The lion's savanna, where its small games come and go behind a curtain of clouds.</summary>
internal static class LionScene
{
    public static Node Build(LionGameMainControl game) => Stage(game,
        Backdrop(LionProps.Art + "savanna"),
        new Node("GameParent").As(out game.gameParent),
        Curtain.Build(closed: true, Curtain.Clouds).As(out game.cloudtransition),
        EnglishOnlyCheck.Notice(),
        BackButton(game.BackMain));
}
