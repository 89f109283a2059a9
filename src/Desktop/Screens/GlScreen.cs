using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>Draws straight into the window's own frame buffer, on its GL context.</summary>
internal sealed class GlScreen(GRGlInterface gl, GRContext context) : IScreen
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 64 << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GRContext Gpu => context;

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

    public SKCanvas Begin(SKSizeI size)
    {
        // MonoGame sets GL state of its own when it presents a frame or resizes the window.
        context.ResetContext();
        if (surface is null || target?.Size != size)
        {
            ReleaseSurface();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, window);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void End() => context.Flush();

    public void Dispose()
    {
        ReleaseSurface();

        // Pictures that outlive the window must not reach for its GL context.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        gl.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
