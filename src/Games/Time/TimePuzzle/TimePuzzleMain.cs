namespace Brightnook.Games.Time;

/// <summary>The puzzle chooser: the child swipes through the nine clocks and taps the one in the middle.</summary>
public sealed class TimePuzzleMain : GameControl
{
    /// <summary>The label of the pictures, each named as its puzzle.</summary>
    public const string Pictures = "TimePuzzle_Main";

    public PuzzleStrip panel = null!;

    private Vec2 firstClick;

    /// <summary>The name of the chosen puzzle, "c1" to "c9".</summary>
    public static string puzzleConfig
    {
        get => chosen.Current;
        private set => chosen.Current = value;
    }

    private static readonly PerWorld<string> chosen = new(() => "c1");

    /// <summary>The keys of its pieces: the face, the numerals, the minute hand and the hour hand.</summary>
    public static IReadOnlyList<string> PuzzleLocations
    {
        get
        {
            var face = $"Assets/Games/Time/TimePuzzle/Sprites/PuzzlePieces/{puzzleConfig}/{puzzleConfig}";
            IEnumerable<int> numerals = puzzleConfig switch
            {
                "c5" or "c6" or "c7" => [3, 6, 9, 12],
                "c8" => [],
                _ => Enumerable.Range(1, 12),
            };
            return [face + ".png", .. numerals.Select(numeral => $"{face}_{numeral}.png"), face + "_minutehand.png", face + "_hourhand.png"];
        }
    }

    public void backHome() => LeaveFor(TimeFamily.Lobby);

    public override void updateStartMove(Vec2 click) => firstClick = click;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || panel.animationLock || collision.Node != panel.Middle)
            return;
        Clicks.Play();
        panel.IsHeld = true;
    }

    public override void updateStayMove(Vec2 click)
    {
        playerCollid.Enabled = panel.IsHeld = false;
        if (!panel.animationLock)
            panel.Drag(click.X - firstClick.X);
        firstClick = click;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (panel.IsHeld)
        {
            puzzleConfig = panel.Middle.Name;
            LeaveFor(TimeFamily.Puzzle);
        }
        else if (!panel.animationLock)
        {
            panel.LerpToButton();
        }
        panel.IsHeld = false;
    }
}
