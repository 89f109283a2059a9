using SkiaSharp;

namespace Brightnook.Games.TotRacer;

/// <summary>
/// Draws a road's cross-section along a line, repeating it lengthwise and continuing its bottom row down to <c>depth</c>. The line
/// is the one that the wheels collide with, so the two can't differ.
/// </summary>
public sealed class RoadStrip : Renderer
{
    /// <summary>How far below the top of a cross-section the tyres run.</summary>
    private const float Headroom = 0.9f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Sprite section;
    private readonly Vec2[] line;
    private readonly float depth;
    private SKVertices? mesh;
    private (SKImage Image, SKShader Shader)? paint;

    public RoadStrip(Sprite section, IEnumerable<Vec2> line, float depth)
    {
        (this.section, this.line, this.depth) = (section, [.. line], depth);
        LocalBounds = Rect.FromCorners(this.line.Aggregate(Vec2.Min) - (0, depth), this.line.Aggregate(Vec2.Max) + (0, Headroom));
    }

    public override Rect LocalBounds { get; }

    private Rect Tile => new(0, 0, section.Size.X / Sprite.PixelsPerUnit, section.Size.Y / Sprite.PixelsPerUnit);

    protected override void Prepare(DrawContext context) => context.Prepare(section, Tile);

    protected override void Draw(DrawContext context)
    {
        var image = context.ImageOf(section, Tile);
        if (paint?.Image != image)
        {
            paint?.Shader.Dispose();
            var toUnits = SKMatrix.CreateScale(Tile.Width / image.Width, Tile.Height / image.Height);
            paint = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Smooth, toUnits));
        }

        var brush = context.Brush(Color);
        brush.Shader = paint.Value.Shader;
        context.Canvas.DrawVertices(mesh ??= Mesh(), SKBlendMode.Modulate, brush);
    }

    /// <summary>A shader keeps its pixels alive, so a strip that has gone by lets go of it.</summary>
    protected override void OnDisable()
    {
        paint?.Shader.Dispose();
        mesh?.Dispose();
        (paint, mesh) = (null, null);
    }

    protected override void OnCloned() => (paint, mesh) = (null, null);

    private SKVertices Mesh()
    {
        var firstTile = MathF.Floor(line[0].X / Tile.Width) * Tile.Width;
        SKPoint[] corners = [.. line.SelectMany(point => (SKPoint[])[new(point.X, point.Y + Headroom), new(point.X, point.Y - depth)])];
        SKPoint[] texture =
            [.. line.SelectMany(point => (SKPoint[])[new(point.X - firstTile, 0), new(point.X - firstTile, Headroom + depth)])];
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, texture, null);
    }
}
