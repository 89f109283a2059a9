/*
 * Measures the built join-the-dots pictures and tracing figures for room to touch. Each test opens
 * a World first, builds the nodes by code, then compares their positions with the sizes that the
 * puzzles declare. The spacing tests share LeastGap, which also checks how many nodes were built.
 */
namespace Brightnook.Tests.Kit;

public class PuzzleGeometryTests
{
    [Fact]
    public void No_dot_of_any_picture_covers_another()
    {
        using var world = new World();
        Assert.All(DotPicture.All, picture =>
        {
            // A gap is measured from centre to centre, so 0.95 lets two rings overlap by a
            // twentieth of their size at most.
            Assert.InRange(LeastGap(picture.Numbered()["Dots"], picture.Dots), DotPuzzle.DotSize * 0.95f, float.MaxValue);
            Assert.InRange(LeastGap(picture.Lettered()["Dots"], picture.LetterDots), DotPuzzle.DotSize * 0.95f, float.MaxValue);
        });
    }

    /// <summary>The paper of the easels that the numbers and the letters stand on, around where each puzzle is centred.</summary>
    private static readonly Rect Card = Rect.FromCorners((-988, -928), (988, 928));

    /// <summary>
    /// Taken off each side of the card, which leaves x from -898 to 898 and y from -838 to 838.
    /// </summary>
    private const float Margin = 90;

    [Fact]
    public void Every_dot_of_every_picture_stays_well_inside_the_easels_card()
    {
        using var world = new World();
        var inside = Card.Inflated(-Margin);
        Assert.All(DotPicture.All, picture => Assert.All(picture.Numbered()["Dots"].Concat(picture.Lettered()["Dots"]), dot =>
        {
            var ring = dot.Get<Image>().WorldBounds;
            Assert.True(inside.Contains(ring.Min) && inside.Contains(ring.Max), $"{picture.Name}'s dot {dot.Name} at {ring} is near the card's edge");
        }));
    }

    [Fact]
    public void Every_glyph_has_balls_on_each_stroke_and_none_hides_another()
    {
        using var world = new World();
        Assert.All(TraceFigure.GlyphNames, glyph =>
        {
            var figure = TraceFigure.Glyph(glyph);
            var strokes = figure.Children.Where(child => child.Name.StartsWith("Dots", StringComparison.Ordinal)).ToList();
            Assert.All(strokes, stroke => Assert.InRange(stroke.ChildCount, 2, 30));
            var guides = strokes.Sum(stroke => stroke.ChildCount);
            Assert.InRange(LeastGap(figure["Balls"], guides), TraceFigure.BallSize * 0.7f, float.MaxValue);
        });
    }

    /// <summary>
    /// Compares local positions, which is valid because the nodes share one parent. The group needs
    /// at least two children, since the inner Min throws on an empty sequence.
    /// </summary>
    private static float LeastGap(Node group, int expectedCount)
    {
        Assert.Equal(expectedCount, group.ChildCount);
        return group.Min(one => group.Where(other => other != one).Min(other => Vec2.Distance(one.Position, other.Position)));
    }
}
