namespace Brightnook.Games.Jigsaw;

/// <summary>
/// The lobby: four category cards, then the chosen category's seven pictures in the same scene, and the number of pieces. The choice
/// passes to the game through the static members, which last while the app runs.
/// </summary>
public sealed class JigsawMain : LobbyControl
{
    private const string Level = "JigsawPuzzles";

    public Node[] choosePanel = [];
    public Dropdown dropDown = null!;
    public Image backgroundSprite = null!, title = null!;
    public List<Image> storeSprite = [];

    private readonly List<Handle> clearSpriteItem = [], currentAudio = [];
    private Node? selectedButton;
    private Node? heldPicture;
    private SubLobbyButton? heldCard;
    private bool animationLock, backLock;

    private static JigsawChoice Choice => JigsawChoice.Current;

    public static string[] puzzleConfig => Choice.puzzleConfig;

    public static IReadOnlyList<string> PuzzleLocations => Choice.puzzleName;

    public static IReadOnlyList<string> SelectedSprite => Choice.puzzleLobby;

    /// <summary>Asked once for each finished picture: whether it earns a star, by the difficulty.</summary>
    public static bool RewardCount
    {
        get
        {
            var count = Choice.rewardCount;
            var due = IsRewarded(Choice.puzzleConfig[2], ref count);
            Choice.rewardCount = count;
            return due;
        }
    }

    /// <summary>At 2 or 4 pieces every third picture, at 9 or 16 every second, at 25 each; the count goes on across changes.</summary>
    public static bool IsRewarded(string difficulty, ref int count) => JigsawGrid.Of(difficulty) switch
    {
        null => false,
        { RewardEvery: 1 } => true,
        var grid => ++count % grid.RewardEvery == 0,
    };

    public static int pickLabel => Choice.pickLabel;

    /// <summary>For a game opened with nothing chosen, as by a link to its scene: the farm's first picture.</summary>
    internal static void ChooseFirstIfNone()
    {
        var choice = Choice;
        if (choice.puzzleConfig[0] != "")
            return;
        var label = JigsawCategory.All[0].Label;
        choice.puzzleConfig[0] = label;
        choice.puzzleConfig[1] = "0";
        choice.puzzleConfig[2] = $"{Player.puzzleLevel}";
        choice.puzzleName = (JigsawGrid.Of(choice.puzzleConfig[2]) ?? JigsawGrid.All[0]).PieceKeys(label, "0");
        choice.puzzleLobby = [JigsawCategory.WholePicture(label, "0")];
    }

    /// <summary>Whether the category panel or a picture panel is up and takes taps.</summary>
    public bool IsReady => !animationLock && selectedButton is null && !backLock && !IsLeaving;

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => ["Jigsaw_Farm"];

    protected override bool IsLocked => base.IsLocked || animationLock || selectedButton is not null || backLock;

    public override void backHome()
    {
        if (backLock)
            return;
        if (Choice.pickLabel != -1)
        {
            Choice.pickLabel = -1;
            ReleaseAll(currentAudio);
            LoadPanel();
            return;
        }
        backLock = true;
        Release();
        LeaveForMenu(endedLevel: Level);
    }

    public void updateDifficulty(int index)
    {
        Player.puzzleLevel = index;
        GameUserManager.SaveUserData(_ => { });
        Choice.puzzleConfig[2] = $"{index}";
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (collision.Node.Parent?.Name == "Pictures")
        {
            heldPicture = isEnter && IsReady && Choice.pickLabel != -1 ? heldPicture ?? collision.Node : null;
            collision.Node["Sprite"].Get<Image>().Color = isEnter && heldPicture is not null ? new Color(0.8f, 0.8f, 0.8f, 1) : Color.White;
            return;
        }
        if (collision.Node.TryGet<SubLobbyButton>(out var card))
            heldCard = isEnter && !IsLocked ? heldCard ?? card : null;
        base.updateHitCollider(collision, isEnter);
    }

    public override void updateStayMove(Vec2 click)
    {
        base.updateStayMove(click);
        (heldPicture, heldCard) = (null, null);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (heldPicture is { } picture && IsReady)
            SubMainButtonCLick(picture);
        heldPicture = null;

        // The tapped category is remembered even when it has yet to be downloaded, so that back first shows the categories again.
        // The lobby is locked until it is known whether the category opens.
        var tapped = heldCard is { } card && !IsLocked ? card : null;
        heldCard = null;
        if (tapped is not null)
        {
            Choice.pickLabel = tapped.Node.SiblingIndex + 1;
            Choice.puzzleConfig[0] = JigsawCategory.All[tapped.Node.SiblingIndex].Label;
        }
        base.updateEndMove(click, isDrag);
        if (tapped is not null)
            (selectedButton, animationLock) = (tapped.Node, true);
    }

