namespace Brightnook.Games.Counting;

/// <summary>A big sheet of paper on an easel, with the bear looking on.</summary>
internal static class DotsScene
{
    public static Node Build(JoinDotsGame game) => Scene(game,
        Backdrop("Counting/JoinDots/art-room"),
        Bear(at: (-1440, -940), scale: 0.95f).As(out game.host),
        new Node("Easel", at: (0, -8)).As(out game.easel),
        BackButton(game.LoadPrevScene));
}
