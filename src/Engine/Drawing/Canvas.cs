namespace Brightnook.Engine;

/// <summary>
/// Keeps its node in front of the main camera, scaled so that its children are placed in canvas units. The node's size is that of
/// the visible stage. A kept canvas finds each new scene's camera by itself.
/// </summary>
public sealed class Canvas : Component
{
    protected internal override void OnAttached() => Node.World!.Service<Viewpoint>().Add(this);

    internal void Face(Camera camera)
    {
        var parentScale = Node.Parent?.WorldScale ?? Vec2.One;
        Node.WorldPosition = camera.Node.WorldPosition;
        Node.Scale = Vec2.One * camera.UnitsPerCanvasUnit / parentScale;
    }

    protected internal override void OnAdded() => Node.Size = World.Current.Stage.Size;
}
