namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The frogs cross the river on floating things that carry words. In each of three lanes the child taps the thing with the chosen
/// word and the frog jumps onto it; three frogs make a board, and two boards win the word.
/// </summary>
public sealed partial class SightWordControl : GameControl, ITransitionControl, IHintControl
{
    public const int Lanes = 3;
    public const int Cells = 3;
    public const int Kinds = 4;
    public const int Boards = 2;
    public const float LaneTravel = 4500;

    private const float SlideSpeed = 0.5f;
    private const float ShakeDistance = 40;
    private static readonly Color Wrong = new(1, 0.6f, 0);

    public static readonly IReadOnlyList<string> sightwords = SightWordList.All;

    /// <summary>Three lanes of three cells of <see cref="Kinds"/> floating things; lane 0 is crossed first.</summary>
    public Node gameParent = null!;

    public RiverFrog[] frogs = null!;
    public Node frogFinalPos = null!;
    public Node frogInitPos = null!;
    public StarStrip starBar = null!;
    public Node winScene = null!;
    public Host puppy = null!;
    public HintHand hint = null!;
    public Curtain transition = null!;

    /// <summary>[0] the prompt, [1] the word.</summary>
    public AudioSource[] questionAudioSources = null!;

    public AudioSource praise = null!;

    public string wordSelected = "";
    public int correctWordIndex;
    public List<int> wrongWordsList = [];

    /// <summary>Lane i's right thing at 2i, its wrong one at 2i + 1.</summary>
    public readonly Node?[] clickableObjects = new Node?[2 * Lanes];

    /// <summary>For each lane, the cell of its right thing.</summary>
    public readonly (int Lane, int Cell)[] correctCoor = new (int, int)[Lanes];

    /// <summary>The three right things, then the frog's spot on the far bank.</summary>
    public readonly Node?[] correctPath = new Node?[Lanes + 1];

    public int currentFrogIndex;
    public int currentFrogLocatedIndex;
    public int correctPathJump;
    public int gameProgress;
    public int starProgress;
    public bool startgame;
    public bool animationLock;
    public bool rewarded;

    private Collider? hitCollid;
    private AudioClip? wordClip;
    private bool isGoingBack;

    private RiverFrog Frog => frogs[currentFrogIndex];

    /// <summary>The hint: the right thing of the lane to tap next.</summary>
    public Gesture? NextHint() => !animationLock && currentFrogLocatedIndex < Lanes && clickableObjects[2 * currentFrogLocatedIndex] is { } right
        ? Gesture.Tap(right)
        : null;

    public void TransitionStart(bool isClose) => transition.TransitionStart(isClose);

    public void TransitionClose() => transition.Close().Then(ResetFrogPositionState);

    public void TransitionOpen() => transition.Open();

    public void cancelHint() => hint.cancelHint();

    public void restartHint() => hint.restartHint();

    public void hintAnimation() => hint.hintAnimation();

    /// <summary>Back to the lobby through the scene loader, which shows the overlay if the load takes long.</summary>
    public void BackMain()
    {
        if (IsLeaving || isGoingBack)
            return;
        isGoingBack = true;
        Central.SceneLoader.StartLoadScene(ROVAzirudFamily.SightWordsLobby).Then(this, load => isGoingBack = load.Succeeded);
    }

    public void LoadBacktoMain() => LeaveFor(ROVAzirudFamily.SightWordsLobby);

    public void Replay() => LeaveFor(ROVAzirudFamily.SightWordsGame);

    protected override void Start()
    {
        Music.PlayLoop(Assets.Clip(SightWordScenes.Art + "Music/river"));
        Music.volumeDown(0.5f);
        Central.InitLoading(false);
        winScene.Active = false;

        wordSelected = Prefs.Plain.GetString(ChoiceKeys.SightWord);
        correctWordIndex = Math.Max(0, sightwords.ToList().LastIndexOf(wordSelected));
        wrongWordsList = [.. Enumerable.Range(0, sightwords.Count).Where(index => index != correctWordIndex)];
        questionAudioSources[0].Clip = Assets.Clip(SightWordScenes.Art + "Audios/prompt");
        NewGame();
    }

