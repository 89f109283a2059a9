namespace Brightnook.Games.Cooking;

/// <summary>The cupcakes' content and the labels under which it is listed. Those that end in "_" take a language's word.</summary>
internal static class CupCake
{
    public const string Art = "Cooking/CookingCupCake/";

    /// <summary>The flavours as the finger holds them, on the panel, in the bowl and baked: four lists in the same order.</summary>
    public const string Held = "Cooking_CupCake_Hold";

    public const string Display = "Cooking_CupCake_Display";
    public const string Mixture = "Cooking_CupCake_Mixture";
    public const string Cakes = "Cooking_CupCake_Cake";

    public const string Stir = "Cooking_CupCake_Stir";
    public const string CupFronts = "Cooking_CupCake_Cups_Front";
    public const string CupBacks = "Cooking_CupCake_Cups_Back";
    public const string Plates = "Cooking_CupCake_Plates";
    public const string Frostings = "Cooking_CupCake_Frosting";
    public const string Toppings = "Cooking_CupCake_Toppings";
    public const string Bites = "Cooking_CupCake_Eat";

    public const string IngredientNames = "CookingCupCake_Mixer_";
    public const string FlavourNames = "CookingCupCake_Flavour_";

    public const string Pours = "Cooking_Cupcake_Mixer";

    /// <summary>What the toppings sound like as they land; the pictures' label differs from it by one capital.</summary>
    public const string ToppingSounds = "Cooking_Cupcake_Toppings";

    public const string Chews = "Cooking_CupCake_Chew";

    /// <summary>Toppings up to this one stand in the cake and lean out from its middle; the rest lie on it.</summary>
    public const int LastStick = 6;

    public static readonly Ingredient[] Ingredients =
    [
        Ingredient.Flour, Ingredient.Sugar, Ingredient.Butter, Ingredient.Egg, Ingredient.Milk, Ingredient.BakingPowder, Ingredient.Vanilla,
        Ingredient.Salt,
    ];

    public static readonly Flavour[] Flavours =
    [
        new("vanilla", Color.Hex(0xFFE7A8)),
        new("chocolate", Color.Hex(0x8A5232)),
        new("strawberry", Color.Hex(0xFF9DB5)),
        new("blueberry", Color.Hex(0xB59CF0)),
        new("banana", Color.Hex(0xFFE170)),
        new("kiwi", Color.Hex(0xB7DE6E)),
    ];

    public static readonly string[] CupList = ["pink", "blue", "yellow", "green", "purple", "orange", "red", "rainbow"];

    public static readonly string[] PlateList = ["flower", "dots", "stripes", "hearts", "stars", "mint", "lemon", "lace"];

    public static readonly string[] FrostingList =
        ["vanilla", "chocolate", "strawberry", "mint", "blueberry", "lemon", "caramel", "rainbow"];

    /// <summary>In five groups, each with its own sound: picks and candles; fruit; chocolate; sprinkles; sweets.</summary>
    public static readonly string[] ToppingList =
    [
        "candle-pink", "candle-blue", "wafer", "lollipop", "flag", "pretzel", "sparkler",
        "strawberry", "cherry", "blueberries", "raspberry", "kiwi", "orange", "banana", "grapes", "lemon", "mint-leaf",
        "chocolate-heart", "chocolate-square", "chocolate-chips",
        "sprinkles", "star-sprinkles",
        "gummy-bear", "marshmallow", "jelly-beans", "candy",
    ];

    private static readonly string[] LandingSounds = ["Stick", "Fruit1", "Fruit2", "Fruit3", "Chocolate", "Sprinkles", "Sweet1", "Sweet2", "Sweet3"];

    public static AudioClip Sound(string name) => Assets.Clip(Art + "Audios/" + name);

    /// <summary>The sound of a topping as it lands.</summary>
    public static AudioClip? ToppingSound(int item)
    {
        var sounds = Pantry.Clips(ToppingSounds);
        var entry = item switch
        {
            <= LastStick => 0,
            <= 16 => 1 + Dice.Range(0, 3),
            <= 19 => 4,
            <= 21 => 5,
            _ => 6 + Dice.Range(0, 3),
        };
        return sounds.ElementAtOrDefault(entry);
    }

    public static void Declare(Shelf shelf) => shelf
        .Pack("Cooking_CupCake", "Cooking/CookingCupCake")
        .Label(Held, Flavours.Select(flavour => $"{Art}Flavours/{flavour.Name}-held"))
        .Label(Display, Flavours.Select(flavour => $"flavour_{flavour.Name}={Art}Flavours/{flavour.Name}"))
        .Label(Mixture, Flavours.Select(flavour => $"{Art}Flavours/{flavour.Name}-batter"))
        .Label(Cakes, Flavours.Select(flavour => $"{Art}Flavours/{flavour.Name}-cake"))
        .Label(Stir, Enumerable.Range(0, 4).Select(turn => $"{Kitchen.Art}swirl-{turn}"))
        .Label(CupFronts, In("Cups", CupList.Select(cup => cup + "-front")))
        .Label(CupBacks, In("Cups", CupList.Select(cup => cup + "-back")))
        .Label(Plates, In("Plates", PlateList))
        .Label(Frostings, In("Frostings", FrostingList))
        .Label(Toppings, In("Toppings", ToppingList))
        .Label(Bites, Enumerable.Range(1, 3).Select(bite => $"{Art}bite-{bite}"))
        .VoiceLabel(IngredientNames, Ingredients.Select(ingredient => ingredient.Name))
        .VoiceLabel(FlavourNames, Flavours.Select(flavour => "Names/" + flavour.Name))
        .EffectLabel(Pours, Ingredients.Select(ingredient => "Pour/" + ingredient.Name))
        .Label(ToppingSounds, LandingSounds.Select(sound => $"{Art}Audios/{sound}"))
        .EffectLabel(Chews, "Chew1", "Chew2", "Chew3");

    private static IEnumerable<string> In(string folder, IEnumerable<string> names) => names.Select(name => $"{Art}{folder}/{name}");

    /// <param name="Name">That of its voice and its pictures.</param>
    /// <param name="Color">Of the swirl in the bowl.</param>
    public sealed record Flavour(string Name, Color Color);
}
