namespace Brightnook.Games.Main;

/// <summary>The main menu: a carousel of the families' cards, and the ways to the settings and the fish world.</summary>
public sealed partial class MainControl : Component, IControlMoveUtils, IControlCollidUtils, IControlParent
{
    private const float OpeningScrollSeconds = 1.25f;
    private const float ScrollToIconSeconds = 1;
    private const float SettingsDelay = 1.5f;

    internal Carousel carousel = null!;

    private MainButton? touched;
    private Vec2 firstClick;
    private bool isScroll;

    /// <summary>Another scene is on its way.</summary>
    private bool clickLock;

    /// <summary>The carousel moves by itself.</summary>
    private bool animationLock = true;

    /// <summary>The menu that is on stage, if it is.</summary>
    public static MainControl? mainControl => Visit.Menu is { IsDestroyed: false } menu ? menu : null;

    /// <summary>The number of the <see cref="MenuIcon"/> last tapped.</summary>
    public static int selected
    {
        get => Visit.Selected;
        set => Visit.Selected = value;
    }

    /// <summary>The number of the <see cref="MenuIcon"/> that the menu has in the middle when it opens again.</summary>
    public static int currentChild
    {
        get => Visit.CurrentChild;
        set => Visit.CurrentChild = value;
    }

    /// <summary>The opening scroll hasn't played yet in this run of the app.</summary>
    public static bool isFirst => Visit.IsFirst;

    /// <summary>The gate was opened from the rating prompt rather than by the settings button.</summary>
    public static bool isRatingAttempted
    {
        get => Visit.IsRatingAttempted;
        set => Visit.IsRatingAttempted = value;
    }

    /// <summary>The key of the voice that names the family last tapped, in the current language.</summary>
    public static string TitleVoice => Language.Current.VoiceKey($"MainVoiceover_{selected:00}");

    /// <summary>The app's version differs from the one at the last start of the menu.</summary>
    public bool isNewUpdate { get; set; }

    /// <summary>Whether the cards take taps.</summary>
    public bool IsIdle => !animationLock && !clickLock && !Central.MainParent.animationLock;

    private static CentralControl Central => CentralControl.Instance;

    private static Memory Visit => World.Current.Service<Memory>();

    public static string GlobalLanguage() => Language.Current.Code;

    public static string GlobalLanguageLabel() => Language.Current.Word;

    public bool GetIsScroll() => isScroll;

    public bool GetisFirst() => isFirst;

    public void SetisFirstFalse() => Visit.IsFirst = false;

    public void PlayBttnSound() => Central.CentralBGM.CrossSceneAudio.PlayOneShot(Assets.Clip("Kit/Sounds/pop"));

    /// <summary>Sweeps from the last card to the first, and then lets the child in.</summary>
    public void PlayOpeningScroll() => StartRoutine(OpeningScroll());

    /// <summary>Scrolls to an icon and pulses its download badge.</summary>
    public void NavigateToSpecificButton(int buttonIndex) => StartRoutine(ScrollTo(ButtonOf(buttonIndex)!));

    public void updateStartMove(Vec2 click)
    {
        (isScroll, firstClick) = (false, click);
        carousel.Hold();
    }

    public void updateStayMove(Vec2 click)
    {
        // The finger is followed even while the menu is locked, or the row would jump when the lock ends under it.
        var moved = click.X - firstClick.X;
        firstClick = click;
        if (animationLock || clickLock)
            return;

        isScroll = true;
        carousel.Drag(moved);
    }

    public void updateEndMove(Vec2 click, bool isDrag)
    {
        if (IsIdle && !isScroll && touched is { } button)
            Tap(button);
        touched = null;
        carousel.LetGo();
    }

    public void updateHitCollider(Collider collision, bool isEnter)
    {
        if (IsIdle)
            touched = isEnter ? touched ?? collision.Node.GetOrNull<MainButton>() : null;
    }

    public void updateActiveCollider(Collider collision, bool isEnter)
    {
    }

    /// <summary>The settings button.</summary>
    public void parentAuthentication()
    {
        if (clickLock)
            return;

        isRatingAttempted = false;
        Central.MainParent.mainSettings(this);
    }

    public void updateActionParent()
    {
        if (isRatingAttempted)
        {
            RatingGatePassed();
            return;
        }

        Central.InitLoading(true);
        Invoke(LoadSettingPanel, SettingsDelay);
    }

    public void LoadSettingPanel() => Central.SceneLoader.LoadDirectly(ShellScenes.Settings);

    /// <summary>The fish button.</summary>
    public void callingRewardScene()
    {
        if (!clickLock)
            Central.SceneLoader.LoadDirectly(GameUserManager.Player.isAquarium ? ShellScenes.Aquarium : ShellScenes.Undersea);
    }

    protected override void Awake()
    {
        Visit.Menu = this;
        CheckIfForceUpdateIsNeeded();
    }

    protected override void Start()
    {
        Node.Get<LanguageTranslation>().updateTranslation();
        carousel.LayOut();
        carousel.JumpTo(isFirst ? -carousel.maxScroll : ButtonOf(currentChild) is { } last ? carousel.Centring(last.Node) : 0);

        CheckEmail();
        CheckVersion();
        animationLock = isFirst;
        if (isNewUpdate)
            upcomingReleaseControl.EnabledUpcomingReleasePopUp();
        else if (isFirst)
            PlayOpeningScroll();

        Central.Reward.Init();
        Assets.Initialize().Then(this, ShowIconStates);
        var fishButton = GameUserManager.Player.isAquarium ? "AquariumButton" : "UnderseaButton";
        Node[$"Canvas/CustomTool/{fishButton}"].Active = Assets.Exists(ShellScenes.Aquarium);
        Central.SceneLabel = SceneLabelEnum.MAIN_LOBBY;
        Central.InitLoading(false);
        CheckRating();
    }

    private IEnumerable<Wait> OpeningScroll()
    {
        animationLock = true;
        yield return carousel.ScrollTo(0, OpeningScrollSeconds);
        SetisFirstFalse();
        animationLock = false;
        CheckRatingAfterUpdate();
    }

    private IEnumerable<Wait> ScrollTo(MainButton button)
    {
        currentChild = button.Number;
        animationLock = true;
        var card = button.Node;
        var offset = card.SiblingIndex == 0 ? 0 : card == carousel.Node.Children[^1] ? -carousel.maxScroll : carousel.Centring(card);
        yield return carousel.ScrollTo(offset, ScrollToIconSeconds);
        animationLock = false;
        button.PulseBadge();
    }

    /// <summary>What the menu remembers from one visit to the next.</summary>
    private sealed class Memory
    {
        public MainControl? Menu { get; set; }

        public bool IsFirst { get; set; } = true;

        public bool IsRatingAttempted { get; set; }

        public int Selected { get; set; }

        public int CurrentChild { get; set; }

        public DownloadRegistry Downloads { get; } = new();
    }
}
