/*
 * Builds the node tree of one toddler maze from its level number. Build reads the level, makes the
 * MazeBoard that turns marker names into positions, and fills the MazeControl that the stage is
 * built for. The last letter of a walker's name ties its pieces together: PlayerA uses StartA,
 * PathA and FinalA. Road blocks and items are built before the animals, because Character wires
 * them into the animals that use them.
 */
namespace Brightnook.Games.Maze;

/// <summary>A toddler maze: its drawn place and walls, its animals at their starts, their goals, and six living props.</summary>
internal static class ToddlerScene
{
    private const string Sounds = "Maze/MazeToddler/Sounds/";

    public static Node Build(int number)
    {
        var level = ToddlerLevel.Of(number);
        var board = new MazeBoard(level.Maze);
        // ListOfHint and audioClip follow the order of level.Characters, so one index means the
        // same animal in both.
        var game = new MazeControl
        {
            Level = number,
            numberOfFinal = level.Characters.Length,
            allAnimationMove = level.AllAnimationMove,
            shrinkThePlayer = level.Shrink,
            mazeBGM = Assets.Clip(level.Music),
            winClip = Assets.Clip(Sounds + "win"),
            audioClip = [.. level.Characters.Select(character => Assets.Clip(character.Steps))],
            ListOfHint = [.. level.Characters.Select(character => board.Way("Path" + character.Name[^1]))],
        };
        if (level.UpAndDown)
            (game.upSprite, game.downSprite) = (Assets.Sprite("Maze/MazeToddler/Animals/chick-up"), Assets.Sprite("Maze/MazeToddler/Animals/chick-down"));

        // The width given to each animal; a level with Shrink divides it by 1.5, so 60 would
        // become 40.
        var width = board.Cell / 2 - MazeBoard.HalfWall;
        var blocks = level.RoadBlocks ? Blocks(board) : null;
        var items = level.Carries ? Items(board) : null;
        return Stage(game,
            Backdrop(level.Maze),
            board.Walls(),
            level.IsRound ? new Node("Centre", board.At("FinalA")).As(out game.centerPoint!) : null,
            blocks,
            items,
            new Node("Props") { ToddlerProps.For(number) },
            new Node("Goals") { level.Characters.Select(character => Goal(board, character, level.Question && character.Name == "PlayerA")) },
            level.Characters.Select(character => Character(board, character, level.Shrink ? width / 1.5f : width, blocks, items)).ToArray(),
            new Node("Hint", size: (120, 120), layer: Layer.High) { new TrailRenderer { Width = 60, Lifetime = 0.5f, Color = Palette.Yellow } }
                .With(Picture("Paw", "stock/paw-prints", size: (120, 120))).Hidden().As(out game.hint!),
            MazeBoard.WinStars(out var stars).As(out game.winScene).Set(_ => game.particleFx = stars),
            MazeBoard.Caption().As(out game.levelText),
            RoundButton("HintButton", Glyph.Hint, CornerOffset * (-1, 1), game.ShowHint).Pinned(Align.TopRight),
            BackButton(game.BackToddlerMazeMain).As(out game.backBttn));
    }

    private static Node Character(MazeBoard board, Walker walker, float width, Node? blocks, Node? items)
    {
        // The jump is made first because MazeBoard.Character takes it; the animal can join
        // movableParts only once it exists.
        var jump = new MazeAnim { currentAnim = 4 };
        var character = MazeBoard.Character(walker.Name, walker.Picture, board.At("Start" + walker.Name[^1]), width, BodyKind.Static, jump);
        jump.movableParts.Add(character);
        if (blocks is not null)
            character.Add(new MazeBlockCollider { roadBlocks = [.. blocks.Children] });
        // Only PlayerA collects: it gets three hidden pictures at x -45, 0 and 45, and a
        // MazeCollection that links them with the items on the board.
        if (items is not null && walker.Name == "PlayerA")
        {
            var carried = new Node("Carried", (0, 0.55f), scale: 0.01f)
            {
                Enumerable.Range(0, 3).Select(i => Picture($"{i}", Goods[i], ((i - 1) * 45, 0), (70, 70)).Hidden()),
            };
            character.Add(carried);
            character.Add(new MazeCollection { levelStatus = "Stuff", collections = items, ownCollection = carried });
        }
        return character;
    }

    /// <summary>Each animal's goal lies on a mat of its own colour.</summary>
    private static readonly Color[] Mats = [Palette.Pink, Palette.Blue, Palette.Yellow];

    /// <summary>
    /// Item1 and carried picture 0 both show the first entry, so this order binds the board's items
    /// to the carried pictures.
    /// </summary>
    private static readonly string[] Goods = ["stock/red-apple", "stock/cherries", "stock/strawberry"];

    /// <summary>
    /// The walker's letter must be A, B or C, as its place in "ABC" picks the mat: B gives 1, the
    /// blue one, and any other letter gives -1, which throws.
    /// </summary>
    private static Node Goal(MazeBoard board, Walker walker, bool question)
    {
        var letter = walker.Name[^1];
        var at = board.At("Final" + letter);
        var goal = new Node("Final" + letter, at, size: (140, 140))
        {
            new CircleCollider(60),
            new MazeFinal { audioClip = Assets.Clip(Sounds + "arrive") },
            Picture("Mat", "Maze/MazeToddler/Props/mat", size: (230, 230), tint: Mats["ABC".IndexOf(letter)]),
            Picture("Food", walker.Goal, size: (170, 170)),
        };
        if (!question)
            return goal;
        // The gift is the goal's sibling, not its child, so it takes a board position of its own,
        // 40 above the goal.
        var gift = Picture("Question", "stock/wrapped-gift", at + (0, 40), (200, 200));
        goal.Get<MazeFinal>().question = gift;
        return new Node("Surprise") { goal, gift };
    }

    /// <summary>
    /// Makes a block for each of the markers Block1 and Block2 that the board has, so the node may
    /// be empty. The cones start hidden.
    /// </summary>
    private static Node Blocks(MazeBoard board) => new Node("Blocks")
    {
        Enumerable.Range(1, 2).Where(i => board.Has($"Block{i}")).Select(i => new Node($"Block{i}", board.At($"Block{i}"))
        {
            new CircleCollider(board.Radius($"Block{i}")),
            Picture("Cone", "stock/construction", size: (170, 170)).Hidden(),
        }),
    };

    /// <summary>
    /// A missing marker does not renumber the rest: with only ItemA1 and ItemA3, the second child
    /// is Item3 and still shows the strawberry.
    /// </summary>
    private static Node Items(MazeBoard board) => new Node("Items")
    {
        Enumerable.Range(1, 3).Where(i => board.Has($"ItemA{i}")).Select(i =>
            Picture($"Item{i}", Goods[i - 1], board.At($"ItemA{i}"), (120, 120)).With(new CircleCollider(50))),
    };
}
