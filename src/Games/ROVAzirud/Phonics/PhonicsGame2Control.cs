namespace Brightnook.Games.ROVAzirud;

/// <summary>Which one has the sound: the cat and the frog each hold up a word, and the child taps the one with the sound.</summary>
public sealed class PhonicsGame2Control : PhonicsQuestion
{
    private const float SpawnSeconds = 1.5f;

    /// <summary>Its first group holds the two slots.</summary>
    public Node board = null!;

    public int randomCorrectIndex;
    public string selectedItemName = "";

    private Node Slots => board[0];

    private SignHolder? Holder(int index) => board.Parent?.Find($"Holders/{index}")?.Get<SignHolder>();

    public Node CorrectItemPosition() => Slots[randomCorrectIndex];

    public int GetRandomCorrectIndex() => randomCorrectIndex;

    public override void StartGame()
    {
        foreach (var group in board.Children)
            group.Active = false;
        Slots.Active = true;
        // A sign goes up only with its word, so that none is held up blank.
        foreach (var slot in Slots.Children)
            slot.Get<Image>().Alpha = 0;
        randomCorrectIndex = Dice.Range(0, Slots.ChildCount);
        StartRoutine(SpawnItems());
    }

    public void CorrectAnimation()
    {
        puppy.Cheer(jumps: 2);
        EnableColliders(Slots, false);
        var right = Slots[randomCorrectIndex];
        right.GetAll<ItemControl>().First().ChangeSelectedSprite();
        Holder(randomCorrectIndex)?.Cheer();
    }

    /// <summary>The one who holds a wrong word is sorry.</summary>
    public void WrongAnimation(Node slot) => Holder(slot.SiblingIndex)?.Sorry();

    public override void EndGame()
    {
        foreach (var item in items)
            item.Get<ItemControl>().EndAnimation();
        Invoke(clearCache, 1);
    }

    private IEnumerable<Wait> SpawnItems()
    {
        yield return Wait.Seconds(1);
        foreach (var slot in Slots.Children)
        {
            var word = slot.SiblingIndex == randomCorrectIndex
                ? selectedItemName = phonicsGameControl.TakeTarget()
                : phonicsGameControl.TakeDistractor();
            slot.Get<Image>().Alpha = 1;
            Spawn(word, slot);
            yield return Wait.Seconds(SpawnSeconds);
        }
        var opening = currentTopic switch
        {
            PhonicsTopic.shortVowel => "which_has",
            PhonicsTopic.beginningSound => "which_begins",
            _ => "which_ends",
        };
        yield return Say(Line(opening), SoundOf(selectedItemName), Line("tap_it"));
        EnableColliders(Slots, true);
    }
}
