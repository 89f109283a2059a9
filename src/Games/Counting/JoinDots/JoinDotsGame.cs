/*
 * Supplies the numbered puzzles and spoken numbers to DotsControl, which it extends. Start loads
 * both by label, and the overrides then answer with a random puzzle or the clip for a dot.
 */
namespace Brightnook.Games.Counting;

/// <summary>Join the dots with numbers: each dot says its number as it is joined.</summary>
public sealed class JoinDotsGame : DotsControl
{
    public const string Pictures = "Counting_JoinTheDots_Levels";

    /// <summary>Followed by the language's word.</summary>
    public const string Voices = "JoinTheDot_Num_";

    private const string Level = "Counting_JoinTheDots";

    private static readonly PerWorld<int> wins = new();

    /// <summary>
    /// Returned by reference, so a change made through CompleteCount lands in the PerWorld store.
    /// </summary>
    private static ref int completeCount => ref wins.Current;

    private IReadOnlyList<Template> levels = [];
    private IReadOnlyList<AudioClip> audioStore = [];

    protected override ref int CompleteCount => ref completeCount;

    /// <summary>The back button.</summary>
    public void LoadPrevScene()
    {
        completeCount = 0;
        LeaveFor(CountingFamily.Lobby, Level);
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        // Both lists are empty until loaded, so they are filled before StartGame.
        levels = Assets.All<Template>(Pictures);
        audioStore = Assets.All<AudioClip>(Voices + Language.Current.Word);
        StartGame();
        Voice.Play(Spoken("JoinTheDots"));
        Central.InitLoading(false);
    }

    protected override Template NextPuzzle() => Dice.Pick(levels);

    /// <summary>
    /// Index 0 is the clip for "1"; an index past the last clip gives null.
    /// </summary>
    protected override AudioClip? DotVoice(int index) => audioStore.ElementAtOrDefault(index);
}
