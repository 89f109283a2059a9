namespace Brightnook.Games.VAD;

/// <summary>The props that move by themselves, each with its <see cref="VADAnim"/>: in the lobby, and beside each animal's home.</summary>
internal static class Scenery
{
    public static Node Lobby() => new("Props");

    public static Node Near(Animal animal) => new("Props");
}
