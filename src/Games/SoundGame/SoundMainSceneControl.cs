namespace Brightnook.Games.SoundGame;

/// <summary>
/// The sound lobby: six categories, each a page of twelve sounds. A sound opens the card player, which comes back to the same page.
/// The family plays no music, gives no stars and keeps no progress.
/// </summary>
public sealed class SoundMainSceneControl : GameControl
{
    public const string Level = "SoundGame";
    public const string SoundCategoryKey = "SoundCategory";

    /// <summary>The sound chosen last, which the card player shows.</summary>
    public static string soundName
    {
        get => Choice.SoundName;
        set => Choice.SoundName = value;
    }

    /// <summary>A card has been opened from a page, whose category the lobby shows again when it starts.</summary>
    public static bool enterGame
    {
        get => Choice.EnterGame;
        set => Choice.EnterGame = value;
    }

    /// <summary>The index of the category tapped last.</summary>
    public static int currIndex
    {
        get => Choice.CurrIndex;
        set => Choice.CurrIndex = value;
    }

    public Node categoryPanel = null!;
    public Node[] page = [];
    public Node backBttnCategory = null!;

    public string currID = "";
    public readonly List<SubLobbyButton> buttonSubLobby = [];
    public readonly List<string> fileLocations = [.. SoundCategory.All.Select(category => category.Label)];
    public bool backLock;

    public static string SoundName => soundName;

    /// <summary>What passes between the lobby and the card player, for as long as the app runs.</summary>
    private static SoundChoice Choice => World.Current.Service<SoundChoice>();

    /// <summary>Bound to each category toggle.</summary>
    public void OpenCategory(Node toggle)
    {
        toggle.Get<ClickSound>().PlaySound();
        currID = toggle.Name[6..];
        currIndex = toggle.SiblingIndex;
        var index = currIndex;
        var id = currID;
        StartRoutine(CommonUsed.CheckInternetConnection(isOnline =>
        {
            if (backLock)
                return;
            if (Central.IsSubLobbydownloadDone(fileLocations[index]))
            {
                Prefs.Plain.SetString(SoundCategoryKey, id);
                ShowPage(index);
            }
            else if (isOnline)
            {
                buttonSubLobby[index].downloadGame(fileLocations[index]);
            }
        }));
    }

    /// <summary>Bound to every sound button: its first child's picture names the sound.</summary>
    public void SelectSound(Node button)
    {
        if (backLock)
            return;
        enterGame = true;
        soundName = button[0].Get<Image>().Sprite!.Name;
        Central.SceneLoader.StartLoadScene(SoundGameFamily.Player);
    }

    /// <summary>The category back button's action: the page goes, and the categories come back.</summary>
    public void ShowCategories()
    {
        foreach (var shown in page)
            shown.Active = false;
        categoryPanel.Active = true;
        backBttnCategory.Active = false;
    }

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        enterGame = false;
        LeaveForMenu(endedLevel: Level);
    }

    protected override void Start()
    {
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        Music.insertClip(null);
        buttonSubLobby.AddRange(categoryPanel.Children.Select(card => card.Get<SubLobbyButton>()));
        Assets.Initialize().Then(this, content =>
        {
            if (!content.Succeeded)
                return;
            buttonSubLobby.ForEach(CategoryDownloads.ShowState);
            AnnounceFamily();
        });
        if (enterGame)
            ShowPage(currIndex);
        Central.InitLoading(false);
    }

    private void ShowPage(int index)
    {
        foreach (var (i, shown) in page.Index())
            shown.Active = i == index;
        categoryPanel.Active = false;
        backBttnCategory.Active = true;
    }
}

/// <summary>The lobby's choice, one for each running app.</summary>
internal sealed class SoundChoice
{
    public string SoundName { get; set; } = "";
    public bool EnterGame { get; set; }
    public int CurrIndex { get; set; }
}
