namespace Brightnook.Games.Drawing;

public enum ToolRole
{
    Brush,
    PatternBrush,
    Bucket,
    Eraser,
}

/// <summary>One tool on the shelf, with the paint that it was last dipped in.</summary>
/// <param name="mask">The picture of the mark that it makes; the bucket has none.</param>
public sealed class Tools(ToolRole role, string? mask) : Component
{
    public ToolRole Role => role;

    /// <summary>Whether its paint is chosen on the colour strip.</summary>
    public bool UsesStrip => role is ToolRole.Brush or ToolRole.PatternBrush;

    /// <summary>The mark, square.</summary>
    public Bristles? toolDraw { get; } = mask is null ? null : new Bristles(Texture.From(Assets.Sprite(mask)));
    public int Size => toolDraw?.Width ?? 0;
    public int ColorCode { get; private set; } = -1;
    public Paint Paint { get; private set; } = Paint.White;

    public void onColor(int index, Paint paint)
    {
        if (index == ColorCode)
            return;
        (ColorCode, Paint) = (index, paint);
        foreach (var shape in Node.GetAll<PaintedShape>())
            shape.Show(paint);
        Node["Icon"].Punch(Property.Rotation, 10);
    }

    public void HandleTargetedToolAnimation(bool select) => Node.Get<Animator>().SetBool("isSelect", select);
}
