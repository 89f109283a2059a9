namespace Brightnook.Games.TotRacer;

/// <summary>What the controller of any race does: the pause panel, the first race's tutorial, and the buttons that leave.</summary>
public abstract class RaceFlow(VehicleKind kind) : RaceListener
{
    public Node confirmPanel = null!, progressCheckPointHighlight = null!;
    public Node[] tutorialPanels = [];

    /// <summary>The pause button does nothing before the race is under way and after it is over.</summary>
    private bool animationLock = true;
    private bool isLeaving;

    protected VehicleKind Kind => kind;
    protected bool isTutorialScene => kind == VehicleKind.Car && GameUserManager.Player.firstTimeEnterCarGameScene;

    public void PauseGame()
    {
        if (animationLock)
            return;
        CarGameEvents.OnPauseGameMethod();
        confirmPanel.Active = true;
    }

    public void ResumeGame()
    {
        CarGameEvents.OnResumeGameMethod();
        confirmPanel.Active = false;
    }

    /// <summary>Shows that page of the tutorial; the step after the last page ends it for good.</summary>
    public void UpdateTutorialProgress(int _index)
    {
        CarGameEvents.OnPauseGameMethod();
        foreach (var (step, page) in tutorialPanels.Index())
            page.Active = step == _index;
        progressCheckPointHighlight.Active = _index == 1;
        if (_index != tutorialPanels.Length)
            return;

        GameUserManager.Player.firstTimeEnterCarGameScene = false;
        GameUserManager.SaveUserDataInBackground();
        CarGameEvents.OnResumeGameMethod();
    }

    protected abstract void StartGame();

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnStartGame, StartGame);
        Listen(CarGameEvents.OnLevelComplete, SetAnimationLockTrue);
        Listen(CarGameEvents.OnAnswerQuestion, SetAnimationLockFalse);
        Listen(CarGameEvents.OnCompleteQuestion, SetAnimationLockFalse);
    }

    protected void SetAnimationLockFalse() => animationLock = false;

    /// <summary>Only the first request counts, so that a double tap on "next" skips no level.</summary>
    protected void LeaveFor(string scene, int? level = null)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (level is { } next)
            kind.Level = next;
        CentralControl.Instance.SceneLoader.LoadDirectly(scene).Then(this, load => isLeaving = load.Succeeded);
    }

    private void SetAnimationLockTrue() => animationLock = true;
}
