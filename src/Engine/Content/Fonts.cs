using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>The app's typefaces, each read when first used. No font of the system is ever asked for.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> andika = Read("Andika");
    private static readonly Lazy<SKTypeface> andikaBold = Read("Andika-Bold");
    private static readonly Lazy<SKTypeface> fredoka = Read("Fredoka");
    private static readonly Lazy<SKTypeface> fredokaBold = Read("Fredoka-Bold");

    /// <summary>For whatever a child learns to read.</summary>
    public static SKTypeface Andika => andika.Value;

    public static SKTypeface AndikaBold => andikaBold.Value;

    /// <summary>For titles and the grown-ups' pages.</summary>
    public static SKTypeface Fredoka => fredoka.Value;

    public static SKTypeface FredokaBold => fredokaBold.Value;

    private static Lazy<SKTypeface> Read(string name) => new(() =>
    {
        var path = Path.Combine(ContentFiles.Root, "Fonts", name + ".ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {name} is missing or damaged.", path);
    });
}
