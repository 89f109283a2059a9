namespace Brightnook.Games.SpellingGame;

/// <summary>
/// Spell the word: the cards carry the word's letters in a shuffled order, each wearing the picture of the slot that it belongs
/// to, and the child drags every card into its slot. Each word is one load of the scene; what outlives it is in the plain
/// preference store, device-wide. Every third word solved earns a star.
/// </summary>
public partial class SpellingControl : GameControl
{
    public const string Untagged = "Untagged";

    /// <summary>Shared by both games: whether the stored index is one of the three-letter list.</summary>
    public const string Is3WordsKey = "SpellingGameis3w";

    private const float BackDelay = 0.5f;
    private const float FadeSeconds = 0.25f;
    private const float NextDelay = 1;
    private const float LetterGap = 1;
    private const float FirstHighlight = 1.1f;
    private const float HighlightSeconds = 1.05f;

    private static readonly Color Highlight = new(1, 0, 1);

    private static readonly string[] PickClips = ["Kit/Sounds/pick", "SpellingGame/Sounds/pick"];
    private static readonly string[] DropClips = ["Kit/Sounds/drop", "SpellingGame/Sounds/drop"];

    /// <summary>The word last drawn by this game, so that the next draw avoids it; 0 at launch.</summary>
    private static readonly PerWorld<int> previous = new();

    private static ref int previousIndex => ref previous.Current;

    private readonly SpellingGameNames names;

    public Image objImage = null!;
    public Node board = null!;
    private SpellingRow[]? rows;
    private Node? rowsOf;
    public Node carried = null!;
    public Node hintButton = null!;

    /// <summary>The letter voices of the word, one for each position.</summary>
    public readonly AudioSource[] alphabetAudioSources = [new(), new(), new(), new()];

    /// <summary>The voice of a picked letter.</summary>
    public readonly AudioSource singleAlphabetAudioSources = new();

    /// <summary>The word.</summary>
    public readonly AudioSource itemAudioSource = new();

    /// <summary>The game's loop, which goes on from word to word.</summary>
    public AudioClip? mainBGM;

    protected readonly Dictionary<int, char> _correctChar = [];
    protected readonly Dictionary<string, AudioClip> alphabetAudioClip = new(StringComparer.Ordinal);

    /// <summary>Card position to the slot that its picture belongs to.</summary>
    protected readonly List<int> _correspondingIndex = [];

    /// <summary>Slots not filled yet.</summary>
    protected readonly SortedDictionary<int, Node> spellingTransform = [];

    private readonly List<Handle> clearListSpriteItem = [];
    private readonly List<Handle> clearSpriteItem = [];
    private readonly List<Handle> alphabetAudio = [];
    private readonly List<Handle> currentAudio = [];

    private int? hitCollid;
    private Node? placeCollid;
    private bool enterActiveZone;
    private bool isDragging;
    private bool isReloading;
    private bool rewarded;

    public SpellingControl()
        : this(SpellingGameNames.SpellTheWord)
    {
    }

    protected SpellingControl(SpellingGameNames names) => this.names = names;

    /// <summary>The buttons do nothing while a star is being given.</summary>
    public bool animationLock { get; protected set; }

    public bool is3Words { get; private set; }

    public string selectedWord { get; private set; } = "";

    public int randomGameIndex { get; private set; }

    public int randomCardIndex { get; private set; }

    /// <summary>The card set's pictures, once they have loaded: the two fills, then a, b, c and d.</summary>
    public IReadOnlyList<Sprite?> cardPictures { get; private set; } = [];

    /// <summary>The cards can be played.</summary>
    public bool isReady { get; private set; }

    public bool isWin { get; private set; }

    public bool isShowHint { get; protected set; }

    /// <summary>The row for the word's length; the board holds one for three letters and one for four, found once.</summary>
    public SpellingRow Row
    {
        get
        {
            if (rows is null || rowsOf != board)
                (rows, rowsOf) = ([.. board.GetAll<SpellingRow>()], board);
            foreach (var row in rows)
            {
                if (row.Length == (is3Words ? 3 : 4))
                    return row;
            }
            throw new InvalidOperationException($"The board has no row of {(is3Words ? 3 : 4)} letters.");
        }
    }

