namespace Brightnook.Games.SpellingGame;

/// <summary>Turns a flier that is drawn looking left to face the way that it flies.</summary>
public sealed class FaceTheFlight : Component
{
    /// <summary>Less than this across in a frame is hovering, which keeps the way it faces.</summary>
    private const float Steady = 0.002f;

    private float lastX;

    protected override void Start() => lastX = Node.WorldPosition.X;

    protected override void LateUpdate()
    {
        var x = Node.WorldPosition.X;
        if (MathF.Abs(x - lastX) > Steady)
            Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (x > lastX ? -1 : 1) };
        lastX = x;
    }
}
