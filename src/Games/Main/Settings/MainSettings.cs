namespace Brightnook.Games.Main;

/// <summary>The settings scene. This part moves between its pages and panels.</summary>
public sealed partial class MainSettings : Component
{
    // What buttonTrig opens, and so what the back button has to close.
    public const int AtRest = -1;
    public const int ProfilePage = 0;
    public const int GuidePanel = 1;
    public const int PrivacyPanel = 2;
    public const int NewProfile = 3;
    public const int EditProfile = 4;
    public const int EntryPage = 5;
    public const int LoginForm = 6;
    public const int LanguagePage = 8;

    /// <summary>The plain preference that, when 1, opens the settings on the children's page.</summary>
    public const string LoadProfileKey = "LoadProfile";

    private const float HalfFadeSeconds = 11 / 60f;

    internal Node pages = null!;
    internal ToggleGroup tabs = null!;
    internal Box maskBlur = null!;
    internal Node popups = null!;
    internal Node guidePanel = null!;
    internal Node privacyPanel = null!;
    internal ErrorPanel errorPanel = null!;
    internal Node backButton = null!;
    internal Node nextButtonGameObject = null!;
    internal Node busyVeil = null!;

    private int currentPop = AtRest;
    private Page currentAnim;
    private Page currentTab;
    private bool animationLock;
    private bool backLock;

    /// <summary>In the order of the scene's pages; the first three are the tabs'.</summary>
    private enum Page
    {
        General,
        Account,
        About,
        Form,
        Profiles,
        Entry,
        Language,
    }

    /// <summary>The settings are showing the children's page that a sign-up ends on, from which the way leads on to the menu.</summary>
    public static bool confirmedLogin
    {
        get => World.Current.Service<Memory>().ConfirmedLogin;
        set => World.Current.Service<Memory>().ConfirmedLogin = value;
    }

    /// <summary>No page is changing, and no answer of the service is awaited.</summary>
    public bool IsIdle => !animationLock && !IsBusy && !backLock;

    private static CentralControl Central => CentralControl.Instance;

    private static PlayFabControl PlayFab => Central.PlayFab;

    /// <summary>The scene waits for the service and takes no input; every call ends within the service's patience.</summary>
    private bool IsBusy
    {
        get => busyVeil.Active;
        set => busyVeil.Active = value;
    }

    /// <summary>Opens a page or a panel by its number.</summary>
    public void buttonTrig(int index)
    {
        if (animationLock)
            return;

        currentPop = index;
        switch (index)
        {
            case ProfilePage:
                OpenProfilePage();
                break;
            case GuidePanel:
                guidePanel.Active = true;
                break;
            case PrivacyPanel:
                privacyPanel.Active = true;
                break;
            case NewProfile or EditProfile:
                OpenEditor();
                break;
            case EntryPage:
                FadeTo(Page.Entry);
                break;
            case LoginForm:
                FadeTo(Page.Form);
                break;
            case LanguagePage:
                FadeTo(Page.Language);
                break;
        }
    }

    public void changeTab(Toggle tab)
    {
        if (animationLock)
        {
            tabs.Toggles[(int)currentTab].SetSilently(true);
            return;
        }

        Clicks.Play();
        FadeTo(currentTab = (Page)tab.Node.SiblingIndex);
    }

    /// <summary>The back button: closes what was opened last, and leaves for the main menu when nothing is.</summary>
    public void backHome()
    {
        if (!IsIdle || CloseQuestion())
            return;

        if (currentPop is AtRest or EntryPage || (currentPop == ProfilePage && confirmedLogin))
        {
            Leave();
            return;
        }

        switch (currentPop)
        {
            case ProfilePage:
                ReturnToTabs();
                break;
            case GuidePanel or PrivacyPanel:
                guidePanel.Active = privacyPanel.Active = false;
                currentPop = AtRest;
                break;
            case NewProfile or EditProfile:
                CloseEditor();
                break;
            case LoginForm:
                buttonTrig(EntryPage);
                break;
            case LanguagePage:
                LanguageSetting.initJsonTranslationFile();
                BackFromLanguage();
                break;
        }

        foreach (var input in Node.GetAll<InputField>())
            input.Value = "";
    }

