using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

/// <summary>Plays the route game by pointer: lays cards from the tray into the program's slots and presses Play.</summary>
internal static class RouteBot
{
    public static Node Slot(Child child, int slot) => child.Find("Program/FirstSlot/Panel")[slot];

    /// <summary>The first slot that shows no card.</summary>
    public static int FirstEmpty(Child child) => Enumerable.Range(1, child.Find("Program/FirstSlot/Panel").ChildCount - 1)
        .First(slot => Card(child, slot) == "empty");

    public static string Card(Child child, int slot) => Slot(child, slot).Get<PictureRenderer>().Sprite?.Name ?? "";

    /// <summary>Waits out the caption, after which the game listens.</summary>
    public static void WaitUntilReady(Child child) => child.WaitUntilGone("LevelText");

    /// <summary>Waits for a reset to end: Play is up again and the mask has faded.</summary>
    public static void WaitUntilEditing(Child child) => child.WaitUntil("the level is reset",
        () => child.Find("Play")[0].Active && child.Find("Mask").Get<Box>().Color.A == 0);

    /// <summary>Drags a card from the tray onto a slot, and waits for the panel to stand still.</summary>
    public static void Lay(Child child, string card, int slot)
    {
        child.Drag($"Tray/{card}", to: Slot(child, slot));
        child.WaitUntil($"the {card} card lies in slot {slot}", () => Card(child, slot) == card);
        child.WaitUntilStill("Program/FirstSlot/Panel");
    }

    /// <summary>Lays this level's cards into the empty slots from the first on.</summary>
    public static void LayAll(Child child, IEnumerable<string> cards)
    {
        foreach (var card in cards)
            Lay(child, card, FirstEmpty(child));
    }

    /// <summary>Lays the road's cards, presses Play, and waits for the van to reach the campsite and the star.</summary>
    public static void Win(Child child, int level)
    {
        WaitUntilReady(child);
        LayAll(child, RoadLevel.Of(level + 1).Cards);
        child.Tap("Play");
        child.WaitForReward();
    }
}
