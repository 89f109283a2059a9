namespace Brightnook.Games.Main;

/// <summary>Empties the cache of downloaded packs once after an update to a version whose packs differ from the older ones.</summary>
public static class CacheCleanup
{
    public const string Marker = ".lastCacheCleanupVersion.txt";
    private const string VersionList = "Assets/Games/Main/CacheCleanupVersionList.txt";

    /// <summary>Whether the list's last version is newer than the marker's. A missing or garbled marker is older than any.</summary>
    public static bool IsDue(string versionList, string? marker) =>
        Versions(versionList).LastOrDefault(version => version is not null) is { } newest
        && (Versions(marker ?? "").FirstOrDefault() is not { } cleaned || cleaned < newest);

    internal static void RunIfDue()
    {
        var device = Device.Current;
        if (!Assets.Exists(VersionList) || !IsDue(Assets.Text(VersionList).Text, device.Data.ReadText(Marker)))
            return;

        Assets.ClearCache();
        device.Data.WriteText(Marker, device.Version + "\n");
    }

    private static IEnumerable<Version?> Versions(string text) => text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => Version.TryParse(line, out var version) ? version : null);
}
