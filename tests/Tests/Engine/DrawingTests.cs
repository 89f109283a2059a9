using SkiaSharp;

namespace Brightnook.Tests.Engine;

/// <summary>Draws small worlds, one unit to the pixel, and reads a row of the picture as letters.</summary>
public sealed class DrawingTests : WorldTest
{
    private const int Width = 40, Cell = 10;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Painter painter = new(patient: true);
    private readonly Sprite square = new("square", new Stripes(SKColors.White));

    [Fact]
    public void Layers_come_before_orders_and_orders_before_the_tree_and_both_are_inherited()
    {
        Assert.Equal("BGRR", Paint(
            new Node("High", layer: Layer.High, order: -9) { Bar(Blue, 0, 1) },
            new Node("Raised", order: 1) { Bar(Green, 0, 2) },
            Bar(Green, 0, 4),
            Bar(Red, 0, 4)));
    }

    [Theory]
    [InlineData(Masking.VisibleInside, 1, "GRGG")]
    [InlineData(Masking.VisibleOutside, 1, "RGRR")]
    [InlineData(Masking.VisibleInside, 600, "GRGG")]
    [InlineData(Masking.VisibleOutside, 600, "RGRR")]
    public void Masks_act_within_their_range_and_follow_being_switched_on_and_off(Masking masking, int count, string expected)
    {
        var masked = Bar(Red, 0, 4).Set(node => (node.Order, node.Get<Renderer>().Masking) = (5, masking));
        var (late, outOfRange) = (Mask(2).Hidden(), Mask(3).Set(node => node.Get<SpriteMask>().To = new(Layer.Default, 4)));
        Node[] scene = [Bar(Green, 0, 4), masked, late, outOfRange, .. Enumerable.Range(0, count).Select(_ => Mask(1))];
        Assert.Equal(expected, Paint(scene));

        late.Active = true;
        Assert.Equal($"{expected[..2]}{expected[1]}{expected[3]}", Paint(scene));
        late.Active = false;
        Assert.Equal(expected, Paint(scene));
    }

    [Fact]
    public void Pictures_mirror_slice_fill_and_are_clipped()
    {
        var flag = new Sprite("flag", new Stripes(SKColors.Red, SKColors.Lime, SKColors.Lime, SKColors.Blue));
        Assert.Equal("BGGR", Paint(Span(0, 4).With(new Image(flag)).Set(node => node.Scale = (-1, 1))));
        Assert.Equal("RG..", Paint(Span(0, 4).With(new Image(flag) { FillAmount = 0.5f })));
        Assert.Equal("RGB.", Paint(Span(0, 3).With(new Image(flag with { Border = new(Cell, 0, Cell, 0) }))));
        Assert.Equal(".GG.", Paint(Span(1, 2).With(new ClipRect(), new Node("Inside") { new Image(flag) })));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Scenery_that_is_drawn_in_patches_looks_as_if_it_were_drawn_whole(float alpha)
    {
        var stripes = new Stripes(SKColors.Red, SKColors.Transparent, SKColors.Blue.WithAlpha(128), SKColors.Lime);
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
        Assert.InRange(drawn.Bytes.Zip(whole.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 1);
    }

    [Fact]
    public void A_texture_shows_what_was_applied_and_survives_a_png()
    {
        var texture = new Texture(4, 1);
        var paper = Span(0, 4).With(new Image(new Sprite("paper", texture)));
        texture.Pixels.Fill(Red);
        texture.Apply();
        Assert.Equal("RRRR", Paint(paper));

        texture[1, 0] = texture[3, 0] = Blue;
        texture.Apply(1, 0, 1, 1);
        Assert.Equal("RBRR", Paint(paper));

        var file = texture.EncodePng();
        Assert.Equal(texture.Pixels.ToArray(), Texture.Decode(file)!.Pixels.ToArray());
        Assert.Null(Texture.Decode(file.AsSpan(..45)));
    }

    private static Node Span(int from, int cells) => new("Span", ((from + cells / 2f) * Cell, 0), size: (cells * Cell, Cell));

    private static Node Bar(Color color, int from, int cells) => Span(from, cells).With(new Box(color));

    private Node Mask(int cell) => Span(cell, 1).With(new SpriteMask(square));

    private string Paint(params Node[] roots)
    {
        var picture = new Texture(Width, Cell);
        picture.Paint(canvas => painter.Draw(roots, new Rect(0, -Cell / 2, Width, Cell), Color.Clear, canvas, SKRect.Create(Width, Cell)));
        return string.Concat(Enumerable.Range(0, Width / Cell).Select(cell => picture[cell * Cell + Cell / 2, Cell / 2] switch
        {
            { A: < 128 } => '.',
            { R: > 128 } => 'R',
            { G: > 128 } => 'G',
            _ => 'B',
        }));
    }

    private sealed class Stripes(params SKColor[] colors) : IPictureSource
    {
        public Vec2 Size => (colors.Length * Cell, Cell);

        public void Draw(SKCanvas canvas)
        {
            foreach (var (index, color) in colors.Index())
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(index * Cell, 0, Cell, Cell, paint);
            }
        }
    }
}
