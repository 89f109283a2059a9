namespace Brightnook.Games.LionGame;

/// <summary>
/// The lion's host of ten small games. It draws an order of its table, loads one game at a time under the curtain of clouds, judges
/// the child's touches for most of them, keeps the score of the cycle, gives a star for every third finished game, and after each
/// whole cycle moves the child's lion level by the score.
/// </summary>
public sealed class LionGameMainControl : GameControl
{
    public const int LowestLevel = 1, HighestLevel = 5;

    /// <summary>A cycle that scores more than this raises the level.</summary>
    public const int RaiseAbove = 85;

    /// <summary>A cycle that scores less than this lowers it.</summary>
    public const int LowerBelow = 50;

    private const string LevelName = "LionGame";
    private const float CarriedSize = 3.4f;

    /// <summary>Finished games since the last star, for the whole run of the app.</summary>
    private static int rewardCount;

    public Node gameParent = null!;
    public Curtain cloudtransition = null!;

    private readonly List<int> randomGameIndex = [];
    private Handle<Template>? gameObjAssetList;
    private Node? gameprefab;
    private LionSmallGame? smallGame;
    private bool backLock;
    private bool rewarded;

    private Collider? hitCollid;
    private Collider? placeCollid;
    private bool enterActiveZone;
    private bool wrongAnswer;
    private string currentAnswer = "";

    /// <summary>The lion level in use, 1 to 5.</summary>
    public int lionGameLevel { get; private set; } = LowestLevel;

    /// <summary>The score of the cycle so far; it may go below 0.</summary>
    public int currentScore { get; set; }

    /// <summary>While set, the finger is ignored.</summary>
    public bool animationLock { get; private set; } = true;

    /// <summary>The table index of the game that runs.</summary>
    public int currentGameIndex { get; private set; } = -1;

    /// <summary>How many games of the cycle have been started.</summary>
    public int gameCount { get; private set; }

    /// <summary>The running game's own object.</summary>
    public LionSmallGame? RunningGame => smallGame;

    public void lockAnimation()
    {
        CancelInvoke(lockAnimation);
        animationLock = true;
    }

    public void unlockAnimation()
    {
        CancelInvoke(unlockAnimation);
        animationLock = false;
    }

    public void TransitionOpen()
    {
        cloudtransition.Open();
        Sound("LionGame/Sounds/clouds-open");
    }

    public void AddScore() => currentScore += 10;

    public void AddHalfScore() => currentScore += 5;

    public void MinusScore() => currentScore--;

    public void PlayPositiveSound() => Voice.Play(Praise);

    public void PlayNegativeSound() => Voice.Play(TryAgain);

    /// <summary>The running game is done: a star every third time, then the curtain closes on it and the next one loads.</summary>
    public void LoadNextGame()
    {
        CancelInvoke(LoadNextGame);
        if (IsLeaving)
            return;
        if (++rewardCount % 3 != 0)
        {
            CloseOnGame();
            return;
        }
        rewardCount = 0;
        if (rewarded)
            return;
        rewarded = true;
        lockAnimation();
        this.GiveStar(then: () =>
        {
            rewarded = false;
            CloseOnGame();
        });
    }

    /// <summary>The back button: the cycle so far is forgotten.</summary>
    public void BackMain()
    {
        if (backLock)
            return;
        backLock = true;
        smallGame?.clearCache();
        ClearFirstLoadPref();
        currentScore = 0;
        LeaveForMenu();
    }

    /// <summary>Moves the level by the score of a whole cycle, and saves it whether it moved or not.</summary>
    public void updateGameLevel(int score)
    {
        if (score > RaiseAbove && lionGameLevel < HighestLevel)
            lionGameLevel++;
        else if (score < LowerBelow && lionGameLevel > LowestLevel)
            lionGameLevel--;
        Player.lionGameLvl = lionGameLevel;
        GameUserManager.SaveUserData();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || smallGame is null)
            return;
        switch (currentGameIndex)
        {
            case <= LionGameEntry.NumberRow:
                PickCard(collision);
                break;
            case <= LionGameEntry.Colours:
                TapShape(collision);
                break;
            case <= LionGameEntry.MostOrLeast:
                PopBubble(collision);
                break;
            case LionGameEntry.Tracing:
                ((TraceNumber1)smallGame).CheckOnCollision(collision);
                break;
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
        {
            // Leaving one zone says nothing of another that the finger is still in.
            if (collision == placeCollid)
                (enterActiveZone, placeCollid) = (false, null);
            else
                wrongAnswer = false;
            return;
        }
        if (hitCollid is null || currentGameIndex > LionGameEntry.NumberRow || collision.Node.Find("Picture") is not { } zonePicture)
            return;
        if (zonePicture.Get<Image>().Sprite?.Name == currentAnswer)
            (enterActiveZone, placeCollid) = (true, collision);
        else
            wrongAnswer = true;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is not null && currentGameIndex <= LionGameEntry.NumberRow)
        {
            // A card that the board took back while it was held goes home.
            if (animationLock)
                hitCollid.Node.Active = true;
            else
                Drop(hitCollid.Node);
        }
        if (currentGameIndex == LionGameEntry.Tracing && smallGame is TraceNumber1 tracing)
        {
            playerCollid.Enabled = false;
            tracing.mouseOnclick = false;
        }
        playerSprite.Enabled = true;
        playerSprite.Sprite = null;
        hitCollid = null;
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        Analytics.LevelStart(LevelName);
        Analytics.ScreenView(LevelName + "Screen");
        Music.PlayLoop(Assets.Clip("LionGame/Music/savanna"), volume: 0.1f);
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            Central.SceneLabel = SceneLabelEnum.GAME;

