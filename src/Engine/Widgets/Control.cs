namespace Brightnook.Engine;

/// <summary>
/// A widget that answers the pointer over its node's rectangle. It draws nothing: a skin shows its state. While it isn't
/// <see cref="Interactable"/> it still shields what lies behind it; a disabled one doesn't.
/// </summary>
public abstract class Control : Component, IPointerTarget, IPressHandler, IReleaseHandler, IHoverHandler
{
    private int presses;

    /// <summary>Something that a skin might show has changed.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>How far beyond the node's rectangle it can be hit.</summary>
    public float HitPadding { get; set; }
    public bool IsPressed => presses > 0 && Interactable;
    public bool IsHovered { get; private set; }

    /// <summary>Whether it takes input now.</summary>
    protected bool Accepts => Interactable && IsLive;

    /// <summary>On a node without a size, the node's picture stands in for its rectangle.</summary>
    public virtual bool IsHit(Vec2 worldPoint)
    {
        var area = Node.Size == Vec2.Zero && Node.TryGet<Renderer>(out var picture) ? picture.LocalBounds : Node.Rect;
        return Node.Covers(worldPoint, area.Inflated(HitPadding));
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        presses++;
        OnStateChanged();
        if (Accepts)
            OnPressed(pointer);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        presses = Math.Max(0, presses - 1);
        OnStateChanged();
    }

    void IHoverHandler.OnHover(Pointer pointer, bool isOver)
    {
        IsHovered = isOver;
        OnStateChanged();
    }

    protected virtual void OnPressed(Pointer pointer) { }

    protected void OnStateChanged() => StateChanged?.Invoke();

    protected override void OnDisable()
    {
        (presses, IsHovered) = (0, false);
        if (!Node.IsDestroyed)
            OnStateChanged();
    }

    protected override void OnCloned() => (presses, IsHovered) = (0, false);
}
