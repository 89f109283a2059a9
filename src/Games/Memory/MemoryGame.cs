/*
 * Runs one board from loading to the next deal. Start calls LoadChain, which fetches five packs in
 * turn and then calls SetUp; SetUp opens a board, calls Deal and starts Preview, which unlocks the
 * cards. After that the pointer methods pick a card and Turn shows it, going on to ShowPair for a
 * match, which starts Win after the last pair. The routines share detection and faces, which hold
 * the deal, clickedSpriteList, which holds the cards turned up, and clickLock, which bars presses
 * while a card turns.
 */
namespace Brightnook.Games.Memory;

/// <summary>
/// Match memory: every card shows its picture while a countdown runs, then all turn face down and the child turns two at a time. A
/// pair is shown big while its name is said and leaves the board; any other two turn back. The last pair deals a new board behind
/// the curtain.
/// </summary>
public sealed class MemoryGame : GameControl
{
    /// <summary>How long a match window stays after a name that has no voice, or after the voice.</summary>
    private const float AfterName = 1.5f;

    public Image background = null!;
    public Node countdown = null!;
    public Node correctWindow = null!;
    public Node transition = null!;
    public Node backBttn = null!;

    /// <summary>The card-turn, right-pair, wrong-pair, unused and countdown-tick clips.</summary>
    public readonly string[] audioClip = ["Memory/Sounds/turn", "Kit/Sounds/right", "Memory/Sounds/wrong", "Kit/Sounds/pop", "Kit/Sounds/tick"];
    public const string BackgroundMusic = "Memory/Music/match";
    public const string TransitionSfx = "Kit/Sounds/whoosh";

    /// <summary>
    /// Filled in the order of the labels in Start: cards, backgrounds, backs here; name voices,
    /// then effects in sounds. SetUp reads both lists by index.
    /// </summary>
    public readonly List<Handle> pictures = [];
    public readonly List<Handle> sounds = [];

    public Node? layout;
    /// <summary>
    /// Card indices in shuffled order: places 0 and 1 form a pair, then 2 and 3, and so on.
    /// </summary>
    public int[] detection = [];
    public bool clickLock = true;
    public bool rewarded;
    public int sameSprite;
    public Collider? hitColliderItem;
    public readonly List<Node> clickedSpriteList = [];

    private IReadOnlyList<Sprite> cardPictures = [];
    private IReadOnlyList<AudioClip> names = [];
    private IReadOnlyList<AudioClip> effects = [];
    private Sprite? cardInUse;
    private Sprite? cardFront;

    /// <summary>The picture that each card shows, by its place among the layout's cards.</summary>
    private Sprite[] faces = [];

    public int Difficulty => MemoryVisit.Current.memoryDiff;

    public int CardCount => layout?.ChildCount ?? 0;

