/*
 * Build takes the water's waves and the frog's head and flies from two figures, prepares the
 * wings, and passes the lot to AnimF and LetterPage.Build.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A frog on a lily pad in a pond, with three flies buzzing above it.</summary>
internal static class LetterF
{
    private const string Art = "InteractiveAlphabet/F/";

    public static Node Build()
    {
        var water = Figure("Water", Art + "water", at: (0, -1010));
        var frog = Figure("Frog", Art + "figure", at: (450, -80), scale: 1.1f);
        var head = frog["Frog/Head"];
        var flies = frog["Flies"];
        // Wrapping changes the children of a fly, not those of flies, so the list being walked
        // stays as it is. The right wing is mirrored by -1.
        foreach (var fly in flies.Children)
        {
            LetterPage.Mask(fly["WingL"], (1, 1));
            LetterPage.Mask(fly["WingR"], (-1, 1));
        }
        var animation = new AnimF
        {
            eyeMasks = LetterPage.Mask(head["Eyes"], (1, 1)),
            head = head,
            mouth = head["Mouth"],
            waves = [.. Enumerable.Range(0, 6).Select(wave => water[$"{wave}"])],
            flies = flies,
        };
        // The water comes before the frog here, so the frog sits in front of the waves.
        return LetterPage.Build("F", animation, Backdrop(Art + "place"), water, frog,
            LetterPage.Star((-250, 830)), LetterPage.Star((850, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
