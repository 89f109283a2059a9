/*
 * Builds the node tree of the lobby and wires it to a new CarMainControl. The As calls store nodes
 * and components in the control's public fields while the tree is being made, and the buttons call
 * its methods. Other links go by place or by name: a button's sibling index is its level, a car's
 * is its number, and the control looks up "Light" and "Model" in each car. Reordering or renaming
 * children therefore changes what the lobby does.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The lobby: 25 levels along a winding road, and a garage with a roller door and a forecourt.</summary>
public static class GarageScene
{
    private static readonly Vec2 Opening = (3420, 1150), OpeningAt = (0, 29), ButtonAt = (0, -770);

    /// <summary>The straights of the map's road, in the order in which they are driven.</summary>
    private static readonly (float From, float To, float Y, int Levels)[] Straights =
        [(-1560, 1560, 304, 9), (1480, -1350, -196, 8), (-1350, 1480, -696, 8)];

    public static Node Build()
    {
        // Made before the tree, since the builders below hand its methods to buttons and fill its
        // fields.
        var game = new CarMainControl();
        var scene = Scene(game,
            new Node("Map") { Backdrop("TotRacer/Lobby/map"), new Node("Levels") { LevelPlaces().Select((at, i) => Level(game, i, at)) } }
                .As(out game.levelSelectionPanel),
            Garage(game).As(out game.selectionPanel),
            Panel("Toys", (-420, -190), (660, 200), Color.White, radius: 100).Pinned(Align.TopRight).With(
                Art.Widget("Toy", "Toys/teddy-bear", (-230, 0), (240, 240)),
                Label("Count", "", (95, 0), (390, 170), 140).As(out game.starPanelText)),
            BackButton(game.BackButton));
        // Has to wait until the tree is built, because Garage is what sets leftRightButton. These
        // are the two arrows, which the tutorial switches off so that the child stays at the free
        // car.
        game.disableButtons = [.. game.leftRightButton.GetAll<Button>()];
        return scene;
    }

    /// <summary>
    /// Spreads the levels evenly with one on each end of a straight. The first has 9 levels over
    /// 3120 units, so they stand 390 apart from -1560 to 1560. Dividing by Levels - 1 needs at
    /// least two levels on a straight, as one would give 0 / 0. The results follow the road, so the
    /// second straight runs from right to left.
    /// </summary>
    private static IEnumerable<Vec2> LevelPlaces() => Straights.SelectMany(straight => Enumerable.Range(0, straight.Levels)
        .Select(i => new Vec2(Maths.Lerp(straight.From, straight.To, i / (straight.Levels - 1f)), straight.Y)));

    /// <summary>
    /// SelectLevel and CarMainLevel both take the level from the button's sibling index, so
    /// "Levels" may hold nothing but these buttons, in order. The stars start hidden, and
    /// LevelUtils shows as many as were earned.
    /// </summary>
    private static Node Level(CarMainControl game, int index, Vec2 at)
    {
        var level = new CarMainLevel();
        // Kept in a variable so that the click handler below can pass the button itself to
        // SelectLevel.
        var button = Art.Widget($"{index + 1}", "Lobby/level-open", at);
        return button.With(
            level,
            new Button(() => game.SelectLevel(button)) { HitPadding = 24 },
            Reading("Number", "", (0, 12), (230, 220), 170).As(out level.buttonText),
            Picture("Lock", "stock/locked", (104, -104), (120, 120)).As(out level.buttonLock),
            Row("Stars", (0, -140), 104, Enumerable.Range(0, 3).Select(star =>
                Art.Widget("Star", "Hud/star", (0, star == 1 ? -22 : 0), (124, 124)).Hidden())).As(out level.stars));
    }

    /// <summary>
    /// Starts inactive and is shown by SelectLevel. "Cars" and "Outside" are both made from
    /// CarBuild.Models, which gives a car the same index in each. Pick, Buy and TooDear share one
    /// spot, as UpdateSelectButton shows only one of them at a time.
    /// </summary>
    private static Node Garage(CarMainControl game) => new("Garage", active: false)
    {
        Backdrop("TotRacer/Lobby/garage"),
        new Node("Inside", OpeningAt, size: Opening)
        {
            new ClipRect(),
            new Node("Cars") { CarBuild.Models.Select(Car) }.As(out game.playerChoicesRect),
            Door().As(out game.garageDoorAnim),
        },
        Art.Widget("Level", "Lobby/level-open", (0, 810)).With(Reading("Number", "", (0, 12), (230, 220), 170).As(out game.levelText)),
        new Node("Arrows") { Arrow("Left", Glyph.Previous, -1, game.ButtonLeft), Arrow("Right", Glyph.Next, 1, game.ButtonRight) }
            .As(out game.leftRightButton),
        RoundButton("Pick", Glyph.Play, ButtonAt, game.SelectPlayerButton, size: 400).As(out game.pickButton),
        TileButton("Buy", ButtonAt, (760, 320), Palette.Yellow, game.PurchasePlayerButton, 160, Price()).As(out game.buyButton),
        Panel("TooDear", ButtonAt, (760, 300), Color.Hex(0xC9C3DA), radius: 150).With(Price()).As(out game.tooDear),
        new Node("Outside") { CarBuild.Models.Select(Leaving) }.As(out game.playerChoicesOutside),
        new Node("Burst", (0, -100), active: false) { Bursts.Stars(), Art.WhenShown(Assets.Clip("Kit/Sounds/present")) }
            .As(out game.purchasedStarBurst),
        Hud.Finger(ButtonAt + (270, 40)).Hidden().As(out game.buyHint),
        Hud.Finger(ButtonAt + (110, 20)).Hidden().As(out game.pickHint),
    };

    /// <summary>
    /// Must hold exactly one Text, since UpdateSelectButton fetches it with Single.
    /// </summary>
    private static Node Price() => new("Price")
    {
        Art.Widget("Toy", "Toys/teddy-bear", (-215, 0), (220, 220)),
        Label("Amount", "", (110, 0), (400, 220), 170),
    };

    /// <summary>
    /// The side is -1 or 1 and puts the arrow 1100 units left or right of the button's spot. The
    /// pulsing waits for SelectLevel to start it.
    /// </summary>
    private static Node Arrow(string name, Glyph glyph, int side, Action turn) =>
        RoundButton(name, glyph, ButtonAt + (side * 1100, 0), turn)
        .With(new AnimationUtils(AnimationKind.EnlargeShrink, 1.5f, 1, 1.1f) { isLoop = true, playOnStart = false });

    private static Node Car(string model, int index)
    {
        // Set on its wheels first, because the hop below starts from body.Y and rises 160 above
        // it. Only the body is listed as movable, so the shadow and the light stay on the floor
        // when a purchase plays the hop.
        var body = OnWheels(CarBuild.Model(model));
        // Sits inside "Model", so it grows and shrinks with the car as the ring turns.
        var padlock = Badge("Lock", Glyph.Lock, (330, 560), size: 220);
        return new Node(model, (index * GameLobbyUtils.Spacing, -460))
        {
            new AnimationUtils(AnimationKind.MoveUpDown, 3, body.Y, body.Y + 160) { movableParts = [body], playOnStart = false },
            new CarLockControl(padlock),
            Art.Widget("Light", "Lobby/light", (0, 430)),
            new Node("Model") { Art.Widget("Shadow", "Cars/shadow"), body, padlock },
        };
    }

    /// <summary>Rolls onto the forecourt as the door comes down, and waits there to be sent off.</summary>
    private static Node Leaving(string model) => new(model, (0, -900), active: false)
    {
        new AnimationUtils(AnimationKind.MoveHorizontal, 0.9f, 0, 3400) { playOnStart = false },
        new Node("Model")
        {
            new Animator(new AnimationClip("RollOut").Move("", [(0, 469), (0, 0)], 0.5f).Scale("", [1.1f, 1.3f], 0.5f)),
            Art.Widget("Shadow", "Cars/shadow"),
            OnWheels(CarBuild.Model(model, () => new AnimationUtils(AnimationKind.TyreRotationLoop, 2.5f) { playOnStart = false })),
        },
    };

    /// <summary>
    /// The height is multiplied by the same 100 as the scale, so the two must be changed together.
    /// </summary>
    private static Node OnWheels(Node car) => car.Set(model => (model.UniformScale, model.Y) = (100, 100 * CarBuild.RideHeight));

    /// <summary>
    /// The door begins shut, and both triggers work from any state, so it can open anew on each
    /// visit to the garage. Opening starts from (0, 0) and lifts it 1080 units, 70 less than the
    /// height of the opening.
    /// </summary>
    private static Node Door() => Art.Widget("Door", "Lobby/door").With(
        new AudioSource { Clip = Art.Sound("door") },
        new Animator(
                new AnimationClip("Shut").Move("", [(0, 0), (0, 0)], Clock.Delta),
                new AnimationClip("Opening").Sound("").Move("", [(0, 0), (0, Opening.Y - 70)], 0.9f),
                new AnimationClip("Closing").Sound("").Move("", (0, 0), 1, Ease.OutBounce))
            .Go(Animator.Any, "Opening", When.Trigger("DoorOpen")).Go(Animator.Any, "Closing", When.Trigger("DoorClose")));
}
