namespace Brightnook.Games.VAD;

/// <summary>
/// The props that move by themselves, each with its <see cref="VADAnim"/> and its code: the rays in the lobby, and one or two beside
/// each animal in its home, which show with the animal's slot, so that little moves at once. Between them they use every code from 0
/// to 14.
/// </summary>
internal static class Scenery
{
    private const string Art = "VAD/Props/";

    public static Node Lobby() => new("Props")
    {
        Prop("Rays", "rays", (0, 780), 2, scale: 1.1f),
        // The bee hovers a while and holds still between, since a frame in which anything moves costs the frame's drawing.
        Figure("Bee", Art + "bee", (-1500, 430), 0.9f).With(new Wobble { Lift = 25, Tilt = 6, Seconds = 1.4f, Pause = 3.5f }),
    };

    /// <summary>What moves beside an animal's home, in the slot's own place.</summary>
    public static Node Near(Animal animal) => new("Props")
    {
        animal.Name switch
        {
            "cow" => [Prop("Fly", "fly", (250, 250), 8, scale: 0.8f), Prop("Straw", "straw2", (-460, -300), 13, scale: 0.8f)],
            "horse" => [Prop("Flower", "pot-flower", (300, -120), 9, scale: 0.7f)],
            "mouse" => [Glint((190, 20), 90)],
            "cat" => [Prop("Straw", "straw2", (-430, -290), 13, scale: 0.8f)],
            "hen" => [Prop("Grass", "grass-butterfly", (-390, -330), 0, scale: 0.8f)],
            "dog" => [Prop("Tulips", "tulips-ladybug", (-400, -120), 6, scale: 0.8f)],
            "rabbit" => [Prop("Grass", "grass2", (-380, -320), 13, scale: 0.8f), Prop("Sapling", "sapling", (-420, 40), 14, scale: 0.5f)],
            "pig" => [Prop("Bubbles", "bubbles", (0, -200), 7, scale: 0.9f)],
            "bear" => Mole(),
            "squirrel" => [Prop("Butterfly", "butterfly-flower", (420, -520), 5, scale: 0.7f)],
            "bird" => [Prop("Butterfly", "butterfly-flower", (-300, -60), 4, scale: 0.6f)],
            "frog" => [Prop("Lilies", "lilies", (-40, -70), 7, scale: 0.9f)],
            "lion" => [Prop("Grass", "flowers3", (720, -650), 12, scale: 0.8f), Prop("Bee", "bee", (-300, 260), 8, scale: 0.6f)],
            "monkey" => [Prop("Vines", "vines", (330, -80), 10, scale: 0.8f)],
            "elephant" => [Prop("Tufts", "tufts-bee", (-560, -200), 11, scale: 0.8f)],
            "giraffe" => [Glint((-230, 320), 90)],
            _ => [],
        },
    };

    /// <summary>A mole looks out of its hill beside the cave and ducks away for good, the first time the bear's home shows.</summary>
    private static Node[] Mole() =>
    [
        new Node("Hole", (520, -230), size: (320, 300))
        {
            new ClipRect(),
            Prop("Mole", "mole", (0, -10), 1, scale: 0.8f),
        },
        Picture("Molehill", Art + "molehill", (520, -330), (300, 160)),
    ];

    /// <summary>
    /// A glint of light that shrinks to a fifth and grows back, every second (code 3). It is made of plain shapes, not a picture:
    /// a picture would be made anew at each size that it passes, and each time the whole screen drawn again.
    /// </summary>
    private static Node Glint(Vec2 at, float size)
    {
        Node Ray(string name, Vec2 extent, float turn, Color color) =>
            new Node(name, size: extent * size) { new Box(color, MathF.Min(extent.X, extent.Y) * size / 2) }.Set(ray => ray.Rotation = turn);
        var part = new Node("P0")
        {
            Ray("Up", (0.22f, 1), 0, Palette.Yellow),
            Ray("Across", (1, 0.22f), 0, Palette.Yellow),
            Ray("Slant", (0.14f, 0.6f), 45, Palette.Yellow.Paler(0.5f)),
            Ray("Back", (0.14f, 0.6f), -45, Palette.Yellow.Paler(0.5f)),
            Ray("Middle", (0.24f, 0.24f), 0, Color.White),
        };
        return new Node("Sparkle", at) { part }.With(new VADAnim { currentAnim = 3, movableParts = [part] });
    }

    /// <summary>A prop of named parts "P0", "P1"…, moved by code <paramref name="code"/>.</summary>
    private static Node Prop(string name, string picture, Vec2 at, int code, float scale = 1)
    {
        var figure = Figure(name, Art + picture, at, scale);
        var parts = Enumerable.Range(0, 4).Select(i => figure.Find($"P{i}")).TakeWhile(part => part is not null);
        return figure.With(new VADAnim { currentAnim = code, movableParts = [.. parts!] });
    }
}
