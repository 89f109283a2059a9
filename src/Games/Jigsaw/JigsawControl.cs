namespace Brightnook.Games.Jigsaw;

/// <summary>
/// One picture, cut into 2 to 25 pieces that wait shuffled in the tray; each stays only on the cell it was cut from. The finished
/// picture says its name and makes its sound, may earn a star, and gives way behind the curtain to the category's next picture.
/// </summary>
public sealed partial class JigsawControl : GameControl
{
    private const float FadeStep = 0.0125f;
    private const float BoardAlpha = 100 / 255f;
    private const float Dimmed = 1 - 0.608f;

    public SpriteRenderer puzzleSpace = null!;
    public List<SpriteRenderer> buttonSprite = [];
    public SpriteRenderer[] backGroundEffects = [];
    public Image hint = null!;
    public Node endEffect = null!;
    public Dropdown dropDown = null!;
    public Curtain transition = null!;
    public Node blocker = null!;
    public Image gameBackground = null!;

    /// <summary>The board, the tray, the bar above them and the tray's back, whose first two children fade with it.</summary>
    public Node[] tempScaler = [];

    private readonly List<Sprite> puzzle = [];
    private readonly List<Collider> puzzleCollid = [];
    private readonly List<SpriteRenderer> puzzleSprite = [];
    private readonly List<SpriteMask> puzzleMask = [];
    private readonly List<Collider> placeCollid = [];
    private readonly List<Handle> handles = [];

    /// <summary>The pick-up sound has a source of its own, which the place and wrong-drop sounds don't cut short.</summary>
    private readonly AudioSource pickUp = new();
    private readonly AudioClip?[] pictureClips = new AudioClip?[2];
    private int currentPuzzle, totalPuzzle, animPuzzle = -1;
    private Collider? hitCollid;
    private bool animationLock, completedLock, rewarded, isHint, isRefreashGame, layoutDone;
    private Routine? completion, next;

    private static JigsawChoice Choice => JigsawChoice.Current;

    public int PieceCount => puzzle.Count;

    public int Placed => totalPuzzle;

    /// <summary>On its way to the next picture: fading, behind the curtain, or reloading.</summary>
    public bool IsMovingOn => next is not null;

    /// <summary>"0" to "6".</summary>
    public string PictureName => Choice.puzzleConfigName;

