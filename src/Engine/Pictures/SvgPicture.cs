using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brightnook.Engine;

/// <summary>A rectangle of an SVG document as a picture. The document is parsed when first drawn, on whichever thread draws it.</summary>
internal sealed class SvgPicture(Artwork owner, SKRect crop, Func<XElement> document) : IPictureSource
{
    private readonly Lazy<SKPicture> recording = new(() => Record(document(), crop));

    /// <summary>Held so that the shared artwork stays loaded for as long as any picture of it is in use.</summary>
    public Artwork Owner { get; } = owner;

    public Vec2 Size => new(crop.Width, crop.Height);

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(recording.Value);

    public void Prepare() => _ = recording.Value;

    private static SKPicture Record(XElement document, SKRect crop)
    {
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{crop.Left} {crop.Top} {crop.Width} {crop.Height}"));
        document.SetAttributeValue("width", crop.Width);
        document.SetAttributeValue("height", crop.Height);
        // Read from the tree itself: written out as text first, it was read twice and held twice.
        using var reader = document.CreateReader();
        using var svg = SKSvg.CreateFromXmlReader(reader);

        // A recording of our own outlives the parsed document, which is many times larger.
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(crop.Size);
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        if (svg.Picture is { } picture)
            canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
