using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brightnook.Driver;

public static partial class Png
{
    // These files are looked at once, so speed counts for more than size.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>Writes "<paramref name="stem"/>.png", making its folder, and returns its full path.</summary>
    public static string Save(SKImage picture, string stem)
    {
        var path = Path.GetFullPath(stem + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var encoded = pixels.Encode(Quick)!;
        File.WriteAllBytes(path, encoded.AsSpan());
        return path;
    }

    /// <summary>Any text as a file's name.</summary>
    public static string FileName(string text) => Punctuation().Replace(text, "-").Trim('-');

    [GeneratedRegex(@"[^\w]+")]
    private static partial Regex Punctuation();
}
