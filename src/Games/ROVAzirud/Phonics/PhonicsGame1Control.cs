namespace Brightnook.Games.ROVAzirud;

/// <summary>The missing letter: a word is spelled out under its picture with its first or last letter gone, and the child drags it back.</summary>
public sealed class PhonicsGame1Control : PhonicsQuestion
{
    /// <summary>Letters that may stand beside the right one; "q" and "r" never do.</summary>
    public static readonly string[] phonics = [.. "abcdefghijklmnopstuvwxyz".Select(letter => $"{letter}")];

    /// <summary>Room for the longest word of the table.</summary>
    public const int SlotCount = 10;

    public const float SlotSpacing = 225;

    public Node itemFrame = null!;

    /// <summary>The letter slots, left to right; the gap is the drop zone.</summary>
    public Node objects = null!;

    /// <summary>The letters to choose from, each a pick zone.</summary>
    public Node choices = null!;

    public string itemName = "";
    public string correctString = "";
    public int randomCorrectIndex;

    private List<string> phonicsList = [];
    private int gap;

    /// <summary>The letters may be picked.</summary>
    public bool IsWaiting { get; private set; }

    public Node Gap => objects[gap];

    public Node CorrectItemPosition() => choices[randomCorrectIndex];

    public int GetRandomCorrectIndex() => randomCorrectIndex;

    public void PlayPickSound() => phonicsGameControl.Sound("Kit/Sounds/pick");

    public void PlayPositiveSfx() => phonicsGameControl.Sound(PhonicsScenes.Art + "Sounds/letter");

    public void PlayNegativeSfx() => phonicsGameControl.Sound(PhonicsScenes.Wrong);

    public override void StartGame()
    {
        phonicsList = [.. phonics];
        foreach (var choice in choices.Children)
            choice.Active = true;
        foreach (var slot in objects.Children)
        {
            slot["Letter"].Get<Text>().Value = "";
            slot.Tag = "Untagged";
            slot.Active = false;
        }
        randomCorrectIndex = Dice.Range(0, choices.ChildCount);
        SpawnItems();
    }

    /// <summary>The word is whole again, and its letters jump for joy one after another.</summary>
    public void CorrectAnimation()
    {
        IsWaiting = false;
        puppy.Cheer(jumps: 2);
        items[0].Get<ItemControl>().PlayVoiceOver();
        EnableColliders(choices, false);
        for (var place = 0; place < itemName.Length; place++)
        {
            var slot = objects[place];
            slot["Letter"].Active = true;
            Invoke(() => slot.Punch(0.3f), 0.08f * place);
        }
        Gap["Plate"].Get<Image>().Color = Palette.Yellow;
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.Get<ItemControl>().EndAnimation();
        for (var place = 0; place < itemName.Length; place++)
            objects[place].Active = false;
        foreach (var choice in choices.Children)
            choice["Letter"].Get<Text>().Value = "";
        Invoke(clearCache, 1);
    }

    protected override void Awake()
    {
        base.Awake();
        phonicsGameControl.ResetSelectedItemIndexToZero();
    }

    private void SpawnItems()
    {
        var word = phonicsGameControl.TakeTarget();
        Spawn(word, itemFrame, size: 500, speak: false);
        itemName = word;
        gap = currentTopic == PhonicsTopic.beginningSound ? 0 : itemName.Length - 1;
        correctString = itemName.Substring(gap, 1);

        choices[randomCorrectIndex]["Letter"].Get<Text>().Value = correctString;
        phonicsList.Remove(correctString);
        foreach (var choice in choices.Children.Where(choice => choice.SiblingIndex != randomCorrectIndex))
        {
            var letter = Dice.Pick(phonicsList);
            choice["Letter"].Get<Text>().Value = letter;
            phonicsList.Remove(letter);
        }

        for (var place = 0; place < itemName.Length; place++)
        {
            var slot = objects[place];
            slot.Active = true;
            slot.X = (place - (itemName.Length - 1) / 2f) * SlotSpacing;
            slot["Letter"].Get<Text>().Value = itemName.Substring(place, 1);
            slot["Letter"].Active = place != gap;
            slot["Plate"].Get<Image>().Color = place == gap ? Palette.Yellow.Paler() : Color.White;
            slot.Tag = place == gap ? Tags.ActiveZone : "Untagged";
        }
        StartRoutine(Ask(items[0].Get<ItemControl>().audioClip));
    }

    private IEnumerable<Wait> Ask(AudioClip? word)
    {
        yield return Say(Line("missing"));
        yield return Wait.Seconds(0.5f);
        yield return Say(word);
        EnableColliders(choices, true);
        IsWaiting = true;
    }
}
