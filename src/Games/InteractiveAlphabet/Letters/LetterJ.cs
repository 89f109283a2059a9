/*
 * Build lifts the jellyfish to its resting height, wraps its eyes and gives AnimJ the face, the
 * body and the legs.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A pink jellyfish drifting in the sea.</summary>
internal static class LetterJ
{
    private const string Art = "InteractiveAlphabet/J/";

    public static Node Build()
    {
        var jelly = Figure("Jellyfish", Art + "figure", at: (450, 0), scale: 1.1f);
        var body = jelly["Jelly"];
        // Only the height is replaced; the 150 is in the figure's own units, before its scale of
        // 1.1.
        body.Position = (body.X, 150);
        var legs = body["Legs"];
        // AnimJ gets the legs twice, as one node to move together and as a list in the order of
        // the children.
        var animation = new AnimJ
        {
            face = body["Body/Face"],
            wholeBody = body,
            eyeMask = LetterPage.Mask(body["Body/Eyes"], (1, 1)),
            wholeLegs = legs,
            legs = [.. legs.Children],
        };
        return LetterPage.Build("J", animation, Backdrop("Kit/Scenery/underwater"), jelly,
            LetterPage.Star((-250, 830), colour: Palette.Paper), LetterPage.Star((850, 900), 100, Palette.Paper),
            LetterPage.Star((1750, 820), 140, Palette.Paper));
    }
}
