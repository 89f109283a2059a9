/*
 * Sets up a stage on which MiniGame6Control plays one shape puzzle, while NextPuzzle listens for
 * the completed question and then loads the next, and the back button leads to the short lobby.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The shape puzzle by itself, one after another. No beacon of the race draws it.</summary>
public static class PuzzleScene
{
    public static Node Build()
    {
        var game = new MiniGame6Control();
        return Stage(game,
            new NextPuzzle(),
            new Node("Puzzle").As(out game.gameParent),
            new Node("EndEffect", active: false) { Bursts.Stars() }.As(out game.endEffect),
            RaceSigns.Build(withStart: false),
            BackButton(() => Load(TotRacerFamily.ShortLobby)));
    }

    private static void Load(string scene) => CentralControl.Instance.SceneLoader.LoadDirectly(scene);

    private sealed class NextPuzzle : RaceListener
    {
        /// <summary>
        /// The scene is loaded afresh each time, and MiniGame6Control draws its puzzle at random in
        /// Start, so the same one can come twice running.
        /// </summary>
        protected override void Subscribe() =>
            Listen(CarGameEvents.OnCompleteQuestion, () => Invoke(() => Load(TotRacerFamily.ShapePuzzle), 1));
        protected override void Start() => CentralControl.Instance.InitLoading(false);
    }
}
