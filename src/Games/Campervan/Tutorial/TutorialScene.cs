/*
 * Builds the node tree of the first trip and hands its parts to the two components that use them,
 * CamperVanMovement and CamperVanHint. Build first has Wire load pictures and sounds into the
 * game, then puts the tree together from helpers that store nodes in fields of the game or the
 * hint as they are made, and lastly has WireHint look up colliders in the finished tree. The
 * controls and the places of the hand work from the same tray, row and Play positions, so they
 * have to move together. Node names matter too, since lookups and animator triggers are spelled
 * with them.
 */
namespace Brightnook.Games.Campervan;

/// <summary>
/// The first trip: a straight road to the right from the van to the campsite, the tray of command buttons over the row of slots,
/// Play beside them, and the hand that shows the three moves.
/// </summary>
internal static class TutorialScene
{
    /// <summary>
    /// The order sets each button's place in the tray, and the hand relies on "key" being first and
    /// "right" fifth. Each name also names the button's node, its template and its "FallDown"
    /// trigger, and picks its picture, save that "key" uses the one called "start".
    /// </summary>
    public static readonly string[] Commands = ["key", "up", "down", "left", "right"];

    private const string Cards = GlampervanScene.Cards;
    private const float TrayY = -430;
    private const float RowY = -820;
    private const float RowX = -147;
    private const float SlotPitch = 284;
    private const int SlotCount = 6;
    /// <summary>
    /// Serves the button and also the third place in both "From" and "To", so the hand's third move
    /// begins and ends on Play.
    /// </summary>
    private static readonly Vec2 PlayAt = (900, RowY);

    /// <summary>
    /// The points run from left to right, 500 apart, and their names become the nodes under
    /// "paths". The van is built on the first point, so moving that one moves the start as well.
    /// </summary>
    private static readonly (string Name, float X)[] Route = [("right", -1300), ("Path 1", -800), ("Path 2", -300), ("Path 3", 200), ("Finish", 700)];
    private const float RoadY = 250;

    /// <summary>
    /// Arguments are evaluated in the order written, and the fields are filled along the way: Row
    /// stores game.controller before the Set after it copies that to the hint, and WireHint reads
    /// the copy at the end. The hand's first two targets are the centres of slots 0 and 1. The
    /// row's left edge is -147 - 710 = -857, which gives -857 + 142 = -715 and -857 + 426 = -431.
    /// </summary>
    public static Node Build(CamperVanMovement game)
    {
        // Has to run before the tree is built, because the Play button's Image reads game.play
        // when it is constructed.
        Wire(game);
        var hint = new CamperVanHint();
        return Scene(game,
            Backdrop("Campervan/Scenes/tutorial"),
            new Node("paths") { Route.Select(point => new Node(point.Name, (point.X, RoadY))) }.As(out game.paths),
            new Node("Ticks", order: 1) { Picture("Tick", Cards + "tick", size: (110, 110)).With(PopIn()).Hidden().As(out game.tick) },
            Camp(game),
            TutorialVan.Build((Route[0].X, RoadY)).As(out game.van),
            Title("menu_Campervan", at: (0, 800), width: 1500).Set(title => game.gameTextObject = title),
            new Node("Dim", size: (StageSize.Width + 400, StageSize.Height + 400)) { new Box(Palette.Ink.WithAlpha(0.45f)) }.As(out hint.blackImage),
            Plate("RowBoard", (RowX + 560, RowY - 12), (2900, 380), Palette.Wood.Darker(), radius: 80),
            Plate("RowBoardTop", (RowX + 560, RowY), (2900, 380), Palette.Wood, radius: 80),
            Plate("TrayBoard", (0, TrayY - 10), (1850, 330), Palette.Wood.Darker(), radius: 70),
            Plate("TrayBoardTop", (0, TrayY), (1850, 330), Palette.Wood, radius: 70),
            new Node("Buttons") { Commands.Select((name, i) => TrayButton(game, name, i)) },
            Row(game).Set(row => hint.controllers = game.controller),
            new Node("Play", PlayAt, size: (300, 300))
            {
                new Image(game.play) { KeepAspect = true },
                new BoxCollider((300, 300)),
                new CamperVanButton(),
            },
            Marks(game),
            new Node("Hint", layer: Layer.High)
            {
                hint,
                Places("From", [(-800, TrayY), (640, TrayY), PlayAt]).Set(places => hint.prevHandLocations = [.. places.Children]),
                Places("To", [(RowX - 710 + SlotPitch / 2, RowY), (RowX - 710 + SlotPitch * 1.5f, RowY), PlayAt])
                    .Set(places => hint.nextHandLocations = [.. places.Children]),
                Picture("Hand", "Kit/hand", size: (240, 264)).Set(hand => hand.Rotation = -12).As(out hint.hand),
            },
            BackButton(hint.LoadMainScene)).WithHalfHeight(GlampervanScene.HalfHeight).Set(root => WireHint(root, hint));
    }

