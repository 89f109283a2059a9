/*
 * Collects the parts of the sea, the whale and the starfish by name for AnimW and sets the three
 * figures on one page. The hat is a picture that Build itself adds to the whale's body. Paired
 * parts, such as lids and brows, are listed left first, so their indexes match across the arrays.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A whale in a top hat in the open sea, with a starfish above the waves.</summary>
internal static class LetterW
{
    private const string Art = "InteractiveAlphabet/W/";

    public static Node Build()
    {
        var sea = Figure("Sea", Art + "sea", at: (0, -700));
        var whale = Figure("Whale", Art + "figure", at: (400, -280), scale: 1.3f);
        var body = whale["Body"];
        // As a child of the body the hat moves along with it and takes on the whale's scale of
        // 1.3: 300 across becomes 390, before any scale of the body's own.
        var hat = body.Add(Picture("Hat", "stock/top-hat", at: (-200, 280), size: (300, 300)));
        var spout = body["Spout"];
        var starfish = Figure("Starfish", Art + "starfish", at: (1300, 420));
        var animation = new AnimW
        {
            eyeLeft = body["EyeLeft"],
            eyeRight = body["EyeRight"],
            eyeLidDown = [LetterPage.InHundreds(body["LidDownL"]), LetterPage.InHundreds(body["LidDownR"])],
            eyeLidUp = [LetterPage.InHundreds(body["LidUpL"]), LetterPage.InHundreds(body["LidUpR"])],
            eyeBrown = [body["BrowL"], body["BrowR"]],
            mouth = body["Mouth"],
            hand = body["Hand"],
            hat = LetterPage.InHundreds(hat),
            spin = starfish["Spin"],
            water = sea,
            waveLeft = LetterPage.InHundreds(sea["1"]),
            waveRight = LetterPage.InHundreds(sea["3"]),
            waterSpalk = [.. spout.Children],
            body = LetterPage.InHundreds(body),
        };
        return LetterPage.Build("W", animation, Backdrop("Kit/Scenery/sky"), sea, whale, starfish,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
