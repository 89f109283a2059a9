using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// Shows words in its node's rectangle, wrapping and shrinking them to fit. A side of length 0 sets no limit, so on a node without
/// a size the words are simply aligned on its origin.
/// </summary>
public sealed class Text : Renderer
{
    /// <summary>How far accents and tails may reach beyond the lines, in ems.</summary>
    private const float Overhang = 0.25f;

    private SKTypeface? font;
    private float? minFontSize;
    private TextLayout? shown;
    private TextLayout? unbounded;
    private Lettering? lettering;

    public Text(string value = "", float size = 80, Color? color = null, SKTypeface? font = null) =>
        (Value, FontSize, Color, this.font) = (value, size, color ?? Color.Black, font);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    }

    /// <summary>One of <see cref="Fonts"/>. A text with a letter that the font lacks is set in Andika, which has the most.</summary>
    public SKTypeface Font
    {
        get => font ?? Fonts.Andika;
        set => font = value;
    }

    /// <summary>The em in the node's units. A capital is about 0.7 of it high, and a line 1.2.</summary>
    public float FontSize { get; set; }
    public Align Align { get; set; } = Align.Center;
    public bool Wrap { get; set; } = true;

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Shrinks the words, down to <see cref="MinFontSize"/>, until they fit with none broken. It never enlarges them.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>Half of <see cref="FontSize"/> unless set.</summary>
    public float MinFontSize
    {
        get => minFontSize ?? FontSize / 2;
        set => minFontSize = value;
    }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours words. Switch it off for anything that a user wrote.</summary>
    public bool Tags { get; set; } = true;

    /// <summary>How far the outline reaches beyond the letters at <see cref="FontSize"/>; it shrinks and fades with them.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The words stick out of the rectangle, or one had to be broken, even after best fit.</summary>
    public bool Overflows => Scroll is null && Layout.Overflows;

    /// <summary>The font size after best fit.</summary>
    public float ShownFontSize => Layout.Size;

    /// <summary>What the words take up at full size, wrapped to the node's width.</summary>
    public Vec2 PreferredSize =>
        Current(ref unbounded, Request with { MinSize = FontSize, Box = new Rect(0, 0, Node.Size.X, 0) }).Bounds.Size;

    public override Rect LocalBounds => Scroll is null ? Layout.Bounds.Inflated(OutlineWidth + Overhang * Layout.Size) : Node.Rect;

    /// <summary>When set, the words are moved by this much and cut off at the rectangle, as in an input field.</summary>
    internal Vec2? Scroll { get; set; }
    internal TextLayout Layout => Current(ref shown, Request);

    internal override Appearance? Appearance => new(Layout, null, Color, OutlineColor, new Rect(Scroll?.X ?? 0, Scroll?.Y ?? 0, Scroll is null ? 0 : 1, 0),
        new(OutlineWidth, (int)Masking, 0, 0));

    private TextRequest Request => new(Value, Tags, Font, FontSize, BestFit ? MinFontSize : FontSize, LineSpacing, Wrap, Align, Node.Rect);

    private Lettering Lettering
    {
        get
        {
            var layout = Layout;
            var outline = OutlineWidth * layout.Size / FontSize;
            if (lettering?.Layout != layout || lettering.OutlineWidth != outline)
                lettering = new Lettering(layout, outline);
            return lettering;
        }
    }

    protected internal override void Prepare(DrawContext context)
    {
        context.Transform(Matrix3x2.CreateTranslation(Scroll ?? Vec2.Zero));
        Lettering.Prepare(context);
    }

    protected internal override void Draw(DrawContext context)
    {
        var saved = context.Canvas.SaveCount;
        EnterScrolled(context);
        Lettering.Draw(context, Color, OutlineColor);
        context.Canvas.RestoreToCount(saved);
    }

    /// <summary>Goes on in the space of <see cref="Layout"/>; the caller restores the canvas.</summary>
    internal void EnterScrolled(DrawContext context)
    {
        if (Scroll is not { } scroll)
            return;
        context.Canvas.Save();
        context.Canvas.ClipRect(Node.Rect.ToSkia());
        context.Transform(Matrix3x2.CreateTranslation(scroll));
    }

    private static TextLayout Current(ref TextLayout? layout, in TextRequest request) =>
        layout?.Request == request ? layout : layout = new TextLayout(request);
}
