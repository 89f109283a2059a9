namespace Brightnook.Games.VAD;

/// <summary>
/// One of the nineteen pictures of spot the difference: its place, drawn whole, and the things laid over it, which the game may take
/// away from the left copy. The pictures up to 09 have eight things in two rows, the later ones twelve in three.
/// </summary>
public sealed record SpotDiffPicture(string Number, string[] Things)
{
    /// <summary>How big a thing is drawn, and how far from its middle a touch finds it.</summary>
    public const float ThingSize = 260, HitRadius = 140;

    /// <summary>The pictures' numbers: 00 to 09, then 11 to 19.</summary>
    public static readonly string[] Numbers = [.. Enumerable.Range(0, 20).Where(n => n != 10).Select(n => $"{n:00}")];

    public static readonly IReadOnlyDictionary<string, SpotDiffPicture> All = new SpotDiffPicture[]
    {
        new("00", ["butterfly", "honeybee", "kite", "bird", "sunflower", "snail", "mushroom", "rabbit"]),
        new("01", ["sailboat", "cloud", "parrot", "kite", "crab", "spiral-shell", "umbrella-on-ground", "turtle"]),
        new("02", ["tropical-fish", "jellyfish", "blowfish", "dolphin", "octopus", "lobster", "shrimp", "spiral-shell"]),
        new("03", ["owl", "bird", "butterfly", "honeybee", "fox", "hedgehog", "mushroom", "snail"]),
        new("04", ["balloon", "framed-picture", "alarm-clock", "crown", "teddy-bear", "soccer-ball", "yo-yo", "puzzle-piece"]),
        new("05", ["crescent-moon", "shooting-star", "glowing-star", "owl", "tent", "fire", "hedgehog", "fox"]),
        new("06", ["snowflake", "bird", "star", "kite", "snowman", "penguin", "polar-bear", "evergreen-tree"]),
        new("07", ["balloon", "dove", "kite", "butterfly", "bicycle", "kick-scooter", "duck", "fountain"]),
        new("08", ["teapot", "hot-beverage", "mantelpiece-clock", "potted-plant", "red-apple", "birthday-cake", "doughnut", "cookie"]),
        new("09", ["sun-with-face", "flying-saucer", "kite", "dove", "cactus", "scorpion", "lizard", "two-hump-camel"]),
        new("11", ["butterfly", "honeybee", "bird", "sun-with-face", "tulip", "rose", "sunflower", "hibiscus", "snail", "lady-beetle",
            "seedling", "basket"]),
        new("12", ["cloud", "dove", "kite", "rainbow", "sailboat", "swan", "canoe", "duck", "frog", "fish", "turtle", "lotus"]),
        new("13", ["framed-picture", "alarm-clock", "crescent-moon", "star", "books", "potted-plant", "crown", "balloon", "teddy-bear",
            "soccer-ball", "chair", "backpack"]),
        new("14", ["fallen-leaf", "maple-leaf", "owl", "bird", "chestnut", "mushroom", "deer", "hedgehog", "fox", "chipmunk",
            "basket", "snail"]),
        new("15", ["sun-with-face", "bird", "parrot", "cloud", "palm-tree", "flamingo", "peacock", "snake", "turtle", "lizard",
            "scorpion", "cactus"]),
        new("16", ["butterfly", "honeybee", "dove", "rainbow", "duck", "swan", "lotus", "frog", "fish", "turtle", "snail", "cricket"]),
        new("17", ["red-apple", "pear", "cherries", "peach", "bird", "butterfly", "honeybee", "basket", "strawberry", "watermelon",
            "pineapple", "grapes"]),
        new("18", ["ringed-planet", "comet", "rocket", "satellite", "astronaut", "flying-saucer", "glowing-star", "shooting-star",
            "telescope", "new-moon-face", "star", "crescent-moon"]),
        new("19", ["globe-showing-europe-africa", "alarm-clock", "framed-picture", "abacus", "books", "open-book", "backpack",
            "artist-palette", "crayon", "pencil", "straight-ruler", "red-apple"]),
    }.ToDictionary(picture => picture.Number);

    public static string Key(string number) => $"Assets/Games/VAD/Prefs/SpotDiffPrefs/{number}.template";

    public string Place => "VAD/SpotDiff/Places/" + Number;

    /// <summary>Where thing <paramref name="i"/> lies on a copy: four a row, the rows from the top, each a little off the grid.</summary>
    public Vec2 At(int i)
    {
        var rows = Things.Length / 4;
        var (row, column) = (i / 4, i % 4);
        var y = rows == 2 ? (row == 0 ? 230 : -250) : 330 - row * 330;
        var seed = i * 37 + int.Parse(Number) * 11;
        return new Vec2(-540 + column * 360 + (seed % 7 - 3) * 18, y + (seed % 5 - 2) * 16);
    }
}
