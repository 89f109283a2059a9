namespace Brightnook.Games.GameRewards;

/// <summary>
/// The open sea in world units, from the sky over the surface at height 8 to the sand at -13, some 72 units wide: reefs that pale
/// with distance, plants that rock, shoals far off, a boat above, and the submarine that the child drives, which the camera follows.
/// The buttons lie on the canvas in front.
/// </summary>
public static class UnderseaScene
{
    public const string Art = "GameRewards/Undersea";
    public const float HalfHeight = 7;

    /// <summary>The drifting bands repeat in tiles of this width, three side by side, and the sea is three tiles wide.</summary>
    public const float TileWidth = 24;

    private static readonly float[] TileXs = [-TileWidth, 0, TileWidth];

    /// <summary>
    /// The far layers are one and a half tiles wide and lie twice side by side: wider than any view, so that their shapes never
    /// show twice at once.
    /// </summary>
    private static readonly float[] FarXs = [-0.75f * TileWidth, 0.75f * TileWidth];

    /// <summary>
    /// The near reef, the sand, the waves and what the sky holds run the whole sea once, so that the child never sees the same
    /// stretch of them go by twice.
    /// </summary>
    private static readonly float[] Once = [0];

    /// <summary>
    /// The reefs, towers, sand, waves and sky come in pieces, each a picture cropped to what it paints and laid where the whole
    /// layer would lie: the towers one pillar to a picture, the sun or moon and each cloud or cluster of stars one to a picture,
    /// the reefs, the sand and the waves in strips cut off above their highest shape. The water and the sky between them cost no
    /// pixels.
    /// </summary>
    private const int TowerPillars = 7, FarReefStrips = 6, NearReefStrips = 6, SkyPieces = 26, WaveStrips = 6, SandStrips = 6;

    /// <summary>Where the submarine waits: low enough that the reef is in view.</summary>
    private static readonly Vec2 Start = (0, -3.5f);

    public static Node Build() => Build(new UnderseaManagerControl());

