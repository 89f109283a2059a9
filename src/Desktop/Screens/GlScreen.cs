using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>
/// Draws on the window's GL context. A frame that changed in parts is drawn over the last one where that is kept: in the window's
/// own back buffer where the driver can show parts of it, else in a frame buffer of our own that is copied into the window's.
/// </summary>
internal sealed class GlScreen(GRGlInterface gl, GRContext context) : IScreen
{
    /// <summary>
    /// What Skia may keep of the textures it made for itself (layers, masks) once a frame lets go of them. On a software driver they
    /// lie in main memory, and a scene that draws through many layers would fill a larger allowance and leave it behind as holes
    /// in the heap. Frames that make their layers anew cost no more on such a driver.
    /// </summary>
    private const long TextureCacheBytes = 4 << 20;

    /// <summary>
    /// The batches that a scene change takes up again (see <see cref="ReturnUnused"/>): twice as many as a software driver was seen
    /// to keep in a tour of every family. A batch that the driver adds is never let go, and sixteen left it with so many that the
    /// canvas's frames took twice as long.
    /// </summary>
    private const int DriverBatches = 8;

    /// <summary>
    /// Layers drawn over each other in the first scrap. A software driver's threads took 2.7–4 ms over them, while the other scraps
    /// were gathered in 0.3 ms (2 ms at most) after it.
    /// </summary>
    private const int BlockerLayers = 48;

    private static readonly SKImageInfo Scrap = new(64, 64), Blocker = new(256, 256);

    private Target? window, kept;

    /// <summary>Shows the parts of a frame that changed without swapping; null where the driver can't.</summary>
    private PartPresenter? presenter;
    private bool presenterLooked;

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
        if (!presenterLooked)
            (presenter, presenterLooked) = (PartPresenter.TryCreate(), true);
        if (window?.Size != size)
        {
            ReleaseTargets();
            window = new Target(context, size, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()), frame: null);

            // Shown in parts, the back buffer keeps its picture: it loses it only when it is swapped, or the window's size changes.
            kept = presenter is not null ? window
                : KeptFrame.TryCreate(size.Width, size.Height) is { } frame
                ? new Target(context, size, new GRGlFramebufferInfo(frame.Id, KeptFrame.ColorFormat), frame)
                : null;
            isCurrent = false;
        }

        // A frame that is drawn whole costs less drawn straight into the window and swapped, and leaves the kept picture behind.
        drawingKept = kept is not null && !whole;
        Kept = drawingKept && isCurrent;
        isCurrent = drawingKept;
        return (drawingKept ? kept! : window).Surface.Canvas;
    }

    public bool End(ReadOnlySpan<SKRect> changed)
    {
        context.Flush();
        if (!drawingKept || changed.IsEmpty)
            return !changed.IsEmpty;

        var size = kept!.Size;
        Span<SKRectI> parts = stackalloc SKRectI[changed.Length];
        for (var index = 0; index < changed.Length; index++)
        {
            // GL counts rows from the bottom.
            var part = SKRectI.Intersect(SKRectI.Round(changed[index]), SKRectI.Create(size));
            parts[index] = new SKRectI(part.Left, size.Height - part.Bottom, part.Right, size.Height - part.Top);
        }
        if (presenter is null)
        {
            kept.Frame!.Show();
            return true;
        }

        // Even a frame drawn whole into the back buffer is shown so, not swapped, as the next one will be drawn over it.
        foreach (var part in parts)
        {
            if (!part.IsEmpty)
                presenter.Show(part.Left, part.Top, part.Width, part.Height);
        }
        return false;
    }

    /// <summary>
    /// A software driver gathers the work for each frame buffer into a batch that its threads then draw, one batch after another,
    /// and keeps its batches for reuse, each still holding the textures that it last drew from. It takes up the first batch that is
    /// done, so a batch is only reused when those before it are all still being drawn: one that a busy frame drew a backdrop with,
    /// as the canvas's frames are, which draw into many buffers, can hold those 10 MB for the rest of a tour. Here one small buffer
    /// is given enough to draw that the driver's threads are still at it while the others each take up a batch of their own, so
    /// that every batch is taken up again and lets go of what it held. That costs a quarter of a millisecond here and some 3 ms of
    /// the driver's threads. Then Skia's own textures go that aren't in use.
    /// </summary>
    public void ReturnUnused()
    {
        var scraps = new SKSurface?[DriverBatches];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Scrap.Width, Scrap.Height),
            [SKColors.White.WithAlpha(24), SKColors.Black.WithAlpha(24)], SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = shader };
        try
        {
            for (var i = 0; i < scraps.Length; i++)
                scraps[i] = SKSurface.Create(context, budgeted: false, i == 0 ? Blocker : Scrap);

            // The first is sent on its own, so that the driver is drawing it while the others are gathered.
            if (scraps[0] is { } blocker)
            {
                for (var layer = 0; layer < BlockerLayers; layer++)
                    blocker.Canvas.DrawRect(layer % 2, layer % 3, Blocker.Width - 3, Blocker.Height - 3, paint);
                context.Flush();
            }
            foreach (var scrap in scraps.Skip(1))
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
        if (!ReferenceEquals(kept, window))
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
