namespace Brightnook.Games.Counting;

/// <summary>Where the things of each count stand on the sand, and where a counted thing's number sits on it.</summary>
public static class CountingLayout
{
    public const int MostThings = 20;

    /// <summary>Small groups grow only a little past a group of four, so that a thing looks much the same size from round to round.</summary>
    private const float LargestSlot = 840;

    /// <summary>The share of its cell that a thing takes, which leaves a gap to its neighbours even at twenty.</summary>
    private const float Fill = 0.84f;

    /// <summary>The sand inside the paddock, clear of the back button, the bear and the train.</summary>
    private static readonly Vec2 Field = (2600, 1240);

    /// <summary>For each count, the slots in each row: fives and even rows where they can be had, which are easiest to take in.</summary>
    private static readonly int[][] Layouts =
    [
        [1], [2], [3], [2, 2], [2, 3], [3, 3], [3, 4], [4, 4], [4, 5], [5, 5],
        [4, 3, 4], [4, 4, 4], [4, 5, 4], [5, 4, 5], [5, 5, 5], [5, 6, 5], [6, 5, 6], [6, 6, 6], [6, 7, 6], [7, 6, 7],
    ];

    /// <summary>The middles of the things of a count, from the middle of the field, and the size of each.</summary>
    public static (IReadOnlyList<Vec2> Places, float Size) Group(int count)
    {
        var rows = Layouts[count - 1];
        var cell = Math.Min(LargestSlot, Math.Min(Field.X / rows.Max(), Field.Y / rows.Length));
        var pitch = new Vec2(Math.Min(cell * 1.25f, Field.X / rows.Max()), cell);
        var places = rows.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(column => new Vec2(column - (length - 1) / 2f, (rows.Length - 1) / 2f - row) * pitch));
        return ([.. places], cell * Fill);
    }

    /// <summary>
    /// The disc that shows a thing's number: its middle from the thing's middle, and its width. It sits like a badge on a top corner
    /// of what the picture covers (<paramref name="shape"/>, in shares of the thing's size), on the side where it hides less of the
    /// thing, mostly on the ground beside it, and it stays clear of the neighbours even at twenty.
    /// </summary>
    public static (Vec2 At, float Size) Disc(float thingSize, Contour shape)
    {
        var size = Math.Clamp(thingSize * 0.5f, 150, 290);
        var (box, radius) = (shape.Bounds, size / 2 / thingSize);
        var inset = radius * 0.3f;
        Vec2[] corners = [(box.Right - inset, box.Top - inset), (box.Left + inset, box.Top - inset)];
        return (corners.MinBy(middle => Hidden(shape, middle, radius)) * thingSize, size);
    }

    /// <summary>Puts the number of a counted thing under <paramref name="numbers"/>, on the thing in its slot.</summary>
    public static Node AddNumber(Node numbers, Node slot, int number, Contour shape)
    {
        var (at, size) = Disc(slot.Size.X, shape);
        var label = numbers.Add(new Node($"{number}")
        {
            Picture("Disc", "Kit/Dots/dot-joined", at, size: (size, size))
                .With(Reading("Text", $"{number}", at: (0, 4), size: (size * 0.72f, size * 0.8f), fontSize: size * 0.62f)),
        });
        label.WorldPosition = slot.WorldPosition;
        return label;
    }

    /// <summary>How many points of a fine grid over a disc fall on the shape.</summary>
    private static int Hidden(Contour shape, Vec2 middle, float radius)
    {
        const int Steps = 16;
        var hidden = 0;
        for (var x = 0; x < Steps; x++)
        {
            for (var y = 0; y < Steps; y++)
            {
                var offset = (new Vec2(x + 0.5f, y + 0.5f) / Steps * 2 - Vec2.One) * radius;
                if (offset.LengthSquared <= radius * radius && shape.Contains(middle + offset))
                    hidden++;
            }
        }
        return hidden;
    }
}
