/*
 * Draws small scenes with Painter and checks the pixels, either as letters sampled from a strip of
 * four cells or against a reference. Several tests run two painters over the same World: one
 * redraws what changed on a surface that keeps its picture, the other draws the whole scene on a
 * second surface, and Differing compares them. Each step makes its change, calls Tick and then
 * draws; LookAt comes before Draw where it is used. Counting picture sources and renderers show
 * what was reused or left undrawn.
 */
using System.Numerics;
using SkiaSharp;

namespace Brightnook.Tests.Engine;

/// <summary>Draws small worlds, one unit to the pixel, and reads a row of the picture as letters.</summary>
public sealed class DrawingTests : WorldTest
{
    /// <summary>
    /// Four cells fit the strip that Paint reads, so each expected text has four letters. Span, Bar
    /// and Mask count in cells, and Stripes makes each stripe one cell wide.
    /// </summary>
    private const int Width = 40, Cell = 10;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Patient, so that a picture is sharp in the very frame that is compared. xUnit makes a new
    /// instance for each test case, and with it a new painter.
    /// </summary>
    private readonly Painter painter = new(patient: true);
    private readonly Sprite square = new("square", new Stripes(SKColors.White));

    /// <summary>
    /// Cell 0 is blue because its layer wins over the low order of -9, cell 1 is green because its
    /// order is raised, and cells 2 and 3 are red because the red bar follows the green one in the
    /// tree. Layer and order stand on the parents, so the bars must inherit them.
    /// </summary>
    [Fact]
    public void Layers_come_before_orders_and_orders_before_the_tree_and_both_are_inherited()
    {
        Assert.Equal("BGRR", Paint(
            new Node("High", layer: Layer.High, order: -9) { Bar(Blue, 0, 1) },
            new Node("Raised", order: 1) { Bar(Green, 0, 2) },
            Bar(Green, 0, 4),
            Bar(Red, 0, 4)));
    }

    /// <summary>
    /// With VisibleInside the red bar shows just in cell 1, where the mask lies, and the green one
    /// below shows elsewhere; VisibleOutside turns this round. The 600 masks lie on the same cell,
    /// so they must act like a single one.
    /// </summary>
    [Theory]
    [InlineData(Masking.VisibleInside, 1, "GRGG")]
    [InlineData(Masking.VisibleOutside, 1, "RGRR")]
    [InlineData(Masking.VisibleInside, 600, "GRGG")]
    [InlineData(Masking.VisibleOutside, 600, "RGRR")]
    public void Masks_act_within_their_range_and_follow_being_switched_on_and_off(Masking masking, int count, string expected)
    {
        var masked = Bar(Red, 0, 4).Set(node => (node.Order, node.Get<Renderer>().Masking) = (5, masking));
        // The mask on cell 3 ends its range at order 4, below the masked bar at order 5, and so
        // must leave it alone. The one on cell 2 starts hidden and comes into play further down.
        var (late, outOfRange) = (Mask(2).Hidden(), Mask(3).Set(node => node.Get<SpriteMask>().To = new(Layer.Default, 4)));
        Node[] scene = [Bar(Green, 0, 4), masked, late, outOfRange, .. Enumerable.Range(0, count).Select(_ => Mask(1))];
        Assert.Equal(expected, Paint(scene));

        late.Active = true;
        // Cell 2 now looks like cell 1 and the rest stays: GRGG becomes GRRG, and RGRR becomes
        // RGGR.
        Assert.Equal($"{expected[..2]}{expected[1]}{expected[3]}", Paint(scene));
        late.Active = false;
        Assert.Equal(expected, Paint(scene));
    }

