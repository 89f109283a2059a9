namespace Brightnook.Games.Main;

/// <summary>
/// A card whose game may have to be downloaded first. Its node is named by the pack's label, has a collider, and has the children
/// "Download" (the badge) and "Slider/Fill" (the progress bar).
/// </summary>
public abstract class DownloadButton : Component
{
    public string Label => Node.Name;

    public Node Badge => Node["Download"];

    private Node Bar => Node["Slider"];

    /// <summary>Shows the card as ready to open.</summary>
    public virtual void CompleteDownloadInit() => Show(needsDownload: false);

    /// <summary>Shows the card as one that a tap downloads.</summary>
    public void InCompleteDownloadInit() => Show(needsDownload: true);

    /// <summary>Downloads the pack and shows the progress; the card takes no tap meanwhile.</summary>
    public void downloadGame(string label)
    {
        var download = Assets.Download(label);
        Register(label, download);
        StartRoutine(Watch(download));
    }

    /// <summary>Shows the progress of the download that an earlier visit to the scene started.</summary>
    public void ResumeDownload() => StartRoutine(Watch(RegisteredDownload()));

    protected bool IsShowingProgress => Bar.Active;

    protected abstract void Register(string label, Handle download);

    protected abstract Handle RegisteredDownload();

    protected abstract void OnDownloaded();

    protected override void Awake() => Bar.Active = false;

    private void Show(bool needsDownload)
    {
        Badge.Active = needsDownload;
        SetTappable(true);
    }

    private void SetTappable(bool isTappable)
    {
        Node.Get<Collider>().Enabled = isTappable;
        Node.GetOrNull<Button>()?.Interactable = isTappable;
    }

    private IEnumerable<Wait> Watch(Handle download)
    {
        SetTappable(false);
        Badge.Active = false;
        Bar.Active = true;
        var fill = Bar["Fill"].Get<Image>();
        while (!download.IsDone)
        {
            fill.FillAmount = download.Progress;
            yield return Wait.NextTick;
        }

        Bar.Active = false;
        if (download.Succeeded)
        {
            OnDownloaded();
            CompleteDownloadInit();
        }
        else
        {
            DebugTool.ClientLog($"Error: {download.Error}");
            InCompleteDownloadInit();
        }

        download.Release();
    }
}
