/*
 * Builds the side panel and its slots. Build creates the component and fills its node and text
 * fields, so it must run before prepareScroll, which adds slots through Slot and sets their
 * pictures through Fill. The panel starts inactive at half its width beyond the right edge, where
 * Slide also puts it when shown is 0.
 */
namespace Brightnook.Games.Cooking;

public sealed partial class CookingScrollable
{
    private const float Width = 700;
    private const float TitleHeight = 250;
    private const float SlotPitch = 380;
    private const float ListMargin = 10;
    private const float ItemSize = 350;

    /// <summary>The panel, beyond the right edge of any window.</summary>
    public static Node Build(out CookingScrollable panel)
    {
        panel = new CookingScrollable();
        var list = new Vec2(Width, StageSize.Height - TitleHeight);
        return new Node("SidePanel", layer: Layer.Top)
        {
            new Node("Panel", (Width / 2, 0), size: (Width, StageSize.Height), active: false)
            {
                panel,
                new HitArea(),
                new AudioSource().As(out panel.scrollAudio),
                Picture("Cupboard", Kitchen.Art + "pantry", (-30, 0)),
                new Node("Window", (0, -TitleHeight / 2), size: list)
                {
                    new ClipRect(),
                    new Node("Top", (20, list.Y / 2)) { new Node("Sliding").As(out panel.sliding) },
                }.As(out panel.window),
                Picture("Awning", Kitchen.Art + "awning", (-10, 874)),
                Label("Title", "", (0, 910), (540, 130), fontSize: 96).As(out panel.choiceText),
            },
        }.Pinned(Align.Right);
    }

    private static void Fill(Node slot, Sprite item, Sprite? back)
    {
        var picture = slot["Sprite"].Show(item);
        picture["Back"].Show(back);
        // The longer side becomes 350, so a 700 by 500 picture is halved to 350 by 250. The back
        // is a child and shrinks with it.
        picture.UniformScale = ItemSize / Math.Max(item.Size.X, item.Size.Y);
        picture.Position = -item.Rect.Center * picture.UniformScale;
    }

    /// <summary>
    /// Slots hang down from the window's top: the middle of slot 0 lies at -200, that of slot 1 at
    /// -580.
    /// </summary>
    private Node Slot(int index) => new Node("Button", (0, -ListMargin - SlotPitch * (index + 0.5f)), size: (560, ItemSize))
    {
        new CookingPanelMask(window),
        Picture("Shelf", Kitchen.Art + "slot"),
        Kitchen.Prop("Sprite").Set(item => item.Order = 2).With(Kitchen.Prop("Back").Set(back => back.Order = 1)),
    }.HitZone(margin: 0);
}
