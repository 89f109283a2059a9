namespace Brightnook.Games.Cooking;

/// <summary>One recipe, as the family and its lobby know it.</summary>
/// <param name="Name">That of its voice, such as "IceCream"; its label, scene, card and caption are named after it.</param>
/// <param name="Color">The frame of its card.</param>
/// <param name="Build">Its scene.</param>
/// <param name="Declare">Names its labels and its pack.</param>
public sealed record Dish(string Name, Color Color, Func<Node> Build, Action<Shelf> Declare)
{
    public string Label => "Cooking_" + Name;

    public string Scene => "Cooking/Scenes/Cooking" + Name;

    public string Card => "Cooking/CookingMain/" + Name;

    public string Caption => "cookinggame_" + Name.ToLowerInvariant();
}
