namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The customer from head to toe, "Canvas/Customer", for the dressing room. Her head is the hair salon's portrait made small, layer
/// for layer, so that every picture that the earlier scenes stored lands where it did there, and so does the hair salon's capture of
/// the middle of its stage. Below it her body wears what the cupboards put on it, each kind of thing in an image of its own.
/// </summary>
public static class DressRig
{
    public const string Art = Salon.Art + "SalonDress/";

    /// <summary>Where the portrait's middle lies on her, and how small it is shown.</summary>
    public static readonly Vec2 HeadAt = (0, 560);
    public const float HeadScale = 0.38f;

    /// <summary>The hair salon's capture covers the middle of its stage, this square of the portrait.</summary>
    public const float CaptureSide = 2048;

    /// <summary>Her whole height and width, which the drop zone covers.</summary>
    public static readonly Vec2 Reach = (760, 1960);

    /// <summary>Back to front: her hair behind her, her body, what she wears, her face and fringe, and what she wears on her head.</summary>
    private enum Depth { Hair = 1, Figure, Clothes, Face, Fringe, HairDeco, Ornaments }

    /// <summary>The pictures that she wears: a garment fills the frame of its image, an ornament is centred on its place.</summary>
    public static readonly IReadOnlyList<(string Name, Vec2 At, string? Picture)> Worn =
    [
        ("Shoes", (0, -890), Salon.GirlArt(0) + "shoes_plain"),
        ("Bottom", (0, -420), Salon.GirlArt(0) + "bottom_plain"),
        ("Top", (0, 0), Salon.GirlArt(0) + "top_plain"),
        ("Dress", (0, -300), null),
        ("Necklace", (0, 150), null),
        ("Earrings", (0, 430), null),
        ("Head", (0, 850), null),
    ];

    /// <summary>The frames of the garments, which aren't resized when they change.</summary>
    public static readonly IReadOnlyDictionary<string, Vec2> Frames = new Dictionary<string, Vec2>
    {
        ["Shoes"] = (500, 200), ["Bottom"] = (640, 960), ["Top"] = (720, 600), ["Dress"] = (760, 1200),
    };

    public static Node Build()
    {
        var head = new Node("Head", HeadAt, scale: HeadScale)
        {
            CustomerRig.HairLayer("Hair", "hair_own").Set(hair => hair.Order = (int)Depth.Hair),
            CustomerRig.Face(makeUp: false).Set(face => face.Order = (int)Depth.Face),
            CustomerRig.HairLayer("Fringe", "fringe_own").Set(fringe => fringe.Order = (int)Depth.Fringe),
            CustomerRig.Layer("HairDeco", null, default).Set(deco => (deco.Size, deco.Order) = ((CaptureSide, CaptureSide), (int)Depth.HairDeco)).Hidden(),
        };
        UnmaskEyes(head);
        var body = new Node("Body", (0, -40), size: Reach, tag: Tags.ActiveZone, order: (int)Depth.Clothes)
        {
            new BoxCollider(),
            Worn.Select(worn => Place(worn.Name, worn.At, worn.Picture)),
        };
        body["Earrings"].Order = body["Head"].Order = (int)Depth.Ornaments;
        return new Node("Customer")
        {
            CustomerRig.Layer("Figure", Art + "figure", (0, -300)).Set(figure => figure.Order = (int)Depth.Figure),
            head,
            body,
            GroundShadow((0, -960), 700),
        };
    }

    /// <summary>A garment's image at its frame's size; an ornament's, empty and hidden until something is put on.</summary>
    private static Node Place(string name, Vec2 at, string? picture)
    {
        var place = CustomerRig.Layer(name, picture, at + (0, 40));
        if (Frames.TryGetValue(name, out var frame))
            place.Size = frame;
        return picture is null ? place.Hidden() : place;
    }

    /// <summary>
    /// Her eyes look straight ahead here, so the eyeballs need no mask, and the photo, which switches masks off, shows them whole.
    /// </summary>
    private static void UnmaskEyes(Node head)
    {
        foreach (var mask in head.Subtree().Where(node => node.GetOrNull<SpriteMask>() is not null).ToList())
            mask.Destroy();
        foreach (var image in CustomerRig.Pictures(head).Where(image => image.Node.Name == "EyeBall"))
            image.Masking = Masking.None;
    }
}
