/*
 * Lists the picture paths that the cupboards pass to their categories, built from a shared folder,
 * a name and a count.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>What the dressing room's cupboards hold, by category, in their order.</summary>
public static class Wardrobe
{
    public static readonly string[] Dresses = Pictures("Dress/dress", 8);
    public static readonly string[] Tops = Pictures("Top/top", 6);
    public static readonly string[] Bottoms = Pictures("Bottom/bottom", 6);
    public static readonly string[] Shoes = Pictures("Shoes/shoes", 8);
    public static readonly string[] HeadPieces = Pictures("Head/head", 6);
    public static readonly string[] Earrings = Pictures("Earrings/earrings", 6);
    public static readonly string[] Necklaces = Pictures("Necklace/necklace", 6);

    /// <summary>
    /// Numbering starts at 0: a count of 6 for "Top/top" gives top-0 to top-5, so raising a count
    /// needs the matching picture.
    /// </summary>
    private static string[] Pictures(string name, int count) => [.. Enumerable.Range(0, count).Select(i => $"{DressRig.Art}{name}-{i}")];
}
