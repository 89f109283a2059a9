namespace Brightnook.Games.TotRacer;

/// <summary>A script that hears race events while it is enabled. The hubs outlive scenes, so whatever it adds it takes off again.</summary>
public abstract class RaceListener : Component
{
    private Action? unsubscribe;
    private bool isQuestionOpen;
    private bool isPauseOpen;

    /// <summary>Names its events with <see cref="Listen"/>; called each time that it is enabled.</summary>
    protected abstract void Subscribe();

    protected void Listen<T>(Signal<T> signal, T listener) where T : Delegate
    {
        signal.Add(listener);
        unsubscribe += () => signal.Remove(listener);
    }

    /// <summary>Halts for a question or a pause. The two can overlap, so it resumes only when neither is left.</summary>
    protected void ListenForHalts(Action halt, Action resume)
    {
        Listen(CarGameEvents.OnAnswerQuestion, () => Change(ref isQuestionOpen, true));
        Listen(CarGameEvents.OnCompleteQuestion, () => Change(ref isQuestionOpen, false));
        Listen(CarGameEvents.OnPauseGame, () => Change(ref isPauseOpen, true));
        Listen(CarGameEvents.OnResumeGame, () => Change(ref isPauseOpen, false));

        void Change(ref bool cause, bool isOpen)
        {
            var wasHalted = isQuestionOpen || isPauseOpen;
            cause = isOpen;
            if ((isQuestionOpen || isPauseOpen) != wasHalted)
                (wasHalted ? resume : halt)();
        }
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    protected override void OnCloned() => unsubscribe = null;
}
