/*
 * Runs the waffle recipe as an iterator: Steps yields one step at a time, and code between two
 * yields runs when the next step is asked for. Menu steps pass the picked index to AddFlavour,
 * FitIrons, Drizzle, Frost or Serve, which swap pictures and colours on nodes that WaffleScene
 * built, found by path. The flavour step has to come before the mould step, because FitIrons dyes
 * the waffles with the field that AddFlavour sets.
 */
using static Brightnook.Games.Cooking.WaffleScene;

namespace Brightnook.Games.Cooking;

/// <summary>The waffle: mix, flavour, whisk, pick a shape, pour, bake, cut, decorate, serve and eat.</summary>
public sealed class CookingWaffleControl : RecipeControl
{
    private static readonly Rect WhiskReach = Rect.FromCorners((-270, -340), (320, -20));

    /// <summary>
    /// Starts as the first entry, vanilla, so FitIrons has two colours to read even before a choice
    /// has been made.
    /// </summary>
    private Waffle.Flavour flavour = Waffle.Flavours[0];

    protected override IEnumerable<string> FirstClips => [Pantry.Localised(Waffle.IngredientNames), Waffle.Pours];

    protected override IEnumerable<RecipeStep> Steps()
    {
        var (dish, click) = (this[Food]["Plate"], Pantry.Clip(Waffle.Clicks, 1));
        // The title is just the tail of the panel's name: "syrup" gives "cookinggame_panelsyrup".
        PanelMenu Menu(string title, string label, string line, Node zone, float carried = 1) =>
            new("cookinggame_panel" + title, Pantry.Pictures(label), line, zone) { CarriedScale = carried };

        yield return new MixStep(Pantry.Voices(Waffle.IngredientNames), Pantry.Clips(Waffle.Pours));
        yield return new ChoiceStep(Menu("flavour", Waffle.FlavourPictures, "Flavour", this[Mixer.Bowl]), AddFlavour);
        yield return new WhiskStep(Pantry.Pictures(Waffle.Stir), Pantry.Clip(Waffle.StirSounds), WhiskReach);
        yield return new ChoiceStep(Menu("waffle", Waffle.Molds, "Mold", this[Machine], carried: 0.6f), FitIrons) { Sound = click };
        yield return new BatterStep(this[Mixer.Bowl], this[Machine]) { HintRest = 10 };
        yield return new BakeStep(this[Machine]["Spin"], seconds: 6) { Click = Assets.Clip(Pantry.Effect("Button")), Hints = false };
        yield return new KnifeStep(this[Knife], this[CutLine]);
        yield return new ChoiceStep(Menu("syrup", Waffle.Syrups, "Syrup", dish, carried: 0.7f), Drizzle) { Sound = click };
        yield return new ChoiceStep(Menu("frostings", Waffle.Frostings, "Frosting", dish), Frost) { Sound = click, KeepsButton = true };
        yield return new WaffleToppingsStep(Menu("toppings", Waffle.Toppings, "Toppings", dish), this[Food]["Toppings"], click);
        yield return new ChoiceStep(Menu("plates", Waffle.Plates, "Plates", dish, carried: 0.5f), Serve) { Sound = Waffle.Sound("Plate") };

        // The plate's oval was built dormant. Its collider is turned on here, after the last
        // choice and before the eating begins.
        dish.Get<Collider>().Enabled = true;
        gameAudio.Play(Waffle.Sound("Effect"));
        // Food's children without the plate: the waffles, syrup and toppings get eaten and the
        // plate is left. ToArray fixes the list, so the step and its Rim work on the same nodes.
        var edible = this[Food].Children.Remove(dish).ToArray();
        yield return new EatStep(this["Dish/EatMask"], edible, Pantry.Clips(Waffle.Chews)) { Aim = new Rim(edible, this["Dish/EatMask"]).Edge };
    }

    private static void Dye(Node prop, Color color) => prop.Get<Renderer>().Color = color;

    private void AddFlavour(int item, bool isDrag)
    {
        flavour = Waffle.Flavours[item];
        // Flavours above needs a valid index, but a voice list shorter than the flavours gives
        // null here instead of an exception.
        Voice.Play(Pantry.Voices(Waffle.FlavourNames).ElementAtOrDefault(item));
        Sound(Pantry.Effect("Plop"));

        var (batter, swirl) = (this[Mixer.Batter], this[Mixer.Batter]["Stir"]);
        // With alpha 0 the batter has its new colour but can't be seen yet; what shows is the
        // first swirl, in the top colour.
        Dye(batter, flavour.bottomColor.WithAlpha(0));
        Dye(swirl.Show(Pantry.Pictures(Waffle.Stir)[0]), flavour.topColor);
        swirl.PopIn();
    }

    private void FitIrons(int shape, bool isDrag)
    {
        // The lists run shape by shape, three irons and two baked pictures to a shape. Shape 2,
        // the square, takes irons 6, 7 and 8 and baked pictures 4 and 5. The factors must match
        // the parts named in Waffle.Declare.
        var (irons, baked) = (Pantry.Pictures(Waffle.Irons), Pantry.Pictures(Waffle.Baked));
        foreach (var iron in this[Lid].Children)
            iron.Show(irons[3 * shape]).PopIn();
        foreach (var iron in this[Machine]["OvenBottom"].Children)
            iron.Show(irons[3 * shape + 1]).PopIn();

        foreach (var waffle in this[Food]["WaffleList"].Children)
        {
            Dye(waffle["Baked/Top"].Show(baked[2 * shape]), flavour.topColor);
            Dye(waffle["Baked/Sprite"].Show(baked[2 * shape + 1]), flavour.bottomColor);
            Dye(waffle["Mask"].Show(irons[3 * shape + 2]), flavour.bottomColor);
        }

        foreach (var batter in this[Cover].Children.Add(this[BatterStream]).Add(this[Overflow]))
            Dye(batter, flavour.bottomColor);
    }

    private void Drizzle(int item, bool isDrag) => this[Food]["Syrups"].Show(Pantry.Pictures(Waffle.Syrups)[item]).PopIn();

    private void Frost(int item, bool isDrag)
    {
        // There is one frosting node, so a second choice changes its picture instead of adding a
        // piece. A drag moves it to the finger, and a tap leaves it where it stands.
        var frosting = this[Food]["Toppings/Frostings"].Show(Pantry.Pictures(Waffle.Frostings)[item]);
        if (isDrag)
            frosting.WorldPosition = Finger.Position;
        frosting.PopIn();
    }

    /// <summary>
    /// The timeline has already brought the plate in as a doily, so a choice swaps the picture and
    /// gives it a nudge.
    /// </summary>
    private void Serve(int item, bool isDrag) => this[Food]["Plate"].Show(Pantry.Pictures(Waffle.Plates)[item]).Punch(0.1f);
}
