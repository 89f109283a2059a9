namespace Brightnook.Games.SoundGame;

/// <summary>How a category card shows whether its pack is on the device, in the sound lobby and in the second earlier one alike.</summary>
internal static class CategoryDownloads
{
    /// <summary>A download still running goes on showing its progress; otherwise the card shows its state and its label's flag is set.</summary>
    public static void ShowState(SubLobbyButton card)
    {
        var central = CentralControl.Instance;
        if (central.IsDownloadInProgress(card.Label))
        {
            card.ResumeDownload();
            return;
        }
        var isReady = Assets.DownloadSize(card.Label) is { Result: 0, Succeeded: true };
        if (isReady)
            card.CompleteDownloadInit();
        else
            card.InCompleteDownloadInit();
        central.SubLobbydownloadStatus(card.Label, isReady);
    }
}
