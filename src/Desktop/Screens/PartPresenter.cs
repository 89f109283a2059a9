using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>
/// Shows parts of the window's back buffer without swapping it, where the X server's GL driver offers that. A software driver
/// presents a swap by sending every pixel of the window to the server; a small change then costs a thousandth of that.
/// </summary>
internal sealed unsafe class PartPresenter
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;
    private readonly delegate* unmanaged<nint> currentDisplay;
    private readonly delegate* unmanaged<nint> currentDrawable;

    private PartPresenter(nint copy, nint display, nint drawable)
    {
        copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        currentDisplay = (delegate* unmanaged<nint>)display;
        currentDrawable = (delegate* unmanaged<nint>)drawable;
    }

    /// <summary>Null where the window isn't on X, or its driver can't show a part of the back buffer.</summary>
    public static PartPresenter? TryCreate()
    {
        if (Sdl.VideoDriver != "x11" || !NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x))
            return null;
        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var drawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var query)
            || !NativeLibrary.TryGetExport(x, "XDefaultScreen", out var defaultScreen))
        {
            return null;
        }

        var connection = ((delegate* unmanaged<nint>)display)();
        if (connection == 0)
            return null;
        var screen = ((delegate* unmanaged<nint, int>)defaultScreen)(connection);
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(connection, screen)) ?? "";
        var copy = extensions.Split(' ').Contains(Extension) ? Sdl.GetGlFunction("glXCopySubBufferMESA") : 0;
        return copy == 0 ? null : new PartPresenter(copy, display, drawable);
    }

    /// <summary>Shows this part of the back buffer, in GL's pixels (y up), once everything drawn before has been done.</summary>
    public void Show(int x, int y, int width, int height) => copySubBuffer(currentDisplay(), currentDrawable(), x, y, width, height);
}
