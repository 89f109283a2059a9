namespace Brightnook.Games.Main;

/// <summary>
/// The menu's icons, in its order. The name is the label of the icon's pack and names its card and its title; the number is that
/// of its title voice.
/// </summary>
public enum MenuIcon
{
    Counting,
    LetterAdventures,
    LetterForest,
    InteractiveAlphabet,
    SpellingGame,
    LionGame,
    TimeGame,
    JigsawPuzzle,
    DragDrop,
    Maze,
    Campervan,
    Memory,
    Peekaboo,
    SoundGame,
    Musical,
    MusicFactory,
    HappyFarm,
    Occupation,
    VAD,
    TotRacer,
    Cooking,
    Drawing,
    PlumeSpa,
}

/// <summary>An icon that a family has, and the scene that a tap on it opens.</summary>
public readonly record struct MenuEntry(MenuIcon Icon, string Scene);

/// <summary>The icons of the families that this app has, in the menu's order.</summary>
public sealed class MenuEntries(IEnumerable<MenuEntry> entries)
{
    public IReadOnlyList<MenuEntry> All { get; } = [.. entries.OrderBy(entry => entry.Icon)];
}
