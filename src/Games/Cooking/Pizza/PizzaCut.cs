/*
 * Draws one cut and turns the slider's movement into events. Start sets the guide blinking until
 * the wheel first moves; from then on sliderValue shrinks the guide as the gap grows, raising
 * Advanced at each gain and Completed at 1. SliceStep subscribes to both before it activates the
 * node, which Build leaves inactive.
 */
namespace Brightnook.Games.Cooking;

/// <summary>One cut across the pizza: a blinking guide, and a wheel that slides along it. The cut only ever grows.</summary>
internal sealed class PizzaCut : Component
{
    private const float Length = 1160;
    private const float BlinkSeconds = 0.2f;

    private Node whiteLine = null!;
    private Node cut = null!;
    private Node slider = null!;

    /// <summary>The wheel has gone further than before.</summary>
    public event Action? Advanced;

    /// <summary>The wheel has reached the far end; raised once.</summary>
    public event Action? Completed;

    public static Node Build(float degrees)
    {
        var line = new PizzaCut();
        var wheel = new Node("Wheel", size: (420, 320)) { Kitchen.Prop("Sprite", Pizza.Art + "cutter").With(new Wobble { Tilt = 5, Seconds = 1.2f }) };
        return new Node("Cut", rotation: degrees, active: false)
        {
            line,
            new Node("Line")
            {
                Kitchen.Prop("White", Pizza.Art + "cut-guide").As(out line.whiteLine),
                new Node("Done", (0, Length / 2), scale: 0) { Plate("Gap", (0, -Length / 2), (18, Length), Color.Hex(0x8F5732), radius: 9) }
                    .As(out line.cut),
            },
            new Node("Slider", size: (320, Length - 80))
            {
                new Slider(line.sliderValue) { Direction = SliderDirection.TopToBottom, Handle = wheel },
                wheel,
            }.As(out line.slider),
        };
    }

    protected override void Start() => Blink();

    private void Blink()
    {
        whiteLine.Active = !whiteLine.Active;
        Invoke(Blink, BlinkSeconds);
    }

    private void sliderValue(float value)
    {
        // The gap's own scale is the record of the furthest value, so sliding back or a second 1
        // ends here.
        if (value <= cut.Scale.Y)
            return;

        // A pending Blink would go on toggling the guide, even after the cut is done.
        CancelInvoke(Blink);
        // At 0.25 the gap covers the top 290 units, and the guide, scaled to 0.75 and centred on
        // -145, keeps the 870 below.
        cut.Scale = (1, value);
        (whiteLine.Scale, whiteLine.Y) = ((1, 1 - value), -Length / 2 * value);
        whiteLine.Active = slider.Active = value < 1;
        Advanced?.Invoke();
        if (value == 1)
            Completed?.Invoke();
    }
}
