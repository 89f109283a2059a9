namespace Brightnook.Games.PlumeSpa;

/// <summary>Makes a button beat gently, to say that it is the one to press, while it is enabled.</summary>
public sealed class Pulse : Component
{
    private const float Growth = 0.08f;
    private const float BeatsPerSecond = 1.2f;

    private float time;

    protected override void Update()
    {
        time += Clock.Delta;
        Node.UniformScale = 1 + Growth * Maths.PingPong(time * 2 * BeatsPerSecond);
    }

    protected override void OnDisable()
    {
        time = 0;
        Node.UniformScale = 1;
    }
}
