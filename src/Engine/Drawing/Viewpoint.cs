/*
 * Holds the cameras and canvases added to it and, at each tick and each addition, drops the
 * destroyed ones and has the remaining canvases face the main camera.
 */
namespace Brightnook.Engine;

/// <summary>Knows the main camera and keeps every canvas in front of it.</summary>
internal sealed class Viewpoint : ITickService
{
    private readonly List<Camera> cameras = [];
    private readonly List<Canvas> canvases = [];

    public TickPhase Phase => TickPhase.Layout;

    /// <summary>
    /// The first added that qualifies; when none does, Tick leaves the canvases as they are.
    /// </summary>
    public Camera? Camera => cameras.Find(static camera => camera is { IsDestroyed: false, OffScreen: false, Enabled: true });

    public void Add(Camera camera)
    {
        cameras.Add(camera);
        Tick();
    }

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        Tick();
    }

    public void Tick()
    {
        cameras.RemoveAll(static camera => camera.IsDestroyed);
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        if (Camera is not { } main)
            return;
        foreach (var canvas in canvases)
            canvas.Face(main);
    }
}
