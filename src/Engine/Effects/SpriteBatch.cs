/*
 * Gathers poses and tints for copies of one image and hands them to Skia's DrawAtlas a whole array
 * at a time. Begin stores the context and image and mirrors the y axis, Add flushes whenever the
 * slots are full, and End draws the rest and mirrors back. Add and End rely on what Begin stored,
 * so the order is fixed.
 */
using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Draws many turned, scaled and tinted copies of one picture in one call.</summary>
internal sealed class SpriteBatch
{
    /// <summary>Skia takes whole arrays, so each call draws this many, and those that aren't needed have no size.</summary>
    private const int Capacity = 32;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRect[] sources = new SKRect[Capacity];
    private readonly SKRotationScaleMatrix[] poses = new SKRotationScaleMatrix[Capacity];
    private readonly SKColor[] tints = new SKColor[Capacity];
    private DrawContext? context;
    private SKImage? image;
    private int count;

    [field: ThreadStatic]
    public static SpriteBatch Shared => field ??= new SpriteBatch();

    public void Begin(DrawContext target, SKImage picture)
    {
        (context, image, count) = (target, picture, 0);
        Array.Fill(sources, SKRect.Create(picture.Width, picture.Height));
        target.Transform(Matrix3x2.CreateScale(1, -1));
    }

    /// <param name="size">The length of the picture's longer side.</param>
    public void Add(Vec2 centre, float size, float degrees, Color tint)
    {
        var (width, height) = (image!.Width, image.Height);
        // The axis holds both turn and scale: a 128 by 64 picture at size 64 gets length 0.5 and
        // is drawn 64 by 32. The angle is negated because y is mirrored.
        var axis = Vec2.FromAngle(-degrees, size / Math.Max(width, height));
        // The pose places the picture's top-left corner, so this steps back from the centre along
        // the turned axes.
        var corner = centre * (1, -1) - axis * (width / 2f) - new Vec2(-axis.Y, axis.X) * (height / 2f);
        poses[count] = new SKRotationScaleMatrix(axis.X, axis.Y, corner.X, corner.Y);
        tints[count] = tint.ToSkia();
        if (++count == Capacity)
            Flush();
    }

    public void End()
    {
        if (count > 0)
            Flush();
        context!.Transform(Matrix3x2.CreateScale(1, -1));
        (context, image) = (null, null);
    }

    private void Flush()
    {
        // Slots past count may still hold poses from an earlier flush, which would otherwise be
        // drawn again.
        Array.Fill(poses, poses[0] with { SCos = 0, SSin = 0 }, count, Capacity - count);
        var paint = context!.Brush(Color.White);
        paint.IsAntialias = false;
        context.Canvas.DrawAtlas(image, sources, poses, tints, SKBlendMode.Modulate, Smooth, paint);
        count = 0;
    }
}
