/*
 * Lays out the burger recipe as a sequence of steps over the nodes that BurgerScene builds. Steps
 * is an iterator, so each step is made, and its nodes and clips looked up, only when the
 * enumeration reaches it. The order must match BurgerTimeline, whose clips bring on the tray,
 * oven, board and knife between steps.
 */
using static Brightnook.Games.Cooking.BurgerScene;

namespace Brightnook.Games.Cooking;

/// <summary>The burger: mix, knead, shape, bake, cut the bun, stack the fillings, decorate and eat.</summary>
public sealed class CookingBurgerControl : RecipeControl
{
    private static readonly Rect SpatulaReach = Rect.FromCorners((-400, -190), (160, 250));

    protected override IEnumerable<string> FirstClips => [Pantry.Localised(Burger.IngredientNames), Burger.Pours];

    protected override float HintDelay => 6;

    protected override bool DropsWhileLocked => true;

    protected override IEnumerable<RecipeStep> Steps()
    {
        yield return new MixStep(Pantry.Voices(Burger.IngredientNames), Pantry.Clips(Burger.Pours)) { Pause = 1 };
        yield return new KneadStep(Pantry.Pictures(Burger.Stir), Pantry.Clip(Burger.StirSounds), SpatulaReach, seconds: 2);
        yield return new CarryStep(this[Mixer.Base]["Stir1"], this[Tray], seconds: 4)
        {
            FirstHint = 0.5f, Sound = Burger.Sound("TrayMix"),
        };
        // The bun is the tray's sibling under Food, so Food is what gets carried; the tray alone
        // would leave the bun behind.
        yield return new CarryStep(this[Tray], this[Oven.Path], seconds: 1.5f) { Carried = this[Food] };
        yield return new BakeStep(this[Oven.Button], seconds: 8) { Click = Assets.Clip(Pantry.Effect("Button")), Hints = false, FirstHint = null };
        yield return new BunCutStep(this[Knife], this[CutMask]) { FirstHint = null };
        yield return new FillingsStep(this[Fillings], this[Buttons]) { FirstHint = null };
        yield return new DecorationsStep(this[Decorations]) { FirstHint = null };

        // Runs once the enumeration resumes after the decorations; until then the burger's own
        // collider, built disabled, stays out of the way of the zones inside it.
        var burger = this[Clone];
        (burger.Tag, burger.Get<Collider>().Enabled) = (Tags.ActiveZone, true);
        yield return new EatStep(burger["EatMask"], [this[Top], this[Bottom], this[Fillings], this[Decorations]], Pantry.Clips(Burger.Chews))
        {
            FirstHint = null,
        };
    }
}
