/*
 * Holds the recipe's tables of ingredients, flavours, molds, frostings, toppings and sticks, and
 * the labels that other code looks them up by. Declare joins the two, listing under each label the
 * paths built from a table. Lookups go by position, so the order of a table is part of its
 * meaning: the item chosen on a shelf is used unchanged as the index into the related labels.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The ice cream's content and the labels under which it is listed. Those that end in "_" take a language's word.</summary>
internal static class IceCream
{
    public const string Art = "Cooking/CookingIceCream/";

    /// <summary>
    /// These labels and Ices are built from Flavours in one order, so AddFlavour can use a single
    /// item for the drops, pieces, mixture, stream and container.
    /// </summary>
    public const string FlavourShelf = "Cooking_IceCream_Display";
    public const string FlavourDrops = "Cooking_IceCream_Place1";
    public const string FlavourPieces = "Cooking_IceCream_Place2";
    public const string Mixture = "Cooking_IceCream_Mixture";
    public const string Streams = "Cooking_IceCream_Pour";

    /// <summary>The ice of each flavour, which fills a container, its pipe, the pump and the mold.</summary>
    public const string Ices = "Cooking_IceCream_Container";

    /// <summary>
    /// The four mold labels follow the order of Shapes. FitMold takes the mold and its pattern from
    /// their labels but reaches the mask by its path, through Mask.
    /// </summary>
    public const string MoldShelf = "Cooking_IceCream_Mold_Display";
    public const string Molds = "Cooking_IceCream_Mold_Container";
    public const string MoldMasks = "Cooking_IceCream_Mold_Mask";
    public const string MoldPatterns = "Cooking_IceCream_Mold_Shadow";
    public const string Frostings = "Cooking_IceCream_Frostings";
    public const string Toppings = "Cooking_IceCream_Toppings";
    public const string Sticks = "Cooking_IceCream_Sticks";

    public const string FlavourNames = "CookingIceCream_Flavour_";

    public const string Pours = "Cooking_Ice_Cream_Audio_Mixer";
    public const string LidSounds = "Cooking_Ice_Cream_Audio_BlenderClose";
    public const string BlendSounds = "Cooking_Ice_Cream_Audio_Blend";
    public const string PourSounds = "Cooking_Ice_Cream_Audio_BlenderOpen";
    public const string MachineSounds = "Cooking_Ice_Cream_Audio_Maker";
    public const string FreezerSounds = "Cooking_Ice_Cream_Audio_Freezer";
    public const string RubSounds = "Cooking_Ice_Cream_Audio_FreezeWrip";
    public const string PullSounds = "Cooking_Ice_Cream_Audio_IceCream";
    public const string Clicks = "Cooking_Ice_Cream_Audio_Click";
    public const string EndSounds = "Cooking_Ice_Cream_Audio_Effect";
    public const string Chews = "Cooking_Ice_Cream_Audio_Chew";

    /// <summary>The prefix of a flavour's picture on the side panel; the rest is the name of its voice.</summary>
    public const string FlavourPrefix = "flavour_";

    /// <summary>
    /// This order also sets the order of the Pours clips and of the ingredient voices that the
    /// mixing step receives.
    /// </summary>
    public static readonly Ingredient[] Ingredients = [Ingredient.Milk, Ingredient.Cream, Ingredient.Vanilla, Ingredient.Sugar];

    /// <summary>
    /// A new entry needs a display, drops, chunks, mix, pour and ice picture under Flavours, and a
    /// voice under Names. Adding it at the end leaves the existing positions alone.
    /// </summary>
    public static readonly Flavour[] Flavours =
    [
        new("vanilla", Color.Hex(0xF5D27A)), new("chocolate", Color.Hex(0x9A5E3C)), new("strawberry", Color.Hex(0xFF6F8E)),
        new("blueberry", Color.Hex(0x8C6FE0)), new("banana", Color.Hex(0xF7C934)), new("kiwi", Color.Hex(0x8CC43F)),
    ];

    /// <summary>The shapes of the molds. The last is the wide one, under which the frosting has to stretch.</summary>
    public static readonly string[] Shapes = ["classic", "rocket", "heart", "star", "bear", "fish", "flower", "cloud"];

    /// <summary>
    /// There are as many frostings as molds, but the lists are independent: each is indexed by its
    /// own choice.
    /// </summary>
    private static readonly string[] FrostingNames =
        ["chocolate", "white", "strawberry", "caramel", "mint", "blueberry", "rainbow", "lemon"];

    private static readonly string[] StickNames = ["wood", "pink", "mint", "striped", "candy", "star"];

    private static readonly string[] ToppingNames =
    [
        "cherries", "strawberry", "blueberries", "candy", "lollipop", "chocolate-bar", "cookie", "doughnut", "red-heart", "glowing-star",
        "sparkles", "kiwi-fruit", "banana", "peanuts", "cherry-blossom", "grapes",
    ];

    /// <summary>
    /// Mask(7) gives "Cooking/CookingIceCream/Molds/cloud-mask", the same path that Declare lists
    /// eighth under MoldMasks. A position outside Shapes throws.
    /// </summary>
    public static string Mask(int shape) => $"{Art}Molds/{Shapes[shape]}-mask";

    /// <summary>
    /// The flavour shelf's entries have the form name=path, as in
    /// "flavour_kiwi=Cooking/CookingIceCream/Flavours/kiwi-display", and SayFlavour relies on the
    /// name before the sign. The order of the sounds within a label counts too, since steps ask for
    /// them by number: 0 under EndSounds is "Magic", and 0 under BlendSounds is "Blend". Clicks
    /// borrows two shared effects instead of taking files from this recipe's folder.
    /// </summary>
    public static void Declare(Shelf shelf) => shelf
        .Pack("Cooking_IceCream", "Cooking/CookingIceCream")
        .Label(FlavourShelf, Flavours.Select(flavour => $"{FlavourPrefix}{flavour.Name}={Art}Flavours/{flavour.Name}-display"))
        .Label(FlavourDrops, OfEachFlavour("drops"))
        .Label(FlavourPieces, OfEachFlavour("chunks"))
        .Label(Mixture, OfEachFlavour("mix"))
        .Label(Streams, OfEachFlavour("pour"))
        .Label(Ices, OfEachFlavour("ice"))
        .Label(MoldShelf, OfEachShape("display"))
        .Label(Molds, OfEachShape("mold"))
        .Label(MoldMasks, OfEachShape("mask"))
        .Label(MoldPatterns, OfEachShape("pattern"))
        .Label(Frostings, FrostingNames.Select(name => $"{Art}Frostings/{name}"))
        .Label(Toppings, ToppingNames.Select(name => $"{Art}Toppings/{name}"))
        .Label(Sticks, StickNames.Select(name => $"{Art}Sticks/{name}"))
        .VoiceLabel(FlavourNames, Flavours.Select(flavour => "Names/" + flavour.Name))
        .EffectLabel(Pours, Ingredients.Select(ingredient => "Pour/" + ingredient.Name))
        .Label(LidSounds, Effects("LidOn", "BlenderReady"))
        .Label(BlendSounds, Effects("Blend"))
        .Label(PourSounds, Effects("LidOff", "Glug", "Fill", "Hop"))
        .Label(MachineSounds, Effects("Pump", "Lever", "Ding"))
        .Label(FreezerSounds, Effects("FreezerOpen", "FreezerClose", "Frost"))
        .Label(RubSounds, Effects("Crackle", "Rub"))
        .Label(PullSounds, Effects("Pull"))
        .Label(Clicks, [Pantry.Effect("Pick"), Pantry.Effect("Place")])
        .Label(EndSounds, Effects("Magic"))
        .EffectLabel(Chews, "Chew1", "Chew2", "Chew3");

    /// <summary>
    /// Builds paths in this recipe's own Audios folder, keeping the order of the names: "Pump"
    /// becomes "Cooking/CookingIceCream/Audios/Pump".
    /// </summary>
    private static IEnumerable<string> Effects(params string[] names) => names.Select(name => Art + "Audios/" + name);

    /// <summary>
    /// One path for each flavour, in table order: for "ice", position 5 is
    /// "Cooking/CookingIceCream/Flavours/kiwi-ice".
    /// </summary>
    private static IEnumerable<string> OfEachFlavour(string part) => Flavours.Select(flavour => $"{Art}Flavours/{flavour.Name}-{part}");

    /// <summary>
    /// The same for molds: for "pattern", position 3 is
    /// "Cooking/CookingIceCream/Molds/star-pattern".
    /// </summary>
    private static IEnumerable<string> OfEachShape(string part) => Shapes.Select(shape => $"{Art}Molds/{shape}-{part}");

    /// <param name="Name">That of its voice.</param>
    /// <param name="indicatorColor">The light of a container that holds it, while its lever is held.</param>
    public sealed record Flavour(string Name, Color indicatorColor);
}
