namespace Brightnook.Games.Counting;

/// <summary>Where the things of each count stand on the sand, and where a counted thing's number sits on it.</summary>
public static class CountingLayout
{
    public const int MostThings = 20;

    /// <summary>Small groups grow only a little past a group of four, so that a thing looks much the same size from round to round.</summary>
    private const float LargestSlot = 840;

    /// <summary>
    /// The share of its cell that a thing takes in rows of up to five, which leaves a gap to its neighbours; longer rows leave a wider
    /// one, down to the last share at seven, so that a crowd keeps the air of a small group between its things and their numbers.
    /// </summary>
    private const float Fill = 0.84f, CrowdedFill = 0.76f;

    /// <summary>How much further apart three rows may stand than the things of a row, where the sand has the room.</summary>
    private const float RowSpread = 1.25f;

    /// <summary>The sand inside the paddock, clear of the back button, the bear and the train.</summary>
    private static readonly Vec2 Field = (2600, 1240);

    /// <summary>From the field's middle, the band of sand where the things' feet stand: in from its front edge and well before the back fence.</summary>
    private const float FrontFeet = -560, BackFeet = 240;

    /// <summary>How far below its middle a thing's picture puts its feet, as a share of its size.</summary>
    public const float Feet = 0.47f;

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
        var longest = rows.Max();
        var cell = Math.Min(LargestSlot, Math.Min(Field.X / longest, Field.Y / rows.Length));
        var size = cell * Math.Max(CrowdedFill, Fill - (Fill - CrowdedFill) / 2 * Math.Max(0, longest - 5));
        var pitch = new Vec2(Math.Min(cell * 1.25f, Field.X / longest), cell);
        var middle = 0f;
        if (rows.Length > 2)
        {
            // Three rows spread apart as far as the band of sand allows, and the group moves to keep every row's feet in it.
            var half = (rows.Length - 1) / 2f;
            pitch = pitch with { Y = Math.Clamp((BackFeet - FrontFeet) / (rows.Length - 1), cell, cell * RowSpread) };
            var (lowest, highest) = (FrontFeet + half * pitch.Y + Feet * size, BackFeet - half * pitch.Y + Feet * size);
            middle = lowest <= highest ? Math.Clamp(0, lowest, highest) : (lowest + highest) / 2;
        }
        var places = rows.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(column => new Vec2(column - (length - 1) / 2f, (rows.Length - 1) / 2f - row) * pitch + new Vec2(0, middle)));
        return ([.. places], size);
    }

    /// <summary>
    /// The discs that show the numbers of a group standing at <paramref name="places"/>: each one's middle from its thing's middle,
    /// and their width. A disc sits like a badge on a top corner of what the picture covers (<paramref name="shape"/>, in shares of the
    /// thing's size), on the side where it hides less of the thing, mostly on the ground beside it. Where the things of a crowd stand
    /// close, it rises above the corner or moves in over the thing, as little as keeps it well clear of what every other thing covers;
    /// and every thing of the group wears it in the same place where one place suits them all, so that the numbers read as one
    /// pattern. The search takes a few milliseconds for a crowd, so a round makes it once, off the game's thread.
    /// </summary>
    public static (Vec2[] At, float Size) Discs(float thingSize, Contour shape, IReadOnlyList<Vec2> places)
    {
        var size = Math.Clamp(thingSize * 0.5f, 150, 290);
        var (box, radius) = (shape.Bounds, size / 2 / thingSize);
        var inset = radius * 0.3f;
        var clearance = radius * (1 + Clearance);
        var mask = Masks.GetValue(shape, Mask.Of);
        var spots = places.Select(place => place / thingSize).ToList();
        // Clear of the other things' slots, and well clear of what their pictures cover.
        bool ClearAt(int thing, Vec2 middle) => spots.Index().All(other =>
        {
            var away = other.Item - spots[thing];
            return other.Index == thing || (Distance(Rect.Centered(away, Vec2.One), middle) >= radius &&
                Distance(new Rect(box.X + away.X, box.Y + away.Y, box.Width, box.Height), middle) >= clearance);
        });

        var candidates = new List<(Vec2 Middle, float Cost)>();
        for (var side = -1; side <= 1; side += 2)
        {
            for (var lift = 0; lift <= Lifts; lift++)
            {
                for (var inward = 0; inward <= Inwards; inward++)
                {
                    var x = side > 0 ? box.Right - inset - inward * radius * Step : box.Left + inset + inward * radius * Step;
                    var middle = new Vec2(x, box.Top - inset + lift * radius * Step);
                    candidates.Add((middle, (lift + inward) * Step * MovedCost + (float)Hidden(mask, middle, radius) / Grid));
                }
            }
        }
        var ranked = candidates.OrderBy(candidate => candidate.Cost).Select(candidate => candidate.Middle).ToList();
        var shared = ranked.FindIndex(middle => Enumerable.Range(0, spots.Count).All(thing => ClearAt(thing, middle)));
        var at = Enumerable.Range(0, spots.Count)
            .Select(thing => shared >= 0 ? shared : ranked.FindIndex(middle => ClearAt(thing, middle)))
            .Select(found => ranked[Math.Max(0, found)] * thingSize);
        return ([.. at], size);
    }

    /// <summary>How far a disc keeps from what its neighbours cover beyond touching it, as a share of its radius.</summary>
    private const float Clearance = 0.25f;

    /// <summary>
    /// A disc moves up from the corner and in over its thing in steps of a share of its radius, up to so many steps each way, and
    /// each radius moved weighs as much as hiding that share of its grid's points on the thing.
    /// </summary>
    private const float Step = 0.2f, MovedCost = 0.12f;

    private const int Lifts = 8, Inwards = 6;

    /// <summary>
    /// Puts the number of a counted thing under <paramref name="numbers"/>, on the thing in its slot, where <paramref name="discs"/>
    /// places it for the slot's group.
    /// </summary>
    public static Node AddNumber(Node numbers, Node slot, int number, (Vec2[] At, float Size) discs)
    {
        var (at, size) = (discs.At[slot.SiblingIndex], discs.Size);
        var label = numbers.Add(new Node($"{number}")
        {
            Picture("Disc", "Kit/Dots/dot-joined", at, size: (size, size))
                .With(Reading("Text", $"{number}", at: (0, 4), size: (size * 0.72f, size * 0.8f), fontSize: size * 0.62f)),
        });
        label.WorldPosition = slot.WorldPosition;
        return label;
    }

    /// <summary>The discs of the group of slots under <paramref name="group"/>, for things of <paramref name="shape"/>.</summary>
    public static (Vec2[] At, float Size) Discs(Node group, Contour shape) =>
        Discs(group.Children[0].Size.X, shape, [.. group.Children.Select(slot => slot.Position)]);

    private const int Steps = 16, Grid = Steps * Steps;

    private static float Distance(Rect box, Vec2 point) => (box.Clamp(point) - point).Length;

    /// <summary>How many points of a fine grid over a disc fall on the shape.</summary>
    private static int Hidden(Mask shape, Vec2 middle, float radius)
    {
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

    // A tap places its number in the tick of the touch: the shape is looked up in a grid, made once for each, not traced.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Contour, Mask> Masks = [];

    /// <summary>What a shape covers of the square around its middle, a side of one, in a grid of cells.</summary>
    private sealed class Mask(bool[] cells)
    {
        private const int Side = 128;

        public static Mask Of(Contour shape)
        {
            var (cells, points, crossings) = (new bool[Side * Side], shape.Points, new List<float>());
            for (var row = 0; row < Side; row++)
            {
                var y = (row + 0.5f) / Side - 0.5f;
                crossings.Clear();
                for (var i = 0; i < points.Count; i++)
                {
                    var (from, to) = (points[i], points[(i + 1) % points.Count]);
                    if (from.Y > y != to.Y > y)
                        crossings.Add(from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X));
                }
                crossings.Sort();
                for (var pair = 0; pair + 1 < crossings.Count; pair += 2)
                {
                    var (first, last) = (Cell(crossings[pair]), Cell(crossings[pair + 1]));
                    for (var column = Math.Max(0, first); column < Math.Min(Side, last); column++)
                        cells[row * Side + column] = true;
                }
            }
            return new Mask(cells);
        }

        public bool Contains(Vec2 point)
        {
            var (column, row) = (Cell(point.X), Cell(point.Y));
            return column is >= 0 and < Side && row is >= 0 and < Side && cells[row * Side + column];
        }

        private static int Cell(float share) => (int)MathF.Floor((share + 0.5f) * Side);
    }
}
