/*
 * Asks for the flag or the balloon that matches a colour swatch. Spawn first settles which of the
 * two it is, since the prompt, the spacing and the pictures depend on it, and then works with
 * indexes into Colors. A right flag appears in the holder at once, while a right balloon flies
 * there before the praise.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Which flag, or which balloon, has this colour?</summary>
public sealed class MiniGame2Control : MiniGameControl
{
    private const float BalloonSpacing = 60;
    private const float BalloonDelay = 0.5f, FlightSeconds = 0.5f, RestSeconds = 0.5f;

    /// <summary>
    /// Needs at least as many names as there are buttons, or FillChoices would redraw forever in
    /// search of an unused one; six buttons share seven colours.
    /// </summary>
    private static readonly string[] Colors = ["green", "yellow", "red", "orange", "blue", "purple", "white"];

    public Image questionColor = null!;
    public Text questionText = null!;
    public Node blank = null!, answerFlag = null!, answerBallon = null!, flyingBallon = null!;

    private bool isBalloon;

    protected override string Prompt => isBalloon ? "balloon" : "flag";

    public static Color checkColor(string name) => name switch
    {
        "green" => new(0, 0.67f, 0),
        "yellow" => new(1, 0.94f, 0),
        "red" => new(0.97f, 0.25f, 0.29f),
        "orange" => new(0.98f, 0.65f, 0),
        "blue" => new(0, 0.45f, 0.92f),
        "purple" => new(0.75f, 0.33f, 1),
        "white" => Color.Gray(0.84f),
        _ => Color.White,
    };

    protected override void Spawn()
    {
        isBalloon = Dice.Chance();
        questionText.Node.Add(new Phrase(isBalloon ? "color of ballon" : "color of flag"));
        if (isBalloon)
            choices.Get<RowLayout>().Spacing = BalloonSpacing;

        var colorIndex = Dice.Range(0, Colors.Length);
        questionColor.Color = checkColor(Colors[colorIndex]);
        FillChoices(colorIndex, _ => Dice.Range(0, Colors.Length), ShowColor, count: ByLevel((3, 3), (4, 5), (6, 6)));
    }

    protected override void OnRight(Node button)
    {
        var chosen = button.Get<Image>();
        blank.Active = false;
        if (!isBalloon)
        {
            Show(answerFlag, chosen.Sprite!);
            Invoke(particleEffect, SuccessDelay);
            return;
        }

        // A world position, because the button sits in another row. The flight below uses local
        // positions, which agree only while the flying balloon and the holder share a parent.
        flyingBallon.WorldPosition = button.WorldPosition;
        Show(flyingBallon, chosen.Sprite!);
        chosen.Alpha = 0.5f;
        // Praise comes about 1.7 seconds after the tap: 0.5 waiting, 0.5 in flight, then 0.5 + 0.2
        // at rest.
        flyingBallon.MoveTo(answerBallon.Position, FlightSeconds).After(BalloonDelay)
            .Then(() => Invoke(particleEffect, RestSeconds + SuccessDelay));
    }

    private void ShowColor(Node button, int color)
    {
        Show(button, Art.Sprite(isBalloon ? $"Questions/Balloons/{Colors[color]}_2" : $"Questions/Flags/{Colors[color]}_1"));
        button.Get<Image>().SetNativeSize();
    }
}
