using static Brightnook.Games.Cooking.BurgerScene;

namespace Brightnook.Games.Cooking;

/// <summary>What happens between the burger's steps. Each clip ends within the time that its step allows.</summary>
internal static class BurgerTimeline
{
    public const string OvenPlayPost = "OvenPlayPost";
    public const string Food3 = "Food3";

    private const string Spatula = Mixer.Base + "/Spatula";

    /// <summary>How far the dome sinks into the soft top of the stack.</summary>
    private const float Settle = 15;
    private const string Dough = Mixer.Base + "/Stir1";

    /// <summary>How small the tray looks on the oven's rack.</summary>
    private const float InOven = 0.68f;

    /// <summary>Where the food stands once it is out of the oven: a little right of the middle, to leave room for the dome.</summary>
    public static readonly Vec2 ServedSpot = Kitchen.WorkSpot + (250, -20);

    /// <summary>The dome waits on the board, to the left of the heel.</summary>
    public static readonly Vec2 DomeAside = (-1080, -120);

    public static Timeline Build() => new Timeline(Mixer.Opening(Burger.Ingredients, "Burger/Make"), Burger.Ingredients.Select(Mixer.Pour))
        .OnNext(DoughReady())
        .OnNext(Shaping())
        .OnNext(IntoOven())
        .OnNext(Baking(), Served())
        .OnNext(Parting(), new AnimationClip("Food2Post").Plop(Bottom).Effect("Plop").Say("Burger/Fillings"))
        .Meanwhile(Burger.SauceList.Select(Squeezing))
        .OnNext(Closing());

    /// <summary>The spatula leaves, the bowl makes room, and the tray slides in beside it.</summary>
    private static AnimationClip DoughReady() => new AnimationClip("DoughReady")
        .MoveBy(Spatula, (300, 1700), 0.5f, Ease.InBack).Plop(Dough).Sparkle(Mixer.Base)
        .At(0.5f).Hide(Spatula).Move(Mixer.Path, Kitchen.WorkSpot + (-720, 20), 0.6f, Ease.InOutCubic)
        .At(0.7f).SlideIn(Food, Kitchen.WorkSpot + TraySpot)
        .At(1.3f).Say("Burger/Tray");

    /// <summary>The dough becomes a round bun on the tray, and the oven comes and opens.</summary>
    private static AnimationClip Shaping() => new AnimationClip("Shaping")
        .Show(Bun).Stretch(Bun, [(1.3f, 0.5f), (0.9f, 1.15f), (1.05f, 0.95f), Vec2.One], 0.6f).Sparkle(Clone, radius: 450)
        .At(0.6f).SlideOut(Mixer.Path)
        .At(1).Move(Food, Kitchen.WorkSpot + BesideOven, 0.8f, Ease.InOutCubic)
        .At(1.2f).SlideIn(Oven.Path, OvenAside)
        .At(2.1f).OpenOven()
        .At(2.5f).Hide(Mixer.Path).Say("Burger/OvenTray");

    private static AnimationClip IntoOven() => Oven.Loading("OvenIn", Food, OvenAside, height: 170 * InOven + 30, InOven);

    /// <summary>The dough rises and browns behind the glass; then the oven rings.</summary>
    private static AnimationClip Baking() => new AnimationClip("OvenPlay")
        .At(0.4f).Stretch(Bun, [Vec2.One, (1.04f, 1.1f), (1.06f, 1.16f)], 1.2f, Ease.InOutQuad)
        .At(1.6f).Do(Bun, bun => bun.Show(Assets.Sprite(Burger.Art + "bun-baked"))).Stretch(Bun, [(1.1f, 1.1f), Vec2.One], 0.4f)
        .Bake(3)
        .At(3.2f).OpenOven();

    /// <summary>The bun hops off the tray onto the board, and the knife comes.</summary>
    private static AnimationClip Served() => new AnimationClip(OvenPlayPost)
        .Move(Food, ServedSpot, 0.8f, Ease.InOutCubic).Scale(Food, 1, 0.8f).Effect("OvenIn")
        .At(0.5f).SlideOut(Oven.Path, side: 1)
        .At(0.9f).MoveBy(Bun, [Vec2.Zero, (0, 220), Vec2.Zero], 0.7f).Move(Tray, (-Kitchen.Wings, -170), 0.5f, Ease.InCubic)
        .SlideIn(Board, (0, -200)).Effect("Hop")
        .At(1.6f).Hide(Tray).Plop(Bun).Emit(Food + "/Steam").Effect("Plop")
        .At(2.1f).SlideIn(Knife, (-40, -470), side: -1)
        .At(2.6f).Hide(Oven.Path).Say("Burger/CutBun");

    /// <summary>The dome lifts off the heel and goes to wait on the board, while a plate comes under the heel.</summary>
    private static AnimationClip Parting() => new AnimationClip("Food2")
        .Hide(CutMask).Hide(Bun).Show(Top).Show(Bottom).Sparkle(Clone, radius: 450).SlideOut(Knife, side: 1)
        .Move(Top, [Vec2.Zero, (-380, 420), DomeAside], 1, Ease.InOutQuad).Turn(Top, [0, -25, 0], 1)
        .Move(Board, (DomeAside.X, -200), 1, Ease.InOutQuad).Effect("Hop")
        .At(0.4f).Pop(BurgerScene.Plate).Effect("Plate");

    /// <summary>A bottle turns over the stack and squeezes out its sauce.</summary>
    private static AnimationClip Squeezing(string sauce)
    {
        var bottle = $"{Squeeze}/{sauce}";
        return new AnimationClip(sauce)
            .Pop(bottle, 0.9f).Sound("Audio", Burger.Sound("Squeeze"))
            .At(0.25f).Stretch(bottle, [(0.9f, 0.9f), (1, 0.78f), (0.88f, 0.92f), (1, 0.8f), (0.9f, 0.9f)], 0.6f)
            .Turn(bottle, [180, 172, 188, 176, 180], 0.6f)
            .Then().Scale(bottle, 0, 0.2f, Ease.InBack).Then().Hide(bottle);
    }

    /// <summary>The dome comes down on whatever the child has stacked.</summary>
    private static AnimationClip Closing() => new AnimationClip(Food3)
        .Lift(Top, Layer.Middle)
        .Do(Top, top => top.MoveTo((0, MathF.Max(0, StackTop(top.Parent!) - Settle)), 0.6f, Ease.InOutQuad))
        .Turn(Top, [0, 15, 0], 0.6f)
        .At(0.3f).SlideOut(Board)
        .At(0.6f).Plop(Top).Effect("Plop").Sparkle(Clone, radius: 500)
        .At(1.2f).Hide(Board).Say("Burger/Decorate");

    /// <summary>How high above the cut the fillings reach.</summary>
    private static float StackTop(Node burger) =>
        burger["Fillings"].Children.Select(filling => filling.Y + filling.Rect.Max.Y).DefaultIfEmpty(0).Max();
}
