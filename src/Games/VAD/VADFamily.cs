/*
 * Registers the animal game with the shelf: its menu icon, three scenes, lists of labels,
 * templates and music. Declare passes lambdas for scenes and templates, so a control or template
 * is made only when its lambda runs. Labels, templates and music names are derived from the
 * Animal, Habitat and SpotDiffPicture tables, so a new row there is picked up here without a
 * change.
 */
namespace Brightnook.Games.VAD;

/// <summary>Animals, their food and their homes: a meadow lobby, the quiz of homes and of food, and spot the difference.</summary>
public sealed class VADFamily() : Family("VAD")
{
    public const string Lobby = "Assets/Games/VAD/Scenes/VADMain.scene";
    public const string Quiz = "Assets/Games/VAD/Scenes/VAD.scene";
    public const string SpotDiff = "Assets/Games/VAD/Scenes/VAD_SpotDiff.scene";

    public const string Animals = "VAD_Animal";
    public const string Foods = "VAD_Food";
    public const string Feeds = "VAD_Feed";

    /// <summary>The habitats' templates, in the order in which their slots count the questions.</summary>
    public static readonly string[] Habitats = [.. Habitat.All.Select(habitat => habitat.Key)];

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.VAD, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => LobbyScene.Build(new VADMain()))
            .Scene(Quiz, () => QuizScene.Build(new VADControl()))
            .Scene(SpotDiff, () => SpotDiffScene.Build(new VADSpotDiffControl()))
            .Label(Animals, Animal.All.Select(animal => $"{animal.Name}={animal.Picture}"))
            .Label(Foods, Animal.All.Select(animal => $"{animal.Food}={animal.FoodPicture}"))
            .Label(Feeds, Animal.All.Select(animal => $"{animal.Name}=VAD/Animals/{animal.Name}"))
            .Pack(nameof(MenuIcon.VAD), Name);
        // The number serves both as template key and as index into All, so Numbers and All must
        // list the same pictures, or the lambda throws for the one missing.
        foreach (var number in SpotDiffPicture.Numbers)
            shelf.Template(SpotDiffPicture.Key(number), () => SpotDiffTemplate.Build(SpotDiffPicture.All[number]));
        foreach (var habitat in Habitat.All)
        {
            // Both modes share a habitat's track, so each habitat gets two aliases to one piece of
            // music.
            shelf.Template(habitat.Key, () => HabitatTemplate.Build(habitat));
            foreach (var mode in new[] { VADMain.Animal, VADMain.Food })
                shelf.Alias($"Assets/Games/VAD/BGM/music_{mode}_{habitat.Name}(Clone).mp3", habitat.Music);
        }
    }
}
