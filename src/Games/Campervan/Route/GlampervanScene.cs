namespace Brightnook.Games.Campervan;

/// <summary>
/// The route game: the level's road fills the stage, the van parked at its start; the cards wait in a tray on the right, the
/// program's slots run along the bottom beside the Play button.
/// </summary>
internal static class GlampervanScene
{
    /// <summary>The camera's half-height: a world unit is 200 canvas units, so five slots of 2.5 units fit under the road.</summary>
    public const float HalfHeight = 5.12f;

    public const float UnitsToCanvas = StageSize.Height / (2 * HalfHeight);

    public const string Cards = "Campervan/Cards/";
    public const string Vans = "Campervan/Van/";
    public const string Sounds = "Campervan/Sounds/";

    public static readonly string[] Commands = ["start", "up", "down", "left", "right"];

    /// <summary>The van's pictures, in the order the game numbers them: up, down and sideways, each at rest and in two frames.</summary>
    public static readonly string[] VanPictures = ["up-0", "up-1", "up-2", "down-0", "down-1", "down-2", "side-0", "side-1", "side-2"];

    private const float PanelY = -800;
    private const float FirstSlotX = -1550;
    private const float SlotSize = 1.9f;

    public static Node Build(GlampervanControl game)
    {
        Wire(game);
        return Stage(game,
            // What shows for the tick or two before the road's template is in place.
            new Node("Ground", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Box(Color.Hex(0x8FD16A)) },
            new Node("Game"),
            Van().As(out game.van).Set(van => game.smoke = van["Smoke"]),
            Tray(),
            Plate("ProgramBoard", (-540, PanelY - 14), (2640, 470), Palette.Wood.Darker(), radius: 80),
            Plate("ProgramBoardTop", (-540, PanelY), (2640, 470), Palette.Wood, radius: 80),
            new Node("Program", at: (FirstSlotX + 1000, PanelY), size: (2440, 460))
            {
                new ClipRect(40),
                new Node("FirstSlot", at: (-1000, 0), scale: UnitsToCanvas) { Panel().As(out game.controllerPanel) },
            },
            Play(game).As(out game.playButton),
            new Node("Mask", size: (StageSize.Width + 400, StageSize.Height + 400), layer: Layer.Top) { new Box(Color.Black.WithAlpha(0)).As(out game.mask) },
            Label("LevelText", "", (0, 860), (1500, 220), 150, Color.White).Outlined(Palette.Ink, 20).Set(caption => caption.Layer = Layer.Top)
                .Set(caption => game.levelText = caption.Get<Text>()),
            BackButton(game.backHome)).WithHalfHeight(HalfHeight);
    }

    private static void Wire(GlampervanControl game)
    {
        game.vanSprite = [.. VanPictures.Select(name => Assets.Sprite(Vans + name))];
        game.selectedButton = [.. Commands.Select(name => Assets.Sprite(Cards + name + "-run"))];
        game.emptySprite = Assets.Sprite(Cards + "empty");
        game.audioClip = [.. new[] { "key", "up", "down", "left", "right", "pick", "throw" }.Select(name => Assets.Clip(Sounds + "card-" + name))];
        game.audioClips = [.. new[] { "Music/route", "Music/drive", "engine-start", "goal", "turn", "wrong" }.Select(name => Assets.Clip(Sounds + name))];
        var vanish = Enumerable.Range(1, 4).Select(frame => Assets.Sprite(Cards + $"vanish-{frame}")).ToArray();
        game.destroyButton = new Template("DestroyButton", () => new Node("DestroyButton", scale: 100, layer: Layer.High)
        {
            new SpriteRenderer(),
            new GlampervanButtonAnimation { destroyButton = vanish },
        });
        game.audioSource =
        [
            new AudioSource(),
            new AudioSource { Clip = Assets.Clip(Sounds + "engine"), Loop = true, Volume = 0.6f },
            new AudioSource { Clip = game.audioClip[0] },
        ];
        game.Effects.Volume = 1;
    }

    private static Node Van() => new Node("Van", scale: 100, order: 2)
    {
        new SpriteRenderer(),
        new Node("Smoke", at: (-2.5f, 0), active: false)
        {
            Puff(1, (0.9f, -0.15f), 0.55f), Puff(2, (0.5f, 0.15f), 0.75f), Puff(3, (0.05f, 0.05f), 0.95f),
        },
    }.Hidden();

    private static Node Puff(int n, Vec2 at, float scale) => new Node($"Puff{n}", at, scale: scale)
    {
        new SpriteRenderer(Assets.Sprite(Vans + "smoke")),
    }.Set(puff => puff.Active = n != 2);

    private static Node Tray() => new("Tray")
    {
        Plate("Shadow", (1600, 110), (380, 1560), Palette.Wood.Darker(), radius: 90),
        Plate("Board", (1600, 124), (380, 1560), Palette.Wood, radius: 90),
        Commands.Select((name, i) => Picture(name, Cards + name, at: (1600, 690 - 285 * i), size: (270, 270)).HitZone(margin: 10)),
    };

    /// <summary>The program's slots, in world units: its parent is scaled so that they are.</summary>
    private static Node Panel() => new("Panel")
    {
        Slot().Hidden(),
        Enumerable.Range(1, 5).Select(i => Slot().Set(slot => slot.X = (i - 1) * GlampervanControl.SlotSpacing)),
    };

    /// <summary>An empty place for a card, its wrong mark and its run highlight.</summary>
    private static Node Slot() => new("Slot", size: (SlotSize, SlotSize), tag: Tags.ActiveZone)
    {
        new Image(Assets.Sprite(Cards + "empty")),
        new BoxCollider((SlotSize, SlotSize)),
        new Node("Wrong", at: (0.7f, 0.7f), size: (0.8f, 0.8f), active: false) { new Image(Assets.Sprite(Cards + "wrong")) },
        new Node("Highlight", size: (SlotSize * 1.1f, SlotSize * 1.1f), active: false) { new Image(Assets.Sprite(Cards + "start-run")) },
    };

    private static Node Play(GlampervanControl game) => new("Play", at: (1000, PanelY), size: (340, 340))
    {
        new Button(game.playVanAnimation) { HitPadding = 30 },
        Picture("Normal", Cards + "play", size: (340, 340)),
        Picture("Pressed", Cards + "play-pressed", size: (340, 340)).Hidden(),
    };
}
