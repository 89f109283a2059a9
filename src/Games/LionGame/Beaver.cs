namespace Brightnook.Games.LionGame;

/// <summary>The skating beaver of join the dots: it stands, hops to ask, and rides its skateboard. Its mouth moves to its own voice.</summary>
public sealed class Beaver : Component
{
    public const string Idle = "isIdle", Jumping = "isJump", Skating = "isSkate";

    /// <summary>How far the board lifts the beaver, in canvas units.</summary>
    private const float BoardHeight = 60;

    /// <summary>How big it rides against how big it stands: small enough to leave the numbers of the dots in sight.</summary>
    private const float RidingSize = 0.7f;

    private readonly AudioSource voice = new();
    private Motion? move;
    private float? restY;
    private float? restSize;

    public string State { get; private set; } = Idle;

    public void PlayIdleAnimation()
    {
        move?.Stop();
        State = Idle;
        restY ??= Node.Y;
        restSize ??= Node.Scale.Y;
        (Node.Y, Node.Rotation) = (restY.Value, 0);
        Resize(restSize.Value);
        Board.Active = false;
    }

    /// <summary>A hop of joy, then back to standing.</summary>
    public void Jump()
    {
        PlayIdleAnimation();
        State = Jumping;
        var from = Node.Y;
        move = this.Run(1 / 45f, t => Node.Y = from + 160 * Maths.Sin(180 * t)).Then(PlayIdleAnimation);
    }

    /// <summary>On the skateboard, leaning into the ride, its wheels turning.</summary>
    public void Skate()
    {
        PlayIdleAnimation();
        State = Skating;
        Board.Active = true;
        Resize(restSize!.Value * RidingSize);
        (Node.Y, Node.Rotation) = (restY!.Value + BoardHeight * Node.Scale.Y, -6 * MathF.Sign(Node.Scale.X));
        var wheels = Board.Children.Where(part => part.Name.StartsWith("Wheel", StringComparison.Ordinal)).ToList();
        move = this.Run(1 / 20f, t => wheels.ForEach(wheel => wheel.Rotation = -360 * t), Motion.Forever);
    }

    /// <summary>Looks the way that it goes, and leans that way on its board.</summary>
    public void FaceTowards(float direction)
    {
        if (direction == 0)
            return;
        Node.Scale = (MathF.Abs(Node.Scale.X) * MathF.Sign(direction), Node.Scale.Y);
        if (State == Skating)
            Node.Rotation = -6 * MathF.Sign(direction);
    }

    /// <summary>Changes its size and keeps the way that it faces.</summary>
    private void Resize(float size) => Node.Scale = (size * (Node.Scale.X < 0 ? -1 : 1), size);

    /// <returns>Its seconds.</returns>
    public float Say(AudioClip? clip) => voice.Play(clip);

    protected override void OnAdded() => Node.With(voice);

    protected override void Awake() => Node.Get<Host>().Voice = voice;

    private Node Board => Node.Subtree().First(part => part.Name == "Board");
}
