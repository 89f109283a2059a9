using System.Numerics;

namespace Brightnook.Engine;

/// <summary>Looks at the world from its node's position. Move the node to pan and change <see cref="HalfHeight"/> to zoom.</summary>
public sealed class Camera(float halfHeight = 5) : Component
{
    /// <summary>The camera that the window shows: the scene's first that isn't <see cref="OffScreen"/>.</summary>
    public static Camera? Main => World.Current.Service<Viewpoint>().Camera;

    /// <summary>Half of the height that it sees, in world units.</summary>
    public float HalfHeight { get; set; } = halfHeight;
    public Color ClearColor { get; set; } = Color.White;

    /// <summary>It only draws into textures, on request.</summary>
    public bool OffScreen { get; init; }

    /// <summary>World units in one canvas unit.</summary>
    public float UnitsPerCanvasUnit => 2 * HalfHeight / StageSize.Height;

    /// <summary>The part of the world that the stage shows through it.</summary>
    public Rect View => World.Current.Stage.Transformed(StageMatrix);

    /// <summary>From stage coordinates to the world's.</summary>
    public Matrix3x2 StageMatrix => Matrix3x2.CreateScale(UnitsPerCanvasUnit) * Matrix3x2.CreateTranslation(Node.WorldPosition);

    public Vec2 StageToWorld(Vec2 point) => Node.WorldPosition + point * UnitsPerCanvasUnit;
    public Vec2 WorldToStage(Vec2 point) => (point - Node.WorldPosition) / UnitsPerCanvasUnit;

    protected internal override void OnAttached() => Node.World!.Service<Viewpoint>().Add(this);
}
