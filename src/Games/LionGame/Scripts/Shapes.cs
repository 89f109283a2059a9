namespace Brightnook.Games.LionGame;

/// <summary>The eight flat shapes of the lion's games, from three sides to ten, each always drawn in the colour that is said of it.</summary>
public static class Shapes
{
    public const int Fewest = 3, Most = 10;

    /// <summary>How far the corners of a shape's picture lie from its centre; the picture is 600 across.</summary>
    public const float PictureRadius = 270;

    private static readonly string[] Names = ["triangle", "square", "pentagon", "hexagon", "heptagon", "octagon", "nonagon", "decagon"];

    /// <summary>The decagon is never asked for by its colour, so it has none to say.</summary>
    private static readonly string[] Colours = ["orange", "green", "brown", "purple", "yellow", "red", "blue", ""];

    /// <summary>The name of the shape with that many sides; empty for any other number.</summary>
    public static string selectShapes(int sides) => sides is >= Fewest and <= Most ? Names[sides - Fewest] : "";

    /// <summary>The colour of a shape by its name; empty for the decagon and any other name.</summary>
    public static string selectColors(string shape) => Array.IndexOf(Names, shape) is var index and >= 0 ? Colours[index] : "";

    /// <summary>The colour in which the shape with that many sides is drawn.</summary>
    public static Color Colour(int sides) => sides switch
    {
        3 => Palette.Orange,
        4 => Palette.Green,
        5 => Palette.Wood,
        6 => Palette.Purple,
        7 => Palette.Yellow,
        8 => Palette.Red,
        9 => Palette.Blue,
        _ => Palette.Pink,
    };

    /// <summary>The short name of its picture.</summary>
    public static string Picture(int sides) => "LionGame/Shapes/" + selectShapes(sides);

    /// <summary>The corners of the picture's shape, about its centre, clockwise from the top.</summary>
    public static IReadOnlyList<Vec2> Corners(int sides, float radius = PictureRadius) =>
        [.. Enumerable.Range(0, sides).Select(corner => Vec2.FromAngle(90 - 360f * corner / sides - (sides % 2 == 0 ? 180f / sides : 0)) * radius)];
}