    /// <summary>
    /// Fills the fields that need no node, which is why it can run before there is a tree. The
    /// firework's number is drawn here, once for each scene built.
    /// </summary>
    private static void Wire(CamperVanMovement game)
    {
        (game.play, game.playPress) = (Assets.Sprite(Cards + "play"), Assets.Sprite(Cards + "play-pressed"));
        (game.key, game.keyPress) = (Assets.Sprite(Cards + "start"), Assets.Sprite(Cards + "start-run"));
        (game.up, game.upPress) = (Assets.Sprite(Cards + "up"), Assets.Sprite(Cards + "up-run"));
        (game.down, game.downPress) = (Assets.Sprite(Cards + "down"), Assets.Sprite(Cards + "down-run"));
        (game.left, game.leftPress) = (Assets.Sprite(Cards + "left"), Assets.Sprite(Cards + "left-run"));
        (game.right, game.rightPress) = (Assets.Sprite(Cards + "right"), Assets.Sprite(Cards + "right-run"));
        // The array carries no names, so a clip is known only by its index, from 0 for the
        // tutorial music to 6 for "wrong". Add new clips at the end to keep the other indices.
        game.audioClips = [.. new[] { "Music/tutorial", "Music/drive", "play-click", "engine", "finish", "right", "wrong" }
            .Select(name => Assets.Clip(GlampervanScene.Sounds + name))];
        // Separate sources let sounds overlap, each with its own volume; the one at index 2 is set
        // to 0.6.
        game.audioSource = [new AudioSource(), new AudioSource(), new AudioSource { Volume = 0.6f }, new AudioSource()];
        game.fireworkEffects = Assets.Template(CampervanFamily.Firework(Dice.Range(0, CampervanFamily.Fireworks)));
    }

    /// <summary>
    /// Needs the finished root, since its paths begin at "Canvas", and needs hint.controllers
    /// already set. Slots 0 and 1 are the ones that the hand's first two moves end on.
    /// </summary>
    private static void WireHint(Node root, CamperVanHint hint)
    {
        var buttons = root["Canvas/Buttons"];
        (hint.key, hint.right) = (buttons["key"].Get<Collider>(), buttons["right"].Get<Collider>());
        (hint.controller1, hint.controller2) = (hint.controllers[0].Get<Collider>(), hint.controllers[1].Get<Collider>());
        hint.play = root["Canvas/Play"].Get<Collider>();
    }

