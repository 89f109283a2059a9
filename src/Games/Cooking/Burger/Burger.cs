using System.Collections.Frozen;

namespace Brightnook.Games.Cooking;

/// <summary>The burger's content and the labels under which it is listed. Those that end in "_" take a language's word.</summary>
internal static class Burger
{
    public const string Art = "Cooking/CookingBurger/";

    public const string Stir = "Cooking_Burger_Stir";
    public const string Veggies = "Cooking_Burger_Veggies";
    public const string Meats = "Cooking_Burger_Meats";

    /// <summary>Whole vegetables and meats, as the side panel shows them; the lists above are as they lie in the burger.</summary>
    public const string VeggiesShelf = "Cooking_Burger_VeggiesShelf";

    public const string MeatsShelf = "Cooking_Burger_MeatsShelf";

    /// <summary>The bottles on the side panel.</summary>
    public const string Sauces = "Cooking_Burger_Sauces";

    /// <summary>What each bottle leaves on the stack, in the same order.</summary>
    public const string SauceSpreads = "Cooking_Burger_SaucesBase";

    public const string Decorations = "Cooking_Burger_Deco";

    public const string IngredientNames = "CookingBurger_Mixer_";
    public const string VeggieNames = "CookingBurger_Veggies_";
    public const string MeatNames = "CookingBurger_Meats_";
    public const string SauceNames = "CookingBurger_Sauces_";

    public const string Pours = "Cooking_Burger_Mixer";
    public const string StirSounds = "Cooking_Burger_StirNDough";
    public const string Chews = "Cooking_Burger_Chew";

    public static readonly Ingredient[] Ingredients =
        [Ingredient.Flour, Ingredient.Milk, Ingredient.Yeast, Ingredient.Sugar, Ingredient.Butter, Ingredient.Egg];

    /// <summary>Names of the fillings, which are those of their pictures and voices. Lines of the pizza are said where they fit.</summary>
    public static readonly string[] VeggieList = ["lettuce", "tomato", "cheese", "onion", "pickles", "pepper", "mushroom", "avocado"];

    public static readonly string[] MeatList = ["beef", "chicken", "bacon", "fish", "egg"];

    public static readonly string[] SauceList = ["ketchup", "mustard", "mayonnaise", "barbecue", "guacamole"];

    public static readonly string[] DecorationList = ["flag", "olive", "fries", "onion-rings", "cherry-tomato", "heart", "star", "pickle"];

    /// <summary>Voices that the pizza has already; the others are the burger's own.</summary>
    private static readonly FrozenDictionary<string, string> Shared = new Dictionary<string, string>
    {
        ["tomato"] = "Names/tomato", ["cheese"] = "Names/cheese", ["onion"] = "Names/onion", ["pepper"] = "Names/pepper",
        ["mushroom"] = "Names/mushroom", ["barbecue"] = "Names/barbecue-sauce", ["egg"] = "Egg",
    }.ToFrozenDictionary();

    public static AudioClip Sound(string name) => Assets.Clip(Art + "Audios/" + name);

    public static void Declare(Shelf shelf) => shelf
        .Pack("Cooking_Burger", "Cooking/CookingBurger")
        .Label(Stir, Enumerable.Range(1, 4).Select(stage => $"{Kitchen.Art}dough-{stage}"))
        .Label(Veggies, In("Veggies", VeggieList))
        .Label(Meats, In("Meats", MeatList))
        .Label(VeggiesShelf, In("Shelf", VeggieList))
        .Label(MeatsShelf, In("Shelf", MeatList))
        .Label(Sauces, In("Sauces", SauceList))
        .Label(SauceSpreads, SauceList.Select(sauce => $"{sauce}={Art}Spreads/{sauce}"))
        .Label(Decorations, In("Deco", DecorationList))
        .VoiceLabel(IngredientNames, Ingredients.Select(ingredient => ingredient.Name))
        .VoiceLabel(VeggieNames, Voices(VeggieList))
        .VoiceLabel(MeatNames, Voices(MeatList))
        .VoiceLabel(SauceNames, Voices(SauceList))
        .EffectLabel(Pours, Ingredients.Select(ingredient => "Pour/" + ingredient.Name))
        .EffectLabel(StirSounds, "Stir", "Plop")
        .EffectLabel(Chews, "Chew1", "Chew2", "Chew3");

    private static IEnumerable<string> In(string folder, IEnumerable<string> names) => names.Select(name => $"{Art}{folder}/{name}");

    /// <summary>Each clip is named after its filling, by which the step finds it.</summary>
    private static IEnumerable<string> Voices(IEnumerable<string> names) =>
        names.Select(name => $"{name}={Shared.GetValueOrDefault(name, "Burger/" + name)}");
}
