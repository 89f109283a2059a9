/*
 * Build looks up the quail's parts, wraps its eyes and gives them to AnimQ before LetterPage.Build
 * joins the scene.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A quail in a field of tall grass.</summary>
internal static class LetterQ
{
    private const string Art = "InteractiveAlphabet/Q/";

    public static Node Build()
    {
        var quail = Figure("Quail", Art + "figure", at: (400, -250), scale: 1.3f);
        var body = quail["Quail"];
        // The field quail is the Body part alone; the legs, eyes and tongue are found beside it,
        // so they don't follow when it moves.
        var animation = new AnimQ
        {
            quail = body["Body"],
            legs = [body["LegL"], body["LegR"]],
            eyeMask = LetterPage.Mask(body["Eyes"], (1, 1)),
            tounge = body["Tongue"],
        };
        return LetterPage.Build("Q", animation, Backdrop(Art + "place"), quail,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
