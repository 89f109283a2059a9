namespace Brightnook.Games.Controls;

// A text shrinks to fit its box.
public static partial class Ui
{
    /// <summary>Words as they stand, in the font of titles and of the grown-ups' pages.</summary>
    public static Node Label(string name, string text, Vec2 at, Vec2 size, float fontSize = 90, Color? color = null) =>
        new(name, at, size: size) { new Text(text, fontSize, color ?? Palette.Ink, Fonts.FredokaBold) };

    /// <summary>Letters, words and numerals that a child learns to read.</summary>
    public static Node Reading(string name, string text, Vec2 at, Vec2 size, float fontSize, Color? color = null) =>
        new(name, at, size: size) { new Text(text, fontSize, color ?? Palette.Ink, Fonts.AndikaBold) };

    /// <summary>A label named by its translation key, which follows the app's language by itself.</summary>
    public static Node Caption(string key, Vec2 at, Vec2 size, float fontSize = 90, Color? color = null) =>
        Label(key, "", at, size, fontSize, color).With(new Phrase(key));

    /// <summary>A scene's translated name, big enough to stand on scenery.</summary>
    public static Node Title(string key, Vec2 at, float width = 1600) =>
        Caption(key, at, (width, 300), fontSize: 210).Outlined(Color.White, 22);

    public static Node Outlined(this Node label, Color color, float width)
    {
        var text = label.Get<Text>();
        (text.OutlineColor, text.OutlineWidth) = (color, width);
        return label;
    }
}
