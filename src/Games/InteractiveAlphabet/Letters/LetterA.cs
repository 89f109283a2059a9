/*
 * Build looks up the moving parts of the alligator and of the water, hands them to an AnimA, and
 * lets LetterPage.Build join the scene.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>An alligator in a forest pond, its back and head above the waves.</summary>
internal static class LetterA
{
    private const string Art = "InteractiveAlphabet/A/";

    public static Node Build()
    {
        var alligator = Figure("Alligator", Art + "figure", at: (450, 0));
        var water = Figure("Water", Art + "water", at: (0, -885));
        var head = alligator["Body/Head"];
        var animation = new AnimA
        {
            wholeBody = alligator["Body"],
            head = head,
            waterDrop = alligator["Drop"],
            bigWaterDrop = water["Splash"],
            eyeBrows = head["Brows"],
            eyes = [head["EyeL"], head["EyeR"]],
            waves = [.. Enumerable.Range(0, 6).Select(wave => water[$"{wave}"])],
        };
        // Runs after the initializer because it reads animation.eyes. An eye gets scale 1/210
        // inside a mask of 210, so it looks unchanged, and the masks keep the order of the eyes.
        animation.eyeMasks = [.. animation.eyes.Select(eye => LetterPage.Mask(eye, (210, 210)))];
        // The water follows the alligator so that its waves cover the lower body.
        return LetterPage.Build("A", animation,
            Backdrop(Art + "place"),
            alligator,
            water,
            LetterPage.Star((-200, 820)),
            LetterPage.Star((900, 880), 100),
            LetterPage.Star((1700, 760), 150));
    }
}
