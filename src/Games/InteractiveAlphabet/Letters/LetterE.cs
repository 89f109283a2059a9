/*
 * Build puts the globe before one very wide picture of space and gives AnimE the parts of the
 * globe, its hands and its face. Some are wrapped on the way, so the nodes are looked up before
 * their place in the tree changes.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>The earth with a face, floating in space among the planets.</summary>
internal static class LetterE
{
    private const string Art = "InteractiveAlphabet/E/";

    public static Node Build()
    {
        var space = new Node("Space", at: (1880, 0), size: (8300, StageSize.Height), layer: Layer.Back) { new Image(Assets.Sprite(Art + "space")) };
        var earth = Figure("Earth", Art + "figure", at: (450, -60), scale: 1.25f);
        var globe = earth["Earth/Globe"];
        var face = globe["Face"];
        // The lids are wrapped inside the face and the face is wrapped last; 100 times 1/100
        // leaves the size as it was, so a lid's move of 1 is still 100 units.
        var animation = new AnimE
        {
            worlds = space,
            body = globe,
            hands = earth["Earth/Hands"],
            upperEyelid = LetterPage.InHundreds(face["UpperLid"]),
            lowerEyelid = LetterPage.InHundreds(face["LowerLid"]),
            mouth = face["Mouth"],
            mouthLaughSprite = LetterPage.Look(face["Laugh"]).Sprite,
            face = LetterPage.InHundreds(face),
        };
        // A scale of 1 keeps the left hand as drawn and -1 mirrors the right one. AnimE reaches
        // both through their parent, Hands.
        LetterPage.Mask(earth["Earth/Hands/HandL"], (1, 1));
        LetterPage.Mask(earth["Earth/Hands/HandR"], (-1, 1));
        return LetterPage.Build("E", animation, space, earth,
            LetterPage.Star((-300, 820), colour: Palette.Paper), LetterPage.Star((900, 880), 100, Palette.Paper),
            LetterPage.Star((1650, 760), 140, Palette.Paper));
    }
}
