namespace Brightnook.Engine;

/// <summary>The way in which a <see cref="Slider"/>'s value grows, in its node's space; turn the node for any other.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value that is dragged along a track. With only two whole values it is a switch, which a tap anywhere flips.</summary>
public sealed class Slider : Control, IDragHandler, IClickHandler
{
    private float value;

    /// <summary>How far from the handle's centre it was taken, as a share of the track.</summary>
    private float grip;

    public Slider(Action<float>? changed = null) => Changed = changed;

    /// <summary>The value was changed, by the pointer or by a script.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start of its parent's rectangle up to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Moved from one end of its parent's rectangle to the other.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before && Node is not null)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private bool IsSwitch => WholeNumbers && Max - Min == 1;
    private bool IsUpright => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetSilently(float newValue)
    {
        value = newValue;
        Show();
    }

    public override bool IsHit(Vec2 worldPoint) => base.IsHit(worldPoint) || IsOnHandle(worldPoint);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Accepts)
            NormalizedValue = ShareAt(pointer) - grip;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Accepts && IsSwitch && !pointer.IsDragging)
            NormalizedValue = 1 - NormalizedValue;
    }

    protected override void OnPressed(Pointer pointer)
    {
        var onHandle = IsOnHandle(pointer.WorldPosition);
        grip = onHandle ? ShareAt(pointer) - NormalizedValue : 0;
        if (!onHandle && !IsSwitch)
            NormalizedValue = ShareAt(pointer);
    }

    protected override void OnEnable() => Show();

    protected internal override void LateUpdate() => Show();

    private float Allowed(float wanted) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    private bool IsOnHandle(Vec2 worldPoint) => Handle?.Covers(worldPoint, Handle.Rect.Inflated(HitPadding)) == true;

    private float ShareAt(Pointer pointer)
    {
        var track = Handle?.Parent ?? Fill?.Parent ?? Node;
        var length = Along(track.Size);
        return length > 0 ? Directed(Along(track.ToLocal(pointer.WorldPosition) - track.Rect.Min) / length) : 0;
    }

    private void Show()
    {
        var share = NormalizedValue;
        if (Handle?.Parent is { } track)
            Handle.Position = WithAlong(Handle.Position, Along(track.Rect.Min) + Along(track.Size) * Directed(share));
        if (Fill?.Parent is not { } trough)
            return;

        var start = Vec2.One * Directed(0);
        Fill.Size = WithAlong(Fill.Size, Along(trough.Size) * share);
        Fill.Position = WithAlong(Fill.Position, Along(trough.Rect.At(start) - Fill.Rect.At(start)));
    }

    private float Directed(float share) => IsReversed ? 1 - share : share;
    private float Along(Vec2 vector) => IsUpright ? vector.Y : vector.X;
    private Vec2 WithAlong(Vec2 vector, float along) => IsUpright ? vector with { Y = along } : vector with { X = along };
}
