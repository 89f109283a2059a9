namespace Brightnook.Engine;

/// <summary>
/// A window, its node's rectangle, on larger content that is dragged, flung and wheeled. A drag that begins on a button in it scrolls
/// and doesn't click. Scripts may also move the content directly; disabling the view stops it and leaves the content to them.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget, IDragHandler, IWheelHandler
{
    /// <summary>How much of the latest tick's motion goes into the speed of a fling.</summary>
    private const float SpeedSmoothing = 0.4f;

    /// <summary>The fastest fling, in lengths of the view a second.</summary>
    private const float TopSpeed = 4;

    /// <summary>The share of what is left of a wheel's turn that each tick travels.</summary>
    private const float WheelEasing = 0.25f;

    private Pointer? finger;
    private Vec2 wheelLeft;
    private Vec2 lastPosition;
    private Rect lastRect;

    /// <summary>The content has moved in this tick, for whatever reason; gives the <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vec2>? Scrolled;

    /// <summary>
    /// What moves: the first child unless set. Its size decides how far; along an axis where it is short, its pivot places it.
    /// </summary>
    public Node Content
    {
        get => field ?? Node[0];
        set;
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollEnds Ends { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>
    /// Whatever lies under the view hears the same press, moves and release as the view: in a game's scene that is the input surface,
    /// so the probe follows a finger that scrolls, and the game may switch the view off mid-drag to carry what it picked up.
    /// </summary>
    public bool SharesDrag { get; set; }

    /// <summary>Whether it gives its node a <see cref="ClipRect"/>, if that has no clipper yet.</summary>
    public bool Clips { get; init; } = true;

    /// <summary>How far a notch of the wheel scrolls, as a share of the view.</summary>
    public float WheelStep { get; set; } = 0.2f;

    /// <summary>The content's speed, in its parent's units a second.</summary>
    public Vec2 Velocity { get; set; }
    public bool IsDragging => finger is not null;

    /// <summary>How far it has been scrolled to the right and down from the start. Setting it stops the content.</summary>
    public Vec2 Offset
    {
        get => (Across.Max - Content.X, Content.Y - Upright.Min);
        set
        {
            Layout.Apply(Node);
            Stop();
            Content.Position = OnScrollingAxes((Across.Max - value.X, Upright.Min + value.Y), Content.Position);
            lastRect = Content.Rect;
        }
    }

    /// <summary>What shows, from (0, 0) at the content's bottom left to (1, 1) at its top right; (0, 1) when all of it does.</summary>
    public Vec2 NormalizedPosition
    {
        get => (Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            Layout.Apply(Node);
            Offset = Range * (Maths.Clamp01(value.X), 1 - Maths.Clamp01(value.Y));
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vec2 Range => Vec2.Max(Content.Size * Content.Scale - View.Size, Vec2.Zero);

    /// <summary>The window in the space of the content's parent, which may be a viewport node in between.</summary>
    private Rect View => Content.Parent is { } parent && parent.Size != Vec2.Zero ? parent.Rect : Node.Rect;

    private ScrollAxis Across => ScrollAxis.For(View.Left, View.Width, Content.Size.X * Content.Scale.X, Content.Pivot.X, Ends);
    private ScrollAxis Upright => ScrollAxis.For(View.Bottom, View.Height, Content.Size.Y * Content.Scale.Y, Content.Pivot.Y, Ends);

    public void Stop() => (Velocity, wheelLeft) = (Vec2.Zero, Vec2.Zero);

    public bool IsHit(Vec2 worldPoint) => Node.Covers(worldPoint, Node.Rect);

    // The newest finger takes over, since a child's other hand often rests on the screen.
    void IDragHandler.OnDragBegin(Pointer pointer) => finger = pointer;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        finger ??= pointer;
        if (pointer != finger)
            return;
        var (space, before) = (Content.Parent!, pointer.Position - pointer.Delta);
        var pull = space.ToLocal(pointer.WorldPosition) - space.ToLocal(Camera.Main?.StageToWorld(before) ?? before);
        Content.Position = OnScrollingAxes((Across.Pull(Content.X, pull.X), Upright.Pull(Content.Y, pull.Y)), Content.Position);
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        var top = Inertia && !pointer.IsCancelled ? View.Size * TopSpeed : Vec2.Zero;
        Velocity = Rect.FromCorners(-top, top).Clamp(Velocity);
    }

    void IWheelHandler.OnWheel(Vec2 notches)
    {
        // Most mice have only the one wheel, which must serve a sideways list too.
        Vec2 turn = Vertical ? (notches.X, notches.Y) : (notches.X - notches.Y, 0);
        Velocity = Vec2.Zero;
        wheelLeft -= turn * View.Size * WheelStep;
    }

    protected internal override void OnAdded()
    {
        if (Clips && Node.GetOrNull<Clipper>() is null)
            Node.Add(new ClipRect());
    }

    protected override void OnEnable()
    {
        finger = null;
        (lastPosition, lastRect) = (Content.Position, Content.Rect);
        Layout.Apply(Node);
        KeepStartInPlace();
        Content.Position = Confined(Content.Position);
        lastPosition = Content.Position;
    }

    protected override void OnDisable()
    {
        finger = null;
        Stop();
    }

    protected internal override void LateUpdate()
    {
        KeepStartInPlace();
        if (IsJustTouched())
            Stop();
        if (IsDragging)
            Velocity = Vec2.Lerp(Velocity, (Content.Position - lastPosition) / Clock.Delta, SpeedSmoothing);
        else
            Glide();

        if (Content.Position == lastPosition)
            return;
        lastPosition = Content.Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>Content that changes its size does so at its far ends, wherever its pivot is.</summary>
    private void KeepStartInPlace()
    {
        var (rect, start) = (Content.Rect, Align.TopLeft.Fraction());
        if (rect != lastRect && Content.Position == lastPosition)
            Content.Position = Confined(Content.Position + OnScrollingAxes((lastRect.At(start) - rect.At(start)) * Content.Scale));
        lastRect = rect;
    }

    private bool IsJustTouched()
    {
        foreach (var touch in Pointers.Touches)
        {
            if (touch.JustPressed && touch.Target?.IsWithin(Node) == true)
                return true;
        }
        return false;
    }

    private void Glide()
    {
        if (wheelLeft != Vec2.Zero)
        {
            var step = wheelLeft.Length < 1 ? wheelLeft : wheelLeft * WheelEasing;
            wheelLeft -= step;
            Content.Position = Confined(Content.Position + OnScrollingAxes(step));
        }

        var x = Across.Glide(Content.X, Velocity.X, Clock.Delta);
        var y = Upright.Glide(Content.Y, Velocity.Y, Clock.Delta);
        Content.Position = OnScrollingAxes((x.Position, y.Position), Content.Position);
        Velocity = OnScrollingAxes((x.Velocity, y.Velocity));
    }

    private Vec2 Confined(Vec2 position) => OnScrollingAxes((Across.Confine(position.X), Upright.Confine(position.Y)), position);

    private Vec2 OnScrollingAxes(Vec2 value, Vec2 otherwise = default) =>
        (Horizontal ? value.X : otherwise.X, Vertical ? value.Y : otherwise.Y);
}
