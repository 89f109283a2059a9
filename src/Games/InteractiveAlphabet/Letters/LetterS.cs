/*
 * Build loads a figure measured in hundreds of canvas units, puts the hand, block, cube and smoke
 * where they rest, and gives them to AnimS with the parts of the face. These positions are set
 * here before AnimS gets the nodes.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A snowman on a snowy hill among the pines, its snowball waiting on the snow.</summary>
internal static class LetterS
{
    private const string Art = "InteractiveAlphabet/S/";

    public static Node Build()
    {
        var figure = LetterPage.InUnits("Snowman", Art + "figure", at: (-100, -180));
        var snowman = figure[0];
        var body = snowman["body"];
        var (left, right) = (body["eyeLeft"], body["eyeRight"]);
        var hand = snowman["hand"];
        // The hand's parts are reached by index, so its second child must remain the one to be
        // placed.
        hand[1].Position = (2, 1.62f);
        var block = snowman["block"];
        // With the figure at (-100, -180) and scale 100, this is about (643, -660) on the canvas.
        block.Position = (7.43f, -4.8f);
        var cube = snowman["cube"];
        // The cube and the smoke share one spot, slightly right of the block and above it, so a
        // change to one place needs the same change to the other.
        var smoke = snowman["smoke1"];
        (cube.Position, smoke.Position) = ((8.08f, -4.26f), (8.08f, -4.26f));
        // The cube starts switched off, so at first only the block is seen there.
        cube.Active = false;
        var animation = new AnimS
        {
            body = body,
            eyeLeft = left,
            eyeRight = right,
            eyeLidLeft = LetterPage.Mask(left, (1.75f, 1.73f)),
            eyeLidRight = LetterPage.Mask(right, (1.75f, 1.73f)),
            eyebrown1 = body["eyebrown1"],
            eyebrown2 = body["eyebrown2"],
            mouth = body["mouth"],
            cube = cube,
            block = block,
            hand = hand,
            smoke1 = smoke,
        };
        return LetterPage.Build("S", animation, Backdrop(Art + "place"), figure,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
