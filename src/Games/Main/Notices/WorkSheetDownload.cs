/*
 * A tap opens the worksheets if nothing is left to download, and otherwise starts the download.
 * The running download is kept with MainControl under the pack's label, so a button built anew
 * meanwhile finds it in Start and resumes showing it.
 */
namespace Brightnook.Games.Main;

/// <summary>The menu's button to the worksheets, which first downloads their pack when the device lacks it.</summary>
public sealed class WorkSheetDownload : DownloadButton
{
    public const string workSheetLabel = "WorkSheet";

    /// <summary>
    /// Success is required too, so a failed size query doesn't pass for a finished download.
    /// </summary>
    public bool isDownloded() => Assets.DownloadSize(workSheetLabel) is { Result: 0, Succeeded: true };

    public void LoadWorkSheetScene() => CentralControl.Instance.SceneLoader.LoadDirectly(ShellScenes.WorkSheet);

    public void Tapped()
    {
        if (isDownloded())
            LoadWorkSheetScene();
        else
            downloadGame(workSheetLabel);
    }

    protected override void Start()
    {
        if (MainControl.IsDownloadInProgress(workSheetLabel))
            ResumeDownload();
        else
            Badge.Active = !isDownloded();
    }

    protected override void Register(string label, Handle download) => MainControl.SaveDownloadOpHandle(label, download);

    protected override Handle RegisteredDownload() => MainControl.GetDownloadOpHandle(workSheetLabel);

    /// <summary>
    /// The scene isn't opened from here; that takes another tap.
    /// </summary>
    protected override void OnDownloaded() => Node.Punch();
}
