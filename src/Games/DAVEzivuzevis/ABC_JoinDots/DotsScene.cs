namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>A sheet of paper pinned to a board in the garden, with the pencil standing by to cheer.</summary>
internal static class DotsScene
{
    public static Node Build(ABCJoinDotsGame game) => Scene(game,
        Backdrop("DAVEzivuzevis/ABC_JoinDots/garden"),
        Figure("Pencil", LobbyScene.Art + "pencil", at: (-1560, -730), scale: 0.8f).With(new Host().As(out game.host)),
        new Node("Easel", at: (0, -8)).As(out game.easel),
        Curtain.Build(closed: false).As(out game.transition),
        BackButton(game.LoadPrevScene));
}
