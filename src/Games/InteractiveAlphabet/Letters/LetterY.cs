/*
 * Looks up the moving parts of four figures, the yeti, the two banners and the butterfly, by name
 * for AnimY, and puts the whole figures on the page, with the banners listed ahead of the yeti.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A yeti in the snowy mountains, between two banners, with a butterfly.</summary>
internal static class LetterY
{
    private const string Art = "InteractiveAlphabet/Y/";

    public static Node Build()
    {
        var yeti = Figure("Yeti", Art + "figure", at: (550, -250), scale: 1.2f);
        var body = yeti["Yeti"];
        var closing = Figure("Closing", Art + "poster-close", at: (1500, 700));
        var opening = Figure("Opening", Art + "poster-open", at: (-250, 780));
        var butterfly = Figure("Butterfly", Art + "butterfly", at: (400, 300));
        // Only the sprite is taken from the EyeAside node, not the node itself; eye and eyeMask
        // both come from the one Eye node.
        var animation = new AnimY
        {
            posterOpen = opening["Poster"],
            posterClose = closing["Poster"],
            butterfly = butterfly["Butterfly"],
            yeti = body["Body"],
            mouth = body["Mouth"],
            eye = body["Eye"],
            eyeLeftSprite = LetterPage.Look(body["EyeAside"]).Sprite,
            eyeMask = LetterPage.Mask(body["Eye"], (1, 1)),
        };
        return LetterPage.Build("Y", animation, Backdrop(Art + "place"), closing, opening, yeti, butterfly,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1850, 860), 140));
    }
}
