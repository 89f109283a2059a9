using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>A pastry shop's counter: the bowl, a tray of four paper cups that goes into the oven, and then a row of cupcakes on plates.</summary>
internal static class CupCakeScene
{
    public const string Assembly = "Assembly";
    public const string Tray = "Assembly/Tray";
    public const string Food = "Assembly/Food";

    public const int Places = 4;

    /// <summary>From one cupcake to the next in the row, where they are decorated one at a time.</summary>
    public const float Pitch = 1500;

    public const float OnTray = 0.7f;
    public const float InRow = 1.4f;

    /// <summary>The batter in a cup is the bowl's, much smaller.</summary>
    public const float BatterInCup = 0.42f;

    /// <summary>Where the tray waits beside the bowl, and later beside the oven.</summary>
    public static readonly Vec2 TraySpot = (250, -120);

    public static readonly Vec2 BesideOven = (-1000, -120);

    public static readonly Vec2 OvenAside = (640, -110);

    /// <summary>Where the row stands: the middle cupcake is in front of the child.</summary>
    public static readonly Vec2 RowSpot = WorkSpot + (0, -150);

    public static Node Build(CookingCupControl game)
    {
        var scene = Kitchen.Stage(game, CupCake.Art + "bakery", CupCakeTimeline.Build(),
            Mixer.ForBatter(CupCake.Ingredients, "green", wires: (-25, 190)),
            Oven.Station(),
            new Node(Assembly, WorkSpot + TraySpot, active: false)
            {
                Prop("Tray", CupCake.Art + "tray", (0, -200)).Set(tray => tray.UniformScale = 0.85f)
                    .With(new BoxCollider((1760, 800)) { Offset = (0, 240), Enabled = false }),
                new Node("Food") { Enumerable.Range(0, Places).Select(Place), new Node("EatMask") },
                Steam((1000, 200), (0, 200)),
            },
            // The way to the menu is a blue house, so that it never reads as a second orange back arrow beside the lobby's.
            RoundButton("Home", Glyph.Home, CornerOffset + (0, -330), game.backHome, size: 240, color: Palette.Blue)
                .Pinned(Align.TopLeft).Set(home => home.Layer = Layer.Controls));
        return scene;
    }

    /// <summary>Where place <paramref name="i"/> stands on the tray: the first on the right, so that the row can follow it.</summary>
    public static Vec2 OnTheTray(int i) => (495 - 330 * i, 40);

    public static Vec2 InTheRow(int i) => (-Pitch * i, 0);

    /// <summary>A plate, and on it a paper cup, the cake in it, its frosting and its toppings. The cup's rim is at the node.</summary>
    private static Node Place(int i) => new Node($"Cup{i}", OnTheTray(i), scale: OnTray, tag: Tags.ActiveZone)
    {
        new SpriteRenderer { PixelsPerUnit = 1 },
        new BoxCollider((640, 900)) { Offset = (0, 60), Enabled = false },
        Prop("Back"),
        Prop("Cake", at: (0, -14)).Set(cake => cake.Tag = Tags.ActiveZone)
            .With(new BoxCollider((440, 300)) { Offset = (0, 110), Enabled = false })
            .With(Prop("Cream", at: (0, 150)).Set(cream => cream.Tag = Tags.ActiveZone)
                .With(new BoxCollider((420, 320)) { Offset = (0, 150), Enabled = false })),
        new Node("Toppings"),
        Prop("CupFront").Set(front => front.Tag = Tags.ActiveZone).With(new BoxCollider((460, 360)) { Offset = (0, -150), Enabled = false }),
    };
}
