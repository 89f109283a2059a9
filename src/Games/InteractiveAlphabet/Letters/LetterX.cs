/*
 * Finds the skeleton's parts by name inside the x-ray figure, sets the arm's starting angle, and
 * passes them to AnimX with a single mask made from the Eyes node.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>The x-ray screen of a doctor's room, on which a friendly skeleton stands.</summary>
internal static class LetterX
{
    private const string Art = "InteractiveAlphabet/X/";

    public static Node Build()
    {
        var xray = Figure("XRay", Art + "figure", at: (450, -40), scale: 1.4f);
        var body = xray["Skeleton/Body"];
        var head = body["Head"];
        var arm = body["Arm"];
        // Done before the animation is given the arm, so that it finds the arm already a quarter
        // turn round.
        arm.Rotation = 90;
        var animation = new AnimX
        {
            eyeMask = LetterPage.Mask(head["Eyes"], (1, 1)),
            skullBody = body,
            skullHead = head,
            skullHand = arm,
            mouth = head["Mouth"],
        };
        return LetterPage.Build("X", animation, Backdrop("Kit/Scenery/room"), xray,
            LetterPage.Star((-250, 860)), LetterPage.Star((1500, 900), 100), LetterPage.Star((1850, 700), 140));
    }
}
