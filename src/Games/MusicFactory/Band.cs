namespace Brightnook.Games.MusicFactory;

/// <summary>
/// The palette's players in their order. A stored grid and the song table name a note by its player's place here, so the order is
/// part of the saved data: add a player only at the end, before the piano, and never move one.
/// </summary>
public static class Band
{
    /// <summary>The icon that stands for the plain piano notes, which the keyboard also writes; always the last item.</summary>
    public const string Piano = "Grey";

    public static readonly IReadOnlyList<string> Players =
        ["Frog", "Chick", "Cat", "Bird", "Elephant", "Mouse", "Octopus", "Bunny", "Owl", "Bear", Piano];

    /// <summary>Pitches a column, and keys of the keyboard.</summary>
    public const int Rows = 12;

    public const int Columns = 8;

    /// <summary>The clip of a note of this player in this row: row 0, at the bottom, is the lowest.</summary>
    public static string NoteClip(string player, int row) => $"MusicFactory/Audios/ObjectAudio/{player}/{Rows - 1 - row:00}";

    /// <summary>What a tap on a player in the palette sounds.</summary>
    public static string SampleClip(string player) => $"MusicFactory/Audios/ObjectAudio/{player}/05";

    public static string Backing(string song) => $"MusicFactory/Audios/BGM/{song}";
}
