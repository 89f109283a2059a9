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
    public string Picture => "Counting/Counting123/Things/" + Name;

    /// <summary>The part of the square that the thing covers, as shares of the square's side around its middle.</summary>
    public Rect Drawn() => Covered.GetOrAdd(Picture, static picture =>
    {
        var art = Assets.Artwork(picture);
        var (box, side) = (art.Outline().Bounds, art.Sprite.Size);
        return Rect.FromCorners(box.Min / side, box.Max / side);
    });

    // Tracing a picture's edge draws it, so each is traced once.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Rect> Covered = [];
}