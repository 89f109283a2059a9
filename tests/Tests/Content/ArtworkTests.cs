/*
 * Draws small SVG pictures written into a temporary Library and checks pixels, node positions and
 * geometry against values worked out from the markup. Paint turns a node tree into a bitmap of 100
 * by 100, so a figure cut into parts can be compared with the same picture drawn whole. Other
 * tests read strokes, regions and outlines without drawing. SVG measures y downwards from the top
 * left, while nodes and paths measure it upwards from the centre or a given pivot, and the
 * expected numbers include that change.
 */
using SkiaSharp;
using static Brightnook.Tests.Content.Library;

namespace Brightnook.Tests.Content;

public sealed class ArtworkTests
{
    /// <summary>
    /// The arm's pivot (40, 30) lies in a group moved by 10, so it is at (50, 30) in the picture
    /// and (0, 20) from the centre with y up. The hand has no pivot and is placed by the middle of
    /// its bolt at (90, 30), which is (40, 0) from the arm.
    /// </summary>
    const string Robot = """
        <defs><linearGradient id="tin"><stop stop-color="#00f"/></linearGradient><circle id="bolt" r="4"/></defs>
        <rect x="20" y="20" width="40" height="60" fill="url(#tin)"/>
        <g transform="translate(10 0)" fill="red">
          <g id="Arm" data-pivot="40 30">
            <path d="M40 30H80" stroke="green" stroke-width="10" stroke-linecap="round"/>
            <g id="Hand"><use href="#bolt" x="80" y="30"/></g>
          </g>
          <rect x="35" y="22" width="12" height="16"/>
        </g>
        <g id="Tear" display="none"><circle cx="30" cy="30" r="8"/></g>
        <image id="Apple" href="stock:red-apple" x="60" y="60" width="32" height="32"/>
        """;

    /// <summary>
    /// Both swatches call their gradient "a", so placing them in one picture shows whether one
    /// definition replaces the other.
    /// </summary>
    static string Swatch(string colour) => Picture($"""
        <linearGradient id="a"><stop stop-color="{colour}"/></linearGradient>
        <rect width="100" height="100" fill="url(#a)"/>
        """);

    [Fact]
    public void Placed_pictures_keep_their_own_definitions_and_text_is_drawn_where_it_is_anchored()
    {
        using var library = new Library(("red.svg", Swatch("#f00")), ("blue.svg", Swatch("#00f")), ("both.svg", Picture("""
            <image href="picture:red" width="50" height="50"/>
            <image href="picture:blue" x="50" width="50"/>
            <text x="50" y="98" font-family="Fredoka" font-size="60" text-anchor="middle" fill="#0f0">I</text>
            """)));

        using var pixels = Paint(new Node("Both") { new SpriteRenderer(Assets.Sprite("both")) });

        Assert.Equal([SKColors.Red, SKColors.Blue], [pixels.GetPixel(25, 25), pixels.GetPixel(75, 25)]);
        Assert.Equal(SKColors.Lime, pixels.GetPixel(50, 80));
        // The narrow letter is centred on x = 50, so its ink covers (50, 80) and stays clear of
        // (75, 80).
        Assert.Equal(0, pixels.GetPixel(75, 80).Alpha);
    }

    [Fact]
    public void A_figure_has_a_cropped_node_at_each_pivot_and_looks_like_the_whole_picture()
    {
        using var library = new Library(("robot.svg", Picture(Robot)));
        var robot = Assets.Figure("robot");

        // The loose rectangle after the arm gets a node called Paint, which keeps it in front of
        // the arm. The first rectangle, behind everything, adds no child.
        Assert.Equal(["Arm", "Paint", "Tear", "Apple"], robot.Select(part => part.Name));
        Assert.Equal([(0, 20), (40, 0)], [robot["Arm"].Position, robot["Arm/Hand"].Position]);
        Assert.Equal(new Vec2(10, 10), robot["Arm/Hand"].Get<SpriteRenderer>().Sprite!.Size);
        // The sprite figure measures in hundredths of the other's units, so 40 becomes 0.4.
        Assert.Equal(new Vec2(0.4f, 0), Assets.SpriteFigure("robot")["Arm/Hand"].Position);
        Assert.False(robot["Tear"].Active);

        using var parts = Paint(robot);
        using var whole = Paint(new Node("Whole") { new SpriteRenderer(Assets.Sprite("robot")) });
        // Compares the bitmaps byte by byte, one colour channel at a time. The margin of 24 allows
        // for edges that blend a little differently when parts are drawn separately.
        Assert.DoesNotContain(parts.Bytes.Zip(whole.Bytes), pair => Math.Abs(pair.First - pair.Second) > 24);
        // Pins one pixel of the body, since two blank pictures would also match each other.
        Assert.Equal(SKColors.Blue, parts.GetPixel(30, 60));
    }

