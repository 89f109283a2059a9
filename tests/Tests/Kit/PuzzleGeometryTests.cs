namespace Brightnook.Tests.Kit;

public class PuzzleGeometryTests
{
    [Fact]
    public void No_dot_of_any_picture_covers_another()
    {
        using var world = new World();
        Assert.All(DotPicture.All, picture =>
        {
            Assert.InRange(LeastGap(picture.Numbered()["Dots"], picture.Dots), DotPuzzle.DotSize * 0.95f, float.MaxValue);
            Assert.InRange(LeastGap(picture.Lettered()["Dots"], picture.LetterDots), DotPuzzle.DotSize * 0.95f, float.MaxValue);
        });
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

    private static float LeastGap(Node group, int expectedCount)
    {
        Assert.Equal(expectedCount, group.ChildCount);
        return group.Min(one => group.Where(other => other != one).Min(other => Vec2.Distance(one.Position, other.Position)));
    }
}
