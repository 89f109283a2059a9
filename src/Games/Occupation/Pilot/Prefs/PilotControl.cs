namespace Brightnook.Games.Occupation;

/// <summary>
/// The pilot's job: fifty seconds of flight, in which the child turns the yoke to bank the horizon and speed the sky up or run it
/// backwards, then ten seconds in which the plane comes down onto the runway by itself.
/// </summary>
public sealed class PilotControl : JobControl
{
    private const float MaxAngle = 30;
    private const float HorizonShare = 4 / 3f;
    private const float ReturningHorizonShare = 2;
    private const int FlightSteps = 3000;
    private const int LandingSteps = 600;
    private const float SkyWidth = 4500;

    /// <summary>0 the sky; 1 the runway; 2 the yoke; 3 the horizon, tilted with the yoke; 4 the dial's needle; 5 the landing gear's lever, which goes down for the landing.</summary>
    public Node[] storeTrans = [];

    private float angleYoke;
    private float firstClick;
    private float oldAngle;
    private float yokeCount;
    private float dialCount;
    private float repeatCount;
    private Routine? autoPilot;

    /// <summary>The yoke's angle, within ±30°.</summary>
    public float Angle => angleYoke;

    /// <summary>How far the sky has scrolled, from 0 to 1 of its width.</summary>
    public float Scroll => repeatCount;

    /// <summary>The flight is over and the plane lands.</summary>
    public bool IsLanding { get; private set; }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node != storeTrans[2])
            return;
        hitCollid = collision;
        autoPilot?.Stop();
        firstClick = playerCollid.Node.Position.X;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock || hitCollid is null)
            return;
        angleYoke = Math.Clamp(angleYoke + (firstClick - playerCollid.Node.Position.X) / 100, -MaxAngle, MaxAngle);
        Tilt(angleYoke);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        if (hitCollid is not null)
        {
            oldAngle = angleYoke;
            CentreYoke();
        }
        hitCollid = null;
    }

    protected override void Start() => StartRoutine(Fly());

    private IEnumerable<Wait> Fly()
    {
        var sky = storeTrans[0];
        yield return this.Run(1f / FlightSteps, t =>
        {
            sky.UniformScale = Maths.Lerp(2, 1, t);
            sky.X = -SkyWidth * sky.Scale.X * Maths.Clamp01(repeatCount);
            storeTrans[4].Rotation = 180 * Maths.Clamp01(dialCount);

            repeatCount += angleYoke == 0 ? 1f / FlightSteps : angleYoke / -500 / 60;
            if (repeatCount > 1)
                repeatCount = 0;
            else if (repeatCount < 0)
                repeatCount = 1;

            dialCount += angleYoke > 0 ? 1 / 30f : -1 / 30f;
            if (dialCount > 1)
                dialCount = 0;
            else if (dialCount < 0)
                dialCount = 1;
        });

        animationLock = true;
        IsLanding = true;
        hitCollid = null;
        oldAngle = angleYoke;
        CentreYoke();
        Sound("Occupation/Pilot/Audio/descend");
        var (runway, lever) = (storeTrans[1], storeTrans[5]);
        yield return this.Run(1f / LandingSteps, t =>
        {
            sky.UniformScale = Maths.Lerp(1, 0.75f, t);
            runway.Y = Maths.Lerp(-1662, 0, t);
            lever.Position = (555, -500 - 200 * t);
        });
        Sound("Occupation/Pilot/Audio/touchdown");
        Done();
    }

    /// <summary>
    /// The yoke goes back to the middle over half a second, the horizon twice as tilted as the yoke meanwhile. Taking the yoke again
    /// stops that where it stands, and letting go goes on from there.
    /// </summary>
    private void CentreYoke()
    {
        autoPilot?.Stop();
        autoPilot = StartRoutine(AutoPilot());
    }

    private IEnumerable<Wait> AutoPilot()
    {
        while (true)
        {
            angleYoke = oldAngle * (1 - Maths.Clamp01(yokeCount));
            Tilt(angleYoke, ReturningHorizonShare);
            yokeCount += 1 / 30f;
            if (yokeCount > 1)
            {
                (angleYoke, yokeCount) = (0, 0);
                Tilt(0, ReturningHorizonShare);
                yield break;
            }
            yield return Wait.NextTick;
        }
    }

    /// <summary>The yoke turns, and the horizon with it: by a third as much again while steered.</summary>
    private void Tilt(float angle, float share = HorizonShare)
    {
        storeTrans[2].Rotation = angle;
        storeTrans[3].Rotation = angle * share;
    }
}
