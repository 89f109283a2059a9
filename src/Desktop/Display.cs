namespace Brightnook.Desktop;

internal static class Display
{
    /// <summary>Connects to the desktop; false when there is none.</summary>
    public static bool TryOpen()
    {
        // Fingers are handled as fingers, and a child's first tap on a window in the background counts.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Windows would otherwise stretch a small picture over a dense display.
        Sdl.SetHint("SDL_WINDOWS_DPI_SCALING", "1");

        // With no desktop, SDL settles for a driver that shows nothing.
        return Sdl.Init(Sdl.VideoSystem) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }
}
