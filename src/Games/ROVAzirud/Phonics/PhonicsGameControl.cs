namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// One visit of the phonics game: it teaches the sound of the lobby's button through a fixed run of questions, takes every touch,
/// decides every answer, fills the visit's star strip and, at the end, ticks the button for the child.
/// </summary>
public sealed partial class PhonicsGameControl : GameControl, ITransitionControl, IHintControl
{
    public const string Templates = PhonicsScenes.Art + "Prefabs/Games/";

    /// <summary>The probe's radius while it carries a letter, and a balloon, in its own units.</summary>
    private const float LetterRadius = 1;
    private const float BalloonRadius = 1.5f;

    private const int IntroTaps = 6;
    private const int Game3Picks = 3;
    private const int Game4Drops = 2;

    public static readonly string[] phonicsVowel = ["a", "e", "i", "o", "u"];

    /// <summary>The consonants whose beginning and ending sounds are taught, "q" among them.</summary>
    public static readonly string[] phonics1 = [.. PhonicsChoice.Consonants.Select(letter => $"{letter}")];

    public static readonly string[] phonics2 = phonics1;

    private static readonly PerWorld<List<string>> inclusive = new(() => []);
    private static readonly PerWorld<List<string>> exclusive = new(() => []);

    public static ref List<string> inclusiveItemsList => ref inclusive.Current;

    public static ref List<string> exclusiveItemList => ref exclusive.Current;

    public Node gameParent = null!;
    public StarStrip[] starBar = null!;
    public Node winScene = null!;
    public Curtain transition = null!;
    public HintHand hint = null!;

    /// <summary>Says the sound of a carried letter.</summary>
    public AudioSource standardPhonicsAudioSource = null!;

    /// <summary>[0] a picked word, [1] praise.</summary>
    public AudioSource[] audioSources = null!;

    public string topicSelected = "";
    public PhonicsTopic currentTopic;
    public int currentIndex;

    public List<string> selectedItemList = [];
    public List<string> excludedItemList = [];
    public int spawnSelectedItemIndex;
    public int spawnExcludedItemIndex;
    public int randomSelectedItemIndex;

    public int currentGameIndex;
    public int starProgress;
    public int gameIntroCount, game3Count, game4Count;
    public bool animationLock;
    public bool isCorrect;
    public bool isEnterActiveArea;
    public Collider? hitCollid;
    public Node? correctObjTransform;
    public bool rewarded;

    /// <summary>[0] the question in play, [1] the next one, made ahead and kept hidden.</summary>
    public readonly Node?[] gameObjects = new Node?[2];

    /// <summary>The sounds of the letters a to z, as the letter pack lists them.</summary>
    private IReadOnlyList<AudioClip> letterSounds = [];

    private StarStrip strip = null!;
    private bool isGoingBack;

    public bool IsShortVowel => currentTopic == PhonicsTopic.shortVowel;

    /// <summary>How many target words a visit draws, and how many distractors it shows.</summary>
    public int TargetCount => IsShortVowel ? 18 : 4;

    public int DistractorCount => IsShortVowel ? 6 : 1;

    public int StarCount => IsShortVowel ? 6 : 4;

    private Node Probe => playerCollid.Node;

    public string GetSelectedItemList(int index) => selectedItemList[index];

    public string GetExcludedItemList(int index) => excludedItemList[index];

    public int GetSelectedItemIndex() => spawnSelectedItemIndex;

    public int GetExcludedItemIndex() => spawnExcludedItemIndex;

    public void IncSelectedItemIndex() => spawnSelectedItemIndex++;

    public void IncExcludedItemIndex() => spawnExcludedItemIndex++;

    public void ResetSelectedItemIndexToZero() => spawnSelectedItemIndex = 0;

    /// <summary>The next target word, which is then used up.</summary>
    public string TakeTarget() => selectedItemList[spawnSelectedItemIndex++];

    public string TakeDistractor() => excludedItemList[spawnExcludedItemIndex++];

    public void LockAnimationLock() => animationLock = true;

    public void UnlockAnimationLock() => animationLock = false;

    /// <summary>The question component of a kind: 0 the intro, 1 to 4 the games; null while it isn't made.</summary>
    public T? Question<T>(int kind)
        where T : PhonicsQuestion => gameParent.Find(TemplateName(kind) + "(Clone)")?.Get<T>();

    public static string TemplateName(int kind) => kind == 0 ? "PhonicsIntro" : $"PhonicsGame{kind}";

    /// <summary>The hint: only while a missing-letter question waits for its letter.</summary>
    public Gesture? NextHint() => currentGameIndex == 1 && !animationLock && Question<PhonicsGame1Control>(1) is { IsWaiting: true } game1
        ? Gesture.Drag(game1.CorrectItemPosition(), game1.Gap)
        : null;

    public void TransitionStart(bool isClose) => transition.TransitionStart(isClose);

    public void TransitionClose() => transition.Close();

    public void TransitionOpen() => transition.Open();

    public void cancelHint() => hint.cancelHint();

    public void restartHint() => hint.restartHint();

    public void hintAnimation() => hint.hintAnimation();

    public void Replay()
    {
        if (IsLeaving)
            return;
        Central.InitLoading(true);
        Invoke(ReplayTheScene, 1.5f);
    }

    /// <summary>Back to the lobby through the scene loader, which shows the overlay if the load takes long.</summary>
    public void BackMain()
    {
        if (IsLeaving || isGoingBack)
            return;
        isGoingBack = true;
        clearCache();
        Central.SceneLoader.StartLoadScene(ROVAzirudFamily.PhonicsLobby).Then(this, load => isGoingBack = load.Succeeded);
    }

    public void LoadBackMainScene()
    {
        clearCache();
        LeaveFor(ROVAzirudFamily.PhonicsLobby);
    }

    protected override void Start()
    {
        winScene.Active = false;
        var choice = PhonicsChoice.Stored;
        (topicSelected, currentTopic, currentIndex) = (choice.Name, choice.Topic, choice.Index);

        strip = starBar[IsShortVowel ? 1 : 0];
        starBar[IsShortVowel ? 0 : 1].Node.Active = false;
        strip.Node.Active = true;

        Assets.LoadAll<AudioClip>(PhonicsScenes.LetterSounds).Then(this, load => letterSounds = load.Succeeded ? load.Result : []);
        Music.PlayLoop(Assets.Clip(PhonicsScenes.Art + "Music/" + currentTopic switch
        {
            PhonicsTopic.beginningSound => "begin",
            PhonicsTopic.endingSound => "end",
            _ => "vowels",
        }));
        Music.volumeDown(0.4f);
        cancelHint();
        LoadTemplates();
    }
}
