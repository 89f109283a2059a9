namespace Brightnook.Games.Main;

/// <summary>A family's card in the main menu.</summary>
public sealed class MainButton(MenuEntry entry) : DownloadButton
{
    private const float PulseSeconds = 0.2f;
    private const float PulseScale = 1.1f;
    private const int Pulses = 4;

    public MenuEntry Entry { get; } = entry;

    /// <summary>The icon's number in the full list, which stays the same whichever families there are.</summary>
    public int Number => (int)Entry.Icon;

    /// <summary>Draws the eye to the download badge.</summary>
    public void PulseBadge() => Badge.ScaleTo(PulseScale, PulseSeconds, Ease.Linear).PingPong(Pulses);

    protected override void Register(string label, Handle download) => MainControl.SaveDownloadOpHandle(label, download);

    protected override Handle RegisteredDownload() => MainControl.GetDownloadOpHandle(Label);

    protected override void OnDownloaded() => Node.Root.Get<MainControl>().downloadStatus(Number);
}
