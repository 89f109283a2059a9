namespace Brightnook.Games.GameRewards;

/// <summary>
/// A big glass tank seen from inside: water over sand, the 15 decorations standing on it and the 20 fish swimming above, all
/// hidden until the child owns them; the buttons along the top.
/// </summary>
public static class AquariumScene
{
    public const string Art = "GameRewards/Aquarium";

    /// <summary>The swim area, which the food shares so that a fish can swim to where the food is.</summary>
    private static readonly Vec2 WaterAt = (0, 120);
    private static readonly Vec2 WaterSize = (3500, 1100);

    /// <summary>Where each decoration stands, by id: the back row first, so that the front row covers it.</summary>
    private static readonly (float X, float Y, float Scale)[] Spots =
    [
        (-1450, -540, 210), (-750, -530, 190), (100, -540, 220), (850, -530, 200), (1550, -540, 210),
        (-1750, -620, 170), (-1100, -640, 180), (-350, -620, 185), (450, -640, 175), (1200, -630, 180),
        (-1450, -740, 150), (-700, -760, 160), (100, -750, 150), (850, -760, 160), (1650, -750, 150),
    ];

    public static Node Build() => Build(new AquariumControl());

    public static Node Build(AquariumControl game)
    {
        var day = Assets.Sprite(AquariumControl.Folder(true, "tank"));
        var night = Assets.Sprite(AquariumControl.Folder(false, "tank"));
        game.modeBackground = [day, night];
        game.seaBGM = Assets.Clip("GameRewards/Music/aquarium");
        return Stage(game,
            new Node("Background", scale: Sprite.PixelsPerUnit, layer: Layer.Back) { new SpriteRenderer(day).As(out game.modeRend) },
            NightShade().As(out game.nightShade),
            AirStone((160, 200)).Pinned(Align.BottomLeft),
            new Node("Decorations", at: (0, 0), size: (3500, 600)) { Spots.Select(Decoration) }.As(out game.decoSize),
            new Node("Fishes", at: WaterAt, size: WaterSize) { Enumerable.Range(PresentBook.FirstFish, 20).Select(Fish) }
                .As(out game.fishes),
            new Node("Food", at: WaterAt, order: 70)
            {
                new Node("Pellets", active: false) { new Image(Assets.Sprite($"{Art}/food")) { KeepAspect = true } }
                    .Set(food => food.Size = (260, 200)),
            }.As(out var food),
            new Node("Feeding", at: (300, 720), layer: Layer.Controls)
            {
                new Node("Shaker", size: (300, 360), tag: Tags.HitZone)
                {
                    new Image(Assets.Sprite($"{Art}/shaker")) { KeepAspect = true },
                    new BoxCollider((380, 440)),
                    new AudioSource { Clip = Assets.Clip("GameRewards/Sounds/shake") },
                },
                new Node("Pouring", size: (330, 396), active: false)
                {
                    new Image(Assets.Sprite($"{Art}/shaker")) { KeepAspect = true },
                },
            }.As(out var feedingButton),
            new Node("CustomTool", layer: Layer.Controls)
            {
                Anchor.Stretch(),
                CollectUI(),
                RoundButton("ModeButton", "GameRewards/Day-view/mode", (-CornerOffset.X, CornerOffset.Y), game.modeChange)
                    .Pinned(Align.TopRight).As(out var modeButton),
                RoundButton("UnderseaButton", $"{Art}/sea-button", (-CornerOffset.X - 400, CornerOffset.Y), game.callingUndersea,
                        color: Palette.Blue)
                    .Pinned(Align.TopRight)
                    .With(Badge("Lock", Glyph.Lock, (110, -110), size: 170).As(out game.underseaLock)),
            },
            Instructions(game).As(out game.instructions),
            ErrorMask(game).As(out game.errorMask),
            BackButton(game.backHome)).Set(root =>
        {
            game.feeding = [feedingButton["Pouring"], food["Pellets"]];
            feedingButton["Shaker"].Add(new StandIn(feedingButton["Pouring"]));
            game.modeImage = modeButton["Face/Glyph"].Get<Image>();
        });
    }

