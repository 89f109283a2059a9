namespace Brightnook.Games.Controls;

// Every button has a Button on its root and a child "Face" that sinks under the finger; all of them click by themselves.
public static partial class Ui
{
    public const float ButtonSize = 340;

    private const float RingWidth = 16;
    private const float LipHeight = 18;
    private const float HitPadding = 30;

    /// <summary>Where a round button sits in the top left corner; mirror x for the top right one.</summary>
    public static readonly Vec2 CornerOffset = (220, -215);

    /// <summary>The orange arrow "Back" in the top left corner, above anything that a game draws.</summary>
    public static Node BackButton(Action onClick) =>
        RoundButton("Back", Glyph.Back, CornerOffset, onClick, size: 300).Pinned(Align.TopLeft).Set(back => back.Layer = Layer.Controls);

    public static Node RoundButton(string name, Glyph glyph, Vec2 at, Action? onClick, float size = ButtonSize, Color? color = null) =>
        RoundButton(name, glyph.PictureName(), at, onClick, size, color ?? glyph.UsualColor());

    /// <summary>A round button with any picture as its "Face/Glyph".</summary>
    public static Node RoundButton(string name, string picture, Vec2 at, Action? onClick, float size = ButtonSize, Color? color = null) =>
        Badge(name, picture, at, size, color).With(new Button(onClick) { HitPadding = HitPadding }, new ButtonFeel(LipOf(size)));

    /// <summary>What looks like a round button and is none: a lock, a tick, or a target for the finger's probe.</summary>
    public static Node Badge(string name, Glyph glyph, Vec2 at, float size = ButtonSize) =>
        Badge(name, glyph.PictureName(), at, size, glyph.UsualColor());

    public static Node Badge(string name, string picture, Vec2 at, float size = ButtonSize, Color? color = null)
    {
        var fill = color ?? Palette.Blue;
        var unit = size / ButtonSize;
        var inside = Vec2.One * (ButtonSize - 2 * RingWidth) * unit;
        var face = inside - Vec2.One * LipOf(size);
        return new Node(name, at, size: (size, size))
        {
            Picture("Ring", "Controls/button-ring", size: new Vec2(ButtonSize, 2 * ButtonSize) * unit),
            Picture("Lip", "Controls/button-disc", size: inside, tint: fill.Darker()),
            Picture("Face", "Controls/button-disc", (0, LipOf(size) / 2), face, fill).With(
                Picture("Gloss", "Controls/button-gloss", size: face),
                Picture("Glyph", picture, size: face * 0.7f)),
        };
    }

    /// <summary>A long button named by the translation key of its words.</summary>
    public static Node PillButton(string key, Vec2 at, Vec2 size, Color color, Action? onClick) =>
        PillButton(key, "", at, size, color, onClick).Set(pill => pill["Face/Text"].Add(new Phrase(key)));

    /// <summary>A long button whose "Face/Text" is given as it stands.</summary>
    public static Node PillButton(string name, string text, Vec2 at, Vec2 size, Color color, Action? onClick)
    {
        var isLight = color.R * 0.3f + color.G * 0.6f + color.B * 0.1f > 0.7f;
        Vec2 box = (size.X - size.Y * 0.6f, size.Y * 0.7f);
        var words = Label("Text", text, default, box, size.Y * 0.42f, isLight ? Palette.Ink : Color.White);

        // White on a bright colour is too faint by itself.
        if (!isLight)
            words.Outlined(color.Darker(0.5f), size.Y * 0.025f);
        return TileButton(name, at, size, color, onClick, radius: size.Y / 2).Set(pill => pill["Face"].Add(words));
    }

    /// <summary>A rounded button whose face holds whatever is given: a numeral, a letter, a picture.</summary>
    public static Node TileButton(string name, Vec2 at, Vec2 size, Color color, Action? onClick, float radius = 80, params Part[] face)
    {
        var inside = size - Vec2.One * 2 * RingWidth;
        return Panel(name, at, size, Color.White, radius).With(
            new Button(onClick) { HitPadding = RingWidth },
            new ButtonFeel(LipHeight),
            Underside("Lip", default, inside, color.Darker(), radius - RingWidth),
            Plate("Face", (0, LipHeight / 2), inside - (0, LipHeight), color, radius - RingWidth).With(face));
    }

    private static float LipOf(float buttonSize) => LipHeight * buttonSize / ButtonSize;
}
