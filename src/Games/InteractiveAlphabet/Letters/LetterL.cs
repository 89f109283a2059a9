/*
 * Build finds the ladybird's legs, shell and wings, rescales the legs and the wings, and passes
 * them to AnimL.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A ladybird on a lawn, its shell closed over its wings.</summary>
internal static class LetterL
{
    private const string Art = "InteractiveAlphabet/L/";

    public static Node Build()
    {
        var ladybird = Figure("Ladybird", Art + "figure", at: (250, -380), scale: 1.2f);
        var body = ladybird["Ladybird"];
        var open = body["Backs/1"];
        // HundredsWithin adds no node: Legs itself grows by 100 and its children shrink to match,
        // so a leg at (50, -20) is now at (0.5, -0.2). The wings are those of the shell picture
        // named 1.
        var animation = new AnimL
        {
            legs = LetterPage.HundredsWithin(body["Legs"]),
            backs = body["Backs"],
            mouth = body["Mouth"],
            wholeBody = body,
            eyeMasks = LetterPage.Mask(body["Eyes"], (1, 1)),
            wings = [LetterPage.Mask(open["WingL"], (1, 1)), LetterPage.Mask(open["WingR"], (-1, 1))],
        };
        return LetterPage.Build("L", animation, Backdrop(Art + "place"), ladybird,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
