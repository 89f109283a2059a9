/*
 * Sets up the real shell with a menu and a test family of one scene, and gives derived tests the
 * means to launch, find and touch things. The constructor prepares the world; a test then sets
 * BuildGame if it needs its own scene, and calls Launch. Tap and Drag go through the same pointers
 * as real input and tick the world so that it can react.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Shell;

/// <summary>A test of the real shell around families of the test's own, each of which is the scene <see cref="Game"/>.</summary>
public abstract class AppTest : DeviceTest
{
    protected const string Game = "Assets/Games/Test/Game.scene";

    protected static readonly MenuIcon[] Icons =
    [
        MenuIcon.Counting, MenuIcon.LetterAdventures, MenuIcon.LetterForest, MenuIcon.SpellingGame, MenuIcon.LionGame, MenuIcon.TimeGame,
        MenuIcon.TotRacer, MenuIcon.Cooking, MenuIcon.Drawing,
    ];

    protected AppTest()
    {
        // The news of a new version would otherwise cover the menu.
        Prefs.Secure.SetString("AppVersion", Device.Version);
        World.Provide(new MenuEntries(Icons.Reverse().Select(icon => new MenuEntry(icon, Game))));
        new MainFamily().Declare(World.Service<Catalogue>().Family("Main"));
        // The lambda reads BuildGame only when the scene is built, so a test can still replace it
        // after this constructor, as long as it does so before Launch.
        Shelf = World.Service<Catalogue>().Family("Test").Scene(Game, () => BuildGame());
        World.Service<Mixer>().Started += (_, clip) => Heard.Add(clip);
    }

    protected static CentralControl Central => CentralControl.Instance;

    protected Shelf Shelf { get; }

    protected List<AudioClip> Heard { get; } = [];

    protected Func<Node> BuildGame { get; set; } = () => Games.Controls.Ui.Scene(new Group());

    protected Pointers Pointers => World.Service<Pointers>();

    /// <summary>
    /// Read from the record's file on each call, so it shows what was saved and not what is in
    /// memory.
    /// </summary>
    protected GameUser Saved => GameUser.Parse(Device.Data.ReadText(RecordFile.Name))!;

    protected void Launch(string firstScene)
    {
        World.Add(CentralCanvas.Build(new CentralControl(firstScene)));
        TickUntil(() => World.Scene?.Key == firstScene);
    }

    /// <summary>
    /// Matches the end of a node's path at any depth and takes the first hit. The slash keeps "Box"
    /// from matching "BigBox". It throws if there is no such node.
    /// </summary>
    protected Node Find(string path) => World.Roots.SelectMany(root => root.Subtree()).First(node => node.Path.EndsWith("/" + path));

    protected Vec2 OnStage(string path) => Camera.Main!.WorldToStage(Find(path).WorldPosition);

    protected void Tap(string path)
    {
        Pointers.Press(0, OnStage(path));
        Pointers.Release(0, OnStage(path));
        Tick(3);
    }

    protected void Drag(Vec2 from, Vec2 to, int ticks = 20)
    {
        Pointers.Press(0, from);
        // Both ends are included: 20 ticks give 21 moves, from the start over the midpoint at step
        // 10 to the exact target. The number of ticks must be at least 1, because the step is
        // divided by it.
        for (var step = 0; step <= ticks; step++)
        {
            Pointers.Move(0, Vec2.Lerp(from, to, (float)step / ticks));
            Tick();
        }

        Pointers.Release(0, to);
        Tick(2);
    }
}