    /// <summary>
    /// A tray button and the template of the command that it hands out. Only the key and the right arrow are live: the first trip
    /// needs no other, and a run that failed could not be put right once the hand has switched Play off for good.
    /// </summary>
    private static Node TrayButton(CamperVanMovement game, string name, int index)
    {
        // Decides both the look and the touch: the other three are drawn at 0.45 alpha with their
        // colliders off.
        var live = name is "key" or "right";
        // Buttons stand 360 apart from -800, so "key" at index 0 is at -800 and "right" at index 4
        // is at -800 + 1440 = 640. Build repeats these two numbers as the hand's starting places,
        // so a new spacing or order must be copied there. The command itself is built by the
        // template's lambda and not here.
        return new Node(name, (-800 + 360 * index, TrayY), size: (250, 250))
        {
            new Image(Assets.Sprite(Cards + (name == "key" ? "start" : name))) { KeepAspect = true, Color = live ? Color.White : new Color(1, 1, 1, 0.45f) },
            new CircleCollider(125) { Enabled = live },
            new CamperVanButton { button = new Template(name, () => Command(name)) },
        };
    }

    /// <summary>A command button as the child carries it: it follows the finger, falls away or vanishes.</summary>
    private static Node Command(string name) => new(name, size: (250, 250), layer: Layer.High)
    {
        new Image(Assets.Sprite(Cards + (name == "key" ? "start" : name))) { KeepAspect = true },
        new Body(BodyKind.Kinematic),
        new CircleCollider(110) { IsTrigger = false, Enabled = false },
        new AudioSource(),
        new CamperVanButtonMovement
        {
            audioClips = [.. new[] { "appear", "snap", "fall" }.Select(sound => Assets.Clip(GlampervanScene.Sounds + sound))],
        },
        new Animator(
            new AnimationClip("Idle"),
            new AnimationClip(name + "FallDown").MoveBy("", (0, -700), CamperVanButtonMovement.FallSeconds, Ease.InQuad)
                .Turn("", 40, CamperVanButtonMovement.FallSeconds).Fade("", 0, CamperVanButtonMovement.FallSeconds),
            new AnimationClip("Destroy").Scale("", 0, CamperVanButtonMovement.DestroySeconds, Ease.InBack))
        { Enabled = false }
            .Go(Animator.Any, name + "FallDown", When.Trigger(name + "FallDown"))
            .Go(Animator.Any, "Destroy", When.Trigger("Destroy")),
        new Group(),
    };

    /// <summary>The row of slots: five in view, the sixth shown once the fifth is filled.</summary>
    private static Node Row(CamperVanMovement game) => new("Row", (RowX, RowY), size: (1420, 300))
    {
        new ScrollView { Vertical = false, Inertia = false, Enabled = false },
        new Node("controller", (-710, 0), size: (SlotCount * SlotPitch, 300))
        {
            new CamperVanScroller(),
            Enumerable.Range(0, SlotCount).Select(slot => new Node($"{slot}", (SlotPitch / 2 + SlotPitch * slot, 0), size: (250, 250), active: slot < 5)
            {
                new Image(Assets.Sprite(Cards + "empty")) { KeepAspect = true },
                new CircleCollider(125) { Enabled = false },
            }),
        }.Set(content => content.Pivot = (0, 0.5f)).As(out game.controller),
    };

    /// <summary>
    /// All four start out of sight, and the game gets a reference to each. The cover's group begins
    /// at alpha 0, then its clip fades in by 0.3 seconds, holds until 0.55 and is clear again at
    /// 1.05, which leaves a quarter of a second with the stage fully hidden.
    /// </summary>
    private static Node Marks(CamperVanMovement game) => new("Marks", layer: Layer.High)
    {
        Picture("empty", Cards + "gap", size: (120, 120)).With(PopIn()).Hidden().As(out game.emptySign),
        Picture("wrong", Cards + "wrong", size: (120, 120)).With(PopIn()).Hidden().As(out game.wrongSign),
        new Node("Ring", size: (330, 330), active: false)
        {
            new Image(Assets.Sprite("Campervan/Scenes/ring")),
            new Animator(new AnimationClip("Circle").Turn("", [0, -180, -360], CamperVanMovement.RingSeconds)
                .Scale("", [1, 1.12f, 1, 1.12f, 1], CamperVanMovement.RingSeconds)),
        }.As(out game.stroke),
        new Node("Cover", size: (StageSize.Width + 400, StageSize.Height + 400), layer: Layer.Top, active: false)
        {
            new Box(Palette.Paper),
            new Group { Alpha = 0 },
            new Animator(new AnimationClip("Cover").Fade("", [0, 1], 0.3f).At(0.55f).Fade("", [1, 0], 0.5f)),
        }.As(out game.blank),
    };