    public static Node Build(UnderseaManagerControl game)
    {
        game.seaBGM = Assets.Clip("GameRewards/Music/undersea");
        var lights = new List<SpriteRenderer>();
        var scene = Scene(game,
            new Node("CustomTool", layer: Layer.Controls)
            {
                Anchor.Stretch(),
                AquariumScene.CollectUI().As(out var counter),
                RoundButton("ModeButton", "GameRewards/Day-view/mode", (-CornerOffset.X, CornerOffset.Y), game.modeChange)
                    .Pinned(Align.TopRight).As(out var modeButton),
                RoundButton("AquariumButton", $"{AquariumScene.Art}/tank-button", (-CornerOffset.X - 400, CornerOffset.Y),
                    game.callingAquarium, color: Palette.Blue).Pinned(Align.TopRight),
            },
            HintHand.Build(idleSeconds: 4, game.NextHint).As(out game.hint),
            BackButton(game.backHome)).WithHalfHeight(HalfHeight);

        var sea = new Node("Sea")
        {
            new Node("Sky", layer: Layer.Back, order: 0)
            {
                // The sky's colours change only from top to bottom: a narrow band, stretched across the sea.
                Sprite("Air", "sky", (0, 11.5f)).Set(air => air.Get<SpriteRenderer>().Size = (3 * TileWidth + 4, 7)),
            },
            Pieces("Heavens", "sky", SkyPieces, y: 11.5f, order: 1, Once),
            Gulls(game),
            new Node("Depth", layer: Layer.Back, order: 1)
            {
                // The opaque water below the rays, which carry the water above it, so that no shade is laid over the whole screen.
                Sprite("Water", "depth", (0, -9.15f)).Set(water => water.Get<SpriteRenderer>().Size = (3 * TileWidth + 4, 12.3f)),
            },
            Pieces("FarReef", "reef-far", FarReefStrips, y: -7.5f, order: 2, FarXs),
            Drifting("Rays", "rays", at: (0, 2.5f), offset: 8, order: 3, repeat: 8),
            Pieces("Towers", "towers", TowerPillars, y: -8.6f, order: 3, FarXs),
            Pieces("NearReef", "reef-near", NearReefStrips, y: -10.5f, order: 4, Once),
            new Node("Shoals", layer: Layer.Back, order: 5)
            {
                Shoal("ShoalA", AssetAnimation.FishRight, (-22, -1.5f), "far-coral-1"),
                Shoal("ShoalB", AssetAnimation.FishLeft, (-4, -0.5f), "far-coral-2"),
                Shoal("ShoalC", AssetAnimation.FishRight, (14, -2), "far-coral-1"),
                Shoal("ShoalD", AssetAnimation.FishLeft, (28, -1), "far-coral-2"),
            },
            Drifting("Plankton", "plankton", at: (0, -2), offset: 6, order: 6, repeat: 6),
            Pieces("Waves", "waves", WaveStrips, y: 8.1f, order: 7, Once),
            Boat(lights),
            new Node("Landmarks", layer: Layer.Back, order: 8)
            {
                Sprite("Wreck", "landmark-wreck", (-26, -13.1f)), Sprite("Amphora", "landmark-amphora", (-17.5f, -13.3f)),
                Sprite("Anchor", "landmark-anchor", (-6.5f, -13.3f)), Sprite("Chest", "landmark-chest", (9, -13.4f)),
                Sprite("Arch", "landmark-arch", (28, -13.1f)),
            },
            new Node("Plants", layer: Layer.Back, order: 8)
            {
                Plant("KelpA", "kelp", (-33, -13.2f)), Plant("WeedA", "seaweed-1", (-27, -13.4f)),
                Plant("FanA", "coral-fan", (-21, -13.3f)), Plant("WeedB", "seaweed-2", (-14, -13.5f)),
                Plant("KelpB", "kelp", (-8, -13.2f)), Plant("FanB", "coral-fan-2", (-1, -13.4f)),
                Plant("WeedC", "seaweed-1", (5, -13.5f)), Plant("KelpC", "kelp", (12, -13.2f)),
                Plant("FanC", "coral-fan", (19, -13.3f)), Plant("WeedD", "seaweed-2", (25, -13.5f)),
                Plant("KelpD", "kelp", (31, -13.2f)),
            },
            Pieces("Seabed", "seabed", SandStrips, y: -13.6f, order: 9, Once),
            Glows(lights),
            new Node("Vents", layer: Layer.Back, order: 11) { new float[] { -25, -3, 17 }.Select(Vent) },
        };

        var fishes = new Node("Fishes", order: 20);
        var submarine = Submarine(lights, out var engine, out var surface);
        game.beam = submarine["Light"].Get<SpriteRenderer>();
        var pad = Pad(game, submarine, engine, surface);
        var star = new Node("NewFishStar", order: 19, active: false)
        {
            new SpriteRenderer(Assets.Sprite($"{Art}/new-star")),
        };

        game.cameraColor = scene["Main Camera"].Get<Camera>();
        scene["Main Camera"].Add(new SeaCamera { submarine = submarine });
        game.modeTrans =
        [
            sea["Sky"], sea["Heavens"], sea["Depth"], sea["FarReef"], sea["Rays/Band"], sea["Towers"], sea["NearReef"], .. sea["Shoals"].Children,
            sea["Plankton/Band"], sea["Waves"], sea["Boat"], sea["Landmarks"], .. sea["Plants"].Children, sea["Seabed"],
        ];
        game.modeImage = modeButton["Face/Glyph"].Get<Image>();
        game.modeRend = [.. lights];
        game.newFishEffect = star;
        game.fishes = fishes;
        game.submarine = submarine;
        game.numberOfFish = counter["Text"].Get<Text>();
        return scene.With(sea, fishes, submarine, pad, star);
    }

    /// <summary>The same picture side by side across the sea, at each of xs.</summary>
    private static Node Tiles(string name, string picture, float y, Layer layer, int order, float[] xs) =>
        new(name, layer: layer, order: order)
        {
            xs.Select(x => Sprite($"{name}{x}", picture, (x, y))),
        };

