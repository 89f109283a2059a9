/*
 * Checks the layout of all shape puzzles on a screen of 16:9 and on the widest one allowed. Each
 * template is put in turn where the scene keeps its puzzle, and its holes, painted props and
 * pieces are measured in stage coordinates. Problems are gathered as texts and asserted at the
 * end, so one run reports all bad puzzles rather than the first.
 */
using Brightnook.Games.TotRacer;

namespace Brightnook.Tests.TotRacer;

public sealed class PuzzleBoardTests
{
    /// <summary>How far a hole keeps from the wood round the painted picture, in canvas units, so that the two never seem to touch.</summary>
    private const float Clearance = 50;

    [Theory]
    [InlineData(16f / 9)]
    [InlineData(StageSize.MaxAspect)]
    public void Every_hole_lies_clear_inside_the_picture_on_the_board_with_nothing_painted_round_it_and_its_piece_fits_it(float aspect) =>
        new Tablet { Aspect = aspect }.Scene(TotRacerFamily.ShapePuzzle, child =>
        {
            var place = child.WaitFor("Canvas/Puzzle");
            child.Wait(1);
            var faults = new List<string>();
            for (var index = 0; index < PuzzleTemplates.Count; index++)
            {
                // The puzzle standing there is removed first, or its parts would lie among those
                // being measured.
                foreach (var chosen in place.Children)
                    chosen.Destroy();
                var puzzle = Assets.Template(TotRacerFamily.Puzzle(index)).Instantiate(place)["Picture"];
                // One tick lets the new puzzle settle before anything is measured.
                child.Tick();

                var window = puzzle["Place/Board/Window"];
                var picture = OnStage(window.Rect.Transformed(window.WorldMatrix));
                if (!Inside(OnStage(Sight.Drawn(puzzle["Place/Board/Frame"])!.Value), World.Current.Stage))
                    faults.Add($"puzzle {index}: the board reaches off the stage {World.Current.Stage}");
                // Only these painted things can confuse a hole's outline; the sky and ground
                // behind may touch it.
                var props = window.GetAll<Image>().Select(image => image.Node).Concat(window.GetAll<ClipRect>().Select(clip => clip.Node))
                    .Where(node => node.Name is "Cloud" or "Prop" or "Strip").ToList();
                foreach (var outline in puzzle["Outlines"].Children)
                {
                    var hole = OnStage(Sight.Drawn(outline["Slot"])!.Value);
                    // A negative inflation shrinks the picture, so a hole must keep 50 units from
                    // each edge.
                    if (!Inside(hole, picture.Inflated(-Clearance)))
                        faults.Add($"puzzle {index}: the {outline.Name} is at {hole}, in a picture at {picture}");
                    foreach (var prop in props.Where(prop => OnStage(prop.Rect.Transformed(prop.WorldMatrix)).Overlaps(hole)))
                        faults.Add($"puzzle {index}: a painted {prop.Parent!.Name} shows round the {outline.Name}");

                    var piece = puzzle[$"Pieces/{outline.Name}"].Get<SpriteRenderer>();
                    var shape = outline.Get<SpriteRenderer>();
                    // Sprite and size are both compared, since the same shape at another scale
                    // would not fill its hole.
                    if (piece.Sprite != shape.Sprite || piece.WorldBounds.Size != shape.WorldBounds.Size)
                        faults.Add($"puzzle {index}: the {outline.Name} is {piece.WorldBounds.Size}, its hole {shape.WorldBounds.Size}");
                }
            }
            Assert.Empty(faults);
        });

    /// <summary>
    /// Converts two opposite corners, so that holes, frame and stage share one coordinate system.
    /// </summary>
    private static Rect OnStage(Rect world) => Rect.FromCorners(Sight.ToStage(world.Min), Sight.ToStage(world.Max));

    /// <summary>
    /// Edges that just meet still count as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
