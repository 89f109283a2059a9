namespace Brightnook.Games.TotRacer;

/// <summary>A landscape: its folder of pictures, and the tall and the low things that grow by its road.</summary>
public sealed record Theme(string Name, string[] Trees, string[] Plants, string[] Animals, bool Starry = false)
{
    public static readonly Theme Green =
        new("green", ["apple-tree", "oak", "pine"], ["bush", "flowers", "flowers", "fence"], ["cow", "ewe", "rooster", "rabbit"]);
    public static readonly Theme Autumn =
        new("autumn", ["maple", "birch", "pine"], ["bramble", "pumpkins", "toadstools", "fence"], ["deer", "hedgehog", "chipmunk"]);
    public static readonly Theme Desert =
        new("desert", ["cactus", "palm", "cactus"], ["prickly-pear", "boulders"], ["camel", "two-hump-camel", "llama"]);
    public static readonly Theme Snow = new("snow", ["pine"], ["fence"], ["penguin"]);
    public static readonly Theme Slopes = new("slopes", ["pine"], ["fence"], ["penguin"]);
    public static readonly Theme Night = new("night", ["pine"], ["toadstools", "bush"], ["owl"], Starry: true);
    public static readonly Theme Space = new("space", ["boulders"], ["boulders", "boulders"], ["alien"], Starry: true);
    public static readonly Theme Farm =
        new("farm", ["apple-tree", "oak", "apple-tree"], ["haystack", "fence", "pumpkins", "fence"], ["cow", "ewe", "pig", "horse"]);
    public static readonly Theme Bamboo =
        new("bamboo", ["bamboo", "pine", "bamboo"], ["boulders", "bush", "bamboo", "toadstools"], ["fox", "monkey", "panda"]);

    public static Theme Of(int level) => level >= 20 ? Desert : level >= 15 ? Autumn : Green;

    /// <summary>Where a runner race is run: each vehicle but the car in a place of its own, which no level of the car race uses.</summary>
    public static Theme OfRunner(VehicleKind kind) =>
        kind.Name switch { "Rocket" => Space, "Ski" => Slopes, "Ninja" => Bamboo, "Tractor" => Farm, _ => Green };

    public string Picture(string name) => $"Themes/{Name}/{name}";

    public Sprite Road(Surface surface) =>
        Art.Sprite(Picture(surface switch { Surface.Cave => "cave-floor", Surface.Rock => "rocks", _ => "road" }));
}
