/*
 * Build takes the narwhal's parts from its Fish node, gives them to AnimN and lets
 * LetterPage.Build finish the scene.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A narwhal in a polar sea, among icebergs.</summary>
internal static class LetterN
{
    private const string Art = "InteractiveAlphabet/N/";

    public static Node Build()
    {
        var narwhal = Figure("Narwhal", Art + "figure", at: (-150, -150), scale: 1.1f);
        var fish = narwhal["Fish"];
        // The hand, mouth and bubbles lie within fishBody, so they follow when it moves, and so
        // does the mask around the eyes.
        var animation = new AnimN
        {
            hand = fish["Hand"],
            eyeMasks = LetterPage.Mask(fish["Eyes"], (1, 1)),
            fishBody = fish,
            mouth = fish["Mouth"],
            bubbles = fish["Bubbles"],
        };
        return LetterPage.Build("N", animation, Backdrop(Art + "place"), narwhal,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
