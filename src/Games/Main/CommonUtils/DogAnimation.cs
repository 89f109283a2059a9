namespace Brightnook.Games.Main;

/// <summary>Rocks one part to and fro, and shows another, such as closed eyes, at the far end of each swing.</summary>
public sealed class DogAnimation(Node rocking, Node blinking) : Component
{
    private const float Tilt = 10;
    private const float BlinkFrom = 0.8f;

    private float seconds;

    protected override void Update()
    {
        var phase = Maths.Wrap(seconds, 2);
        rocking.Rotation = Tilt * Maths.PingPong(phase);
        blinking.Get<Renderer>().Enabled = phase is > BlinkFrom and <= 1;
        seconds += Clock.Delta;
    }
}
