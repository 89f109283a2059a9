namespace Brightnook.Games.HappyFarm;

/// <summary>The four crops of the field, by kind: each stage's picture table holds a crop's pictures at its kind plus 0, 4, 8 or 12.</summary>
public static class Crops
{
    public const int Count = 4;

    /// <summary>By kind: 0 capsicum, 1 chilli, 2 eggplant, 3 pea.</summary>
    public static readonly IReadOnlyList<string> Names = ["capsicum", "chilli", "eggplant", "pea"];

    /// <summary>The stock picture of each crop's fruit; the baskets take fruit by its name, so no two are alike.</summary>
    public static readonly IReadOnlyList<string> Fruits = ["bell-pepper", "hot-pepper", "eggplant", "pea-pod"];

    /// <summary>The pictures of one part of every crop, in the order of the kinds.</summary>
    public static IEnumerable<Sprite> Pictures(string part) => Names.Select(name => Assets.Sprite($"HappyFarm/Outdoor/Crops/{name}-{part}"));

    public static IEnumerable<Sprite> FruitPictures() => Fruits.Select(fruit => Assets.Sprite("stock/" + fruit));

    /// <summary>The holes of a stage show the plant and the label of the crop sown in each.</summary>
    public static void ShowPlants(Node holes, IReadOnlyList<int> kinds, Sprite[] pictures, int plants = 0, int labels = 4)
    {
        foreach (var (hole, kind) in holes.Children.Zip(kinds))
        {
            hole["Plant"].Get<SpriteRenderer>().Sprite = pictures[plants + kind];
            hole["Tag"].Get<SpriteRenderer>().Sprite = pictures[labels + kind];
        }
    }
}
