namespace Brightnook.Games.LionGame;

/// <summary>The parts that the lion's templates share.</summary>
internal static class LionProps
{
    public const string Art = "LionGame/";

    /// <summary>Where the lion stands, at the left of every game.</summary>
    public static readonly Vec2 LionSpot = (-1470, -1010);

    /// <summary>The lion host, standing on its feet at the spot.</summary>
    public const float LionScale = 0.95f;

    public static Node LionHost(Vec2? at = null, float scale = LionScale) =>
        Figure("Lion", Art + "lion", at ?? LionSpot, scale).With(new Host { JumpHeight = 140 }, new Lion());

    /// <summary>A card to drag: a white tile with a "Picture" and a voice.</summary>
    public static Node Card(int index, float size = 400) => new Node($"Card{index}", size: (size, size))
    {
        new AudioSource(),
        Picture("Shadow", "Kit/shadow", (0, -size / 2 - 10), (size * 0.9f, size / 5)),
        Plate("Lip", (0, -14), (size, size), Palette.Orange.Darker(0.25f), radius: 70),
        Plate("Tile", default, (size, size), Color.White, radius: 70),
        Picture("Picture", "LionGame/Numbers/1", size: (size * 0.8f, size * 0.8f)),
    }.HitZone(margin: 40);

    /// <summary>A wooden signboard with paper in it, stretched to the size.</summary>
    public static Node Board(Vec2 at, Vec2 size) => new("Board", at, size: size) { new Image(Assets.Sprite(Art + "board")) };

    /// <summary>The question line on a plate at the top.</summary>
    public static Node Title(out Text text, Vec2? at = null, float width = 2600) =>
        Panel("Title", at ?? (250, 860), (width, 230), radius: 115).With(
            Reading("Question", "", at: (0, 4), size: (width - 120, 180), fontSize: 110, Palette.Ink).As(out text));
}
