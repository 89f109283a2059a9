using Brightnook.Games.Controls;
using Brightnook.Games.Jigsaw;

namespace Brightnook.Workbench.Sheets;

/// <summary>The 28 pictures, seven a row, a category a row.</summary>
internal sealed class JigsawPictures() : Sheet("Jigsaw", "pictures")
{
    public override int Columns => JigsawCategory.PictureCount;

    public override IEnumerable<Shot> Shots => JigsawCategory.All.SelectMany(category => JigsawCategory.PictureNames.Select(picture =>
        new Shot($"{category.Label} {picture}", () => new Node("Picture", size: (1600, 1100))
        {
            new Image(Assets.Sprite(JigsawCategory.WholePicture(category.Label, picture))),
        })));
}

/// <summary>One picture's five cuts, its pieces drawn a little apart so that each one's tabs and blanks show.</summary>
internal sealed class JigsawCuts() : Sheet("Jigsaw", "cuts")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => JigsawGrid.All.Select(grid => new Shot(grid.Folder, () => Cut(grid)));

    private static Node Cut(JigsawGrid grid)
    {
        const float Apart = 1.45f;
        var pieces = grid.PieceKeys("Jigsaw_Farm", "0").Select(Assets.Sprite).ToList();
        var (cell, _) = PieceCutter.Measure((1600, 1100), grid);
        // On the stage's ink, so that a tab of pale sky shows as well as one of grass.
        var root = new Node("Cut", size: (1600 * Apart, 1100 * Apart)) { Ui.Plate("Ground", default, (1600 * Apart, 1100 * Apart), Palette.Ink, radius: 0) };
        foreach (var (i, piece) in pieces.Index())
        {
            var (row, column) = (i / grid.Columns, i % grid.Columns);
            var at = new Vec2((column + 0.5f) * cell.X - 800, 550 - (row + 0.5f) * cell.Y) * Apart;
            root.Add(new Node($"{i + 1:00}", at, size: piece.Size) { new Image(piece) });
        }
        return root;
    }
}

/// <summary>The game at each of its five sizes, its tray full and two pieces placed.</summary>
internal sealed class JigsawSizes() : Sheet("Jigsaw", "sizes")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => JigsawGrid.All.Select((grid, level) => new Shot(grid.Folder, JigsawFamily.Game)
    {
        Profile = player => player.puzzleLevel = level,
        Then = child =>
        {
            JigsawControl game = null!;
            child.WaitUntil("the pieces are in the tray", () => (game = child.Find<JigsawControl>()).IsPlayable);
            var cells = child.Find("Play/Board").Children.Take(game.PieceCount).ToList();
            for (var i = 0; i < Math.Min(2, game.PieceCount - 1); i++)
            {
                var slot = child.Sees("Tray/*").First();
                var sprite = slot["Piece"].Get<SpriteRenderer>().Sprite;
                var placed = game.Placed;
                child.Drag(slot, cells.First(c => c["SpritePuzzle"].Get<SpriteRenderer>().Sprite == sprite).WorldPosition);
                child.WaitUntil("it lands", () => game.Placed == placed + 1);
            }
            child.Wait(1.5f);
        },
    });
}

/// <summary>The lobby's and the game's lists of difficulties, open, each line with its pieces.</summary>
internal sealed class JigsawDifficulties() : Sheet("Jigsaw", "difficulties")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => new[] { JigsawFamily.Lobby, JigsawFamily.Game }.Select(scene => new Shot(scene, scene)
    {
        Then = child =>
        {
            child.Wait(2);
            child.Tap("Difficulty");
            child.Wait(0.5f);
        },
    });
}

/// <summary>The jigsaw's heaviest moment for the bench.</summary>
internal static class JigsawSituations
{
    /// <summary>Twenty-five pieces, the tray full and a few already placed, so that the board holds pieces, masks and flashes.</summary>
    public static Scenes.Situation Pieces25() => new("Jigsaw", "Jigsaw, 25 pieces", JigsawFamily.Game)
    {
        Profile = player => player.puzzleLevel = 4,
        Then = child =>
        {
            JigsawControl game = null!;
            child.WaitUntil("the pieces are in the tray", () => (game = child.Find<JigsawControl>()).IsPlayable);
            var cells = child.Find("Play/Board").Children.Take(game.PieceCount).ToList();
            for (var i = 0; i < 6; i++)
            {
                var slot = child.Sees("Tray/*").First();
                var sprite = slot["Piece"].Get<SpriteRenderer>().Sprite;
                var placed = game.Placed;
                child.Drag(slot, cells.First(c => c["SpritePuzzle"].Get<SpriteRenderer>().Sprite == sprite).WorldPosition);
                child.WaitUntil("it lands", () => game.Placed == placed + 1);
            }
        },
    };
}

/// <summary>Each category's pictures as the lobby shows them.</summary>
internal sealed class JigsawPanels() : Sheet("Jigsaw", "panels")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => JigsawCategory.All.Select(category => new Shot(category.Label, JigsawFamily.Lobby)
    {
        Then = child =>
        {
            child.WaitUntil("the lobby takes taps", () => child.Find<JigsawMain>().IsReady && child.CanTouch($"Cards/{category.Label}"));
            child.Tap($"Cards/{category.Label}");
            child.WaitUntil("its pictures are shown", () => child.CanTouch("Pictures/0") && child.Find<JigsawMain>().IsReady);
            child.Wait(1);
        },
    });
}
