/*
 * Draws three sheets for the racing game: the race itself, the shape of its roads, and its shape
 * puzzles. The race shots run the real scene, with the level and car set on the shared
 * VehicleKind.Car and the child holding one spot on the stage. The road profiles run no scene and
 * plot small marks from the course that CourseDesigner returns. The puzzle shots open the real
 * scene, empty its board and put the wanted template there.
 */
using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.TotRacer;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every level a little further along than the one before, in each car by turns.</summary>
internal sealed class KartLevels() : Sheet("TotRacer", "levels")
{
    public override int Columns => 5;

    public override IEnumerable<Shot> Shots =>
        Enumerable.Range(0, Course.Count).Select(level => new Shot($"Level {level + 1}", TotRacerFamily.Race)
        {
            Profile = player => player.firstTimeEnterCarGameScene = false,
            Before = () =>
            {
                VehicleKind.Car.Level = level;
                // The remainder goes round the cars again when there are more levels than models:
                // with three models, level index 4 takes car 1.
                VehicleKind.Car.Choose(level % CarBuild.Models.Count);
            },
            Then = child => child.Hold(Spot.OnStage(1700, -300), seconds: 2 + level),
        });
}

/// <summary>The road of every level from the side, in four rows, with heights doubled.</summary>
internal sealed class KartProfiles() : Sheet("TotRacer", "profiles")
{
    /// <summary>
    /// Whole-number division drops up to three units of the course's width, which Marks makes up
    /// for by adding one.
    /// </summary>
    private const int RowLength = (Course.Right - Course.Left) / 4;

    public override int Columns => 5;

    public override IEnumerable<Shot> Shots =>
        Enumerable.Range(0, Course.Count).Select(level => new Shot($"Level {level + 1}", () => Profile(CourseDesigner.Design(level))));

    private static Node Profile(Course course) => new("Profile")
    {
        course.Stretches.SelectMany(stretch => Marks(course.Line(stretch.From, stretch.To), 5, ColorOf(stretch.Surface))),
        course.Ramps.SelectMany(ramp => Marks(ramp.Points, 4, Palette.Wood)),
        Marks(course.Toys.SelectMany(run => run), 4, Palette.Orange),
        course.Features.SelectMany(feature => Marks([course.PointAt(feature.X, -8)], 12, Palette.Bright((int)feature.Kind + 4))),
    };

    private static Color ColorOf(Surface surface) =>
        surface switch { Surface.Cave => Palette.Ink, Surface.Rock => Color.Gray(0.5f), _ => Palette.Green };

    private static IEnumerable<Node> Marks(IEnumerable<Vec2> points, float size, Color color) => points.Select(point =>
    {
        // The added one keeps a point at Course.Right in the fourth row instead of opening a
        // fifth. With a RowLength of 100, a point 250 from the left gives 250 / 101, so row 2 and
        // x 48, drawn 220 lower than the first row.
        var (row, x) = Math.DivRem((int)point.X - Course.Left, RowLength + 1);
        return new Node("Mark", (x, 2 * point.Y - 110 * row), size: (size, size)) { new Box(color, size / 2) };
    });
}

/// <summary>The shape puzzle's scene with each of its puzzles in turn, in place of the one that it chose.</summary>
internal sealed class KartPuzzles() : Sheet("TotRacer", "puzzles")
{
    public override IEnumerable<Shot> Shots =>
        Enumerable.Range(0, PuzzleTemplates.Count).Select(puzzle => new Shot($"Puzzle {puzzle}", TotRacerFamily.ShapePuzzle)
        {
            Then = child =>
            {
                var board = child.WaitFor("Canvas/Puzzle");
                child.Wait(1);
                // The puzzle that the scene chose has to go first, or two puzzles would lie on the
                // same board.
                foreach (var chosen in board.Children)
                    chosen.Destroy();
                Assets.Template(TotRacerFamily.Puzzle(puzzle)).Instantiate(board);
                child.Wait(1);
            },
        });
}
