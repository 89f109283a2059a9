/*
 * Puts together the parts of one race and connects them through what they share. The road reports
 * its distance to the landscape, the pickups are tied to the progress bar, and the counter gives
 * PanelControl its score. The vehicle is not built here: PlayerControl spawns it later from a list
 * of builders.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The runner's race for any kind of vehicle. No menu leads here.</summary>
public static class RunnerScene
{
    private const float HalfHeight = 11;
    private const float RoadY = -6.5f;

    public static Node Build(VehicleKind kind)
    {
        var game = new GameSceneControl(kind);
        var counter = new LevelProgressControl();
        var theme = Theme.OfRunner(kind);
        var world = new Node("World", (0, RoadY)) { RunnerRoad.Build(theme, kind.Level, out var road) };
        Func<Vec2, float, Node>? icon = kind == VehicleKind.Car ? null : (at, scale) => Hud.Placed(Figure(kind), at, scale);
        var progress = Hud.Progress(counter, questions: 0, out game.progressCheckPointHighlight, out var levelText, icon);
        counter.SetDifficulty(RunnerRoad.Toys);
        levelText.Value = $"{kind.Level + 1}";
        // Each page's action asks for the next index. The game opens page 0 after its start delay,
        // and the last page asks for 3, one past the end of the list.
        game.tutorialPanels =
        [
            Hud.TutorialPage("HowToJump", "jump", () => game.UpdateTutorialProgress(1),
                Art.Widget("Arrow", "Hud/arrow", (-400, 200)).Set(arrow => arrow.Rotation = 90), Hud.Finger((400, 250))),
            Hud.TutorialPage("WhatToCollect", "gather", () => game.UpdateTutorialProgress(2), Hud.CollectingCard(withQuestion: false)),
            Hud.TutorialPage("Pads", "pads", () => game.UpdateTutorialProgress(3),
                Row("Signs", (0, 120), 1000, Art.Widget("Fast", "Signs/fast"), Art.Widget("Slow", "Signs/slow"))),
        ];

        // Arguments are evaluated from top to bottom, so win is set before PanelControl takes it,
        // and pickups before the vehicle builders below use it.
        var scene = Scene(game,
            Landscape.Build(theme, () => road.Travelled),
            Pickups.Build(progress.Get<ProgressControl>(), world).As(out Pickups pickups),
            progress,
            RaceSigns.Build(),
            game.tutorialPanels,
            Hud.PauseButton(game.PauseGame),
            Hud.PausePanel(game.BackButton, game.ReplayButton, game.ResumeGame, icon).As(out game.confirmPanel),
            WinPanel.Build(game.BackButton, game.ReplayButton, game.NextButton).As(out WinPanel win),
            new PanelControl(kind, counter, win),
            BackButton(game.BackButton)).WithHalfHeight(HalfHeight);
        // The car has five looks to choose from and the other kinds one. Only the chosen builder
        // is called, so just one vehicle is made.
        var player = new PlayerControl(kind, [.. Looks(kind).Select(look => (Func<Node>)(() => Vehicle(look(), pickups)))]);
        return scene.With(world.With(new Node("Player", (PlayerControl.MoveInPositionX, CarBuild.RideHeight), order: 5) { player }));
    }

    private static IEnumerable<Func<Node>> Looks(VehicleKind kind) => kind.Name switch
    {
        "Rocket" => [() => Figure(kind).With(new TweenAnimation(TweenKind.UpDownLoop, 0.6f, 0.7f))],
        "Tractor" => [() => CarBuild.Wheeled(CarBuild.Shell("Runner/tractor", "engine"), "jeep", Spin)],
        "Ski" => [() => Rider(Figure(kind), sway: 3, hop: 0, seconds: 1.2f)],
        "Ninja" => [() => Rider(Figure(kind), sway: 6, hop: 0.6f, seconds: 0.35f)],
        _ => CarBuild.Models.Select(model => (Func<Node>)(() => CarBuild.Model(model, Spin))),
    };

    /// <summary>The kind's vehicle or runner standing still, as the bar and the pause panel show it.</summary>
    private static Node Figure(VehicleKind kind) => kind.Name switch
    {
        "Rocket" => CarBuild.Shell("Runner/rocket", "rocket"),
        "Tractor" => CarBuild.Wheeled(CarBuild.Shell("Runner/tractor", "engine"), "jeep", spin: null),
        "Ski" => CarBuild.Shell("Runner/ski", "sundae"),
        _ => CarBuild.Shell("Runner/ninja", "jeep"),
    };

    /// <summary>
    /// Handed on as a function, so that front and back wheel each get an animation of their own.
    /// </summary>
    private static AnimationUtils Spin() => new(AnimationKind.TyreRotationLoop, 1.8f) { speedUp = 0.9f, speedDown = 0.8f };

    /// <summary>
    /// Stays in Wait until PlayerControl sets the Move trigger, a second after spawning. Both
    /// tracks end where they began, so the loop doesn't jerk: the ninja rises to 0.6 and sinks back
    /// to 0 every 0.35 seconds.
    /// </summary>
    private static Node Rider(Node figure, float sway, float hop, float seconds) => figure.With(
        new Animator(
                new AnimationClip("Wait"),
                new AnimationClip("Move").Turn("", [sway, -sway, sway], seconds).Move("", [(0, 0), (0, hop), (0, 0)], seconds).Loop())
            .Go("Wait", "Move", When.Trigger("Move")));

    /// <summary>
    /// The box is 6.5 high, twice RideHeight, so with its middle at RideHeight its lower edge is
    /// level with the road. FreezeX leaves sideways movement to PlayerControl, which glides the
    /// parent node. MovementScript looks up the Body on its own node, so the two must stay
    /// together.
    /// </summary>
    private static Node Vehicle(Node look, Pickups pickups) => new("Body")
    {
        new Body { Mass = 30, GravityScale = CarBuild.GravityScale, FreezeRotation = true, FreezeX = true },
        new BoxCollider((7, 2 * CarBuild.RideHeight)) { IsTrigger = false, Friction = 0 },
        new MovementScript(pickups),
        look,
    };
}
