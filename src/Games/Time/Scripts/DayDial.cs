namespace Brightnook.Games.Time;

/// <summary>A room's window, across which sun and moon turn with the clock, and the night that falls on the room.</summary>
public sealed class DayDial : Component
{
    private const string Art = "Time/Shared/";

    /// <summary>Degrees of the dial before and after six o'clock in which the room's light changes.</summary>
    private const float Twilight = 8;

    /// <summary>The sky takes longer.</summary>
    private const float SkyTwilight = 24;

    private static readonly Color NightSky = Color.Hex(0x23205E);
    private static readonly Color DuskSky = Color.Hex(0xFFA584);
    private static readonly Color Moonlight = Color.Hex(0x9C9AD0);

    private Node nightRoom = null!;
    private Node nightSky = null!;
    private Box air = null!;
    private Image view = null!;
    private Image frame = null!;

    /// <summary>Goes between a room's backdrop and whatever the child plays with.</summary>
    /// <param name="frame">The window's picture, with an opening of 720 × 700.</param>
    /// <param name="at">The middle of that opening.</param>
    /// <param name="lamp">Where a lamp glows at night.</param>
    /// <param name="scale">The window's.</param>
    public static Node Build(string frame, Vec2 at, Vec2 lamp, float scale = 1)
    {
        var dial = new DayDial();
        return new Node("DayDial")
        {
            dial,
            new Node("Night")
            {
                new Group(),
                Plate("Dark", default, (StageSize.Width, StageSize.Height), NightSky.WithAlpha(0.55f), radius: 0),
                Picture("Lamp", "Kit/glow", lamp, (900, 900), Color.Hex(0xFFE08A, 0.75f)),
            }.As(out dial.nightRoom),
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
        nightRoom.Active = darkness > 0;
        nightRoom.Get<Group>().Alpha = darkness;
        view.Color = frame.Color = Color.Lerp(Color.White, Moonlight, darkness);

        var dusk = PastSunset(dayDial) / SkyTwilight;
        air.Color = Color.Lerp(DuskSky, dusk > 0 ? NightSky : Palette.Sky, MathF.Abs(dusk));
        nightSky.Rotation = dayDial;
    }
}
