/*
 * Build combines a stock tree, the giraffe's figure and loose leaves, and gives AnimG the nodes
 * that it moves.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A giraffe on the savanna beside a leafy tree.</summary>
internal static class LetterG
{
    private const string Art = "InteractiveAlphabet/G/";

    /// <summary>
    /// One leaf is made for each place, and its index becomes its name, Leaf0 to Leaf4, and its
    /// position in AnimG's array.
    /// </summary>
    private static readonly Vec2[] Leaves = [(380, 700), (620, 820), (880, 650), (1120, 780), (500, 520)];

    public static Node Build()
    {
        var tree = Picture("Tree", "stock/deciduous-tree", at: (750, 420), size: (1500, 1500));
        var giraffe = Figure("Giraffe", Art + "figure", at: (900, -620), scale: 1.2f);
        var body = giraffe["Giraffe"];
        var head = body["Head"];
        // ToArray matters: the same nodes must reach both AnimG and the page, whereas a lazy query
        // would build new ones each time it is walked.
        var leaves = Leaves.Select((at, i) => Picture($"Leaf{i}", "stock/leaf-fluttering-in-wind", at, (170, 170))).ToArray();
        var animation = new AnimG
        {
            mouth = head["Mouth"],
            tree = tree,
            head = head,
            throat = LetterPage.InHundreds(body["Throat"]),
            ear = head["Ear"],
            top = head["Top"],
            wholebody = body,
            eyeMasks = LetterPage.Mask(head["Eyes"], (1, 1)),
            leaf = leaves,
        };
        return LetterPage.Build("G", animation, Backdrop(Art + "place"), tree, giraffe, leaves);
    }
}
