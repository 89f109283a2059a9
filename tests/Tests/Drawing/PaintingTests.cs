/*
 * Plays the drawing game through its screens as a child would: books, line of page cards, easel,
 * tools and colour strip. Most tests open the cat's page with OpenCat or EnterCat, touch it at
 * pixel positions that OnPaper turns into world positions, and then read the paper's texture
 * directly. Saved work is checked on the page's card, across a restart or after planting a bad
 * file. The waits in the helpers matter, since cards, overlay and strip take time to settle.
 */
using Brightnook.Driver;
using Brightnook.Games.Drawing;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Drawing;

public sealed class PaintingTests
{
    /// <summary>
    /// The bad-file test plants its bytes here before the book is opened, so that the card finds
    /// them when it looks for a painting.
    /// </summary>
    private const string CatFile = "Drawing/cat.png";

    // Places on the cat's page, in pixels from its bottom left corner.
    private static readonly Vec2 Wall = (200, 450), FarWall = (1150, 450), Cheek = (760, 480), Tummy = (640, 240), Floor = (1100, 60);
    private static readonly Pixel White = Color.White;

    /// <summary>The paper under the page on the easel.</summary>
    private static Texture Paper => World.Current.Find("Sheet")!.Children[0]["Paper"].Get<SpriteRenderer>().Sprite!.Texture!;

    /// <summary>
    /// The two visits from the menu are separate runs of the program, so what the second one finds
    /// has come from storage.
    /// </summary>
    [Fact]
    public void A_painting_is_on_its_card_after_a_restart_and_can_be_continued() => Play.With()
        .FromMenu("Drawing", child =>
        {
            child.WaitToHear("draw");
            child.Snapshot("the books");
            OpenCat(child);
            // Each tool gets a lane of its own: the strokes start at heights 620, 510, 400 and
            // 290, so no tool paints along another's line.
            foreach (var (row, tool) in new[] { "brush", "crayon", "spray", "roller" }.Index())
            {
                child.Tap($"Tools/{tool}");
                child.Drag([OnPaper(child, (60, 620 - row * 110)), OnPaper(child, (400, 560 - row * 100))]);
            }
            child.Snapshot("four brushes");
            child.Tap("Tools/bucket");
            foreach (var place in new[] { Cheek, Floor })
                child.Tap(OnPaper(child, place));
            child.Snapshot("poured");
            child.Enter("Save");
            // The card's picture is read at half the paper's coordinates: Floor (1100, 60) becomes
            // (550, 30), with 15 pixels to each side.
            Assert.False(IsBlankAround(PaintingOnCard(child)!.Texture!, Floor / 2, across: 30));
            child.Snapshot("on the line");
        })
        .FromMenu("Drawing", child =>
        {
            child.Tap("Books/Farm");
            Assert.False(IsBlankAround(PaintingOnCard(child)!.Texture!, Floor / 2, across: 30));
            EnterCat(child);
            Assert.False(IsBlankAround(Floor));
            child.Tap("Tools/eraser");
            child.Tap(OnPaper(child, Floor));
            Assert.True(IsBlankAround(Floor));
            // The eraser was tapped on the floor only, so the cheek's poured colour must have
            // survived, both the erasing and the restart.
            Assert.False(IsBlankAround(Cheek));
            child.Tap("Clear");
            Assert.False(Paper.Pixels.ContainsAnyExcept(White));

            // Leaving goes one level at a time, from page to cards to books to menu, and each
            // level must have appeared before the next step.
            child.GoBack();
            CatCard(child);
            child.Tap("Back");
            child.WaitFor("Books/Sea");
            child.GoBack();
            child.WaitForMenu();
        });

    [Fact]
    public void A_fast_stroke_is_unbroken_stays_in_its_region_and_shows_in_the_tick_of_its_move() => Play.Scene(DrawingFamily.Gallery, child =>
    {
        OpenCat(child);
        var pointers = child.World.Service<Pointers>();
        child.Press(OnPaper(child, Wall));
        // The pointer jumps 950 pixels in one move and gets a single tick, so the stroke has to be
        // filled in between the two points and drawn in that same tick.
        pointers.Move(0, Camera.Main!.WorldToStage(OnPaper(child, FarWall)));
        child.Tick();

        var row = Paper.Row((int)Wall.Y);
        // Along row 450 the wall's region is interrupted. Paint must appear on both sides of the
        // interruption, while columns 480 to 799, which the stroke also crosses, stay white. The
        // stretches near the outlines are left out.
        Assert.False(row[200..440].Contains(White) || row[840..900].Contains(White) || row[1050..1130].Contains(White));
        Assert.False(row[480..800].ContainsAnyExcept(White));
    });

    [Fact]
    public void The_strip_gives_the_brush_the_swatch_that_comes_to_its_centre_and_wraps_round() => Play.Scene(DrawingFamily.Gallery, child =>
    {
        OpenCat(child);
        var (game, strip) = (child.Find<DrawingControl>(), child.Find<DrawingScrollable>());
        // The roller picks from codes 24 to 35 and the crayon from 0 to 23, so the strip wraps
        // within each tool's own range.
        foreach (var (tool, first, count) in new[] { ("roller", 24, 12), ("crayon", 0, 24) })
        {
            child.Tap($"Tools/{tool}");
            // Drags are measured in swatches and settle on the nearest one: up 1.4 gives 1 place,
            // down 1.6 gives -2. Equal ends make a tap, which brings that swatch to the centre:
            // one two places below adds 2. The five moves add up to 0.
            foreach (var (from, to, places) in new[] { (0, 1.4f, 1), (0, -1.6f, -2), (-2, -2, 2), (1, 1, -1), (0, 0, 0) })
            {
                child.WaitUntilStill(strip);
                // The strip must be both still and unlocked before its colour is noted, or the
                // count of places would start from a passing value.
                child.WaitUntil("the strip is at rest", () => !strip.isLock);
                var before = game.Tool.ColorCode;
                child.Drag([Swatch(strip, from), Swatch(strip, to)]);
                // The offset within the tool's range is wrapped, not the code itself: the roller
                // at 24 moved by -2 gives 24 + 10 = 34.
                Assert.Equal(first + Maths.Wrap(before - first + places, count), game.Tool.ColorCode);
            }

            var start = game.Tool.ColorCode;
            // A full round of 12 or 24 places must end on the colour it began with.
            DragFar(child, strip, places: count);
            Assert.Equal(start, game.Tool.ColorCode);
        }
    });

