namespace Brightnook.Games.TotRacer;

/// <summary>
/// One question, drawn when it is first shown. Wrong answers may be repeated without limit; the right one is praised, and a second
/// later the race is told to go on.
/// </summary>
public abstract class MiniGameControl : Component
{
    protected const float SuccessDelay = 0.2f;

    /// <summary>The parent of the answer buttons.</summary>
    public Node choices = null!;
    public Node endEffect = null!;
    public AudioSource audioSource = null!;

    private bool isAnsCorrect;

    /// <summary>The right button's place among the <see cref="choices"/>.</summary>
    protected int correctIndex { get; private set; }

    /// <summary>The name of the line that asks it.</summary>
    protected abstract string Prompt { get; }

    public void CheckAnswer(Node button)
    {
        if (isAnsCorrect)
            return;
        isAnsCorrect = button.SiblingIndex == correctIndex;
        if (isAnsCorrect)
        {
            audioSource.PlayOneShot(Assets.Clip("Kit/Sounds/right"));
            button.Punch();
            OnRight(button);
        }
        else
        {
            audioSource.Play(CommonUsed.feedbackClip("Negative"));
            button.Punch(Property.Rotation, 10);
            OnWrong(button);
        }
    }

    /// <summary>A number from the range, both ends included, for levels 1 to 6, 7 to 16, or 17 and up.</summary>
    protected static int ByLevel((int Min, int Max) easy, (int Min, int Max) middle, (int Min, int Max) hard)
    {
        var (min, max) = VehicleKind.Car.Level switch { < 6 => easy, < 16 => middle, _ => hard };
        return Dice.Range(min, max + 1);
    }

    protected static void Show(Node slot, Sprite picture)
    {
        slot.Get<Image>().Sprite = picture;
        slot.Active = true;
    }

    protected abstract void Spawn();

    /// <summary>Must lead to <see cref="particleEffect"/>.</summary>
    protected abstract void OnRight(Node button);

    protected virtual void OnWrong(Node button) =>
        button.Add(Art.Widget("Wrong", "Questions/wrong", button.Rect.Max - (40, 40), (150, 150)));

    protected sealed override void Start()
    {
        correctIndex = Dice.Range(0, choices.ChildCount);
        Spawn();
        audioSource.Play(Art.Voice(Prompt));
    }

    /// <summary>Gives the right button the answer and the first <paramref name="count"/> others distinct wrong values.</summary>
    /// <param name="drawWrong">Is told whether this is a button's first draw.</param>
    protected void FillChoices(int answer, Func<bool, int> drawWrong, Action<Node, int> show, int count = int.MaxValue)
    {
        HashSet<int> choicesIndex = [answer];
        show(choices[correctIndex], answer);
        foreach (var button in choices.Children.Take(count).Where(button => button.SiblingIndex != correctIndex))
        {
            var value = drawWrong(true);
            while (!choicesIndex.Add(value))
                value = drawWrong(false);
            show(button, value);
        }
    }

    protected void particleEffect()
    {
        audioSource.Play(CommonUsed.feedbackClip("Positive"));
        endEffect.Active = true;
        Invoke(QuestionChecker.Solve, 1);
    }
}
