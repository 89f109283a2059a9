/*
 * Connects pickups, questions, pauses, signs and counters of a race through events. Every event is
 * a Signal kept per world, reached through a property and raised by a method below, which calls
 * the listeners at once and in the order they were added. The class holds no race state and checks
 * no order, so the code that raises events must keep the pairs matched: question and completion,
 * pause and resume.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The moments of a race, through which its objects talk. Listen with <see cref="RaceListener"/>.</summary>
public static class CarGameEvents
{
    /// <summary>The level stands and the race begins.</summary>
    public static Signal<Action> OnStartGame => onStartGame.Current;

    /// <summary>
    /// The property must go through Current on each use; a Signal kept from one world would not
    /// reach the listeners of another.
    /// </summary>
    private static readonly PerWorld<Signal<Action>> onStartGame = new(() => new());

    /// <summary>Carries "Point" for a toy and "Star" for a star.</summary>
    public static Signal<Action<string>> OnCollectItem => onCollectItem.Current;

    private static readonly PerWorld<Signal<Action<string>>> onCollectItem = new(() => new());

    /// <summary>A star has flown to the score box.</summary>
    public static Signal<Action> OnUpdateScore => onUpdateScore.Current;

    private static readonly PerWorld<Signal<Action>> onUpdateScore = new(() => new());

    /// <summary>The car has reached a question.</summary>
    public static Signal<Action> OnAnswerQuestion => onAnswerQuestion.Current;

    private static readonly PerWorld<Signal<Action>> onAnswerQuestion = new(() => new());
    /// <summary>
    /// Ends the halt begun by OnAnswerQuestion, unless a pause is still open, and lights the next
    /// check point on the progress bar.
    /// </summary>
    public static Signal<Action> OnCompleteQuestion => onCompleteQuestion.Current;

    private static readonly PerWorld<Signal<Action>> onCompleteQuestion = new(() => new());
    /// <summary>
    /// RaceSigns answers this with the fast sign, and OnSlowDown with the slow one; OnResumeSpeed
    /// brings up no sign.
    /// </summary>
    public static Signal<Action> OnSpeedUp => onSpeedUp.Current;

    private static readonly PerWorld<Signal<Action>> onSpeedUp = new(() => new());
    public static Signal<Action> OnSlowDown => onSlowDown.Current;

    private static readonly PerWorld<Signal<Action>> onSlowDown = new(() => new());
    public static Signal<Action> OnResumeSpeed => onResumeSpeed.Current;

    private static readonly PerWorld<Signal<Action>> onResumeSpeed = new(() => new());

    /// <summary>A question is solved; always just before <see cref="OnCompleteQuestion"/>.</summary>
    public static Signal<Action> OnPromptPraisePhrase => onPromptPraisePhrase.Current;

    private static readonly PerWorld<Signal<Action>> onPromptPraisePhrase = new(() => new());

    /// <summary>The vehicle has crossed the finish.</summary>
    public static Signal<Action> OnEndGame => onEndGame.Current;

    private static readonly PerWorld<Signal<Action>> onEndGame = new(() => new());
    public static Signal<Action> OnLevelComplete => onLevelComplete.Current;

    private static readonly PerWorld<Signal<Action>> onLevelComplete = new(() => new());

    /// <summary>The car has come to the finish with too few toys.</summary>
    public static Signal<Action> OnIncompleteLevel => onIncompleteLevel.Current;

    private static readonly PerWorld<Signal<Action>> onIncompleteLevel = new(() => new());
    public static Signal<Action> OnExitIncompleteLevel => onExitIncompleteLevel.Current;

    private static readonly PerWorld<Signal<Action>> onExitIncompleteLevel = new(() => new());
    /// <summary>
    /// Listeners that use ListenForHalts stop here and go on at OnResumeGame, unless a question is
    /// still open. GameTime.isPaused is a separate flag that raising this does not set.
    /// </summary>
    public static Signal<Action> OnPauseGame => onPauseGame.Current;

    private static readonly PerWorld<Signal<Action>> onPauseGame = new(() => new());
    public static Signal<Action> OnResumeGame => onResumeGame.Current;

    private static readonly PerWorld<Signal<Action>> onResumeGame = new(() => new());
    public static Signal<Action> OnCollideWall => onCollideWall.Current;

    private static readonly PerWorld<Signal<Action>> onCollideWall = new(() => new());
    public static Signal<Action> OnEndCollideWall => onEndCollideWall.Current;

    private static readonly PerWorld<Signal<Action>> onEndCollideWall = new(() => new());

    /// <summary>
    /// The delegate is read once per call, so a listener added or removed while the event runs
    /// takes effect from the next raise. An exception in one listener keeps the later ones from
    /// being called.
    /// </summary>
    public static void OnStartGameMethod() => OnStartGame.Listeners?.Invoke();
    /// <summary>
    /// Pickups raises this at the touch, before the flight starts. LevelProgressControl counts
    /// "Point" right away and ignores every other type, so a star leaves the toy count alone.
    /// </summary>
    public static void CollectItemMethod(string itemType) => OnCollectItem.Listeners?.Invoke(itemType);
    /// <summary>
    /// ParticlePath raises this when a star lands, not a toy. The score box then punches and
    /// rewrites its unchanged toy count.
    /// </summary>
    public static void OnUpdateScoreMethod() => OnUpdateScore.Listeners?.Invoke();
    public static void AnswerQuestionMethod() => OnAnswerQuestion.Listeners?.Invoke();
    /// <summary>
    /// Raise this once per solved question: a second call would not resume anything twice, but it
    /// would light another check point.
    /// </summary>
    public static void CompleteQuestionMethod() => OnCompleteQuestion.Listeners?.Invoke();
    public static void OnSpeedUpMethod() => OnSpeedUp.Listeners?.Invoke();
    public static void OnSlowDownMethod() => OnSlowDown.Listeners?.Invoke();
    public static void OnResumeSpeedMethod() => OnResumeSpeed.Listeners?.Invoke();
    /// <summary>
    /// RaceSigns shows a random praise sign for this.
    /// </summary>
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
