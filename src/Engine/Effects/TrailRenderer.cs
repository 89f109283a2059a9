using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Draws a tapering tail along the way that its node has come through the world. Hiding the node wipes it.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>World positions, oldest first.</summary>
    private readonly List<(Vec2 At, float Time)> marks = [];

    /// <summary>For how many seconds a place stays part of the tail.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; set; } = 40;

    /// <summary>At the end of the tail.</summary>
    public float EndWidth { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            if (marks.Count < 2)
                return default;
            var bounds = Rect.Centered(marks[0].At, Vec2.Zero);
            foreach (var mark in marks)
                bounds = bounds.Union(Rect.Centered(mark.At, Vec2.Zero));
            return bounds.Transformed(Node.LocalFromWorld()).Inflated(MathF.Max(Width, EndWidth) / 2);
        }
    }

    /// <summary>Wipes the tail, as after putting the node somewhere else.</summary>
    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnCloned() => Clear();

    protected internal override void LateUpdate()
    {
        // The newest mark stays, so that a node that has rested starts its tail from there.
        while (marks.Count > 1 && Clock.Time - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (marks.Count > 0 && marks[^1].At == Node.WorldPosition)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Node.WorldPosition, Clock.Time));
    }

    /// <summary>
    /// A disc at each mark and a band between neighbours, all wound one way, so that they fill as one shape at any corner.
    /// </summary>
    protected internal override void Draw(DrawContext context)
    {
        using var builder = new SKPathBuilder();
        var (from, fromRadius) = (Vec2.Zero, 0f);
        for (var i = 0; i < marks.Count; i++)
        {
            var to = Node.ToLocal(marks[i].At);
            var radius = Maths.Lerp(Width, EndWidth, (Clock.Time - marks[i].Time) / Lifetime) / 2;
            builder.AddCircle(to.X, to.Y, radius, SKPathDirection.Clockwise);
            if (i > 0)
            {
                var side = (to - from).Normalized.Rotated(90);
                builder.MoveTo((from - side * fromRadius).ToSkia());
                builder.LineTo((to - side * radius).ToSkia());
                builder.LineTo((to + side * radius).ToSkia());
                builder.LineTo((from + side * fromRadius).ToSkia());
                builder.Close();
            }
            (from, fromRadius) = (to, radius);
        }
        using var path = builder.Detach();
        context.Canvas.DrawPath(path, context.Brush(Color));
    }
}
