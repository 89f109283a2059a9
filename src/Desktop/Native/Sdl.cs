/*
 * Binds SDL functions to the library file that this platform uses, and wraps those whose results
 * need care. The imports name the library only by a key, which the static constructor's resolver
 * turns into a file name when the runtime first needs it. Most imports pass SDL's results through
 * unchanged, so callers check return codes and give back what they were handed. The clipboard, the
 * driver's name and the window flags are private imports behind members that copy text, free
 * memory or test bits.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>The few calls that MonoGame doesn't pass on, made on the SDL library that it ships.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// The two systems are bits for Init, which takes them singly or combined.
    /// </summary>
    public const uint AudioSystem = 0x10;
    public const uint VideoSystem = 0x20;
    /// <summary>
    /// GetTouchDeviceType returns this for a device whose touches land directly on the screen,
    /// unlike a touchpad's.
    /// </summary>
    public const int TouchScreen = 0;

    /// <summary>
    /// Two bits, 0x1000 and 0x1, of which 0x1 alone is SDL's other full-screen mode.
    /// ToggleFullScreen tests for either, so it leaves both modes.
    /// </summary>
    private const uint FullScreenDesktop = 0x1001;
    private const uint Hidden = 0x8;
    /// <summary>
    /// A key that Resolve compares with, not a file name; an import under another name would bypass
    /// it.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first use of any member here, so the resolver is in place for the first
    /// import. The runtime accepts one resolver for each assembly and throws on a second.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Empty when no video system has been started. SDL owns this text, so it isn't freed, unlike
    /// the clipboard's.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var text = GetClipboardText();
            // SDL hands over a buffer that the caller must free with SDL's own function, so the
            // text is copied before Free.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
    }

    /// <summary>Unlike MonoGame's own switch, this comes back to the size that the user had given the window.</summary>
    public static void ToggleFullScreen(nint window) =>
        SetWindowFullScreen(window, (GetWindowFlags(window) & FullScreenDesktop) == 0 ? FullScreenDesktop : 0);

    public static bool IsHidden(nint window) => (GetWindowFlags(window) & Hidden) != 0;

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// Zero means success and a negative number failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Init(uint systems);

    /// <summary>
    /// SDL may call the watch on whichever thread adds an event. The state must stay valid until
    /// RemoveEventWatch is given the same function and state.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    /// <summary>
    /// In pixels, where GetWindowSize uses the desktop's units: at double density, a window 800
    /// wide can have 1600 pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// SDL doesn't copy the pixels, so they must stay in place until FreeSurface. The pitch is a
    /// row's length in bytes, and the four masks say which bits hold each colour.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// Returns 0 on failure. A null name asks for the default device, which opens paused and stays
    /// silent until PauseAudioDevice is called with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int capture, in SdlAudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GL_SwapWindow")]
    public static partial void SwapGlWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    private static partial int SetWindowFullScreen(nint window, uint mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    /// <summary>
    /// Returning 0 leaves other libraries to the runtime's usual search. Load throws when the file
    /// isn't found.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0;
}
