/*
 * Builds the turtle out of separate sprites and returns its finished page. Build makes the pieces,
 * nests the face and the hat under one head node, gathers everything under the Turtle node, and
 * then hands the moving pieces to AnimT and the whole to LetterPage.Build. Places inside the
 * turtle are in small units that its scale of 100 turns into stage units: the head, at 5.07 - 1.07
 * = 4, stands 400 above the turtle's own place.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A turtle on the beach, seen from the front: its head above its shell, a leg at each corner, and a hat.</summary>
internal static class LetterT
{
    private const string Art = "InteractiveAlphabet/T/";

    /// <summary>
    /// Paired by index with LegPlaces: leg k is placed at LegPlaces[k] and keyed at LegRest[k], so
    /// a leg added there needs its entry at the same index here.
    /// </summary>
    private static readonly Vec2[] LegRest = [(-6.5f, -11.3f), (-4, -11.3f), (-1.4f, -11.3f), (-1.65f, -11.3f)];
    private static readonly Vec2[] LegPlaces = [(-3.4f, -2), (-1.3f, -2.3f), (1.3f, -2.3f), (3.4f, -2)];

    public static Node Build()
    {
        Node Piece(string name, Vec2 at) => Assets.SpriteFigure(Art + name).Set(piece => piece.Position = at);

        var legs = LegPlaces.Select((at, k) => LetterPage.KeyedAt(Piece("leg", at).Set(leg => leg.Name = $"Leg{k}"), LegRest[k])).ToArray();
        var holders = new[] { (-1.3f, 0.2f), (1.3f, 0.2f) }.Select((at, i) =>
            new Node(i == 0 ? "EyeLeft" : "EyeRight", at) { Piece("eye", default) }).ToArray();
        var brows = new Node("Brows", at: (0, -2.2f)) { Piece("brow", (-1.3f, 3)), Piece("brow", (1.3f, 3)) };
        var mouth = Piece("mouth", (0, -0.7f));
        var hat = Piece("hat", (0, 1.75f));
        var spark = Piece("spark", (1.6f, 1.6f)).Set(one => one.Active = false);
        var head = new Node("wholebody", at: (0, -1.07f)) { Piece("head", default), holders, brows, mouth, hat, spark };
        var bodySpace = new Node("BodySpace", at: (0, 5.07f)) { head };
        var bottom = LetterPage.KeyedAt(Piece("bottom", (0, -1)), (0.91f, -4.21f));
        var shell = Piece("shell", (0, 0.9f));
        // Hinged at the shell's top, it shuts over the hole that the head went into; swung open, it hangs behind the shell.
        var cover = Piece("cover", (-1.2f, 4.1f)).Set(one => (one.Active, one.Rotation) = (false, -114));
        var neck = Piece("neck", default);
        var scope = Piece("scope", default);
        // The pivot, set to the bottom middle just below, makes the clipped window reach from y
        // 1.2 up to 13.2 in the turtle, so the neck and the scope show only above its lower edge.
        var periscope = new Node("Periscope", at: (0, 1.2f), size: (12, 12)) { new ClipRect(), neck, scope };
        periscope.Pivot = (0.5f, 0);
        LetterPage.KeyedAt(neck, (-2.93f, -8.5f)).Active = false;
        LetterPage.KeyedAt(scope, (-2.93f, -6.86f)).Active = false;
        // Has to follow KeyedAt, which gives the piece a parent of its own; before that, the
        // parent is the Periscope node, and this would move the whole window.
        neck.Parent!.Position = (2.93f, 0.5f);
        scope.Parent!.Position = (2.93f, 2.0f);
        var smoke1 = new Node("smoke1", at: (0, -1.4f)) { Enumerable.Range(0, 6).Select(i => Piece("puff", ((i - 2.5f) * 1.2f, (i % 2) * 0.4f))) };
        var smoke2 = new Node("smoke2", at: (0, 2.2f)) { Piece("puff", (-1.2f, 0)), Piece("puff", (1.2f, 0)) };
        (smoke1.Active, smoke2.Active) = (false, false);
        // The legs and the bottom go in by their parents, the holders that KeyedAt put them in;
        // adding the pieces themselves would leave those holders out of the turtle.
        var turtle = new Node("Turtle", at: (450, -420), scale: 100) { legs.Select(leg => leg.Parent!), bodySpace, cover, bottom.Parent!, shell, periscope, smoke1, smoke2 };
        var lids = holders.Select(holder => LetterPage.Mask(holder[0], (2, 2.3f))).ToArray();
        var animation = new AnimT
        {
            eyeLeft = holders[0][0][0],
            eyeRight = holders[1][0][0],
            eyeLidLeft = lids[0],
            eyeLidRight = lids[1],
            mouth = mouth["Mouth"],
            cover = cover,
            neck = neck,
            scope = scope,
            body = shell,
            bottom = bottom,
            wholebody = head,
            leg = legs,
            smoke1 = smoke1,
            smoke2 = smoke2,
            effect = spark,
            wholeHat = hat,
            eyebrown1 = brows[0],
            eyebrown2 = brows[1],
        };
        return LetterPage.Build("T", animation, Backdrop(Art + "place"), turtle,
            LetterPage.Star((-250, 860)), LetterPage.Star((900, 900), 100), LetterPage.Star((1750, 820), 140));
    }
}
