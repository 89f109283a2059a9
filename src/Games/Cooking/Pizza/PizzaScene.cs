using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>A pizzeria's counter, seen from above, across which the bowl, the board, the oven and the plates come and go.</summary>
internal static class PizzaScene
{
    public const string Board = "Roller/Board";
    public const string Roller = "Roller/Clone";
    public const string Base = "Toppings/Base";
    public const string Brush = "Toppings/Brush";
    public const string CuttingLine = "Toppings/CuttingLine";
    public const string Table = "Deco/Table";
    public const string Food = "Deco/Table/Row/Food";
    public const string AddOnBar = "Deco/AddOnBar";

    public const int Slices = 6;
    public const float PlatePitch = 1500;
    public const float BallScale = 0.6f;

    private const float Radius = 600;
    private const float SauceRadius = 500;
    private const int Dabs = 280;
    private const float DabSize = 200;
    private const float GoldenAngle = 137.508f;

    public static Node Build(CookingPizzaControl game) => Kitchen.Stage(game, Pizza.Art + "pizzeria", PizzaTimeline.Build(),
        Mixer.ForDough(Pizza.Ingredients, "blue", blade: (120, -10)),
        new Node("Roller", WorkSpot)
        {
            Prop("Board", Pizza.Art + "board").On(Layer.Low).Hidden(),
            new Node("Clone", layer: Layer.Middle, active: false) { Prop("Roller", Pizza.Art + "roller"), Beckoning() },
        },
        new Node("Toppings", WorkSpot)
        {
            new Node("Base", active: false)
            {
                Prop("Pizza", Pizza.Art + "dough-ball").Set(dough => dough.UniformScale = BallScale),
                Prop("Sauce", Pizza.Art + "Sauces/tomato-layer").RoundZone(Tags.ActiveZone, SauceRadius)
                    .Set(sauce => sauce.Get<Renderer>().Masking = Masking.VisibleInside),
                Prop("Cheese"),
                new Node("Toppings"),
            },
            new Node("Masks", active: false) { Enumerable.Range(0, Dabs).Select(Dab) },
            Prop("Brush", Pizza.Art + "Sauces/tomato-brush", (-1380, 300)).HitZone().On(Layer.Middle).Hidden().With(new Wobble { Tilt = 4 }),
            new Node("CuttingLine", layer: Layer.High) { Enumerable.Range(0, Slices / 2).Select(cut => PizzaCut.Build(-360f / Slices * cut)) },
            Steam((700, 500)),
        },
        Oven.Station(),
        new Node("Deco", WorkSpot)
        {
            new Node("Table", active: false)
            {
                new Node("Row") { new Node("Food") { Enumerable.Range(0, Slices).Select(Slice) } },
                new Node("EatMask"),
            },
            Prop("AddOnBar", Pizza.Art + "spice-shelf", (160, 1000)).Hidden().With(
                [.. Pizza.Seasonings.Select((name, i) => Prop(name, $"{Pizza.Art}AddOns/{name}-bowl", (390 * (i - 1.5f), 0)).HitZone())]),
        });

    /// <summary>The direction from the pizza's middle to that of a slice.</summary>
    public static float SliceAngle(int slice) => 360f / Slices * slice;

    /// <summary>Sauce shows wherever the brush has switched one of these on. They lie like the seeds of a sunflower.</summary>
    private static Node Dab(int i) =>
        new("Mask", Vec2.FromAngle(i * GoldenAngle, SauceRadius * 0.94f * MathF.Sqrt((i + 0.5f) / Dabs)), size: (DabSize, DabSize), tag: Tags.HitZone)
        {
            new SpriteMask(Assets.Sprite(Pizza.Art + "sauce-dab")) { Enabled = false },
            new CircleCollider(DabSize * 0.4f),
        };

    /// <summary>A plate-to-be, and on it a window in the shape of one wedge, behind which a copy of the whole pizza will lie.</summary>
    private static Node Slice(int i)
    {
        Vec2 Rim(float degrees) => Vec2.FromAngle(SliceAngle(i) + degrees, Radius * 1.2f);
        return Prop($"Slice{i}").RoundZone(Tags.ActiveZone, 520).With(
            new Node("SizePost")
            {
                new Node("RotationalMask") { new ClipPolygon([Vec2.Zero, Rim(-180f / Slices), Rim(180f / Slices)]) },
            },
            new Node("AddOn", layer: Layer.High));
    }

    /// <summary>The rolling pin rocks while it waits for a hand.</summary>
    private static Animator Beckoning() => new Animator()
        .Add("Still")
        .Add("Ready", new AnimationClip("Ready").Turn("Roller", [0, 2.5f, -2.5f, 0], 1).At(1.5f).Loop().Restoring())
        .Go("Still", "Ready", When.Flag(RollStep.Ready))
        .Go("Ready", "Still", When.Flag(RollStep.Ready, false));
}
