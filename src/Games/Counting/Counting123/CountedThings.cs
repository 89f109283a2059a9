namespace Brightnook.Games.Counting;

/// <summary>What there is to count. A thing's name keys its voices, its sound, and its type in the speech tables.</summary>
public static class CountedThings
{
    public static IReadOnlyList<(string Name, string Stock)> All { get; } =
    [
        ("apple", "red-apple"), ("duck", "duck"), ("frog", "frog"), ("dog", "dog"), ("cat", "cat"),
        ("cow", "cow"), ("pig", "pig"), ("chick", "front-facing-baby-chick"), ("butterfly", "butterfly"), ("fish", "fish"),
        ("car", "automobile"), ("bell", "bell"), ("drum", "drum"), ("tractor", "tractor"), ("strawberry", "strawberry"),
        ("ball", "soccer-ball"), ("rocket", "rocket"), ("whale", "spouting-whale"), ("ladybug", "lady-beetle"), ("teddy", "teddy-bear"),
    ];

    /// <summary>Their pictures, each under the thing's name.</summary>
    public static Sprite[] Sprites() => [.. All.Select(thing => Assets.Sprite("stock/" + thing.Stock) with { Name = thing.Name })];

    public static string SoundKey(string name) => $"Assets/Games/Counting/Counting123/SoundEffects/sfx_{name}.mp3";
}
