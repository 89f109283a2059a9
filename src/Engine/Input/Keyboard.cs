namespace Brightnook.Engine;

/// <summary>The keys and shortcuts that edit text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key, bool shift);
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Hands what is typed to whoever has the focus, in order, during the input phase.</summary>
public sealed class Keyboard : ITickService
{
    private readonly Queue<Action<IKeyHandler>> strokes = new();

    public TickPhase Phase => TickPhase.Input;

    /// <summary>Who is being typed to; what is typed to nobody is dropped.</summary>
    public IKeyHandler? Focus { get; set; }

    /// <summary>The window puts the system's here; until then it is one of the app's own.</summary>
    public IClipboard Clipboard { get; set; } = new OwnClipboard();

    public void Type(string text) => strokes.Enqueue(handler => handler.OnText(text));

    public void Press(Key key, bool shift = false) => strokes.Enqueue(handler => handler.OnKey(key, shift));

    public void Tick()
    {
        // A click that is still on its way may be the one that gives the focus.
        if (!World.Current.Service<Pointers>().IsIdle)
            return;
        while (strokes.TryDequeue(out var stroke))
        {
            if (Focus is { } handler)
                World.Current.Guard(stroke, handler);
        }
    }

    private sealed class OwnClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
