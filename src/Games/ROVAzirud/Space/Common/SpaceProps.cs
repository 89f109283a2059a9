namespace Brightnook.Games.ROVAzirud;

/// <summary>What every space scene is made of: the drifting sky, the bear on his moon rock, the row of stars, the ship and the panel.</summary>
internal static class SpaceProps
{
    private const string Art = SpaceGame.Art;

    /// <summary>The bear's rock stands on the bottom edge and is 600 high, so that its fall of 600 takes it out of sight.</summary>
    private static readonly Vec2 BarShown = (-1400, -1024);

    /// <summary>The row is under 350 high, so that it is out of sight 400 higher.</summary>
    private static readonly Vec2 StarRowShown = (0, 830);

    private const float SlotSpacing = 250;

    /// <summary>A game's scene, back to front; <paramref name="play"/> lies behind the answers.</summary>
    /// <param name="backdrop">The game's own sky, so that no two games look alike.</param>
    public static Node Build(SpaceGame game, string backdrop, DazuInSpaceAnimations animations, Node choices, IEnumerable<Node> starRows,
        Vec2 shipAt, float shipScale, params Node[] play)
    {
        var rows = starRows.ToArray();
        animations.choices = choices;
        animations.starRow = rows[0];
        game.starBar = rows[0].Get<DazuInSpaceStarAnimation>();
        return Stage(game,
            Backdrop(Art + backdrop),
            Sky().Set(sky => animations.background = sky),
            Twinkles(),
            Glow().As(out game.rotateEffect),
            new Node("Play") { play },
            choices,
            Ship(shipAt, shipScale).Set(ship => game.spaceShip = ship.Get<DazuSpaceshipAnimationControl>()),
            new Node("StarRows") { rows },
            QuestionBar(game).Set(bar => animations.questionBar = bar),
            GameOverPanel.Build(game).Set(panel => game.gameOver = panel.Get<GameOverPanel>()),
            HintHand.Build(idleSeconds: 8, game.NextHint).As(out game.hint),
            BackButton(game.LoadBacktoMain)).With(animations);
    }

    /// <summary>The stars fixed in the backdrop, and planets and stars that drift by in front of them.</summary>
    public static Node Sky() => new("Background")
    {
        new EndlessSky(),
        new Node("Props", layer: Layer.Back)
        {
            Drifter("FarStars1", "stars-far", (-2600, 300), 1.0f),
            Drifter("FarStars2", "stars-far", (800, -350), 1.0f),
            Drifter("FarPlanet1", "planet-far", (-1300, 560), 0.7f),
            Drifter("FarPlanet2", "planet-far-2", (2400, -720), 0.9f),
            Drifter("NearPlanet1", "planet-ringed", (-2900, -620), 1),
            Drifter("NearPlanet2", "planet-moon", (600, -760), 0.9f),
            Drifter("NearRocks", "asteroids", (2300, 250), 1),
        },
    };

    /// <summary>Stars that twinkle here and there in the backdrop.</summary>
    public static Node Twinkles() => new("Twinkles", layer: Layer.Back)
    {
        new Particles
        {
            Rate = 4, Loop = true, PlayWhenShown = true, Prewarm = true, Shape = ParticleShape.Sparkle, Area = (4500, 2048), Speed = (0, 10),
            Lifetime = (1.2f, 2.4f), Size = (30, 60), FadeIn = 0.4f, FadeOut = 0.6f, Colors = [Color.White, Palette.Yellow.Paler()],
        },
    };

    /// <summary>A row of empty slots, each with a gold star that lights when it is earned.</summary>
    public static Node StarRow(string name, int slots) => new Node(name, at: StarRowShown + (0, 400))
    {
        new Node("Slots")
        {
            Enumerable.Range(0, slots).Select(slot => new Node($"{slot + 1}", at: ((slot - (slots - 1) / 2f) * SlotSpacing, 0), size: (220, 220))
            {
                Picture("Slot", Art + "star-slot", size: (220, 220)),
                Picture("Lit", Art + "star-gold", size: (230, 230)).Hidden(),
            }),
        },
    }.Set(row => row.Add(new DazuInSpaceStarAnimation { targets = row["Slots"] }));

    /// <summary>A letter in a glass bubble. Letters of either case share one size of type, so that a small c is plainly smaller than a
    /// big C, and stand on one line.</summary>
    public static Node LetterBubble(string name, Vec2 at, float size = 300) => new(name, at, size: (size, size))
    {
        Picture("Bubble", Art + "bubble", size: (size, size)),
        Reading("Letter", "", at: (0, size * 0.03f), size: (size, size), fontSize: size * 0.72f, Palette.Ink).Set(letter =>
            letter.Get<Text>().BestFit = false),
    };

    /// <summary>The star that flies to the row.</summary>
    public static Node FlyingStar() => new("FlyingStar", layer: Layer.High)
    {
        Picture("Glow", "Kit/glow", size: (420, 420), tint: Palette.Yellow.WithAlpha(0.7f)),
        Picture("Star", Art + "star-gold", size: (230, 230)),
    };

    /// <summary>A ship of the skin given, or of a random one.</summary>
    public static Node Ship(Vec2 at, float scale, int? skin = null, bool isCarousel = false) => new("Spaceship", at, scale)
    {
        new DazuSpaceshipAnimationControl(skin, isCarousel),
        new Node("Trail", at: (-250, -10))
        {
            new Particles
            {
                Rate = 40, Loop = true, PlayWhenShown = true, WorldSpace = true, Shape = ParticleShape.Glow, Direction = 180, Spread = 18,
                Speed = (500, 800), Lifetime = (0.3f, 0.5f), Size = (50, 90), EndScale = 0.2f,
                Colors = [Palette.Yellow, Palette.Orange, Color.White],
            },
        }.Hidden(),
        new Node("Body") { Enumerable.Range(1, DazuSpaceshipAnimationControl.Skins).Select(number => Figure($"Skin{number}", Art + $"ship-{number}")) },
    };

    /// <summary>The glow that turns behind the ship when it has come home.</summary>
    private static Node Glow() => new Node("RotateEffect", at: GameOverPanel.ShipPlace)
    {
        new DazuInSpaceAnimations { currentAnim = 3 },
        Picture("Glow", "Kit/glow", size: (1500, 1500), tint: Palette.Yellow.WithAlpha(0.55f)),
        Picture("Rays", Art + "rays", size: (1700, 1700)).With(new Wobble { Spin = 25 }),
    };

    private static Node QuestionBar(SpaceGame game) => new("QuestionBar", at: BarShown - (0, 600))
    {
        Picture("Rock", Art + "moon-rock", at: (0, 110), size: (760, 230)),
        Figure("Bear", Art + "bear", at: (0, 30), scale: 0.54f).With(new Host().As(out game.bear), new Button(game.PlayBearTalking)),
    };

    private static Node Drifter(string name, string picture, Vec2 at, float scale) =>
        Picture(name, Art + picture, at).Set(prop => prop.UniformScale = scale);
}
