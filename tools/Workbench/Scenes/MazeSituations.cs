using Brightnook.Driver;
using Brightnook.Games.Maze;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// The preschool maze with nine eyes, its hero dragged along the first half of its way and back without the finger ever lifting, so
/// that it never reaches the exit and the drag lasts as long as the bench measures.
/// </summary>
internal static class MazeSituations
{
    private const int Level = 7;

    /// <summary>Canvas units a frame: a child's steady drag, slower than the hero runs, so that it keeps up round the corners.</summary>
    private const float Pace = 700f / Clock.TicksPerSecond;

    public static Situation NineEyes() => new("Maze", "Maze/MazePreschool, level 8 dragged along its way with nine eyes", MazeKind.Preschool.Level(Level))
    {
        Profile = player => player.mazePreschoolCurrLvl = player.mazePreschoolLvl = Level,
        Then = child => child.WaitUntilGone("LevelText"),
        Finger = child => Along(Sight.ToStage(child.Find("Canvas/PlayerA").WorldPosition), HalfWay()),
    };

    /// <summary>The corners of the first half of the way, in canvas units.</summary>
    private static Vec2[] HalfWay()
    {
        var corners = Assets.Artwork(PreschoolLevel.Of(Level).Maze).Path("PathA").Points;
        return [.. corners.Take(corners.Count / 2)];
    }

    /// <summary>Comes down on the hero and follows the corners, in canvas units, to the last and back, without end.</summary>
    private static IEnumerable<int> Along(Vec2 at, IReadOnlyList<Vec2> corners)
    {
        var pointers = World.Current.Service<Pointers>();
        pointers.Press(0, at);
        yield return 0;
        for (var leg = 0; ; leg = (leg + 1) % (2 * corners.Count))
        {
            var goal = corners[leg < corners.Count ? leg : 2 * corners.Count - 1 - leg];
            while (at != goal)
            {
                pointers.Move(0, at = Vec2.MoveTowards(at, goal, Pace));
                yield return 0;
            }
        }
    }
}
