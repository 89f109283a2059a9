namespace Brightnook.Games.Counting;

/// <summary>What there is to count. A thing's name keys its voices, its sound, its type in the speech tables, and its picture.</summary>
public static class CountedThings
{
    public static IReadOnlyList<CountedThing> All { get; } =
    [
        new("apple"), new("duck"), new("frog"), new("dog"), new("cat"),
        new("cow"), new("pig"), new("chick"), new("butterfly"), new("fish"),
        new("car"), new("bell"), new("drum"), new("tractor"), new("strawberry"),
        new("ball"), new("rocket"), new("whale"), new("ladybug"), new("teddy"),
    ];

    /// <summary>Their pictures, each under the thing's name.</summary>
    public static Sprite[] Sprites() => [.. All.Select(thing => Assets.Sprite(thing.Picture) with { Name = thing.Name })];

    public static string SoundKey(string name) => $"Assets/Games/Counting/Counting123/SoundEffects/sfx_{name}.mp3";
}

/// <summary>
/// One thing to count. Its picture is square, with the thing standing on the bottom edge and drawn to the same weight as the
/// others, so that a group of any of them reads alike and stands on its shadows.
/// </summary>
public readonly record struct CountedThing(string Name)
{
    public string Picture => "Counting/Things/" + Name;

    /// <summary>The outer edge of what the picture covers, in shares of the square's side from its middle, y up.</summary>
    public Contour Shape() => Shapes.GetOrAdd(Picture, static picture =>
    {
        var art = Assets.Artwork(picture);
        return art.Outline().Scaled(1 / art.Sprite.Size.X);
    });

    // Tracing a picture's edge draws it, so each is traced once.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Contour> Shapes = [];
}
