/*
 * Builds a family's level strip as a tree of nodes: backdrop, title, scrolling row of cards and
 * back button. Build takes the StripLook of the strip's kind, makes a button per level from it,
 * and hands the music and the card row to the strip. Both must be set before the strip's Start,
 * which reads them.
 */
namespace Brightnook.Games.Maze;

/// <summary>A family's strip: its place, its name, and a scrolling row of its levels, each with the family's hero on it.</summary>
internal static class StripScene
{
    private const float Left = -1820;

    /// <summary>
    /// The width is the strip's own constant, so cards fit the 874 step (774 + 100) by which its
    /// Start scrolls to the unlocked level.
    /// </summary>
    private static readonly Vec2 Size = (MazeStrip.buttonWidth, 760);

    public static Node Build(MazeStrip strip)
    {
        var look = StripLook.Of(strip.Kind);
        strip.mainBGM = Assets.Clip(look.Music);
        // Level order matters: a button opens the level of its SiblingIndex, not of its name.
        var buttons = Enumerable.Range(0, strip.Kind.Levels).Select(level => Button(level, look));
        return Stage(strip,
            Backdrop(look.Backdrop),
            Title(look.Title, at: (0, 760), width: 1600),
            CardStrip.Build(at: (Left, -160), spacing: MazeStrip.buttonWidth + MazeStrip.buttonDistance, buttons,
                first: MazeStrip.buttonWidth / 2).Set(holder => strip.content = holder["Cards"].Get<CardStrip>()),
            BackButton(strip.BackMazeMain));
    }

    /// <summary>
    /// MazeLevelButton finds Face and Lock by name. What is in Face sinks under a finger and greys
    /// when locked; Shadow and Lock, outside it, do neither.
    /// </summary>
    private static Node Button(int level, StripLook look) => new Node($"{level}", size: Size)
    {
        new MazeLevelButton(),
        Picture("Shadow", "Kit/shadow", (0, -400), (700, 120)),
        new Node("Face")
        {
            Plate("Lip", (0, -18), Size, look.Colour.Darker(), radius: 110),
            Plate("Ring", default, Size, Color.White, radius: 110),
            Plate("Tile", default, Size - (36, 36), look.Colour, radius: 96),
            Picture("Hero", look.Hero(level), (0, 110), (430, 430)),
            Plate("Plate", (0, -250), (420, 190), Color.White, radius: 95),
            Reading("Number", $"{level + 1}", (0, -246), (380, 180), 160, Palette.Ink),
        },
        Badge("Lock", Glyph.Lock, (250, 280), size: 220).Hidden(),
    }.HitZone(margin: 0);
}

/// <summary>How a family's strip looks and sounds.</summary>
internal sealed record StripLook(string Backdrop, string Title, string Music, Color Colour, Func<int, string> Hero)
{
    /// <summary>
    /// A kind that is neither Toddler nor Preschool gets the fairy look.
    /// </summary>
    public static StripLook Of(MazeKind kind) =>
        kind == MazeKind.Toddler ? new("Maze/MazeToddler/strip", "maze_toddler", "Maze/MazeToddler/Music/strip", Palette.Green,
                level => ToddlerLevel.Of(level).Characters[0].Picture)
        : kind == MazeKind.Preschool ? new("Maze/MazePreschool/strip", "maze_preschool", "Maze/MazePreschool/Music/strip", Palette.Orange,
                level => PreschoolLevel.Of(level).Hero)
        : new("Maze/MazeFairy/strip", "maze_fairy", "Maze/MazeFairy/Music/strip", Palette.Purple, level => FairyLevel.Of(level).Hero);
}
