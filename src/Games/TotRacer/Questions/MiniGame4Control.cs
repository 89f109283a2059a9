namespace Brightnook.Games.TotRacer;

/// <summary>Which digit is missing from the row?</summary>
public sealed class MiniGame4Control : MiniGameControl
{
    private const int Digits = 10;

    /// <summary>The parent of the row's hidden slots; each has its digit as its first child.</summary>
    public Node objects = null!;

    private Node blank = null!;

    protected override string Prompt => "missing";

    protected override void Spawn()
    {
        var length = ByLevel((4, 4), (5, 6), (7, 7));
        var first = Dice.Range(0, Digits - length + 1);
        for (var i = 0; i < length; i++)
        {
            objects[i].Active = true;
            ShowDigit(objects[i][0], first + i);
        }

        blank = objects[Dice.Range(0, length)];
        Show(blank, Art.Sprite("Questions/dotted"));
        blank[0].Active = false;
        FillChoices(first + blank.SiblingIndex, _ => Dice.Range(0, Digits), ShowDigit);
    }

    protected override void OnRight(Node button)
    {
        blank[0].Active = true;
        blank.Punch();
        Invoke(particleEffect, SuccessDelay);
    }

    private static void ShowDigit(Node slot, int digit) => Show(slot, Art.Sprite($"Questions/Digits/{digit}"));
}
