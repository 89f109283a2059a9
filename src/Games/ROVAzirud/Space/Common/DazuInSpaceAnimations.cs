namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// Moves the parts of a space scene: the sky that drifts by, the bear's bar from below, the star row from above and the answers from
/// the right; in the carousel, the ships, the planet and the cover that closes over the screen. Each slot runs one tween at a time.
/// </summary>
public sealed class DazuInSpaceAnimations : Component
{
    /// <summary>About a third of a second.</summary>
    private const float Quick = 3f / 60;

    /// <summary>Two and a half seconds.</summary>
    private const float Slow = 0.4f / 60;

    /// <summary>Sixty-one ticks.</summary>
    private const float Steady = 1f / 60;

    private const float SkyLoop = 13500;
    private const float SkyToNextMaze = 3600;
    private const float SkyOnTakeOff = 9000;
    private const float BarRise = 600;
    private const float BarNudge = 50;
    private const float StarRowDrop = 400;
    private const float PlanetSink = 1000;

    /// <summary>The cover is 100 across; this makes it wider than the stage's diagonal.</summary>
    private const float CoverScale = 60;

    private readonly Motion?[] slots = new Motion?[6];
    private Vec2 starRowStart, starRowEnd, choicesStart, choicesEnd, mazeStart, mazeEnd;

    /// <summary>What plays on the component's own node when it starts: 0 pops in, 1 rises, 3 grows; others play nothing.</summary>
    public int currentAnim { get; init; } = -1;

    public float delay { get; init; }

    /// <summary>How far the answers slide in from the right.</summary>
    public float choicesPosition { get; init; } = 1600;

    public Node? background { get; set; }

    public Node? questionBar { get; set; }

    public Node? starRow { get; set; }

    public Node? choices { get; set; }

    public Node? maze { get; set; }

    public Node? planetBottom { get; set; }

    public Node? transition { get; set; }

    /// <summary>In the carousel, the ships' pictures, one for each button.</summary>
    public IReadOnlyList<Node> movableParts { get; set; } = [];

    public DazuInSpaceMain? dazuInSpaceMain { get; set; }

    /// <summary>The sky drifts a long way and jumps back unseen; then the bars and the answers come in.</summary>
    public void ShowQuestions() => ShowAfterSkyLoop(ChoicesIn);

    /// <summary>As <see cref="ShowQuestions"/>, with the mazes coming in beside the answers.</summary>
    public void ShowMazeQuestions() => ShowAfterSkyLoop(MazeIn);

    /// <summary>The sky and the mazes move on by one maze; the bars go out of the way meanwhile.</summary>
    public void NextMaze()
    {
        if (background is null)
            return;
        Tween(1, Slow, background, background.Position, background.Position - (SkyToNextMaze, 0));
        StarBarUp();
        MoveBar(-BarRise);
        if (choices is null || maze is null)
            return;

        var (panels, from) = (new[] { choices, maze }, new[] { choices.Position, maze.Position });
        slots[4]?.Stop();
        slots[4] = this.Run(Slow, t =>
        {
            var eased = t * t * (3 - 2 * t);
            for (var i = 0; i < panels.Length; i++)
                panels[i].X = from[i].X - choicesPosition * eased;
        });
    }

    public void NextMazeStop()
    {
        StarBarDown();
        MoveBar(BarRise);
    }

    public void FinishQuestions()
    {
        MoveBar(-BarRise);
        StarBarUp();
        if (choices is not null)
            Tween(4, Quick, choices, choicesEnd, choicesStart);
    }

    public void FinishMazeQuestions()
    {
        MoveBar(-BarRise);
        StarBarUp();
    }

    /// <summary>The bear comes back up to cheer at the end of a game.</summary>
    public void BearReturns() => MoveBar(BarRise);

    /// <summary>The bear's bar rises a little while the bear speaks.</summary>
    public void BearUpHalf() => MoveBar(BarNudge);

    public void BearDownHalf() => MoveBar(-BarNudge);

