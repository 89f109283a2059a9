/*
 * Build lays out the gallery's nodes and wires them to the given SalonGallery, which fills and
 * runs them. It hands over PhotoSlot as a template, the scrolling content as the place for slots,
 * and the preview, which starts hidden as the empty notice does. The game finds the photos and the
 * notice by path, so node names such as "Holder/Photo" and "Empty" must stay in step with it.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The gallery: a wall of framed photos that scrolls, and the preview that shows one large with its two buttons.</summary>
public static class SalonGalleryScene
{
    private const string Art = DressRig.Art;
    /// <summary>
    /// Four slots with three gaps of 60 and a padding of 40 at both sides take 1880 + 180 + 80 =
    /// 2140 of the wall's 2400. The photo inside a slot is about 420 across, which leaves the frame
    /// visible around it.
    /// </summary>
    private const float Slot = 470;

    public static Node Build(SalonGallery game)
    {
        // The method itself is handed over, not a node, so each photo gets a new slot.
        game.photoSlotsOBJ = PhotoSlot;
        var scene = Scene(game,
            Backdrop(Art + "wall"),
            new Node("Wall", (0, -150), size: (2400, 1500))
            {
                new Node("Content", size: (2400, 1500)) { Pivot = (0.5f, 1) }.With(
                    new GridLayout { Cell = (Slot, Slot), Spacing = (60, 60), Columns = 4, FitContent = true, Align = Align.Top, Padding = new Margins(40) }),
                new ScrollView { Horizontal = false },
            },
            Picture("Empty", Art + "photo-frame", (0, -40), (640, 640)).With(Picture("Picture", Art + "photo-empty", size: (360, 360))).Hidden(),
            new Node("Preview", layer: Layer.Top)
            {
                Veil("Shade"),
                new Node("Location", (0, 0))
                {
                    new Node("Holder", size: (1240, 1240))
                    {
                        // The box fills the holder's 1240 and the photo's area takes 1140, so a
                        // white border of at least 50 shows on each side.
                        new Box(Color.White, 30),
                        new Node("Photo", size: (1140, 1140)) { new Image { KeepAspect = true } },
                    },
                },
                RoundButton("Cancel", Glyph.Close, (1100, 400), game.cancelButton, size: 300, color: Palette.Orange),
                RoundButton("Delete", Glyph.Bin, (1100, -300), game.deleteButton, size: 300, color: Palette.Red),
            }.Hidden(),
            BackButton(game.backButton));
        var canvas = scene["Canvas"];
        game.photoParent = canvas["Wall/Content"];
        game.previewDisplay = canvas["Preview"];
        return scene.WithHalfHeight(Salon.HalfHeight);
    }

    /// <summary>A photo in its frame, which fades as a whole while the photo is shown large.</summary>
    private static Node PhotoSlot() => new("Slot", size: (Slot, Slot))
    {
        new Group(),
        new Node("Holder", size: (Slot, Slot))
        {
            new Image(Assets.Sprite(Art + "photo-frame")),
            new Button { HitPadding = 10 },
            new Node("Photo", size: (Slot * 500 / 560, Slot * 500 / 560)) { new Image { KeepAspect = true } },
        },
    };
}
