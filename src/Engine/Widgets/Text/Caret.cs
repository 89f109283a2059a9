namespace Brightnook.Engine;

/// <summary>
/// Draws an input field's blinking caret and its selection over its text, and scrolls that text to keep the caret in view.
/// </summary>
internal sealed class Caret(Text text) : Renderer
{
    private const float BlinkSeconds = 0.53f;
    private const float WidthInEms = 0.07f;

    private static readonly Color Highlight = Color.Hex(0x00A6ED, 0.3f);

    private int index;
    private int selectionStart;
    private int selectionEnd;
    private float movedAt;

    public override Rect LocalBounds => Node.Rect;

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vec2 worldPoint) => text.Layout.CharacterAt(Node.ToLocal(worldPoint) - (text.Scroll ?? Vec2.Zero));

    /// <summary>The position nearest to straight below the caret, or above it for a negative number of lines.</summary>
    public int IndexLinesAway(int lines)
    {
        var layout = text.Layout;
        return layout.CharacterAt((layout.CaretAt(index).X, layout.MiddleOf(layout.LineOf(index) + lines)));
    }

    public void Follow(in TextEditor editor, bool focused)
    {
        (index, selectionStart, selectionEnd, movedAt) = (editor.Caret, editor.SelectionStart, editor.SelectionEnd, Clock.Time);
        Enabled = focused;
        text.Scroll = focused ? ScrollToCaret() : Vec2.Zero;
    }

    protected internal override void Draw(DrawContext context)
    {
        var saved = context.Canvas.SaveCount;
        text.EnterScrolled(context);
        if (selectionStart < selectionEnd)
            DrawSelection(context, text.Layout);
        else if ((int)((Clock.Time - movedAt) / BlinkSeconds) % 2 == 0)
            context.Canvas.DrawRect(Bar(text.Layout).ToSkia(), context.Brush(text.Color));
        context.Canvas.RestoreToCount(saved);
    }

    private void DrawSelection(DrawContext context, TextLayout layout)
    {
        for (var line = layout.LineOf(selectionStart); line <= layout.LineOf(selectionEnd); line++)
        {
            var left = layout.XOf(line, Math.Max(selectionStart, layout.Lines[line].Start));
            var right = layout.XOf(line, Math.Min(selectionEnd, layout.Lines[line].End));
            var band = new Rect(left, layout.MiddleOf(line) - layout.LineHeight / 2, right - left, layout.LineHeight);
            context.Canvas.DrawRect(band.ToSkia(), context.Brush(Highlight));
        }
    }

    private Rect Bar(TextLayout layout)
    {
        var middle = layout.CaretAt(index);
        return new Rect(middle.X, middle.Y - layout.LineHeight / 2, layout.Size * WidthInEms, layout.LineHeight);
    }

    /// <summary>Scrolls no more than brings the caret into view, and never so far as to leave room that the words could fill.</summary>
    private Vec2 ScrollToCaret()
    {
        var (box, bar) = (Node.Rect, Bar(text.Layout));
        var words = text.Layout.Bounds.Union(bar);
        var filling = Rect.FromCorners(Vec2.Min(box.Max - words.Max, Vec2.Zero), Vec2.Max(box.Min - words.Min, Vec2.Zero));
        var scroll = Rect.FromCorners(box.Min - bar.Min, box.Max - bar.Max).Clamp(filling.Clamp(text.Scroll ?? Vec2.Zero));
        return text.Wrap ? scroll : scroll with { Y = 0 };
    }
}
