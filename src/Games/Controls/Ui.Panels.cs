namespace Brightnook.Games.Controls;

public static partial class Ui
{
    public static readonly Vec2 CardSize = (820, 1000);

    private const float ShadowDrop = 16;

    /// <summary>A rounded rectangle of one colour.</summary>
    public static Node Plate(string name, Vec2 at, Vec2 size, Color color, float radius = 60) =>
        new(name, at, size: size) { new Box(color, radius) };

    /// <summary>A sheet that floats on its shadow; its "Sheet" is paper unless a colour is given.</summary>
    public static Node Panel(string name, Vec2 at, Vec2 size, Color? color = null, float radius = 90) => new(name, at, size: size)
    {
        Underside("Shadow", (0, -ShadowDrop), size, Palette.Shadow, radius),
        Plate("Sheet", default, size, color ?? Palette.Paper, radius),
    };

    /// <summary>Dims the scene and keeps the finger from it; whatever is put on it stands in front.</summary>
    public static Node Veil(string name, float darkness = 0.6f) => new(name, size: (StageSize.Width, StageSize.Height), layer: Layer.Top)
    {
        new Box(Palette.Ink.WithAlpha(darkness)),
        new HitArea(),
    };

    /// <summary>
    /// A framed picture, "Sprite", of <see cref="CardSize"/>. Art of 730 × 820 fills the frame; any other stands on a pale ground.
    /// </summary>
    /// <param name="caption">A translation key for the name plate, or null for none.</param>
    public static Node Card(string name, string picture, string? caption, Color color, Vec2 at = default)
    {
        Vec2 frame = (820, 910), art = (730, 820), middle = (0, 45), plate = (0, -395);
        var fillsFrame = Assets.Sprite(picture).Size == art;
        return new Node(name, at, size: CardSize).With(
            Picture("Shadow", "Kit/shadow", (0, -545), (740, 150)),
            Underside("Lip", middle - (0, LipHeight), frame, color.Darker(), radius: 125),
            fillsFrame ? null : Plate("Ground", middle, art, color.Paler(), radius: 0),
            fillsFrame ? null : Picture("Halo", "Controls/button-disc", (0, 80), (660, 660), color.Paler(0.9f)),
            Picture("Sprite", picture, fillsFrame ? middle : (0, 80), fillsFrame ? art + (4, 4) : (580, 580)),
            Picture("Frame", "Controls/card-frame", middle, frame, color),
            caption is null ? null : Plate("PlateLip", plate - (0, LipHeight), (690, 170), color.Darker(), radius: 85),
            caption is null ? null : Plate("Plate", plate, (690, 170), Color.White, radius: 85)
                .With(Caption(caption, default, (610, 140), 92)));
    }

    /// <summary>A drop-down that opens downwards.</summary>
    /// <param name="options">Translation keys.</param>
    /// <param name="pictures">A picture for each option, shown at the left of its line in the list.</param>
    public static Node Choice(string name, IReadOnlyList<string> options, Vec2 at, Action<int>? onChange, float width = 800,
        IReadOnlyList<string>? pictures = null)
    {
        const float height = 220, row = 200, margin = 24;
        var listSize = new Vec2(width, options.Count * row + 2 * margin);
        var itemSize = new Vec2(width - 2 * margin, row);
        var mark = Plate("Mark", default, itemSize - (0, 12), Palette.Yellow.Paler(0.4f), radius: 70);
        var picture = new Vec2(row * 1.2f, row * 0.8f);
        var textShift = pictures is null ? 0 : (picture.X + margin) / 2;
        var item = new Node("Item", size: itemSize)
        {
            new Toggle { Mark = mark },
            mark,
            Label("Text", "", (textShift, 0), itemSize - (80 + 2 * textShift, 40), 96),
        }.With(pictures is null ? null : new Node("Picture", (-(itemSize.X - picture.X) / 2 + margin, 0), size: picture) { new Image { KeepAspect = true } });
        var list = Panel("List", (0, -(height + listSize.Y) / 2 - margin), listSize, Color.White).With(
            new Node("Items", size: listSize) { new ColumnLayout { Align = Align.Center }, item });
        return Panel(name, at, (width, height), Palette.Blue, radius: height / 2).With(
            Plate("Inside", default, (width - margin, height - margin), Color.White, radius: height / 2),
            Label("Caption", "", (-height * 0.36f, 0), (width - height * 1.35f, height * 0.75f), 96).As(out Text caption),
            Badge("Arrow", Glyph.Down, ((width - height) / 2, 0), height * 0.8f),
            list.Hidden(),
            new Dropdown(onChange)
            {
                Options = [.. options], Pictures = [.. pictures?.Select(Assets.Sprite) ?? []], Caption = caption, List = list, Item = item,
            },
            new Phrase(options));
    }

    /// <summary>The bottom of a plate that only peeps out from under another; drawing all of it would cost time for nothing.</summary>
    private static Node Underside(string name, Vec2 at, Vec2 size, Color color, float radius)
    {
        var height = Math.Min(size.Y, 2 * radius + LipHeight);
        return Plate(name, at - (0, (size.Y - height) / 2), (size.X, height), color, radius);
    }
}
