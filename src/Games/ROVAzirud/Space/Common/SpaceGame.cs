namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// What the four letters-in-space games share: the bear who asks, the row of stars, the ship that flies to the middle at the end, the
/// panel that offers the next letter, and the idle hint. A game sets its questions and judges the answers.
/// </summary>
public abstract class SpaceGame : GameControl
{
    public const string Folder = "ROVAzirud/Game_DazuInSpace/";
    public const string Art = Folder + "Shared/";

    /// <summary>Parts of a voice chain overlap by this much.</summary>
    private const float ShortenClip = 0.05f;

    private const float UnlockAfterQuestion = 0.8f;
    private const float QuestionDelay = 3;
    private const float NextLetterDelay = 1.5f;
    private const float ShakeDistance = 30;

    public Host bear = null!;
    public Node rotateEffect = null!;
    public DazuInSpaceStarAnimation starBar = null!;
    public GameOverPanel gameOver = null!;
    public DazuSpaceshipAnimationControl spaceShip = null!;
    public HintHand hint = null!;

    /// <summary>What the finger has touched since it came down; one thing a touch.</summary>
    protected Node? hitCollid;

    private AudioClip?[] questionChain = [];
    private Routine? speech;
    private bool panelPressed;
    private bool rewarded;

    /// <summary>Touches are ignored while an animation must not be interrupted.</summary>
    public bool animationLock { get; protected set; }

    /// <summary>The letter or group being played.</summary>
    public LetterChoice Choice { get; private set; }

    /// <summary>The stars that the game has earned.</summary>
    public int starProgress { get; protected set; }

    /// <summary>The game is won; the panel offers the ways on.</summary>
    public bool isFinish { get; private set; }

    /// <summary>The hint shows the bear, who speaks the question, rather than the answer.</summary>
    protected bool isQuestionHint { get; set; }

    protected DazuInSpaceAnimations Animations => field ??= Node.Get<DazuInSpaceAnimations>();

    /// <summary>The game's own name, which is also its scene's.</summary>
    protected abstract string GameName { get; }

    /// <summary>Where the hint points once the bear has spoken; null for no hint.</summary>
    protected abstract Gesture? AnswerHint { get; }

    /// <summary>The clip of a star: its pitch rises along the row.</summary>
    protected static AudioClip StarClip(int star) => Assets.Clip($"Kit/Scale/{8 + star}");

    protected static AudioClip LetterSound(char letter) => Assets.Clip($"Kit/Letters/Sounds/{char.ToUpperInvariant(letter)}");

    protected static AudioClip Phrase(string name) => Assets.Clip(Folder + "Voice/" + name);

    public Gesture? NextHint() => isFinish ? null : isQuestionHint ? Gesture.Tap(bear.Node["Body/Head"], seconds: 4) : AnswerHint;

    /// <summary>The child taps the bear, who says the question again.</summary>
    public void PlayBearTalking()
    {
        if (animationLock || isFinish)
            return;
        isQuestionHint = false;
        AskQuestion();
    }

    /// <summary>A star has reached its slot.</summary>
    public void StarAnimtion()
    {
        starBar.Light(starProgress);
        Effects.PlayOneShot(StarClip(starProgress));
    }

    /// <summary>On to the next letter of the tab. Only the panel's first press counts, and only while there is a next letter.</summary>
    public void NextGame()
    {
        if (Choice.Next is not { } next || !PressPanel())
            return;
        next.Store();
        Central.InitLoading(true);
        Invoke(LoadNextGame, NextLetterDelay);
    }

    public void Replay()
    {
        if (!PressPanel())
            return;
        gameOver.Hide();
        LeaveFor(ROVAzirudFamily.InSpace(GameName));
    }

    /// <summary>Back to the lobby from the panel.</summary>
    public void BackDazuMain()
    {
        if (PressPanel())
            Central.SceneLoader.StartLoadScene(ROVAzirudFamily.AtoZLobby).Then(this, load => panelPressed = load.Succeeded);
    }

    /// <summary>Back to the lobby during play.</summary>
    public void LoadBacktoMain() => LeaveFor(ROVAzirudFamily.AtoZLobby);

