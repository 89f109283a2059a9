using System.Security.Cryptography;
using SkiaSharp;

namespace Brightnook.Workbench.Content;

/// <summary>Finds pictures that can't be drawn, and tells pictures apart by their looks.</summary>
static class PictureCheck
{
    const int Side = 128;

    public static IEnumerable<string> Faults(IEnumerable<string> files)
    {
        var installed = new GameFiles(ContentFiles.Games);
        var pictures = files.Where(file => file.EndsWith(".svg"));
        return [.. pictures.AsParallel().AsOrdered().Select(file => FaultOf(file, installed)).OfType<string>()];
    }

    /// <summary>Equal for two pictures of one size that show the same, however they are written.</summary>
    public static string Fingerprint(IPictureSource picture)
    {
        using var pixels = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        picture.Draw(canvas);
        return $"{picture.Size} {Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()))}";
    }

    static string? FaultOf(string file, GameFiles installed)
    {
        try
        {
            var artwork = new Artwork(installed.FindPicture(file)!, installed.FindPicture);
            using var nowhere = new SKNoDrawCanvas(1, 1);
            artwork.Sprite.Source!.Draw(nowhere);

            // The drawing library passes over path data and transforms that it can't read; our own reader doesn't.
            artwork.Figure();
            return null;
        }
        catch (Exception fault)
        {
            return $"{file}: {fault.Message}";
        }
    }
}
