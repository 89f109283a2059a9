/*
 * Turns tagged text into plain characters and an array of colours under the same indices,
 * consuming the text from the front. Each step of Parse takes a valid opening tag, a closing tag
 * that has something to close, or else one character. The colours of open tags wait on a stack, so
 * closing one brings back the colour around it.
 */
using System.Globalization;
using System.Text;

namespace Brightnook.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> (or <c>#RRGGBBAA</c>), which may nest. Anything else is plain text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    /// <summary>
    /// The text without its tags, and the colour that a tag gives each remaining character; no colours if it has no tags.
    /// </summary>
    public static (string Plain, Color?[]? Colors) Parse(string text)
    {
        if (!text.Contains(Opening))
            return (text, null);

        var plain = new StringBuilder(text.Length);
        // Sized for the tagged text, so it can be longer than the plain one; entries past the
        // plain text's end stay null.
        var colors = new Color?[text.Length];
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (TryReadOpening(rest, out var color, out var length))
            {
                open.Push(color);
                rest = rest[length..];
            }
            else if (rest.StartsWith(Closing) && open.TryPop(out _))
            {
                rest = rest[Closing.Length..];
            }
            else
            {
                colors[plain.Length] = open.Count > 0 ? open.Peek() : null;
                plain.Append(rest[0]);
                rest = rest[1..];
            }
        }
        return (plain.ToString(), colors);
    }

    private static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // Without a '>' IndexOf gives -1, so an unfinished tag comes to 0 as well.
        length = text.StartsWith(Opening) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;

        var digits = text[Opening.Length..(length - 1)];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // Six digits get a full alpha: FF8000 becomes FF8000FF.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        return true;
    }
}
