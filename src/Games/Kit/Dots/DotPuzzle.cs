namespace Brightnook.Games.Kit;

/// <summary>
/// Builds a join-the-dots puzzle: a <see cref="Line"/> on its root, the picture's pale "Promise", the picture "Object" in its own colours,
/// hidden until it is revealed, and the "Dots" in order.
/// </summary>
public static class DotPuzzle
{
    /// <summary>The longest side of a picture's outline.</summary>
    public const float PictureSize = 1540;

    public const float DotSize = 170;

    /// <summary>Where the centres of the dots may lie, around the puzzle's centre: on the easels' cards, every dot stays well inside.</summary>
    public static readonly Vec2 Room = (1560, 1500);

    private const float LineWidth = 22;
    private const float DotReach = 125;

    /// <summary>
    /// A dot for each label on the picture's silhouette, clockwise from the top. The silhouette is as big as <see cref="PictureSize"/>
    /// and <paramref name="room"/> (by default <see cref="Room"/>) allow, and centred.
    /// </summary>
    public static Node OnOutline(string picture, string? sound, IReadOnlyList<string> labels, Vec2? room = null)
    {
        var art = Assets.Artwork(picture);
        var outline = art.Outline();
        var (width, height, fit) = (outline.Bounds.Width, outline.Bounds.Height, room ?? Room);
        var scale = MathF.Min(PictureSize / MathF.Max(width, height), MathF.Min(fit.X / width, fit.Y / height));
        var shift = -outline.Bounds.Center * scale;
        var dots = outline.Scaled(scale).Dots(labels.Count, apart: DotSize * 1.2f).Select(dot => dot + shift);
        var at = shift + art.Sprite.Rect.Center * scale;
        return Build(Picture("Object", picture, at, art.Sprite.Size * scale), dots, labels, sound);
    }

    /// <summary>Dots wherever they are wanted, over any picture that is one image.</summary>
    public static Node Build(Node picture, IEnumerable<Vec2> dots, IReadOnlyList<string> labels, string? sound = null) => new("Puzzle")
    {
        new Line(),
        new AudioSource { Clip = sound is null ? null : Assets.Clip(sound) },
        Promise(picture),
        picture.Set(node => (node.Name, node.Get<Image>().Alpha) = ("Object", 0)),
        new Node("Line") { new LineRenderer { Width = LineWidth, Color = Palette.Orange } },
        new Node("Dots") { dots.Zip(labels, Dot) },
        HintHand.Build(),
    };

    /// <summary>The pale form of the picture, in its place and at its size.</summary>
    private static Node Promise(Node picture)
    {
        var image = picture.Get<Image>();
        return new Node("Promise", picture.Position, size: picture.Size, scale: picture.UniformScale)
        {
            new Image(PalePicture.Of(image.Sprite!)) { KeepAspect = image.KeepAspect },
        };
    }

    private static Node Dot(Vec2 at, string label) => Picture(label, "Kit/Dots/dot", at).With(
        new CircleCollider(DotReach),
        new DotClick(),
        Reading("Label", label, at: (0, 4), size: (122, 130), fontSize: 104));
}
