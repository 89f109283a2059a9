/*
 * Loads three sets of clips one after another, each success starting the next, so that a set's
 * position in the list tells its kind. A new language gets a new object.
 */
namespace Brightnook.Games.Main;

/// <summary>The voices that all games share, in one language. None is given out until all have loaded.</summary>
internal sealed class CommonVoices
{
    private readonly List<IReadOnlyList<AudioClip>> lists = [];
    private bool hasFailed;

    /// <summary>
    /// Grows as each set arrives, while the three voice properties stay null until the last.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<AudioClip>> Lists => lists;

    public bool AreLoaded { get; private set; }

    /// <summary>
    /// Also true after a failure, so that a launch waiting on it goes on without voices.
    /// </summary>
    public bool HasEnded => AreLoaded || hasFailed;

    public IReadOnlyList<AudioClip>? TryAgains => AreLoaded ? lists[0] : null;

    public IReadOnlyList<AudioClip>? Praises => AreLoaded ? lists[1] : null;

    public AudioClip? CallAGrownUp => AreLoaded ? lists[2][0] : null;

    public static string TryAgainLabel(Language language) => "NegFeedback_" + language.Word;

    public static string PraiseLabel(Language language) => "PosFeedback_" + language.Word;

    public void Load(Language language) => LoadNext([TryAgainLabel(language), PraiseLabel(language), language.VoiceKey("CallAGrownUp")]);

    /// <summary>
    /// The count of loaded sets picks the next key: with one loaded, keys[1], the praises, follows.
    /// </summary>
    private void LoadNext(string[] keys) => Assets.LoadAll<AudioClip>(keys[lists.Count]).Then(load =>
    {
        hasFailed = !load.Succeeded;
        if (hasFailed)
            return;

        lists.Add(load.Result);
        AreLoaded = lists.Count == keys.Length;
        if (!AreLoaded)
            LoadNext(keys);
    });
}
