namespace Brightnook.Games.TotRacer;

/// <summary>Checks a fixed multiple-choice question.</summary>
/// <param name="correctAnswer">The right button's place among its siblings.</param>
public sealed class QuestionChecker(int correctAnswer = 2) : Component
{
    /// <summary>How every kind of question ends.</summary>
    public static void Solve()
    {
        CarGameEvents.OnPromptPraisePhraseMethod();
        CarGameEvents.CompleteQuestionMethod();
    }

    public void CheckAnswer(Node button)
    {
        if (button.SiblingIndex == correctAnswer)
            Solve();
    }
}
