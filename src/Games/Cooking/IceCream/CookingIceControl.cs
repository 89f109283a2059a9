/*
 * Runs the ice cream recipe as one iterator of steps, built from nodes that IceCreamScene names
 * and pictures and sounds that IceCream labels. The choice steps call back into the private
 * methods here, which turn a chosen position into pictures, sounds and shapes. Their order
 * matters: FitMold leaves behind the frosting width that SpreadFrosting reads and the mask that
 * InMold tests while the ice is eaten. FillContainer records the ice of each container in
 * flavourSprite, which stays null for a container that is still empty.
 */
using static Brightnook.Games.Cooking.IceCreamScene;

namespace Brightnook.Games.Cooking;

/// <summary>The ice cream: pour, flavour, blend, fill the machine, choose a mold, pump, freeze, rub, unmold, decorate and eat.</summary>
public sealed class CookingIceControl : RecipeControl
{
    /// <summary>
    /// The position of "cloud" in IceCream.Shapes. If that shape moves in the list, this number has
    /// to move with it.
    /// </summary>
    private const int WideMold = 7;
    private const float WideFrosting = 1.15f;

    /// <summary>The outline of the chosen mold, which cuts the ice to its shape.</summary>
    private Sprite? moldMask;

    /// <summary>The ice in each of the two containers.</summary>
    public readonly Sprite?[] flavourSprite = new Sprite?[2];

    /// <summary>
    /// Names the same clips that the mixing step fetches when it is built, so a change to that
    /// step's sounds belongs in both places.
    /// </summary>
    protected override IEnumerable<string> FirstClips =>
        [IceCream.Pours, .. IceCream.Ingredients.Select(ingredient => Pantry.VoiceKey(ingredient.Name))];

    /// <summary>
    /// An iterator: each step is built when the enumeration reaches it, and the code between two
    /// yields runs only then.
    /// </summary>
    protected override IEnumerable<RecipeStep> Steps()
    {
        PanelMenu Menu(string title, string label, string line, Node zone) =>
            new("cookinggame_panel" + title, Pantry.Pictures(label), line, zone);
        ChoiceStep Choice(PanelMenu menu, Action<int, bool> apply) =>
            new(menu, apply) { Animates = true, ClicksOnTap = true, PanelOut = 0.5f };

        yield return new IceMixStep(IceCream.Ingredients.Select(ingredient => Assets.Clip(Pantry.VoiceKey(ingredient.Name))).ToList(),
            Pantry.Clips(IceCream.Pours));
        yield return new ChoiceStep(Menu("flavour", IceCream.FlavourShelf, "Flavour", this[Mixer.Bowl]), AddFlavour)
        {
            Seconds = 1.5f, PanelOut = 0.5f, Animates = true,
        };
        yield return new BlendStep(this[BlenderButton]);
        yield return new CapStep(this[Cap]);
        yield return new SecondFlavourStep(Menu("flavour", IceCream.FlavourShelf, "Flavour", this[MachineBase]["Container2"]));
        yield return Choice(Menu("mold", IceCream.MoldShelf, "Mold", this[Tray]), FitMold);
        yield return new PumpStep();
        yield return new FreezerStep(this[Top], this[Freezer]) { HintRest = 5 };
        yield return new RubStep(this[Frost]);
        yield return new UnmoldStep(this[Top]) { HintRest = 5 };
        yield return Choice(Menu("frostings", IceCream.Frostings, "Frosting", this[Shape]), SpreadFrosting);
        yield return new IceToppingsStep(Menu("toppings", IceCream.Toppings, "Toppings", this[Shape]), this[Ice]["Toppings"]);
        yield return Choice(Menu("sticks", IceCream.Sticks, "Stick", this[Shape]), PutStick);

        // Top was built as a dormant hit zone, and FreezerStep.Exit switches its collider off, so
        // it is switched on again here under the tag of a zone.
        var top = this[Top];
        (top.Tag, top.Get<Collider>().Enabled) = (Tags.ActiveZone, true);
        // The stick lies beside these two under Ice, so it is not part of what is eaten.
        Node[] edible = [this[Shape], this[Ice]["Toppings"]];
        yield return new EatStep(this[Food]["EatMask"], edible, Pantry.Clips(IceCream.Chews))
        {
            eat = () => CookingEating.Bite(scale: 0.8f),
            Aim = new Rim(edible, this[Food]["EatMask"]) { Within = InMold }.Edge,
        };
    }

