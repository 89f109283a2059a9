namespace Brightnook.Engine;

/// <summary>A component that the pointer can hit. Events go to the nearest node at or above it that has a handler for them.</summary>
public interface IPointerTarget
{
    bool IsHit(Vec2 worldPoint);
}

public interface IPressHandler
{
    void OnPress(Pointer pointer);
}

/// <summary>Hears the end of every press that its node took, wherever it ends and even if the node was hidden meanwhile.</summary>
public interface IReleaseHandler
{
    void OnRelease(Pointer pointer);
}

/// <summary>Hears a press that also ended on its node and that no drag handler above it took over.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Hears a press that moves beyond the threshold, at most once a tick. The end comes after the release.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IHoverHandler
{
    void OnHover(Pointer pointer, bool isOver);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user and to the right.</param>
    void OnWheel(Vec2 notches);
}
