namespace Brightnook.Games.TotRacer;

/// <summary>Runs a runner's race, in which the vehicle stays put, the road scrolls by and a tap jumps.</summary>
public sealed class GameSceneControl(VehicleKind kind) : RaceFlow(kind)
{
    private const float StartDelay = 0.5f;

    public void BackButton() => LeaveFor(Kind.BackScene);
    public void ReplayButton() => LeaveFor(Kind.RaceScene);
    public void NextButton() => LeaveFor(Kind.RaceScene, Kind.Level + 1 < LevelRecord.FirstSet ? Kind.Level + 1 : null);

    protected override void StartGame()
    {
        Invoke(SetAnimationLockFalse, StartDelay);
        if (isTutorialScene)
            Invoke(() => UpdateTutorialProgress(0), StartDelay);
    }
}
