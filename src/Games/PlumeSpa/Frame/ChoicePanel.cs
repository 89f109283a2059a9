namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The panel of choices at the right edge. It slides in, brings its list back to the top, opens for choosing, and slides out when
/// the child confirms. A button row may travel with it from the left.
/// </summary>
public sealed class ChoicePanel : Component
{
    public const float Speed = 1.5f;
    private const float Away = 600;
    private const float RowAway = -1000;
    private const float Width = 560;
    private const float ViewHeight = 1560;
    private const float Cell = 250;

    /// <summary>A row of buttons, pinned to the left edge, that slides in from the left as the panel slides in from the right.</summary>
    public Node? Row { get; set; }

    public Node Confirm => Node["Confirm"];

    /// <summary>In place and open for choosing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The option list, which scrolls when it is taller than the panel.</summary>
    public Node List => Node["List/Content"];

    /// <summary>The panel, out of sight at the right, with its options in two columns and its confirm button hidden.</summary>
    public static Node Build(Action confirm, params IEnumerable<Node> options)
    {
        var items = options.ToList();
        var rows = (items.Count + 1) / 2;
        var list = new Node("Content", size: (Width, rows * Cell)) { Pivot = (0.5f, 1) };
        foreach (var (index, item) in items.Index())
            list.Add(item).Position = ((index % 2 - 0.5f) * Cell, -(index / 2 + 0.5f) * Cell);
        var view = new Node("List", at: (0, ViewHeight / 2 + 20), size: (Width, ViewHeight)) { Pivot = (0.5f, 1) };
        view.Add(list);
        if (rows * Cell > ViewHeight)
            view.Add(new ScrollView { Horizontal = false });
        else
            view.Add(new ClipRect());

        return new Node("PanelSide")
        {
            new Node("Panel", at: (Away, 0))
            {
                new ChoicePanel(),
                Panel("Back", (0, 0), (Width + 40, ViewHeight + 120), Palette.Paper, radius: 70),
                view,
                RoundButton("Confirm", Glyph.Yes, (-Width / 2 - 150, -640), confirm).Hidden(),
            },
        }.Pinned(Align.Right).Set(side => side.X = -Width / 2 - 50);
    }

    /// <summary>Where the row stands from the left edge.</summary>
    private Vec2 RowOffset
    {
        get => Row?.Get<Anchor>().Offset ?? default;
        set
        {
            if (Row is not null)
                Row.Get<Anchor>().Offset = value;
        }
    }

    /// <summary>A round button that shows an option's picture.</summary>
    public static Node Option(string name, Sprite? picture, Action onClick, Color? tint = null) =>
        TileButton(name, default, (230, 230), Palette.Pink.Paler(0.75f), onClick, radius: 115,
            new Node("Picture", size: (170, 170)) { new Image(picture) { KeepAspect = true, Color = tint ?? Color.White } });

    /// <summary>The picture that an option's button shows.</summary>
    public static Image PictureOf(Node option) => option["Face/Picture"].Get<Image>();

    /// <summary>Slides in from the right and brings the list back to its top; <paramref name="opened"/> follows.</summary>
    public void SlideIn(Action opened)
    {
        var (y, rowY) = (Node.Y, RowOffset.Y);
        this.Run(Speed * Clock.Delta, t =>
        {
            Node.Position = (Maths.Lerp(Away, 0, t), y);
            RowOffset = (Maths.Lerp(RowAway, 0, t), rowY);
        }).Then(() =>
        {
            var top = List.Y;
            List.Parent!.GetOrNull<ScrollView>()?.Stop();
            this.Run(Speed * Clock.Delta, t => List.Position = (0, Maths.Lerp(top, 0, t))).Then(() =>
            {
                IsOpen = true;
                opened();
            });
        });
    }

    /// <summary>Slides out to the right from wherever it is; <paramref name="gone"/> follows.</summary>
    public void SlideOut(Action gone)
    {
        IsOpen = false;
        var (y, rowY) = (Node.Y, RowOffset.Y);
        this.Run(Speed * Clock.Delta, t =>
        {
            Node.Position = (Maths.Lerp(0, Away, t), y);
            RowOffset = (Maths.Lerp(0, RowAway, t), rowY);
        }).Then(gone);
    }
}
