/*
 * Build loads a figure measured in hundreds of canvas units, sets the resting pose of its arms,
 * right leg and mirror ball, and only then gives the parts to AnimR. Many parts are reached by
 * child index, so the order of the children in the figure must stay as it is.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A robot on a disco's dance floor, with the mirror ball waiting above.</summary>
internal static class LetterR
{
    private const string Art = "InteractiveAlphabet/R/";

    public static Node Build()
    {
        var figure = LetterPage.InUnits("Robot", Art + "figure", at: (450, -80));
        var robot = figure[0];
        var whole = robot["wholebody"];
        var body = whole["body"];
        var head = body["head"];
        var (left, right) = (head["eyeLeft"], head["eyeRight"]);
        var disco = robot["disco"];
        // At the figure's scale of 100, 13.15 is 1315 canvas units above the robot's origin.
        disco.Position = (0, 13.15f);
        disco[0].Position = (5.85f, -0.61f);
        // The angles add up along the arm: the left forearm rests at -35 + 40 = 5 degrees and its
        // claw halves at -5 and 155; the right forearm rests at -35.
        Pose(body["lefthand"], -35, 40, -10, 150);
        Pose(body["righthand"], 5, -40, 75, 225);
        body["rightleg"][0].Rotation = 10;
        // Three levels below the turned part, -10 undoes the 10 above.
        body["rightleg"][0][0][0].Rotation = -10;
        var animation = new AnimR
        {
            eyeLeft = left,
            eyeRight = right,
            eyeLidLeft = LetterPage.Mask(left, (2.88f, 2.3f)),
            eyeLidRight = LetterPage.Mask(right, (2.88f, 2.3f)),
            wholebody = whole,
            head = head,
            mouth = head["mouth"],
            lefthand = body["lefthand"],
            righthand = body["righthand"],
            leftleg = body["leftleg"],
            rightleg = body["rightleg"],
            disco = disco,
            body = body,
        };
        return LetterPage.Build("R", animation, Backdrop(Art + "place"), figure);
    }

    /// <summary>An arm as it rests: the upper arm, the forearm and the two halves of the claw.</summary>
    private static void Pose(Node arm, float upper, float fore, float claw, float thumb)
    {
        arm[0].Rotation = upper;
        arm[0][0].Rotation = fore;
        arm[0][0][0].Rotation = claw;
        arm[0][0][1].Rotation = thumb;
    }
}
