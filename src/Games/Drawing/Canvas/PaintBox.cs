namespace Brightnook.Games.Drawing;

/// <summary>Every paint by its code: first the plain colours, then the patterns.</summary>
public sealed class PaintBox
{
    private static readonly uint[] colorList =
    [
        0xF8312F, 0xFF6B5B, 0xFF822D, 0xFFB066, 0xFFC83D, 0xFFF06B, 0xB8E04A, 0x6CC74A, 0x00C264, 0x1E8A4C, 0x2ED3C6, 0x9BE3FF,
        0x00A6ED, 0x2F5FE0, 0x8D65C5, 0xC9A8F5, 0xD63FB0, 0xFF6DC6, 0xFFC2DD, 0xF6CFA8, 0xC98B57, 0x7A4A32, 0xA3A3B3, 0x2E2A36,
    ];

    private static readonly string[] patternList =
        ["dots", "stripes", "stars", "hearts", "checks", "waves", "flowers", "zigzag", "scales", "rainbow", "spots", "confetti"];

    private readonly Paint?[] paints = new Paint?[colorList.Length + patternList.Length];

    public static int Colors => colorList.Length;
    public static int Patterns => patternList.Length;

    public static int RandomColor() => Dice.Range(0, Colors);

    public static int RandomPattern() => Colors + Dice.Range(0, Patterns);

    /// <summary>What the bucket pours: a plain colour only one time in ten.</summary>
    public static int fillRandom() => Dice.Range(0, 10) > 8 ? RandomColor() : RandomPattern();

    /// <summary>Makes every paint while the canvas opens, as a pattern's tile took milliseconds to draw the first time it was picked.</summary>
    public void MakeAll()
    {
        for (var index = 0; index < paints.Length; index++)
            getColor(index);
    }

    public Paint getColor(int index) => paints[index] ??= index < Colors
        ? new Paint(Color.Hex(colorList[index]))
        : new Paint(Texture.From(Assets.Sprite("Drawing/Patterns/" + patternList[index - Colors])));
}
