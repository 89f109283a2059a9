/*
 * Build finds the parts of the puppy's face, wraps those that AnimD moves or squeezes, and gives
 * the finished animation to LetterPage.Build with the meadow and the dog.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A puppy sitting on the grass of a garden.</summary>
internal static class LetterD
{
    private const string Art = "InteractiveAlphabet/D/";

    public static Node Build()
    {
        var dog = Figure("Dog", Art + "figure", at: (450, -200), scale: 1.35f);
        var face = dog["Dog/Head"];
        var (left, right) = (face["EyeLeft"], face["EyeRight"]);
        // The masks go around the balls inside the eyes, so eyeLeft and eyeRight remain the whole
        // eyes. The two sprites are pictures taken from the Aside parts, not nodes.
        var animation = new AnimD
        {
            tail = dog["Dog/Tail"],
            mouth = LetterPage.InHundreds(face["Mouth"]),
            eyeBrows = LetterPage.InHundreds(face["Brows"]),
            eyeLeft = left,
            eyeRight = right,
            eyeMasks = [LetterPage.Mask(left["Ball"], (1.65f, 1.65f)), LetterPage.Mask(right["Ball"], (1.65f, 1.65f))],
            eyeLeftSprite = LetterPage.Look(face["Aside/AsideLeft"]).Sprite,
            eyeRightSprite = LetterPage.Look(face["Aside/AsideRight"]).Sprite,
        };
        // The head is the wrapper of scale 100, not the face in it. The parts found above stay
        // valid, as they move along with the face.
        animation.head = LetterPage.Mask(face, (100, 100));
        return LetterPage.Build("D", animation, Backdrop("Kit/Scenery/meadow"), dog,
            LetterPage.Star((-250, 820)), LetterPage.Star((800, 860), 100), LetterPage.Star((1700, 700), 140));
    }
}
