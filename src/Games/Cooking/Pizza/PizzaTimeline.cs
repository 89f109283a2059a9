/*
 * Builds the dish's one timeline out of clips that run in a fixed order: dough, rolling, brush,
 * oven, baking, serving, plates and seasonings. The steps and these clips take turns on the same
 * nodes, found by the paths in PizzaScene, so each clip starts from the places, scales and layers
 * that the one before left behind. A clip that is added, dropped or moved shifts all that follow
 * it against the steps.
 */
using static Brightnook.Games.Cooking.PizzaScene;

namespace Brightnook.Games.Cooking;

/// <summary>What happens between the pizza's steps. Each clip ends within the time that its step allows.</summary>
internal static class PizzaTimeline
{
    /// <summary>
    /// RollStep.ClipEnded compares against this name to open the sauce panel. The report goes to
    /// whichever step is current, so the clip has to end before RollStep gives way to the next.
    /// </summary>
    public const string RollerOut = "RollerOut";

    private const string Dough = Base + "/Pizza";

    /// <summary>A slice on its plate is bigger than it was in the pizza, and points down.</summary>
    private const float ServedScale = 1.35f;

    private static readonly Vec2 ServedTip = (0, -410);

    public static Timeline Build()
    {
        var timeline = new Timeline(Mixer.Opening(Pizza.Ingredients, "MakePizza"), Pizza.Ingredients.Select(Mixer.Pour))
            .OnNext(DoughOut())
            .OnNext(Rolled())
            .OnNext(new AnimationClip("BrushOut").SlideOut(Brush).Sparkle(Base).Then().Hide(Brush))
            .OnNext(IntoOven())
            .OnNext(Baking())
            .OnNext(Serving());
        // Serving lays slice i at -1500 * i, so moving the table to 1500 * slice brings the next
        // one to the middle: slice 2 lies at -3000 and the table goes to 3000. The last slice has
        // no successor and gets its own clip below.
        for (var slice = 1; slice < Slices; slice++)
            timeline.OnNext(Plated(slice - 1).At(0.35f).Change(Table, Property.X, [PlatePitch * slice], 0.6f, Ease.InOutCubic));
        return timeline
            .OnNext(Plated(Slices - 1).At(1.3f).Show(AddOnBar).Change(AddOnBar, Property.Y, [1600, 1000], 0.5f, Ease.OutBack).Say("AddOns"))
            .OnNext(new AnimationClip("BarOut").Change(AddOnBar, Property.Y, [1600], 0.5f, Ease.InBack).Then().Hide(AddOnBar));
    }

    /// <summary>
    /// The ball rides on the high layer while the bowl leaves and the board arrives beneath it, and
    /// drops back to the default layer on landing at 1.9, so that the pin, on the middle layer,
    /// rolls above it.
    /// </summary>
    private static AnimationClip DoughOut() => new AnimationClip("DoughOut")
        .MoveBy(Mixer.Base + "/Spatula", (300, 1700), 0.5f, Ease.InBack).Plop(Mixer.Base + "/Stir1").Sparkle(Mixer.Base)
        .At(0.7f).Hide(Mixer.Base + "/Spatula").Hide(Mixer.Base + "/Stir1")
        .Show(Base).Lift(Base, Layer.High).Move(Base, (0, 620), 0.6f, Ease.OutQuad).Effect("Hop").SlideOut(Mixer.Path)
        .At(1.1f).SlideIn(Board, Vec2.Zero)
        .At(1.5f).Hide(Mixer.Path).Move(Base, Vec2.Zero, 0.4f, Ease.InQuad)
        .At(1.9f).Lift(Base, Layer.Default).Plop(Dough, BallScale).Effect("Plop")
        .At(2.2f).Show(Roller).Move(Roller + "/Roller", [(0, -1200), (0, -480)], 0.6f, Ease.OutBack).Say("Roll");