    /// <summary>The carousel's take-off: the other ships swell and vanish, the planet sinks, the chosen ship flies, the sky races by
    /// and the cover closes over the screen.</summary>
    public void Transition()
    {
        if (movableParts.Count > 0 && dazuInSpaceMain is not null)
        {
            var chosen = dazuInSpaceMain.GetMinButtonNum();
            Invoke(() => ShrinkAll(chosen), 0.5f);
            movableParts[chosen].Parent?.GetOrNull<DazuSpaceshipAnimationControl>()?.StartFlyTrue();
        }
        if (planetBottom is { } planet)
            Invoke(() => Tween(1, Quick, planet, planet.Position, planet.Position - (0, PlanetSink)), 0.8f);
        if (transition is { } cover)
            Invoke(() => Scale(3, Steady, cover, Vec2.Zero, Vec2.One * CoverScale), 3.5f);
        if (background is { } sky)
            Invoke(() => Tween(2, Slow, sky, sky.Position, sky.Position - (SkyOnTakeOff, 0)), 2);
    }

    protected override void Start()
    {
        switch (currentAnim)
        {
            case 0:
                Invoke(PopIn, delay);
                break;
            case 1:
                Invoke(() => Tween(0, Quick, Node, Node.Position, Node.Position + (0, 1000)), delay);
                break;
            case 3:
                var size = Node.Scale;
                Node.Scale = Vec2.Zero;
                Invoke(() => Scale(0, Quick, Node, Vec2.Zero, size), delay);
                break;
        }
    }

    private void PopIn()
    {
        var size = Node.Scale;
        slots[0] = this.Run(Quick, t => Node.Scale = size * (t < 0.5f ? 2.8f * t : 1.4f - 0.8f * (t - 0.5f)));
    }

    private void ShowAfterSkyLoop(Action panelsIn)
    {
        if (background is not { } sky)
            return;
        var rest = sky.Position;
        Tween(1, Slow, sky, rest, rest - (SkyLoop, 0)).Then(() =>
        {
            sky.Position = rest;
            MoveBar(BarRise);
            if (starRow is not null)
            {
                (starRowStart, starRowEnd) = (starRow.Position, starRow.Position - (0, StarRowDrop));
                StarBarDown();
            }
            panelsIn();
        });
    }

    private void ChoicesIn()
    {
        if (choices is null)
            return;
        (choicesStart, choicesEnd) = (choices.Position, choices.Position - (choicesPosition, 0));
        Tween(4, Quick, choices, choicesStart, choicesEnd);
    }

    private void MazeIn()
    {
        if (choices is not { } answers || maze is not { } paths)
            return;
        (choicesStart, choicesEnd) = (answers.Position, answers.Position - (choicesPosition, 0));
        (mazeStart, mazeEnd) = (paths.Position, paths.Position - (choicesPosition, 0));
        slots[4]?.Stop();
        slots[4] = this.Run(Quick, t =>
        {
            answers.Position = Vec2.Lerp(choicesStart, choicesEnd, t);
            paths.Position = Vec2.Lerp(mazeStart, mazeEnd, t);
        });
    }

    private void StarBarDown()
    {
        if (starRow is not null)
            Tween(3, Quick, starRow, starRowStart, starRowEnd);
    }

    private void StarBarUp()
    {
        if (starRow is not null)
            Tween(3, Quick, starRow, starRowEnd, starRowStart);
    }

    /// <summary>The bar always moves from where it stands.</summary>
    private void MoveBar(float up)
    {
        if (questionBar is not null)
            Tween(2, Quick, questionBar, questionBar.Position, questionBar.Position + (0, up));
    }

    /// <summary>Each of the other ships grows by 0.4 and then shrinks to nothing.</summary>
    private void ShrinkAll(int chosen)
    {
        var others = movableParts.Where((_, index) => index != chosen).ToArray();
        var from = others.Select(part => part.Scale).ToArray();
        slots[0]?.Stop();
        slots[0] = this.Run(Quick, t =>
        {
            for (var i = 0; i < others.Length; i++)
                others[i].Scale = from[i] + Vec2.One * 0.4f * t;
        }).Then(() => slots[0] = this.Run(Quick, t =>
        {
            for (var i = 0; i < others.Length; i++)
                others[i].Scale = (from[i] + Vec2.One * 0.4f) * (1 - t);
        }));
    }

    private Motion Tween(int slot, float rate, Node part, Vec2 from, Vec2 to)
    {
        slots[slot]?.Stop();
        return slots[slot] = this.Run(rate, t => part.Position = Vec2.Lerp(from, to, t));
    }

    private void Scale(int slot, float rate, Node part, Vec2 from, Vec2 to)
    {
        slots[slot]?.Stop();
        slots[slot] = this.Run(rate, t => part.Scale = Vec2.Lerp(from, to, t));
    }
}
