/*
 * Runs the cupcake game as a lazy sequence of steps: code between two yields runs only when the
 * next step is asked for. The steps work on the scene's nodes, found by path, and share the four
 * cup places under Food. Their order must match the clips in CupCakeTimeline, which are laid out
 * for the same sequence. The chosen flavour is kept as an index, and the baking clip calls Rise to
 * turn the batter into that cake.
 */
using static Brightnook.Games.Cooking.CupCakeScene;

namespace Brightnook.Games.Cooking;

/// <summary>The cupcakes: mix, flavour, whisk, fill four paper cups, bake, and plate, frost, top and eat each one.</summary>
public sealed class CookingCupControl : RecipeControl
{
    private static readonly Rect WhiskReach = Rect.FromCorners((-290, -300), (346, 84));

    /// <summary>The flavour that was chosen.</summary>
    public int cupCakeIndex { get; private set; }

    protected override IEnumerable<string> FirstClips =>
        [Pantry.Localised(CupCake.IngredientNames), CupCake.Pours, Pantry.VoiceKey("Stir")];

    protected override bool DropsWhileLocked => true;

    /// <summary>
    /// EatMask is a sibling of the cups but has no Cake, so it must stay out.
    /// </summary>
    private IEnumerable<Node> Cupcakes => this[Food].Children.Where(place => place.Name != "EatMask");

    /// <summary>The batter in every cup grows into a cake of the chosen flavour.</summary>
    public void Rise(float seconds)
    {
        // The index from AddFlavour fits here because both lists are built from CupCake.Flavours;
        // past the end the picture is null.
        var cake = Pantry.Pictures(CupCake.Cakes).ElementAtOrDefault(cupCakeIndex);
        // SpoonStep set the batter to scale 0.42, far below the 1 it reaches here.
        foreach (var place in Cupcakes)
            place["Cake"].Show(cake).ScaleTo(1, seconds, Ease.OutBack);
    }

    protected override IEnumerable<RecipeStep> Steps()
    {
        yield return new MixStep(Pantry.Voices(CupCake.IngredientNames), Pantry.Clips(CupCake.Pours)) { Pause = 1 };

        var flavours = new PanelMenu("cookinggame_panelflavour", Pantry.Pictures(CupCake.Display), "Flavour", this[Mixer.Bowl])
        {
            Carried = Pantry.Pictures(CupCake.Held),
        };
        yield return new ChoiceStep(flavours, AddFlavour) { Seconds = 1.5f, PanelOut = 0.5f, ClicksOnTap = true, FirstHint = null };
        yield return new WhiskStep(Pantry.Pictures(CupCake.Stir), Assets.Clip(Pantry.Effect("Whisk")), WhiskReach);

        // Cup0 comes first, as the timeline expects: Cup2 stands at -3000 in the row and is in
        // front once Food's X is 3000.
        var cupcakes = Cupcakes.ToList();
        yield return new CupsStep(cupcakes) { FirstHint = null };
        yield return new SpoonStep(this[Mixer.Bowl], cupcakes) { FirstHint = null, HintRest = 10 };
        // Assembly is carried because it is the parent of both Tray and Food; the cups are not
        // children of Tray.
        yield return new CarryStep(this[Tray], this[Oven.Path], seconds: 1.5f)
        {
            Carried = this[Assembly],
            HintLine = "CupCake/OvenTray",
            FirstHint = null,
            HintRest = 10,
        };
        yield return new BakeStep(this[Oven.Button], seconds: 6) { Click = Assets.Clip(Pantry.Effect("Button")), Hints = false, FirstHint = null };

        var plates = Pantry.Pictures(CupCake.Plates);
        yield return new RowStep(Menu("plates", CupCake.Plates, "Plates", 0.6f), cupcakes, place => place,
            (place, item) => place.Show(plates[item]).Punch(0.08f), CupCake.Sound("Plate")) { FirstHint = null };

        var frostings = Pantry.Pictures(CupCake.Frostings);
        yield return new RowStep(Menu("frostings", CupCake.Frostings, "Frosting", 0.8f), cupcakes, place => place["Cake/Cream"],
            (place, item) => place["Cake/Cream"].Show(frostings[item]).PopIn(), CupCake.Sound("Frosting")) { FirstHint = null };

        yield return new ToppingsStep(Menu("toppings", CupCake.Toppings, "Toppings", 1), cupcakes) { FirstHint = null };

        // ToppingsStep switches these colliders off as it exits, so they are enabled only after
        // its yield.
        foreach (var place in cupcakes)
            place.Get<Collider>().Enabled = true;
        var bites = Pantry.Pictures(CupCake.Bites);
        // Two nodes per cupcake, eight in all; the frosting comes with Cake, its parent.
        var edible = cupcakes.SelectMany(place => (Node[])[place["Cake"], place["Toppings"]]).ToArray();
        // The pan spans 1500 * 3 = 4500, the distance from the first cupcake to the last.
        yield return new EatStep(this[Food]["EatMask"], edible, Pantry.Clips(CupCake.Chews))
        {
            eat = () => CookingEating.Bite(bites.Count > 0 ? Dice.Pick(bites) : null, scale: 0.7f),
            Aim = new Rim(edible, this[Food]["EatMask"]).Edge,
            Pan = new TablePan(this[Food], Pitch * (Places - 1)),
            FirstHint = null,
        };
    }

    private static PanelMenu Menu(string title, string label, string line, float carried) =>
        new("cookinggame_panel" + title, Pantry.Pictures(label), line) { CarriedScale = carried };

    private void AddFlavour(int item, bool isDrag)
    {
        cupCakeIndex = item;
        var picture = Pantry.Pictures(CupCake.Display)[item];
        // Matched by name, not index: the picture flavour_kiwi needs a voice named kiwi, and
        // without one the result is null.
        Voice.Play(Pantry.Voices(CupCake.FlavourNames).FirstOrDefault(name => "flavour_" + name.Name == picture.Name));
        Sound(Pantry.Effect("Plop"));

        var (batter, swirl) = (this[Mixer.Batter], this[Mixer.Batter]["Stir"]);
        // Alpha 0 keeps the new batter unseen, so at first only the tinted swirl shows the
        // flavour.
        batter.Show(Pantry.Pictures(CupCake.Mixture)[item]).Get<Renderer>().Alpha = 0;
        swirl.Show(Pantry.Pictures(CupCake.Stir)[0]).Get<Renderer>().Color = CupCake.Flavours[item].Color;
        swirl.PopIn();
    }
}
