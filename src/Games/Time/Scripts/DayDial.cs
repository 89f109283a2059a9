namespace Brightnook.Games.Time;

/// <summary>A room on which night falls with the clock, and its window, across which sun and moon turn.</summary>
public sealed class DayDial : Component
{
    private const string Art = "Time/Shared/";

    /// <summary>Degrees of the dial before and after six o'clock in which the room's light changes.</summary>
    private const float Twilight = 8;

    /// <summary>The sky takes longer.</summary>
    private const float SkyTwilight = 24;

    private static readonly Color NightSky = Color.Hex(0x23205E);
    private static readonly Color DuskSky = Color.Hex(0xFFA584);
    private static readonly Color Moonlight = Color.Hex(0x8A92F0);
    private static readonly Color Lamplight = Color.Hex(0xFFE08A);

    private Image nightRoom = null!;
    private Image lamp = null!;
    private Node nightSky = null!;
    private Box air = null!;
    private Image view = null!;
    private Image frame = null!;

    /// <summary>The room, behind whatever the child plays with.</summary>
    /// <param name="room">Its backdrop.</param>
    /// <param name="frame">The window's picture, with an opening of 720 × 700.</param>
    /// <param name="at">The middle of that opening.</param>
    /// <param name="lamp">Where a lamp glows at night.</param>
    /// <param name="scale">The window's.</param>
    public static Node Build(string room, string frame, Vec2 at, Vec2 lamp, float scale = 1)
    {
        var dial = new DayDial();
        return new Node("DayDial")
        {
            dial,
            Backdrop(room).As(out dial.nightRoom),
            Picture("Lamp", "Kit/glow", lamp, (1100, 1100), Lamplight).As(out dial.lamp),
            new Node("Window", at, scale)
            {
                new Node("Pane", size: (720, 700))
                {
                    new ClipRect(),
                    new Box(Palette.Sky).As(out dial.air),
                    Picture("Sky", Art + "sky-wheel", at: (0, -130)).As(out dial.nightSky),
                    Picture("View", Art + "view", at: (0, -205)).As(out dial.view),
                },
                Picture("Frame", frame).As(out dial.frame),
            },
        };
    }

    /// <summary>How much of the night lies on the room, from 0 to 1, at an angle of the dial.</summary>
    public static float Darkness(float dayDial) => Maths.InverseLerp(-Twilight, Twilight, PastSunset(dayDial));

    public void Follow(AnalogClock clock)
    {
        clock.Changed += updateClockTime;
        updateClockTime(clock.Time);
    }

    /// <summary>How far the sun is below the horizon, in degrees; negative by day.</summary>
    private static float PastSunset(float dayDial) => MathF.Abs(dayDial - 180) - 90;

    private void updateClockTime(ClockTime time)
    {
        var dayDial = time.finalAngle.DayDial;
        var darkness = Darkness(dayDial);
        (lamp.Node.Active, lamp.Alpha) = (darkness > 0, darkness);
        nightRoom.Color = view.Color = frame.Color = Color.Lerp(Color.White, Moonlight, darkness);

        var dusk = PastSunset(dayDial) / SkyTwilight;
        air.Color = Color.Lerp(DuskSky, dusk > 0 ? NightSky : Palette.Sky, MathF.Abs(dusk));
        nightSky.Rotation = dayDial;
    }
}
