namespace Brightnook.Games.Main;

/// <summary>The one controller that outlives every scene. It launches the app and is the way to the shell's services.</summary>
/// <param name="firstScene">A scene to launch into in place of the splash and the main menu.</param>
public sealed partial class CentralControl(string? firstScene = null) : Component
{
    private readonly List<Handle> localizedPictures = [];
    private readonly DownloadRegistry lobbyDownloads = new();
    private readonly HashSet<string> readyLabels = [];
    private LoadingAnimation? loadingScene;

    /// <summary>The translation table has loaded, at launch or in a new language.</summary>
    public event Action? LanguageLoaded;

    private static readonly PerWorld<CentralControl?> instance = new();

    public static CentralControl Instance =>
        instance.Current ?? throw new InvalidOperationException("The app hasn't been started in this world.");

    public static bool Exists => instance.Current is not null;

    public MainParent MainParent { get; private set; } = null!;

    public RewardControl Reward { get; private set; } = null!;

    public CentralBGMControl CentralBGM { get; private set; } = null!;

    public PlayFabControl PlayFab { get; private set; } = null!;

    public SceneLoader SceneLoader { get; private set; } = null!;

    public MarketplaceEnum platform { get; private set; } = MarketplaceEnum.UNSUPPORTED;

    public SceneLabelEnum SceneLabel { get; set; }

    /// <summary>The try-agains, the praises and the call for a grown-up, in that order, as far as they have loaded.</summary>
    public IReadOnlyList<IReadOnlyList<AudioClip>> CurrentAudio => Voices.Lists;

    public bool AudioLoadFinish => Voices.AreLoaded;

    /// <summary>Whether the loading overlay covers the screen.</summary>
    public bool IsLoadingShown => loadingScene is { IsDestroyed: false };

    /// <summary>Takes a localized picture's handle, to release it at the next <see cref="clearCache"/>.</summary>
    public Handle SetHandler
    {
        set => localizedPictures.Add(value);
    }

    internal CommonVoices Voices { get; private set; } = new();

    /// <summary>Which store an installer's package name stands for. Any unknown installer counts as Google Play.</summary>
    public static MarketplaceEnum MarketplaceOf(string installer) => installer switch
    {
        "" => MarketplaceEnum.UNSUPPORTED,
        _ when installer.Contains("com.amazon.venezia") && !installer.Contains("com.android.vending") => MarketplaceEnum.AMAZON,
        _ => MarketplaceEnum.GOOGLE,
    };

    public bool IsDevMode() => false;

    /// <summary>Shows the loading overlay, or lets it go 0.7 s from now. Asking for it while it is shown also lets it go.</summary>
    public void InitLoading(bool start)
    {
        if (IsLoadingShown)
            loadingScene!.preDestroy();
        else if (start)
            loadingScene = Assets.Template(LoadingAnimation.Template).Instantiate(Node).Get<LoadingAnimation>();
    }

    /// <summary>A routine that answers false when there is no overlay, and otherwise true once it has played through or is gone.</summary>
    public IEnumerable<Wait> CheckInitLoadingAnimationFlag(Action<bool> callback)
    {
        var wasShown = IsLoadingShown;
        while (IsLoadingShown && !loadingScene!.IsOneFullAnimationCompleted())
            yield return Wait.NextTick;
        callback(wasShown);
    }

    /// <summary>Replaces the feedback voices by those of the current language.</summary>
    public void LoadCommonUseVoiceover()
    {
        Voices = new CommonVoices();
        Voices.Load(Language.Current);
    }

    /// <summary>Releases the localized pictures of the scene that was left.</summary>
    public void clearCache()
    {
        foreach (var handle in localizedPictures.Where(handle => handle.IsValid))
            handle.Release();
        localizedPictures.Clear();
    }

    /// <summary>The way out of every family: brings the menu's tune back and loads the main menu.</summary>
    public void ReturnToMainMenu()
    {
        CentralBGM.changeClip();
        SceneLoader.StartLoadScene(ShellScenes.MainMenu);
    }

    /// <summary>Remembers a download that a lobby started, so that its progress shows again when the child comes back.</summary>
    public void SaveDownloadOpHandle(string label, Handle obj) => lobbyDownloads.Save(label, obj);

    public Handle GetDownloadOpHandle(string label) => lobbyDownloads[label];

    public bool IsDownloadInProgress(string label) => lobbyDownloads.IsInProgress(label);

    /// <summary>Records whether a lobby game's pack is on the device.</summary>
    public void SubLobbydownloadStatus(string label, bool complete)
    {
        if (complete)
            readyLabels.Add(label);
        else
            readyLabels.Remove(label);
    }

    public bool IsSubLobbydownloadDone(string label) => readyLabels.Contains(label);

    internal void AnnounceLanguage() => LanguageLoaded?.Invoke();

    protected override void Awake()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        instance.Current = this;
        World.Current.Keep(Node);
        MainParent = Node["AuthParent"].Get<MainParent>();
        Reward = Node["RewardsParent"].Get<RewardControl>();
        CentralBGM = Node["CentralBGM"].Get<CentralBGMControl>();
        SceneLoader = Node["SceneLoader"].Get<SceneLoader>();
        GameUserManager.Cloud = PlayFab = Node.Get<PlayFabControl>();
        platform = MarketplaceOf(Device.Current.InstallerPackage);
    }

    protected override void Start() => StartRoutine(new Launch(this, firstScene).Run());

    /// <summary>A last try for what a full disk refused: a painting waits only in memory, so this is its last chance.</summary>
    protected override void OnClosing()
    {
        Device.Current.Data.WriteKept();
        Device.Current.Private.WriteKept();
    }
}
