/*
 * Build brings together the cannon, the pirate with his parrot, and the bomb in a node of its own,
 * and gives AnimP what it moves.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A pirate with his parrot and his cannon on the deck of his ship.</summary>
internal static class LetterP
{
    private const string Art = "InteractiveAlphabet/P/";

    public static Node Build()
    {
        var cannon = Figure("Cannon", Art + "cannon", at: (-200, -430), scale: 1.3f);
        var pirate = Figure("Pirate", Art + "figure", at: (500, -200), scale: 1.5f);
        var body = pirate["Pirate"];
        var (eye, parrotEye) = (body["EyeP"], body["EyeB"]);
        var ball = Picture("Bomb", "stock/bomb", at: (-430, -250), size: (170, 170));
        // InHundreds needs a part that already has a parent, so the ball is put into Flight before
        // it is wrapped.
        var flight = new Node("Flight") { ball };
        // The field pirate holds only the arm. The flash lies within the weapon and turns with it,
        // while the smoke does not. The bomb starts at (0, 0) in its wrapper, which stands at
        // (-430, -250).
        var animation = new AnimP
        {
            flash = cannon["Cannon/Weapon/Flash"],
            smoke = cannon["Cannon/Smoke"],
            bomb = LetterPage.InHundreds(ball),
            weapon = cannon["Cannon/Weapon"],
            pirate = body["Arm"],
            eyeMask = [LetterPage.Mask(eye, (1, 1)), LetterPage.Mask(parrotEye, (1, 1))],
            eyes = [eye, parrotEye],
        };
        return LetterPage.Build("P", animation, Backdrop(Art + "place"), flight, cannon, pirate,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
