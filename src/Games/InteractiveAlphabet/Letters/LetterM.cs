/*
 * Build makes five mice from three pictures, sets the cheese in front of them, and gives AnimM the
 * mice and the parts that it moves. The index of a mouse carries meaning, as the hands, the mouth
 * and the wave are taken from particular ones.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A big cheese in a kitchen, with the mice that live behind it and in the hole by the door.</summary>
internal static class LetterM
{
    private const string Art = "InteractiveAlphabet/M/";

    public static Node Build()
    {
        Node Mouse(int number, string picture, Vec2 at, float scale) => Figure($"Mouse{number}", Art + picture, at, scale);
        // Mice 0 and 4 share a place and a size but not a picture, so one can stand in for the
        // other on the same spot.
        var mice = new[]
        {
            Mouse(0, "mouse", (420, -400), 0.8f),
            Mouse(1, "figure", (720, -560), 0.7f),
            Mouse(2, "figure", (120, -560), 0.7f),
            Mouse(3, "mouse-wave", (1410, -170), 0.6f),
            Mouse(4, "figure", (420, -400), 0.8f),
        };
        var cheese = Picture("Cheese", "stock/cheese-wedge", at: (420, -450), size: (950, 950));
        // Mouse 3 gets no eye mask, so the indexes shift after it: eyeMasks[3] belongs to
        // mouse[4].
        var animation = new AnimM
        {
            eyeMasks = [.. new[] { 0, 1, 2, 4 }.Select(i => LetterPage.Mask(mice[i]["Mouse/Eyes"], (1, 1)))],
            mouse = mice,
            hand = mice[0]["Mouse/Hands"],
            hand2 = mice[3]["Mouse/Wave"],
            mouth = mice[0]["Mouse/Mouth"],
            cheese = cheese,
        };
        return LetterPage.Build("M", animation, Backdrop(Art + "place"), mice, cheese,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
