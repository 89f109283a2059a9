namespace Brightnook.Games.LionGame;

/// <summary>The parts that the lion's templates share.</summary>
internal static class LionProps
{
    public const string Art = "LionGame/";

    /// <summary>Where the lion stands, at the left of every game.</summary>
    public static readonly Vec2 LionSpot = (-1420, -1000);

    /// <summary>The lion host, sitting on its feet at the spot: big enough to be the host of the place, clear of the boards.</summary>
    public const float LionScale = 1.2f;

    /// <summary>The ring of its wand, where bubbles come from, in canvas units.</summary>
    public static Vec2 WandRing => LionSpot + new Vec2(706 - 400, 975 - 596) * LionScale;

    public static Node LionHost(Vec2? at = null, float scale = LionScale) =>
        Figure("Lion", Art + "lion", at ?? LionSpot, scale).With(new Host { JumpHeight = 140 }, new Lion());

    /// <summary>How much larger than drawn the boards' corners, posts and flowers show.</summary>
    private const float Corners = 1.5f;

    /// <summary>How far the signboard's posts reach below its frame, in the picture's units.</summary>
    private const float Posts = 206;

    /// <summary>A card to drag: a thick white tile on its lip, with a "Picture" and a voice.</summary>
    public static Node Card(int index, float size = 400) => new Node($"Card{index}", size: (size, size))
    {
        new AudioSource(),
        Picture("Shadow", "Kit/shadow", (0, -size / 2 - 22), (size * 0.9f, size / 5)),
        Picture("Tile", Art + "card", at: (0, -size * 15 / 400), size: (size, size * 430 / 400)),
        Picture("Picture", "LionGame/Numbers/1", size: (size * 0.8f, size * 0.8f)),
    }.HitZone(margin: 40);

    /// <summary>A wooden signboard with paper in it, standing on two posts; the frame is stretched to the size.</summary>
    public static Node Board(Vec2 at, Vec2 size) =>
        new("Board", at - (0, Posts * Corners / 2), size: size + (0, Posts * Corners)) { new Image(Assets.Sprite(Art + "board")) { CornerScale = Corners } };

    /// <summary>The same frame without posts, for a sheet to draw on.</summary>
    public static Node Frame(string name, Vec2 at, Vec2 size) =>
        new(name, at, size: size) { new Image(Assets.Sprite(Art + "frame")) { CornerScale = Corners } };

    /// <summary>How far the speech bubble's tail reaches below it, towards the lion.</summary>
    private const float Tail = 86;

    /// <summary>The question line in the lion's speech bubble at the top, its tail turned to the lion.</summary>
    public static Node Title(out Text text, Vec2? at = null, float width = 2600) =>
        new Node("Title", at ?? (250, 860), size: (width, 230))
        {
            new Node("Bubble", (0, -Tail / 2), size: (width, 230 + Tail)) { new Image(Assets.Sprite(Art + "bubble")) },
            Reading("Question", "", at: (0, 4), size: (width - 160, 170), fontSize: 104, Palette.Ink).As(out text),
        };
}
