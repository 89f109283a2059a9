namespace Brightnook.Games.Controls;

/// <summary>The app's colours, and the shades that go with each.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2A5A);
    public static readonly Color Red = Color.Hex(0xF8312F);
    public static readonly Color Orange = Color.Hex(0xFF822D);
    public static readonly Color Yellow = Color.Hex(0xFFC83D);
    public static readonly Color Green = Color.Hex(0x00C264);
    public static readonly Color Blue = Color.Hex(0x00A6ED);
    public static readonly Color Purple = Color.Hex(0x8D65C5);
    public static readonly Color Pink = Color.Hex(0xFF6DC6);
    public static readonly Color Wood = Color.Hex(0xA56953);
    public static readonly Color Paper = Color.Hex(0xFFFBF0);
    public static readonly Color Sky = Color.Hex(0x5CC8FF);

    /// <summary>What lies under anything that stands or floats.</summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);

    /// <summary>The bright colours, in an order in which neighbours differ.</summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Green, Blue, Purple, Pink];

    private static readonly Color Shade = Color.Hex(0x3B1030);

    /// <summary>A bright colour for the item at any place in a row.</summary>
    public static Color Bright(int index) => Rainbow[Maths.Wrap(index, Rainbow.Count)];

    /// <summary>The colour in shade, as on a button's lip.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) => Color.Lerp(color, Shade.WithAlpha(color.A), amount);

    public static Color Paler(this Color color, float amount = 0.8f) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