    [Theory]
    [InlineData("damaged")]
    [InlineData("too small")]
    [InlineData("cut short")]
    [InlineData("unwritable")]
    public void A_bad_file_gives_a_blank_page_and_never_traps_the_child(string fault) => Play.Scene(DrawingFamily.Gallery, child =>
    {
        // A plain file named like the folder takes its place, so nothing can be read or written
        // beneath it.
        if (fault == "unwritable")
            child.Device.Data.WriteText("Drawing", "a file in the folder's place");
        else
            child.Device.Data.WriteBytes(CatFile, fault switch { "damaged" => [1, 2, 3], "too small" => new Texture(40, 30).EncodePng(), _ => CutShort() });

        child.Tap("Books/Farm");
        Assert.Null(PaintingOnCard(child));
        EnterCat(child);
        Assert.False(Paper.Pixels.ContainsAnyExcept(White));
        child.Tap(OnPaper(child, Tummy));
        child.GoBack();
        // A painting that can't be written is kept while the program runs, rather than leave a blank page.
        Assert.NotNull(PaintingOnCard(child));
    });

    [Fact]
    public void The_line_of_pages_stops_at_its_ends_and_a_drag_opens_nothing() => Play.Scene(DrawingFamily.Gallery, child =>
    {
        child.Tap("Books/Sea");
        child.WaitFor("Pages/Page0");
        // A direction of -1 swipes leftwards, towards the last page, and 1 swipes back to the
        // first. Four long swipes each way push against the end of the line.
        foreach (var (direction, end) in new[] { (-1, "Page7"), (1, "Page0") })
        {
            for (var i = 0; i < 4; i++)
                child.Swipe(Spot.OnStage(-1200 * direction, 100), Spot.OnStage(1200 * direction, 100));
            Assert.True(child.CanTouch(end));
        }
        // The swipes pass over the cards, so a drag mistaken for a tap would have started to load
        // a page.
        Assert.False(CentralControl.Instance.IsLoadingShown);
    });

    private static void OpenCat(Child child)
    {
        child.Tap("Books/Farm");
        EnterCat(child);
    }

    private static void EnterCat(Child child)
    {
        child.Enter(CatCard(child));
        child.WaitFor("Sheet/cat/Paper");
        // The driver refuses to touch what is covered, so a caller's first tap has to wait until
        // the overlay no longer hides the buttons.
        child.WaitUntil("the overlay is gone", () => child.CanTouch("Save"));
        // The canvas holds its paper alone, so that the paper goes with it however the canvas is left.
        Assert.Null(DrawingMain.SpriteSelected);
    }

    /// <summary>The first half of a painting's file.</summary>
    private static byte[] CutShort()
    {
        var painting = new Texture(Painting.Width, Painting.Height);
        // Rows differ in colour by one step each. The size is right and the header survives in the
        // first half, so the file looks sound until its image data ends early.
        for (var y = 0; y < painting.Height; y++)
            painting.Row(y).Fill(Color.Hex(0x00A6ED + (uint)y));
        var file = painting.EncodePng();
        return file[..(file.Length / 2)];
    }

    private static PageCard CatCard(Child child) => child.WaitFor("Pages/Page0").Get<PageCard>();

    /// <summary>The cat's card once its saved painting has been looked for.</summary>
    private static Sprite? PaintingOnCard(Child child)
    {
        var card = CatCard(child);
        // A null painting could also mean that the card hasn't looked yet. Waiting for IsLookedFor
        // makes null mean that there is none.
        child.WaitUntil("the painting is looked for", () => card.IsLookedFor);
        return card.Painting;
    }

    /// <summary>
    /// Pixels count from the paper's bottom left corner but the node's origin is its centre, so
    /// half the size is taken off: the middle pixel maps to (0, 0).
    /// </summary>
    private static Vec2 OnPaper(Child child, Vec2 pixel) => child.Find("DrawingBorder").ToWorld(pixel - Painting.Size / 2);

    private static Vec2 Swatch(DrawingScrollable strip, float placesUp) => strip.Node.ToWorld((0, placesUp * DrawingScrollable.Spacing));

    private static void DragFar(Child child, DrawingScrollable strip, int places)
    {
        // Each drag goes from one place below the centre to two above, which is 3 places, so
        // places should be a multiple of 3: 24 takes 8 drags.
        for (var i = 0; i < places / 3; i++)
        {
            child.WaitUntil("the strip is at rest", () => !strip.isLock);
            child.Drag([Swatch(strip, -1), Swatch(strip, 2)]);
        }
    }

    private static bool IsBlankAround(Vec2 pixel) => IsBlankAround(Paper, pixel);

    /// <summary>
    /// Looks at a single row, half of across to each side: for x = 1100 and 60 across, columns 1070
    /// to 1129.
    /// </summary>
    private static bool IsBlankAround(Texture paper, Vec2 pixel, int across = 60) =>
        !paper.Row((int)pixel.Y).Slice((int)pixel.X - across / 2, across).ContainsAnyExcept(White);
}
