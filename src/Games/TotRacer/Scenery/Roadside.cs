/*
 * Dresses a course with pictures placed by the course's own heights and slopes. Build gives each
 * prop, cave piece, road strip and find a child node with its own x, because Nearby switches
 * direct children on and off by that value. Draw orders decide what covers what: props at the
 * back, then caves, then the road, with the finds on top of its soil.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>What is drawn of a course and can't be touched: the road itself, its caves, and what stands beside it and lies below.</summary>
public static class Roadside
{
    /// <summary>The far edge of the road, just behind its picture.</summary>
    public const float Verge = 0.6f;
    /// <summary>
    /// Verge lies below the road picture's upper edge at 0.9, so the road, drawn in front, hides
    /// the feet of the props.
    /// </summary>
    public const int PropOrder = -20, CaveOrder = -18, RoadOrder = -10;

    private const int StripLength = 32;
    private const float SoilDepth = 45;
    private const float CaveScale = 2;
    private const float CaveTile = 20;

    private static readonly string[] Buried = ["bone", "gem-stone", "worm", "old-key", "spiral-shell", "sauropod", "crown"];

    public static Node Build(Course course, Theme theme, LevelDice dice) => new("Scenery", order: PropOrder)
    {
        new Nearby(),
        Props(course, theme, dice),
        Art.Standing("Track/start", course.PointAt(Course.StartX + 14, Verge), scale: 0.8f),
        course.Stretches.Where(stretch => stretch.Surface == Surface.Cave).SelectMany(stretch => Cave(course, stretch)),
        course.Stretches.SelectMany(stretch => Strips(course, stretch, theme.Road(stretch.Surface))),
        Finds(course, dice),
    };

    /// <summary>A tree, a plant or now and then an animal.</summary>
    public static Node Prop(Theme theme, LevelDice dice, Vec2 at) => dice.Index(9) switch
    {
        0 => new Node("Animal", at - (0, 0.3f), scale: 1.7f)
        {
            new SpriteRenderer(Assets.Sprite("stock/" + dice.Pick(theme.Animals)) with { Pivot = (0.5f, 0) }),
        },
        < 4 => Art.Standing("Props/" + dice.Pick(theme.Trees), at, dice.Range(0.85f, 1.15f)),
        _ => Art.Standing("Props/" + dice.Pick(theme.Plants), at),
    };

    private static IEnumerable<Node> Props(Course course, Theme theme, LevelDice dice)
    {
        for (float x = Course.Left; x < Course.Right; x += dice.Range(8, 15))
        {
            if (!IsClear(course, x))
                continue;
            // The same value serves as a rotation and as the angle of a sine, so a tall prop sinks
            // by at most one unit.
            var slope = course.SlopeAt(x);
            var prop = Prop(theme, dice, course.PointAt(x, Verge));

            // Trees stand upright with their foot sunk into a slope; low things lean with it.
            if (prop.Get<Renderer>().LocalBounds.Height > 6)
                prop.Y -= MathF.Abs(Maths.Sin(slope));
            else
                prop.Rotation = slope;
            yield return prop;
        }
    }

    /// <summary>
    /// The start is kept clear from StartX - 9 to StartX + 25, which takes in the sign at StartX +
    /// 14. An obstacle at 100 bars props between 95 and 105; another kind of feature there bars
    /// them between 83 and 117.
    /// </summary>
    private static bool IsClear(Course course, float x) =>
        MathF.Abs(x - Course.StartX - 8) > 17 && MathF.Abs(x - Course.FinishX) > 16
        && !course.Features.Exists(feature => MathF.Abs(feature.X - x) < (feature.Kind == FeatureKind.Obstacle ? 5 : 17))
        && !course.Ramps.Exists(ramp => x > ramp.Points[0].X && x < ramp.Points[^1].X + 4)
        && !course.Stretches.Exists(stretch => stretch.Surface == Surface.Cave && x > stretch.From - 14 && x < stretch.To + 14);

    private static IEnumerable<Node> Strips(Course course, Stretch stretch, Sprite section)
    {
        // A stretch from 0 to 80 gives strips starting at 0, 32 and 64, the last cut off at 80.
        for (var from = stretch.From; from < stretch.To; from += StripLength)
        {
            // The node marks the strip's middle for Nearby; the picture below it keeps the road's own x, by which it repeats.
            var middle = new Vec2(from + StripLength / 2, 0);
            var strip = new RoadStrip(section, course.Line(from, Math.Min(from + StripLength, stretch.To)), SoilDepth);
            yield return new Node("Road", middle, order: RoadOrder) { new Node("Strip", -middle) { strip } };
        }
    }

    /// <summary>
    /// From 60 to 140 there are 4 tiles and so 5 pieces, the mouths at 60 and 140 and the rest
    /// between; the negative scale mirrors the last. The division rounds down, so the closing mouth
    /// stands on the stretch's end only when the length is a multiple of 20. The pieces share the
    /// height of the start, which keeps the row level.
    /// </summary>
    private static IEnumerable<Node> Cave(Course course, Stretch stretch)
    {
        // Widens a 20-unit piece to 20.05, so that neighbours leave no seam.
        const float Overlap = 0.05f;
        var (from, to) = (stretch.From, stretch.To);
        var tiles = (int)((to - from) / CaveTile);
        for (var tile = 0; tile <= tiles; tile++)
        {
            var isMouth = tile == 0 || tile == tiles;
            var piece = Art.Standing(isMouth ? "Track/cave-mouth" : "Track/cave", (from + tile * CaveTile, course.HeightAt(from)));
            piece.Scale = new Vec2((tile == tiles ? -1 : 1) * (1 + Overlap / CaveTile), 1) * CaveScale;
            piece.Order = CaveOrder;
            yield return piece;
        }
    }

    private static IEnumerable<Node> Finds(Course course, LevelDice dice)
    {
        for (var x = 10f; x < Course.Right; x += dice.Range(40, 80))
        {
            yield return new Node("Find", course.PointAt(x, -dice.Range(5, 7.5f)), 0.8f, dice.Range(-40, 40), order: RoadOrder + 1)
            {
                // A find is drawn over the soil, so it is the fading that makes it look buried.
                new SpriteRenderer(Assets.Sprite("stock/" + dice.Pick(Buried))) { Alpha = 0.55f },
            };
        }
    }
}
