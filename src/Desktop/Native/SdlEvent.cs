/*
 * Describes SDL's event memory so that an event can be copied and read without conversion. Fields
 * for different kinds overlap, so a reader checks Kind first: offset 24 holds a key's modifiers,
 * the mouse's Y or a finger's X. The offsets and the size must match SDL's own layout, as
 * EventWatch copies whole events through a pointer.
 */
using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>
/// Other kinds arrive too, as EventWatch queues them unfiltered.
/// </summary>
internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMove = 0x702,
}

internal enum SdlWindowChange : byte
{
    Shown = 1,
    Exposed = 3,
    SizeChanged = 6,
    Restored = 9,
    FocusLost = 13,
}

/// <summary>A system event as SDL lays it out: a union, of which <see cref="Kind"/> says which fields hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    private const int TextLength = 32;
    /// <summary>
    /// Each mask covers the left and right keys: 0x0003 is 1 for left and 2 for right.
    /// </summary>
    private const ushort Shift = 0x0003;
    private const ushort Alt = 0x0300;
    private const ushort ControlOrCommand = 0x0CC0;

    [FieldOffset(0)] public SdlEventKind Kind;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort KeyModifiers;

    [FieldOffset(12)] public fixed byte Utf8[TextLength];

    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;
    /// <summary>
    /// Finger positions run from 0 to 1 across the window, while the mouse's are in window units.
    /// </summary>
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;

    public readonly bool IsShifted => (KeyModifiers & Shift) != 0;

    /// <summary>Control with Alt is how some keyboards type accents.</summary>
    public readonly bool IsShortcut => (KeyModifiers & ControlOrCommand) != 0 && (KeyModifiers & Alt) == 0;

    public readonly string Text
    {
        get
        {
            // Reads up to the closing zero byte, which SDL keeps within the 32 bytes.
            fixed (byte* text = Utf8)
            {
                return Marshal.PtrToStringUTF8((nint)text) ?? "";
            }
        }
    }
}
