namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The letter maze: six small mazes, one after another. At each fork one branch ends at the letter in the tab's case and the other at
/// the same letter in the other case; the right one sends the ship along its branch, out of the maze and round to the next.
/// </summary>
public sealed class DazuInSpaceGame2Control : SpaceGame
{
    public const string Name = "DazuInSpaceGame2";
    public const int Mazes = 6;

    /// <summary>Every third letter from B: the letters that this game teaches.</summary>
    private const string Letters = "BEHKNQTWZ";

    private const float FirstFlightStep = 3 * Clock.Delta;
    private static readonly Vec2 ShipStartScale = (0.9f, 0.9f);
    private static readonly Vec2 ShipScale = (0.6f, 0.6f);

    /// <summary>One child for each maze, each with two layouts of answers: the right one at the upper branch, or at the lower.</summary>
    public Node choices = null!;

    /// <summary>One child for each maze, whose "Path" shows the roads.</summary>
    public Node path = null!;

    /// <summary>The frame of a maze in its place on screen, in which the ways back round to the fork are flown.</summary>
    public Node links = null!;

    /// <summary>For each maze: [0] its roads when the right answer is on the lower branch, [1] on the upper.</summary>
    public Sprite[][] pathwaySprites = [];

    /// <summary>For each maze, the ways that the ship flies.</summary>
    public MazeRoute[] routes = [];

    private Node? correctObject;
    private Node? wrongObject;
    private Vec2 wrongRest;
    private bool isUp;
    private Routine? follower;

    protected override string GameName => Name;

    protected override Gesture? AnswerHint => correctObject is null ? null : Gesture.Tap(correctObject, seconds: 4);

    private string Letter => InCase(Letters);

    private string OtherCase => InCase(Letters, other: true);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || isFinish)
            return;
        hitCollid = collision.Node;
        if (hitCollid == correctObject)
            CorrectAnswer();
        else if (hitCollid == wrongObject)
            Shake(wrongObject, wrongRest);
    }

    protected override void Begin()
    {
        var ship = spaceShip.Node;
        var (from, to) = (ship.Position, ship.Parent!.ToLocal(links.ToWorld(routes[0].Fork)));
        ship.Scale = ShipStartScale;
        this.Run(FirstFlightStep, t =>
        {
            ship.Position = Vec2.Lerp(from, to, t);
            ship.Scale = Vec2.Lerp(ShipStartScale, ShipScale, t);
        });
        SetMaze(0);
        AskAtFork(isFirst: true);
        Animations.ShowMazeQuestions();
        Sound("Kit/Sounds/whoosh");
    }

    /// <summary>Draws the branch of the right answer and writes the letters on the maze.</summary>
    private void SetMaze(int step)
    {
        isUp = Dice.Chance();
        path[step]["Path"].Get<Image>().Sprite = pathwaySprites[step][isUp ? 1 : 0];
        var maze = choices[step];
        var layout = maze[isUp ? 0 : 1];
        maze[isUp ? 1 : 0].Active = false;
        layout.Active = true;
        (correctObject, wrongObject) = (layout["CorrectObj"], layout["Wrong"]);
        correctObject["Float/Label/Letter"].Get<Text>().Value = Letter;
        wrongObject["Float/Label/Letter"].Get<Text>().Value = OtherCase;
        wrongRest = wrongObject.Position;
        correctObject.Get<Collider>().Enabled = true;
        wrongObject.Get<Collider>().Enabled = true;
    }

    private void AskAtFork(bool isFirst)
    {
        SetQuestion(Phrase(Dice.Chance() ? "which-way" : "help-ship"),
            Phrase(Choice.Topic == LetterTopic.upper ? "touch-capital" : "touch-small"), LetterSound(Letter[0]));
        isQuestionHint = true;
        animationLock = true;
        if (isFirst)
            Invoke(StartBearTalking, 3);
    }

    private void CorrectAnswer()
    {
        var answer = correctObject!;
        var (maze, route) = (path[starProgress], routes[starProgress]);
        var wasUp = isUp;
        answer.Get<Collider>().Enabled = false;
        animationLock = true;
        PraiseAnswer(LetterSound(Letter[0]));
        Follow(maze, route.In(wasUp));
        EarnStar(answer["Float/Label"].WorldPosition);
        if (starProgress == Mazes)
        {
            Invoke(Finish, 2);
            return;
        }

        var next = starProgress;
        Invoke(() => Follow(maze, route.Out(wasUp)), 1.5f);
        Invoke(() =>
        {
            SetMaze(next);
            AskAtFork(isFirst: false);
            Animations.NextMaze();
            Sound("Kit/Sounds/whoosh");
        }, 3.5f);
        Invoke(() => Follow(links, route.Link(wasUp)), 5.5f);
        Invoke(Animations.NextMazeStop, 6.5f);
        Invoke(UnlockAnimationLock, 7.5f);
    }

    /// <summary>The ship takes one waypoint a tick, turned along the road and facing the way that it goes.</summary>
    private void Follow(Node frame, Vec2[] waypoints)
    {
        follower?.Stop();
        follower = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            var ship = spaceShip.Node;
            foreach (var waypoint in waypoints)
            {
                var next = ship.Parent!.ToLocal(frame.ToWorld(waypoint));
                var heading = next - ship.Position;
                if (heading.Length > 1)
                {
                    var angle = MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI;
                    var isBackwards = heading.X < 0;
                    ship.Scale = (isBackwards ? -ShipScale.X : ShipScale.X, ShipScale.Y);
                    ship.Rotation = isBackwards ? Maths.Wrap(angle, 360) - 180 : angle;
                }
                ship.Position = next;
                yield return Wait.NextTick;
            }
            ship.Rotation = 0;
        }
    }

    private void Finish()
    {
        choices.Active = false;
        path.Active = false;
        FinishQuestion(isMaze: true);
    }
}
