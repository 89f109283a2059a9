using Brightnook.Games.SpellingGame;

namespace Brightnook.Tests.SpellingGame;

/// <summary>What a child does on the spelling board, by looking at the pictures alone.</summary>
internal static class SpellingPlay
{
    public static SpellingControl WaitForWord(this Child child)
    {
        child.WaitUntil("the cards are dealt", () => child.Find<SpellingControl>() is { isReady: true } game && game.board.Get<Group>().Alpha == 1);
        return child.Find<SpellingControl>();
    }

    /// <summary>The visible cards, each with the slot whose picture it wears.</summary>
    public static IEnumerable<(Node Card, Node Slot)> CardsAndSlots(this Child child) =>
        child.Sees("Cards/Card*").Select(card => (card, child.Sees("Slots/Slot*").SingleOrDefault(slot => Wears(card, slot))
            ?? throw new InvalidOperationException($"card {card.Get<Image>().Sprite?.Name} among {string.Join(",", child.Sees("Slots/Slot*").Select(slot => slot.Get<Image>().Sprite?.Name))}")));

    /// <summary>Drags every card into the slot with its picture, sees the animal cheer, and waits for the next word.</summary>
    public static void Spell(this Child child)
    {
        var word = child.WaitForWord();
        foreach (var (card, slot) in child.CardsAndSlots().ToList())
            child.Drag(card, to: slot);
        Assert.True(word.isWin);
        var body = child.WaitFor("Animals/*/Figure/Body");
        var pose = (body.Position, body.Rotation, body.Scale);
        child.Wait(0.25f);
        Assert.NotEqual(pose, (body.Position, body.Rotation, body.Scale));
        child.WaitUntil("the next word", () => child.Find<SpellingControl>() != word);
    }

    /// <summary>Whether a card lies in its place, to be picked up.</summary>
    public static bool Shows(Node card) => Sight.IsVisible(card) && card.Get<Image>().Enabled;

    private static bool Wears(Node card, Node slot) => card.Get<Image>().Sprite!.Name == slot.Get<Image>().Sprite!.Name;
}
