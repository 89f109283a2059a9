namespace Brightnook.Games.WorkSheet;

/// <summary>How the sheets and the scene's panels tell each other what has happened; one to a world.</summary>
public sealed class WorkSheetEvent
{
    /// <summary>A sheet waits for the permission to write to the gallery.</summary>
    public event Action? OnFirstTimeDownload;

    /// <summary>The system refused the permission or the write.</summary>
    public event Action? OnGotoSettingPanel;
    public event Action? OnDownloadComplete;
    public event Action? OnNoInternetConnection;

    /// <summary>The permission was granted: a sheet that has its picture saves it.</summary>
    public event Action? OnAllowAccessToGallery;

    /// <summary>The permission was granted: a sheet that hasn't got its picture fetches it.</summary>
    public event Action? OnAndroidGrantPermission;
    public event Action? OnPermissionRefused;

    public static WorkSheetEvent Current => World.Current.Service<WorkSheetEvent>();

    public static void FirstTimeDownloadMethod() => Current.OnFirstTimeDownload?.Invoke();

    public static void GotoSettingPanelMethod() => Current.OnGotoSettingPanel?.Invoke();

    public static void DownloadCompleteMethod() => Current.OnDownloadComplete?.Invoke();

    public static void NoInternetConnectionMethod() => Current.OnNoInternetConnection?.Invoke();

    public static void AllowAccessToGalleryMethod() => Current.OnAllowAccessToGallery?.Invoke();

    public static void AndroidGrantPermissionMethod() => Current.OnAndroidGrantPermission?.Invoke();

    public static void PermissionRefusedMethod() => Current.OnPermissionRefused?.Invoke();
}
