/*
 * Each frame Update levels the car, turns the first finger into throttle and state through Steer
 * or Coast, then applies Drive or Brake to the wheels. During a speed-up, and once the level is
 * complete, input and torque are skipped but levelling goes on. A halt stores the bodies'
 * velocities in held and makes them static; while held is filled, Update does nothing. carState
 * outlasts the finger, which is how a press on the other half is known as braking.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Drives the car by the first finger: forward on the right half, backward on the left, and the other half brakes.</summary>
public sealed class VehicleController : RaceListener
{
    /// <summary>Torque on each wheel at full throttle, and in mud.</summary>
    private const float DriveTorque = 600;
    /// <summary>
    /// Negative, so that in Drive it works against the throttle.
    /// </summary>
    private const float SlowdownTorque = -400;

    /// <summary>Mud holds a car back to this speed and no further, so that it can't trap one.</summary>
    private const float Crawl = 7;

    /// <summary>Change of throttle per second.</summary>
    private const float Sensitivity = 5;
    private const float BrakeFactor = 10;
    private const float RestingSpeedSquared = 0.1f;
    private const float StandingSpeed = 3;
    private const float CarCenterOfMass = -3;
    private const float DrivingZoom = 1.3f;
    private const float LookAhead = 15;
    private const float MaxTilt = 42;

    /// <summary>How fast a flying car turns level, in shares of its tilt per second.</summary>
    private const float Levelling = 2.2f;

    public Body Vehicle = null!, Fwheel = null!, Bwheel = null!;
    public Particles BrakeSmoke = null!, Fsmoke = null!, Bsmoke = null!;
    public CameraFollow cameraFollow = null!;

    private readonly List<(Body Body, Vec2 Velocity)> held = [];
    private float speed = DriveTorque;
    /// <summary>
    /// Throttle, from -1 for full backward to 1 for full forward.
    /// </summary>
    private float movement;
    private CarState carState;
    private bool isBraking, isSpeedUp, isLevelComplete;

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnSpeedUp, SpeedUp);
        Listen(CarGameEvents.OnSlowDown, SlowDown);
        Listen(CarGameEvents.OnResumeSpeed, ResumeSpeed);
        Listen(CarGameEvents.OnLevelComplete, LevelComplete);
        ListenForHalts(PauseGame, ResumeGame);

        // A pause picks up where it left off, even in mid-air; after a question the child starts afresh.
        Listen(CarGameEvents.OnAnswerQuestion, StartFromRest);
    }

    protected override void Awake()
    {
        Vehicle.CenterOfMass = new Vec2(0, CarCenterOfMass);
        // The flag is static and LevelComplete leaves it true, so a new race has to clear it.
        GameTime.isPaused = false;
    }

    protected override void Update()
    {
        if (held.Count > 0)
            return;
        UntoppleCar();
        if (isSpeedUp || isLevelComplete)
            return;

        if (Pointers.Touches is [var finger, ..])
            Steer(finger);
        else
            Coast();

        if (isBraking)
            Brake();
        else
            Drive();
    }

    private void Coast()
    {
        isBraking = false;
        Look(0);
        CarEvents.IdleMethod();
        movement = Maths.MoveTowards(movement, 0, Sensitivity * Clock.Delta);

        // There is nothing to brake in a car that stands, so either half starts it.
        if (movement == 0 && Vehicle.Velocity.Length < StandingSpeed)
            carState = CarState.Idle;
    }

    private void Steer(Pointer finger)
    {
        CarEvents.MoveMethod();
        if (finger.JustReleased)
            return;

        var (wanted, opposite, direction) =
            finger.Position.X >= 0 ? (CarState.Right, CarState.Left, 1) : (CarState.Left, CarState.Right, -1);
        // Rolling right with a finger on the left, the state turns Idle and braking begins; in
        // later frames neither branch applies, so the brake holds until the finger lifts. The next
        // press on the left drives backward.
        if (carState == opposite)
        {
            (isBraking, carState) = (true, CarState.Idle);
            Look(0);
            if (wanted == CarState.Right)
                PlaySmoke();
        }
        else if (!isBraking)
        {
            carState = wanted;
            Look(direction);
            movement = Math.Clamp(movement + direction * Sensitivity * Clock.Delta, -1, 1);
            if (MathF.Abs(movement) < 1)
                PlaySmoke();
        }
    }

    private void Look(int direction)
    {
        cameraFollow.SetZoom(direction == 0 ? 1 : DrivingZoom);
        cameraFollow.SetOffsetX(direction * LookAhead);
    }

    private void Drive()
    {
        // Speed is measured along the throttle. In mud at 10 with full forward throttle the torque
        // is 400, against the motion; at 5 it is -600, which drives forward.
        var isCrawling = Vehicle.Velocity.X * MathF.Sign(movement) < Crawl;
        var torque = (isCrawling ? DriveTorque : speed) * -movement;
        Fwheel.AddTorque(torque);
        Bwheel.AddTorque(torque);
        BrakeSmoke.Stop();
    }

    private void Brake()
    {
        DragWheels();
        // The front wheel alone decides: below a speed of about 0.32 both are stopped outright,
        // since drag in proportion to speed only fades.
        if (Fwheel.Velocity.LengthSquared < RestingSpeedSquared)
        {
            Fwheel.Stop();
            Bwheel.Stop();
            BrakeSmoke.Stop();
            BrakeSmoke.Clear();
        }
        else if (!BrakeSmoke.IsPlaying)
        {
            BrakeSmoke.Play();
        }
    }

    private void DragWheels()
    {
        Fwheel.AddForce(-BrakeFactor * Fwheel.Velocity);
        Bwheel.AddForce(-BrakeFactor * Bwheel.Velocity);
    }

    /// <summary>The car levels itself in the air and never tips past its limit, so it always lands on its wheels.</summary>
    private void UntoppleCar()
    {
        var tilt = Vehicle.Node.Rotation;
        // In the air the spin moves a quarter of the way to its target each frame; a tilt of 20
        // degrees aims at -44 per second.
        if (Fwheel.Touching.Count + Bwheel.Touching.Count == 0)
            Vehicle.AngularVelocity = Maths.Lerp(Vehicle.AngularVelocity, -tilt * Levelling, 0.25f);
        if (MathF.Abs(tilt) <= MaxTilt)
            return;
        // Applies on the ground too: a tilt of 50 becomes 42, with a spin of -110.
        Vehicle.Node.Rotation = Math.Clamp(tilt, -MaxTilt, MaxTilt);
        Vehicle.AngularVelocity = -tilt * Levelling;
    }

    private void PlaySmoke()
    {
        var smoke = carState == CarState.Right ? Fsmoke : Bsmoke;
        smoke.Clear();
        smoke.Play();
    }

    private void SpeedUp()
    {
        // Has to come first, as it clears isSpeedUp along with the mud's torque.
        ResumeSpeed();
        PlaySmoke();
        isSpeedUp = true;
        Look(1);
        SetWheelDrag(CarBuild.FreewheelDrag);
    }

    private void SlowDown()
    {
        ResumeSpeed();
        PlaySmoke();
        speed = SlowdownTorque;
        // A single tug on entry; after it, the torque in Drive does the slowing.
        DragWheels();
    }

    private void ResumeSpeed()
    {
        (isSpeedUp, speed) = (false, DriveTorque);
        SetWheelDrag(CarBuild.WheelDrag);
    }

    private void SetWheelDrag(float drag) => Fwheel.AngularDrag = Bwheel.AngularDrag = drag;

    private void PauseGame()
    {
        GameTime.isPaused = true;
        BrakeSmoke.Stop();
        foreach (var body in (ReadOnlySpan<Body>)[Vehicle, Fwheel, Bwheel])
        {
            // Read before the body turns static, since ResumeGame gives it back.
            held.Add((body, body.Velocity));
            body.Kind = BodyKind.Static;
        }
    }

    /// <summary>
    /// Acts on what PauseGame has already stored, so it has to run after it; ResumeGame then
    /// releases a standing car.
    /// </summary>
    private void StartFromRest()
    {
        (movement, carState) = (0, CarState.Idle);
        for (var i = 0; i < held.Count; i++)
            held[i] = (held[i].Body, Vec2.Zero);
    }

    private void ResumeGame()
    {
        GameTime.isPaused = false;
        foreach (var (body, velocity) in held)
            (body.Kind, body.Velocity) = (BodyKind.Dynamic, velocity);
        // The spin is worked out anew to match the rolling speed, clockwise being negative: with a
        // radius of 1, speed 10 gives about -573 degrees per second.
        Fwheel.AngularVelocity = Bwheel.AngularVelocity = -float.RadiansToDegrees(Vehicle.Velocity.X / CarBuild.WheelRadius);
        held.Clear();
    }

    /// <summary>
    /// The bodies stay dynamic, so the car rolls on with free wheels while the pause flag mutes it
    /// in RoadFeel.
    /// </summary>
    private void LevelComplete()
    {
        (isLevelComplete, GameTime.isPaused) = (true, true);
        SetWheelDrag(CarBuild.FreewheelDrag);
    }
}
