using System.Globalization;
using System.Text;

namespace Brightnook.Engine;

/// <summary>A string with a caret and a selection, and the edits that a keyboard makes to them. No edit splits a character.</summary>
internal struct TextEditor()
{
    public string Value { get; private set; } = "";

    /// <summary>The longest value that typing and pasting can make; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Multiline { get; set; }

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    private int mark;

    public readonly int SelectionStart => Math.Min(Caret, mark);
    public readonly int SelectionEnd => Math.Max(Caret, mark);
    public readonly bool HasSelection => Caret != mark;
    public readonly string Selection => Value[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole value and puts the caret at its end.</summary>
    public void Reset(string value)
    {
        Value = value;
        MoveTo(value.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = CharacterStart(Value, Math.Clamp(index, 0, Value.Length));
        if (!select)
            mark = Caret;
    }

    /// <summary>Carries out a key that needs neither the clipboard nor the layout; any other does nothing.</summary>
    public void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left:
                MoveTo(HasSelection && !shift ? SelectionStart : Caret - 1, shift);
                break;
            case Key.Right:
                MoveTo(HasSelection && !shift ? SelectionEnd : AfterCaret, shift);
                break;
            case Key.Home or Key.Up:
                MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                MoveTo(Value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (!HasSelection)
                    MoveTo(key == Key.Delete ? AfterCaret : Caret - 1, select: true);
                DeleteSelection();
                break;
            case Key.Enter:
                Insert("\n");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
        }
    }

    public void SelectAll()
    {
        mark = 0;
        Caret = Value.Length;
    }

    /// <summary>Puts as much of the text as fits in place of the selection, leaving out control characters.</summary>
    public void Insert(string text)
    {
        text = Printable(text);
        var kept = Value.Length - (SelectionEnd - SelectionStart);
        if (MaxLength > 0 && kept + text.Length > MaxLength)
            text = text[..CharacterStart(text, Math.Max(0, MaxLength - kept))];
        if (text.Length > 0)
            ReplaceSelection(text);
    }

    public void DeleteSelection() => ReplaceSelection("");

    private readonly int AfterCaret => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Value = string.Concat(Value.AsSpan(0, start), text, Value.AsSpan(SelectionEnd));
        Caret = mark = start + text.Length;
    }

    private readonly string Printable(string text)
    {
        var printable = new StringBuilder(text.Length);
        foreach (var letter in text)
            if (!char.IsControl(letter) || (Multiline && letter == '\n'))
                printable.Append(letter);
        return printable.ToString();
    }

    /// <summary>
    /// Where the character that holds the index begins; a letter with its accents counts as one, as does a surrogate pair.
    /// </summary>
    private static int CharacterStart(string text, int index)
    {
        var start = 0;
        while (start < text.Length)
        {
            var next = start + StringInfo.GetNextTextElementLength(text, start);
            if (next > index)
                break;
            start = next;
        }
        return start;
    }
}
