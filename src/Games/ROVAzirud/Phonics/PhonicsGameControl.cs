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

    public static List<string> inclusiveItemsList = [];
    public static List<string> exclusiveItemList = [];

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

    private void LoadTemplates()
    {
        inclusiveItemsList = [];
        exclusiveItemList = [];
        var first = IsShortVowel ? 0 : currentGameIndex = Dice.Range(2, 5);
        Load(first, active: true, made =>
        {
            gameObjects[0] = made;
            Load(IsShortVowel ? 2 : 1, active: false, next =>
            {
                gameObjects[1] = next;
                BuildWordLists();
            });
        });
    }

    /// <summary>
    /// Makes a question's template under the game's parent. One made ahead stays hidden, and so doesn't wake until it is shown. A
    /// template that can't be loaded ends the visit.
    /// </summary>
    private void Load(int kind, bool active, Action<Node> then) => Assets.Load<Template>(Templates + TemplateName(kind)).Then(this, load =>
    {
        if (load.Succeeded)
            then(gameParent.Add(load.Result.Instantiate().Set(made => made.Active = active)));
        else
            Abandon($"the question {TemplateName(kind)} could not be loaded");
    });

    /// <summary>A visit that can't be played goes back to the lobby rather than hang.</summary>
    private void Abandon(string why)
    {
        Log.Write($"The phonics visit {topicSelected} ends: {why}.");
        Central.InitLoading(false);
        LoadBackMainScene();
    }

    private void BuildWordLists()
    {
        var sound = IsShortVowel ? phonicsVowel[currentIndex] : phonics1[currentIndex];
        (inclusiveItemsList, exclusiveItemList) = currentTopic switch
        {
            PhonicsTopic.shortVowel => (PhonicsItemsReader.getShortVowelInclusiveList(sound), PhonicsItemsReader.getShortVowelExclusiveList(sound)),
            PhonicsTopic.beginningSound => (PhonicsItemsReader.getBeginningIncluNameList(sound), PhonicsItemsReader.getBeginningExcluNameList(sound)),
            _ => (PhonicsItemsReader.getEndingIncluNameList(sound), PhonicsItemsReader.getEndingExcluNameList(sound)),
        };
        if (inclusiveItemsList.Count < TargetCount || exclusiveItemList.Count < DistractorCount)
        {
            Abandon($"the table has {inclusiveItemsList.Count} words with the sound and {exclusiveItemList.Count} without");
            return;
        }

        for (var i = exclusiveItemList.Count - 1; i >= 1; i--)
        {
            var j = Dice.Range(0, i);
            (exclusiveItemList[i], exclusiveItemList[j]) = (exclusiveItemList[j], exclusiveItemList[i]);
        }
        excludedItemList = exclusiveItemList;

        selectedItemList = [];
        do
        {
            var pick = Dice.Range(0, inclusiveItemsList.Count);
            selectedItemList.Add(inclusiveItemsList[pick]);
            inclusiveItemsList.RemoveAt(pick);
        }
        while (++randomSelectedItemIndex < TargetCount);
        inclusiveItemsList.Clear();

        if (IsShortVowel)
            currentGameIndex = 0;
        Invoke(ChangeGameScene, 0.5f);
        Central.InitLoading(false);
    }

    private void ChangeGameScene()
    {
        CancelInvoke(ChangeGameScene);
        switch (currentGameIndex)
        {
            case 0:
                Question<PhonicsIntroControl>(0)!.PlayTalkingAnimation();
                break;
            case 1:
            case 4 when IsShortVowel:
                SwapInNext();
                TransitionOpen();
                Invoke(LoadSameGame, 1);
                break;
            case 2 or 3 when IsShortVowel:
                SwapInNext(activate: false);
                Load(currentGameIndex + 1, active: false, next =>
                {
                    gameObjects[1] = next;
                    gameObjects[0]!.Active = true;
                    TransitionOpen();
                    Invoke(LoadSameGame, 1);
                });
                break;
            case 2 or 3 or 4:
                Invoke(LoadSameGame, 1);
                break;
        }
    }

    /// <summary>Lets go of the question in play and puts the one made ahead in its place.</summary>
    private void SwapInNext(bool activate = true)
    {
        ClearParticularSceneItemsCache();
        gameObjects[0]?.Destroy();
        (gameObjects[0], gameObjects[1]) = (gameObjects[1], null);
        gameObjects[0]!.Active = activate;
    }

    private void LoadSameGame()
    {
        strip.TransitionStarBarDown(true);
        Question<PhonicsQuestion>(currentGameIndex)!.StartGame();
        if (currentGameIndex == 1)
            restartHint();
        animationLock = false;
    }

    /// <summary>Closes the curtain on this game and brings in the next.</summary>
    public void TransitionAnimation()
    {
        TransitionClose();
        Sound(PhonicsScenes.Art + "Sounds/curtain");
        currentGameIndex++;
        if (IsShortVowel ? currentGameIndex >= 3 : currentGameIndex >= 1)
            strip.TransitionStarBarDown(false);
        Invoke(ChangeGameScene, 1.5f);
    }

    private void NextGameAnimation()
    {
        strip.TransitionStarBarDown(false);
        Question<PhonicsQuestion>(currentGameIndex)!.EndGame();
        Invoke(LoadSameGame, 2);
    }

    private void IntroFinished() => Question<PhonicsIntroControl>(0)!.TransitionToNextGame();
}