    /// <summary>The tank's pump, which sends a column of bubbles up the side of the glass.</summary>
    private static Node AirStone(Vec2 at) => new Node("AirStone", at: at, layer: Layer.Back, order: 2)
    {
        new Particles
        {
            Shape = ParticleShape.Bubble, Rate = 6, Loop = true, PlayWhenShown = true, Prewarm = true, Direction = 90, Spread = 8,
            Speed = (350, 550), Size = (20, 55), Lifetime = (3.5f, 4.5f), Area = (60, 0), FadeOut = 0.5f,
            Colors = [Color.White.WithAlpha(0.7f)],
        },
    };

    private static Node Decoration((float X, float Y, float Scale) spot, int id)
    {
        var decoration = PresentTemplate.Build(PresentBook.Of(Presents.Id(id)), inAquarium: true);
        decoration.Get<FishCollideMove>().Destroy();
        (decoration.Position, decoration.UniformScale, decoration.Tag, decoration.Active) = ((spot.X, spot.Y), spot.Scale, Tags.HitZone, false);
        decoration.Add(new AudioSource { Clip = Assets.Clip("GameRewards/Sounds/drag") });
        return decoration;
    }

    private static Node Fish(int id)
    {
        var fish = PresentTemplate.Build(PresentBook.Of(Presents.Id(id)), inAquarium: true);
        fish.Active = false;
        return fish;
    }

    /// <summary>The counter of presents, "Canvas/CustomTool/CollectUI/Text", which the sea shows too.</summary>
    internal static Node CollectUI() => new Node("CollectUI", at: (CornerOffset.X + 560, CornerOffset.Y), size: (640, 240))
    {
        Plate("Plate", default, (640, 220), Palette.Ink.WithAlpha(0.8f), radius: 110),
        Picture("Icon", "Main/Reward/present", (-200, 10), (190, 190)),
        new Node("Text", at: (90, 0), size: (380, 180)) { new Text("", 120, Color.White, Fonts.FredokaBold) },
    }.Pinned(Align.TopLeft);

    /// <summary>A blue dusk over the whole tank in front at night; the light by day and the moon by night are the tank's own.</summary>
    private static Node NightShade() => new("NightLight", size: (StageSize.Width, StageSize.Height), layer: Layer.High)
    {
        new Box(Color.Hex(0x0B2A66, 0.22f)),
    };

    // The panels lie above the buttons along the top, which they dim and shield; only the back button stays within reach.
    private static Node Instructions(AquariumControl game) => new Node("Instructions", active: false, layer: Layer.Controls)
    {
        Veil("Veil").Set(veil => veil.Layer = null),
        Panel("Panel", (0, 0), (2600, 1400)).With(
            Caption("aquarium_title", (0, 520), (2200, 180), 120, Palette.Ink),
            Step("Drag", (-800, 80), $"{Art}/how-drag", "aquarium_drag"),
            Step("Feed", (0, 80), $"{Art}/how-feed", "aquarium_feed"),
            Step("Light", (800, 80), $"{Art}/how-light", "aquarium_light"),
            RoundButton("Close", Glyph.Yes, (0, -530), game.CloseInstruction, color: Palette.Green)),
    };

    private static Node Step(string name, Vec2 at, string picture, string caption) => new(name, at)
    {
        Picture("Picture", picture, (0, 60), (620, 520)),
        Caption(caption, (0, -310), (700, 200), 70, Palette.Ink),
    };

    private static Node ErrorMask(AquariumControl game) => new Node("ErrorMask", active: false, layer: Layer.Controls)
    {
        Veil("Veil").Set(veil => veil.Layer = null).With(new Button(game.CloseError)),
        Panel("Panel", (0, 0), (2000, 1200)).With(
            Picture("Sea", $"{Art}/locked-sea", (0, 150), (1500, 700)),
            Caption("aquarium_locked", (0, -320), (1700, 200), 80, Palette.Ink),
            RoundButton("Close", Glyph.Close, (930, 530), game.CloseError, size: 260)),
    };
}
