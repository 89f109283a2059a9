namespace Brightnook.Games.LionGame;

/// <summary>The lion's savanna, where its small games come and go behind a curtain of clouds.</summary>
internal static class LionScene
{
    public static Node Build(LionGameMainControl game) => Stage(game,
        Backdrop(LionProps.Art + "savanna"),
        new Node("GameParent").As(out game.gameParent),
        Curtain.Build(closed: true, Curtain.Clouds).As(out game.cloudtransition).Set(clouds => clouds.Get<Curtain>().Seconds = 0.5f),
        EnglishOnlyCheck.Notice(at: (1480, -960)),
        BackButton(game.BackMain));
}