        // A level stored outside the range, by an old or a damaged record, would size no question at all.
        lionGameLevel = Math.Clamp(Player.lionGameLvl, LowestLevel, HighestLevel);
        GenerateGameIndexList();
        LoadGame();
    }

    /// <summary>A fresh order of the ten entries; entries that share a template are drawn apart, so one may follow another.</summary>
    private void GenerateGameIndexList()
    {
        randomGameIndex.Clear();
        randomGameIndex.AddRange(Enumerable.Range(0, LionGameEntry.All.Count).OrderBy(_ => Dice.Value));
        (gameCount, currentScore) = (0, 0);
    }

    private void LoadGame()
    {
        CancelInvoke(LoadGame);
        if (IsLeaving)
            return;
        lockAnimation();
        ClearFirstLoadPref();
        playerCollid.Node.Active = true;
        if (gameCount == randomGameIndex.Count)
        {
            updateGameLevel(currentScore);
            GenerateGameIndexList();
        }
        currentGameIndex = randomGameIndex[gameCount++];
        var entry = LionGameEntry.All[currentGameIndex];
        gameObjAssetList = Assets.Load<Template>(LionGameFamily.Prefab(entry.Template));
        gameObjAssetList.Then(this, load => OnGameLoaded(load, entry));
    }

    private void OnGameLoaded(Handle<Template> load, LionGameEntry entry)
    {
        if (!load.Succeeded)
        {
            Log.Write("Init Async Operation Failed: " + load.Error?.Message);
            return;
        }
        gameprefab = load.Result.Instantiate(gameParent);
        smallGame = entry.Find(gameprefab);
        if (entry.Mode is { } mode)
            smallGame.SetGameMode(mode);
        if (currentGameIndex == LionGameEntry.JoinDots)
            playerCollid.Node.Active = false;
        smallGame.StartGame();
    }

    private void ClearFirstLoadPref()
    {
        // What a finished game left scheduled here must not open the next one's board early.
        CancelInvoke(unlockAnimation);
        gameprefab?.Destroy();
        (gameprefab, smallGame) = (null, null);
        if (gameObjAssetList is { IsValid: true })
            gameObjAssetList.Release();
        gameObjAssetList = null;
    }

    private void CloseOnGame()
    {
        lockAnimation();
        Invoke(LoadGame, 0.5f);
        cloudtransition.Close();
        Sound("LionGame/Sounds/clouds-close");
    }

    private void PickCard(Collider card)
    {
        hitCollid = card;
        var picture = card.Node["Picture"].Get<Image>().Sprite;
        playerSprite.Sprite = picture;
        playerSprite.Size = picture is null ? null : picture.Size / Math.Max(picture.Size.X, picture.Size.Y) * CarriedSize;
        currentAnswer = picture?.Name ?? "";
        Voice.Play(card.Node.Get<AudioSource>().Clip);
        card.Node.Active = false;
        ((ICardGame)smallGame!).PlayPickSound();
    }

    private void Drop(Node card)
    {
        var game = (ICardGame)smallGame!;
        if (enterActiveZone && placeCollid is { } zone)
        {
            lockAnimation();
            enterActiveZone = false;
            if (game.Fill(zone.Node, card))
                AddScore();
            Invoke(PlayPositiveSound, 1);
        }
        else if (wrongAnswer)
        {
            card.Active = true;
            MinusScore();
            PlayNegativeSound();
            game.WrongAnimation();
            wrongAnswer = false;
        }
        else
        {
            card.Active = true;
        }
        if (card.Active)
            card.PopIn();
    }

    private void TapShape(Collider shape)
    {
        var game = (SidesShapesControl)smallGame!;
        hitCollid = shape;
        lockAnimation();
        if (shape.Node.SiblingIndex == game.randomCorrectIndex)
        {
            AddScore();
            PlayPositiveSound();
            game.CorrectAnimation();
        }
        else
        {
            MinusScore();
            PlayNegativeSound();
            game.WrongAnimation();
            Invoke(unlockAnimation, 2);
        }
    }

    private void PopBubble(Collider bubble)
    {
        var game = (PopBallonControl)smallGame!;
        hitCollid = bubble;
        var burst = bubble.Node["Burst"];
        bubble.Node["Content"].Active = false;
        bubble.Node.Tag = "Untagged";
        var isRight = bubble.Node.Name == $"{game.selectedNumber}" && !burst.Active;
        burst.Active = true;
        if (!isRight)
        {
            MinusScore();
            game.PlayWrongBubbleSound();
            if (game.gameMode != 2)
                return;
            lockAnimation();
            Invoke(PlayNegativeSound, 0.5f);
            game.WrongAnimation();
            Invoke(unlockAnimation, 1);
            return;
        }
        Voice.Play(bubble.Node.Get<AudioSource>().Clip);
        game.AddTotalCorrect();
        if (game.gameMode == 2 && game.currtotalAnswer == game.totalAnswer)
        {
            lockAnimation();
            AddScore();
            game.CorrectAnimation();
            Invoke(PlayPositiveSound, 0.5f);
        }
    }
}

/// <summary>A game in which cards are dragged into gaps, judged by the sequencer.</summary>
public interface ICardGame
{
    void PlayPickSound();

    void WrongAnimation();

    /// <summary>The right card has been dropped on its gap, and input is locked.</summary>
    /// <returns>Whether that finishes the game's question.</returns>
    bool Fill(Node zone, Node card);
}