    [Fact]
    public void Pictures_mirror_slice_fill_and_are_clipped()
    {
        // Mirrored, the stripes read BGGR; half a fill leaves RG and two clear cells. Sliced into
        // three cells, the red and blue borders keep one cell each and the two green ones share
        // the middle.
        var flag = new Sprite("flag", new Stripes(SKColors.Red, SKColors.Lime, SKColors.Lime, SKColors.Blue));
        Assert.Equal("BGGR", Paint(Span(0, 4).With(new Image(flag)).Set(node => node.Scale = (-1, 1))));
        Assert.Equal("RG..", Paint(Span(0, 4).With(new Image(flag) { FillAmount = 0.5f })));
        Assert.Equal("RGB.", Paint(Span(0, 3).With(new Image(flag with { Border = new(Cell, 0, Cell, 0) }))));
        // The clip covers cells 1 and 2. The node inside is given no size, so the picture takes
        // its natural four cells around the same centre and loses its ends.
        Assert.Equal(".GG.", Paint(Span(1, 2).With(new ClipRect(), new Node("Inside") { new Image(flag) })));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Scenery_that_is_drawn_in_patches_looks_as_if_it_were_drawn_whole(float alpha)
    {
        var stripes = new Stripes(SKColors.Red, SKColors.Transparent, SKColors.Blue.WithAlpha(128), SKColors.Lime);
        // The shift of a fifth of a pixel is missing from the reference below, so the painter has
        // to bring the layer to whole pixels; blurred stripe edges would differ by far more than
        // one.
        var layer = new Node("Layer", at: (0.2f, 0), scale: 25) { new Image(new Sprite("layer", stripes)) { Alpha = alpha } };
        var size = stripes.Size * 25;
        using SKBitmap drawn = new((int)size.X, (int)size.Y), whole = new((int)size.X, (int)size.Y);
        using SKCanvas canvas = new(drawn), reference = new(whole);

        painter.Draw([layer], Rect.Centered(Vec2.Zero, size), Color.White, canvas, drawn.Info.Rect);

        using var fade = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
        reference.Clear(SKColors.White);
        reference.SaveLayer(fade);
        reference.Scale(25);
        stripes.Draw(reference);
        reference.Restore();
        // One step in a colour byte is left for rounding. The largest difference counts, so a
        // single wrong pixel at a seam is enough to fail.
        Assert.InRange(drawn.Bytes.Zip(whole.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 1);
    }

    [Fact]
    public async Task Pictures_made_ahead_for_a_viewport_are_taken_by_the_painter_that_draws_them_there_and_look_the_same()
    {
        var stripes = new Stripes(SKColors.Red, SKColors.Transparent, SKColors.Blue.WithAlpha(128), SKColors.Lime);
        var layer = new Node("Layer", scale: 25) { new Image(new Sprite("layer", stripes)) };
        var size = stripes.Size * 25;
        // Foresee gets the same view and viewport as Draw, since together they set the scale at
        // which the pixels are needed.
        var (view, viewport) = (Rect.Centered(Vec2.Zero, size), SKRect.Create(size.X, size.Y));
        await Painter.Foresee([layer], view, viewport);
        // How often the source is drawn for one picture is left open, so the count after Foresee
        // serves as the baseline.
        var made = stripes.Draws;

        using SKBitmap foreseen = new((int)size.X, (int)size.Y), fresh = new((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(foreseen))
            painter.Draw([layer], view, Color.White, canvas, viewport);
        Assert.Equal(made, stripes.Draws);

        // Clears what was made ahead, which painters share through static methods. A new painter
        // then has to draw the source itself, which shows that the count would have risen above
        // without Foresee.
        Painter.ForgetForeseen();
        using var another = new Painter(patient: true);
        using (var canvas = new SKCanvas(fresh))
            another.Draw([layer], view, Color.White, canvas, viewport);
        Assert.True(stripes.Draws > made, "A painter made the picture again after what was made ahead had been taken.");
        Assert.Equal(fresh.Bytes, foreseen.Bytes);
    }

    [Fact]
    public void A_canvas_that_keeps_its_picture_is_drawn_again_where_things_changed_and_looks_as_if_drawn_whole()
    {
        var flag = new Sprite("flag", new Stripes(SKColors.Red, SKColors.Lime, SKColors.Blue.WithAlpha(128), SKColors.Yellow));
        var paper = new Texture(4, 4);
        paper.Pixels.Fill(Red);
        paper.Apply();
        Node box, text, picture, mask, window, card, painted;
        World.Add(new Node("Scene")
        {
            new Node("Flag", at: (-900, 300), scale: 30) { new Image(flag) }.As(out picture),
            new Node("Box", at: (-700, 350), size: (500, 300)) { new Box(Green, cornerRadius: 40) }.As(out box),
            new Node("Words", at: (600, 500), size: (1200, 300)) { new Text("Apple", 200, Blue) }.As(out text),
            new Node("Card", at: (700, -400), size: (900, 600))
            {
                new Group(0.8f),
                new Box(Red),
                new Node("Hole", size: (300, 300)) { new SpriteMask(square) }.As(out mask),
                new Node("Fill", size: (900, 600)) { new Box(Blue) { Masking = Masking.VisibleOutside } },
            }.As(out card),
            new Node("Window", at: (-800, -500), size: (600, 400))
            {
                new ClipRect(),
                new Node("Behind", size: (1000, 1000), order: 2) { new Box(Color.Black) },
            }.As(out window),
            new Node("Paper", at: (-100, -300), size: (400, 400)) { new Image(new Sprite("paper", paper)) }.As(out painted),
        });
        // The changes build on one another, one to a frame, and the empty one comes first to let
        // the first frame pass. Writing to paper shows nothing by itself; the Apply after it
        // covers columns 1 and 2 and rows 1 to 3, and so both pixels.
        Action[] changes =
        [
            () => { },
            () => box.X += 13.3f,
            () => box.Get<Box>().Color = Blue,
            () => text.Get<Text>().Value = "Pear",
            () => text.Get<Text>().Color = Red,
            () => picture.Active = false,
            () => picture.Active = true,
            () => picture.Order = 5,
            () => mask.Position = (150, 100),
            () => window.Size = (300, 500),
            () => card.Get<Group>().Alpha = 0.3f,
            () => picture.Get<Image>().Sprite = square,
            () => (paper[1, 1], paper[2, 3]) = (Blue, Green),
            () => paper.Apply(1, 1, 2, 3),
            () => painted.Get<Image>().FillAmount = 0.4f,
            () => card.Rotation = 20,
            () => text.Destroy(),
        ];

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(364, 205, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(364, 205));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var (step, change) in changes.Index())
        {
            change();
            Tick();
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after change {step}.");
        }
    }

    [Fact]
    public void A_texture_that_changes_in_a_few_places_is_drawn_again_only_there()
    {
        var sheet = new Texture(100, 50);
        sheet.Pixels.Fill(Red);
        sheet.Apply();
        World.Add(new Node("Sheet", size: (4000, 2000)) { new Image(new Sprite("sheet", sheet)) });

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(364, 205, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(364, 205));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        // The first entry changes nothing and stands for the first frame. The others change two
        // pixels of one row, seven columns apart with wrapping: column 99 goes with 106 % 100 = 6,
        // at the far side.
        foreach (var (x, y) in new[] { (-1, -1), (10, 40), (80, 5), (99, 49) })
        {
            if (x >= 0)
            {
                (sheet[x, y], sheet[(x + 7) % 100, y]) = (Blue, Green);
                sheet.Apply(x, y, 1, 1);
                sheet.Apply((x + 7) % 100, y, 1, 1);
            }
            Tick();
            // LookAt returns true where the whole frame has to be drawn. That is expected in the
            // first step alone; afterwards a changed texture must not cost a full redraw.
            Assert.Equal(x < 0, keeping.LookAt(World, viewport));
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after a change at ({x}, {y}).");
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_has_nothing_to_show_and_small_changes_far_apart_stay_apart()
    {
        // Twelve boxes of 40 units, 320 apart from x = -1800 to 1720, in rows at -600, 0 and 600:
        // too far from each other for their changes to be worth joining.
        var boxes = Enumerable.Range(0, 12).Select(index => new Node($"Box {index}", at: (-1800 + index * 320, (index % 3 - 1) * 600),
            size: (40, 40)) { new Box(Red) }).ToArray();
        World.Add(new Node("Scene") { boxes });

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(800, 450));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var step in Enumerable.Range(0, 4))
        {
            foreach (var box in boxes.Where(_ => step >= 2))
                box.Y += 7;
            Tick();
            var isWhole = keeping.LookAt(World, viewport);
            Assert.Equal(step == 0, isWhole);
            Assert.Equal(step == 1, keeping.Changed.IsEmpty);
            // A box that moves 7 units changes both its old and its new place, yet twelve areas
            // are expected and not 24: the two places overlap and count as one.
            if (step >= 2)
                Assert.Equal(boxes.Length, keeping.Changed.Length);
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after step {step}.");
        }
    }

    /// <summary>
    /// The long bar covers 1600 by 60 units and the tall one 60 by 1400, 180,000 together. A box
    /// round both would be 1600 by 1430, about 2.3 million, so joining them would redraw more than
    /// twelve times as much.
    /// </summary>
    [Fact]
    public void Two_changes_that_cross_are_drawn_apart_where_their_joined_box_would_be_larger_than_both()
    {
        // A long bar and a tall one that cross at a corner, and a square inside the long one, all moving.
        var (wide, tall) = (new Node("Wide", at: (-800, 700), size: (1600, 60)) { new Box(Red) }, new Node("Tall", at: (-1550, 0), size: (60, 1400)) { new Box(Blue) });
        // Lies wholly inside the long bar, so its change must add no area of its own: two areas
        // are expected from three moving nodes.
        var inside = new Node("Inside", at: (-800, 700), size: (40, 40)) { new Box(Green) };
        World.Add(new Node("Scene") { wide, tall, inside });

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(800, 450));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var step in Enumerable.Range(0, 3))
        {
            foreach (var bar in (Node[])[wide, tall, inside])
                bar.X += 5;
            Tick();
            keeping.LookAt(World, viewport);
            if (step > 0)
                Assert.Equal(2, keeping.Changed.Length);
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after step {step}.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void Particles_that_fly_grow_and_turn_are_drawn_again_wherever_they_were_and_look_as_if_drawn_whole(float spin)
    {
        World.Add(new Node("Sparkles", at: (-300, 0))
        {
            new Particles
            {
                // A particle of 160 units grows to 160 * 1.5 = 240 and, when it turns, reaches
                // past its upright square. The redrawn part must cover this reach both where the
                // particle was and where it is now.
                Rate = 20, Loop = true, PlayWhenShown = true, Sprites = [square], Area = (200, 150), Speed = (100, 300),
                Size = (80, 160), EndScale = 1.5f, Spin = (spin, spin), Lifetime = (0.3f, 0.8f), Colors = [Red, Blue],
            },
        });

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(1092, 614, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(1092, 614));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var step in Enumerable.Range(0, 24))
        {
            Tick();
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after step {step}.");
        }
    }

    [Fact]
    public void What_solid_scenery_hides_in_a_changed_part_is_left_undrawn_and_what_shows_through_it_is_drawn()
    {
        // Red, clear and blue thirds, the clear one in the middle of the stage; under the red one a thing that changes in every
        // frame, as does one under the clear third, and over the red one a box that moves.
        var (hidden, seen, height) = (new Tally(), new Tally(), World.Stage.Height);
        var box = new Node("Box", at: (-1400, 300), size: (60, 60)) { new Box(Green) };
        World.Add(new Node("Under red", at: (-1400, 0), size: (100, 100)) { hidden });
        World.Add(new Node("Under nothing", size: (100, 100)) { seen });
        var stripes = new Stripes(SKColors.Red, SKColors.Transparent, SKColors.Blue);
        World.Add(new Node("Scenery", size: (3 * height, height)) { new Image(new Sprite("scenery", stripes)) });
        World.Add(box);

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(800, 450));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var step in Enumerable.Range(0, 4))
        {
            box.X += 10;
            Tick();
            // Taken just before the keeping painter draws, as the other painter may add to the
            // same counters at the end of each step.
            var (hiddenBefore, seenBefore) = (hidden.Draws, seen.Draws);
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            // The first frame draws both. Later the hidden one lies under solid red and is
            // skipped, while the one under the clear stripe must be drawn in each step, as it
            // shows through.
            Assert.Equal((step == 0 ? 1 : 0, 1), (hidden.Draws - hiddenBefore, seen.Draws - seenBefore));
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after step {step}.");
        }
    }

    /// <summary>
    /// The panel reaches from -200 to 200 and hides what lies under its middle, with round corners
    /// or without. At 175 the counter spans 155 to 195; a radius of 80 centres the corner's circle
    /// on 120, and the counter's outer corner lies about 106 from there, so it sticks out and must
    /// be drawn. An alpha of 0.9 lets it show through.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 80, 0, 0)]
    [InlineData(1, 80, 175, 1)]
    [InlineData(0.9f, 0, 0, 1)]
    public void What_an_opaque_panel_hides_in_a_changed_part_is_left_undrawn(float alpha, float radius, float at, int draws)
    {
        // A thing that changes in every frame, under a panel of 400 units whose corners may be rounded, and a box that moves on it.
        var under = new Tally();
        var box = new Node("Box", at: (-100, -100), size: (20, 20)) { new Box(Green) };
        World.Add(new Node("Under", at: (at, at), size: (40, 40)) { under });
        World.Add(new Node("Panel", size: (400, 400)) { new Box(Blue.WithAlpha(alpha), radius) });
        World.Add(box);

        using var keeping = new Painter(patient: true);
        var (info, viewport) = (new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(800, 450));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        foreach (var step in Enumerable.Range(0, 3))
        {
            box.X += 10;
            Tick();
            var before = under.Draws;
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            Assert.Equal(step == 0 ? 1 : draws, under.Draws - before);
            painter.Draw(World, whole.Canvas, viewport);
            using SKPixmap shown = kept.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(Differing(shown, expected) <= 4, $"The picture differs after step {step}.");
        }
    }

    /// <summary>
    /// At twice the stage's size the veil still covers all of it with corners rounded by 20, as
    /// those lie outside. An alpha of 0.85 lets things show through, and a veil turned by 10
    /// degrees isn't counted as a cover.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(0.85f, 0f, 0f, true)]
    [InlineData(1f, 20f, 0f, false)]
    [InlineData(1f, 0f, 10f, true)]
    public void Under_an_opaque_upright_veil_over_the_whole_stage_nothing_is_drawn(float alpha, float radius, float turn, bool drawnUnder)
    {
        var under = new Tally();
        World.Add(new Node("Under", size: (100, 100)) { under });
        World.Add(new Node("Veil", size: World.Stage.Size * 2, rotation: turn) { new Box(Green.WithAlpha(alpha), radius) });
        using var keeping = new Painter(patient: true);
        using var kept = SKSurface.Create(new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Tick();
            keeping.Draw(World, kept.Canvas, SKRect.Create(800, 450), kept: true);
        }
        Assert.Equal(drawnUnder ? 3 : 0, under.Draws);
    }

    [Fact]
    public void A_picture_that_becomes_sharp_after_growing_is_drawn_again_where_it_stands_and_not_in_the_whole_frame()
    {
        var height = World.Stage.Height;
        World.Add(new Node("Scenery", size: (3 * height, height)) { new Image(new Sprite("scenery", new Stripes(SKColors.Blue, SKColors.Lime))) });
        var growing = new Node("Growing", at: (-1000, 0), size: (200, 200)) { new Image(new Sprite("growing", new Stripes(SKColors.Red, SKColors.White))) };
        World.Add(growing);

        // This painter shows a picture that is a little soft while a sharper one is made.
        using var keeping = new Painter();
        var (info, viewport) = (new SKImageInfo(800, 450, SKColorType.Rgba8888, SKAlphaType.Premul), SKRect.Create(800, 450));
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        bool Frame()
        {
            Tick();
            var isWhole = keeping.LookAt(World, viewport);
            keeping.Draw(World, kept.Canvas, viewport, kept: true);
            return isWhole;
        }

        Frame();
        growing.UniformScale = 1.6f;
        Frame();
        // Frame returns what LookAt said, so sharpened is true when the whole frame was redrawn.
        // Nothing moves in the loop, so the first frame with something to redraw is the sharper
        // picture arriving; frames counts the empty ones before it, up to 300.
        var (sharpened, frames) = (false, 0);
        do
        {
            Thread.Sleep(10);
            sharpened = Frame();
        }
        while (keeping.Changed.IsEmpty && ++frames < 300);
        Assert.True(frames < 300, "The grown picture never became sharp.");
        Assert.False(sharpened, "The whole frame was drawn again.");
        var changed = 0f;
        foreach (var area in keeping.Changed)
            changed += area.Width * area.Height;
        // Changed is measured in pixels of the viewport and the bounds in world units, so the
        // bounds are first scaled to the viewport's width of 800 pixels.
        var shown = growing.Get<Image>().WorldBounds.Transformed(Matrix3x2.CreateScale(800 / World.Stage.Width));
        // The grown picture has to be redrawn at least once over; the limit is twice its area,
        // with 8 pixels added to its width and height.
        Assert.InRange(changed, shown.Width * shown.Height, 2 * (shown.Width + 8) * (shown.Height + 8));

        // The same pixels drawn whole: nothing soft is left behind.
        keeping.Draw(World, whole.Canvas, viewport);
        using SKPixmap drawn = kept.PeekPixels(), expected = whole.PeekPixels();
        Assert.True(Differing(drawn, expected) <= 4, "The picture differs from one drawn whole.");
    }

    [Fact]
    public void A_texture_shows_what_was_applied_and_survives_a_png()
    {
        var texture = new Texture(4, 1);
        var paper = Span(0, 4).With(new Image(new Sprite("paper", texture)));
        texture.Pixels.Fill(Red);
        texture.Apply();
        Assert.Equal("RRRR", Paint(paper));

        // Two pixels are written but only column 1 is applied, so column 3 still shows red: RBRR.
        texture[1, 0] = texture[3, 0] = Blue;
        texture.Apply(1, 0, 1, 1);
        Assert.Equal("RBRR", Paint(paper));

        // Encodes the pixels as they were last written, including the blue in column 3 that was
        // never applied.
        var file = texture.EncodePng();
        Assert.Equal(texture.Pixels.ToArray(), Texture.Decode(file)!.Pixels.ToArray());
        Assert.Null(Texture.Decode(file.AsSpan(..45)));
    }

    [Fact]
    public void Pixels_that_leave_the_screen_are_kept_for_their_return_unless_the_world_lets_them_go()
    {
        var (day, night) = (new Counted(), new Counted());
        var sky = new Image(new Sprite("day", day));
        World.Add(new Node("Sky", size: (400, 200)) { sky });
        using var surface = SKSurface.Create(new SKImageInfo(100, 50));
        void Show(IPictureSource source)
        {
            // The sprite is new each time, so the pixels must be found again by their source and
            // not by the sprite.
            sky.Sprite = new Sprite("sky", source);
            Tick();
            painter.Draw(World, surface.Canvas, SKRect.Create(100, 50));
        }

        Show(day);
        Show(night);
        Show(day);
        Assert.Equal((1, 1), (day.Made, night.Made));

        Show(night);
        // Night is on the screen and keeps its pixels; day isn't and loses them, so just day is
        // made a second time.
        World.ReleaseUnshownPictures();
        Show(night);
        Show(day);
        Assert.Equal((2, 1), (day.Made, night.Made));
    }

    [Fact]
    public void A_picture_that_grows_keeps_only_its_sharpest_pixels_and_makes_softer_ones_again_when_it_shrinks()
    {
        var picture = new Counted();
        var node = new Node("Balloon", size: (400, 200)) { new Image(new Sprite("balloon", picture)) };
        World.Add(node);
        using var surface = SKSurface.Create(new SKImageInfo(100, 50));
        void Show(float scale)
        {
            node.UniformScale = scale;
            Tick();
            painter.Draw(World, surface.Canvas, SKRect.Create(100, 50));
        }

        Show(1);
        Show(4);
        Show(4);
        Assert.Equal(2, picture.Made);

        // The softer pixels were dropped when the sharper ones came, so going back to scale 1
        // makes a third picture.
        Show(1);
        Assert.Equal(3, picture.Made);
    }

    /// <summary>
    /// The pixels that differ by more than rounding. Where a clip cuts through a smoothed edge, software drawing may shade its pixels
    /// a little differently; something left behind or missing shows in many more.
    /// </summary>
    private static int Differing(SKPixmap one, SKPixmap other) => one.GetPixelSpan().ToArray()
        .Zip(other.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b) > 1)
        .Chunk(4)
        .Count(pixel => pixel.Contains(true));

    /// <summary>
    /// Span(1, 2) is centred at (1 + 2 / 2) * 10 = 20 and 20 wide, so it covers x from 10 to 30.
    /// Dividing by 2f keeps the half cell for odd widths.
    /// </summary>
    private static Node Span(int from, int cells) => new("Span", ((from + cells / 2f) * Cell, 0), size: (cells * Cell, Cell));

    private static Node Bar(Color color, int from, int cells) => Span(from, cells).With(new Box(color));

    private Node Mask(int cell) => Span(cell, 1).With(new SpriteMask(square));

    private string Paint(params Node[] roots)
    {
        var picture = new Texture(Width, Cell);
        // The view begins at x = 0 and reaches 5 units to each side of y = 0, the line on which
        // Span centres its nodes, so they fill the strip's height.
        picture.Paint(canvas => painter.Draw(roots, new Rect(0, -Cell / 2, Width, Cell), Color.Clear, canvas, SKRect.Create(Width, Cell)));
        // Reads one pixel in the middle of each cell, away from its edges: x = 5, 15, 25 and 35.
        // Clear is tested first, then red, then green; white would read as R, and what fits none
        // as B.
        return string.Concat(Enumerable.Range(0, Width / Cell).Select(cell => picture[cell * Cell + Cell / 2, Cell / 2] switch
        {
            { A: < 128 } => '.',
            { R: > 128 } => 'R',
            { G: > 128 } => 'G',
            _ => 'B',
        }));
    }

    /// <summary>Counts how often its pixels are made.</summary>
    private sealed class Counted : IPictureSource
    {
        private int made;

        public int Made => made;

        public Vec2 Size => (40, 20);

        public void Draw(SKCanvas canvas) => Interlocked.Increment(ref made);
    }

    /// <summary>Counts how often it is drawn, and draws nothing: it can't tell how it looks, so it counts as changed in every frame.</summary>
    private sealed class Tally : Renderer
    {
        public int Draws { get; private set; }

        public override Rect LocalBounds => Node.Rect;

        protected override void Draw(DrawContext context) => Draws++;
    }

    private sealed class Stripes(params SKColor[] colors) : IPictureSource
    {
        private int draws;

        public Vec2 Size => (colors.Length * Cell, Cell);
        public int Draws => draws;

        public void Draw(SKCanvas canvas)
        {
            Interlocked.Increment(ref draws);
            foreach (var (index, color) in colors.Index())
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(index * Cell, 0, Cell, Cell, paint);
            }
        }
    }
}
