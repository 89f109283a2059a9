namespace Brightnook.Games.LionGame;

/// <summary>The skating beaver of join the dots: it stands, hops to ask, and rides its skateboard. Its mouth moves to its own voice.</summary>
public sealed class Beaver : Component
{
    public const string Idle = "isIdle", Jumping = "isJump", Skating = "isSkate";

    private readonly AudioSource voice = new();
    private Motion? move;

    public string State { get; private set; } = Idle;

    public void PlayIdleAnimation()
    {
        move?.Stop();
        State = Idle;
        Part("Board").Active = false;
        Part("Body").Rotation = 0;
    }

    /// <summary>A hop of joy, then back to standing.</summary>
    public void Jump()
    {
        PlayIdleAnimation();
        State = Jumping;
        var body = Part("Body");
        var restY = body.Y;
        move = this.Run(1 / 60f, t => body.Y = restY + 140 * Maths.Sin(180 * t)).Then(PlayIdleAnimation);
    }

    /// <summary>On the skateboard, leaning into the ride, its wheels turning.</summary>
    public void Skate()
    {
        PlayIdleAnimation();
        State = Skating;
        Part("Board").Active = true;
        Part("Body").Rotation = -8;
        move = this.Run(1 / 30f, t =>
        {
            foreach (var wheel in Part("Board").Children.Where(part => part.Name.StartsWith("Wheel", StringComparison.Ordinal)))
                wheel.Rotation = -360 * t;
        }, Motion.Forever);
    }

    /// <summary>Looks the way that it goes.</summary>
    public void FaceTowards(float direction)
    {
        if (direction != 0)
            Node.Scale = (MathF.Abs(Node.Scale.X) * MathF.Sign(direction), Node.Scale.Y);
    }

    /// <returns>Its seconds.</returns>
    public float Say(AudioClip? clip) => voice.Play(clip);

    protected override void OnAdded() => Node.With(voice);

    protected override void Awake() => Node.Get<Host>().Voice = voice;

    private Node Part(string name) => Node.Subtree().First(part => part.Name == name);
}
