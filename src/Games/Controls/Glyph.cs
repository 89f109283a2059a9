namespace Brightnook.Games.Controls;

/// <summary>The white signs on round buttons; each is a picture in "Controls/Glyphs".</summary>
public enum Glyph
{
    Back,
    Play,
    Yes,
    Close,
    Next,
    Previous,
    Up,
    Down,
    Replay,
    Undo,
    Home,
    Pause,
    Stop,
    Hint,
    Speaker,
    Music,
    Settings,
    Download,
    Save,
    Camera,
    Bin,
    Lock,
    Plus,
    Minus,
    Edit,
    Star,
    Grid,
}

public static class Glyphs
{
    public static string PictureName(this Glyph glyph) => "Controls/Glyphs/" + glyph.ToString().ToLowerInvariant();

    /// <summary>The colour that a button with this sign has all through the app.</summary>
    public static Color UsualColor(this Glyph glyph) => glyph switch
    {
        Glyph.Back or Glyph.Home or Glyph.Hint or Glyph.Star => Palette.Orange,
        Glyph.Play or Glyph.Yes or Glyph.Replay or Glyph.Save or Glyph.Plus => Palette.Green,
        Glyph.Close or Glyph.Bin or Glyph.Stop => Palette.Red,
        Glyph.Settings or Glyph.Lock or Glyph.Music or Glyph.Camera or Glyph.Grid => Palette.Purple,
        _ => Palette.Blue,
    };
}
