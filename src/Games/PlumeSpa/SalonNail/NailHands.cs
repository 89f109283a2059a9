namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The customer's two hands as both nail steps lay them out: the left one as drawn, the right one its mirror image, each a palm and
/// five fingers that stand at their own slant. A finger's node sits at the middle of its nail, so that the zoom can centre on it.
/// </summary>
public static class NailHands
{
    /// <summary>A finger: where its nail's middle lies on the palm, its slant in degrees, and its size beside the middle finger's.</summary>
    public sealed record Digit(string Name, Vec2 At, float Slant, float Scale)
    {
        public bool IsThumb => Name == Thumb;
    }

    public const string Thumb = "Thumb";

    /// <summary>The fingers of the left hand from its little finger to its thumb, which points towards the middle of the table.</summary>
    public static readonly Digit[] Digits =
    [
        new("Little", (-125, 235), 12, 0.82f),
        new("Ring", (-52, 300), 4, 0.93f),
        new("Middle", (25, 318), -2, 1),
        new("Index", (100, 290), -9, 0.95f),
        new(Thumb, (188, 84), -50, 1),
    ];

    /// <summary>Where the hands lie, on either side of the middle, and how much larger than drawn they are shown.</summary>
    public const float HandX = 600;

    public const float HandScale = 1.35f;

    /// <summary>Both hands, each finger built by the step.</summary>
    public static Node Hands(string name, Vec2 at, Func<Digit, Node> finger) => new(name, at)
    {
        Hand("Left", (-HandX, 0), finger).Set(hand => hand.UniformScale = HandScale),
        Hand("Right", (HandX, 0), finger).Set(hand => hand.Scale = (-HandScale, HandScale)),
    };

    /// <summary>A pale sheet behind the hands that hides the room and her face while a finger is close.</summary>
    public static Node Veil() => Plate("Veil", default, (2 * StageSize.Width, 2 * StageSize.Height), Palette.Paper.WithAlpha(0), radius: 0);

    /// <summary>How far into a zoom the veil has become opaque.</summary>
    private const float VeiledAt = 0.4f;

    /// <summary>
    /// The veil under the node as the zoom has it: clear with the hands whole, and opaque from early in the zoom, so that the room
    /// and her face, which stand still under it, need not be drawn again in each frame of the zoom and while a finger is close.
    /// </summary>
    public static void Dim(Node holder, float zoom) => holder["Veil"].Get<Box>().Color = Palette.Paper.WithAlpha(MathF.Min(1, zoom / VeiledAt));

    /// <summary>A nail's picture: the finger's, or the thumb's, which is broader.</summary>
    public static string NailPicture(Digit digit, string kind = "") => NailScene.Art + (digit.IsThumb ? "thumbnail" : "nail") + kind;

    private static Node Hand(string name, Vec2 at, Func<Digit, Node> finger) => new(name, at)
    {
        CustomerRig.Layer("Palm", NailScene.Art + "palm", default).Set(palm => palm.Pivot = (0.5f, 1 - 170 / 520f)),
        Digits.Select(Skin).ToList(),
        Digits.Select(finger).ToList(),
    };

    /// <summary>The finger itself, drawn under its nail so that the nail's node can be an image of its own.</summary>
    private static Node Skin(Digit digit) =>
        CustomerRig.Layer(digit.Name + "Skin", NailScene.Art + (digit.IsThumb ? "thumb" : "finger"), digit.At)
            .Set(skin =>
            {
                skin.Pivot = digit.IsThumb ? (0.5f, 1 - 36 / 240f) : (0.5f, 1 - 34 / 300f);
                skin.Rotation = digit.Slant;
                skin.UniformScale = digit.Scale;
            });

    /// <summary>A finger's node at its nail, turned and sized as its digit.</summary>
    public static Node Place(Node finger, Digit digit)
    {
        finger.Position = digit.At;
        finger.Rotation = digit.Slant;
        finger.UniformScale = digit.Scale;
        return finger;
    }

    /// <summary>
    /// The pose of a zoom that brings a point of the view to the middle of the stage, upright: the view grows five times and turns
    /// against the finger's slant, which a mirrored hand turns the other way.
    /// </summary>
    public static (Vec2 Position, float Rotation) ZoomOnto(Node view, Node finger, Node point, float scale)
    {
        var slant = finger.Rotation % 360;
        if (slant > 180)
            slant -= 360;
        else if (slant < -180)
            slant += 360;
        var angle = finger.Parent!.Name == "Left" ? -slant : slant;
        var (position, oldScale, oldRotation) = (view.Position, view.Scale, view.Rotation);
        (view.Scale, view.Rotation) = ((scale, scale), angle);
        var shift = view.Parent!.ToLocal(StageMiddle(view)) - view.Parent.ToLocal(point.WorldPosition);
        (view.Scale, view.Rotation) = (oldScale, oldRotation);
        view.Position = position;
        return (position + shift, angle);
    }

    /// <summary>The middle of the stage in the world: the canvas's own origin.</summary>
    private static Vec2 StageMiddle(Node node) => node.Root["Canvas"].WorldPosition;
}
