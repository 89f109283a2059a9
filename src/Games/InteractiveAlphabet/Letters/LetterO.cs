/*
 * Build wraps the owl's eyes and brows and passes them to AnimO with its head.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>An owl on the branch of a tree, in a forest at night under the moon.</summary>
internal static class LetterO
{
    private const string Art = "InteractiveAlphabet/O/";

    public static Node Build()
    {
        var owl = Figure("Owl", Art + "figure", at: (-150, 290));
        var body = owl["Owl"];
        var eyes = body["Eyes"];
        // The variable eyes still finds EyeL and EyeR after it has been wrapped, since the search
        // starts from the node itself. Both arrays run left, then right.
        var animation = new AnimO
        {
            head = body["Head"],
            eyeMask = LetterPage.Mask(eyes, (1, 1)),
            eyeBrows = [LetterPage.InHundreds(body["BrowL"]), LetterPage.InHundreds(body["BrowR"])],
            eyes = [eyes["EyeL"], eyes["EyeR"]],
        };
        return LetterPage.Build("O", animation, Backdrop(Art + "place"), owl,
            LetterPage.Star((-250, 860), colour: Palette.Paper), LetterPage.Star((900, 900), 100, Palette.Paper),
            LetterPage.Star((1750, 820), 140, Palette.Paper));
    }
}
