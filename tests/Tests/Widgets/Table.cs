namespace Brightnook.Tests.Widgets;

/// <summary>A canvas in a world of its own, worked through the real pointer and keyboard. A fault in any callback fails the test.</summary>
public abstract class Table : IDisposable
{
    private readonly List<Exception> faults = [];

    protected Table()
    {
        World.Faulted += faults.Add;
        Canvas = new Node("Canvas") { new Canvas() };
        World.Add(new Node("Scene") { new Node("Camera") { new Camera() }, Canvas });
    }

    protected World World { get; } = new(seed: 1);
    protected Node Canvas { get; }
    protected Pointers Pointers => World.Service<Pointers>();
    protected Keyboard Keyboard => World.Service<Keyboard>();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.5f, $"Expected {expected}, but it is {actual}.");

    protected void Run(int ticks = 4)
    {
        for (var i = 0; i < ticks; i++)
            World.Tick();
    }

    protected void Tap(Node node) => Tap(Canvas.ToLocal(node.WorldPosition));

    protected void Tap(Vec2 at)
    {
        Pointers.Press(0, at);
        Pointers.Release(0, at);
        Run();
    }

    /// <summary>Presses and moves over ten ticks, and leaves the finger down.</summary>
    protected void Pull(Vec2 from, Vec2 to)
    {
        Pointers.Press(0, from);
        for (var step = 1; step <= 10; step++)
        {
            Run(1);
            Pointers.Move(0, Vec2.Lerp(from, to, step / 10f));
        }
        Run(1);
    }

    protected void Drag(Vec2 from, Vec2 to)
    {
        Pull(from, to);
        Pointers.Release(0, to);
        Run(1);
    }

    /// <summary>The middle 1000 × 1000 canvas units, at one pixel for two.</summary>
    protected Texture Picture()
    {
        var picture = new Texture(500, 500);
        Canvas.RenderTo(picture, Rect.Centered(Vec2.Zero, (1000, 1000)).Transformed(Canvas.WorldMatrix));
        return picture;
    }

    protected static Pixel PixelAt(Texture picture, Vec2 point) => picture[250 + (int)point.X / 2, 250 + (int)point.Y / 2];
}
