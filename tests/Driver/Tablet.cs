using Brightnook.Games;
using Brightnook.Games.Main;
using Brightnook.Platform;
using Brightnook.Server;

namespace Brightnook.Driver;

/// <summary>
/// One installation of the app. Each run is a launch of its own, in a new world, on the same data folder; so a second run is a
/// restart, and sees only what the first one saved.
/// </summary>
public sealed class Tablet
{
    private const string BuiltScene = "Assets/Games/Driver/Built.scene";

    private int launches;

    public string DataFolder { get; } = Scratch.NewFolder();

    /// <summary>"EN", "ES", "DE" or "FR", stored before the first launch.</summary>
    public string Language { get; init; } = "EN";
    public int Seed { get; init; } = 1;

    /// <summary>The window's width over its height.</summary>
    public float Aspect { get; init; } = StageSize.MinAspect;

    /// <summary>When the next launch happens. It moves on by an hour with each.</summary>
    public DateTimeOffset Date { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Changes the device's options for each launch: <c>options => options with { Offline = true }</c>.</summary>
    public Func<DeviceOptions, DeviceOptions>? Options { get; set; }

    /// <summary>Whether the menu has yet to greet this version with its new-release popup and its rating prompt.</summary>
    public bool IsFreshInstall { get; init; }

    /// <summary>Runs before the first launch, to plant files and preferences.</summary>
    public Action<Device>? Install { get; init; }

    /// <summary>Gives the child a past. Runs in the first launch, before the first scene that has a child, and is saved.</summary>
    public Action<PlayerProfile>? Profile { get; init; }

    /// <summary>Runs in each launch just before that scene, to leave what a lobby would: a static field or a preference.</summary>
    public Action? Before { get; init; }

    /// <summary>Plays from the very first tick, before the splash.</summary>
    public Tablet Launch(Action<Child> script) => Run(firstScene: null, way: null, script);

    /// <summary>Launches the app and plays from its main menu.</summary>
    public Tablet Menu(Action<Child> script) => Run(firstScene: null, child => child.WaitForMenu(), script);

    /// <summary>Launches the app, opens an icon of the main menu by touch, and plays from there.</summary>
    public Tablet FromMenu(string icon, Action<Child> script) => Run(firstScene: null, child => child.OpenIcon(icon), script);

    /// <summary>Launches the app, opens an icon of the main menu and then a game of its lobby by touch, and plays from there.</summary>
    public Tablet FromMenu(string icon, string game, Action<Child> script) => Run(firstScene: null, child =>
    {
        child.OpenIcon(icon);
        child.OpenGame(game);
    }, script);

    /// <summary>Launches the app straight into a scene, given by its key or its short name.</summary>
    public Tablet Scene(string key, Action<Child> script) => Run(key, child => child.WaitForScene(key), script);

    /// <summary>Launches the app straight into a scene of the test's own.</summary>
    public Tablet Scene(Func<Node> build, Action<Child> script) => Run(BuiltScene, child => child.WaitForScene(BuiltScene), script, build);

    private Tablet Run(string? firstScene, Action<Child>? way, Action<Child> script, Func<Node>? build = null)
    {
        var reel = Reel.For(script);
        Isolated.Run(() =>
        {
            using var world = new World(Aspect, Seed);
            var device = MakeDevice(world);
            using var film = reel.IsFilmed ? new Film(reel.Stem) : null;
            var child = new Child(world, device, film);
            try
            {
                if (build is not null)
                    world.Service<Catalogue>().Family("Driver").Scene(BuiltScene, build);
                App.Start(world, device, firstScene);
                Prepare(child);
                way?.Invoke(child);
                film?.Roll();
                script(child);
                film?.Snapshot("the end", alone: false);
                child.ThrowAnyFault();
            }
            catch (Exception thrown)
            {
                film?.Snapshot("FAILED", alone: false);
                throw PlayFailure.From(thrown, Circumstances(child, reel));
            }
            finally
            {
                film?.Save(child.Transcript);
            }
        });
        launches++;
        Date += TimeSpan.FromHours(1);
        return this;
    }

    private Device MakeDevice(World world)
    {
        var options = new DeviceOptions { DataFolder = DataFolder, Calendar = new GameCalendar(Date, world) };
        var service = world.Provide(new EmbeddedService(options.ServiceFolder));
        options = options with { Embedded = ServiceEndpoint.Embedded(service.Start, service.Outbox) };
        var device = new Device(Options?.Invoke(options) ?? options);
        if (launches > 0)
            return device;

        var language = Games.Main.Language.All.Select(known => known.Code).ToList().IndexOf(Language.ToUpperInvariant());
        ArgumentOutOfRangeException.ThrowIfNegative(language, nameof(Language));
        if (language > 0)
            device.SecurePreferences.SetInt(Games.Main.Language.PreferenceKey, language);
        if (!IsFreshInstall)
            device.SecurePreferences.SetString(MainControl.AppVersionKey, device.Version);
        Install?.Invoke(device);
        return device;
    }

    private void Prepare(Child child)
    {
        var past = launches == 0 ? Profile : null;
        if (past is null && Before is null)
            return;

        child.WaitUntil("a profile is loaded", () => GameUserManager.HasPlayer);
        if (past is not null)
        {
            past(GameUserManager.Player);
            GameUserManager.SaveUserData();
        }
        Before?.Invoke();
    }

    private string Circumstances(Child child, Reel reel)
    {
        const int RecentLines = 12;
        using var picture = Screenshot.Take(Screenshot.StandardSize);
        return $"""


            {Sight.Describe()}
            Language {Language}, seed {Seed}. Lately:
            {string.Join('\n', child.Transcript.Lines.TakeLast(RecentLines))}
            Screenshot: {Png.Save(picture, reel.Stem + ".failed")}
            """;
    }

    /// <summary>A date that moves with the game's clock.</summary>
    private sealed class GameCalendar(DateTimeOffset launch, World world) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => launch.ToUniversalTime().AddSeconds((double)world.TickCount / Clock.TicksPerSecond);
    }
}
