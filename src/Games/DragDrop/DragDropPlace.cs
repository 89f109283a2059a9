namespace Brightnook.Games.DragDrop;

/// <summary>A thing of a picture scene: its sprite's name, which names its voice too, and the kit's clip when it has one for it.</summary>
public sealed record DragDropThing(string Name, string? KitSound = null);

/// <summary>One picture scene of the cycle: its folder, and the things whose places it shows.</summary>
public sealed record DragDropPlace(string Folder, params DragDropThing[] Things)
{
    /// <summary>The scene's name, which is also its card picture's: the folder in lower case.</summary>
    public string Name => Folder.ToLowerInvariant();

    /// <summary>The lobby card's label, and the scene's pack unless it is built in.</summary>
    public string Label => DragDropFamily.LabelPrefix + Folder;

    /// <summary>The complete picture, every thing at its place.</summary>
    public string Picture => $"DragDrop/{Folder}/{Name}";

    /// <summary>The place as the child first sees it, with soft outlines where the things belong.</summary>
    public string Empty => $"DragDrop/{Folder}/{Name}-empty";

    public string Card => $"DragDrop/DragDropMain/Cards/{Name}";

    public string Template => $"Assets/Games/DragDrop/{Folder}/Prefabs/{Name}.template";

    public string Sound(DragDropThing thing) => thing.KitSound ?? $"DragDrop/{Folder}/Sounds/{thing.Name}";

    public static string TitleVoice(string language, string folder) => $"Assets/Games/Language/{language}/Voice/DragDrop/{folder}.mp3";

    public static string NameVoice(string language, string folder, string thing) =>
        $"Assets/Games/Language/{language}/Voice/DragDrop/{folder}/{thing}.mp3";

    /// <summary>The cycle, in its order: each scene is followed by the next, and the last by the first.</summary>
    public static IReadOnlyList<DragDropPlace> All { get; } =
    [
        new("LivingRoom", new("sofa"), new("television"), new("plant"), new("picture"), new("clock"), new("radio"),
            new("cat", "Kit/Things/cat"), new("dog", "Kit/Things/dog")),
        new("Farm", new("cow", "Kit/Things/cow"), new("pig", "Kit/Things/pig"), new("sheep"), new("horse"), new("rooster"), new("goat"),
            new("duck", "Kit/Things/duck"), new("tractor", "Kit/Things/tractor")),
        new("Classroom", new("books"), new("backpack"), new("globe"), new("abacus"), new("scissors"), new("ruler"), new("crayon"),
            new("pencil")),
        new("Transport", new("bus"), new("car", "Kit/Things/car"), new("bicycle"), new("airplane", "Kit/Things/airplane"),
            new("train", "Kit/Things/train"), new("ship"), new("helicopter"), new("fireengine")),
        new("Playground", new("slide"), new("swing"), new("seesaw"), new("kite"), new("ball"), new("skateboard"), new("balloon"),
            new("frisbee")),
        new("Bedroom", new("bed"), new("alarmclock"), new("teddy", "Kit/Things/teddy"), new("dolls"), new("tshirt"), new("socks"),
            new("robot"), new("puzzle")),
        new("Kitchen", new("teapot"), new("pan"), new("pot"), new("bread"), new("milk"), new("cheese"), new("apple", "Kit/Things/apple"),
            new("carrot")),
        new("Ocean", new("whale", "Kit/Things/whale"), new("dolphin"), new("octopus"), new("fish", "Kit/Things/fish"), new("crab"),
            new("shark"), new("jellyfish"), new("turtle", "Kit/Things/turtle")),
        new("ScienceLab", new("testtubes"), new("microscope"), new("magnet"), new("magnifier"), new("petridish"), new("battery"),
            new("lightbulb"), new("goggles")),
        new("Space", new("rocket", "Kit/Things/rocket"), new("planet"), new("astronaut"), new("satellite"), new("ufo"), new("comet"),
            new("moon", "Kit/Things/moon"), new("star", "Kit/Things/star")),
        new("AmusementPark", new("ferriswheel"), new("rollercoaster"), new("carousel"), new("tent"), new("lollipop"), new("ticket"),
            new("popcorn"), new("icecream", "Kit/Things/ice-cream")),
        new("Bugs", new("ladybug", "Kit/Things/ladybug"), new("butterfly", "Kit/Things/butterfly"), new("snail"), new("ant"), new("bee"),
            new("spider"), new("caterpillar"), new("beetle")),
        new("Beach", new("umbrella"), new("sunglasses"), new("sailboat"), new("shell"), new("sandals"), new("bucket"), new("swimsuit"),
            new("ball")),
        new("MusicalInstruments", new("drum", "Kit/Things/drum"), new("guitar"), new("trumpet"), new("violin"), new("saxophone"),
            new("accordion"), new("banjo"), new("keyboard")),
        new("Safari", new("lion"), new("elephant", "Kit/Things/elephant"), new("giraffe"), new("zebra"), new("hippo"), new("rhino"),
            new("monkey"), new("leopard")),
    ];

    public static DragDropPlace? Of(string name) => All.FirstOrDefault(place => place.Name == name);

    /// <summary>The scene that follows one by its name; any other name stays as it is, so that the same scene is played again.</summary>
    public static (string Name, string? Folder) Next(string? name)
    {
        var index = All.ToList().FindIndex(place => place.Name == name);
        if (index < 0)
            return (name ?? "", null);
        var next = All[(index + 1) % All.Count];
        return (next.Name, next.Folder);
    }
}