    /// <summary>A category to download, or one that can't be while offline: the categories stay, free again.</summary>
    protected override void NotOpened(SubLobbyButton card) => (selectedButton, animationLock) = (null, false);

    protected override void Start()
    {
        Music.insertClip(null);
        var fromMenu = Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY;
        base.Start();
        Central.SceneLabel = SceneLabelEnum.GAME;

        // Every way into the game passes here, so the game always starts afresh with what is chosen now.
        Choice.puzzleCount = 0;
        if (fromMenu)
            Choice.pickLabel = -1;
        Choice.puzzleConfig[2] = $"{Player.puzzleLevel}";
        dropDown.SetSilently(Player.puzzleLevel);
        Choice.rewardCount = 0;
        LoadPanel();
    }

    /// <summary>A category on the device: its pictures.</summary>
    protected override void Open(SubLobbyButton card)
    {
        var position = card.Node.SiblingIndex;
        Choice.pickLabel = position + 1;
        Choice.puzzleConfig[0] = JigsawCategory.All[position].Label;
        selectedButton = card.Node;
        animationLock = true;
        LoadPanel();
    }

    private void LoadPanel()
    {
        var category = Choice.pickLabel is >= 1 and <= 4 ? JigsawCategory.All[Choice.pickLabel - 1] : null;
        var language = Language.Current.Code;
        string[] keys = category is null
            ? [JigsawCategory.MainBackground, JigsawCategory.TitleKey(language, JigsawCategory.MainTitle)]
            : [category.Background, JigsawCategory.TitleKey(language, category.Title), category.Thumbnails];
        if (category is not null)
            Kept(currentAudio, Assets.LoadAll<AudioClip>(JigsawCategory.LobbySound(category.Label), JigsawCategory.NameVoice(language, category.Label)))
                .Then(this, sounds =>
                {
                    if (sounds is not { Succeeded: true, Result: [var effect, var name] })
                        return;
                    Effects.PlayOneShot(effect);
                    Voice.Clip = name;
                    Voice.PlayDelayed(1);
                });

        var load = Assets.LoadAll<Sprite>(keys);
        clearSpriteItem.Add(load);
        load.Then(this, done =>
        {
            if (done.Succeeded)
                Show(category, done.Result);
            // A panel that can't load stays as it was, but leaves nothing locked.
            selectedButton = null;
            animationLock = false;
        });
    }

    private void Show(JigsawCategory? category, IReadOnlyList<Sprite> sprites)
    {
        backgroundSprite.Sprite = sprites[0];
        title.Sprite = sprites[1];
        choosePanel[0].Active = category is null;
        choosePanel[1].Active = category is not null;
        if (category is null)
            return;
        foreach (var (i, image) in storeSprite.Index())
            image.Sprite = sprites.ElementAtOrDefault(2 + i);
    }

    private void SubMainButtonCLick(Node button)
    {
        animationLock = true;
        Clicks.Play();
        button.Punch(-0.06f);
        var label = Choice.puzzleConfig[0];
        var picture = button["Sprite"].Get<Image>().Sprite?.Name ?? "";
        Choice.puzzleConfig[1] = picture;
        if (JigsawGrid.Of(Choice.puzzleConfig[2]) is { } grid)
            Choice.puzzleName = grid.PieceKeys(label, picture);
        Choice.puzzleLobby = [JigsawCategory.WholePicture(label, picture)];
        var load = Assets.Load<Sprite>(Choice.puzzleLobby[0]);
        clearSpriteItem.Add(load);
        load.Then(this, done =>
        {
            if (!done.Succeeded)
            {
                animationLock = false;
                return;
            }
            Analytics.GameStarted(Level);
            Release();
            LeaveFor(JigsawFamily.Game);
        });
    }

    /// <summary>Opens the game at once with what is chosen. A picture's tap opens it only once its picture has loaded, so nothing calls this.</summary>
    public void LoadJigsaw()
    {
        Release();
        LeaveFor(JigsawFamily.Game);
    }

    private void Release()
    {
        ReleaseAll(clearSpriteItem);
        ReleaseAll(currentAudio);
    }

    private static T Kept<T>(List<Handle> handles, T handle)
        where T : Handle
    {
        handles.Add(handle);
        return handle;
    }

    private static void ReleaseAll(List<Handle> handles)
    {
        foreach (var handle in handles)
            handle.Release();
        handles.Clear();
    }
}
