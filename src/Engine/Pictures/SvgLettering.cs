/*
 * Lays out a text element run by run and puts a group of paths in its place. Outline sorts the
 * text nodes into lines, and SetLine draws them one after another with a pen that is passed by
 * reference, so a line carries on from where the last one ended unless its tspan says otherwise.
 * Fonts and alignment are looked up through the ancestors, so the text must stay in its document
 * until all its lines are set.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Turns text elements into outlines in the app's fonts, so that a picture looks the same on every machine.</summary>
internal static class SvgLettering
{
    private const float DefaultSize = 16;
    private const float BoldFrom = 600;
    private static readonly string[] Placement = ["x", "y", "dx", "dy"];

    /// <summary>Replaces the element by a group of paths. Each tspan with an x of its own starts a line.</summary>
    public static void Outline(XElement text)
    {
        var group = new XElement(SvgSyntax.Namespace + "g", Styling(text));
        var pen = new SKPoint(text.Number("x") + text.Number("dx"), text.Number("y") + text.Number("dy"));
        // The first line is for text before any tspan with an x; it stays empty, and is skipped,
        // when there is none.
        var lines = new List<List<XText>> { new() };
        foreach (var run in text.DescendantNodes().OfType<XText>())
        {
            if (run.Parent != text && run.Parent!.Attribute("x") is not null)
                lines.Add([]);
            lines[^1].Add(run);
        }
        foreach (var line in lines.Where(line => line.Count > 0))
            group.Add(SetLine(text, line, ref pen));
        text.ReplaceWith(group);
    }

    private static List<XElement> SetLine(XElement text, List<XText> runs, ref SKPoint pen)
    {
        var paths = new List<XElement>();
        // The start is taken before any dx of the first tspan, which therefore counts towards the
        // width used for alignment.
        var start = pen.X = runs[0].Parent == text ? pen.X : runs[0].Parent!.Number("x", pen.X);
        foreach (var run in runs)
        {
            var span = run.Parent!;
            using var font = FontOf(span);
            // The pen keeps its height between lines: with the text at y 20, two tspans with a dy
            // of 18 are set at 38 and 56.
            if (span != text)
                pen = new SKPoint(pen.X + span.Number("dx"), span.Number("y", pen.Y) + span.Number("dy"));
            var words = run.Value.ReplaceLineEndings(" ");
            // With several runs the outer spaces stay, as they may be what separates one run's
            // words from the next.
            words = runs.Count == 1 ? words.Trim() : words;
            // Y points down, so half the height of a capital is added to the baseline to centre
            // capitals on the pen.
            var centred = span.Inherited("dominant-baseline") is "middle" or "central";
            using var glyphs = font.GetTextPath(words, new SKPoint(pen.X, pen.Y + (centred ? font.Metrics.CapHeight / 2 : 0)));
            paths.Add(new XElement(
                SvgSyntax.Namespace + "path", span == text ? null : Styling(span), new XAttribute("d", glyphs.ToSvgPathData())));
            pen.X += font.MeasureText(words);
        }

        // The width is known only now, so the finished paths are shifted together: a line from 100
        // to 160 moves by -30 for "middle" and by -60 for "end".
        var anchor = runs[0].Parent!.Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        foreach (var path in paths)
            path.SetAttributeValue("transform", FormattableString.Invariant($"translate({(start - pen.X) * anchor})"));
        return paths;
    }

    private static IEnumerable<XAttribute> Styling(XElement element) =>
        element.Attributes().Where(attribute => !Placement.Contains(attribute.Name.LocalName));

    private static SKFont FontOf(XElement span)
    {
        var weight = span.Inherited("font-weight");
        var bold = weight == "bold" || SvgSyntax.Numbers(weight) is [>= BoldFrom];
        var face = span.Inherited("font-family")?.Contains("Fredoka") == true
            ? bold ? Fonts.FredokaBold : Fonts.Fredoka
            : bold ? Fonts.AndikaBold : Fonts.Andika;
        // "24px" gives 24, while a word such as "large" holds no number and gives the default.
        var size = SvgSyntax.Numbers(span.Inherited("font-size")) is [var given] ? given : DefaultSize;
        // Hinting would fit the glyphs to a pixel grid, but these outlines are scaled later.
        return new SKFont(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
