namespace Brightnook.Games.Jigsaw;

/// <summary>One of the four kinds of picture, with the keys under which its content is asked for.</summary>
public sealed record JigsawCategory(string Label, string Name, string Background, string Title, string[] Things)
{
    public const int PictureCount = 7;

    public static readonly IReadOnlyList<JigsawCategory> All =
    [
        new("Jigsaw_Farm", "farm", "Jigsaw_background_animal", "jigsaw_lobby_farm_ranch",
            ["cow", "pig", "horse", "sheep", "rooster", "duck", "tractor"]),
        new("Jigsaw_Place", "place", "Jigsaw_background_place", "jigsaw_lobby_places",
            ["house", "castle", "school", "circus", "big_wheel", "hospital", "fountain"]),
        new("Jigsaw_Ocean", "ocean", "Jigsaw_background_ocean", "jigsaw_lobby_ocean",
            ["whale", "octopus", "crab", "fish", "dolphin", "turtle", "shark"]),
        new("Jigsaw_Transport", "transport", "Jigsaw_background_transport", "jigsaw_lobby_transport",
            ["bus", "train", "airplane", "fire_engine", "sailboat", "helicopter", "bicycle"]),
    ];

    public const string MainBackground = "Jigsaw_background_Main";
    public const string MainTitle = "jigsaw_lobby_title";

    public static IEnumerable<string> PictureNames => Enumerable.Range(0, PictureCount).Select(n => $"{n}");

    public static JigsawCategory? Of(string label) => All.FirstOrDefault(category => category.Label == label);

    /// <summary>The folder of its pictures, which is its pack.</summary>
    public string Folder => "Jigsaw/" + Label;

    public string Thumbnails => Label + "_Lobby_Images";

    public static string WholePicture(string label, string picture) => $"Assets/Games/Jigsaw/{label}/Sprites/Lobby/{picture}.jpg";

    public static string GameBackground(string label) => $"Assets/Games/Jigsaw/{label}/Sprites/Background/bg.jpg";

    public static string TitleKey(string language, string title) => $"Assets/Games/Language/{language}/Textures/{title}.png";

    public static string LobbySound(string label) => $"Assets/Games/Jigsaw/{label}/Audios/lobby_sfx.mp3";

    public static string NameVoice(string language, string label) => $"Assets/Games/Language/{language}/Voice/Jigsaw/{label}.mp3";

    /// <summary>The picture's name, its own sound, and a line about it that no picture has: a picture has one or two of them.</summary>
    public static string[] PictureSounds(string language, string label, string picture) =>
    [
        $"Assets/Games/Language/{language}/Voice/Jigsaw/{label}/{picture}.mp3",
        $"Assets/Games/Jigsaw/{label}/Audios/{picture}_sfx.mp3",
        $"Assets/Games/Language/{language}/Voice/Jigsaw/{label}/{picture}_voiceover.mp3",
    ];
}