    /// <summary>Whether a picked card is voiced by the letter voices of the word, where a repeated letter keeps its first clip.</summary>
    protected virtual bool VoicesPicksFromWord => true;

    protected virtual int PreviousIndex { get => previousIndex; set => previousIndex = value; }

    /// <summary>Which of the set's pictures slot k wears: a, b and d for three letters, a to d for four.</summary>
    protected int SlotPictureIndex(int k) => 2 + (is3Words && k == 2 ? 3 : k);

    /// <summary>The hint button: shows the letters in the slots, or hides them again.</summary>
    public virtual void ShowHint()
    {
        if (animationLock)
            return;
        isShowHint = !isShowHint;
        ShowHintButton();
        for (var k = 0; k < Row.Length; k++)
            Row.SlotHint(k).Value = isShowHint ? $"{selectedWord[k]}" : "";
    }

    public void RetryLevel()
    {
        if (!animationLock)
            Reload(retry: 1);
    }

    public void NextLevel()
    {
        if (!animationLock)
            Reload(retry: 0);
    }

    public void backMain() => StartRoutine(WaitForSceneLoad());

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.With([.. alphabetAudioSources, singleAlphabetAudioSources, itemAudioSource]);
    }

    protected override void Start()
    {
        Analytics.LevelStart(names.Level);
        Analytics.ScreenView(names.Level + "Screen");
        if (mainBGM is not null)
        {
            Music.insertClip(mainBGM);
            Music.volumeDown(0.1f);
        }
        NewGame();
    }

    protected override void Update()
    {
        if (carried.Active)
            FollowFinger();
    }

    /// <summary>Writes letter k of the word into every slot and leaves the slots' hints empty.</summary>
    protected virtual void PrepareSlots()
    {
        for (var k = 0; k < Row.Length; k++)
        {
            Row.SlotHint(k).Value = "";
            Row.SlotLetter(k).Value = $"{selectedWord[k]}";
        }
    }

    /// <summary>Gives card j the letter of the slot that it was dealt for; the fill-in game puts other letters on most.</summary>
    protected virtual string CardLetterOf(int card) => $"{_correctChar[_correspondingIndex[card]]}";

    /// <summary>Opens the slot that the held card belongs to, and closes the others.</summary>
    protected virtual void ChooseTargets(int card)
    {
        for (var k = 0; k < Row.Length; k++)
            SetTarget(k, k == _correspondingIndex[card] && spellingTransform.ContainsKey(k));
    }

    /// <summary>After a card has gone into its slot: whether the word is now complete.</summary>
    protected virtual bool IsCompleteAfter(Node slot)
    {
        spellingTransform.Remove(slot.SiblingIndex);
        return spellingTransform.Count == 0;
    }

    /// <summary>Called once the star's wait is over.</summary>
    protected virtual void OnRewardWaitOver()
    {
    }

    protected void SetTarget(int k, bool isTarget)
    {
        var slot = Row.Slot(k);
        slot.Tag = isTarget ? Tags.ActiveZone : Untagged;
        slot.Get<BoxCollider>().Enabled = isTarget;
    }

    /// <summary>Shows slot k as filled: its picture and its letter.</summary>
    protected void ShowFilled(int k)
    {
        Row.SlotPicture(k).Node.Active = true;
        Row.SlotLetter(k).Enabled = true;
    }

    protected void ShowHintButton() =>
        hintButton["Face"].Get<Image>().Color = isShowHint ? BoardScene.HintColor.Darker(0.45f) : BoardScene.HintColor;

    private IEnumerable<Wait> WaitForSceneLoad()
    {
        yield return Wait.Seconds(BackDelay);
        if (animationLock || IsLeaving)
            yield break;
        Music.changeSceneClip();
        ClearCache();
        Prefs.Plain.SetInt(names.RetryKey, 0);
        LeaveFor(SpellingGameFamily.Lobby, endedLevel: names.Level);
    }
}
