namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A unicorn on a meadow under a rainbow.</summary>
internal static class LetterU
{
    private const string Art = "InteractiveAlphabet/U/";

    public static Node Build()
    {
        var unicorn = Figure("Unicorn", Art + "figure", at: (450, -180), scale: 1.2f);
        var body = unicorn["Unicorn/Body"];
        var (left, right) = (body["EyeL"], body["EyeR"]);
        right.Rotation = 180;
        var animation = new AnimU
        {
            eyeLeft = left,
            eyeRight = right,
            eyeLidLeft = LetterPage.Mask(left, (1, 1)),
            eyeLidRight = LetterPage.Mask(right, (1, 1)),
            mouth = body["Mouth"],
            tail = body["Tail"],
            leg = body["Leg"],
            body = Resting(LetterPage.InHundreds(body)),
        };
        var place = Backdrop(Art + "place");
        animation.background = place;
        return LetterPage.Build("U", animation, place, unicorn,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }

    /// <summary>Its bob goes from a hundred below its place up to it and back, so it rests at the bottom.</summary>
    private static Node Resting(Node body)
    {
        body.Parent!.Y += 100;
        body.Position = (0, -1);
        return body;
    }
}
