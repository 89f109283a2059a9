namespace Brightnook.Games.Controls;

/// <summary>
/// The words that scenes are written in. Each gives a node, placed in canvas units, that <c>With</c>, <c>As</c> and <c>Set</c> adjust.
/// Every game file sees them without a prefix.
/// </summary>
public static partial class Ui
{
    /// <summary>A scene's root "GameManager" with its controller, the "Main Camera", and the "Canvas" that holds the content.</summary>
    public static Node Scene(Component controller, params ReadOnlySpan<Part> content) => new("GameManager")
    {
        controller,
        new Node("Main Camera") { new Camera() },
        new Node("Canvas") { new Canvas() }.With(content),
    };

    /// <summary>Changes how much of the world a scene's camera sees; the canvas looks the same either way.</summary>
    public static Node WithHalfHeight(this Node scene, float halfHeight) =>
        scene.Set(root => root["Main Camera"].Get<Camera>().HalfHeight = halfHeight);

    /// <summary>A picture of the whole canvas, behind everything else.</summary>
    public static Node Backdrop(string picture) =>
        new("Backdrop", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Image(Assets.Sprite(picture)) };

    /// <summary>A picture at the size at which it was drawn, or fitted into <paramref name="size"/>.</summary>
    public static Node Picture(string name, string picture, Vec2 at = default, Vec2 size = default, Color? tint = null) =>
        new(name, at, size: size) { new Image(Assets.Sprite(picture)) { KeepAspect = true, Color = tint ?? Color.White } };

    /// <summary>A picture whose named groups are child nodes that can move.</summary>
    public static Node Figure(string name, string picture, Vec2 at = default, float scale = 1) =>
        Assets.Figure(picture).Set(figure => (figure.Name, figure.Position, figure.UniformScale) = (name, at, scale));

    /// <summary>Items side by side, centred on <paramref name="at"/>; <paramref name="spacing"/> is from centre to centre.</summary>
    /// <summary>Items side by side, whose words of one size stay one size.</summary>
    public static Node Row(string name, Vec2 at, float spacing, params IEnumerable<Node> items) =>
        Grid(name, at, int.MaxValue, (spacing, 0), items).With(new OneTextSize());

    public static Node Column(string name, Vec2 at, float spacing, params IEnumerable<Node> items) =>
        Grid(name, at, 1, (0, spacing), items);

    /// <summary>Items in reading order, centred on <paramref name="at"/>, a short last row too. They are placed once.</summary>
    public static Node Grid(string name, Vec2 at, int columns, Vec2 spacing, params IEnumerable<Node> items)
    {
        var grid = new Node(name, at);
        var rows = items.Chunk(columns).ToList();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, item) in row.Index())
                grid.Add(item).Position += new Vec2(x - (row.Length - 1) / 2f, (rows.Count - 1) / 2f - y) * spacing;
        }
        return grid;
    }

    /// <summary>Keeps a child of the canvas near a corner or a side whatever the window's ratio; its position is the offset.</summary>
    public static Node Pinned(this Node node, Align place) => node.With(Anchor.At(place));
}