    /// <summary>A mark that pops up where it is laid.</summary>
    private static Animator PopIn() => new(new AnimationClip("Pop").Scale("", [0, 1.25f, 1], 0.35f, Ease.OutBack));

    /// <summary>Three places of the hand, each with its circle of sparks.</summary>
    private static Node Places(string name, Vec2[] at) => new(name)
    {
        at.Select((place, move) => new Node($"{move}", place)
        {
            new Node("Circle", active: false)
            {
                // The circle's node starts inactive, so the sparks wait until it is switched on.
                // Their radius begins at 125, half the width of a tray button or slot, which puts
                // them around its rim and not over its picture.
                new Particles
                {
                    Burst = 16, Shape = ParticleShape.Sparkle, Radius = (125, 140), Speed = (20, 60),
                    Lifetime = (0.5f, 0.8f), Size = (45, 75), Colors = [Palette.Yellow, Color.White], EndScale = 0.4f,
                },
            },
        }),
    };

    /// <summary>The campsite at the road's end, whose tent, flag and fire each answer "Finish".</summary>
    private static Node Camp(CamperVanMovement game) => Campsite.Build((1150, 330)).Set(camp =>
    {
        // The camp comes with an animator of its own; it is removed so that the tent, flag and
        // fire are left to the separate ones added below.
        camp.Get<Animator>().Destroy();
        var site = camp["Campsite"];
        (game.tent, game.flag, game.campfire) = (site["Tent"], site["Flag/Cloth"], site["Fire/Flames"]);
        // The tent overshoots to 1.15 and settles at 1; with no second clip it then rests in
        // "Pitch".
        site["Tent"].Add(Answer(new AnimationClip("Pitch").Scale("", [0, 1.15f, 1], 0.7f, Ease.OutBack)));
        site["Flag/Cloth"].Add(Answer(new AnimationClip("Pitch").MoveBy("", (0, 150), 0.8f, Ease.OutQuad),
            new AnimationClip("Burning").Turn("", [0, -6, 0, 5, 0], 1.2f).Loop()));
        // The flames start 0.4 seconds after the trigger and reach full size at 0.9. The flicker
        // begins and ends at (1, 1), so it takes over from the pitch and loops without a jump.
        site["Fire/Flames"].Add(Answer(new AnimationClip("Pitch").At(0.4f).Scale("", [0, 1.2f, 1], 0.5f, Ease.OutBack),
            new AnimationClip("Burning").Stretch("", [(1, 1), (0.92f, 1.12f), (1.06f, 0.94f), (1, 1)], 0.9f).Loop()));
    });

    /// <summary>
    /// Makes an animator that idles in "Wait" until the trigger "Finish", plays the pitch once and
    /// then loops the second clip, if there is one. The first clip has to be named "Pitch", because
    /// the transitions refer to it by that name.
    /// </summary>
    private static Animator Answer(AnimationClip pitch, AnimationClip? then = null)
    {
        // The transition leaves from "Wait" alone and not from Animator.Any, so a second "Finish"
        // does not play the pitch again.
        var animator = new Animator(new AnimationClip("Wait"), pitch).Go("Wait", "Pitch", When.Trigger("Finish"));
        // The follow-on state is called "Burning" whatever it shows, the flag's waving included.
        if (then is not null)
            animator.Add("Burning", then).Chain("Pitch", "Burning");
        return animator;
    }
}
