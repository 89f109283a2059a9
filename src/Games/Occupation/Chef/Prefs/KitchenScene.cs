/*
 * Builds the node tree of the kitchen in one expression and hands the job its handles on it. The
 * tree is laid out first, with `As(out ...)` catching the nodes that are needed again; the `Set`
 * callback at the end then fills the fields of `job` and puts the pictures into their starting
 * state. The job receives most nodes in arrays, so the order of those arrays and of the children
 * under "Contents" carries meaning, and the counts 8, 11 and 4 in the callback depend on it.
 */
namespace Brightnook.Games.Occupation;

/// <summary>
/// The kitchen: a stove with a frying pan, a box of four ingredients with a picture of each being poured, the dish in its layers, a
/// spoon, and the panel from which the pan and the box are first put in their places.
/// </summary>
internal static class KitchenScene
{
    private const string Art = "Occupation/Chef/";
    private const float Grey = 0.45f;

    /// <summary>
    /// The pan's centre, from which flame, handle, contents, bubbles, steam, pour, sparkles, PlaceA
    /// and HintTo are placed, so they move with it. The stove and knob have positions of their own,
    /// and so has the box: its (-1300, 200) is repeated in HintFrom, and its x in PlaceB.
    /// </summary>
    private static readonly Vec2 PanAt = (300, -330);

