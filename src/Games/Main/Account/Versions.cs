namespace Brightnook.Games.Main;

/// <summary>Comparisons of dotted versions. A text that is no version makes each of them false.</summary>
public static class Versions
{
    /// <summary>A missing component ranks below any present one: 2.1.0 is newer than 2.1.</summary>
    public static bool IsNewer(string? version, string? than) =>
        Version.TryParse(version, out var one) && Version.TryParse(than, out var other) && one > other;

    /// <summary>Whether a version has another major number than an earlier one, or is at least three minor versions ahead of it.</summary>
    public static bool IsFarFrom(string? version, string? earlier) =>
        Version.TryParse(version, out var now)
        && Version.TryParse(earlier, out var then)
        && (now.Major != then.Major || now.Minor - then.Minor > 2);

    /// <summary>The first line of a list that is neither empty nor a comment.</summary>
    public static string? FirstIn(string list) =>
        list.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(line => !line.StartsWith('#'));
}
