namespace Brightnook.Games.Kit;

/// <summary>Keeps a prop gently alive around the pose that it starts in: <c>new Wobble { Lift = 20, Tilt = 3 }</c>.</summary>
public sealed class Wobble : Component
{
    private float phase;
    private float wave;
    private float still;

    /// <summary>How far it floats up and down.</summary>
    public float Lift { get; init; }

    /// <summary>How far it floats to either side.</summary>
    public float Drift { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Tilt { get; init; }

    /// <summary>The fraction by which it swells and shrinks.</summary>
    public float Grow { get; init; }

    /// <summary>Degrees a second, counter-clockwise, without end.</summary>
    public float Spin { get; init; }

    /// <summary>The length of one cycle.</summary>
    public float Seconds { get; init; } = 3;

    /// <summary>
    /// Seconds that it stands still in its starting pose after each cycle. Without a graphics card every frame in which it moves is
    /// drawn anew, so a prop that needn't move all the time rests between cycles.
    /// </summary>
    public float Pause { get; init; }

    /// <summary>
    /// Starts from its pose rather than at a chance point of its cycle, so that props of one cycle and pause that start together move
    /// together and rest together: a frame in which any of them moves is drawn anew.
    /// </summary>
    public bool InStep { get; init; }

    protected override void Start() => phase = InStep ? 0 : Dice.Range(0f, 360f);

    // Only the change since the last tick is applied, so a script may move the same node meanwhile.
    protected override void Update()
    {
        if (still > 0)
        {
            still -= Clock.Delta;
            return;
        }
        phase += 360 * Clock.Delta / Seconds;
        if (Pause > 0 && phase >= 360)
            (phase, still) = (0, Pause);
        phase = Maths.Wrap(phase, 360);
        var before = wave;
        wave = Maths.Sin(phase);
        Node.Position += new Vec2(Drift, Lift) * (wave - before);
        Node.Rotation += Tilt * (wave - before) + Spin * Clock.Delta;
        Node.Scale *= (1 + Grow * wave) / (1 + Grow * before);
    }
}
