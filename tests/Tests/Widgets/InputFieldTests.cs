/*
 * Types into text fields through a simulated keyboard and pointer, and checks the value, the
 * clipboard and where the edit ends. Each test builds its fields with Field and sends its input
 * through Type, whose small notation mixes key names and plain text. A field has to be tapped
 * first, because the keys go to the one being edited.
 */
namespace Brightnook.Tests.Widgets;

public sealed class InputFieldTests : Table
{
    /// <summary>
    /// Limits count UTF-16 units: after seven digits the emoji needs two and is refused whole, then
    /// 8 still fits and 9 does not. An accented e or an emoji goes with one keystroke.
    /// </summary>
    [Theory]
    [InlineData("Mia|Left|Left|ar|End|!", "Maria!")]
    [InlineData("Mia|Home|Delete|P", "Pia")]
    [InlineData("Mia|+Left|+Left|Cut|Home|Paste|Paste", "iaiaM")]
    [InlineData("Mia|SelectAll|Leo", "Leo")]
    [InlineData("a🙂e\u0301|Backspace|Left|Delete", "a")]
    [InlineData("one\r\n\ttwo", "onetwo")]
    [InlineData("1234567🙂|89", "12345678")]
    [InlineData("Backspace|Delete|Left|Right|Mia|Enter|more", "Mia")]
    public void Keys_edit_whole_characters_within_the_limit(string strokes, string expected)
    {
        var field = Field(0);
        field.MaxLength = 8;
        Tap(field.Node);
        Type(strokes);
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void A_password_is_never_shown_or_copied()
    {
        var field = Field(0);
        field.IsPassword = true;
        Tap(field.Node);
        Type("secret|SelectAll|Copy|Cut");
        // Cut must leave the value alone as well as the clipboard; otherwise the password would be
        // gone.
        Assert.Equal(("secret", "••••••", ""), (field.Value, field.Label!.Value, Keyboard.Clipboard.Text));
        Assert.False(field.Placeholder!.Active);
    }

    [Fact]
    public void Tab_skips_fields_out_of_reach_and_a_press_elsewhere_ends_the_edit()
    {
        var (first, covered, last) = (Field(300), Field(0), Field(-300));
        Canvas.Add(new Node("Cover", size: (900, 200)) { new HitArea() });
        var ended = new List<string>();
        first.EditEnded += ended.Add;

        Tap(first.Node);
        // Tab passes over the covered field to the last one, and Shift+Tab returns to the first,
        // where c replaces the a because arriving by Tab selects the whole value.
        Type("a|Tab|b|+Tab|c");
        Tap((1500, 0));
        Type("d");

        Assert.Equal(("c", "", "b"), (first.Value, covered.Value, last.Value));
        Assert.Equal(["a", "c"], ended);
    }

    [Fact]
    public void A_long_value_scrolls_under_the_caret_and_the_pointer_finds_its_letters()
    {
        var field = Field(0);
        // The start looks like markup but has to be treated as plain letters, both when drawn and
        // when the pointer looks for a position.
        var value = "<color=#FF0000>" + new string('m', 30) + "xyz";
        Tap(field.Node);
        Type(value);
        // The field ends at 400, so this tap lands behind the last letter only if the text has
        // scrolled. Home scrolls back, and the short drag then selects just the first letter,
        // which the bracket replaces.
        Tap((395, 0));
        Type("!|Home");
        Drag((-398, 0), (-350, 0));
        Type("[");
        Assert.Equal($"[{value[1..]}!", field.Value);
    }

    private InputField Field(float y) => new Node("Field", (0, y), size: (800, 160))
    {
        new Node("Text", size: (800, 160)) { new Text { Align = Align.Left }.As(out var label) },
        new Node("Placeholder").As(out var placeholder),
        new InputField { Label = label, Placeholder = placeholder },
    }.Clone(Canvas).Get<InputField>();

    /// <summary>Key names, with a plus for Shift, and text, between bars.</summary>
    private void Type(string strokes)
    {
        foreach (var stroke in strokes.Split('|'))
        {
            // A stroke that matches a key name exactly is pressed and anything else is typed, so a
            // word such as Left cannot be entered as text.
            if (Enum.GetNames<Key>().Contains(stroke.TrimStart('+')))
                Keyboard.Press(Enum.Parse<Key>(stroke.TrimStart('+')), stroke[0] == '+');
            else
                Keyboard.Type(stroke);
        }
        Run();
    }
}
