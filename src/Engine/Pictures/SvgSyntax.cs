/*
 * Turns attribute text into numbers, matrices, property values and ids for the code that composes
 * and measures SVG documents. Number, ViewBox and Transform all rest on Numbers, which picks the
 * numbers out of a text and passes over the rest, and Inherited asks Property of one ancestor
 * after another. References and PrefixIds have to agree on what counts as a pointer to an id, or a
 * renamed id would no longer be found. Elements are told apart by local name, whatever their
 * namespace.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Reads the values of SVG attributes.</summary>
internal static partial class SvgSyntax
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";
    private static readonly XName LinkHref = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";

    public static string? Id(this XElement element) => (string?)element.Attribute("id");

    public static bool Is(this XElement element, string tag) => element.Name.LocalName == tag;

    /// <summary>
    /// The plain attribute wins when an element has both forms.
    /// </summary>
    public static XAttribute? Href(this XElement element) => element.Attribute("href") ?? element.Attribute(LinkHref);

    /// <summary>
    /// Separators and units are passed over: "10px" gives 10, and "1-2" gives 1 and -2. The
    /// invariant culture keeps the point a decimal point on machines set to a comma.
    /// </summary>
    public static float[] Numbers(string? text) =>
        text is null ? [] : [.. NumberPattern().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    public static float[] Numbers(this XElement element, string attribute) => Numbers((string?)element.Attribute(attribute));

    /// <summary>
    /// The fallback serves for a missing attribute and for one without a number, such as "auto"; of
    /// several numbers the first counts.
    /// </summary>
    public static float Number(this XElement element, string attribute, float otherwise = 0) =>
        element.Numbers(attribute) is [var value, ..] ? value : otherwise;

    /// <summary>A presentation property set on the element itself, in its style or as an attribute.</summary>
    public static string? Property(this XElement element, string name)
    {
        // The style is read first because it overrides an attribute of the same name. Splitting at
        // the first colon only leaves later colons in the value.
        foreach (var declaration in ((string?)element.Attribute("style"))?.Split(';') ?? [])
        {
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var property, var value] && property == name)
                return value;
        }
        return (string?)element.Attribute(name);
    }

    /// <summary>
    /// The nearest holder wins. The search follows the tree as it stands, so an element taken out
    /// of its document no longer sees the groups that were around it.
    /// </summary>
    public static string? Inherited(this XElement element, string name) =>
        element.AncestorsAndSelf().Select(holder => holder.Property(name)).FirstOrDefault(value => value is not null);

    /// <summary>
    /// Exactly four numbers are needed, with a width and height above zero, as callers divide by
    /// both.
    /// </summary>
    public static SKRect ViewBox(this XElement svg) => svg.Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException("The picture has no viewBox.");

    /// <summary>The element's own transform attribute.</summary>
    public static SKMatrix Transform(this XElement element)
    {
        var matrix = SKMatrix.Identity;
        // Text without a name and parentheses is passed over, but a step with an unknown name or
        // the wrong count of numbers throws.
        foreach (Match step in TransformPattern().Matches((string?)element.Attribute("transform") ?? ""))
        {
            // Each step goes in before those already read, so the last one written acts on a point
            // first: "translate(10) scale(2)" takes x = 3 to 16. SVG lists a matrix by columns and
            // SKMatrix by rows, hence the changed order of its letters.
            matrix = matrix.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("skewX", [var degrees]) => SKMatrix.CreateSkew(float.TanPi(degrees / 180), 0),
                ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, float.TanPi(degrees / 180)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"\"{step.Value}\" is not a transform."),
            });
        }
        return matrix;
    }

    /// <summary>From the coordinates that the element's attributes are written in to those of the whole picture.</summary>
    public static SKMatrix ToPicture(this XElement element) =>
        element.Parent is { } parent ? parent.ToPicture().PreConcat(element.Transform()) : SKMatrix.Identity;

    /// <summary>The ids that an attribute points at, with "url(#id)" or as a link.</summary>
    public static IEnumerable<string> References(this XAttribute attribute) => attribute.Name.LocalName == "href"
        ? attribute.Value.StartsWith('#') ? [attribute.Value[1..]] : []
        : UrlPattern().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    /// <summary>Puts a prefix before the id that the attribute gives or points at.</summary>
    public static void PrefixIds(this XAttribute attribute, string prefix) => attribute.Value = attribute.Name.LocalName switch
    {
        "id" => prefix + attribute.Value,
        "href" when attribute.Value.StartsWith('#') => $"#{prefix}{attribute.Value[1..]}",
        _ => UrlPattern().Replace(attribute.Value, match => $"url(#{prefix}{match.Groups[1].Value})"),
    };

    /// <summary>
    /// The second form takes numbers such as ".5". An "e" counts only with digits after it, so
    /// "2em" gives 2.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// The first group is the step's name and the second everything up to the closing parenthesis,
    /// which Numbers then reads.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformPattern();

    /// <summary>
    /// The quotes lie outside the group, so PrefixIds writes the pointer back without them:
    /// url('#a') becomes url(#placed1-a).
    /// </summary>
    [GeneratedRegex("""url\(['"]?#([^)'"]+)['"]?\)""")]
    private static partial Regex UrlPattern();
}
