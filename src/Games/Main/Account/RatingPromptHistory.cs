using System.Text.Json;

namespace Brightnook.Games.Main;

/// <summary>
/// How often a family was asked for a rating under one app version. The fields are the stored format; times are Unix milliseconds.
/// </summary>
public sealed class RatingPromptHistory(string savedVersion, int ratingAttemptCount, double updatedAt, double lastVersionUpdateTime)
{
    /// <summary>How long after the version's start each showing may come; there is none after the last.</summary>
    private static readonly int[] DaysToWait = [1, 2, 3, 7, 10, 14, 17, 21, 30];
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public string savedVersion = savedVersion;
    public double lastVersionUpdateTime = lastVersionUpdateTime;
    public int ratingAttemptCount = ratingAttemptCount;
    public double updatedAt = updatedAt;
    public bool isRated;

    /// <summary>Null when the text is no history.</summary>
    public static RatingPromptHistory? Parse(string? json)
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<RatingPromptHistory>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public bool IsDue(double now) =>
        !isRated
        && (uint)ratingAttemptCount < DaysToWait.Length
        && lastVersionUpdateTime + TimeSpan.FromDays(DaysToWait[ratingAttemptCount]).TotalMilliseconds < now;

    public void CountShowing(bool rated, double now)
    {
        ratingAttemptCount++;
        isRated = rated;
        updatedAt = now;
    }
}
