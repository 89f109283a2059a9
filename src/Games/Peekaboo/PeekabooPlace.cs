namespace Brightnook.Games.Peekaboo;

/// <summary>One of the five places where characters hide, in the order of the lobby's cards.</summary>
/// <param name="Name">Names its template, its loop, the folder of its voices and its door group.</param>
/// <param name="Characters">By their numbers, which also name their clips.</param>
/// <param name="DoorOf">The door behind which a character hides.</param>
public sealed record PeekabooPlace(string Name, int[] Characters, Func<int, string> DoorOf)
{
    public static IReadOnlyList<PeekabooPlace> All { get; } =
    [
        new("Barn", Numbers(1, 12), number => number <= 4 ? "Top" : "Down"),
        new("Cave", [37, 38, 40, 41, 43, 44, 47, 51], _ => "Middle"),
        new("Sea", Numbers(25, 36), number => number <= 29 ? "Right" : "Left"),
        new("Garage", Numbers(13, 24), number => number <= 15 ? "Top" : number <= 18 ? "Left" : "Right"),
        new("Forest", [39, 42, 45, 46, 48, 49, 50, 52, 53], _ => "Middle"),
    ];

    /// <summary>The doors that the place has, in the order in which they are first armed.</summary>
    public IEnumerable<string> Doors => Characters.Select(DoorOf).Distinct();

    /// <summary>Its card's label; the barn's comes with the app.</summary>
    public string Label => "Peekaboo_" + Name;

    public string Template => $"Assets/Games/Peekaboo/Prefs/{Name}.template";

    public string Music => $"Assets/Games/Peekaboo/Audio/BGM/pkb_music_{Name}.mp3";

    public static string SoundKey(int number) => $"Assets/Games/Peekaboo/Audio/SFX/{number:00}.mp3";

    public string VoiceKey(int number) => VoiceKey(MainControl.GlobalLanguage(), number);

    public string VoiceKey(string language, int number) => $"Assets/Games/Language/{language}/Voice/Peekaboo/{Name}/{number:00}.mp3";

    private static int[] Numbers(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
