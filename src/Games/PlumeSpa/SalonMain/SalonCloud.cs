namespace Brightnook.Games.PlumeSpa;

/// <summary>A cloud that drifts across the lobby's column, near the part of it that is in view, again and again.</summary>
public sealed class SalonCloud : Component
{
    private const float Reach = 3000;

    private float speed;
    private float progress;
    private float height;

    protected override void Start() => Cross();

    protected override void Update()
    {
        Node.Position = (Maths.LerpUnclamped(Reach, -Reach, Maths.Clamp01(progress)), height);
        progress += speed * Clock.Delta;
        if (progress > 1)
            Cross();
    }

    private void Cross()
    {
        progress = 0;
        speed = Dice.Range(0.05f, 0.15f);
        var inView = MathF.Abs(Node.Parent!.Parent!.Y);
        height = Dice.Range(inView - 1024, inView + 2048);
    }
}