    [Fact]
    public void A_whole_picture_draws_as_its_file_does_when_its_hidden_parts_hold_what_others_use()
    {
        // The hidden group holds the gradient and the dot that visible shapes refer to. Its own
        // contents must stay unseen, yet the dot must appear at (80, 80), 60 below where it is
        // defined.
        var text = Picture("""
            <g id="Poses" display="none">
              <linearGradient id="shade"><stop stop-color="#00f"/></linearGradient>
              <g id="Pose"><circle id="dot" cx="80" cy="20" r="10" fill="#0f0"/></g>
              <rect width="100" height="100" fill="#f00"/>
            </g>
            <rect x="10" y="50" width="30" height="40" fill="url(#shade)"/>
            <use href="#dot" y="60"/>
            <g style="display:none"><rect width="100" height="50" fill="#f0f"/></g>
            """);
        using var library = new Library(("poses.svg", text));

        using var drawn = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            Assets.Sprite("poses").Source!.Draw(canvas);
        }
        // Svg.Skia draws the unchanged text as the reference, and the two bitmaps must agree in
        // every byte.
        using var file = Svg.Skia.SKSvg.CreateFromSvg(text);
        using var expected = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear();
            canvas.DrawPicture(file.Picture);
        }

        Assert.Equal(SKColors.Blue, drawn.GetPixel(25, 70));
        Assert.Equal(0, drawn.GetPixel(80, 20).Alpha);
        Assert.Equal(expected.Bytes, drawn.Bytes);
    }

    [Fact]
    public void Strokes_and_regions_follow_their_transforms_and_the_pivot()
    {
        using var library = new Library(("page.svg", Picture("""
            <g transform="scale(2)"><path id="Stroke" d="M0 0V20H20" fill="none"/></g>
            <g id="Fills"><path id="Ring" d="M10 10h80v80h-80zM40 40h20v20h-20z"/><path d="M0 0L9 9"/></g>
            """, """viewBox="0 0 100 100" data-pivot="0 100" """)));
        var page = Assets.Artwork("page");

        // The pivot is the bottom left corner, so the top of the picture is y = 100. Doubled by
        // the scale, the stroke runs 40 down and 40 right. Its length of 80 takes four even steps
        // of 20, the nearest fit to the 21 asked for.
        Vec2[] expected = [(0, 100), (0, 80), (0, 60), (20, 60), (40, 60)];
        Assert.All(page.Path("Stroke").Every(21).Zip(expected), pair => Assert.InRange(Vec2.Distance(pair.First, pair.Second), 0, 0.5f));
        // The open line beside the ring encloses no area and so gives no region.
        var ring = Assert.Single(page.Regions("Fills"));
        // The points are in the ring, in its hole and outside it. The hole counts as outside
        // although both squares are drawn in the same direction.
        Assert.Equal([true, false, false], ((Vec2[])[(20, 20), (50, 50), (5, 5)]).Select(ring.Contains));
    }

    [Fact]
    public void Dots_find_the_corners_of_a_silhouette_and_ignore_its_shadow_and_crumbs()
    {
        // The faint ellipse is the shadow and the small circle the crumb. The roof reaches one
        // unit into the wall, which joins the two into one silhouette.
        using var library = new Library(("house.svg", Picture("""
            <circle cx="5" cy="5" r="3"/>
            <ellipse cx="50" cy="90" rx="48" ry="8" opacity=".2"/>
            <rect x="20" y="50" width="60" height="40"/>
            <path d="M50 10L80 51H20z"/>
            """)));

        var dots = Assets.Artwork("house").Outline().Dots(5);

        // The roof's tip at (50, 10) becomes (0, 40) from the centre with y up, and the wall's
        // foot at (80, 90) becomes (30, -40).
        Vec2[] corners = [(0, 40), (30, 0), (30, -40), (-30, -40), (-30, 0)];
        Assert.Equal(corners.Length, dots.Length);
        Assert.All(corners, corner => Assert.Contains(dots, dot => Vec2.Distance(dot, corner) < 3));
    }

    /// <summary>The sprites of a tree at one pixel a unit, around the middle of a square of 100.</summary>
    static SKBitmap Paint(Node root)
    {
        var pixels = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        foreach (var node in root.Subtree().Where(node => node.Active))
        {
            if (node.GetOrNull<SpriteRenderer>()?.Sprite is not { } sprite)
                continue;
            var box = sprite.Rect;
            // The matrix is reset for each sprite, or the moves of earlier sprites would add up.
            canvas.ResetMatrix();
            // Canvas y runs down from the top, so world heights are subtracted from 50. A box
            // whose top is 20 above a node at height 10 starts at canvas y = 20.
            canvas.Translate(50 + node.WorldPosition.X + box.Left, 50 - node.WorldPosition.Y - box.Top);
            sprite.Source!.Draw(canvas);
        }
        return pixels;
    }
}
