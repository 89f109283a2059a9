namespace Brightnook.Games.GameRewards;

/// <summary>
/// The joystick on the submarine: the knob follows the finger within a small square about the pad; pulled beyond it, the submarine
/// drives that way and takes the pad along. It hums while it idles and sounds its horn when it reaches the surface.
/// </summary>
public sealed class SubmarineMoveControl : Component, IPressHandler, IReleaseHandler
{
    public const float Left = -19.2f, Right = 19.2f, Bottom = -11.6f, Surface = 8;
    private const float Reach = 0.4f;
    private const float Slack = 0.01f;

    public Node submarine = null!;
    public Node circle = null!;
    public float moveSpeed = 6;

    /// <summary>The engine, then the surface.</summary>
    public AudioSource[] audioSource = [];

    /// <summary>The idle hum, the driving clip and the surfacing clip.</summary>
    public AudioClip[] audioClips = [];

    private Body body = null!;
    private Vec2 initialScale;
    private Vec2 direction;
    private Vec2 offset;
    private Pointer? finger;

    /// <summary>It is being driven.</summary>
    public bool IsDriving { get; private set; }

    /// <summary>The child has driven it at least once.</summary>
    public bool HasDriven { get; private set; }

    public void OnPress(Pointer pointer)
    {
        if (finger is not null)
            return;
        finger = pointer;
        offset = Node.WorldPosition - pointer.WorldPosition;
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        IsDriving = false;
        Node.Position = Vec2.Zero;
        body.Velocity = Vec2.Zero;
        Idle();
    }

    protected override void Start()
    {
        body = submarine.Get<Body>();
        initialScale = submarine.Scale;
        Idle();
    }

    protected override void Update()
    {
        if (finger is not null)
            Drag(finger.WorldPosition);
    }

    private void Drag(Vec2 point)
    {
        var wanted = point + offset;
        var centre = circle.WorldPosition;
        var knob = Vec2.Min(Vec2.Max(wanted, centre - Vec2.One * Reach), centre + Vec2.One * Reach);
        Node.WorldPosition = knob;
        if (MathF.Abs(knob.X - wanted.X) < Slack && MathF.Abs(knob.Y - wanted.Y) < Slack)
        {
            body.Velocity = Vec2.Zero;
            IsDriving = false;
            return;
        }

        IsDriving = HasDriven = true;
        var engine = audioSource[0];
        if (engine.Clip != audioClips[1] || !engine.IsPlaying)
        {
            (engine.Clip, engine.Loop) = (audioClips[1], true);
            engine.Play();
        }

        var pull = knob - centre;
        direction = pull.Length < 0.00001f ? Vec2.Zero : pull.Normalized;
        body.Velocity = direction * moveSpeed;
        circle.WorldPosition = submarine.WorldPosition;
        var at = submarine.WorldPosition;
        submarine.WorldPosition = (Math.Clamp(at.X, Left, Right), Math.Clamp(at.Y, Bottom, Surface));
        if (submarine.WorldPosition.Y == Surface && !audioSource[1].IsPlaying)
            audioSource[1].Play(audioClips[2]);

        // The submarine is drawn facing left.
        var width = initialScale.X;
        submarine.Scale = (wanted.X > submarine.WorldPosition.X ? -width : width, initialScale.Y);
    }

    private void Idle()
    {
        var engine = audioSource[0];
        (engine.Clip, engine.Loop) = (audioClips[0], true);
        engine.Play();
    }
}
