/*
 * Build sets two road panels side by side under one node, picks out the car's moving parts for
 * AnimC, and passes road, car and stars to LetterPage.Build in that order.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A red car with a face on its windscreen, on a town's road that scrolls by in two seamless pieces.</summary>
internal static class LetterC
{
    private const string Art = "InteractiveAlphabet/C/";

    public static Node Build()
    {
        // The second panel starts one stage width to the right of the first, so moving the parent
        // moves both without a gap.
        var town = new Node("Town", layer: Layer.Back)
        {
            Enumerable.Range(0, 2).Select(piece =>
                new Node($"{piece}", at: (piece * StageSize.Width, 0), size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite(Art + "panel")) }),
        };
        var car = Figure("Car", Art + "figure", at: (400, -360), scale: 1.3f);
        var body = car["Car/Body"];
        // The two wrapped fields differ: eyeMask is the wrapping node of scale 10, while eyeBrows
        // is the inner part, for which a move of 1 is 100 units of the body.
        var animation = new AnimC
        {
            background = town,
            top = body["Top"],
            body = body,
            wholeBody = car["Car"],
            spins = car["Car/Spins"],
            eyeMask = LetterPage.Mask(body["Eyes"], (10, 10)),
            eyeBrows = LetterPage.InHundreds(body["Brows"]),
        };
        return LetterPage.Build("C", animation, town, car,
            LetterPage.Star((-300, 800)), LetterPage.Star((700, 880), 100), LetterPage.Star((1600, 780), 140));
    }
}
