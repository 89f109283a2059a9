/*
 * Names the waffle's pictures, voices and sounds, and Declare registers them on a shelf under
 * labels. Order inside a label is a contract: CookingWaffleControl uses a picked menu index
 * directly as a list index, or multiplies it by the number of parts in a shape. Flavours and
 * Ingredients each feed several labels, which keeps their pictures, voices and sounds in step.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The waffle's content and the labels under which it is listed. Those that end in "_" take a language's word.</summary>
internal static class Waffle
{
    /// <summary>
    /// Ends in a slash, so that a name can be appended as it is.
    /// </summary>
    public const string Art = "Cooking/CookingWaffle/";

    public const string FlavourPictures = "Cooking_Waffle_Flavor";
    public const string Stir = "Cooking_Waffle_Stir";
    public const string Molds = "Cooking_Waffle_MoldDisplay";
    public const string Syrups = "Cooking_Waffle_Syrups";
    public const string Frostings = "Cooking_Waffle_Frostings";
    public const string Toppings = "Cooking_Waffle_Toppings";
    public const string Plates = "Cooking_Waffle_Plates";

    /// <summary>The top and the side of the waffle in each shape, then the knife.</summary>
    public const string Baked = "Cooking_Waffle_MoldHold";

    /// <summary>For each shape the iron in the lid, the iron below and the batter in it.</summary>
    public const string Irons = "Cooking_Waffle_MoldPlace";

    public const string IngredientNames = "CookingWaffle_Mixer_";
    public const string FlavourNames = "CookingWaffle_Flavour_";

    public const string Pours = "Cooking_Waffle_Mixer";
    public const string Clicks = "Cooking_Waffle_Clicks";
    public const string StirSounds = "Cooking_Waffle_Stiring";
    public const string Chews = "Cooking_Waffle_Chew";

    /// <summary>
    /// One order for the voices, the pouring sounds, the mixer and the timeline's pours; a change
    /// here moves them together.
    /// </summary>
    public static readonly Ingredient[] Ingredients =
    [
        Ingredient.Flour, Ingredient.Milk, Ingredient.Egg, Ingredient.Butter, Ingredient.Sugar, Ingredient.BakingPowder, Ingredient.Vanilla,
    ];

    /// <summary>
    /// The position is the menu index, and the first entry is also the control's starting flavour.
    /// Name becomes part of a picture entry and of a voice path, so renaming a flavour calls for
    /// matching assets. The first colour is the top, the second the bottom.
    /// </summary>
    public static readonly Flavour[] Flavours =
    [
        new("vanilla", Art + "vanilla", Color.Hex(0xFFC85E), Color.Hex(0xFFDD8C)),
        new("chocolate", "stock/chocolate-bar", Color.Hex(0xA9683F), Color.Hex(0x96603E)),
        new("strawberry", "stock/strawberry", Color.Hex(0xFF9DB0), Color.Hex(0xFFADC6)),
        new("blueberry", "stock/blueberries", Color.Hex(0xBBA0F5), Color.Hex(0xB5A2F7)),
        new("banana", "stock/banana", Color.Hex(0xFFE366), Color.Hex(0xFFEB80)),
        new("kiwi", "stock/kiwi-fruit", Color.Hex(0xB9E070), Color.Hex(0xBDE886)),
    ];

    /// <summary>
    /// A shape's position is the index its mould picture gives in the menu. "heart" is 1, so its
    /// irons start at 3 and its baked pictures at 2.
    /// </summary>
    private static readonly string[] Shapes = ["round", "heart", "square", "star"];

    /// <summary>
    /// Loads by path and not through a label: "Cut" becomes "Cooking/CookingWaffle/Audios/Cut".
    /// </summary>
    public static AudioClip Sound(string name) => Assets.Clip(Art + "Audios/" + name);

    /// <summary>
    /// The knife has to stay last under Baked, because KnifeStep takes the final entry. Four shapes
    /// with two parts fill 0 to 7, which puts the knife at 8. The parts passed to OfEachShape must
    /// keep the order that FitIrons counts on.
    /// </summary>
    public static void Declare(Shelf shelf) => shelf
        .Pack("Cooking_Waffle", "Cooking/CookingWaffle")
        .Label(FlavourPictures, Flavours.Select(flavour => $"flavour_{flavour.Name}={flavour.Picture}"))
        .Label(Stir, Enumerable.Range(0, 4).Select(turn => $"{Kitchen.Art}swirl-{turn}"))
        .Label(Molds, OfEachShape("shelf"))
        .Label(Baked, [.. OfEachShape("top", "side"), Art + "knife"])
        .Label(Irons, OfEachShape("lid", "plate", "batter"))
        .Label(Syrups, In("Syrups", "maple", "chocolate", "strawberry", "honey", "blueberry", "mint"))
        .Label(Frostings, In("Frostings", "cream", "strawberry", "chocolate", "mint", "blueberry", "lemon"))
        .Label(Toppings,
        [
            "stock/strawberry", "stock/blueberries", "stock/cherries",
            .. In("Toppings", "banana", "kiwi", "orange", "chocolate", "sprinkles", "marshmallows", "hearts"),
        ])
        .Label(Plates, In("Plates", "flower", "rainbow", "night", "melon", "bear", "tray"))
        .VoiceLabel(IngredientNames, Ingredients.Select(ingredient => ingredient.Name))
        .VoiceLabel(FlavourNames, Flavours.Select(flavour => "Names/" + flavour.Name))
        .EffectLabel(Pours, Ingredients.Select(ingredient => "Pour/" + ingredient.Name))
        .EffectLabel(Clicks, "Pick", "Place")
        .EffectLabel(StirSounds, "Whisk")
        .EffectLabel(Chews, "Chew1", "Chew2", "Chew3");

    private static IEnumerable<string> In(string folder, params string[] names) => names.Select(name => $"{Art}{folder}/{name}");

    /// <summary>
    /// Lists the parts of one shape before going on to the next, so part p of shape s lies at s
    /// times the number of parts, plus p. With lid, plate and batter, the star's plate is 3 * 3 + 1
    /// = 10.
    /// </summary>
    private static IEnumerable<string> OfEachShape(params string[] parts) =>
        Shapes.SelectMany(shape => parts.Select(part => $"{Art}Shapes/{shape}-{part}"));

    /// <param name="Name">That of its voice.</param>
    /// <param name="Picture">On the side panel.</param>
    /// <param name="topColor">Of the baked top.</param>
    /// <param name="bottomColor">Of the batter and the underside.</param>
    public sealed record Flavour(string Name, string Picture, Color topColor, Color bottomColor);
}
