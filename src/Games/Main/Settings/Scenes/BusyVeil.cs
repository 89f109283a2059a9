namespace Brightnook.Games.Main;

/// <summary>Keeps the pointer from the scene while the service is asked, and shows once the wait is long enough to notice.</summary>
public sealed class BusyVeil : Component
{
    private const float Unnoticed = 0.25f;
    private const float FadeSeconds = 0.2f;

    private float shownAt;

    public static Node Build() => Veil("Busy", darkness: 0.25f).Hidden().Set(veil => veil.Layer = Layer.Controls).With(
        new BusyVeil(),
        new Group(0),
        Panel("Dots", default, (640, 260), radius: 130).With(Row("Row", default, 150, Enumerable.Range(0, 3).Select(Dot))));

    protected override void OnEnable()
    {
        shownAt = Clock.Time;
        Update();
    }

    protected override void Update()
    {
        var waited = Clock.Time - shownAt;
        Node.Get<Group>().Alpha = Maths.Clamp01((waited - Unnoticed) / FadeSeconds);
        foreach (var dot in Node["Dots/Row"].Children)
            dot.Y = 24 * MathF.Sin(waited * 7 - dot.SiblingIndex);
    }

    private static Node Dot(int number) => Plate($"{number}", default, (90, 90), Palette.Bright(number + 1), radius: 45);
}
