/*
 * Serves worksheet pages from memory: the first question about a name lists the drawings, and the
 * first Print of a page renders it and keeps its bytes. Callers ask Has before Print, which throws
 * on an unknown name. Render draws onto a page-sized surface, encodes it and lets WithDensity mark
 * the resolution.
 */
using System.Buffers.Binary;
using Brightnook.Engine;
using SkiaSharp;

namespace Brightnook.Server;

/// <summary>Turns the worksheets' drawings into JPEG pages of A4 size, each when it is first asked for.</summary>
internal sealed class WorksheetPrinter
{
    private const int DotsPerInch = 200;
    private const int Quality = 90;
    /// <summary>
    /// A4 at DotsPerInch: 210 mm / 25.4 × 200 ≈ 1654 and 297 mm / 25.4 × 200 ≈ 2339, so the two
    /// must change together.
    /// </summary>
    private static readonly SKImageInfo Page = new(width: 1654, height: 2339);

    private readonly Lazy<Dictionary<string, Lazy<byte[]>>> pages = new(ListPages);

    public bool Has(string fileName) => pages.Value.ContainsKey(fileName);

    public byte[] Print(string fileName) => pages.Value[fileName].Value;

    private static Dictionary<string, Lazy<byte[]>> ListPages()
    {
        // A missing folder gives an empty list. Two drawings that differ only in extension would
        // share a key, and ToDictionary would throw.
        var sheets = ContentFiles.Games.FindFolder("WorkSheet/Sheets");
        return (sheets?.FileNames ?? []).ToDictionary(
            drawing => Path.ChangeExtension(drawing, ".jpg"),
            drawing => new Lazy<byte[]>(() => Render(sheets!.FindFile(drawing)!)));
    }

    private static byte[] Render(string path)
    {
        var drawing = new Artwork(path, new GameFiles(ContentFiles.Games).FindPicture).Sprite.Source!;
        using var surface = SKSurface.Create(Page);
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.Scale(Page.Width / drawing.Size.X, Page.Height / drawing.Size.Y);
        drawing.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var jpeg = pixels.Encode(SKEncodedImageFormat.Jpeg, Quality)!;
        return WithDensity(jpeg.ToArray());
    }

    /// <summary>Writes the resolution into the JFIF header, without which a printer would have to guess the page's size.</summary>
    private static byte[] WithDensity(byte[] jpeg)
    {
        // Start marker 2 bytes, segment marker 2, length 2, JFIF name 5 and version 2 make 13; the
        // densities follow at 14 and 16. This holds only while the JFIF segment comes first.
        const int UnitField = 13;
        const byte Inches = 1;
        jpeg[UnitField] = Inches;
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(UnitField + 1), DotsPerInch);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(UnitField + 3), DotsPerInch);
        return jpeg;
    }
}
