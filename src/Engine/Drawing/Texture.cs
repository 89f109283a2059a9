using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Pixels that a game reads and writes, with (0, 0) at the bottom left. A change shows once it is applied.</summary>
public sealed class Texture
{
    private readonly Pixel[] pixels;
    private SKRectI changed;

    /// <summary>The version that a copy must have in order to catch up from the changed area alone.</summary>
    private int changedSince;

    /// <summary>The area of each of the latest versions, y down, at the version's place modulo the length.</summary>
    private readonly SKRectI[] latest = new SKRectI[64];

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        pixels = new Pixel[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public Vec2 Size => new(Width, Height);

    /// <summary>All pixels, top row first.</summary>
    public Span<Pixel> Pixels => pixels;

    /// <summary>Grows with every <see cref="Apply()"/>.</summary>
    internal int Version { get; private set; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public ref Pixel this[int x, int y] => ref Row(y)[x];

    /// <summary>A sprite's picture at the given size in pixels, or at its natural one.</summary>
    public static Texture From(Sprite sprite, int? width = null, int? height = null)
    {
        var texture = new Texture(width ?? (int)MathF.Ceiling(sprite.Size.X), height ?? (int)MathF.Ceiling(sprite.Size.Y));
        texture.Paint(canvas =>
        {
            if (sprite.Source is { } source)
            {
                canvas.Scale(texture.Width / source.Size.X, texture.Height / source.Size.Y);
                source.Draw(canvas);
                return;
            }
            using var image = sprite.Texture!.ToImage();
            canvas.DrawImage(image, SKRect.Create(texture.Width, texture.Height), new SKSamplingOptions(SKFilterMode.Linear));
        });
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are damaged or hold more than <paramref name="maxPixels"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, long maxPixels = 8192 * 8192)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return texture.Use(pixmap => codec.GetPixels(pixmap.Info, pixmap.GetPixels())) == SKCodecResult.Success ? texture : null;
    }

    public Span<Pixel> Row(int y) => pixels.AsSpan((Height - 1 - y) * Width, Width);

    /// <summary>Shows every change made so far.</summary>
    public void Apply() => Apply(0, 0, Width, Height);

    /// <summary>Shows the changes within an area, given by its bottom left corner; only that much is sent to the display.</summary>
    public void Apply(int x, int y, int width, int height)
    {
        var area = SKRectI.Intersect(SKRectI.Create(x, Height - y - height, width, height), SKRectI.Create(Width, Height));
        if (area.Width <= 0 || area.Height <= 0)
            return;
        changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
        Version++;
        latest[Version % latest.Length] = area;
    }

    /// <summary>Replaces the pixels with a drawing on a clear canvas, whose y points down, and applies them.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Info.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        Use(pixmap => surface.ReadPixels(pixmap.Info, pixmap.GetPixels(), pixmap.RowBytes, 0, 0));
        Apply();
    }

    public byte[] EncodePng() => Encode(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    /// <summary>A copy of the pixels as they are now.</summary>
    public SKImage ToImage() => ToImage(SKRectI.Create(Width, Height));

    internal SKImage ToImage(SKRectI area) => Use(pixmap =>
    {
        using var part = pixmap.ExtractSubset(area);
        return SKImage.FromPixelCopy(part);
    });

    /// <summary>The area, y down, that has changed since <paramref name="version"/>; null when that is too long ago to tell.</summary>
    internal SKRectI? ChangedSince(int version)
    {
        if (version < 0 || version > Version || Version - version >= latest.Length)
            return null;
        var area = SKRectI.Empty;
        for (var next = version + 1; next <= Version; next++)
            area = area.IsEmpty ? latest[next % latest.Length] : SKRectI.Union(area, latest[next % latest.Length]);
        return area;
    }

    /// <summary>The area, y down, in which a copy made at <paramref name="version"/> is out of date.</summary>
    internal SKRectI TakeChanges(int version)
    {
        var area = version == changedSince && !changed.IsEmpty ? changed : SKRectI.Create(Width, Height);
        (changed, changedSince) = (SKRectI.Empty, Version);
        return area;
    }

    private byte[] Encode(Func<SKPixmap, SKData?> encoder)
    {
        using var data = Use(encoder) ?? throw new InvalidOperationException($"A {Width}×{Height} picture can't be encoded.");
        return data.ToArray();
    }

    private unsafe T Use<T>(Func<SKPixmap, T> user)
    {
        fixed (Pixel* first = pixels)
        {
            using var pixmap = new SKPixmap(Info, (nint)first);
            return user(pixmap);
        }
    }
}
