using System.Diagnostics;
using Brightnook.Games.Main;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>What one frame cost: its ticks, and then drawing and presenting it.</summary>
public readonly record struct FrameCost(int Ticks, TimeSpan Logic, TimeSpan Drawing);

/// <summary>
/// Runs a world in a window until that is closed. Saves are made within a tick or handed to the world as awaited work, which closing
/// waits for, so that it never cuts one short.
/// </summary>
public sealed class AppWindow : Game
{
    /// <summary>How long closing waits for writes still under way; a stalled disk or network mustn't keep the window up for ever.</summary>
    private static readonly TimeSpan LongestSaveOnClosing = TimeSpan.FromSeconds(5);

    /// <summary>From a scene's first frame to compiling the engine's code of a first touch (<see cref="FirstTouches"/>).</summary>
    private const int FramesBeforePreparing = 20;

    private readonly GraphicsDeviceManager graphics;
    private readonly TickPacer pacer = new();
    private readonly bool fullScreen;
    private readonly Action<World> start;
    private Running? running;
    private FrameCost cost;
    private long drawingBegan;
    private Scene? shown;
    private int framesToPreparing;

    /// <summary>The frame just drawn differs from the one that the window shows, or the window has to be shown again.</summary>
    private bool presenting;

    private AppWindow(SKSizeI size, bool fullScreen, Action<World> start)
    {
        (this.fullScreen, this.start) = (fullScreen, start);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None, // see GlScreen's frame buffers
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = ("Brightnook", true);
    }

    public event Action<FrameCost>? FrameShown;

    /// <summary>Off, presenting a frame doesn't wait for the display.</summary>
    public bool WaitsForDisplay
    {
        get => graphics.SynchronizeWithVerticalRetrace;
        set => graphics.SynchronizeWithVerticalRetrace = value;
    }

    private SKSizeI Pixels
    {
        get
        {
            Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Opens a window, lets <paramref name="start"/> fill its world, and returns the process's exit code.</summary>
    public static int Show(SKSizeI size, bool fullScreen, Action<World> start, Action<AppWindow>? prepare = null)
    {
        Allocator.ReturnLargeBlocks();
        Allocator.ShareHeaps();
        SoftwareDriver.LimitThreads();
        FirstTouches.PreparesFamilies = true;
        Rehearsal.Begin(size);
        if (!Display.TryOpen())
            return Refuse("Brightnook needs a graphical desktop, and found no display to open its window on.");
        try
        {
            using var window = new AppWindow(size, fullScreen, start);
            prepare?.Invoke(window);
            window.Run();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Refuse("Brightnook needs OpenGL 2.1 or later, which this display's driver doesn't offer.");
        }
    }

    protected override void BeginRun()
    {
        WindowIcon.Set(Window.Handle);

        // MonoGame makes the window at 800x480 and then gives it its size, which a software GL driver learns only when a frame is
        // presented. Presented while the window is still hidden, that frame shows nowhere, and the first one seen has the right size.
        if (Sdl.IsHidden(Window.Handle))
            Sdl.SwapGlWindow(Window.Handle);
        Sdl.SetWindowMinimumSize(Window.Handle, SizeOption.Smallest.Width, SizeOption.Smallest.Height);
        if (fullScreen)
            Sdl.ToggleFullScreen(Window.Handle);

        // A window manager grants full screen only after a while, and the stage's ratio is fixed now.
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        var world = new World(fullScreen ? display.AspectRatio : (float)Pixels.Width / Pixels.Height);
        var screen = (IScreen?)GlScreen.TryCreate() ?? new RasterScreen(GraphicsDevice);
        var input = new SystemInput(world, Window.Handle);
        running = new Running(world, screen, new Painter(screen.Gpu), input, new SoundOutput(world.Service<Mixer>()));
        start(world);
    }

    protected override void Update(GameTime gameTime)
    {
        var began = Stopwatch.GetTimestamp();
        running!.Input.Deliver();
        var ticks = pacer.Take();
        for (var i = 0; i < ticks; i++)
            running.World.Tick();
        cost = new FrameCost(ticks, Stopwatch.GetElapsedTime(began), TimeSpan.Zero);
    }

    protected override void Draw(GameTime gameTime)
    {
        drawingBegan = Stopwatch.GetTimestamp();
        var (world, screen, size) = (running!.World, running.Screen, Pixels);
        var letterbox = new Letterbox(world.Stage, size);
        var whole = running.Painter.LookAt(world, letterbox.Viewport);
        var canvas = screen.Begin(size, whole);

        // A frame in which nothing has changed leaves the last picture up: at rest, the window costs no more than its ticks. The
        // window's own may have lost what it showed.
        var shownWhole = whole || !screen.Kept || running.Input.Uncovered;
        running.Input.Uncovered = false;
        letterbox.Draw(running.Painter, world, canvas, screen.Kept);
        presenting = screen.End(shownWhole ? [SKRect.Create(size.Width, size.Height)] : running.Painter.Changed);
    }

    protected override void EndDraw()
    {
        if (presenting)
            base.EndDraw();
        FrameShown?.Invoke(cost with { Drawing = Stopwatch.GetElapsedTime(drawingBegan) });

        // Once the first frame of a scene is up, the painter has let go of the last one's pictures. What the GPU keeps of them lies
        // in main memory on a software driver, and belongs mostly to the scene that has gone. The first scene leaves nothing.
        if (!ReferenceEquals(running!.World.Scene, shown))
        {
            var left = shown;
            shown = running.World.Scene;
            if (shown is not null)
            {
                Rehearsal.EndAfter(shown);
                framesToPreparing = FramesBeforePreparing;
            }
            if (left is not null)
            {
                running.Screen.ReturnUnused();
                Allocator.ReturnUnused();
            }
        }

        // The compiler shares locks with the game's thread, so it waits until a scene has come in, and not while the program starts.
        // A child takes longer to touch.
        if (--framesToPreparing == 0 && shown?.Key is not (null or ShellScenes.First or ShellScenes.Splash))
            FirstTouches.PrepareEngine();

        // Sleeping here, before the system's events are read, keeps the delay from a touch to its picture short.
        pacer.Wait();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && running is not null)
        {
            running.World.Close(LongestSaveOnClosing);
            running.Dispose();
        }
        running = null;
        base.Dispose(disposing);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private sealed record Running(World World, IScreen Screen, Painter Painter, SystemInput Input, SoundOutput Sound) : IDisposable
    {
        public void Dispose()
        {
            Sound.Dispose();
            Input.Dispose();
            World.Dispose();
            Painter.Dispose();
            Screen.Dispose();
        }
    }
}
