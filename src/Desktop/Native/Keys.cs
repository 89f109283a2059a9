namespace Brightnook.Desktop;

/// <summary>SDL's key codes: a key's character, or else its place on the keyboard with a flag.</summary>
internal static class Keys
{
    public const int F11 = Place | 68;

    private const int Place = 1 << 30;

    public static Key? Meaning(int code, bool isShortcut) => code switch
    {
        '\b' => Key.Backspace,
        '\x7F' => Key.Delete,
        '\r' or (Place | 88) => Key.Enter,
        '\t' => Key.Tab,
        '\e' => Key.Escape,
        Place | 74 => Key.Home,
        Place | 77 => Key.End,
        Place | 79 => Key.Right,
        Place | 80 => Key.Left,
        Place | 81 => Key.Down,
        Place | 82 => Key.Up,
        'a' when isShortcut => Key.SelectAll,
        'c' when isShortcut => Key.Copy,
        'v' when isShortcut => Key.Paste,
        'x' when isShortcut => Key.Cut,
        _ => null,
    };
}