    private static AnimationClip Rolled() => new AnimationClip(RollerOut)
        .Move(Roller + "/Roller", [(0, 450)], 0.5f).Effect("Roll")
        .Then().Move(Roller + "/Roller", (0, -1200), 0.9f, Ease.InQuad).Effect("Roll")
        .Then().Hide(Roller).Turn(Base, [0, 360], 1.1f, Ease.InOutCubic).Scale(Base, [1, 1.25f, 1], 1.1f).Effect("Hop")
        .Then().Sparkle(Base).SlideIn(Brush, (-1380, 300), side: -1).Say("Sauce")
        .At(3.5f);

    /// <summary>
    /// Base is placed relative to its parent at WorkSpot, hence the subtraction from the oven's
    /// position. The stretch to 0.86 by 0.36 is also the first key of Baking, so the pizza doesn't
    /// jump between the clips.
    /// </summary>
    private static AnimationClip IntoOven() => new AnimationClip("OvenIn")
        .Lift(Base, Layer.High).Scale(Base, 0.8f, 0.5f).SlideOut(Board)
        .At(0.5f).SlideIn(Oven.Path, Oven.Spot)
        .At(1.1f).OpenOven()
        .At(1.5f).Move(Base, Oven.Spot + Oven.Rack - Kitchen.WorkSpot + (0, 60), 0.7f).Stretch(Base, (0.86f, 0.36f), 0.7f).Effect("OvenIn")
        .Then().Lift(Base, Layer.Default).CloseOven()
        .Then().Say("Oven");

    /// <summary>
    /// Crust and melted cheese replace the raw pictures at 1.4, well before the door opens at 2.9.
    /// </summary>
    private static AnimationClip Baking() => new AnimationClip("OvenPlay")
        .At(1.1f).Stretch(Base, [(0.86f, 0.36f), (0.9f, 0.43f), (0.86f, 0.38f)], 0.6f)
        .At(1.4f).Swap(Dough, Assets.Sprite(Pizza.Art + "crust")).Do(Base + "/Cheese", Melt)
        .Bake(2.7f)
        .At(2.9f).OpenOven()
        .At(3.3f).Lift(Base, Layer.High).Move(Base, Vec2.Zero, 0.8f).Scale(Base, 1, 0.8f).Effect("OvenIn")
        .At(3.6f).SlideOut(Oven.Path, side: 1)
        .At(4.1f).SlideIn(Board, Vec2.Zero, side: -1).Emit("Toppings/Steam")
        .Then().Hide(Oven.Path).Lift(Base, Layer.Default).Say("CutPizza");

    /// <summary>The slices part, and then line up along the table.</summary>
    private static AnimationClip Serving()
    {
        // SliceStep has already cloned Base into each wedge, so the whole pizza can give way to
        // the slices in the same instant.
        var clip = new AnimationClip("Serving").At(0.4f).Hide(Base).Hide(CuttingLine).Show(Table).Sparkle(Table);
        for (var i = 0; i < Slices; i++)
        {
            var (slice, wedge) = ($"{Food}/Slice{i}", $"{Food}/Slice{i}/SizePost");
            // The farthest slice leaves first: slice 5 starts at 2.3 - 0.8 = 1.5, together with
            // the slide sound, and slice 0 at 2.3. The turn brings the rim to 90 degrees, so a
            // slice at 60 turns by 30 and its tip points down.
            clip.At(0.4f).Move(wedge, Vec2.FromAngle(SliceAngle(i), 110), 0.5f, Ease.OutBack)
                .At(2.3f - 0.16f * i).Move(slice, (-PlatePitch * i, 0), 0.9f, Ease.InOutCubic).Move(wedge, ServedTip, 0.9f)
                .Turn(wedge, Maths.DeltaAngle(SliceAngle(i), 90), 0.9f).Scale(wedge, ServedScale, 0.9f);
        }
        return clip.At(1.5f).Effect("Slide").At(2.4f).SlideOut(Board, side: 1).Then().Hide(Board);
    }

    private static AnimationClip Plated(int slice) => new AnimationClip($"Plate{slice}").Plop($"{Food}/Slice{slice}");

    private static void Melt(Node cheese)
    {
        // The cheese has no picture until the child chooses it, and a pizza without any must not
        // come out of the oven with some.
        if (cheese.Get<SpriteRenderer>().Sprite is not null)
            cheese.Show(Assets.Sprite(Pizza.Art + "cheese-melted"));
    }
}
