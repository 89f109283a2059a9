/*
 * Looks up the parts of a ready-made volcano figure by name, adds two trees that are pictures of
 * their own, and passes both to AnimV and to the letter page.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A volcano with a face between two trees, under an evening sky.</summary>
internal static class LetterV
{
    private const string Art = "InteractiveAlphabet/V/";

    public static Node Build()
    {
        var volcano = Figure("Volcano", Art + "figure", at: (450, -230), scale: 1.5f);
        var body = volcano["Volcano"];
        var (left, right) = (body["EyeL"], body["EyeR"]);
        right.Rotation = 180;
        // With the pivot at the bottom middle, y -880 is the foot of the tree: the picture, 620
        // high, reaches up to -260, and a turn or a stretch starts from the ground.
        Node Tree(string name, float x) =>
            Picture(name, "stock/deciduous-tree", at: (x, -880), size: (620, 620)).Set(tree => tree.Pivot = (0.5f, 0));
        var (treeLeft, treeRight) = (Tree("TreeLeft", -350), Tree("TreeRight", 1450));
        var animation = new AnimV
        {
            eyeLeft = left,
            eyeRight = right,
            eyeLidLeft = LetterPage.Mask(left, (1, 1)),
            eyeLidRight = LetterPage.Mask(right, (1, 1)),
            mouth = body["Mouth"],
            lava = body["Lava"],
            treeLeft = treeLeft,
            treeRight = treeRight,
        };
        return LetterPage.Build("V", animation, Backdrop(Art + "place"), volcano, treeLeft, treeRight,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
