namespace Brightnook.Games.TotRacer;

/// <summary>One of a runner's two road segments: scrolls to the left, and comes back on the right with a new piece.</summary>
public sealed class roadScript(RoadGenerator roadGenerator) : RaceListener
{
    public const int Length = 50;

    /// <summary>World units per second.</summary>
    private const float Speed = 14, SpeedUp = 7, SpeedDown = 6;

    private float _speedUp;
    private bool isStartGame, isStop, isOver;

    /// <summary>How far it has scrolled in all.</summary>
    public float Travelled { get; private set; }

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnStartGame, () => isStartGame = true);
        ListenForHalts(StopRoadMovement, ResumeRoadMovement);
        Listen(CarGameEvents.OnCollideWall, StopRoadMovement);
        Listen(CarGameEvents.OnEndCollideWall, ResumeRoadMovement);
        Listen(CarGameEvents.OnEndGame, () => isOver = true);
        Listen(CarGameEvents.OnSpeedUp, () => _speedUp = SpeedUp);
        Listen(CarGameEvents.OnSlowDown, () => _speedUp = -SpeedDown);
        Listen(CarGameEvents.OnResumeSpeed, () => _speedUp = 0);
    }

    protected override void Update()
    {
        if (!isStartGame || isStop || isOver)
            return;
        if (Node.X <= -Length)
        {
            // Keeping the overshoot keeps the two segments joined.
            Node.X += 2 * Length;
            roadGenerator.GenerateRoad(Node["Holder"]);
        }

        var step = (Speed + _speedUp) * Clock.Delta;
        Node.X -= step;
        Travelled += step;
    }

    private void StopRoadMovement() => isStop = true;
    private void ResumeRoadMovement() => isStop = false;
}