    private void NewGame()
    {
        gameProgress = 0;
        currentFrogIndex = 0;
        foreach (var thing in Things())
            thing.Active = false;
        foreach (var frog in frogs)
            frog.ResetFrog();
        StartGame();
    }

    private void StartGame()
    {
        startgame = true;
        animationLock = true;
        if (starProgress > 0 && gameProgress == 0)
            TransitionOpen();
        cancelHint();
        PrepareGame();
    }

    private void PrepareGame()
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            var cells = Enumerable.Range(0, Cells).ToList();
            var right = Dice.Pick(cells);
            cells.Remove(right);
            var wrong = Dice.Pick(cells);
            var wrongWord = Dice.Range(0, wrongWordsList.Count);
            clickableObjects[2 * lane] = correctPath[lane] = Show(lane, right, sightwords[correctWordIndex]);
            clickableObjects[2 * lane + 1] = Show(lane, wrong, sightwords[wrongWordsList[wrongWord]]);
            wrongWordsList.RemoveAt(wrongWord);
            correctCoor[lane] = (lane, right);
        }
        EnableLane(0, true);
        correctPath[Lanes] = frogFinalPos[currentFrogIndex];
        StartRoutine(MoveToMiddle());

        var key = SightWordScenes.Art + "Audios/SightWords/" + wordSelected;
        if (Assets.Exists(key))
            Assets.Load<AudioClip>(key).Then(this, load => OnInitializeAudioClipComplete(load.Succeeded ? load.Result : null));
        else
            OnInitializeAudioClipComplete(null);
    }

    /// <summary>Shows one of the cell's floating things, at random, with a word.</summary>
    private Node Show(int lane, int cell, string word)
    {
        var thing = Dice.Pick(gameParent[lane][cell].Children);
        thing.Active = true;
        var text = thing["Text"].Get<Text>();
        (text.Value, text.Color) = (word, Color.White);
        thing["Text"].Get<Group>().Alpha = 1;
        return thing;
    }

    /// <summary>A voice that can't be had is a silence: the frog's turn goes on without it.</summary>
    private void OnInitializeAudioClipComplete(AudioClip? clip)
    {
        if (clip is null)
            Log.Write($"No voice for the sight word '{wordSelected}'.");
        wordClip = questionAudioSources[1].Clip = clip;
        Invoke(() => StartRoutine(PlayQuestionVoiceOver()), 1);
    }

    private IEnumerable<Wait> PlayQuestionVoiceOver()
    {
        puppy.Voice = questionAudioSources[0];
        yield return Wait.Seconds(questionAudioSources[0].Play(questionAudioSources[0].Clip));
        puppy.Voice = questionAudioSources[1];
        yield return Wait.Seconds(Math.Max(0, questionAudioSources[1].Play(wordClip) - 0.5f));
        startgame = false;
        animationLock = false;
        restartHint();
    }

    private IEnumerable<Wait> MoveToMiddle()
    {
        Sound(SightWordScenes.Art + "Sounds/slide");
        var lane = gameParent[currentFrogLocatedIndex];
        yield return this.Run(Clock.Delta * SlideSpeed, t => lane.X = -LaneTravel * Glide.Smooth(t));
        if (!startgame)
            animationLock = false;
    }

    private void EnableLane(int lane, bool enabled)
    {
        foreach (var thing in clickableObjects.Skip(2 * lane).Take(2).OfType<Node>())
            thing.Get<Collider>().Enabled = enabled;
    }

    private IEnumerable<Node> Things() => gameParent.Children.SelectMany(lane => lane.Children).SelectMany(cell => cell.Children);
}
