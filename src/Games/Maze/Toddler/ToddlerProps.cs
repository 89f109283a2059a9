namespace Brightnook.Games.Maze;

/// <summary>
/// The living things beside a toddler maze, one for each kind of effect. Six stand in each level: one that moves by itself for ever,
/// one that moves by itself once as the maze opens, and four that answer a touch. So every kind is met in two levels or more, and a
/// maze left alone redraws only one small thing.
/// </summary>
internal static class ToddlerProps
{
    private const string Sounds = "Maze/MazeToddler/Sounds/";
    private const string Props = "Maze/MazeToddler/Props/";

    /// <summary>Where the props stand, clear of the widest maze: down the sides.</summary>
    private static readonly Vec2[] Places = [(-1620, 420), (1620, 420), (-1620, -60), (1620, -60), (-1620, -560), (1620, -560)];

    /// <summary>What moves by itself for as long as the maze is open; the frog, which puffs up by half, is drawn small.</summary>
    private static readonly Func<Vec2, Node>[] ForEver =
    [
        at => Spinner(at),
        at => Crossing("Bird", "stock/dove", 8, 800, 200),
        at => Crossing("Plane", "stock/airplane", 12, 930, 220),
        at => Sprite("Snail", "stock/snail", at, 1.2f).With(Effect(18)),
        at => Still("Butterfly", "stock/butterfly", at, 280).With(Effect(21, effect => effect.moveUpDownSpeed = 40)),
        at => Still("Frog", "stock/frog", at, 240).With(Effect(23)),
        at => Puddle(at),
        at => Crossing("Car", "stock/automobile", 27, 690, 260),
    ];

    /// <summary>What moves by itself once, as the maze opens, and then stands still.</summary>
    private static readonly Func<Vec2, Node>[] Once =
    [
        at => Still("Tulip", "stock/tulip", at, 300).With(Effect(2)),
        at => Swing(at, touched: false),
        at => Frames("Sprout", at, ["stock/seedling", "stock/herb", "stock/sunflower"], kind: 25, speed: 0.8f),
    ];

    private static readonly Func<Vec2, Node>[] ByTouch =
    [
        at => Touch(Frames("Egg", at, ["stock/egg", "stock/hatching-chick", "stock/baby-chick"], kind: 0, speed: 0.4f), "hatch"),
        at => Touch(Figure("Bear", "Kit/bear", at, 0.42f).Set(Wave), "wave"),
        at => Touch(Still("Rabbit", "stock/rabbit", at, 320).With(Effect(4)), "boing"),
        at => Swing(at, touched: true),
        at => Touch(Still("Sunflower", "stock/sunflower", at, 340).With(Effect(6)), "spin"),
        at => Touch(Still("Star", "stock/glowing-star", at, 300).With(Effect(7)), "twinkle"),
        at => Touch(Sprite("Stars", "stock/star", at, 1.1f).With(Effect(9)), "twinkle"),
        at => Touch(Still("Ball", "stock/soccer-ball", at, 240).With(Effect(11)), "kick"),
        at => Touch(Still("Slug", "stock/snail", at, 300).With(Effect(13)), "squish"),
        at => Touch(Sprite("Cloud", "Kit/Scenery/cloud", at + (0, 120), 0.5f).With(new BoxCollider((6, 3)), Effect(14)), "whoosh"),
        at => Touch(Still("Balloon", "stock/balloon", at, 300).With(Effect(15)), "rise"),
        at => Touch(Still("Hedgehog", "stock/hedgehog", at, 320).With(Effect(16)), "squeak"),
        at => Sheep(at),
        at => Baseball(at),
        at => Touch(Sprite("Mushroom", "stock/mushroom", at, 0.1f).With(Effect(20)), "pop"),
        at => Burrow(at),
        at => Touch(Still("Twinkle", "stock/star", at, 1).With(Effect(26)).Set(star => star.Size = (300, 300)), "twinkle"),
        at => Touch(Still("Snake", "stock/snake", at, 320).With(Effect(28)), "hiss"),
        at => Touch(FlowerBed(at), "sparkle"),
    ];

    /// <summary>The places of the two that move by themselves, then those of the four that wait for a touch.</summary>
    private static readonly int[] Order = [0, 5, 1, 2, 3, 4];

    public static IEnumerable<Node> For(int level) => Enumerable.Range(0, 6).Select(slot => slot switch
        {
            0 => ForEver[level % ForEver.Length](Places[Order[slot]]),
            1 => Once[level % Once.Length](Places[Order[slot]]),
            _ => ByTouch[(level * 4 + slot - 2) % ByTouch.Length](Places[Order[slot]]),
        })
        .Select((prop, i) => prop.Set(SelfMoving).Set(p => p.Name = $"{p.Name}{i}"));

    private static MazeAnim Effect(int kind, Action<MazeAnim>? set = null)
    {
        var effect = new MazeAnim { currentAnim = kind };
        set?.Invoke(effect);
        return effect;
    }

    /// <summary>A picture on the canvas, its own moving part once its effect is added.</summary>
    private static Node Still(string name, string picture, Vec2 at, float size) => Picture(name, picture, at, (size, size));

    /// <summary>A picture drawn as a sprite, 100 of its pixels a unit, its own moving part once its effect is added.</summary>
    private static Node Sprite(string name, string picture, Vec2 at, float scale) =>
        new Node(name, at, scale: scale * Engine.Sprite.PixelsPerUnit) { new SpriteRenderer(Assets.Sprite(picture)) };

    /// <summary>
    /// Makes the prop the moving part of its own effects that name none. Mended: the props that move by themselves were given their
    /// effect after this was done, so the tulip, the snail, the butterfly and the frog never moved.
    /// </summary>
    private static void SelfMoving(Node node)
    {
        foreach (var effect in node.GetAll<MazeAnim>().Where(effect => effect.movableParts.Count == 0))
            effect.movableParts.Add(node);
    }

