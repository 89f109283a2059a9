/*
 * Loads a file as a tree and rewrites it in place: Place swaps an image for a group holding the
 * picture it links to, and SvgLettering swaps a text for paths. Place calls Read for the linked
 * file, so a picture is fully composed, its own images and texts included, before it is put into
 * the one around it. The nesting depth is passed along to stop a picture that leads back to
 * itself.
 */
using System.Xml.Linq;

namespace Brightnook.Engine;

/// <summary>Reads an SVG file into one self-contained document: placed pictures are copied in and text becomes outlines.</summary>
internal sealed class SvgComposer(Func<string, string?> findPicture)
{
    private const int DeepestNesting = 8;
    private static readonly string[] Viewport = ["x", "y", "width", "height", "preserveAspectRatio"];
    /// <summary>
    /// Never reset, so prefixes stay distinct within one composer. They stack up from the inside:
    /// an id "a" two levels down becomes "placed1-a", then "placed2-placed1-a".
    /// </summary>
    private int placed;

    public XElement Read(string path) => Read(path, depth: 0);

    private XElement Read(string path, int depth)
    {
        if (depth > DeepestNesting)
            throw new InvalidDataException($"{Path.GetFileName(path)} places itself.");
        using var file = File.OpenRead(path);
        var root = XElement.Load(file);
        // The list is taken beforehand because the loop replaces elements of the tree it goes
        // through.
        foreach (var element in root.DescendantsAndSelf().ToList())
        {
            // SvgShapes looks up style elements by their full name, so a file without the
            // namespace must gain it here.
            element.Name = SvgSyntax.Namespace + element.Name.LocalName;
            if (element.Is("image"))
                element.ReplaceWith(Place(element, depth));
            else if (element.Is("text"))
                SvgLettering.Outline(element);
        }
        return root;
    }

    private XElement Place(XElement image, int depth)
    {
        var link = image.Href()?.Value ?? "";
        // Only the first colon splits, so a name may hold more of them. Any other kind of link
        // ends in the exception below.
        var path = link.Split(':', 2) switch
        {
            ["stock", var name] => findPicture(ContentKey.StockPrefix + name),
            ["picture", var name] => findPicture(name),
            _ => null,
        };
        var picture = Read(path ?? throw new InvalidDataException($"There is no picture \"{link}\"."), depth + 1);

        // Two placed pictures may well both call a gradient "a".
        var prefix = $"placed{++placed}-";
        foreach (var attribute in picture.DescendantsAndSelf().Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
            attribute.PrefixIds(prefix);

        var box = picture.ViewBox();
        // A missing side follows from the viewBox: with a box of 200 by 100, a height of 50 alone
        // gives a width of 100, and neither gives 200 by 100.
        var width = image.Number("width", image.Number("height", box.Height) * box.Width / box.Height);
        picture.SetAttributeValue("width", width);
        picture.SetAttributeValue("height", image.Number("height", width * box.Height / box.Width));
        foreach (var name in Viewport.Where(name => image.Attribute(name) is not null))
            picture.SetAttributeValue(name, image.Attribute(name)!.Value);

        // An image takes no paint from the groups around it.
        picture.SetAttributeValue("fill", picture.Property("fill") ?? "#000");
        picture.SetAttributeValue("stroke", picture.Property("stroke") ?? "none");
        // What is left, such as a transform or an opacity, goes to the group; position and size
        // are already on the picture.
        var kept = image.Attributes().Where(attribute => attribute != image.Href() && !Viewport.Contains(attribute.Name.LocalName));
        return new XElement(SvgSyntax.Namespace + "g", kept, picture);
    }
}
