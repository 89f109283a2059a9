namespace Brightnook.Games;

/// <summary>Puts the app together in a world: the one place that knows the device, the shell and all the families.</summary>
public static class App
{
    /// <summary>Launches the app, which goes on as the world ticks: the splash, then the main menu.</summary>
    /// <param name="world">A world in which nothing runs yet.</param>
    /// <param name="device">Where the family's data lives.</param>
    /// <param name="firstScene">A scene to open in their place, as soon as a child, the texts and the voices are loaded.</param>
    public static void Start(World world, Device device, string? firstScene = null)
    {
        world.Provide(device);
        world.Provide(new MenuEntries(Families.All.SelectMany(family => family.Icons)));
        Declare(world.Service<Catalogue>());
        if (device.Options.Thin)
            world.Service<Packs>().UseThin(new HttpPackSource(device.Service.Resolve), device.Private.PathOf("packs"));

        var central = new CentralControl(firstScene);
        foreach (var family in Families.All)
            central.LanguageLoaded += () => world.Guard(family.OnLanguageLoaded);
        world.Add(CentralCanvas.Build(central));

        if (firstScene is null)
            Assets.LoadScene(ShellScenes.First);
    }

    /// <summary>Fills a catalogue with the scenes, templates, labels and packs of every family.</summary>
    public static void Declare(Catalogue catalogue)
    {
        foreach (var family in Families.All)
            family.Declare(catalogue.Family(family.Name));
    }
}
