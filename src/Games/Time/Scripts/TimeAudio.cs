namespace Brightnook.Games.Time;

/// <summary>Clips in speaking order, and the words to show with them.</summary>
public sealed record SpokenTime(AudioClip[] Clips, string Caption);

/// <summary>
/// Says the time in the app's language, by that language's phrase table and clip set. Whatever is missing from either is left out, so
/// a request always answers.
/// </summary>
public static class TimeAudio
{
    private const string Templates = "General";
    private const string TimeItem = "%s";

    /// <summary>Whether a clip set is in force.</summary>
    public static bool HasAudio => Current.audioList.Count > 0;

    private static State Current => World.Current.Service<State>();

    public static string ClipLabel(Language language) => "Time_Voiceover_" + language.Word;

    public static string TableKey(Language language) => $"Assets/Games/Language/{language.Code}/Voice/TimeAudioSetting.json";

    /// <summary>Starts loading the current language's phrase table. The old one holds until then, and after a failure.</summary>
    public static void loadAudioSettingJson() => Assets.Load<TextAsset>(TableKey(Language.Current)).Then(load =>
    {
        if (!load.Succeeded)
            return;
        Current.audioCode = AudioFormat.ParseTable(load.Result.Text);
        Current.generalCode = Current.audioCode.GetValueOrDefault(Templates, Current.generalCode);
    });

    /// <summary>Swaps in the current language's clip set; only the clips' headers are read. The old one stays after a failure.</summary>
    public static void loadAudio()
    {
        if (Assets.All<AudioClip>(ClipLabel(Language.Current)) is { Count: > 0 } clips)
            Current.audioList = clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);
    }

    public static void ReleaseAudio() => Current.audioList = [];

    /// <summary>The time alone, by the rules of the list <paramref name="mode"/>.</summary>
    public static SpokenTime getAudioList(ClockTime time, string mode) => Resolve(getTimeAudio(time, mode));

    /// <summary>The template <paramref name="audioName"/> with the time put in.</summary>
    public static SpokenTime getAudioList(string audioName, ClockTime time, string mode)
    {
        var items = Array.Find(Current.generalCode, template => template.text == audioName)?.sounds ?? [];
        return Resolve([.. items.SelectMany(item => item == TimeItem ? getTimeAudio(time, mode) : [item])]);
    }

    /// <summary>One clip.</summary>
    public static SpokenTime getAudioList(string audioName) => Resolve([audioName]);

    /// <summary>The clip names of the first rule that holds, which also sets the caption if it has one.</summary>
    private static string[] getTimeAudio(ClockTime time, string mode)
    {
        if (Array.Find(Current.audioCode.GetValueOrDefault(mode, []), rule => rule.Holds(time)) is not { } found)
            return [];
        if (found.text is { } caption)
            Current.renameText = TimePatterns.Caption(caption, time, LanguageSetting.getTranslate, Language.Current.Code == "ES");
        return [.. found.sounds.Select(pattern => TimePatterns.ClipName(pattern, time))];
    }

    private static SpokenTime Resolve(string[] names) =>
        new([.. names.Select(name => Current.audioList.GetValueOrDefault(name)).OfType<AudioClip>()], Current.renameText);

    private sealed class State
    {
        public Dictionary<string, AudioFormat[]> audioCode = [];
        public AudioFormat[] generalCode = [];
        public Dictionary<string, AudioClip> audioList = [];
        public string renameText = "";
    }
}
