namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// Makes a button beat gently, to say that it is the one to press, while it is enabled: a few beats, then a while at its own size,
/// so that a screen left alone draws the button again only now and then.
/// </summary>
public sealed class Pulse : Component
{
    private const float Growth = 0.08f;
    private const float BeatsPerSecond = 1.2f;
    private const float Steps = 8;

    /// <summary>Beats in a row, and the stillness after them.</summary>
    public const int Beats = 2;

    public const float RestSeconds = 2.5f;

    private const float Beating = Beats / BeatsPerSecond;

    private float time;

    protected override void Update()
    {
        time = (time + Clock.Delta) % (Beating + RestSeconds);

        // A picture is drawn anew for each size at which it is shown and kept for each, so the beat takes a few sizes only.
        var beat = time < Beating ? MathF.Round(Maths.PingPong(time * 2 * BeatsPerSecond) * Steps) / Steps : 0;
        Node.UniformScale = 1 + Growth * beat;
    }

    protected override void OnDisable()
    {
        time = 0;
        Node.UniformScale = 1;
    }
}
