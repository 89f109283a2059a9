using System.Security.Cryptography;
using SkiaSharp;

namespace Brightnook.Workbench.Content;

/// <summary>Finds pictures that can't be drawn, and tells pictures apart by their looks.</summary>
static class PictureCheck
{
    const int Side = 128;

    /// <param name="packs">A picture may show another only from its own pack, or from what every install has.</param>
    public static IEnumerable<string> Faults(IEnumerable<string> files, IReadOnlyCollection<Pack> packs)
    {
        var installed = new GameFiles(ContentFiles.Games);
        var pictures = files.Where(file => file.EndsWith(".svg"));
        return [.. pictures.AsParallel().AsOrdered().Select(file => FaultOf(file, installed, packs)).OfType<string>()];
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

    static string? FaultOf(string file, GameFiles installed, IReadOnlyCollection<Pack> packs)
    {
        var homes = packs.Where(pack => pack.Holds(file)).ToList();
        string? elsewhere = null;
        string? Find(string name)
        {
            // Whichever of its packs has come, or none when it is built in, must bring what it shows.
            if (packs.FirstOrDefault(pack => pack.Holds(name)) is { } pack && (homes.Count == 0 || !homes.All(home => home.Holds(name))))
                elsewhere ??= $"{file}: shows {name} from the pack {pack.Label}, which an install may not have yet";
            return installed.FindPicture(name);
        }

        try
        {
            var artwork = new Artwork(installed.FindPicture(file)!, Find);
            using var nowhere = new SKNoDrawCanvas(1, 1);
            artwork.Sprite.Source!.Draw(nowhere);

            // The drawing library passes over path data and transforms that it can't read; our own reader doesn't.
            artwork.Figure();
            return elsewhere;
        }
        catch (Exception fault)
        {
            return $"{file}: {fault.Message}";
        }
    }
}
