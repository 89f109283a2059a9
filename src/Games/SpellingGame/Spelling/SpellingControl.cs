namespace Brightnook.Games.SpellingGame;

/// <summary>
/// Spell the word: the cards carry the word's letters in a shuffled order, each wearing the picture of the slot that it belongs
/// to, and the child drags every card into its slot. Each word is one load of the scene; what outlives it is in the plain
/// preference store, device-wide. Every third word solved earns a star.
/// </summary>
public class SpellingControl : GameControl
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
    private const float HopHeight = 120;

    private static readonly Color Highlight = new(1, 0, 1);

    private static readonly string[] PickClips = ["Kit/Sounds/pick", "SpellingGame/Sounds/pick"];
    private static readonly string[] DropClips = ["Kit/Sounds/drop", "SpellingGame/Sounds/drop"];

    /// <summary>The word last drawn by this game, so that the next draw avoids it; 0 at launch.</summary>
    private static int previousIndex;

    private readonly SpellingGameNames names;

    public Image objImage = null!;
    public Node board = null!;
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

    public SpellingRow Row => board.GetAll<SpellingRow>().First(row => row.Length == (is3Words ? 3 : 4));

    /// <summary>Whether a picked card is voiced by the letter voices of the word, where a repeated letter keeps its first clip.</summary>
    protected virtual bool VoicesPicksFromWord => true;

    protected virtual int PreviousIndex { get => previousIndex; set => previousIndex = value; }

    /// <summary>Which of the set's pictures slot k wears: a, b and d for three letters, a to d for four.</summary>
    protected int SlotPictureIndex(int k) => 2 + (is3Words && k == 2 ? 3 : k);

    public override void updateStayMove(Vec2 click) => isDragging = true;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is not null || !isReady || isWin || collision.Node.Parent != Row.answerPanel)
            return;

        var card = collision.Node.SiblingIndex;
        var row = Row;
        hitCollid = card;
        var letter = row.CardLetter(card).Value;
        carried.Get<Image>().Sprite = row.CardPicture(card).Sprite;
        carried["Letter"].Get<Text>().Value = letter;
        carried.Active = true;
        FollowFinger();
        row.CardPicture(card).Enabled = false;
        row.Card(card)[0].Active = false;
        collision.Enabled = false;

        Sound(Dice.Pick(PickClips));
        PlaySingleAlphabetVoice(letter);
        ChooseTargets(card);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            (placeCollid, enterActiveZone) = (null, false);
            return;
        }
        if (hitCollid is { } card && collision.Node.SiblingIndex == _correspondingIndex[card])
            (placeCollid, enterActiveZone) = (collision.Node, true);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is { } card)
        {
            if (enterActiveZone && placeCollid is not null)
                Drop(placeCollid);
            else
                Return(card);
        }
        carried.Active = false;
        hitCollid = null;
    }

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
        hintButton["Face"].Get<Image>().Color = isShowHint ? Glyph.Hint.UsualColor().Darker(0.45f) : Glyph.Hint.UsualColor();

    private void NewGame()
    {
        ResetGame();
        var (list, index) = ChooseWord();
        PreviousIndex = index;
        randomGameIndex = index;
        selectedWord = list[index];
        Row.Node.Active = true;
        Row.spellingPanel.Active = Row.answerPanel.Active = true;
        for (var k = 0; k < Row.Length; k++)
            (_correctChar[k], spellingTransform[k]) = (selectedWord[k], Row.Slot(k));
        PrepareSlots();
        Deal();
        Prefs.Plain.SetInt(Is3WordsKey, is3Words ? 1 : 0);
        Prefs.Plain.SetInt(names.LevelKey, index);
        randomCardIndex = Dice.Range(0, SpellingKeys.CardSets);
        LoadAlphabetVoiceover(0);
        Keep(currentAudio, Assets.Load<AudioClip>(SpellingKeys.WordVoice(selectedWord))).Then(this, VoiceoverLoad);
        Keep(clearSpriteItem, Assets.Load<Sprite>(SpellingKeys.WordPicture(selectedWord))).Then(this, SpriteLoaded);
    }

    private void ResetGame()
    {
        (animationLock, enterActiveZone, rewarded, isWin, isReady) = (false, false, false, false, false);
        _correctChar.Clear();
        _correspondingIndex.Clear();
        spellingTransform.Clear();
    }

    // A replayed level keeps its word, unless the other game has since left an index that this list doesn't have.
    private (IReadOnlyList<string> List, int Index) ChooseWord()
    {
        if (Prefs.Plain.GetInt(names.RetryKey) == 1)
        {
            is3Words = Prefs.Plain.GetInt(Is3WordsKey) == 1;
            var stored = Prefs.Plain.GetInt(names.LevelKey);
            if (stored >= 0 && stored < SpellingWords.List(is3Words).Count)
                return (SpellingWords.List(is3Words), stored);
        }

        is3Words = Dice.Range(0, 2) == 0;
        var list = SpellingWords.List(is3Words);
        int index;
        do
            index = Dice.Range(0, list.Count);
        while (index == PreviousIndex);
        return (list, index);
    }

    // The cards carry the slots in a uniformly random order.
    private void Deal()
    {
        var left = Enumerable.Range(0, Row.Length).ToList();
        while (left.Count > 0)
        {
            var r = Dice.Range(0, left.Count);
            _correspondingIndex.Add(left[r]);
            left.RemoveAt(r);
        }
        for (var j = 0; j < Row.Length; j++)
        {
            var text = Row.CardLetter(j);
            text.Value = CardLetterOf(j);
            text.Color = Color.White.WithAlpha(0);
        }
    }

    // One letter after the other, so that a failed load ends the chain there.
    private void LoadAlphabetVoiceover(int position)
    {
        if (position >= selectedWord.Length)
            return;
        Keep(alphabetAudio, Assets.Load<AudioClip>(SpellingKeys.LetterVoice($"{selectedWord[position]}"))).Then(this, load =>
        {
            if (!Loaded(load))
                return;
            AlphabetLoad(load.Result);
            alphabetAudioSources[position].Clip = load.Result;
            LoadAlphabetVoiceover(position + 1);
        });
    }

    private void AlphabetLoad(AudioClip clip)
    {
        if (VoicesPicksFromWord)
            alphabetAudioClip.TryAdd(clip.Name.ToUpperInvariant(), clip);
    }

    private void VoiceoverLoad(Handle<AudioClip> load)
    {
        if (Loaded(load))
            itemAudioSource.Clip = load.Result;
    }

    // Without its picture the word is still played: the cards' pictures come next either way.
    private void SpriteLoaded(Handle<Sprite> load)
    {
        if (Loaded(load))
            objImage.Sprite = load.Result;
        Keep(clearListSpriteItem, Assets.LoadAll<Sprite>(SpellingKeys.CardSet(randomCardIndex))).Then(this, CardSpriteLoaded);
    }

    private void CardSpriteLoaded(Handle<IReadOnlyList<Sprite>> load)
    {
        cardPictures = Loaded(load) ? [.. load.Result] : new Sprite?[6];
        var row = Row;
        row.fill.Sprite = cardPictures[is3Words ? 0 : 1];
        for (var k = 0; k < row.Length; k++)
            row.SlotGhost(k).Sprite = row.SlotPicture(k).Sprite = cardPictures[SlotPictureIndex(k)];
        for (var j = 0; j < row.Length; j++)
            row.CardPicture(j).Sprite = cardPictures[SlotPictureIndex(_correspondingIndex[j])];
        LevelReady();
    }

    private void LevelReady()
    {
        Central.InitLoading(false);
        Sound("SpellingGame/Sounds/ready");
        DisplayAnsText();
        animationLock = false;
        isReady = true;
        board.FadeTo(1, FadeSeconds);
    }

    private void DisplayAnsText()
    {
        for (var j = 0; j < Row.Length; j++)
            Row.CardLetter(j).Color = Color.White;
    }

    private void PlaySingleAlphabetVoice(string letter)
    {
        if (alphabetAudioClip.TryGetValue(letter.ToUpperInvariant(), out var clip))
            singleAlphabetAudioSources.Play(clip);
    }

    private void FollowFinger() => carried.WorldPosition = playerCollid.Node.WorldPosition;

    private void Drop(Node slot)
    {
        enterActiveZone = false;
        var k = slot.Name[^1] - '0';
        SetTarget(k, isTarget: false);
        Sound(Dice.Pick(DropClips));
        ShowFilled(k);
        Row.SlotPicture(k).Node.Punch();
        Row.SlotParticles(k).Active = true;
        if (!IsCompleteAfter(slot))
            return;

        isWin = true;
        CountWin();
        Row.fill.Node.Active = true;
        StartRoutine(WinAnimation());
    }

    private void Return(int card)
    {
        if (isDragging)
            Sound("SpellingGame/Sounds/back");
        var row = Row;
        row.Card(card).Active = true;
        row.CardPicture(card).Enabled = true;
        row.Card(card)[0].Active = true;
        row.Card(card).Get<Collider>().Enabled = true;
        row.Card(card).Punch(Property.Rotation, 10);
        isDragging = false;
    }

    // Every third solved word asks for a star, and the buttons wait until the bar has had its turn.
    private void CountWin()
    {
        var count = Prefs.Plain.GetInt(names.WinCountKey) + 1;
        Prefs.Plain.SetInt(names.WinCountKey, count);
        if (count % 3 != 0 || rewarded)
            return;
        rewarded = animationLock = true;
        this.GiveStar(then: () =>
        {
            rewarded = animationLock = false;
            OnRewardWaitOver();
        });
    }

    // The word is spelt out and spoken, and the next word comes only once this has ended and any star has had its turn.
    private IEnumerable<Wait> WinAnimation()
    {
        var row = Row;
        row.ShowSparkles(false);
        row.fill.Node.Get<GeneralAnimationScripts>().InitAnim();
        yield return Wait.Seconds(1);

        var animal = row.Animal(Dice.Range(0, 3));
        animal.Active = true;
        animal.PopIn();
        Sound("Kit/Sounds/cheer");
        var figure = animal["Figure"];
        var hop = this.Swing(1 / 15f, t => figure.Y = HopHeight * (1 - (1 - t) * (1 - t)), cycles: Motion.Forever);
        StartRoutine(PlayAlphabetVoice(0));
        StartRoutine(PopUpText());
        yield return Wait.Seconds(is3Words ? 4.3f : 5.3f);

        hop.Stop();
        animal.Active = false;
        row.ShowSparkles(true);
        row.fill.Node.Get<GeneralAnimationScripts>().InitAnim();
        itemAudioSource.Play();
        Confetti.Burst(row.fill.Node);
        yield return Wait.Seconds(1);

        row.ShowSparkles(false);
        var praise = Praise;
        Voice.Play(praise);
        Sound("SpellingGame/Sounds/win");
        yield return Wait.Seconds((praise?.Length ?? 0) + NextDelay);

        if (rewarded)
        {
            yield return Wait.Until(() => !rewarded);
            yield return Wait.Seconds(NextDelay);
        }
        NextLevel();
    }

    private IEnumerable<Wait> PlayAlphabetVoice(int position)
    {
        for (var k = position; k < Row.Length; k++)
        {
            yield return Wait.Seconds(LetterGap);
            alphabetAudioSources[k].Play();
        }
    }

    // Each letter of the word lights up in turn, with a rising note.
    private IEnumerable<Wait> PopUpText()
    {
        yield return Wait.Seconds(FirstHighlight);
        for (var k = 0; k < Row.Length; k++)
        {
            Sound($"SpellingGame/Sounds/highlight{k + 1}");
            var letter = Row.SlotLetter(k);
            letter.Color = Highlight;
            letter.Node.Get<GeneralAnimationScripts>().InitAnim();
            yield return Wait.Seconds(HighlightSeconds);
            letter.Color = Color.White;
        }
    }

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

    // The board fades before the scene is loaded again, and the new one fades in once its pictures are there: no flash between words.
    private void Reload(int retry)
    {
        if (IsLeaving || isReloading)
            return;
        isReloading = true;
        ClearCache();
        Prefs.Plain.SetInt(names.RetryKey, retry);
        isReady = false;
        board.FadeTo(0, FadeSeconds).Then(() => LeaveFor(names.Scene));
    }

    private void ClearCache()
    {
        foreach (var handle in clearSpriteItem.Concat(clearListSpriteItem).Concat(currentAudio).Concat(alphabetAudio))
        {
            if (handle.IsValid)
                handle.Release();
        }
    }

    private static Handle<T> Keep<T>(List<Handle> handles, Handle<T> handle)
    {
        handles.Add(handle);
        return handle;
    }

    // A failed load is no fault of the child's: it only goes into the log.
    private static bool Loaded(Handle load)
    {
        if (load.Succeeded)
            return true;
        Log.Write("Init Async Operation Failed: " + load.Error?.Message);
        return false;
    }
}
