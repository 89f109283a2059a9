using Brightnook.Games.Main;

namespace Brightnook.Tests.Memory;

/// <summary>What a child does in the memory lobby, and the stars that the games give.</summary>
internal static class MemoryPlayer
{
    /// <summary>Picks a difficulty from the lobby's drop-down: 0 easy, 1 medium, 2 hard.</summary>
    public static void Choose(Child child, int difficulty)
    {
        child.Tap("Difficulty");
        child.Tap($"Difficulty/List/Items/Item {difficulty}");
    }

    /// <summary>
    /// Puts another clip in the place of each of these, as if they had been lost from the pack and something else had come in
    /// their stead: what is looked up by their names is then missing. Call it before the game's scene opens.
    /// </summary>
    public static void Lose(IEnumerable<string> clips)
    {
        var shelf = World.Current.Service<Catalogue>().Family("Lost");
        foreach (var clip in clips)
            shelf.Asset(clip, () => Assets.Clip("Kit/Sounds/pop"));
    }

    /// <summary>Every star that the child has won, also those already turned into presents.</summary>
    public static int Stars(Child child)
    {
        var saved = child.SavedProfile;
        return saved.fishList.Count * Presents.StarsEach + saved.giftProgress;
    }
}