    public Curtain Curtain => transition.Get<Curtain>();

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // The first card touched is kept until the press ends, even if the pointer slides over
        // others.
        if (isEnter && !clickLock)
            hitColliderItem ??= collision;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitColliderItem is null && !clickLock)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        // The name is looked up only in the open board, as each board has its own Card0. A card
        // whose picture is showing is refused, so the first card cannot be paired with itself, and
        // so is a card already won.
        if (hitColliderItem is { } held && !clickLock && layout is not null && layout.Children.FirstOrDefault(card => card.Name == held.Node.Name) is { } card
            && !card[0].Active && card.Active)
            StartRoutine(Turn(card));
        hitColliderItem = null;
    }

    public void backMain()
    {
        Release();
        Music.changeSceneClip();
        LeaveFor(MemoryFamily.Lobby);
    }

    protected override void Start()
    {
        if (!MemoryVisit.Current.fromMainScene)
            this.Invoke(() => Curtain.TransitionStart(false), 0.5f);
        // A pack still loading is not yet in the lists that Release goes through, so the way out
        // stays hidden until the chain ends.
        backBttn.Active = false;
        Music.insertClip(Assets.Clip(BackgroundMusic));
        Music.volumeDown(0.1f);
        cardFront = Assets.Sprite("Memory/Match/front");
        string[] pictureLabels = [MemoryFamily.Cards, MemoryFamily.Backgrounds, MemoryFamily.Backs];
        string[] soundLabels = [MemoryFamily.Voices(Language.Current), MemoryFamily.Effects];
        LoadChain(pictureLabels, soundLabels, 0);
    }

    /// <summary>Loads the packs one after another. One that fails ends the chain, and only the back button is left.</summary>
    private void LoadChain(string[] pictureLabels, string[] soundLabels, int index)
    {
        if (index == pictureLabels.Length + soundLabels.Length)
        {
            SetUp();
            return;
        }
        // Picture labels come first: with three of them, index 3 loads soundLabels[0].
        Handle load = index < pictureLabels.Length
            ? Assets.LoadAll<Sprite>(pictureLabels[index])
            : Assets.LoadAll<AudioClip>(soundLabels[index - pictureLabels.Length]);
        load.Then(this, done =>
        {
            if (!done.Succeeded)
            {
                Central.InitLoading(false);
                backBttn.Active = true;
                return;
            }
            (index < pictureLabels.Length ? pictures : sounds).Add(done);
            LoadChain(pictureLabels, soundLabels, index + 1);
        });
    }

    private void SetUp()
    {
        cardPictures = ((Handle<IReadOnlyList<Sprite>>)pictures[0]).Result;
        names = ((Handle<IReadOnlyList<AudioClip>>)sounds[0]).Result;
        effects = ((Handle<IReadOnlyList<AudioClip>>)sounds[1]).Result;
        // Makes the flat colour see-through but leaves the node active, because Dim is its child.
        Node["Canvas/GameBackground"].Get<Image>().Color = new Color(0, 0, 0, 0);

        // Dice.Range leaves out its upper bound, so medium opens board 1 or 2 and hard 1 to 5. The
        // second number is where the countdown starts.
        var (board, countFrom) = Difficulty switch
        {
            1 => (Dice.Range(1, 3), 8),
            2 => (Dice.Range(1, 6), 12),
            _ => (0, 5),
        };
        layout = Node["Canvas/Cards"][board];
        layout.Active = true;
        // Deal counts the layout's cards, so the layout must be set before it, and the loop below
        // needs the faces it fills.
        Deal();
        background.Sprite = Dice.Pick(((Handle<IReadOnlyList<Sprite>>)pictures[1]).Result);
        cardInUse = Dice.Pick(((Handle<IReadOnlyList<Sprite>>)pictures[2]).Result);
        foreach (var (i, card) in layout.Children.Index())
        {
            card.Get<Image>().Sprite = cardFront;
            card[0].Get<Image>().Sprite = faces[i];
            card[0].Active = true;
        }
        Central.InitLoading(false);
        backBttn.Active = true;
        StartRoutine(Preview(countFrom));
    }

    /// <summary>Shuffles the cards and gives each pair of places in the shuffle a picture that no other pair has.</summary>
    private void Deal()
    {
        // Draws each card index once. If detection becomes 4, 1, 0, 5, 2, 3, then cards 4 and 1
        // share one picture, 0 and 5 the next, 2 and 3 the last.
        var left = Enumerable.Range(0, CardCount).ToList();
        detection = new int[CardCount];
        for (var position = 0; position < CardCount; position++)
        {
            var drawn = Dice.Range(0, left.Count);
            detection[position] = left[drawn];
            left.RemoveAt(drawn);
        }
        // The copy lets used pictures be removed without touching the loaded list. It must hold
        // half as many pictures as there are cards: 9 for the largest board of 18.
        var pool = cardPictures.ToList();
        faces = new Sprite[CardCount];
        for (var pair = 0; 2 * pair + 1 < CardCount; pair++)
        {
            var picture = pool[Dice.Range(0, pool.Count)];
            pool.Remove(picture);
            faces[detection[2 * pair]] = faces[detection[2 * pair + 1]] = picture;
        }
    }

    private IEnumerable<Wait> Preview(int countFrom)
    {
        var number = countdown.Get<Text>();
        countdown.Active = true;
        for (var count = countFrom; count >= 1; count--)
        {
            number.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Sound(audioClip[4]);
            // The number swells and shrinks back in 68 steps of a sixtieth.
            yield return this.Run(0.03f, pulse => countdown.UniformScale = 1 + 0.5f * Maths.Clamp01(pulse));
            yield return this.Run(0.03f, pulse => countdown.UniformScale = 1.5f - 0.5f * Maths.Clamp01(pulse));
        }
        countdown.Active = false;
        // The sprites are swapped while the cards have no width, so the change is not seen.
        yield return Squash(layout!.Children, 0.05f);
        foreach (var card in layout.Children)
        {
            card[0].Active = false;
            card.Get<Image>().Sprite = cardInUse;
        }
        yield return Open(layout.Children, 0.05f);
        clickLock = false;
    }

    private IEnumerable<Wait> Turn(Node card)
    {
        clickLock = true;
        Effects.PlayOneShot(Assets.Clip(audioClip[0]));
        yield return Wait.Seconds(1 / 60f);
        yield return Squash([card], 0.08f);
        card[0].Active = true;
        card.Get<Image>().Sprite = cardFront;
        var picture = faces[card.SiblingIndex].Name;
        // MemoryFamily labels each effect with the picture's key plus _sfx. A missing effect
        // counts as one second, so the picture still stays in view.
        var effect = effects.FirstOrDefault(clip => clip.Name == picture + "_sfx");
        var effectSeconds = effect is null ? 1 : Effects.Play(effect);
        yield return Open([card], 0.08f);

        clickedSpriteList.Add(card);
        if (clickedSpriteList.Count == 1)
        {
            clickLock = false;
            yield break;
        }
        var (a, b) = (Position(clickedSpriteList[0]), Position(clickedSpriteList[1]));
        // Partners are an even place and the odd one after it: 4 looks for 5, and 5 for 4.
        if (b == (a % 2 == 0 ? a + 1 : a - 1))
        {
            yield return Wait.Seconds(Math.Min(effectSeconds, 1));
            yield return Wait.For(ShowPair(faces[card.SiblingIndex]));
        }
        else
        {
            yield return Wait.Seconds(effectSeconds);
            var wrong = Assets.Clip(audioClip[2]);
            Effects.PlayOneShot(wrong);
            yield return Wait.Seconds(wrong.Length / 2);
            var pair = clickedSpriteList.ToList();
            yield return Squash(pair, 0.1f);
            foreach (var back in pair)
            {
                back.Get<Image>().Sprite = cardInUse;
                back[0].Active = false;
            }
            yield return Open(pair, 0.1f);
            clickedSpriteList.Clear();
        }
        clickLock = false;
    }

    private IEnumerable<Wait> ShowPair(Sprite picture)
    {
        var right = Assets.Clip(audioClip[1]);
        Effects.PlayOneShot(right);
        correctWindow["Picture"].Get<Image>().Sprite = picture;
        correctWindow["Name"].Get<Text>().Value = LanguageSetting.getTranslate(picture.Name);
        layout!.Active = false;
        correctWindow.Active = true;
        correctWindow.PopIn();
        Node["Canvas/GameBackground/Dim"].Active = true;
        sameSprite++;
        // Won cards are switched off, not removed, because CardCount and SiblingIndex must go on
        // matching the deal.
        foreach (var card in clickedSpriteList)
            card.Active = false;
        clickedSpriteList.Clear();
        yield return Wait.Seconds(right.Length);

        // A name without a voice is passed over as one of no length.
        var name = names.FirstOrDefault(clip => clip.Name == picture.Name);
        yield return Wait.Seconds(Voice.Play(name) + AfterName);
        correctWindow.Active = false;
        Node["Canvas/GameBackground/Dim"].Active = false;
        layout.Active = true;
        if (sameSprite == CardCount / 2)
            StartRoutine(Win());
    }

    private IEnumerable<Wait> Win()
    {
        clickLock = true;
        Confetti.Shower(Node);
        yield return Say(Praise);
        // Below hard, IsStarDue also counts the win, so it must be asked only once for each;
        // rewarded is tested first and prevents a second call.
        if (!rewarded && MemoryVisit.Current.IsStarDue())
        {
            rewarded = true;
            yield return RewardWait.Star();
        }
        Sound(TransitionSfx);
        yield return Curtain.Close();
        yield return Wait.Seconds(0.7f);
        Release();
        // Must be set before the match is built again, since MemoryScenes reads it to build the
        // curtain closed.
        MemoryVisit.Current.fromMainScene = false;
        LeaveFor(MemoryFamily.Match);
    }

    /// <summary>The card's place in the deal.</summary>
    private int Position(Node card) => Array.IndexOf(detection, card.SiblingIndex);

    /// <summary>
    /// The step is how far t moves in a sixtieth of a second: at 0.05 the cards are flat after
    /// about 20 steps, a third of a second.
    /// </summary>
    private Wait Squash(IReadOnlyList<Node> cards, float step) =>
        Wait.For(this.Run(step, t => Flatten(cards, 1 - t)));

    private Wait Open(IReadOnlyList<Node> cards, float step) =>
        Wait.For(this.Run(step, t => Flatten(cards, t)));

    /// <summary>
    /// Sets the width and keeps full height. The clamp catches a last step past the end: 13 steps
    /// of 0.08 make 1.04, which would give Squash a width of -0.04.
    /// </summary>
    private static void Flatten(IEnumerable<Node> cards, float width)
    {
        foreach (var card in cards)
            card.Scale = (Maths.Clamp01(width), 1);
    }

    /// <summary>
    /// Both ways out, backMain and Win, call this before leaving. Handles that are no longer valid
    /// are passed over.
    /// </summary>
    private void Release()
    {
        foreach (var handle in sounds.Concat(pictures).Where(handle => handle.IsValid))
            handle.Release();
    }
}