    /// <summary>Says the name of a flavour, found by the name of its picture on the side panel.</summary>
    /// <returns>The seconds that it takes, or those of the call for a flavour when there is no such name.</returns>
    public float SayFlavour(int item)
    {
        // "flavour_kiwi" becomes "kiwi", which has to equal the name of a voice clip exactly;
        // otherwise the general call is played.
        var name = Pantry.Pictures(IceCream.FlavourShelf)[item].Name.Replace(IceCream.FlavourPrefix, "", StringComparison.Ordinal);
        var spoken = Pantry.Voices(IceCream.FlavourNames).FirstOrDefault(clip => clip.Name == name);
        return spoken is not null ? Voice.Play(spoken) : Announce("Flavour");
    }

    /// <summary>Fills a container, and its pipe, with the ice of a flavour.</summary>
    public void FillContainer(int container, int item)
    {
        // One position indexes both the Ices pictures and the Flavours table, so the two must keep
        // the same order.
        var ice = Pantry.Pictures(IceCream.Ices)[item];
        var node = this[MachineBase][Containers[container]];
        node["Window/Flavour"].Show(ice);
        node["Pipe"].Show(ice);
        node["Indicator/HoldIndicator/Sprite"].Get<Renderer>().Color = IceCream.Flavours[item].indicatorColor;
        flavourSprite[container] = ice;
    }

    private void AddFlavour(int item, bool isDrag)
    {
        // Of the four layers, 0 and 2 get drops, and 1 and 3 get pieces.
        var layers = this[Layers].Children;
        foreach (var (i, layer) in layers.Index())
            layer.Show(Pantry.Pictures(i % 2 == 0 ? IceCream.FlavourDrops : IceCream.FlavourPieces)[item]);
        this[Stir].Show(Pantry.Pictures(IceCream.Mixture)[item]);
        this[PourJar].Show(Pantry.Pictures(IceCream.Streams)[item]);
        FillContainer(0, item);
        Sound(Pantry.Effect("Plop"));
        SayFlavour(item);
    }

    private void FitMold(int item, bool isDrag)
    {
        this[Top]["IceMold"].Show(Pantry.Pictures(IceCream.Molds)[item]);
        this[Shape]["Pattern"].Show(Pantry.Pictures(IceCream.MoldPatterns)[item]);
        // Set on both branches, so that choosing another mold after the wide one brings the width
        // back to 1.
        this[Shape]["Frosting"].Scale = (item == WideMold ? WideFrosting : 1, 1);

        var shape = this[Shape];
        moldMask = Assets.Sprite(IceCream.Mask(item));
        // Takes away the outline of an earlier choice before the new one is added, so that the ice
        // is not cut by two shapes.
        shape.GetOrNull<ClipPolygon>()?.Destroy();
        shape.Add(new ClipPolygon(Assets.Artwork(IceCream.Mask(item)).Outline().Simplified(4).Points));
    }

    /// <summary>
    /// With no mold chosen yet every point counts as inside. Otherwise the point is brought into
    /// Shape's own space and tested against the mask, laid out around its pivot.
    /// </summary>
    private bool InMold(Vec2 point) =>
        moldMask is not { } mask || Rim.Covers(mask, Rect.FromPivot(mask.Size, mask.Pivot), this[Shape].ToLocal(point));

    private void SpreadFrosting(int item, bool isDrag)
    {
        var frosting = this[Shape]["Frosting"].Show(Pantry.Pictures(IceCream.Frostings)[item]);
        // Keeps the width that FitMold set, such as 1.15 for the wide mold, so that only the
        // height grows from a tenth to full.
        var width = frosting.Scale.X;
        frosting.Scale = (width, 0.1f);
        frosting.ScaleTo((width, 1), 0.7f, Ease.OutBack);
        Sound(Pantry.Effect("Plop"));
    }

    private void PutStick(int item, bool isDrag)
    {
        var stick = this[Ice]["Stick"];
        // Switches off only this node's own plain stick; the chosen one is drawn by its child
        // Sprite.
        stick.Get<Renderer>().Enabled = false;
        stick["Sprite"].Show(Pantry.Pictures(IceCream.Sticks)[item]).Punch(0.15f);
        Effects.Play(Pantry.Clip(IceCream.EndSounds, 0));
    }
}
