namespace Brightnook.Games.Peekaboo;

/// <summary>The 53 characters by number: farm animals, vehicles, sea creatures, cave dwellers and woodland animals.</summary>
public static class PeekabooCharacters
{
    private static readonly string[] Stock =
    [
        "rooster", "chicken", "baby-chick", "cat", "cow", "pig", "horse", "ewe", "goat", "donkey", "dog", "duck",
        "airplane", "helicopter", "rocket", "bicycle", "motorcycle", "kick-scooter", "automobile", "police-car", "fire-engine",
        "ambulance", "bus", "tractor",
        "whale", "dolphin", "shark", "octopus", "seal", "tropical-fish", "crab", "turtle", "jellyfish", "lobster", "penguin",
        "otter",
        "bat", "bear", "owl", "wolf", "snake", "fox", "lion", "spider", "deer", "chipmunk", "t-rex", "hedgehog", "frog",
        "honeybee", "mammoth", "bird", "rabbit",
    ];

    /// <summary>Characters whose sound the kit already has, short enough for the name to follow it.</summary>
    private static readonly IReadOnlyDictionary<int, string> SharedSounds = new Dictionary<int, string>
    {
        [3] = "Kit/Things/chick", [5] = "Kit/Things/cow", [6] = "Kit/Things/pig", [47] = "Kit/Things/dinosaur", [49] = "Kit/Things/frog",
    };

    public static int Count => Stock.Length;

    /// <summary>The clip of character 1 to 53's sound, which lies in the folder of its place unless the kit has it.</summary>
    public static string Sound(int number, string folder) => SharedSounds.GetValueOrDefault(number) ?? $"{folder}/Sounds/{number:00}";

    /// <summary>The picture of character 1 to 53.</summary>
    public static string Picture(int number) => "stock/" + Stock[number - 1];
}
