/*
 * Runs the worksheet screen: it shows the sheet of the chosen tab, remembers that tab, and opens
 * the notices that saving may call for. The shown sheet's WorkSheetDownloader does the saving and
 * reports through WorkSheetEvent, to which this control listens while enabled. The answer to the
 * access notice goes back the same way, as events that the waiting sheet has subscribed to.
 * WorkSheetScene must have filled the internal fields before Start selects a tab.
 */
namespace Brightnook.Games.WorkSheet;

/// <summary>The worksheet scene: a tab for each kind of sheet, and the panels that saving one may need.</summary>
public sealed class WorkSheetControl : Component, IControlParent
{
    private const string TabKey = "WorksheetToggleID";

    /// <summary>The last tab has a panel for each language, from its own position on and in this order.</summary>
    private const int OppositesTab = 5;
    internal static readonly string[] OppositesLanguages = ["EN", "ES", "FR", "DE"];

    internal ToggleGroup toggleGroupInstance = null!;
    internal Node worksheetPanels = null!;
    internal Node askForAccessPanel = null!;
    internal Node askForAccessPanel2 = null!;
    internal Node saveCompletePanel = null!;
    internal Node noInternetPanel = null!;
    internal AudioSource audioSource = null!;

    /// <summary>
    /// Set by the first press of the back button and not cleared here, so further presses can't ask
    /// for the menu again.
    /// </summary>
    private bool backLock;

    private static CentralControl Central => CentralControl.Instance;

    private static Gallery Gallery => Device.Current.Outside.Gallery;

    /// <summary>
    /// The tab's own handler calls this method, so the toggle is set silently; otherwise restoring
    /// a tab in Start would also play its click.
    /// </summary>
    public void SelectToggle(int id)
    {
        toggleGroupInstance.Toggles[id].SetSilently(true);
        Prefs.Plain.SetInt(TabKey, id);
        ShowWorkSheetPanel(id);
    }

    public void ShowWorkSheetPanel(int id)
    {
        // Tabs 0 to 4 match their panels one to one. With tab 5 and French, the index 2 is added
        // and panel 7 is shown.
        var shown = id == OppositesTab ? id + Array.IndexOf(OppositesLanguages, MainControl.GlobalLanguage()) : id;
        foreach (var panel in worksheetPanels.Children)
            panel.Active = panel.SiblingIndex == shown;
    }

    /// <summary>
    /// Relies on ShowWorkSheetPanel having left one panel active; First throws when there is none.
    /// </summary>
    public void SaveShownSheet() => worksheetPanels.Children.First(panel => panel.Active).Get<WorkSheetDownloader>().DownloadImage();

    public void DisplayAskForAccessPanel()
    {
        askForAccessPanel.Active = true;
        PlayCallParentVoice();
    }

    public void DisplayAskForAccessPanel2() => askForAccessPanel2.Active = true;

    public void DisplaySaveCompletePanel()
    {
        saveCompletePanel.Active = true;
        audioSource.PlayOneShot(Assets.Clip("Kit/Sounds/right"));
    }

    public void DisplayNoInternetPanel() => noInternetPanel.Active = true;

    public void PlayCallParentVoice()
    {
        if (CommonUsed.askAdultHelps() is { } voice)
            audioSource.Play(voice);
    }

    public void AcceptToAccess()
    {
        askForAccessPanel.Active = false;
        if (Gallery.RequestPermission(WorkSheetDownloader.Album))
        {
            PermissionCallbacks_PermissionGranted();
            return;
        }

        // The refusal comes first: it resets the waiting sheet and ends its subscriptions before
        // the next notice opens.
        WorkSheetEvent.PermissionRefusedMethod();
        WorkSheetEvent.GotoSettingPanelMethod();
    }

    public void RefuseAccess()
    {
        askForAccessPanel.Active = false;
        WorkSheetEvent.PermissionRefusedMethod();
    }

    public void PermissionCallbacks_PermissionGranted()
    {
        // The order matters. A sheet that holds its picture saves it on the first event and
        // unsubscribes, so the second doesn't reach it; one without a picture ignores the first
        // and starts fetching on the second. The other way round, a picture already held would be
        // fetched again.
        WorkSheetEvent.AllowAccessToGalleryMethod();
        WorkSheetEvent.AndroidGrantPermissionMethod();
    }

    public void GoToSetting()
    {
        askForAccessPanel2.Active = false;
        Central.MainParent.mainSettings(this);
    }

    public void updateActionParent() => Gallery.OpenSettings();

    public void backHome()
    {
        if (backLock)
            return;

        backLock = true;
        Central.ReturnToMainMenu();
    }

    protected override void OnEnable()
    {
        var events = WorkSheetEvent.Current;
        events.OnFirstTimeDownload += DisplayAskForAccessPanel;
        events.OnGotoSettingPanel += DisplayAskForAccessPanel2;
        events.OnDownloadComplete += DisplaySaveCompletePanel;
        events.OnNoInternetConnection += DisplayNoInternetPanel;
    }

    protected override void Start()
    {
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            Central.SceneLabel = SceneLabelEnum.GAME;
        // The stored number indexes the toggles, so it is forced into range: a stored 9 becomes 5.
        SelectToggle(Math.Clamp(Prefs.Plain.GetInt(TabKey), 0, OppositesTab));
        Central.InitLoading(false);
    }

    protected override void OnDisable()
    {
        var events = WorkSheetEvent.Current;
        events.OnFirstTimeDownload -= DisplayAskForAccessPanel;
        events.OnGotoSettingPanel -= DisplayAskForAccessPanel2;
        events.OnDownloadComplete -= DisplaySaveCompletePanel;
        events.OnNoInternetConnection -= DisplayNoInternetPanel;
    }
}
