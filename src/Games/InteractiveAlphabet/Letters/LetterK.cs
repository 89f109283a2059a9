/*
 * Build places the koala and its loose leaves and hands both to AnimK, whose MostLeaves limits how
 * many leaves exist.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A koala hugging the trunk of a leafy tree.</summary>
internal static class LetterK
{
    private const string Art = "InteractiveAlphabet/K/";

    /// <summary>
    /// Take uses these from the start, so the order decides which leaves are left out: a limit of 5
    /// would drop the last three, and one above 8 still gives 8.
    /// </summary>
    private static readonly Vec2[] Leaves =
        [(-300, 300), (-100, 650), (150, 860), (450, 700), (720, 880), (950, 600), (1150, 420), (1320, 720)];

    public static Node Build()
    {
        var koala = Figure("Koala", Art + "figure", at: (420, -80), scale: 1.1f);
        var body = koala["Koala"];
        // The array is shared by AnimK and the page, so both hold the same nodes.
        var leaves = Leaves.Take(AnimK.MostLeaves)
            .Select((at, i) => Picture($"Leaf{i}", "stock/leaf-fluttering-in-wind", at, (150, 150))).ToArray();
        var animation = new AnimK
        {
            eyebrows = LetterPage.InHundreds(body["Brows"]),
            eyeMask = LetterPage.Mask(body["Eyes"], (2, 2)),
            hand = body["Hand"],
            mouth = body["Mouth"],
            leaf = leaves,
        };
        return LetterPage.Build("K", animation, Backdrop(Art + "place"), koala, leaves,
            LetterPage.Star((-250, 860)), LetterPage.Star((1000, 900), 100), LetterPage.Star((1750, 850), 140));
    }
}
