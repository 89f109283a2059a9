using System.Text;

namespace Brightnook.Games.Main;

/// <summary>The translation table of the current language.</summary>
public sealed partial class LanguageSetting : Component
{
    /// <summary>Whether the current scene's localized pictures have stopped loading.</summary>
    public static bool completeLoad => Current.ArePicturesLoaded;

    /// <summary>The keys that were asked for and that a loaded table didn't have.</summary>
    public static IReadOnlySet<string> UnknownKeys => Current.UnknownKeys;

    private static State Current => World.Current.Service<State>();

    /// <summary>The text of a key; empty when there is none, and while the table is loading.</summary>
    public static string getTranslate(string index)
    {
        if (Current.Texts.TryGetValue(index, out var text))
            return text;
        if (Current.Texts.Count > 0)
            Current.UnknownKeys.Add(index);
        return "";
    }

    public static void SetTranslationLoadComplete(bool isTrue) => Current.ArePicturesLoaded = isTrue;

    /// <summary>Loads the stored language's table, then refills what is on screen and reloads the voices.</summary>
    public static void initJsonTranslationFile()
    {
        var language = Language.Current;
        Current.Texts = [];

        // Merging every family's texts and parsing them takes milliseconds, so both happen on another thread; the tick on which the
        // table arrives only swaps it in and refills the texts.
        var parsing = Assets.MakeAside<TextAsset>(language.TableKey).ContinueWith(
            made => made.IsCompletedSuccessfully ? StringTable.Parse(Encoding.UTF8.GetBytes(made.Result.Text)) ?? [] : null,
            TaskScheduler.Default);
        World.Current.Await(parsing, parsed =>
        {
            if (parsed.Result is { } texts && language == Language.Current)
                Adopt(texts);
        });
    }

    private static void Adopt(Dictionary<string, string> texts)
    {
        Current.Texts = texts;

        var central = CentralControl.Instance;
        Phrases.Current.Use(getTranslate);
        World.Current.Find("GameManager")?.GetOrNull<LanguageTranslation>()?.updateTranslation();
        central.Node.Get<LanguageTranslation>().updateTranslation();
        central.LoadCommonUseVoiceover();
        central.AnnounceLanguage();
    }

    private sealed class State
    {
        public Dictionary<string, string> Texts { get; set; } = [];

        public HashSet<string> UnknownKeys { get; } = [];

        public bool ArePicturesLoaded { get; set; } = true;
    }
}