    public bool IsPlayable => layoutDone && !animationLock && !completedLock && next is null;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node.Parent?.Name != "Tray")
            return;
        var piece = collision.Node["Piece"].Get<SpriteRenderer>();
        if (piece.Sprite is not { } sprite)
            return;
        playerSprite.Sprite = sprite;
        playerSprite.Enabled = true;
        hitCollid = collision;
        collision.Node.Active = false;
        if (!pickUp.IsPlaying)
            pickUp.PlayOneShot(Assets.Clip("Kit/Sounds/pick"));
    }

    public override void updateStayMove(Vec2 click)
    {
        // Only a touch that starts on a piece picks one up.
        if (!animationLock && hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is not { } slot)
            return;
        var cell = placeCollid is [var first, ..] ? puzzleCollid.IndexOf(first) : -1;
        if (cell >= 0 && puzzleSprite[cell].Sprite == playerSprite.Sprite)
            Fit(cell, slot);
        else
        {
            Sound("Kit/Sounds/wrong");
            slot.Node.Active = true;
        }
        playerSprite.Sprite = null;
        hitCollid = null;
        placeCollid.Clear();
    }

    /// <summary>Shows or hides the whole picture on the board, the pieces already placed too.</summary>
    public void enabledHint()
    {
        Sound("Kit/Sounds/sparkle");
        isHint = !isHint;
        hint.Color = isHint ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
        foreach (var piece in puzzleSprite)
            piece.Enabled = isHint;
    }

    public void updateDifficulty(int index)
    {
        if (completedLock || index == Player.puzzleLevel || next is not null || !layoutDone)
        {
            dropDown.SetSilently(Player.puzzleLevel);
            return;
        }
        Player.puzzleLevel = index;
        JigsawMain.puzzleConfig[2] = Choice.difficulty = $"{index}";
        GameUserManager.SaveUserData(_ => { });
        animationLock = true;
        isRefreashGame = true;
        buttonNext();
    }

    /// <summary>Back to the lobby. It stops whatever leads to the next picture: the fade, the curtain and the reload.</summary>
    public void backMain()
    {
        if (completedLock || IsLeaving)
            return;
        completion?.Stop();
        next?.Stop();
        next = null;
        CancelInvoke();
        Central.InitLoading(true);
        Invoke(LoadMainScene, 1.5f);
    }

    /// <summary>Readies the next picture, or the same one after a change of difficulty, and fades this one out.</summary>
    public void buttonNext()
    {
        Choice.puzzleCount = 1;
        if (!isRefreashGame && Choice.puzzleConfigName is [var digit] && digit is >= '0' and <= '6')
            Choice.puzzleConfigName = $"{(digit - '0' + 1) % JigsawCategory.PictureCount}";
        if (JigsawGrid.Of(Choice.difficulty) is { } grid)
            Choice.puzzleLoad = grid.PieceKeys(JigsawMain.puzzleConfig[0], Choice.puzzleConfigName);
        Choice.selectedSprite = [JigsawCategory.WholePicture(JigsawMain.puzzleConfig[0], Choice.puzzleConfigName)];
        next = StartRoutine(FadeAway());
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.Add(pickUp);
    }

    protected override void Start()
    {
        JigsawMain.ChooseFirstIfNone();
        dropDown.SetSilently(int.TryParse(JigsawMain.puzzleConfig[2], out var level) ? level : 0);
        if (Choice.puzzleCount != 0)
        {
            animationLock = true;
            transition.Open();
            StartRoutine(FadeIn());
        }
        else
        {
            Choice.puzzleLoad = [.. JigsawMain.PuzzleLocations];
            Choice.puzzleConfigName = JigsawMain.puzzleConfig[1];
            Choice.difficulty = JigsawMain.puzzleConfig[2];
            Choice.selectedSprite = [.. JigsawMain.SelectedSprite];
        }

        if (Choice.selectedSprite is [var whole, ..])
            Keep(Assets.Load<Sprite>(whole)).Then(this, load =>
            {
                if (Loaded(load))
                    foreach (var picture in backGroundEffects)
                        picture.Sprite = load.Result;
            });

        FitScreen();
        var label = JigsawMain.puzzleConfig[0];
        Keep(Assets.Load<Sprite>(JigsawCategory.GameBackground(label))).Then(this, background =>
        {
            if (!Loaded(background))
                return;
            gameBackground.Sprite = background.Result;
            Keep(Assets.LoadAll<Sprite>(Choice.puzzleLoad)).Then(this, pieces =>
            {
                if (Loaded(pieces))
                    Layout(pieces.Result);
            });
        });

        foreach (var cell in puzzleSpace.Node.Children)
        {
            puzzleCollid.Add(cell.Get<Collider>());
            puzzleSprite.Add(cell["SpritePuzzle"].Get<SpriteRenderer>());
            puzzleMask.Add(cell["SpritePuzzle"].Get<SpriteMask>());
        }
        LoadSounds(label);
    }

    /// <summary>The board shrinks more than the rest on a narrow screen, and the parts of it spread up and down.</summary>
    private void FitScreen()
    {
        var s = CommonUsed.ResolutionScale;
        foreach (var (i, part) in tempScaler.Index())
            part.Scale /= i == 0 ? 2.2f - s : 2 - s;
        foreach (var child in tempScaler[0].Children)
            child.Y /= s;
    }

    private void LoadSounds(string label)
    {
        // A key that no picture has is left out rather than asked for, since asking for one is a fault of the content.
        var keys = JigsawCategory.PictureSounds(Language.Current.Code, label, Choice.puzzleConfigName).Where(Assets.Exists).ToList();
        if (keys.Count == 0)
            return;
        Keep(Assets.LoadAll<AudioClip>(keys)).Then(this, sounds =>
        {
            if (!Loaded(sounds))
                return;
            var clips = sounds.Result;
            if (clips.Count is 1 or 2)
                pictureClips[0] = clips[0];
            if (clips.Count == 2)
                pictureClips[1] = clips[1];
        });
    }

    private T Keep<T>(T handle)
        where T : Handle
    {
        handles.Add(handle);
        return handle;
    }

    /// <summary>A load that failed ends its chain, but never leaves the loading overlay up.</summary>
    private static bool Loaded(Handle load)
    {
        if (load.Succeeded)
            return true;
        Log.Write("Init Async Operation Failed: " + load.Error?.Message);
        Central.InitLoading(false);
        return false;
    }

    private void Layout(IReadOnlyList<Sprite> pieces)
    {
        var n = pieces.Count;
        foreach (var piece in pieces)
            puzzle.Insert(puzzle.Count == 0 ? 0 : Dice.Range(0, puzzle.Count), piece);

        var scale = n switch { 2 => 0.4f, 4 => 0.5f, _ => 0.7f };
        for (var i = 0; i < Math.Min(n, buttonSprite.Count); i++)
        {
            var slot = n == 4 ? i + 2 : i;
            if (slot >= buttonSprite.Count)
                break;
            buttonSprite[slot].Node.UniformScale = scale;
            updatePuzzle(slot);
        }

        var board = puzzleSpace.Sprite!.Size / Sprite.PixelsPerUnit;
        var (cw, ch) = n == 2 ? (board.X / 2, board.Y) : (board.X / MathF.Sqrt(n), board.Y / MathF.Sqrt(n));
        var k = 0;
        for (var y = board.Y / 2 - ch / 2; y >= -board.Y / 2 && k < n; y -= ch)
            for (var x = -board.X / 2 + cw / 2; x < board.X / 2 && k < n; x += cw, k++)
            {
                var cell = puzzleCollid[k].Node;
                puzzleSprite[k].Sprite = pieces[k];
                puzzleMask[k].Sprite = pieces[k];
                cell.Get<JigsawPuzzleAnim>().puzzleSprite.Sprite = PieceCutter.Outline(pieces[k]);
                cell.Active = true;
                ((BoxCollider)puzzleCollid[k]).Size = (0.3f * cw, 0.3f * ch);
                cell.Position = (x, y);
            }

        layoutDone = true;
        Central.InitLoading(false);
        if (Central.SceneLabel == SceneLabelEnum.GAME)
            Central.SceneLabel = SceneLabelEnum.SUBGAME;
    }

    /// <summary>Puts the next waiting piece into a tray slot.</summary>
    public void updatePuzzle(int slot)
    {
        if (currentPuzzle >= puzzle.Count)
            return;
        buttonSprite[slot].Sprite = puzzle[currentPuzzle++];
        buttonSprite[slot].Node.Parent!.Active = true;
    }

    private void Fit(int cell, Collider slot)
    {
        animPuzzle = cell;
        endEffect.Active = false;
        endEffect.WorldPosition = puzzleCollid[cell].Node.WorldPosition;
        puzzleSprite[cell].Enabled = true;
        puzzleMask[cell].Enabled = true;
        Sound("Kit/Sounds/right");
        puzzleCollid[cell].Node.Get<JigsawPuzzleAnim>().completedAnimation();
        Invoke(particleEffect, 0.2f);
        if (++totalPuzzle == puzzle.Count)
        {
            completedLock = true;
            completion = StartRoutine(Complete());
        }
        else if (currentPuzzle < puzzle.Count)
            updatePuzzle(buttonSprite.IndexOf(slot.Node["Piece"].Get<SpriteRenderer>()));
    }

    private void particleEffect()
    {
        endEffect.Active = true;
        Confetti.Sparkle(endEffect, radius: 200);
    }
}
