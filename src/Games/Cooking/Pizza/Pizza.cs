/*
 * Holds the pizza's lists of ingredients, sauces, toppings, seasonings and plates, and turns them
 * into labelled pictures, voices and effects on the shelf. Declare derives the asset paths from
 * these lists, and the steps then fetch whole labels through Pantry. Entries are matched across
 * labels by position, so the order within a list matters as much as its names.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The pizza's content and the labels under which it is listed. Those that end in "_" take a language's word.</summary>
internal static class Pizza
{
    public const string Art = "Cooking/CookingPizza/";

    public const string Stir = "Cooking_Pizza_Stir";
    public const string SauceBowls = "Cooking_Pizza_SaucesDisplay";
    public const string SauceLayers = "Cooking_Pizza_SaucesHold";
    public const string Plates = "Cooking_Pizza_Plates";
    public const string AddOns = "Cooking_Pizza_AddOns";

    /// <summary>The brush in each sauce, then the rolled-out dough.</summary>
    public const string Brushes = "Cooking_Pizza_Brush";

    /// <summary>The layer of cheese, then the side panel's pictures, cheese first.</summary>
    public const string ToppingsOnShelf = "Cooking_Pizza_Toppings_Side";

    /// <summary>A piece of each topping but the cheese.</summary>
    public const string ToppingPieces = "Cooking_Pizza_Toppings_Pick";

    public const string IngredientNames = "CookingPizza_Mixer_";
    public const string SauceNames = "CookingPizza_Sauces_";
    public const string ToppingNames = "CookingPizza_Toppings_";
    public const string AddOnNames = "CookingPizza_Flakes_";

    public const string Pours = "Cooking_Pizza_Mixer";
    public const string StirSounds = "Cooking_Pizza_StirNDough";
    public const string RollSounds = "Cooking_Pizza_Rolldough";
    public const string BrushSounds = "Cooking_Pizza_Brushes";
    public const string Clicks = "Cooking_Pizza_Clicks";
    public const string OvenSounds = "Cooking_Pizza_Ovens";
    public const string CutSounds = "Cooking_Pizza_Cuts";
    public const string PlateSounds = "Cooking_Pizza_Plate";
    public const string Chews = "Cooking_Pizza_Chewww";

    /// <summary>
    /// This order is shared by the names and the pouring sounds that go to MixStep. Each Name is
    /// also the end of an effect's path, as in "Pour/" plus the name.
    /// </summary>
    public static readonly Ingredient[] Ingredients =
        [Ingredient.Flour, Ingredient.Water, Ingredient.Yeast, Ingredient.Oil, Ingredient.Salt, Ingredient.Sugar];

    /// <summary>
    /// AddOnStep takes the picture by a bowl's place in the bar but the voice by the bowl's name,
    /// so a change of order or spelling here must be matched there.
    /// </summary>
    public static readonly string[] Seasonings = ["chili", "oregano", "basil", "parmesan"];

    private static readonly string[] Sauces = ["tomato", "pesto", "cream", "barbecue"];
    private static readonly string[] PlatePatterns = ["dots", "hearts", "sun", "leaves", "stars", "stripes"];

    /// <summary>
    /// Name leads to both the small piece and the spoken word: "olive" gives Toppings/olive under
    /// Art and the voice Names/olive. Whole is a full path, because most of these pictures come
    /// from the stock folder and not from Art.
    /// </summary>
    private static readonly (string Name, string Whole)[] Toppings =
    [
        ("pepperoni", Art + "Toppings/sausage"), ("mushroom", "stock/brown-mushroom"), ("tomato", "stock/tomato"), ("olive", "stock/olive"),
        ("pepper", "stock/bell-pepper"), ("pineapple", "stock/pineapple"), ("broccoli", "stock/broccoli"), ("onion", "stock/onion"),
        ("corn", "stock/ear-of-corn"),
    ];

    /// <summary>
    /// Cheese shifts the indexes of the toppings. Mushroom, at 1 in Toppings, is piece 1, but voice
    /// 2, since cheese is named first, and shelf picture 3, since the cheese layer and the wedge
    /// precede it. In Brushes the flat dough follows the four sauces, at index 4. OvenSounds holds
    /// the button's click and the five effects that the clips of Oven name. A new sauce or topping
    /// needs a picture and a voice at every path built from it here.
    /// </summary>
    public static void Declare(Shelf shelf) => shelf
        .Label(Stir, Enumerable.Range(1, 4).Select(stage => $"{Kitchen.Art}dough-{stage}"))
        .Label(SauceBowls, Sauces.Select(sauce => $"{Art}Sauces/{sauce}-bowl"))
        .Label(Brushes, [.. Sauces.Select(sauce => $"{Art}Sauces/{sauce}-brush"), Art + "dough-flat"])
        .Label(SauceLayers, Sauces.Select(sauce => $"{Art}Sauces/{sauce}-layer"))
        .Label(ToppingsOnShelf, [Art + "cheese", "stock/cheese-wedge", .. Toppings.Select(topping => topping.Whole)])
        .Label(ToppingPieces, Toppings.Select(topping => $"{Art}Toppings/{topping.Name}"))
        .Label(Plates, PlatePatterns.Select(plate => $"{Art}Plates/{plate}"))
        .Label(AddOns, Seasonings.Select(seasoning => $"{Art}AddOns/{seasoning}"))
        .VoiceLabel(IngredientNames, Ingredients.Select(ingredient => ingredient.Name))
        .VoiceLabel(SauceNames, Sauces.Select((sauce, i) => $"{i}=Names/{sauce}-sauce"))
        .VoiceLabel(ToppingNames, ["Names/cheese", .. Toppings.Select(topping => "Names/" + topping.Name)])
        .VoiceLabel(AddOnNames, Seasonings.Select(seasoning => "Names/" + seasoning))
        .EffectLabel(Pours, Ingredients.Select(ingredient => "Pour/" + ingredient.Name))
        .EffectLabel(StirSounds, "Stir", "Plop")
        .EffectLabel(RollSounds, "Roll")
        .EffectLabel(BrushSounds, "Brush", "Twinkle")
        .EffectLabel(Clicks, "Pick", "Place")
        .EffectLabel(OvenSounds, "Button", "OvenDone", "OvenOpen", "OvenBake", "OvenIn", "OvenClose")
        .EffectLabel(CutSounds, "Cut")
        .EffectLabel(PlateSounds, "Plate")
        .EffectLabel(Chews, "Chew1", "Chew2", "Chew3");
}
