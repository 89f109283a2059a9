namespace Brightnook.Engine;

/// <summary>The mouse or one finger, from its press to its release.</summary>
public sealed class Pointer
{
    /// <summary>The mouse's id; fingers count from 0.</summary>
    public const int Mouse = -1;

    internal Pointer(int id, Vec2 position) => (Id, Position, PressPosition) = (id, position, position);

    public int Id { get; }

    /// <summary>In stage coordinates: canvas units from the centre.</summary>
    public Vec2 Position { get; internal set; }
    public Vec2 PressPosition { get; }

    /// <summary>How far it went in this tick, in canvas units.</summary>
    public Vec2 Delta { get; internal set; }

    /// <summary>Where it is in the world, as seen through the main camera.</summary>
    public Vec2 WorldPosition => Camera.Main?.StageToWorld(Position) ?? Position;

    /// <summary>It has gone beyond the drag threshold.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The system took the touch away, as when the window lost the focus.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>The topmost target under it when it went down.</summary>
    public Node? Target { get; internal set; }

    /// <summary>It went down in this tick.</summary>
    public bool JustPressed => Clock.Tick == PressTick;

    /// <summary>It went up in this tick, the last in which it is listed.</summary>
    public bool JustReleased { get; internal set; }

    internal long PressTick { get; } = Clock.Tick;
    internal Node? Pressed { get; set; }
    internal Node? Dragged { get; set; }

    /// <summary>What lies under a scroll view that shares its drag, and takes the same press, moves and release.</summary>
    internal Node? SharedPressed { get; set; }
    internal Node? SharedDragged { get; set; }
    internal Node? Hovered { get; set; }
}
