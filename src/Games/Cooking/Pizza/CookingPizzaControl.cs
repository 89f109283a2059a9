/*
 * Lists the pizza's steps in playing order and supplies their nodes, pictures and sounds. Steps is
 * an iterator, so each step is built, and its nodes are looked up, only when the caller asks for
 * it.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The pizza: mix, knead, roll, spread, top, bake, cut, serve, season and eat.</summary>
public sealed class CookingPizzaControl : RecipeControl
{
    private static readonly Rect SpatulaReach = Rect.FromCorners((-400, -190), (160, 250));

    protected override IEnumerable<string> FirstClips => [Pantry.Localised(Pizza.IngredientNames), Pizza.Pours, Pantry.VoiceKey("Stir")];

    protected override IEnumerable<RecipeStep> Steps()
    {
        yield return new MixStep(Pantry.Voices(Pizza.IngredientNames), Pantry.Clips(Pizza.Pours));
        yield return new KneadStep(Pantry.Pictures(Pizza.Stir), Pantry.Clip(Pizza.StirSounds), SpatulaReach, seconds: 3);
        yield return new RollStep();
        yield return new SauceStep();
        yield return new PizzaToppingsStep(this[PizzaScene.Base]);
        yield return new BakeStep(this[Oven.Button], seconds: 5) { Click = Pantry.Clip(Pizza.OvenSounds) };
        yield return new SliceStep();

        var food = this[PizzaScene.Food];
        // The table can travel one pitch less than there are plates: four plates give three
        // pitches, a single one gives 0. Seasoning and eating share this pan, and with it the
        // table's state.
        var pan = new TablePan(this[PizzaScene.Table], PizzaScene.PlatePitch * (food.ChildCount - 1));
        yield return new ServeStep(food);
        yield return new AddOnStep(food, pan);

        // What gets eaten are the children of the plates, not the plates themselves.
        var onPlates = food.Children.SelectMany(plate => plate.Children);
        yield return new EatStep(this[PizzaScene.Table]["EatMask"], onPlates, Pantry.Clips(Pizza.Chews))
        {
            eat = () => CookingEating.Bite(scale: 0.8f),
            Pan = pan,
        };
    }
}
