namespace Brightnook.Games.Memory;

/// <summary>A thing on a memory card: its stock picture and where its effect comes from.</summary>
/// <param name="Sound">A clip of the kit's things, or null when the family makes its own.</param>
public sealed record MemoryThing(string Name, string Picture, string? Sound = null)
{
    /// <summary>The picture's name, which is its translation key and names its voice and its effect.</summary>
    public string Key => "memory_" + Name;

    /// <summary>Things that make a sound, enough for the largest board twice over.</summary>
    public static IReadOnlyList<MemoryThing> All { get; } =
    [
        new("bell", "stock/bell", "Kit/Things/bell"),
        new("owl", "stock/owl", "Kit/Things/owl"),
        new("telephone", "stock/telephone", "Kit/Things/telephone"),
        new("dog", "stock/dog-face", "Kit/Things/dog"),
        new("pig", "stock/pig-face", "Kit/Things/pig"),
        new("cat", "stock/cat-face", "Kit/Things/cat"),
        new("car", "stock/automobile", "Kit/Things/car"),
        new("rocket", "stock/rocket", "Kit/Things/rocket"),
        new("tractor", "stock/tractor", "Kit/Things/tractor"),
        new("duck", "stock/duck", "Kit/Things/duck"),
        new("whale", "stock/whale", "Kit/Things/whale"),
        new("frog", "stock/frog", "Kit/Things/frog"),
        new("chick", "stock/baby-chick", "Kit/Things/chick"),
        new("cow", "stock/cow-face", "Kit/Things/cow"),
        new("elephant", "stock/elephant", "Kit/Things/elephant"),
        new("train", "stock/locomotive", "Kit/Things/train"),
        new("airplane", "stock/airplane", "Kit/Things/airplane"),
        new("dinosaur", "stock/sauropod", "Kit/Things/dinosaur"),
        new("drum", "stock/drum", "Kit/Things/drum"),
        new("horse", "stock/horse"),
        new("lion", "stock/lion"),
        new("rooster", "stock/rooster"),
        new("goat", "stock/goat"),
        new("wolf", "stock/wolf"),
        new("bird", "stock/bird"),
        new("guitar", "stock/guitar"),
        new("trumpet", "stock/trumpet"),
        new("saxophone", "stock/saxophone"),
        new("accordion", "stock/accordion"),
        new("bus", "stock/bus"),
        new("ship", "stock/ship"),
        new("clock", "stock/alarm-clock"),
        new("fire_engine", "stock/fire-engine"),
        new("ambulance", "stock/ambulance"),
        new("helicopter", "stock/helicopter"),
        new("motorcycle", "stock/motorcycle"),
    ];

    /// <summary>The order game's things, none of them the match's, so that the family shows sixty.</summary>
    public static IReadOnlyList<MemoryThing> Order { get; } =
    [
        new("apple", "stock/red-apple", "Kit/Things/apple"),
        new("ball", "stock/soccer-ball", "Kit/Things/ball"),
        new("rabbit", "stock/rabbit-face", "Kit/Things/rabbit"),
        new("fish", "stock/fish", "Kit/Things/fish"),
        new("butterfly", "stock/butterfly", "Kit/Things/butterfly"),
        new("sheep", "stock/ewe"),
        new("donkey", "stock/donkey"),
        new("monkey", "stock/monkey-face"),
        new("turkey", "stock/turkey"),
        new("bee", "stock/honeybee"),
        new("mouse", "stock/mouse-face"),
        new("snake", "stock/snake"),
        new("violin", "stock/violin"),
        new("banjo", "stock/banjo"),
        new("flute", "stock/flute"),
        new("piano", "stock/musical-keyboard"),
        new("maracas", "stock/maracas"),
        new("police_car", "stock/police-car"),
        new("bicycle", "stock/bicycle"),
        new("racing_car", "stock/racing-car"),
        new("speedboat", "stock/speedboat"),
        new("camera", "stock/camera"),
        new("popcorn", "stock/popcorn"),
        new("balloon", "stock/balloon"),
    ];

    /// <summary>Where the family's own effect lies.</summary>
    public string OwnSound => "Memory/Sounds/" + Key;
}
