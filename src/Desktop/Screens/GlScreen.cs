using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>Draws on the window's GL context, into a frame buffer that keeps its picture where the driver has one, else into the window's own.</summary>
internal sealed class GlScreen(GRGlInterface gl, GRContext context) : IScreen
{
    /// <summary>
    /// What Skia may keep of the textures it made for itself (layers, masks) once a frame lets go of them. On a software driver they
    /// lie in main memory, and a scene that draws through many layers would fill a larger allowance and leave it behind as holes
    /// in the heap. Frames that make their layers anew cost no more on such a driver.
    /// </summary>
    private const long TextureCacheBytes = 4 << 20;

    /// <summary>
    /// Twice as many batches as a software driver was seen to keep in a tour of every family (see <see cref="ReturnUnused"/>). A
    /// batch that the driver adds is never let go, and sixteen left it with so many that the canvas's frames took twice as long.
    /// </summary>
    private const int DriverBatches = 8;

    private static readonly SKImageInfo Scrap = new(64, 64);

    private Target? window, kept;

    /// <summary>The kept frame holds the last frame that was drawn.</summary>
    private bool isCurrent;
    private bool drawingKept;

    public GRContext Gpu => context;
    public bool Kept { get; private set; }

    /// <summary>Null where the driver's GL is too old for Skia.</summary>
    public static GlScreen? TryCreate()
    {
        var gl = GRGlInterface.Create() ?? GRGlInterface.Create(Sdl.GetGlFunction);
        if (gl is null || GRContext.CreateGl(gl) is not { } context)
        {
            gl?.Dispose();
            return null;
        }

        context.SetResourceCacheLimit(TextureCacheBytes);
        return new GlScreen(gl, context);
    }

    public SKCanvas Begin(SKSizeI size, bool whole)
    {
        // MonoGame sets GL state of its own when it presents a frame or resizes the window.
        context.ResetContext();
        if (window?.Size != size)
        {
            ReleaseTargets();
            window = new Target(context, size, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()), frame: null);
            kept = KeptFrame.TryCreate(size.Width, size.Height) is { } frame
                ? new Target(context, size, new GRGlFramebufferInfo(frame.Id, KeptFrame.ColorFormat), frame)
                : null;
            isCurrent = false;
        }

        // A frame that is drawn whole costs less drawn straight into the window, and leaves the kept one behind.
        drawingKept = kept is not null && !whole;
        Kept = drawingKept && isCurrent;
        isCurrent = drawingKept;
        return (drawingKept ? kept! : window).Surface.Canvas;
    }

    public void End()
    {
        context.Flush();
        if (drawingKept)
            kept!.Frame!.Show();
    }

    /// <summary>
    /// A software driver gathers the work for each frame buffer into a batch that its threads then draw, and keeps its batches for
    /// reuse, each still holding the textures that it last drew from. It takes up the first batch that is done, so a batch is only
    /// reused when those before it are all still being drawn: one that a busy frame drew a backdrop with, as the canvas's frames
    /// are, which draw into many buffers, can hold those 10 MB for the rest of a tour. A flush that draws into many small buffers
    /// at once takes up every batch again, at a cost of a millisecond or two. Then Skia's own textures go that aren't in use.
    /// </summary>
    public void ReturnUnused()
    {
        var scraps = new SKSurface?[DriverBatches];
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        try
        {
            for (var i = 0; i < scraps.Length; i++)
                scraps[i] = SKSurface.Create(context, budgeted: false, Scrap);
            foreach (var scrap in scraps)
                scrap?.Canvas.DrawRect(1, 1, Scrap.Width - 2, Scrap.Height - 2, paint);
            context.Flush();
        }
        finally
        {
            foreach (var scrap in scraps)
                scrap?.Dispose();
        }
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        ReleaseTargets();

        // Pictures that outlive the window must not reach for its GL context.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        gl.Dispose();
    }

    private void ReleaseTargets()
    {
        window?.Dispose();
        kept?.Dispose();
        (window, kept) = (null, null);
    }

    /// <summary>
    /// A frame buffer that Skia draws into. It has no stencil: Skia clips and fills with coverage masks alone when it has none,
    /// and on a software driver each stencil buffer holds 8 MB of main memory for as long as the window is open.
    /// </summary>
    private sealed class Target : IDisposable
    {
        private readonly GRBackendRenderTarget target;

        public Target(GRContext context, SKSizeI size, GRGlFramebufferInfo buffer, KeptFrame? frame)
        {
            (Size, Frame) = (size, frame);
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, buffer);
            Surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public SKSizeI Size { get; }
        public SKSurface Surface { get; }
        public KeptFrame? Frame { get; }

        public void Dispose()
        {
            Surface.Dispose();
            target.Dispose();
            Frame?.Dispose();
        }
    }
}