    /// <summary>A prop that answers the finger with a sound of its own and its effects.</summary>
    private static Node Touch(Node prop, string sound)
    {
        SelfMoving(prop);
        var touch = new MazeCollideAnim { audioClip = [Assets.Clip(Sounds + sound)] };
        if (!prop.TryGet<Collider>(out _))
            prop.Add(new BoxCollider());
        return prop.With(touch);
    }

    private static Node Crossing(string name, string picture, int kind, float y, float size)
    {
        var prop = Picture(name, picture, (0, y), (size, size)).With(Effect(kind)).Set(SelfMoving);
        return Touch(prop, name == "Car" ? "horn" : "tweet");
    }

    private static Node Spinner(Vec2 at) => new Node("Pinwheel", at)
    {
        Picture("Stick", Props + "pinwheel-stick", (0, -120), (40, 300)),
        Picture("Blades", Props + "pinwheel", (0, 30), (240, 240)).As(out var blades),
        new MazeAnim { currentAnim = 1, movableParts = [blades] },
    };

    private static Node Swing(Vec2 at, bool touched)
    {
        var figure = Figure("Swing", Props + "swing", at, 0.7f);
        var effect = new MazeAnim { currentAnim = touched ? 5 : 10, movableParts = [figure["Seat"]] };
        figure.Add(effect);
        return touched ? Touch(figure.With(new BoxCollider()), "creak") : figure;
    }

    private static Node Puddle(Vec2 at) => new Node("Puddle", at)
    {
        Picture("Water", Props + "puddle", default, (380, 190)),
        new Node("Drop", (0, 10)) { new SpriteRenderer(Assets.Sprite(Props + "ring")) }.As(out var ring),
        new MazeAnim { currentAnim = 24, movableParts = [ring] },
    };

    private static Node Frames(string name, Vec2 at, string[] pictures, int kind, float speed) => new Node(name, at, size: (320, 320))
    {
        new Node("Frames") { pictures.Select((picture, i) => Picture($"{i}", picture, size: (320, 320))) }.As(out var frames),
        new MazeAnim { currentAnim = kind, movableParts = [frames], changeStateSpeed = speed },
    };

    private static void Wave(Node bear)
    {
        bear.Add(new MazeAnim { currentAnim = 3, movableParts = [bear["Body/ArmLeft"], bear["Body/ArmRight"]] });
        bear.Add(new BoxCollider());
    }

    /// <summary>A crow steals the sheep's ball of wool, and the wool comes back.</summary>
    private static Node Sheep(Vec2 at)
    {
        var sheep = new Node("Sheep", at, scale: Engine.Sprite.PixelsPerUnit)
        {
            new Node("Ewe", scale: 0.9f) { new SpriteRenderer(Assets.Sprite("stock/ewe")) },
            new Node("Wool", (0.4f, -0.7f), scale: 0.45f) { new SpriteRenderer(Assets.Sprite("stock/yarn")) }.As(out var wool),
            new Node("Crow", (0.9f, 1.2f), scale: 0.5f) { new SpriteRenderer(Assets.Sprite("stock/bird")) }.As(out var crow),
            new BoxCollider((2.4f, 2.4f)),
        };
        sheep.Add(new MazeAnim { currentAnim = 17, movableParts = [crow, wool] });
        return Touch(sheep, "baa");
    }

    /// <summary>A tap sends the ball up along a curve, and the next brings it back.</summary>
    private static Node Baseball(Vec2 at)
    {
        var side = MathF.Sign(at.X);
        var points = Enumerable.Range(0, 13).Select(i => new Node($"{i}", at + (-side * i * 30, 500 * MathF.Sin(i / 12f * MathF.PI) * 0.6f)));
        var ball = Picture("Ball", "stock/baseball", at, (220, 220)).With(new BoxCollider());
        var path = new Node("Path") { points };
        ball.Add(new MazeAnim { currentAnim = 19, movableParts = [ball], paths = path });
        return new Node("Baseball") { path, Touch(ball, "bat") };
    }

    /// <summary>The turtle slips behind the bush and peeks out again.</summary>
    private static Node Burrow(Vec2 at)
    {
        var burrow = new Node("Burrow", at, scale: Engine.Sprite.PixelsPerUnit)
        {
            new Node("Turtle", (0.3f, 0), scale: 0.8f) { new SpriteRenderer(Assets.Sprite("stock/turtle")) }.As(out var turtle),
            new Node("Bush", (0.9f, -0.3f), scale: 0.6f, order: 1) { new SpriteRenderer(Assets.Sprite("Kit/Scenery/bush")) }.As(out var bush),
            new BoxCollider((2.6f, 2.2f)),
        };
        burrow.Add(new MazeAnim { currentAnim = 22, movableParts = [turtle, bush] });
        return Touch(burrow, "shuffle");
    }

    private static Node FlowerBed(Vec2 at) => new Node("Flowers", at, size: (300, 200))
    {
        Picture("Pink", "Kit/Scenery/flower-pink", (-70, 0), (120, 180)),
        Picture("Yellow", "Kit/Scenery/flower-yellow", (70, 0), (120, 180)),
        new Node("Petals", (0, 60))
        {
            new Particles
            {
                Rate = 40, Loop = true, Shape = ParticleShape.Star, Colors = [Palette.Pink, Palette.Yellow, Color.White],
                Speed = (200, 500), Gravity = 300, Lifetime = (0.6f, 1), Size = (30, 60),
            },
        }.As(out var petals),
        new MazeAnim { currentAnim = 29, movableParts = [petals] },
    };
}
