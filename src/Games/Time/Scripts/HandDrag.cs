namespace Brightnook.Games.Time;

/// <summary>Lets a finger turn the hands of the clock on its node. The scene's controller feeds it the finger.</summary>
public sealed class HandDrag : Component
{
    /// <summary>Nearer to the centre than this, in world units, a finger has no direction to speak of.</summary>
    private const float DeadZone = 0.1f;

    private const float GrabbedWidth = 1.25f;

    private readonly AudioSource winding = new() { Loop = true };
    private AnalogClock clock = null!;
    private bool isSetting;
    private bool isOnFace;

    /// <summary>Half the width, in degrees, of the band in which a touch grabs a hand.</summary>
    public int offSet { get; init; } = 15;

    /// <summary>Which hand is grabbed. A touch on neither keeps the last choice.</summary>
    public bool isMinute { get; private set; }

    /// <summary>A finger has come down anywhere.</summary>
    public void Begin(Vec2 worldPoint)
    {
        if (clock.IsRunning)
            return;
        isSetting = true;
        var (finger, hands) = (AngleOf(worldPoint), clock.Time.finalAngle);
        if (Reaches(finger, hands.Minute))
            isMinute = true;
        else if (Reaches(finger, hands.Hour))
            isMinute = false;
    }

    /// <summary>The finger has turned out to be on the face.</summary>
    public void TouchFace()
    {
        isOnFace = true;
        if (isSetting)
            (isMinute ? clock.minuteHand : clock.hourHand).ScaleTo((GrabbedWidth, 1), 0.15f, Ease.OutBack);
    }

    /// <returns>False for a finger that is beside the face.</returns>
    public bool Move(Vec2 worldPoint)
    {
        if (isSetting && isOnFace && !clock.IsRunning && Vec2.Distance(worldPoint, Node.WorldPosition) > DeadZone)
        {
            if (!winding.IsPlaying)
                winding.Play(Assets.Clip("Time/Sounds/winding"));
            var finger = AngleOf(worldPoint);
            clock.Time = isMinute ? clock.Time.WithMinuteHandAt(finger) : clock.Time.WithHourHandAt(finger);
        }
        return isOnFace;
    }

    /// <summary>Ends the drag, however it went.</summary>
    /// <returns>Whether the finger was on the face of a standing clock.</returns>
    public bool End()
    {
        var wasSet = isOnFace && !clock.IsRunning;
        isSetting = isOnFace = false;
        winding.Stop();
        clock.minuteHand.ScaleTo(1, 0.15f);
        clock.hourHand.ScaleTo(1, 0.15f);
        return wasSet;
    }

    protected override void OnAdded()
    {
        clock = Node.Get<AnalogClock>();
        Node.With(winding, new CircleCollider(AnalogClock.Radius)).Tag = Tags.HitZone;
    }

    private float AngleOf(Vec2 worldPoint) => Maths.Wrap(90 - (worldPoint - Node.WorldPosition).Angle, 360);

    private bool Reaches(float finger, float hand) => IsNearTwelve(finger) ? IsNearTwelve(hand) : MathF.Abs(finger - hand) <= offSet;

    private bool IsNearTwelve(float degrees) => degrees <= offSet || degrees >= 360 - offSet;
}
