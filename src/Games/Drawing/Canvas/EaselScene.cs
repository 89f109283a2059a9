/*
 * Builds the node tree of the painting screen and wires it to its DrawingControl. Build joins the
 * shelf, the paper, the colour strip and the buttons, and the helpers fill the control's public
 * fields through As(out ...) on the way. Clips and components look nodes up by name, such as
 * "Icon", "Tray", "Colors" and "Player", so renaming one means changing its users too.
 */
namespace Brightnook.Games.Drawing;

/// <summary>A painter's table from above: the tools on the left, the paper in the middle and the colours on the right.</summary>
internal static class EaselScene
{
    /// <summary>Canvas units to a pixel of the paper.</summary>
    public const float Zoom = 2;

    private const string Art = "Drawing/Easel/";
    private const float SideX = 1590;

    /// <summary>
    /// The order numbers the tools: Build passes each index to updateTool, which uses it on the
    /// Tools found on the shelf, so entry 0 is in hand at the start. Each name also selects
    /// artwork.
    /// </summary>
    private static readonly (string Name, ToolRole Role)[] ToolSet =
    [
        ("brush", ToolRole.Brush), ("crayon", ToolRole.Brush), ("spray", ToolRole.Brush),
        ("roller", ToolRole.PatternBrush), ("bucket", ToolRole.Bucket), ("eraser", ToolRole.Eraser),
    ];

    /// <summary>
    /// Dividing the half height by Zoom and PixelsPerUnit makes one world unit span PixelsPerUnit
    /// pixels of the paper, which DrawingControl relies on when it turns a brush's size into the
    /// board's margin.
    /// </summary>
    public static Node Build(DrawingControl game) => Scene(game,
        Backdrop(Art + "table"),
        Board(game),
        Column("Tools", at: (-SideX, -185), spacing: 265, ToolSet.Select((tool, index) => Tool(tool.Name, tool.Role, () => game.updateTool(index))))
            .As(out game.toolShelf),
        ColorPanel(game),
        RoundButton("Save", Glyph.Yes, CornerOffset * (-1, 1), game.saveDrawing, size: 300).Pinned(Align.TopRight),
        RoundButton("Clear", Glyph.Bin, at: (SideX, -835), () => game.clearColor(isButton: true), size: 240),
        BackButton(game.saveDrawing)).WithHalfHeight(StageSize.Height / 2 / Zoom / Sprite.PixelsPerUnit);

    /// <summary>
    /// Within the scaler one unit is one paper pixel. "Player" must stay its direct child, because
    /// DrawingControl adds half the paper's size to its position to get a pixel. Its collider is
    /// enabled only while a touch lasts.
    /// </summary>
    private static Node Board(DrawingControl game) => new("DrawingScaler", scale: Zoom)
    {
        new Node("DrawingBorder", size: Painting.Size) { new DrawingBoard(game).As(out game.boundry) },
        Plate("Blank", default, Painting.Size, Color.White, radius: 0).As(out game.drawingPaper),
        new Node("Sheet", scale: Sprite.PixelsPerUnit).As(out game.sheet),
        new Node("Player", order: 3)
        {
            new Body(BodyKind.Kinematic),
            new CircleCollider(1) { Enabled = false },
            StarTrail().As(out game.playerStarTrail),
        }.As(out game.player),
    };

    /// <summary>
    /// World space leaves the stars where they were shed while the probe moves on.
    /// </summary>
    private static Particles StarTrail() => new()
    {
        Rate = 30,
        Loop = true,
        WorldSpace = true,
        Shape = ParticleShape.Star,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Sky],
        Size = (18, 40),
        Speed = (60, 220),
        Lifetime = (0.4f, 0.7f),
        Spin = (-200, 200),
    };

    /// <summary>
    /// The eraser has no "Paint" node as it is never given a colour; the bucket has no mask, so its
    /// Size is 0.
    /// </summary>
    private static Node Tool(string name, ToolRole role, Action pick)
    {
        var art = Assets.Artwork(Art + name);
        return new Node(name, size: (430, 250))
        {
            new Tools(role, role == ToolRole.Bucket ? null : $"Drawing/Marks/{name}"),
            new Button(() =>
            {
                Clicks.Play();
                pick();
            }),
            Selector(
                resting: new AnimationClip("Rest").Move("Icon", (0, 0), 0.2f).Scale("Icon", 0.9f, 0.2f).Fade("Glow", 0, 0.2f),
                selected: new AnimationClip("Lift").Move("Icon", (55, 0), 0.3f, Ease.OutBack).Scale("Icon", 1.1f, 0.3f).Fade("Glow", 1, 0.2f)),
            Plate("Glow", default, (420, 245), Color.White.WithAlpha(0), radius: 90),
            new Node("Icon").With(
                role == ToolRole.Eraser ? null : new Node("Paint") { new PaintedShape(art.Cut("Paint")) },
                new Node("Body") { new Image(art.Cut("Body")) }),
        };
    }

    /// <summary>
    /// The tray starts at 1000, where "Away" ends. Of 2 * 3 + 1 = 7 swatches, the 1200 units of the
    /// strip show five at rest, leaving a spare beyond each end for scrolling.
    /// </summary>
    private static Node ColorPanel(DrawingControl game) => new("Palette", at: (SideX, 0))
    {
        Selector(
            resting: new AnimationClip("Away").Move("Tray", (1000, 0), 0.3f, Ease.InBack),
            selected: new AnimationClip("Out").Move("Tray", (0, 0), 0.35f, Ease.OutCubic)).As(out game.panelAnimator),
        Panel("Tray", at: (1000, 0), size: (380, 1260), radius: 110).With(
            Plate("Chosen", default, (420, DrawingScrollable.Spacing + 16), Palette.Ink, radius: 120),
            Plate("ChosenInside", default, (388, DrawingScrollable.Spacing - 16), Color.White, radius: 104),
            new Node("Strip", size: (380, 1200))
            {
                new ClipRect(),
                new DrawingScrollable(game).As(out game.colorScroll),
                new Node("Colors") { Enumerable.Range(0, 2 * DrawingScrollable.halfMax + 1).Select(_ => Swatch()) },
            }),
    };

    /// <summary>
    /// Each swatch owns its PaintedShape, which is repainted when the strip reuses it for another
    /// code.
    /// </summary>
    private static Node Swatch()
    {
        var art = Assets.Artwork(Art + "swatch");
        return new Node("Color") { new PaintedShape(art.Cut("Paint")), new Node("Body") { new Image(art.Cut("Body")) } };
    }

    /// <summary>Two states that follow the flag "isSelect".</summary>
    private static Animator Selector(AnimationClip resting, AnimationClip selected) => new Animator(resting, selected)
        .Go(resting.Name, selected.Name, When.Flag("isSelect"))
        .Go(selected.Name, resting.Name, When.Flag("isSelect", false));
}
