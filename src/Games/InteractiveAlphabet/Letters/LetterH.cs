/*
 * Build gives AnimH the hippo's head, the bird and the waves, then stacks backdrop, hippo and
 * water so that the river covers the animal's lower part.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A hippo in a river with a little bird on its back.</summary>
internal static class LetterH
{
    private const string Art = "InteractiveAlphabet/H/";

    public static Node Build()
    {
        var hippo = Figure("Hippo", Art + "figure", at: (450, -80), scale: 1.3f);
        // The water is the frog's, from the folder of F, so a change to that picture or to its
        // wave names shows here too.
        var water = Figure("Water", "InteractiveAlphabet/F/water", at: (0, -1000));
        var head = hippo["Hippo/Head"];
        var bird = hippo["Bird"];
        // The bird is found beside the hippo and not within its head, so moving the head leaves it
        // in place. Only the left brow is given.
        var animation = new AnimH
        {
            head = head,
            ear = head["Ear"],
            eyeMasks = LetterPage.Mask(head["Eyes"], (210, 210)),
            bird = bird,
            wing = [bird["WingL"], bird["WingR"]],
            eyebrows = [head["Brows/BrowL"]],
            waves = [.. Enumerable.Range(0, 6).Select(wave => water[$"{wave}"])],
        };
        return LetterPage.Build("H", animation, Backdrop(Art + "place"), hippo, water,
            LetterPage.Star((-250, 820)), LetterPage.Star((800, 880), 100), LetterPage.Star((1700, 800), 140));
    }
}
