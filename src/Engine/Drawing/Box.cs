/*
 * Paints a node's rectangle as one round-cornered shape; drawing and the test for what it hides
 * use the same limited radius, so they agree on its outline.
 */
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Fills its node's rectangle with one colour: a veil, a bar, a plain panel.</summary>
public sealed class Box : Renderer
{
    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    public override Rect LocalBounds => Node.Rect;

    internal override Appearance? Appearance => new(null, null, Color, default, Node.Rect, new(CornerRadius, (int)Masking, 0, 0));

    internal override bool Hides(DrawContext context, SKRect part) =>
        Masking == Masking.None && context.Fills(Node.Rect, Color, Radius, part);

    protected internal override void Draw(DrawContext context)
    {
        var paint = context.Brush(Color);
        // Square corners on an unturned canvas are drawn without smoothing.
        paint.IsAntialias = CornerRadius > 0 || context.IsTurned;
        context.Canvas.DrawRoundRect(Node.Rect.ToSkia(), Radius, Radius, paint);
    }

    /// <summary>
    /// Limited to half the shorter side: a CornerRadius of 40 on a 100 by 20 node gives 10.
    /// </summary>
    private float Radius => MathF.Min(CornerRadius, MathF.Min(Node.Size.X, Node.Size.Y) / 2);
}
