/*
 * Takes one worksheet from the tap to the gallery: it checks the connection and the permission,
 * asks the service for the file's address, fetches the bytes and writes them. If the permission is
 * missing, the sheet subscribes to WorkSheetEvent and waits for the answer that WorkSheetControl
 * raises. Success, refusal and failure all end in UpdateLockContent, which drops the picture,
 * frees the button and picks the badge from the user's saved list.
 */
namespace Brightnook.Games.WorkSheet;

/// <summary>One sheet's button, which fetches the printable page from the service and saves it to the gallery.</summary>
public sealed class WorkSheetDownloader : Component
{
    /// <summary>
    /// WorkSheetControl requests the permission for this same album, so asking, checking and saving
    /// agree.
    /// </summary>
    public const string Album = "Quillby Preschool Worksheets";
    private const string StorageFolder = "Worksheet";
    /// <summary>
    /// Length of the number and underscore that WorkSheetScene puts in front: "02_sheet_maze_1"
    /// gives "sheet_maze_1". The rest names the file on the service and the entry in the user's
    /// list, so renaming a sheet loses its tick.
    /// </summary>
    private const int NamePrefix = 3;

    internal Node tickIcon = null!;
    internal Node downloadIcon = null!;
    internal Node busyIcon = null!;

    /// <summary>
    /// Held from the end of the fetch until UpdateLockContent, so that a permission granted late
    /// can be used without fetching again.
    /// </summary>
    private byte[]? picture;
    /// <summary>
    /// True from the tap until UpdateLockContent; taps in between are ignored.
    /// </summary>
    private bool animationLock;

    /// <summary>The sheet's name: its node's, without the number in front.</summary>
    public string path => Node.Name[NamePrefix..];

    private static Gallery Gallery => Device.Current.Outside.Gallery;

    private static BackendClient Storage => CentralControl.Instance.PlayFab.Backend;

    public void DownloadImage()
    {
        if (animationLock)
            return;

        animationLock = true;
        StartRoutine(CommonUsed.CheckInternetConnection(isOnline =>
        {
            if (isOnline)
                RequestStoragePermission();
            else
                Fail(ServiceErrors.Unreachable);
        }));
    }

    /// <summary>Shows whether the family has saved this sheet, and lets it be saved (again).</summary>
    public void UpdateLockContent()
    {
        StopWaiting();
        (picture, animationLock, busyIcon.Active) = (null, false, false);
        if (GameUserManager.User.worksheets.Contains(path))
            SetDownloadedState();
        else
            SetDownloadState(true);
    }

    public void SetDownloadState(bool enable) => (tickIcon.Active, downloadIcon.Active) = (false, enable);

    public void SetDownloadedState() => (tickIcon.Active, downloadIcon.Active) = (true, false);

    public void RequestStoragePermission()
    {
        if (Gallery.HasPermission(Album))
            StartImageDownload();
        else
            WaitForPermission();
    }

    public void StartImageDownload()
    {
        SetDownloadState(false);
        busyIcon.Active = true;
        PlayFabControl.Ask(Storage.GetFileAddress(StorageFolder, $"{path}.jpg"), address => LoadImage(address.Path), Fail);
    }

    public void AndroidPermissionGrantProceedLoadImage()
    {
        // Unsubscribes before fetching, so that a later grant can't start a second download of
        // this sheet.
        StopWaiting();
        StartImageDownload();
    }

    public void LoadImage(string mediaURL) => PlayFabControl.Ask(Storage.Download(mediaURL), failure: Fail, success: fetched =>
    {
        picture = fetched;
        // Checked again, as the permission may have changed during the fetch.
        if (Gallery.HasPermission(Album))
            SaveToGallery();
        else
            WaitForPermission();
    });

    /// <summary>Writes the picture, if one is held. Only a sheet that was really written is ticked and recorded.</summary>
    public void SaveToGallery()
    {
        // A grant can arrive before anything was fetched; the event that follows it then starts
        // the download.
        if (picture is null)
            return;

        var isSaved = Gallery.Save(Album, $"{path}_{Device.Current.Now:yyyyMMdd_HHmmss}.jpg", picture);
        // The sheet must be recorded before UpdateLockContent reads the list, or it would show the
        // download badge instead of the tick.
        if (isSaved)
            UpdateUserData();
        UpdateLockContent();

        if (isSaved)
            WorkSheetEvent.DownloadCompleteMethod();
        else
            WorkSheetEvent.GotoSettingPanelMethod();
    }

    public void UpdateUserData()
    {
        if (GameUserManager.User.worksheets.Contains(path))
            return;

        GameUserManager.User.worksheets.Add(path);
        GameUserManager.SaveUserData();
    }

    protected override void Start() => UpdateLockContent();

    protected override void OnDestroy() => StopWaiting();

    private void WaitForPermission()
    {
        // A fetch may end after OnDestroy has already unsubscribed; subscribing now would leave
        // handlers that nothing removes.
        if (IsDestroyed)
            return;

        // Subscribed before the notice is asked for, so that no answer can be missed.
        var events = WorkSheetEvent.Current;
        events.OnAllowAccessToGallery += SaveToGallery;
        events.OnAndroidGrantPermission += AndroidPermissionGrantProceedLoadImage;
        events.OnPermissionRefused += UpdateLockContent;
        WorkSheetEvent.FirstTimeDownloadMethod();
    }

    /// <summary>
    /// Removing a handler that isn't subscribed does nothing, so this may be called at any time.
    /// </summary>
    private void StopWaiting()
    {
        var events = WorkSheetEvent.Current;
        events.OnAllowAccessToGallery -= SaveToGallery;
        events.OnAndroidGrantPermission -= AndroidPermissionGrantProceedLoadImage;
        events.OnPermissionRefused -= UpdateLockContent;
    }

    private void Fail(string error)
    {
        DebugTool.ClientLog(error);
        UpdateLockContent();
        WorkSheetEvent.NoInternetConnectionMethod();
    }
}
