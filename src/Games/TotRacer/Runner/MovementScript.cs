/*
 * Makes the vehicle's physics body jump while the road passes beneath it, and raises CarGameEvents
 * for what it touches. Contacts set the flags that Update reads before a jump, and a jump clears
 * them. Halts and the level's completion make the body static, which also shuts off jumping.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>On a runner's body: jumps at a tap, and turns what the road brings into race events.</summary>
public sealed class MovementScript(Pickups pickups) : RaceListener, ITriggerHandler, ICollisionHandler
{
    private const float JumpSpeed = 22;
    private const float BoostSeconds = 3, SlowSeconds = 2;

    private Body objRb = null!;
    private bool isGrounded, isStuckObstacle, hasFinished;

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag == RaceTags.Ground)
        {
            objRb.Stop();
            isGrounded = true;
        }
        else if (other.Node.Tag == RaceTags.Obstacle)
        {
            // A vehicle held up by an obstacle may jump too, even if it hasn't landed since its
            // last jump.
            isStuckObstacle = true;
            other.Node.Get<Obstacle>().Kick();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            // After the first finish contact, a FinalRoad matches no case.
            case RaceTags.FinalRoad when !hasFinished:
                hasFinished = true;
                CarGameEvents.OnEndGameMethod();
                break;
            case RaceTags.Point or RaceTags.Star:
                pickups.Collect(other.Node);
                break;
            case RaceTags.Water:
                other.Node.Get<Pond>().Splash(Node);
                break;
            case RaceTags.SpeedUp:
                CarGameEvents.OnSpeedUpMethod();
                Invoke(ResumeSpeed, BoostSeconds);
                break;
            case RaceTags.SlowDown:
                CarGameEvents.OnSlowDownMethod();
                Invoke(ResumeSpeed, SlowSeconds);
                break;
        }
    }

    protected override void Awake() => objRb = Node.Get<Body>();

    protected override void Subscribe()
    {
        ListenForHalts(StopMovement, ResumeMovement);
        Listen(CarGameEvents.OnLevelComplete, StopMovement);
    }

    protected override void Update()
    {
        var canJump = objRb.Kind == BodyKind.Dynamic && (isGrounded || isStuckObstacle);
        // Holding a finger down doesn't repeat the jump: only the first touch counts, and only
        // when just pressed.
        if (!canJump || Pointers.Touches is not [{ JustPressed: true }, ..])
            return;
        objRb.Velocity = objRb.Velocity with { Y = JumpSpeed };
        isGrounded = isStuckObstacle = false;
    }

    private void ResumeSpeed()
    {
        // Pads can leave several timers waiting. The first to run out restores the speed and drops
        // the rest: a boost at 0 s and a slow pad at 0.5 s both end at 2.5 s.
        CancelInvoke(ResumeSpeed);
        CarGameEvents.OnResumeSpeedMethod();
    }

    private void StopMovement() => objRb.Kind = BodyKind.Static;
    private void ResumeMovement() => objRb.Kind = BodyKind.Dynamic;
}
