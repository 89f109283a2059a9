namespace Brightnook.Engine;

/// <summary>
/// A box to type in. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away, and Tab passes it on.
/// </summary>
public sealed class InputField : Control, IDragHandler, IKeyHandler
{
    private const char Mask = '•';

    private TextEditor editor = new();
    private Caret? caret;

    /// <summary>The value was changed, by typing or by a script.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>It has lost the keyboard, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the value, which scrolls within this text's rectangle. The field takes it over: read and write the field.</summary>
    public Text? Label { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Shows dots in place of the value, and keeps it off the clipboard.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The longest value that typing and pasting can make; 0 for no limit.</summary>
    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool Multiline
    {
        get => editor.Multiline;
        set => editor.Multiline = value;
    }

    public string Value
    {
        get => editor.Value;
        set
        {
            var before = Value;
            editor.Reset(value);
            Edited(before);
        }
    }

    public bool IsFocused { get; private set; }

    private Keyboard Keyboard => Node.World!.Service<Keyboard>();

    /// <summary>Takes the keyboard, with the whole value selected.</summary>
    public void Focus()
    {
        if (IsFocused || !Accepts)
            return;
        (Keyboard.Focus as InputField)?.Blur();
        (Keyboard.Focus, IsFocused) = (this, true);
        editor.SelectAll();
        Show();
        OnStateChanged();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        (Keyboard.Focus, IsFocused) = (null, false);
        if (Node.IsDestroyed)
            return;
        Show();
        OnStateChanged();
        EditEnded?.Invoke(Value);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!IsFocused || caret is null)
            return;
        editor.MoveTo(caret.IndexAt(pointer.WorldPosition), select: true);
        Show();
    }

    void IKeyHandler.OnText(string text)
    {
        var before = Value;
        editor.Insert(text);
        Edited(before);
    }

    void IKeyHandler.OnKey(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter when !Multiline:
                Blur();
                Submitted?.Invoke(Value);
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Tab:
                Neighbour(shift ? -1 : 1).Focus();
                break;
            default:
                var before = Value;
                Edit(key, shift);
                Edited(before);
                break;
        }
    }

    protected override void OnPressed(Pointer pointer)
    {
        // The place is read first: taking the focus may scroll the words away from under the pointer.
        var index = caret?.IndexAt(pointer.WorldPosition) ?? Value.Length;
        Focus();
        editor.MoveTo(index);
        Show();
    }

    protected override void OnEnable()
    {
        caret ??= Label?.Node.Add(new Caret(Label));
        Show();
    }

    protected internal override void Update()
    {
        foreach (var touch in Pointers.Touches)
        {
            if (touch.JustPressed && touch.Target?.IsWithin(Node) != true)
                Blur();
        }
        if (!Interactable)
            Blur();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        IsFocused = false;
    }

    private void Edit(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Copy or Key.Cut when editor.HasSelection && !IsPassword:
                Keyboard.Clipboard.Text = editor.Selection;
                if (key == Key.Cut)
                    editor.DeleteSelection();
                break;
            case Key.Paste:
                editor.Insert(Keyboard.Clipboard.Text);
                break;
            case Key.Up or Key.Down when Multiline && caret is not null:
                editor.MoveTo(caret.IndexLinesAway(key == Key.Up ? -1 : 1), shift);
                break;
            default:
                editor.Press(key, shift);
                break;
        }
    }

    /// <summary>The next or previous field in the tree that the pointer could reach too.</summary>
    private InputField Neighbour(int step)
    {
        var fields = Node.Root.GetAll<InputField>().Where(other => other == this || other.IsReachable()).ToList();
        return fields[Maths.Wrap(fields.IndexOf(this) + step, fields.Count)];
    }

    private bool IsReachable()
    {
        var centre = Node.ToWorld(Node.Rect.Center);
        return Accepts && Pointers.HitTest(Camera.Main?.WorldToStage(centre) ?? centre)?.IsWithin(Node) == true;
    }

    private void Edited(string before)
    {
        Show();
        if (Value != before && Node is not null)
            Changed?.Invoke(Value);
    }

    private void Show()
    {
        Placeholder?.Active = Value.Length == 0;
        if (Label is null)
            return;
        Label.Value = IsPassword ? new string(Mask, Value.Length) : Value;
        (Label.Tags, Label.BestFit, Label.Wrap) = (false, false, Multiline);
        caret?.Follow(editor, IsFocused);
    }
}
