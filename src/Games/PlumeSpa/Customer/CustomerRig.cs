namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The customer's portrait, "Canvas/Customer", built of layers that the steps change one by one. Both scenes place every layer at
/// the same spot, so that what one scene stores lands where the next shows it. The pictures are those of customer 0; each scene
/// gives them the chosen customer's own by name.
/// </summary>
public static class CustomerRig
{
    public const string Art = Salon.Art + "Customer/";

    /// <summary>Hair, fringe and their top layers are drawn at half the size at which they are shown.</summary>
    public const float HairShown = 2;

    public static readonly Vec2 HairAt = (0, 40);
    public static readonly Vec2 HairSize = (1400, 1600);
    public static readonly Vec2 FaceAt = (0, -60);

    /// <summary>Where the eyes are, from the face's middle.</summary>
    public static readonly Vec2 EyeAt = (200, 40);

    /// <summary>The eyes, brows and mouth are shown larger than they are drawn; the eye shadow, which is painted texel by texel, isn't.</summary>
    private const float EyeScale = 1.25f;
    private const float BrowScale = 1.15f;
    private const float MouthScale = 1.35f;

    /// <summary>The make-up scene's portrait: her hair held back by a band, and every layer of the face.</summary>
    public static Node MakeUp() => new("Customer")
    {
        Layer("Hair", Salon.GirlArt(0) + "hair", HairAt).Set(hair => hair.Size = HairSize),
        Layer("Body", Salon.GirlArt(0) + "body", (0, -790)),
        Face(makeUp: true),
    };

    /// <summary>The hair scene's portrait: hair and fringe, each with a top layer, and the places where the steps work on it.</summary>
    public static Node Hair() => new("Customer")
    {
        HairLayer("Hair", "hair_own"),
        Layer("Body", Salon.GirlArt(0) + "body", (0, -790)),
        Face(makeUp: false),
        HairLayer("Fringe", "fringe_own"),
        new Node("Mask", HairAt),
        new Node("Towel", (0, 420)),
        new Node("DecoPlace", (0, 330), size: (1200, 900)),
    };

    /// <summary>The face and everything on it.</summary>
    internal static Node Face(bool makeUp) => new Node("Face", FaceAt).With(
        Layer("Skin", Salon.GirlArt(0) + "face", default),
        makeUp ? Layer("Dirt_1", Art + "dirt-1", (0, -60)) : null,
        makeUp ? Layer("Dirt_2", Art + "dirt-2", (0, -40)) : null,
        new Node("Mask", (0, -40)),
        Layer("Blush", Art + "blush", (0, -170)).Hidden(),
        Brows(makeUp),
        new Node("Eyes", (0, EyeAt.Y))
        {
            Layer("EyeShadow", Salon.GirlArt(0) + "eyeshadow_default_skin", (0, 40)).With(Layer("EyeDeco", null, default).Hidden()),
            Eye("LeftEye", -EyeAt.X),
            Eye("RightEye", EyeAt.X),
        },
        Mouth(makeUp));

    private static Node Brows(bool makeUp) => new("Eyebrown", (0, 200))
    {
        Brow("Left", -EyeAt.X, makeUp).Set(brow => brow.Scale = (-BrowScale, BrowScale)),
        Brow("Right", EyeAt.X, makeUp).Set(brow => brow.Scale = (BrowScale, BrowScale)),
    };

    private static Node Brow(string side, float x, bool makeUp) => new Node(side, (x, 0)).With(
        Layer("Trim", Art + "brow", default),
        makeUp ? Layer("UnTrim_1", Art + "brow-shaggy-1", default) : null,
        makeUp ? Layer("UnTrim_2", Art + "brow-shaggy-2", default).Hidden() : null,
        makeUp ? Layer("UnTrim_3", Art + "brow-shaggy-3", default).Hidden() : null);

    /// <summary>One eye, open and shut. Both show the right eye's pictures, so the left one is its mirror image.</summary>
    private static Node Eye(string name, float x)
    {
        var white = Assets.Sprite(Art + "eye-white");
        var eye = new Node("Eye")
        {
            Layer("White", Art + "eye-white", default),
            new Node("Mask", size: white.Size) { new SpriteMask(white) },
            Layer("EyeBall", Salon.GirlArt(0) + "eye_default", (0, 25)).Set(ball => ball.Get<Image>().Masking = Masking.VisibleInside),
        };
        eye["Mask"].Get<SpriteMask>().Within = eye;
        return new Node(name, (x, 0)).Set(side => side.Scale = (x < 0 ? -EyeScale : EyeScale, EyeScale)).With(
            new Node("Open")
            {
                eye,
                Layer("Line", Art + "eye-line", default),
                new Node("EyeLiner") { Layer("Liner", null, (0, 40)).Hidden() },
                Layer("EyeLash", Art + "lashes", (10, 78)).Hidden(),
            },
            new Node("Close")
            {
                Layer("Lid", Art + "eye-closed", default),
                Layer("EyeLash", Art + "lashes", (10, -20)).Set(lash => lash.Scale = (1, -1)),
            }.Hidden());
    }

    private static Node Mouth(bool makeUp) => new("Mouth", (0, -300), scale: MouthScale)
    {
        new Node("Close")
        {
            makeUp
                ? Layer("CloseMouth", Art + "lips", default, Palette.Pink).With(Layer("Mask", Art + "lips-line", default))
                : Layer("Mouth", Art + "lips", default, Palette.Pink).With(Layer("Mask", Art + "lips-line", default)),
        },
        new Node("Open") { Layer("Inside", Art + "mouth-inside", (0, -10)), Layer("OpenMouth", Art + "mouth-open", (0, -10), Palette.Pink) }.Hidden(),
    };

    /// <summary>A picture at its own size, named as the scenes look for it; one that is yet to be chosen has none.</summary>
    public static Node Layer(string name, string? picture, Vec2 at, Color? tint = null)
    {
        var sprite = picture is null ? null : Assets.Sprite(picture);
        return new Node(name, at, size: sprite?.Size ?? default) { new Image(sprite) { Color = tint ?? Color.White } };
    }

    /// <summary>Hair or fringe, shown at twice its pictures' size, with a top layer of the same size that starts empty.</summary>
    internal static Node HairLayer(string name, string look) =>
        Layer(name, Salon.GirlArt(0) + "Default_Hair/" + look, HairAt).Set(hair => hair.Size = HairSize)
            .With(Layer("Top", null, default).Set(top => top.Size = HairSize).Hidden());

    /// <summary>Every picture that makes up the customer, in the order of the tree.</summary>
    public static IEnumerable<Image> Pictures(Node customer) => customer.Subtree().Select(node => node.GetOrNull<Image>()).OfType<Image>();
}
