namespace Brightnook.Games.Main;

/// <summary>One of the app's languages.</summary>
/// <param name="Code">The folder of its content.</param>
/// <param name="Word">The ending of its labels.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Code, string Word, string OwnName)
{
    /// <summary>The key in the encrypted store under which the position in <see cref="All"/> is kept.</summary>
    public const string PreferenceKey = "Language";

    public static Language English { get; } = new("EN", "English", "English");

    public static IReadOnlyList<Language> All { get; } =
        [English, new("ES", "Spanish", "Español"), new("DE", "German", "Deutsch"), new("FR", "French", "Français")];

    /// <summary>The stored choice; English when it is none of the four.</summary>
    public static Language Current => All.ElementAtOrDefault(Prefs.Secure.GetInt(PreferenceKey)) ?? English;

    public string TableKey => $"Assets/Games/Language/{Code}/Translations/Translation.json";

    public string VoiceKey(string name) => $"Assets/Games/Language/{Code}/Voice/{name}.mp3";

    public string PictureKey(string name) => $"Assets/Games/Language/{Code}/Textures/{name}.png";
}
