/*
 * Draws two operands and a sign until the result fits the level, then asks for that result. After
 * the right answer, ShowCorrectObj calls itself on a timer to show and count one thing at a time,
 * and then starts the praise.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>A sum or a difference, whose result is then counted out in things.</summary>
public sealed class MiniGame3Control : NumberQuestion
{
    private const float CountInterval = 0.5f;

    public Text questionText = null!, answerText = null!;

    private int answer;
    private int countCorrectObj;

    protected override string Prompt => "sum";

    protected override void Spawn()
    {
        var maxNumberRange = ByLevel((5, 5), (8, 8), (11, 11));
        var isSum = Dice.Chance();
        int number_1, number_2;
        // With a limit of 5 the operands run from 1 to 4: 4 + 3 = 7 and 2 - 2 = 0 are drawn again,
        // 4 - 1 = 3 is kept.
        do
        {
            (number_1, number_2) = (Operand(), Operand());
            answer = isSum ? number_1 + number_2 : number_1 - number_2;
        }
        while (answer < 1 || answer > maxNumberRange);

        questionText.Value += $"{number_1} {(isSum ? '+' : '-')} {number_2} =";
        FillChoices(answer, isFirst => isFirst ? Operand() : UpToTen(), ShowNumber);

        int Operand() => Dice.Range(1, maxNumberRange);
    }

    protected override void OnRight(Node button)
    {
        base.OnRight(button);
        answerText.Value = $"{answer}";
        ShowCorrectObj();
    }

    private void ShowCorrectObj()
    {
        if (countCorrectObj == answer)
        {
            particleEffect();
            return;
        }

        // The index is read before the increment, so slot 0 goes with clip 1.
        Show(bottomObj[countCorrectObj++], objectSelected);
        audioSource.Play(Assets.Clip($"Kit/Numbers/{Language.Current.Code}/{countCorrectObj}"));
        Invoke(ShowCorrectObj, CountInterval);
    }
}
