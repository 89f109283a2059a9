/*
 * Drains the queue of an event watch and turns what it finds into calls on a world's pointers and
 * keyboard. Deliver takes the events in order, maps window positions to the stage through a
 * letterbox, and leaves buttons and touches to DeliverMouse and DeliverFinger. The last mouse
 * position and the table of fingers that are down carry over from one call to the next. The
 * constructor also gives the keyboard the system's clipboard.
 */
using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>Passes the system's mouse, finger and key events on to a world.</summary>
internal sealed class SystemInput : IDisposable
{
    private readonly EventWatch watch = new();
    private readonly Dictionary<(long Device, long Finger), int> fingerIds = [];
    private readonly Pointers pointers;
    private readonly Keyboard keyboard;
    private readonly Rect stage;
    private readonly nint window;
    /// <summary>
    /// In stage coordinates and not clamped, so it may lie outside the stage; a wheel event uses it
    /// as its place.
    /// </summary>
    private Vec2 mouse;

    public SystemInput(World world, nint window)
    {
        (stage, this.window) = (world.Stage, window);
        (pointers, keyboard) = (world.Service<Pointers>(), world.Service<Keyboard>());
        keyboard.Clipboard = new SystemClipboard();
    }

    /// <summary>
    /// The window has been shown, uncovered or resized since the last frame, so that what the display showed of it may be gone and
    /// the next frame has to be presented, changed or not.
    /// </summary>
    public bool Uncovered { get; set; }

    /// <summary>Hands over all that has happened since the last call.</summary>
    public void Deliver()
    {
        // Read anew for each call, so that positions are mapped by the window's present size.
        Sdl.GetWindowSize(window, out var width, out var height);
        var letterbox = new Letterbox(stage, new SKSizeI(width, height));
        while (watch.TryTake(out var next))
        {
            switch (next.Kind)
            {
                case SdlEventKind.MouseMove or SdlEventKind.MouseDown or SdlEventKind.MouseUp:
                    mouse = letterbox.ToStage(new Vec2(next.MouseX, next.MouseY));
                    DeliverMouse(next);
                    break;
                case SdlEventKind.FingerMove or SdlEventKind.FingerDown or SdlEventKind.FingerUp:
                    // SDL gives finger positions as fractions of the window, so 0.5 in a window
                    // 1280 wide becomes 640 before the letterbox maps it.
                    DeliverFinger(next, letterbox.ToStage(new Vec2(next.FingerX * width, next.FingerY * height)));
                    break;
                case SdlEventKind.Wheel:
                    pointers.Wheel(mouse, new Vec2(next.WheelX, next.WheelY));
                    break;
                case SdlEventKind.Text:
                    keyboard.Type(next.Text);
                    break;
                // Has to stand before the general key case to take F11 first. Only the first press
                // toggles, so holding the key down doesn't flip the window back and forth.
                case SdlEventKind.KeyDown when next is { KeyCode: Keys.F11, KeyRepeat: 0 }:
                    Sdl.ToggleFullScreen(window);
                    break;
                case SdlEventKind.KeyDown when Keys.Meaning(next.KeyCode, next.IsShortcut) is { } key:
                    keyboard.Press(key, next.IsShifted);
                    break;
                // Only ever set here; it stays true until the code that reads it clears it.
                case SdlEventKind.Window when next.WindowChange is SdlWindowChange.Shown or SdlWindowChange.Exposed
                    or SdlWindowChange.SizeChanged or SdlWindowChange.Restored:
                    Uncovered = true;
                    break;
                case SdlEventKind.Window when next.WindowChange == SdlWindowChange.FocusLost:
                    // With the table empty, later moves and lifts of fingers still on the screen
                    // find no id and are ignored, until they touch down again.
                    fingerIds.Clear();
                    pointers.Cancel();
                    break;
            }
        }
    }

    public void Dispose() => watch.Dispose();

    private void DeliverMouse(in SdlEvent change)
    {
        // A press counts only inside the stage, but moves and releases are clamped to its edge, so
        // a drag that ends outside it still gets its release.
        if (change.Kind == SdlEventKind.MouseMove)
            pointers.Move(Pointer.Mouse, stage.Clamp(mouse));
        else if (change is { Kind: SdlEventKind.MouseDown, MouseButton: SdlEvent.LeftButton } && stage.Contains(mouse))
            pointers.Press(Pointer.Mouse, mouse);
        else if (change is { Kind: SdlEventKind.MouseUp, MouseButton: SdlEvent.LeftButton })
            pointers.Release(Pointer.Mouse, stage.Clamp(mouse));
    }

    private void DeliverFinger(in SdlEvent change, Vec2 at)
    {
        // Finger numbers are told apart by device. A new touch gets the smallest id not in use:
        // with 0 and 2 taken, the candidates 0 to 2 leave 1. One candidate more than there are
        // fingers down means that one is left over.
        var finger = (change.TouchDevice, change.Finger);

        // A trackpad reports its fingers too, but they steer the mouse.
        if (change.Kind == SdlEventKind.FingerDown && stage.Contains(at) && Sdl.GetTouchDeviceType(change.TouchDevice) == Sdl.TouchScreen)
            pointers.Press(fingerIds[finger] = Enumerable.Range(0, fingerIds.Count + 1).Except(fingerIds.Values).First(), at);
        else if (change.Kind == SdlEventKind.FingerMove && fingerIds.TryGetValue(finger, out var moved))
            pointers.Move(moved, stage.Clamp(at));
        else if (change.Kind == SdlEventKind.FingerUp && fingerIds.Remove(finger, out var lifted))
            pointers.Release(lifted, stage.Clamp(at));
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => Sdl.Clipboard;
            set => Sdl.SetClipboardText(value);
        }
    }
}