    /// <summary>
    /// A layer laid as <see cref="Tiles"/> lays one picture, at each of xs, but in pieces, left to right, so that where two overlap the right one
    /// lies in front, as drawn.
    /// </summary>
    private static Node Pieces(string name, string picture, int count, float y, int order, float[] xs) =>
        new(name, layer: Layer.Back, order: order)
        {
            xs.SelectMany(x => Enumerable.Range(1, count).Select(n => Sprite($"{name}{x}-{n}", $"{picture}-{n}", (x, y)))),
        };

    /// <summary>A crack in the sand from which bubbles rise to the surface.</summary>
    private static Node Vent(float x) => new("Vent", at: (x, -13.2f))
    {
        new Particles
        {
            Shape = ParticleShape.Bubble, Rate = 3, Loop = true, PlayWhenShown = true, Prewarm = true, Direction = 90, Spread = 12,
            Speed = (1.2f, 2.2f), Size = (0.15f, 0.45f), Lifetime = (5, 8), FadeOut = 0.8f, Area = (0.6f, 0),
            Colors = [Color.White.WithAlpha(0.6f)],
        },
    };

    /// <summary>Four flocks far off over the sea, flying two one way and two the other, of two to five gulls each.</summary>
    private static Node Gulls(UnderseaManagerControl sea)
    {
        Sprite[] beat = [.. Enumerable.Range(1, 4).Select(n => Assets.Sprite($"{Art}/gull-{n}"))];
        (Vec2 At, float Heading, Vec2[] Gulls)[] flocks =
        [
            ((-24, 11.4f), 1, [(0, 0), (1.1f, 0.5f), (1.9f, -0.3f)]),
            ((-6, 12.3f), -1, [(0, 0), (-0.9f, 0.6f)]),
            ((9, 10.9f), 1, [(0, 0), (-1.2f, 0.4f), (-0.5f, -0.6f), (1, 0.7f), (2.1f, 0.2f)]),
            ((25, 11.9f), -1, [(0, 0), (1.3f, 0.3f), (0.6f, -0.5f), (2.2f, -0.2f)]),
        ];
        return new Node("Gulls", layer: Layer.Back, order: 1)
        {
            flocks.Select((flock, i) => new Node($"Flock{i + 1}", flock.At)
            {
                flock.Gulls.Select((at, n) => new Node($"Gull{n + 1}", at, scale: 0.85f - 0.1f * ((n + i) % 3))
                {
                    new SpriteRenderer(beat[1]),
                }),
                new Flock { sea = sea, beat = beat, heading = flock.Heading },
            }),
        };
    }

    private static Node Sprite(string name, string picture, Vec2 at) =>
        new(name, at) { new SpriteRenderer(Assets.Sprite(AquariumControl.Folder(true, picture))) };

    /// <summary>
    /// A band that slides slowly to the left and starts again one repeat of its pattern further on. A picture narrower than a tile
    /// is one repeat, laid side by side, so that its pixels are kept once rather than four times.
    /// </summary>
    private static Node Drifting(string name, string picture, Vec2 at, float offset, int order, float repeat = TileWidth)
    {
        // One more tile's width fills in on the right as the band slides left.
        var count = (int)MathF.Round(4 * TileWidth / repeat);
        float[] xs = [.. Enumerable.Range(0, count).Select(i => TileXs[0] - (TileWidth - repeat) / 2 + i * repeat)];
        var band = Tiles("Band", picture, at.Y, Layer.Back, order, xs: xs);
        return new Node(name, layer: Layer.Back, order: order)
        {
            band,
            new AssetAnimation { currentAnim = AssetAnimation.Drift, effects = [band], offset = offset },
        };
    }

    private static Node Shoal(string name, int kind, Vec2 at, string coral)
    {
        var fish = new SpriteRenderer(Assets.Sprite(AquariumControl.Folder(true, "shoal-1")));
        var shoal = new Node("Shoal") { fish };
        return new Node(name, at)
        {
            new SpriteRenderer(Assets.Sprite(AquariumControl.Folder(true, coral))),
            shoal,
            new AssetAnimation
            {
                currentAnim = kind,
                effects = [shoal],
                fishEffect = fish,
                fishSprite = [.. Enumerable.Range(1, 4).Select(n => Assets.Sprite(AquariumControl.Folder(true, $"shoal-{n}")))],
            },
        };
    }