    public static Node Build(ChefControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "kitchen"),
        Picture("Stove", Art + "stove", (300, -560)),
        Picture("Knob", Art + "knob", (-100, -800), (160, 160)).As(out Node knob),
        Picture("Flame", Art + "flame", PanAt + (0, -120), (700, 200)).As(out Node flame),
        Picture("Pan", Art + "pan", PanAt, (1100, 420)).ActiveZone(margin: 40).As(out Node pan),
        Picture("Handle", Art + "pan-handle", PanAt + (760, 40), (600, 140)).As(out Node handle),
        new Node("Contents", at: PanAt + (0, 20))
        {
            new Node("Oil") { Picture("Sheen", Art + "oil-sheen", default, (760, 200)) },
            new Node("Spagetti") { Enumerable.Range(0, 4).Select(i => Picture($"Strand{i}", Art + $"strand{i % 2}", (-240 + 160 * i, 10), (260, 160))) },
            new Node("Tomato") { Enumerable.Range(0, 4).Select(i => Picture($"Chunk{i}", Art + "chunk", (-270 + 180 * i, -20 + 30 * (i % 2)), (130, 110))) },
            new Node("Butter") { Picture("Pat0", Art + "butter", (-60, 0), (150, 110)), Picture("Pat1", Art + "butter", (120, 20), (130, 100)) },
            Enumerable.Range(1, 3).Select(stage => Picture($"Dish{stage}", Art + $"dish{stage}", default, (800, 260))),
        }.As(out Node contents),
        Picture("Bubbles", Art + "bubbles", PanAt + (0, 200), (700, 300)).With(new Wobble { Lift = 20, Seconds = 0.8f }).Hidden().As(out Node bubbles),
        Picture("Steam", Art + "steam", PanAt + (0, 420), (800, 500)).With(new Wobble { Lift = 40, Grow = 0.05f, Seconds = 1.6f }).As(out Node steam),
        new Node("Box", at: (-1300, 200))
        {
            Picture("Crate", Art + "crate", (0, -180), (900, 560)),
            Picture("Oil", Art + "oil", (-300, 40), (220, 380)).HitZone(margin: 20),
            Picture("Spagetti", Art + "spaghetti-pack", (-90, 0), (200, 380)).HitZone(margin: 20),
            Picture("Tomato", "stock/tomato", (130, -40), (240, 240)).HitZone(margin: 20),
            Picture("Butter", "stock/butter", (330, -60), (220, 220)).HitZone(margin: 20),
        }.As(out Node box),
        new Node("Pour", at: PanAt)
        {
            Picture("Oil", Art + "oil", (150, 520), (260, 440)).With(Picture("Stream", Art + "oil-stream", (-150, -260), (120, 360))).Hidden(),
            Picture("Spagetti", Art + "spaghetti-fall", (0, 800), (500, 300)).Hidden(),
            Picture("Tomato", Art + "tomato-fall", (0, 800), (500, 260)).Hidden(),
            Picture("Butter", Art + "butter-fall", (0, 800), (260, 200)).Hidden(),
        }.As(out Node pour),
        Picture("Spoon", Art + "wooden-spoon", (1200, 500), (300, 700)).HitZone(margin: 30).Hidden().As(out Node spoon),
        new Node("Done", at: PanAt + (0, 150))
        {
            Enumerable.Range(0, 5).Select(i => Picture($"Sparkle{i}", "Kit/sparkle", Vec2.FromAngle(10 + 40 * i) * (520, 320), (110, 110))
                .With(new Wobble { Grow = 0.3f, Tilt = 20, Seconds = 0.7f + 0.1f * i })),
        }.Hidden().As(out Node done),
        new Node("Play")
        {
            new Node("ChoosePanel", at: (1250, -600))
            {
                // These positions are relative to the panel, so the pan's picture stands at (1250
                // - 230, -600) = (1020, -600) within "Play". The board comes last in the list but
                // is set to `Layer.Low`, which keeps it beneath the two items.
                Picture("ItemPan", Art + "pan-whole", (-230, 0), (480, 260)).HitZone(margin: 30),
                Picture("ItemBox", Art + "crate", (290, 0), (380, 240)).HitZone(margin: 30),
                Panel("Board", default, (1100, 560), Palette.Paper).Set(board => board.Layer = Layer.Low),
            },
        },
        Picture("PlaceA", "Occupation/Common/place", PanAt, (500, 500)).ActiveZone(margin: 0).As(out Node placeA),
        Picture("PlaceB", "Occupation/Common/place", (-1300, 0), (500, 500)).ActiveZone(margin: 0).As(out Node placeB),
        new Node("HintFrom", at: (-1300, 200)),
        new Node("HintTo", at: PanAt),
        new Node("Frying") { new AudioSource { Clip = Assets.Clip(Art + "Audio/Frying"), Loop = true } }.As(out Node frying),
    }.Set(root =>
    {
        // The first eight are what the loop below greys; steam and the second flame come after
        // them so that `Take(8)` passes them by. The flame stands at 1 and at 9, both entries
        // being the same Image, so a colour set through one shows in the other. "Oil", "Spagetti",
        // "Tomato" and "Butter" also name groups in "Contents", and pictures in "Pour", hence the
        // lookup through `box`.
        var renderers = new[] { pan, flame, root["Box/Crate"], handle, box["Oil"], box["Spagetti"], box["Tomato"], box["Butter"], steam, flame };
        job.storeSprite = [.. renderers.Select(node => node.Get<Image>())];
        job.storeTrans = [contents, box, knob, spoon, bubbles, pour, done];
        job.hintTrans = [root["HintFrom"], root["HintTo"]];
        // Flattens the contents into single pictures in child order: a dish stands for itself, an
        // ingredient group for its pieces. That gives the sheen at 0, the strands at 1 to 4, the
        // chunks at 5 to 8, the butter at 9 and 10, and the three dishes at 11 to 13.
        job.spagettiSprite = [.. contents.Children.SelectMany(part => part.Name.StartsWith("Dish") ? [part] : part.Children).Select(part => part.Get<Image>())];
        job.fryingAudio = frying.Get<AudioSource>();
        // In the order of the panel's items: 0 is the pan's place, 1 the box's.
        job.choicePlaces = [placeA, placeB];

        // Until they are put in place, the pan and the box and what lies in it are grey, and take no finger.
        foreach (var picture in job.storeSprite.Take(8))
            picture.Color = new Color(Grey, Grey, Grey, 0.6f);
        // The spoon is hidden as well as deaf, so showing it does not yet let it be picked up. The
        // panel's two items and the two places are not in this list and keep their colliders as
        // built.
        foreach (var node in new[] { pan, box["Oil"], box["Spagetti"], box["Tomato"], box["Butter"], spoon })
            node.Get<Collider>().Enabled = false;
        // 11 = 1 sheen + 4 strands + 4 chunks + 2 pats, so only the dishes turn transparent.
        // Adding or removing a piece of an ingredient shifts this number.
        foreach (var layer in job.spagettiSprite.Skip(11))
            layer.Color = Color.White.WithAlpha(0);
        steam.Get<Image>().Color = Color.White.WithAlpha(0);
        // The four ingredient groups are switched off as nodes, while the dishes after them stay
        // active and are unseen only through their alpha. An ingredient therefore appears by
        // `Active`, a dish by its colour.
        foreach (var part in contents.Children.Take(4))
            part.Active = false;
    });
}
