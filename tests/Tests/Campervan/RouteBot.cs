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
        var game = child.Find<GlampervanControl>();
        child.WaitUntil("the panel has slid", () => !game.IsInvoking(game.controllerPanelAnimation));
    }

    /// <summary>Lays this level's cards into the empty slots from the first on.</summary>
    public static void LayAll(Child child, IEnumerable<string> cards)
    {
        foreach (var card in cards)
            Lay(child, card, FirstEmpty(child));
    }

    /// <summary>Lays the road's cards, presses Play, and waits for the van to reach the campsite, the star and the next scene.</summary>
    public static void Win(Child child, int level)
    {
        WaitUntilReady(child);
        LayAll(child, RoadLevel.Of(level + 1).Cards);
        child.Tap("Play");
        WaitForNext(child);
    }

    /// <summary>Waits for the star and for the scene that follows a won road: the next road, or the strip after the last.</summary>
    public static void WaitForNext(Child child)
    {
        var road = child.Find<GlampervanControl>();
        child.WaitForReward();
        child.WaitUntil("the next scene", () => child.IsIn(CampervanFamily.Lobby) || child.Find<GlampervanControl>() != road);
    }

    /// <summary>An arrow in the start card's place, then a gap, then a card thrown away; then the program put right and Play pressed.</summary>
    public static void PlayAfterMistakes(Child child, int level)
    {
            var cards = RoadLevel.Of(level + 1).Cards.ToList();

            // An arrow in the start card's place flies away, and the slot keeps its wrong mark after the reset.
            Lay(child, cards[1], 1);
            child.Tap("Play");
            child.WaitUntil("the wrong mark shows", () => child.CanSee("Panel/Slot/Wrong"));
            Assert.Equal("empty", Card(child, 1));
            WaitUntilEditing(child);
            Assert.False(child.Find<GlampervanControl>().audioSource[1].IsPlaying, "the engine is quiet while the child edits");
            child.Tap("Play");
            child.Wait(0.5f);
            Assert.False(child.Find("Play")[1].Active, "Play waits for the next card");

            // A gap: the run stops at the empty slot and takes no card away.
            Lay(child, "start", 1);
            Lay(child, cards[2], 3);
            child.Tap("Play");
            child.WaitUntil("the wrong mark shows on the gap", () => Slot(child, 2)[0].Active);
            Assert.Equal(cards[2], Card(child, 3));
            WaitUntilEditing(child);

            // A card dragged out of its slot and dropped on the road is gone.
            child.Drag(Slot(child, 3).WorldPosition, to: Spot.OnStage(-300, 300));
            child.WaitUntil("the card is gone", () => Card(child, 3) == "empty");

            LayAll(child, cards.Skip(1));
            child.Tap("Play");
    }
}
