/*
 * Drags a finger along the drawn strokes of each glyph and expects as many hits as the figure has
 * balls. The Slate stands in for a game and passes each collider that is entered to the TracePath
 * above it.
 */
namespace Brightnook.Tests.Kit;

public class TracePathTests
{
    [Fact]
    public void Every_glyph_is_traced_by_following_its_drawn_strokes() => Play.Scene(() => Props.Stage(new Slate()), child =>
    {
        Assert.All(TraceFigure.GlyphNames, glyph =>
        {
            var figure = child.Find("GameManager/Canvas").Add(TraceFigure.Glyph(glyph));
            foreach (var stroke in Assets.Artwork("Kit/Tracing/Glyphs/" + glyph).Paths("Strokes"))
                child.Drag(stroke.Every(40).Select(figure.ToWorld));
            // Both counts are read before the figure is destroyed, and it goes before the next
            // glyph is added to the same canvas.
            var traced = figure.Get<TracePath>().hitCount;
            var balls = figure["Balls"].ChildCount;
            figure.Destroy();
            Assert.Equal(balls, traced);
        });
    });

    private sealed class Slate : GameControl
    {
        public override void updateHitCollider(Collider collision, bool isEnter)
        {
            if (isEnter)
                collision.Node.GetInParents<TracePath>()!.Touch(collision);
        }
    }
}
