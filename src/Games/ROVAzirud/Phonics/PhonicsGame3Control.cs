/*
 * Runs a question with one distractor and a target word in each other slot. Awake hides the bowls
 * and pops them up once, while StartGame runs for each question and hands over to SpawnItems,
 * which fills the slots, speaks the prompt and only then lets them be tapped. For a right tap,
 * SetCorrectIndex has to come before CorrectAnimation, which drops the word of that slot and
 * counts it.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>Three into the aquarium: of four words, the three with the sound drop into the water when they are tapped.</summary>
public sealed class PhonicsGame3Control : PhonicsQuestion
{
    private const float SpawnSeconds = 1.5f;
    private const float DropDepth = 1000;
    private const float BubblesBelow = 150;

    /// <summary>Its first child is the row of four slots.</summary>
    public Node board = null!;

    public Particles bubbleEffect = null!;

    public int randomWrongIndex;
    public int correctIndex;
    public int gameCount;
    public string selectedItemName = "";

    private Node Row => board[0];

    public Node CorrectItemPosition() => Row[correctIndex];

    public int GetRandomWrongIndex() => randomWrongIndex;

    public void SetCorrectIndex(int index) => correctIndex = index;

    public override void StartGame()
    {
        gameCount = 0;
        randomWrongIndex = Dice.Range(0, Row.ChildCount);
        // Taps stay off until SpawnItems has spoken the prompt, so no slot is chosen while words
        // are still arriving.
        EnableColliders(Row, false);
        StartRoutine(SpawnItems());
    }

    public void CorrectAnimation()
    {
        puppy.Cheer(jumps: 1);
        var slot = Row[correctIndex];
        // A slot whose word has dropped can't be tapped and counted a second time.
        slot.Get<Collider>().Enabled = false;
        gameCount++;
        phonicsGameControl.Sound(PhonicsScenes.Art + "Sounds/drop");
        Confetti.Sparkle(slot);
        // With four slots and one distractor there are three words to find, so the third tap makes
        // gameCount 3 and is the last one.
        StartRoutine(DropDownToAquarium(slot.GetAll<ItemControl>().First().Node, lastOne: gameCount > 2));
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.Get<ItemControl>().EndAnimation();
        // The items need two thirds of a second to shrink, so the clearing waits a full second.
        Invoke(clearCache, 1);
    }

    protected override void Awake()
    {
        base.Awake();
        phonicsGameControl.ResetSelectedItemIndexToZero();
        foreach (var slot in Row.Children)
            slot.UniformScale = 0;
        Invoke(() => StartRoutine(PopUpAnimation()), 0.5f);
    }

    /// <summary>Once for the template: the bowls pop up one after another, each with its own note.</summary>
    private IEnumerable<Wait> PopUpAnimation()
    {
        foreach (var slot in Row.Children)
        {
            yield return this.Run(Clock.Delta * 4, t => slot.UniformScale = Maths.Lerp(0, 1.2f, t));
            yield return this.Run(Clock.Delta * 4, t => slot.UniformScale = Maths.Lerp(1.2f, 1, t));
            phonicsGameControl.Sound(PhonicsScenes.Art + $"Sounds/pop{slot.SiblingIndex + 1}");
        }
    }

    private IEnumerable<Wait> SpawnItems()
    {
        yield return Wait.Seconds(1);
        foreach (var slot in Row.Children)
        {
            // Each target overwrites selectedItemName, so the prompt below takes its sound from
            // the last one placed.
            var word = slot.SiblingIndex == randomWrongIndex
                ? phonicsGameControl.TakeDistractor()
                : selectedItemName = phonicsGameControl.TakeTarget();
            Spawn(word, slot, size: 380);
            yield return Wait.Seconds(SpawnSeconds);
        }
        var opening = currentTopic switch
        {
            PhonicsTopic.shortVowel => "three_have",
            PhonicsTopic.beginningSound => "three_begin",
            _ => "three_end",
        };
        yield return Say(Line(opening), SoundOf(selectedItemName), Line("tap_them"),
            currentTopic == PhonicsTopic.shortVowel ? Line("in_the_middle") : null);
        EnableColliders(Row, true);
    }

    private IEnumerable<Wait> DropDownToAquarium(Node item, bool lastOne)
    {
        var bubbled = false;
        yield return this.Run(Clock.Delta, t =>
        {
            // Squaring t makes the fall speed up: the item is 250 down at half time and 1000 at
            // the end.
            item.Position = (0, -DropDepth * t * t);
            // The step runs many times after 0.3, and the flag keeps the bubbles to one burst.
            if (t > 0.3f && !bubbled)
            {
                bubbled = true;
                bubbleEffect.Node.WorldPosition = item.WorldPosition - (0, BubblesBelow);
                bubbleEffect.Emit(18);
            }
        });
        // After the last word the lock is left to LoadSameGame, which clears it when the next
        // question starts.
        if (!lastOne)
            phonicsGameControl.UnlockAnimationLock();
    }
}
