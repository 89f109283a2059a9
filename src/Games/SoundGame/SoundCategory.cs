namespace Brightnook.Games.SoundGame;

/// <summary>A sound that a card plays: its name (the card's text key, voice, template and picture), its picture and its clips.</summary>
/// <param name="Stock">The stock picture that shows it.</param>
/// <param name="Shared">A clip of the app's that serves as its sound, if any; otherwise it has its own.</param>
public sealed record SoundItem(string Name, string Stock, string? Shared = null);

/// <summary>One of the six categories, in the lobby's order; each is a pack of its sounds and voices.</summary>
/// <param name="Id">The label without "Sound_".</param>
public sealed record SoundCategory(string Id, SoundItem[] Sounds)
{
    public static IReadOnlyList<SoundCategory> All { get; } =
    [
        new("Animal",
        [
            new("sound_cow", "cow", "Kit/Things/cow"), new("sound_pig", "pig", "Kit/Things/pig"), new("sound_horse", "horse", "Peekaboo/Barn/Sounds/07"), new("sound_sheep", "ewe", "Peekaboo/Barn/Sounds/08"),
            new("sound_goat", "goat", "Peekaboo/Barn/Sounds/09"), new("sound_donkey", "donkey", "Peekaboo/Barn/Sounds/10"), new("sound_rooster", "rooster", "Peekaboo/Barn/Sounds/01"),
            new("sound_hen", "chicken", "Peekaboo/Barn/Sounds/02"), new("sound_duck", "duck", "Kit/Things/duck"), new("sound_dog", "dog", "Kit/Things/dog"), new("sound_cat", "cat", "Kit/Things/cat"),
            new("sound_turkey", "turkey"),
        ]),
        new("WildAnimal",
        [
            new("sound_lion", "lion"), new("sound_tiger", "tiger"), new("sound_elephant", "elephant", "Kit/Things/elephant"), new("sound_monkey", "monkey"),
            new("sound_wolf", "wolf"), new("sound_bear", "bear"), new("sound_owl", "owl", "Kit/Things/owl"), new("sound_frog", "frog", "Kit/Things/frog"),
            new("sound_snake", "snake"), new("sound_bee", "honeybee"), new("sound_parrot", "parrot"),
            new("sound_whale", "whale", "Kit/Things/whale"),
        ]),
        new("Music",
        [
            new("sound_piano", "musical-keyboard"), new("sound_guitar", "guitar"), new("sound_violin", "violin"),
            new("sound_trumpet", "trumpet"), new("sound_drum", "drum", "Kit/Things/drum"), new("sound_saxophone", "saxophone"),
            new("sound_accordion", "accordion"), new("sound_flute", "flute"), new("sound_banjo", "banjo"),
            new("sound_maracas", "maracas"), new("sound_bell", "bell", "Kit/Things/bell"), new("sound_singing", "microphone"),
        ]),
        new("Transport",
        [
            new("sound_car", "automobile"), new("sound_bus", "bus"), new("sound_train", "locomotive", "Kit/Things/train"),
            new("sound_airplane", "airplane"), new("sound_helicopter", "helicopter"), new("sound_fireengine", "fire-engine"),
            new("sound_policecar", "police-car"), new("sound_ambulance", "ambulance"), new("sound_motorbike", "motorcycle"),
            new("sound_bicycle", "bicycle"), new("sound_ship", "ship"), new("sound_rocket", "rocket"),
        ]),
        new("Ambience",
        [
            new("sound_rain", "cloud-with-rain"), new("sound_thunder", "cloud-with-lightning"), new("sound_wind", "wind-face"),
            new("sound_fire", "fire"), new("sound_sea", "water-wave"), new("sound_drip", "droplet"), new("sound_crickets", "cricket"),
            new("sound_woods", "deciduous-tree"), new("sound_fireworks", "fireworks"), new("sound_volcano", "volcano"),
            new("sound_tornado", "tornado"), new("sound_bubbles", "bubbles", "Kit/Sounds/bubbles"),
        ]),
        new("Household",
        [
            new("sound_telephone", "telephone", "Kit/Things/telephone"), new("sound_alarmclock", "alarm-clock"), new("sound_clock", "mantelpiece-clock"),
            new("sound_kettle", "teapot"), new("sound_toilet", "toilet"), new("sound_shower", "shower"),
            new("sound_toothbrush", "toothbrush"), new("sound_door", "door"), new("sound_scissors", "scissors"),
            new("sound_hammer", "hammer"), new("sound_broom", "broom"), new("sound_camera", "camera"),
        ]),
    ];

    /// <summary>The content label of its card, and of its pack.</summary>
    public string Label => "Sound_" + Id;

    /// <summary>The folder of its clips.</summary>
    public string Folder => "SoundGame/" + Id;

    public static string Picture(SoundItem sound) => $"SoundGame/Pictures/{sound.Name}";

    public string Template(SoundItem sound) => $"Assets/Games/SoundGame/Pref/{Id}/{sound.Name}.template";

    public static string VoiceKey(string language, string name) => $"Assets/Games/Language/{language}/Voice/SoundGame/{name}.mp3";
}
