namespace Brightnook.Games.TotRacer;

/// <summary>The moments of a race, through which its objects talk. Listen with <see cref="RaceListener"/>.</summary>
public static class CarGameEvents
{
    /// <summary>The level stands and the race begins.</summary>
    public static readonly Signal<Action> OnStartGame = new();

    /// <summary>Carries "Point" for a toy and "Star" for a star.</summary>
    public static readonly Signal<Action<string>> OnCollectItem = new();

    /// <summary>A star has flown to the score box.</summary>
    public static readonly Signal<Action> OnUpdateScore = new();

    /// <summary>The car has reached a question.</summary>
    public static readonly Signal<Action> OnAnswerQuestion = new();
    public static readonly Signal<Action> OnCompleteQuestion = new();
    public static readonly Signal<Action> OnSpeedUp = new();
    public static readonly Signal<Action> OnSlowDown = new();
    public static readonly Signal<Action> OnResumeSpeed = new();

    /// <summary>A question is solved; always just before <see cref="OnCompleteQuestion"/>.</summary>
    public static readonly Signal<Action> OnPromptPraisePhrase = new();

    /// <summary>The vehicle has crossed the finish.</summary>
    public static readonly Signal<Action> OnEndGame = new();
    public static readonly Signal<Action> OnLevelComplete = new();

    /// <summary>The car has come to the finish with too few toys.</summary>
    public static readonly Signal<Action> OnIncompleteLevel = new();
    public static readonly Signal<Action> OnExitIncompleteLevel = new();
    public static readonly Signal<Action> OnPauseGame = new();
    public static readonly Signal<Action> OnResumeGame = new();
    public static readonly Signal<Action> OnCollideWall = new();
    public static readonly Signal<Action> OnEndCollideWall = new();

    public static void OnStartGameMethod() => OnStartGame.Listeners?.Invoke();
    public static void CollectItemMethod(string itemType) => OnCollectItem.Listeners?.Invoke(itemType);
    public static void OnUpdateScoreMethod() => OnUpdateScore.Listeners?.Invoke();
    public static void AnswerQuestionMethod() => OnAnswerQuestion.Listeners?.Invoke();
    public static void CompleteQuestionMethod() => OnCompleteQuestion.Listeners?.Invoke();
    public static void OnSpeedUpMethod() => OnSpeedUp.Listeners?.Invoke();
    public static void OnSlowDownMethod() => OnSlowDown.Listeners?.Invoke();
    public static void OnResumeSpeedMethod() => OnResumeSpeed.Listeners?.Invoke();
    public static void OnPromptPraisePhraseMethod() => OnPromptPraisePhrase.Listeners?.Invoke();
    public static void OnEndGameMethod() => OnEndGame.Listeners?.Invoke();
    public static void OnLevelCompleteMethod() => OnLevelComplete.Listeners?.Invoke();
    public static void IncompleteLevelMethod() => OnIncompleteLevel.Listeners?.Invoke();
    public static void ExitIncompleteLevelMethod() => OnExitIncompleteLevel.Listeners?.Invoke();
    public static void OnPauseGameMethod() => OnPauseGame.Listeners?.Invoke();
    public static void OnResumeGameMethod() => OnResumeGame.Listeners?.Invoke();
    public static void OnCollideWallMethod() => OnCollideWall.Listeners?.Invoke();
    public static void OnEndCollideWallMethod() => OnEndCollideWall.Listeners?.Invoke();
}
