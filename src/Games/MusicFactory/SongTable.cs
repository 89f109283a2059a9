using System.Globalization;
using System.Text.Json;

namespace Brightnook.Games.MusicFactory;

/// <summary>
/// The preset songs: one JSON object whose members are the songs by name, each an object from cell key (decimal text) to the palette
/// index of the note in that cell. A song's name is also that of its backing clip.
/// </summary>
public static class SongTable
{
    public const string Key = "MusicFactory/Audios/SongList.json";

    /// <summary>The songs in the order written; a member that isn't a note map, or an entry that isn't a whole number, is left out.</summary>
    public static Dictionary<string, Dictionary<int, int>> Parse(string json)
    {
        var songs = new Dictionary<string, Dictionary<int, int>>();
        using var table = JsonDocument.Parse(json);
        foreach (var song in table.RootElement.EnumerateObject())
        {
            if (song.Value.ValueKind != JsonValueKind.Object)
                continue;
            var notes = songs[song.Name] = [];
            foreach (var note in song.Value.EnumerateObject())
            {
                if (int.TryParse(note.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var key) &&
                    note.Value.ValueKind == JsonValueKind.Number && note.Value.TryGetInt32(out var index))
                    notes[key] = index;
            }
        }
        return songs;
    }
}
