using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>
/// A frame buffer of our own that keeps its picture from one frame to the next, copied whole into the window's for each frame.
/// The window's own may hold anything after it has been shown; a copy costs little next to drawing every pixel again.
/// </summary>
internal sealed unsafe class KeptFrame : IDisposable
{
    public const uint ColorFormat = 0x8058;

    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    private const uint ColorAttachment = 0x8CE0;
    private const uint ColorBufferBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11, Complete = 0x8CD5;

    private readonly Gl gl;
    private readonly int width, height;
    private uint framebuffer;
    private uint renderbuffer;

    private KeptFrame(Gl gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        fixed (uint* id = &framebuffer)
            gl.GenFramebuffers(1, id);
        fixed (uint* id = &renderbuffer)
            gl.GenRenderbuffers(1, id);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.BindRenderbuffer(Renderbuffer, renderbuffer);
        gl.RenderbufferStorage(Renderbuffer, ColorFormat, width, height);
        gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, renderbuffer);
        IsComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
    }

    public uint Id => framebuffer;
    private bool IsComplete { get; }

    /// <summary>Null where the driver has no frame buffers of this kind.</summary>
    public static KeptFrame? TryCreate(int width, int height)
    {
        if (Gl.TryLoad() is not { } gl)
            return null;
        var frame = new KeptFrame(gl, width, height);
        if (frame.IsComplete)
            return frame;
        frame.Dispose();
        return null;
    }

    /// <summary>Copies the picture into the window's frame buffer, once everything drawn into it has been sent.</summary>
    public void Show() => Show([SKRectI.Create(width, height)]);

    /// <summary>Copies these parts of the picture into the window's frame buffer, in GL's pixels (y up).</summary>
    private void Show(ReadOnlySpan<SKRectI> parts)
    {
        gl.Disable(ScissorTest);
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(DrawFramebuffer, 0);
        foreach (var part in parts)
            gl.BlitFramebuffer(part.Left, part.Top, part.Right, part.Bottom, part.Left, part.Top, part.Right, part.Bottom, ColorBufferBit, Nearest);
        gl.BindFramebuffer(Framebuffer, 0);
    }

    public void Dispose()
    {
        fixed (uint* id = &framebuffer)
            gl.DeleteFramebuffers(1, id);
        fixed (uint* id = &renderbuffer)
            gl.DeleteRenderbuffers(1, id);
    }

    /// <summary>The few calls of the window's GL that this needs, from the context that is current.</summary>
    private sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<int, uint*, void> GenRenderbuffers;
        public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
        public delegate* unmanaged<uint, uint, void> BindRenderbuffer;
        public delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage;
        public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint, void> Disable;

        public static Gl? TryLoad()
        {
            var names = (ReadOnlySpan<string>)[
                "glGenFramebuffers", "glDeleteFramebuffers", "glBindFramebuffer", "glGenRenderbuffers", "glDeleteRenderbuffers",
                "glBindRenderbuffer", "glRenderbufferStorage", "glFramebufferRenderbuffer", "glCheckFramebufferStatus",
                "glBlitFramebuffer", "glDisable"];
            var calls = new nint[names.Length];
            for (var index = 0; index < names.Length; index++)
            {
                if ((calls[index] = Sdl.GetGlFunction(names[index])) == 0)
                    return null;
            }
            return new Gl
            {
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)calls[0],
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)calls[1],
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)calls[2],
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)calls[3],
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)calls[4],
                BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)calls[5],
                RenderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)calls[6],
                FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)calls[7],
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)calls[8],
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)calls[9],
                Disable = (delegate* unmanaged<uint, void>)calls[10],
            };
        }
    }
}
