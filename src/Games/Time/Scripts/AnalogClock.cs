namespace Brightnook.Games.Time;

/// <summary>A face with two hands, which can be set to a time or run forward minute by minute.</summary>
public sealed class AnalogClock : Component
{
    /// <summary>Of the rim, in the clock's own units.</summary>
    public const float Radius = 610;

    /// <summary>How far the numerals stand from the centre.</summary>
    public const float NumeralRadius = 400;

    public Node hourHand = null!;
    public Node minuteHand = null!;

    private readonly AudioSource ticking = new() { Loop = true };
    private int count;
    private float tickSeconds;

    public event Action<ClockTime>? Changed;

    public ClockTime Time
    {
        get;
        set
        {
            field = value;
            (minuteHand.Rotation, hourHand.Rotation) = (-value.finalAngle.Minute, -value.finalAngle.Hour);
            Changed?.Invoke(value);
        }
    }

    public bool IsRunning { get; private set; }

    /// <summary>The node "Clock", 1500 across with its ornaments.</summary>
    public static Node Build(TimeUI skin, Vec2 at = default, float scale = 1, ClockTime time = default)
    {
        var clock = new AnalogClock();
        var node = new Node("Clock", at, scale, size: (2 * Radius, 2 * Radius))
        {
            clock,
            clock.ticking,
            new Node("Face") { new Image(skin.clockBase) },
            new Node("Hour") { new Image(skin.hourHand) }.As(out clock.hourHand),
            new Node("Minute") { new Image(skin.minuteHand) }.As(out clock.minuteHand),
        };
        clock.Time = time;
        return node;
    }

    /// <summary>A point in the clock's own units, for an angle clockwise from 12.</summary>
    public static Vec2 PointAt(float degrees, float radius) => Vec2.FromAngle(90 - degrees, radius);

    /// <summary>Runs forward with a ticking sound, unless it is running already.</summary>
    /// <param name="minutes">How far.</param>
    /// <param name="delay">Before the first minute.</param>
    /// <param name="secondsPerMinute">0 is a minute a frame.</param>
    /// <returns>The wait until it stands.</returns>
    public Routine Run(int minutes, float delay = 0, float secondsPerMinute = 0)
    {
        if (!IsRunning)
        {
            (IsRunning, count, tickSeconds) = (true, minutes, secondsPerMinute);
            ticking.Play(Assets.Clip("Time/Sounds/running"));
            Invoke(autoClock, delay);
        }
        return StartRoutine([Wait.Until(() => !IsRunning)]);
    }

    public void Halt()
    {
        CancelInvoke();
        ticking.Stop();
        IsRunning = false;
    }

    private void autoClock()
    {
        if (count-- < 1)
        {
            Halt();
            return;
        }

        Time += 1;
        Invoke(autoClock, tickSeconds);
    }
}