    private static Node Plant(string name, string picture, Vec2 at) => new(name, at)
    {
        new SpriteRenderer(Assets.Sprite(AquariumControl.Folder(true, picture))),
        new AssetAnimation { currentAnim = AssetAnimation.Rocking },
    };

    private static Node Boat(List<SpriteRenderer> lights)
    {
        var lantern = new SpriteRenderer(Assets.Sprite($"{Art}/lantern-glow"));
        lights.Add(lantern);
        return new Node("Boat", at: (-19.8f, 8.2f), layer: Layer.Back, order: 7)
        {
            new SpriteRenderer(Assets.Sprite(AquariumControl.Folder(true, "boat"))),
            new Node("Light", at: (0.3f, 1.9f)) { lantern },
            new AssetAnimation { currentAnim = AssetAnimation.Boat },
        };
    }

    /// <summary>Glowing corals and lanterns on the sand that light up at night.</summary>
    private static Node Glows(List<SpriteRenderer> lights)
    {
        float[] xs = [-30, -17, -5, 9, 22, 34];
        return new Node("Glows", layer: Layer.Back, order: 10)
        {
            xs.Select((x, i) =>
            {
                var glow = new SpriteRenderer(Assets.Sprite($"{Art}/glow-{i % 3 + 1}"));
                lights.Add(glow);
                return new Node("Light", at: (x, -12.6f)) { glow };
            }),
        };
    }

    private static Node Submarine(List<SpriteRenderer> lights, out AudioSource engine, out AudioSource surface)
    {
        var art = Assets.SpriteFigure($"{Art}/submarine");
        art.Name = "Art";
        var beam = new SpriteRenderer(Assets.Sprite($"{Art}/beam"));
        lights.Add(beam);
        engine = new AudioSource { Volume = 0.5f };
        surface = new AudioSource();
        var sub = new Node("Submarine", at: Start, order: 50, tag: Tags.HitZone)
        {
            new Body(BodyKind.Kinematic),
            new BoxCollider((4.2f, 2.2f)),
            new Node("Light", at: (-2.1f, -0.3f)) { beam },
            art,
            new Node("Bubbles", at: (2.3f, -0.2f))
            {
                new Particles
                {
                    Shape = ParticleShape.Bubble, Rate = 5, Loop = true, PlayWhenShown = true, Spread = 360,
                    Speed = (0.2f, 0.6f), Gravity = -0.8f, Size = (0.12f, 0.35f), Lifetime = (1, 2), WorldSpace = true,
                    Colors = [Color.White.WithAlpha(0.7f)],
                },
            },
            new Node("Sounds") { engine, surface },
        };
        if (art.Find("Propeller") is { } propeller)
            propeller.Add(new GeneralAnimationScripts(AnimationKind.EnlargeShrink) { scale = -0.7f, speed = 0.15f, playOnStart = true });
        return sub;
    }

    private static Node Pad(UnderseaManagerControl game, Node submarine, AudioSource engine, AudioSource surface)
    {
        var control = new SubmarineMoveControl
        {
            submarine = submarine,
            audioSource = [engine, surface],
            audioClips = [.. new[] { "idle", "drive", "surface" }.Select(name => Assets.Clip($"GameRewards/Sounds/{name}"))],
        };
        var pad = new Node("Pad", at: Start, order: 60)
        {
            new SpriteRenderer(Assets.Sprite($"{Art}/pad")),
            new Node("Knob") { new SpriteRenderer(Assets.Sprite($"{Art}/knob")), new CircleCollider(2.4f), control },
            new Node("HintTarget", at: (4, 1.5f)).As(out game.hintTarget),
        };
        (control.circle, game.joystick) = (pad, control);
        return pad;
    }
}
