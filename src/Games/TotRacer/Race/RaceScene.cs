/*
 * Puts the race together as one node tree and connects its controllers. The controllers and the
 * empty world node come first, because the widgets, landscapes and pickups take them as arguments;
 * the world is filled last, once the progress display and the pickups exist. The out arguments
 * fill public fields of the game and the cars on the way.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The race: the level and the cars in world units, the landscape behind them and the widgets in front on the canvas.</summary>
public static class RaceScene
{
    private const float HalfHeight = 12.5f;

    public static Node Build()
    {
        var game = new CarSceneControl { levelProgressControl = new LevelProgressControl() };
        var cars = new CarControl();
        var follow = new CameraFollow(cars);
        var world = new Node("World");
        var progress =
            Hud.Progress(game.levelProgressControl, QuestGenerator.Slots, out game.progressCheckPointHighlight, out var levelText);
        // A page's place here is its step in UpdateTutorialProgress. The first page leads to step
        // 1; the second leads to 2, the array's length, which ends the tutorial. A new page needs
        // its own next step number.
        game.tutorialPanels =
        [
            Hud.TutorialPage("HowToDrive", "drive", () => game.UpdateTutorialProgress(1), Half(-1), Half(1)),
            Hud.TutorialPage("WhatToCollect", "collect", () => game.UpdateTutorialProgress(2), Hud.CollectingCard()),
        ];

        // The landscapes get a function instead of a value, because follow is attached to the
        // camera only below and its X changes during the race.
        var scene = Scene(game,
            new Node("Landscapes")
            {
                new BackgroundChange(),
                ((Theme[])[Theme.Green, Theme.Autumn, Theme.Desert]).Select(theme => Landscape.Build(theme, () => follow.Node.X)),
            },
            Pickups.Build(progress.Get<ProgressControl>(), world).As(out Pickups pickups),
            progress,
            new Node("Questions", layer: Layer.Top) { new QuestGenerator() },
            RaceSigns.Build(),
            game.tutorialPanels,
            Hud.PauseButton(game.PauseGame),
            Hud.PausePanel(game.BackButton, game.ReplayButton, game.ResumeGame).As(out game.confirmPanel),
            WinPanel.Build(game.BackButton, game.ReplayButton, game.NextButton).As(out game.winPanels),
            BackButton(game.BackButton)).WithHalfHeight(HalfHeight);
        // The camera starts at its left limit, and at the car's ride height plus Lift, the same
        // offset that CameraFollow later keeps above its target.
        scene["Main Camera"].With(follow).Position = (CameraFollow.MinX, CarBuild.RideHeight + CameraFollow.Lift);

        var slider = game.levelProgressControl.progressSlider;
        // The three walls start inactive and are handed to CarControl through its fields.
        return scene.With(world.With(
            cars,
            new Node("Level") { new LevelControl(game.levelProgressControl, levelText) },
            new Node("Cars") { CarBuild.Models.Select(model => CarBuild.Racing(model, follow, slider, pickups)) }.As(out cars.vehicles),
            Wall("StartWall", Course.StartX - 11, "Track/tyres").As(out cars.startWall),
            Wall("FinishGate", Course.FinishX + 14, "Track/gate").With(GoBackSign()).As(out cars.finishGate),
            Wall("EndWall", Course.Right - 20, "Track/tyres").As(out cars.endWall)));
    }

    /// <summary>Every level begins and ends at height 0.</summary>
    private static Node Wall(string name, float x, string picture) => new(name, (x, 0), tag: RaceTags.Wall, active: false)
    {
        new BoxCollider((3, 80)) { IsTrigger = false, Friction = 0 },
        Art.Standing(picture, (0, -0.2f)),
    };

    /// <summary>
    /// Hangs on the finish gate, so it stays hidden until that gate is shown.
    /// </summary>
    private static Node GoBackSign() => Art.Thing("GoBack", "Signs/go-back", (-14, 9.3f), scale: 1.15f).With(
        new TweenAnimation(TweenKind.HorizontalLoop, 0.9f, -2),
        Art.WhenShown(Art.Voice("go-back")));

    /// <summary>One half of the screen, with the way that holding it drives the car.</summary>
    private static Node Half(int side) =>
        Panel("Half", (side * 880, -80), (1320, 1180), (side > 0 ? Palette.Green : Palette.Orange).Paler(0.8f), radius: 120).With(
            Hud.Car((side * -280, 170), scale: 0.66f).With(new TweenAnimation(TweenKind.HorizontalLoop, 1.7f, side * 150)),
            Art.Widget("Arrow", "Hud/arrow", (side * 360, 170)).Set(arrow => arrow.Scale = (side, 1)),
            Hud.Finger((side * 60, -190)));
}