    /// <summary>The confirming button of the privacy panel and of the editor.</summary>
    public void confirmSelected()
    {
        if (currentPop is NewProfile or EditProfile)
            SaveProfile();
        else if (currentPop == PrivacyPanel)
            backHome();
    }

    /// <summary>Shows a message, and ends whatever wait it is the answer to.</summary>
    public void DisplayErrorPanel(string message)
    {
        IsBusy = false;
        errorPanel.Show(message);
    }

    public void HandleErrorPanelOkButtonClick() => errorPanel.Hide();

    internal Node setAsidePanel = null!;
    internal Node setAsidePath = null!;

    protected override void Awake() => readConfig();

    protected override void Start()
    {
        ArrangeSignInButtons();
        ShowSwitches();
        SetupLanguageUI();
        tabs.Toggles[0].SetSilently(true);

        var loadProfile = Prefs.Plain.GetInt(LoadProfileKey) == 1;
        if (loadProfile)
            Prefs.Plain.SetInt(LoadProfileKey, 0);

        currentPop = confirmedLogin || LoginState.IsLogout ? EntryPage : AtRest;
        Show(currentPop == EntryPage ? Page.Entry : Page.General);
        if (loadProfile && currentPop == AtRest)
            buttonTrig(ProfilePage);

        PlayFab.GetEmailAddress(this);
        verificationPanel.Active = !loadProfile && AwaitsVerification;
        if (RecordFile.TakeRefusal())
            errorPanel.Show(LanguageSetting.getTranslate("record_refused"));
        if (RecordFile.TakeSetAside() is { } setAside)
        {
            setAsidePath.Get<Text>().Value = setAside;
            setAsidePanel.Active = true;
        }

        Node.Get<LanguageTranslation>().updateTranslation();
        Central.InitLoading(false);
    }

    /// <summary>Closes the frontmost panel that only asks or tells something, and says whether there was one.</summary>
    private bool CloseQuestion()
    {
        var front = popups.Children.LastOrDefault(panel => panel.Active);
        if (front is null || front == guidePanel || front == privacyPanel || front == editorPanel)
            return false;

        front.Active = false;
        return true;
    }

    private void ReturnToTabs()
    {
        currentPop = AtRest;
        FadeTo(currentTab);
    }

    private void FadeTo(Page page)
    {
        currentAnim = page;
        if (!animationLock)
            StartRoutine(changeAnim());
    }

    private IEnumerable<Wait> changeAnim()
    {
        animationLock = true;
        yield return Motion.Over(HalfFadeSeconds, t => maskBlur.Color = Color.White.WithAlpha(t));
        Show(currentAnim);
        yield return Motion.Over(HalfFadeSeconds, t => maskBlur.Color = Color.White.WithAlpha(1 - t));
        Show(currentAnim);
        animationLock = false;
    }

    private void Show(Page page)
    {
        if (pages[(int)page].Active)
            return;

        foreach (var other in pages.Children)
            other.Active = other.SiblingIndex == (int)page;
        tabs.Node.Active = page <= Page.About;
        if (page == Page.General)
            ShowCurrentChild();
        else if (page == Page.Account)
            ArrangeAccountPanel();
    }

    private void Leave()
    {
        if (!LanguageSetting.completeLoad)
            return;

        saveConfig();
        confirmedLogin = false;
        backLock = true;
        if (LoginState.IsLogout)
            LoginState.GoOnWithoutAccount();

        if (GameUserManager.HasPlayer)
            LoadMenu();
        else
            GameUserManager.LoadUserProgressData(isOnline: false, hasLoggedInBefore: false, _ => LoadMenu(), isAccountCreation: false);

        // After a load that succeeded the scene is gone, and isn't called back.
        void LoadMenu() => Central.SceneLoader.StartLoadScene(ShellScenes.MainMenu).Then(this, _ => backLock = false);
    }

    private sealed class Memory
    {
        public bool ConfirmedLogin { get; set; }
    }
}
