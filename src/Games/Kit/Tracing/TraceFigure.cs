namespace Brightnook.Games.Kit;

/// <summary>
/// Builds a letter or a number to trace: a <see cref="TracePath"/> on its root, its faint "Picture" on a white "Track", the "Balls"
/// in the order of writing, and a group of guide dots a stroke ("Dots", "Dots1", "Dots2"…).
/// </summary>
public static class TraceFigure
{
    public const float BallSize = 180;

    private const float BallSpacing = 186;
    private const float BallReach = 110;
    private const float TrackWidth = 296;
    private const float UnlitAlpha = 0.22f;

    /// <summary>"0" to "10", then "A" to "Z".</summary>
    public static IEnumerable<string> GlyphNames =>
        Enumerable.Range(0, 11).Select(number => $"{number}").Concat(Enumerable.Range('A', 26).Select(code => $"{(char)code}"));

    /// <summary>One of the <see cref="GlyphNames"/>; each is 1700 high and at most 1900 wide.</summary>
    public static Node Glyph(string glyph) => Build("Kit/Tracing/Glyphs/" + glyph);

    /// <summary>Any picture with a group "Strokes" whose paths run the way that they are written.</summary>
    public static Node Build(string picture)
    {
        var lines = Assets.Artwork(picture).Paths("Strokes");
        var strokes = StrokePoints.Along(lines, BallSpacing);
        return new Node("Figure")
        {
            new AudioSource(),
            new Node("Track") { lines.Select(Track) },
            Picture("Picture", picture, tint: Color.White.WithAlpha(UnlitAlpha))
                .With(new Wobble { Tilt = 5, Grow = 0.05f, Seconds = 1, Enabled = false }),
            new Node("Balls") { strokes.SelectMany(stroke => stroke).Select(Ball) },
            strokes.Select(GuideDots),
            Picture("Arrow", "Kit/Tracing/arrow-red").With(new Wobble { Grow = 0.07f, Seconds = 1 }),
            HintHand.Build(),
            new TracePath([.. strokes.Select(stroke => stroke.Count)]),
        };
    }

    private static Node Track(Contour line) => new(line.Name) { new LineRenderer { Points = [.. line.Points], Width = TrackWidth } };

    private static Node Ball(Vec2 at) => new("ball", at, size: (BallSize, BallSize), tag: Tags.HitZone)
    {
        new Image(Assets.Sprite("Kit/Tracing/Balls/plain")),
        new CircleCollider(BallReach),
    };

    private static Node GuideDots(List<Vec2> stroke, int index) => new(index == 0 ? "Dots" : $"Dots{index}", active: index == 0)
    {
        stroke.Select(at => Picture("Dot", "Kit/Tracing/guide", at, tint: index == 0 ? Color.White : Palette.Yellow.Paler(0.4f))),
    };
}
