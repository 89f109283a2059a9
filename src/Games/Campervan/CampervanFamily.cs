namespace Brightnook.Games.Campervan;

/// <summary>The campervan: a strip of twenty roads, the route game that plays each of them, and the first trip with its hand.</summary>
public sealed class CampervanFamily() : Family("Campervan")
{
    public const string Lobby = "Campervan/Scenes/CamperVanMain";
    public const string Game = "Campervan/New/Scenes/Glampervan";
    public const string Tutorial = "Campervan/Scenes/GameScene/CamperVanScene00_tutorial";

    /// <summary>The levels of the strip, and so of the route game.</summary>
    public const int Levels = 20;

    /// <summary>The fireworks of a won level, one drawn at random.</summary>
    public const int Fireworks = 5;

    /// <summary>The name of the analytics' level and screen visit.</summary>
    public const string Analytics = "GlamperVan";

    /// <summary>The template of the road of level <paramref name="number"/> (1 to 20).</summary>
    public static string Level(int number) => $"Campervan/New/Levels/Level {number:00}";

    public static string Firework(int index) => $"Campervan/ParticleFx/Firework/Firework_{index}";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Campervan, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => LobbyScene.Build(new CamperVanMain()))
            .Scene(Game, () => GlampervanScene.Build(new GlampervanControl()))
            .Scene(Tutorial, () => TutorialScene.Build(new CamperVanMovement()));
        foreach (var number in Enumerable.Range(1, Levels))
            shelf.Template(Level(number), () => RoadLevel.Of(number).Build());
        foreach (var index in Enumerable.Range(0, Fireworks))
            shelf.Template(Firework(index), () => FireworkBurst.Build(index));
        shelf.Pack(nameof(MenuIcon.Campervan), Name);
    }
}