    public override void updateStartMove(Vec2 click) => hint.cancelHint();

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        playerSprite.Sprite = null;
        hitCollid = null;
        if (!isFinish)
            hint.restartHint();
    }

    protected override void Start()
    {
        Choice = Playable(LetterChoice.Stored);
        rotateEffect.Active = false;
        spaceShip.StartFlyTrue();
        Music.PlayLoop(Assets.Clip(Art + "Music/space"), 0.2f);
        Central.InitLoading(false);
        hint.cancelHint();
        Begin();
    }

    /// <summary>The choice that the game plays when the stored one belongs to another tab, as when its scene is opened by itself.</summary>
    protected virtual LetterChoice Playable(LetterChoice stored) =>
        stored.Topic == LetterTopic.matching ? new(LetterTopic.lower, stored.Index * 3) : stored;

    /// <summary>Sets up the first question.</summary>
    protected abstract void Begin();

    /// <summary>What the bear says: the phrases and the letter's sound.</summary>
    protected void SetQuestion(params AudioClip?[] chain) => questionChain = chain;

    /// <summary>Brings the question in; three seconds later the bear asks it, or the child may answer at once when it is not spoken.</summary>
    protected void PoseQuestion(bool isSpoken, params AudioClip?[] chain)
    {
        SetQuestion(chain);
        Animations.ShowQuestions();
        Sound("Kit/Sounds/whoosh");
        isQuestionHint = true;
        animationLock = true;
        Invoke(isSpoken ? StartBearTalking : UnlockAnimationLock, QuestionDelay);
    }

    /// <summary>One of a table of capitals, in the tab's case or in the other.</summary>
    protected string InCase(string capitals, bool other = false)
    {
        var capital = capitals[Math.Min(Choice.Index / 3, capitals.Length - 1)];
        return (Choice.Topic == LetterTopic.upper) != other ? $"{capital}" : $"{char.ToLowerInvariant(capital)}";
    }

    /// <summary>The bear's opening, then the question.</summary>
    protected void StartBearTalking()
    {
        Sound(Art + "Sounds/radio");
        AskQuestion();
    }

    protected void UnlockAnimationLock()
    {
        animationLock = false;
        hint.restartHint();
    }

    /// <summary>The letter's sound, and then praise.</summary>
    protected void PraiseAnswer(AudioClip letter)
    {
        speech?.Stop();
        speech = StartRoutine(Speak(letter, Praise));
        Sound("Kit/Sounds/right");
        bear.Cheer(jumps: 1);
    }

    /// <summary>Sends a star from a point of the world to the next slot.</summary>
    protected void EarnStar(Vec2 from)
    {
        hint.cancelHint();
        starProgress++;
        starBar.StartStarMove(from, starProgress - 1);
    }

    /// <summary>Shakes a wrong answer to and fro about its resting place, seven legs of seven ticks; the hint then shows the answer.</summary>
    protected void Shake(Node answer, Vec2 rest)
    {
        animationLock = true;
        Sound("Kit/Sounds/wrong");
        bear.ShakeHead();
        StartRoutine(ShakeThenHint(answer, rest));
    }

    /// <summary>Ticks the letter, opens the panel and flies the ship to the middle, where the reward bar gives its star.</summary>
    protected void FinishQuestion(bool isMaze = false)
    {
        Choice.TickOf(Player) = true;
        GameUserManager.SaveUserDataInBackground();

        rotateEffect.Active = false;
        if (isMaze)
            Animations.FinishMazeQuestions();
        else
            Animations.FinishQuestions();
        isFinish = true;
        hint.cancelHint();
        gameOver.Show(Choice, isNext: Choice.Next is not null);

        var ship = spaceShip.Node;
        var (from, scaleFrom, turnFrom) = (ship.Position, ship.Scale, ship.Rotation);
        this.Run(2 * Clock.Delta, t =>
        {
            ship.Position = Vec2.Lerp(from, GameOverPanel.ShipPlace, t);
            ship.Scale = Vec2.Lerp(scaleFrom, Vec2.One * GameOverPanel.ShipScale, t);
            ship.Rotation = Maths.Lerp(turnFrom, 0, t);
        }).Then(ShipArrived);
    }

    private void ShipArrived()
    {
        rotateEffect.Active = true;
        Sound("Kit/Sounds/fanfare");
        Animations.BearReturns();
        bear.Cheer(jumps: 5);
        if (rewarded)
            return;
        rewarded = true;

        // Once the bar has had its turn, another win may ask for a star.
        this.GiveStar(then: () => rewarded = false);
    }

    private void LoadNextGame()
    {
        if (Choice.Next is { } next)
            LeaveFor(ROVAzirudFamily.InSpace(next.Game));
    }

    private bool PressPanel()
    {
        if (panelPressed || IsLeaving)
            return false;
        return panelPressed = true;
    }

    private void AskQuestion()
    {
        animationLock = true;
        hint.cancelHint();
        Animations.BearUpHalf();
        speech?.Stop();
        speech = StartRoutine(Ask());
    }

    private IEnumerable<Wait> Ask()
    {
        for (var part = 0; part < questionChain.Length; part++)
        {
            var seconds = Voice.Play(questionChain[part]);
            if (part < questionChain.Length - 1)
                yield return Wait.Seconds(Math.Max(0, seconds - ShortenClip));
        }
        Animations.BearDownHalf();
        yield return Wait.Seconds(UnlockAfterQuestion);
        UnlockAnimationLock();
    }

    private IEnumerable<Wait> ShakeThenHint(Node answer, Vec2 rest)
    {
        yield return Wait.For(ROVAzirud.Shake.Sideways(answer, ShakeDistance, rest));
        isQuestionHint = false;
        hint.restartHint();
        animationLock = false;
    }

    private IEnumerable<Wait> Speak(AudioClip letter, AudioClip? praise)
    {
        yield return Wait.Seconds(Voice.Play(letter));
        Voice.Play(praise);
    }
}
