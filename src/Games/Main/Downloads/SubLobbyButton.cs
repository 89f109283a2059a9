using System.Collections.Immutable;

namespace Brightnook.Games.Main;

/// <summary>A game's card in its family's lobby. Besides what every <see cref="DownloadButton"/> has, it has a picture "Sprite".</summary>
public sealed class SubLobbyButton(string sceneReference = "") : DownloadButton
{
    private const string LobbyWithSlowGames = "MazeMain";

    private static readonly Color PressedTint = Color.Gray(0.8f);

    /// <summary>The games that open without a download, and so must have no pack.</summary>
    public static readonly ImmutableHashSet<string> LocalGames =
    [
        "Counting_TracingNumber", "Time_SetTheTime", "Time_ExploreTime", "Cooking_Pizza", "Jigsaw_Farm", "DragDrop_LivingRoom",
        "DragDrop_Farm",
    ];

    /// <summary>The key of the game's scene.</summary>
    public string sceneReference = sceneReference;

    private bool isDownloaded;
    private bool isInitComplete;

    public bool IsDownloaded() => isDownloaded;

    public bool IsInitComplete() => isInitComplete;

    /// <summary>Darkens the picture while a finger is on the card.</summary>
    public void SetupGameIconClickedColor(bool isClicked) => Node["Sprite"].Get<Renderer>().Color = isClicked ? PressedTint : Color.White;

    public void LoadScene()
    {
        if (sceneReference == "")
            return;

        if (World.Current.Scene?.Name == LobbyWithSlowGames)
            CentralControl.Instance.SceneLoader.StartLoadScene(sceneReference);
        else
            LoadNewScene();
    }

    /// <summary>Opens the game without the loading overlay's timer.</summary>
    public void LoadNewScene() => CentralControl.Instance.SceneLoader.LoadDirectly(sceneReference);

    protected override void Start()
    {
        if (LocalGames.Contains(Label))
        {
            ShowInitialState(needsDownload: false);
            return;
        }

        Assets.DownloadSize(Label).Then(this, size =>
        {
            if (!size.Succeeded)
                return;

            isDownloaded = size.Result == 0;
            ShowInitialState(needsDownload: !isDownloaded);
        });
    }

    protected override void Register(string label, Handle download) => CentralControl.Instance.SaveDownloadOpHandle(label, download);

    protected override Handle RegisteredDownload() => CentralControl.Instance.GetDownloadOpHandle(Label);

    protected override void OnDownloaded() => CentralControl.Instance.SubLobbydownloadStatus(Label, true);

    private void ShowInitialState(bool needsDownload)
    {
        isInitComplete = true;
        if (IsShowingProgress)
            return;

        if (needsDownload)
            InCompleteDownloadInit();
        else
            CompleteDownloadInit();
    }
}
