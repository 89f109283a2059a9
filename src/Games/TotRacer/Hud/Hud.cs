namespace Brightnook.Games.TotRacer;

/// <summary>What lies over a race: the progress panel, the pause button with its panel, and the frame of a tutorial's pages.</summary>
public static class Hud
{
    /// <summary>Within <see cref="Layer.Top"/>, where a question is at 0. A tutorial covers the pause button but not the bar.</summary>
    public const int PauseOrder = 1, SignOrder = 2, TutorialOrder = 3, BarOrder = 4, PanelOrder = 5;

    private const float BarLength = 1700;

    /// <param name="vehicle">What rides along the bar, at a given place and scale; the child's car if none.</param>
    public static Node Progress(LevelProgressControl control, int questions, out Node highlight, out Text levelText,
        Func<Vec2, float, Node>? vehicle = null)
    {
        var fill = Plate("Fill", default, (0, 90), Palette.Green, radius: 45);
        var handle = new Node("Handle") { new LevelProgressCollider(), (vehicle ?? Car)((0, 24), 0.23f) };
        control.progressSlider = new Slider { Interactable = false, Fill = fill, Handle = handle };
        control.completedPoint =
            [.. Enumerable.Range(0, questions).Select(_ => Art.Widget("Solved", "Hud/solved").With(Art.Spring()).Hidden())];
        highlight = Plate("Highlight", default, (BarLength + 250, 290), Palette.Yellow, radius: 145)
            .With(new TweenAnimation(TweenKind.TransparentFadeInOut, 0.5f, 0.35f)).Hidden();

        var score = Panel("Score", (1290, 0), (560, 190), Color.White, radius: 95).With(
            Art.Widget("Toy", "Toys/teddy-bear", (-190, 0), (230, 230)),
            Label("Count", "0", (90, 0), (310, 160), 140).As(out control.scoreText)
                .With(new TweenAnimation(TweenKind.DoPunch, 0.2f, 0.4f) { loopPeriod = 1, playOnStart = false }));
        return new Node("Progress", (-40, 830), tag: RaceTags.ProgressControl, layer: Layer.Top, order: BarOrder)
        {
            control,
            new ProgressControl(score, handle),
            new Group { TakesPointer = false },
            highlight,
            Panel("Bar", default, (BarLength + 50, 140), Color.White, radius: 70),
            Plate("Track", default, (BarLength, 90), Palette.Purple.Paler(0.7f), radius: 45).With(
                control.progressSlider,
                fill,
                Art.Widget("Flag", "Hud/flag", (BarLength * (CarCollission.BarToFinish - 0.5f) + 62, 44), (170, 186)),
                Row("CheckPoints", default, BarLength / 3, control.completedPoint.Select(CheckPoint)),
                handle),
            Panel("Level", (-1160, 0), (280, 190), Palette.Yellow, radius: 95)
                .With(Label("Number", "", default, (220, 160), 140).As(out levelText)),
            score,
        };
    }

    public static Node PauseButton(Action pause) =>
        RoundButton("Pause", Glyph.Pause, CornerOffset * new Vec2(-1, 1), pause, size: 300).Pinned(Align.TopRight)
            .Set(button => (button.Layer, button.Order) = (Layer.Top, PauseOrder));

    public static Node PausePanel(Action back, Action replay, Action resume, Func<Vec2, float, Node>? vehicle = null) =>
        Veil("PausePanel").Set(veil => veil.Order = PanelOrder).Hidden().With(
            Panel("Card", (0, -60), (1900, 1200), radius: 140).With(
                Art.Spring(),
                Plate("Banner", (0, 260), (1800, 580), Palette.Sky, radius: 100),
                (vehicle ?? Car)((0, 260), 0.7f),
                RoundButton("Levels", Glyph.Grid, (-520, -310), back),
                RoundButton("Replay", Glyph.Replay, (0, -310), replay, color: Palette.Blue),
                RoundButton("Continue", Glyph.Play, (520, -310), resume, size: 400)));

    /// <summary>A page that speaks its line when it is shown and has a button to go on.</summary>
    public static Node TutorialPage(string name, string line, Action next, params ReadOnlySpan<Part> content) =>
        Veil(name, darkness: 0.3f).Set(veil => veil.Order = TutorialOrder).Hidden().With(content).With(
            Art.WhenShown(Art.Voice(line)),
            RoundButton("Yes", Glyph.Yes, (0, -620), next, size: 380).With(new TweenAnimation(TweenKind.ScaleLoop, 0.6f, 1.1f)));

    /// <summary>The car that the child has chosen.</summary>
    public static Node Car(Vec2 at, float scale) => Placed(CarBuild.Model(CarBuild.Models[VehicleKind.Car.Choice(CarBuild.Models.Count)]), at, scale);

    /// <summary>A figure drawn in world units, placed on the canvas.</summary>
    public static Node Placed(Node figure, Vec2 at, float scale) =>
        figure.Set(node => (node.Position, node.UniformScale) = (at, scale * Sprite.PixelsPerUnit));

    /// <summary>A finger that presses and holds, again and again.</summary>
    public static Node Finger(Vec2 at) => new("Finger", at)
    {
        Picture("Ripple", "Kit/ripple"),
        Picture("Hand", "Kit/hand").Set(hand => hand.Rotation = 24),
        new Animator(new AnimationClip("Hold").Move("Hand", [(50, -110), (0, 0)], 0.4f).Fade("Ripple", [0, 0], 0.4f)
            .Then().Scale("Ripple", [0.3f, 1.4f], 0.9f).Fade("Ripple", [1, 0], 0.9f)
            .Then().Move("Hand", (50, -110), 0.4f).Loop()),
    };

    /// <summary>A car on its way to some toys.</summary>
    public static Node CollectingCard(bool withQuestion = true) => Panel("Card", (0, 110), (2500, 820), radius: 120).With(
        Car((-820, 0), scale: 0.72f).With(new TweenAnimation(TweenKind.HorizontalLoop, 1.2f, 130)),
        Row("Toys", (170, -20), 290, Art.Toys.Take(3).Select(toy => Art.Widget(toy, "Toys/" + toy))),
        Art.Widget("Goal", withQuestion ? "Track/beacon" : "Hud/flag", (920, 0), (500, 500)));

    private static Node CheckPoint(Node solved) =>
        Art.Widget("CheckPoint", "Hud/question").Set(point => point.UniformScale = 0.85f).With(solved);
}
