namespace Brightnook.Games.PlumeSpa;

/// <summary>Makes a button beat gently, to say that it is the one to press, while it is enabled.</summary>
public sealed class Pulse : Component
{
    private const float Growth = 0.08f;
    private const float BeatsPerSecond = 1.2f;
    private const float Steps = 8;

    private float time;

    protected override void Update()
    {
        time += Clock.Delta;

        // A picture is drawn anew for each size at which it is shown and kept for each, so the beat takes a few sizes only.
        var beat = MathF.Round(Maths.PingPong(time * 2 * BeatsPerSecond) * Steps) / Steps;
        Node.UniformScale = 1 + Growth * beat;
    }

    protected override void OnDisable()
    {
        time = 0;
        Node.UniformScale = 1;
    }
}
