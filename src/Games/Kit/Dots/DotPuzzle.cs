namespace Brightnook.Games.Kit;

/// <summary>Builds a join-the-dots puzzle: a <see cref="Line"/> on its root, the faint picture "Object", and the "Dots" in order.</summary>
public static class DotPuzzle
{
    public const float PictureSize = 1540;
    public const float DotSize = 170;

    private const float FaintAlpha = 0.25f;
    private const float LineWidth = 22;
    private const float DotReach = 125;

    /// <summary>A dot for each label on the picture's silhouette, clockwise from the top; the silhouette is scaled to the size.</summary>
    public static Node OnOutline(string picture, string? sound, IReadOnlyList<string> labels, float size = PictureSize)
    {
        var art = Assets.Artwork(picture);
        var outline = art.Outline();
        var scale = size / Math.Max(outline.Bounds.Width, outline.Bounds.Height);
        var shift = -outline.Bounds.Center * scale;
        var dots = outline.Scaled(scale).Dots(labels.Count, apart: DotSize * 1.2f).Select(dot => dot + shift);
        var at = shift + art.Sprite.Rect.Center * scale;
        return Build(Picture("Object", picture, at, art.Sprite.Size * scale, Color.White.WithAlpha(FaintAlpha)), dots, labels, sound);
    }

    /// <summary>Dots wherever they are wanted, over any picture.</summary>
    public static Node Build(Node picture, IEnumerable<Vec2> dots, IReadOnlyList<string> labels, string? sound = null) => new("Puzzle")
    {
        new Line(),
        new AudioSource { Clip = sound is null ? null : Assets.Clip(sound) },
        picture.Set(node => node.Name = "Object"),
        new Node("Line") { new LineRenderer { Width = LineWidth, Color = Palette.Orange } },
        new Node("Dots") { dots.Zip(labels, Dot) },
        HintHand.Build(),
    };

    private static Node Dot(Vec2 at, string label) => Picture(label, "Kit/Dots/dot", at).With(
        new CircleCollider(DotReach),
        new DotClick(),
        Reading("Label", label, at: (0, 4), size: (122, 130), fontSize: 104));
}
