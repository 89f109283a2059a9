/*
 * Button events set the pressed direction and the brake flag, pad events set extra acceleration
 * and range, and Update turns these into one commanded speed per tick. Run hands that speed to the
 * driven wheels' joints, and SwitchOff frees both motors. The pause flag in GameTime is shared
 * with other classes and overrules the buttons.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>
/// For a car steered by on-screen buttons in place of <see cref="VehicleController"/>: drives the motors of its wheel joints.
/// Speeds are the wheels' degrees per second, positive forward.
/// </summary>
public sealed class CarMovement : RaceListener
{
    private const float FrontMotorMaxMotorSpeed = 1400;
    private const float BackwardMotorMaxSpeed = -1200;

    /// <summary>How far a pad widens or narrows both limits.</summary>
    private const float PadRange = 500;
    /// <summary>
    /// Added in the driving direction: a speed-up turns the usual 20 per tick into 40, a slow-down
    /// into 15.
    /// </summary>
    private const float SpeedUpSpeed = 20;
    private const float SlowdownSpeed = -5;
    private const float DeductSpeed = 100;
    private const float CentreMass = -3;

    public Joint frontwheel = null!, backwheel = null!;
    public bool TractionFront = true, TractionBack = true;

    /// <summary>Change of speed per tick, and the motors' strength, forward and backward.</summary>
    public float speedF = 20, speedB = -20, torqueF = 600, torqueB = 600;

    private CarState pressed;
    private bool stop;
    /// <summary>
    /// The speed last asked of the motors, not a measured one.
    /// </summary>
    private float curr_speed;
    private float accelerateSpeed;
    private float padRange;

    public void PointerDownLeft() => Press(CarState.Left);
    public void PointerUpLeft() => Press(CarState.Idle);
    public void PointerDownRight() => Press(CarState.Right);
    public void PointerUpRight() => Press(CarState.Idle);
    public void PointerDownStop() => stop = true;
    public void PointerUpStop() => stop = false;

    protected override void Subscribe()
    {
        Log.Write("PrintOnEnable: script was enabled");
        Listen(CarEvents.OnMoveLeft, PointerDownLeft);
        Listen(CarEvents.OnStopMoveLeftt, PointerUpLeft);
        Listen(CarEvents.OnMoveRight, PointerDownRight);
        Listen(CarEvents.OnStopMoveRight, PointerUpRight);
        Listen(CarEvents.OnStopPress, PointerDownStop);
        Listen(CarEvents.OnStopUnpress, PointerUpStop);
        Listen(CarGameEvents.OnAnswerQuestion, PauseGame);
        Listen(CarGameEvents.OnCompleteQuestion, ResumeGame);
        Listen(CarGameEvents.OnSpeedUp, SpeedUp);
        Listen(CarGameEvents.OnSlowDown, SlowDown);
        Listen(CarGameEvents.OnResumeSpeed, ResumeSpeed);
    }

    protected override void Start()
    {
        var carRb = Node.Get<Body>();
        // Adds to the body's own centre, taking none as zero, so a second run would lower it
        // again.
        carRb.CenterOfMass = (carRb.CenterOfMass ?? Vec2.Zero) + new Vec2(0, CentreMass);
    }

    protected override void Update()
    {
        // The plain limits are -1200 and 1400; a speed-up makes them -1700 and 1900, a slow-down
        // -700 and 900. Slowed at 1400 with Right held, the speed thus drops to 900 in one tick.
        var (floor, cap) = (BackwardMotorMaxSpeed - padRange, FrontMotorMaxMotorSpeed + padRange);
        // The order is the priority: pause, brake, buttons, coasting. Braking from 250 goes
        // through 150, 50 and -50 to 0, with the motors off. With no button pressed on a pad, the
        // motors stay as last set.
        if (GameTime.isPaused)
            SwitchOff(0);
        else if (stop)
            SwitchOff(curr_speed > 0 ? curr_speed - DeductSpeed : 0);
        else if (pressed == CarState.Right)
            Run(MathF.Min(curr_speed + speedF + accelerateSpeed, cap), torqueF);
        else if (pressed == CarState.Left)
            Run(MathF.Max(curr_speed + speedB - accelerateSpeed, floor), torqueB);
        else if (padRange != 0)
            curr_speed = Math.Clamp(curr_speed, floor, cap);
        else
            SwitchOff(0);
    }

    private void Run(float speed, float torque)
    {
        curr_speed = speed;
        if (TractionFront)
            (frontwheel.UseMotor, frontwheel.MotorSpeed, frontwheel.MaxMotorTorque) = (true, -speed, torque);
        if (TractionBack)
            (backwheel.UseMotor, backwheel.MotorSpeed, backwheel.MaxMotorTorque) = (true, -speed, torque);
    }

    private void SwitchOff(float speed)
    {
        frontwheel.MotorSpeed = backwheel.MotorSpeed = curr_speed = speed;
        frontwheel.UseMotor = backwheel.UseMotor = false;
    }

    /// <summary>
    /// Pressing or releasing a direction button also lifts the brake.
    /// </summary>
    private void Press(CarState button) => (pressed, stop) = (button, false);

    private void PauseGame()
    {
        GameTime.isPaused = true;
        // Forgets a button held when the question came, so that the car doesn't drive off by
        // itself afterwards.
        Press(CarState.Idle);
    }

    private static void ResumeGame() => GameTime.isPaused = false;
    private void SpeedUp() => EnterPad("Speed up", SpeedUpSpeed, PadRange);
    private void SlowDown() => EnterPad("Slow down", SlowdownSpeed, -PadRange);
    private void ResumeSpeed() => EnterPad("ResumeSpeed", 0, 0);

    /// <summary>
    /// Both values are replaced together, so pads don't add up, and zeros restore the plain limits.
    /// </summary>
    private void EnterPad(string logLine, float acceleration, float range)
    {
        Log.Write(logLine);
        (accelerateSpeed, padRange) = (acceleration, range);
    }
}
