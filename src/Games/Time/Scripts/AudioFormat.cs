using System.Text.Json;

namespace Brightnook.Games.Time;

/// <summary>An entry of the phrase table: a time rule, or a sentence template that is named by its <paramref name="text"/>.</summary>
/// <param name="hours">The lowest and highest hour of the day for which a rule holds.</param>
/// <param name="minutes">The lowest and highest minute.</param>
/// <param name="sounds">Clip names in speaking order, with placeholders.</param>
/// <param name="text">A rule's caption, if it has one.</param>
public sealed record AudioFormat(int[] hours, int[] minutes, string[] sounds, string? text)
{
    public bool Holds(ClockTime time) => Spans(hours, time.HourOfDay) && Spans(minutes, time.Minute);

    /// <summary>The named lists of a table.</summary>
    public static Dictionary<string, AudioFormat[]> ParseTable(string json)
    {
        using var table = JsonDocument.Parse(json);
        return table.RootElement.EnumerateObject().ToDictionary(list => list.Name, list => list.Value.EnumerateArray().Select(Parse).ToArray());
    }

    private static bool Spans(int[] range, int value) => range is [var lowest, var highest] && value >= lowest && value <= highest;

    private static AudioFormat Parse(JsonElement entry) => new(
        [.. Items(entry, nameof(hours)).Select(hour => hour.GetInt32())],
        [.. Items(entry, nameof(minutes)).Select(minute => minute.GetInt32())],
        [.. Items(entry, nameof(sounds)).Select(sound => sound.ToString())],
        entry.TryGetProperty(nameof(text), out var caption) ? caption.GetString() : null);

    private static JsonElement[] Items(JsonElement entry, string member) =>
        entry.TryGetProperty(member, out var array) ? [.. array.EnumerateArray()] : [];
}
