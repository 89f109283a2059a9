/*
 * Registers the time games: their menu icon, their scenes and the labels and packs of their
 * assets. Declare gives the shelf a builder for each scene, and each call of a builder makes a new
 * control and passes it to the class that lays out the stage. The voice clips are labelled by
 * language, and OnLanguageLoaded has TimeAudio read its settings.
 */
namespace Brightnook.Games.Time;

public sealed class TimeFamily() : Family("Time")
{
    /// <summary>
    /// Declare registers the scenes under these names, and the lobby cards and LeaveFor use the
    /// same constants to reach them.
    /// </summary>
    public const string Lobby = "TimeMain";
    public const string Skins = "ChangeClock";
    public const string Set = "Time/SetTheTime/Scenes/SetTheTime";
    public const string Explore = "Time/TimeExplore/Scenes/TimeExplore";
    public const string Learn = "Time/TimeLearn/Scenes/TimeLearn";
    public const string Tell = "Time/TimeTelling/Scenes/TimeTelling";
    public const string Stop = "Time/TimeStop/Scenes/TimeStop";
    public const string Quiz = "Time/TimeQuiz/Scenes/TimeQuiz";
    public const string PuzzleChooser = "Time/TimePuzzle/Scenes/TimePuzzleMain";
    public const string Puzzle = "Time/TimePuzzle/Scenes/TimePuzzle";

    private const int HighestNumber = 59;

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.TimeGame, Lobby)];

    public override void Declare(Shelf shelf)
    {
        // Set and Explore declare no pack, and TimeMain names the same two games in
        // gameDownloadExclusionList, so keep both places in step.
        shelf.Scene(Lobby, () => LobbyScenes.Games(new TimeMain()))
            .Scene(Skins, () => LobbyScenes.Skins(new ClockUISelection()))
            .Scene(Set, () => SetScene.Build(new SetTheTimeControl()))
            .Scene(Explore, () => ExploreScene.Build(new TimeExploreControl()))
            .Scene(Learn, () => LearnScene.Build(new TimeLearnControl()))
            .Scene(Tell, () => TellScene.Build(new TimeTellControl()))
            .Scene(Stop, () => StopScene.Build(new TimeStopControl()))
            .Scene(Quiz, () => QuizScene.Build(new TimeQuizControl()))
            .Scene(PuzzleChooser, () => PuzzleScenes.Chooser(new TimePuzzleMain()))
            .Scene(Puzzle, () => PuzzleScenes.Game(new TimePuzzleControl()))
            .Label(TimePuzzleMain.Pictures, shelf.Folder("Time/TimePuzzle/Sprites/Main"))
            .Pack(TimeLearnControl.Label, "Time/TimeLearn")
            .Pack(TimeTellControl.Label, "Time/TimeTelling")
            .Pack(TimeStopControl.Label, "Time/TimeStop")
            .Pack(TimeQuizControl.Label, "Time/TimeQuiz")
            .Pack(TimePuzzleControl.Label, "Time/TimePuzzle");

        foreach (var language in Language.All)
        {
            // The second argument of Range is a count, hence the + 1: 60 clips, from 0 to 59,
            // enough for any minute. The language's own time phrases join them under one label.
            var numbers = Enumerable.Range(0, HighestNumber + 1).Select(number => $"Kit/Numbers/{language.Code}/{number}");
            shelf.Label(TimeAudio.ClipLabel(language), numbers.Concat(shelf.Folder($"Language/{language.Code}/Voice/Time")));
        }
    }

    public override void OnLanguageLoaded() => TimeAudio.loadAudioSettingJson();
}
