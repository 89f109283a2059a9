namespace Brightnook.Games.LionGame;

/// <summary>
/// The lion's poses on top of what its <see cref="Host"/> does by itself (blinking, breathing, talking, wagging its tail): four cheers
/// with happy eyes, a sad shake of the head with a frown and a drop of worry, and blowing bubbles through a wand. Between them it
/// glances about now and then. The figure has the groups "Thumb", "Happy", "Brows", "Frown", "Drop", "Wand", "Blow", "Mouth",
/// the pupils "PupilLeft" and "PupilRight" and the tail's "Tuft" for them.
/// </summary>
public sealed class Lion : Component
{
    public const string JumpAndSpin = "JumpAndSpin", JumpWithFistUp = "JumpWithFistUp", JumpWithOpenUp = "JumpWithOpenUp",
        ThumbsUp = "ThumbsUp", WrongAnswer = "WrongAnswer", PopBalloon = "PopBalloon", Idle = "isIdle";

    /// <summary>How far the pupils go when it glances aside, in the figure's units.</summary>
    private const float GlanceReach = 10;

    private static readonly (Vec2 Look, float Seconds)[] Glances =
        [(default, 2.6f), ((GlanceReach, 2), 1.4f), (default, 3.1f), ((GlanceReach * 0.4f, -GlanceReach), 1.1f), (default, 2.2f), ((GlanceReach, 0), 0.9f)];

    private static readonly string[] Poses = ["Thumb", "Happy", "Brows", "Frown", "Drop", "Wand", "Blow"];

    /// <summary>The four ways in which it cheers.</summary>
    public static IReadOnlyList<string> lionCorrectAnim { get; } = [JumpAndSpin, JumpWithFistUp, JumpWithOpenUp, ThumbsUp];

    private Host? host;
    private Motion? move;
    private (Vec2 Scale, float Y)? rest;
    private Node? leftPupil, rightPupil, tuft;
    private Vec2 leftRest, rightRest, glance, glanceTo;
    private float nextGlance = 2, age;
    private float? dropY;
    private int glances;

    /// <summary>The pose that it holds or plays.</summary>
    public string State { get; private set; } = Idle;

    /// <summary>How long a cheer lasts before the lion goes back to rest.</summary>
    public static float CheerSeconds(string cheer) => cheer == JumpAndSpin ? 3.5f : 1.5f;

    /// <summary>Back at rest, where it breathes and blinks.</summary>
    public void PlayIdleAnimation()
    {
        move?.Stop();
        CancelInvoke(OpenEyes);
        State = Idle;
        rest ??= (Node.Scale, Node.Y);
        (Node.Scale, Node.Y) = rest.Value;
        foreach (var part in Poses)
            Part(part).Active = false;
        Part("Mouth").Active = true;
        Part("Drop").Y = dropY ??= Part("Drop").Y;
    }

    /// <summary>Plays one of <see cref="lionCorrectAnim"/>.</summary>
    public void Cheer(string cheer)
    {
        PlayIdleAnimation();
        State = cheer;
        Part("Happy").Active = true;
        switch (cheer)
        {
            case JumpAndSpin:
                Host.Cheer(jumps: 5);
                move = this.Run(1 / 150f, t => Node.Scale = (restScale.X * Maths.Cos(720 * t), restScale.Y))
                    .Then(PlayIdleAnimation);
                break;
            case JumpWithFistUp:
                Host.Wave(CheerSeconds(cheer));
                Hop(jumps: 2);
                break;
            case JumpWithOpenUp:
                Host.Cheer(jumps: 2);
                break;
            default:
                Host.Wave(CheerSeconds(cheer));
                Part("Thumb").Active = true;
                Hop(jumps: 1);
                break;
        }
        // The happy eyes open again before the cheer ends, so that it looks at the next question.
        Invoke(OpenEyes, CheerSeconds(cheer) - 0.4f);
    }

    public void Cheer() => Cheer(Dice.Pick(lionCorrectAnim));

    /// <summary>Shakes its head with sad brows and a frown, slumps a little, and a drop of worry runs down its mane.</summary>
    public void Wrong()
    {
        PlayIdleAnimation();
        State = WrongAnswer;
        Part("Brows").Active = Part("Frown").Active = Part("Drop").Active = true;
        Part("Mouth").Active = false;
        Host.ShakeHead(1);
        var drop = Part("Drop");
        move = this.Run(1 / 54f, t =>
        {
            Node.Scale = (restScale.X * (1 + 0.03f * Maths.Sin(180 * t)), restScale.Y * (1 - 0.05f * Maths.Sin(180 * t)));
            drop.Y = dropY!.Value - 60 * t;
        }).Then(() => (Node.Scale, drop.Active) = (restScale, false));
    }

    /// <summary>Holds up its wand and blows through it.</summary>
    public void Blow()
    {
        PlayIdleAnimation();
        State = PopBalloon;
        Part("Wand").Active = Part("Blow").Active = true;
    }

    protected override void Start()
    {
        PlayIdleAnimation();
        (leftPupil, rightPupil, tuft) = (Part("PupilLeft"), Part("PupilRight"), Part("Tuft"));
        (leftRest, rightRest) = (leftPupil.Position, rightPupil.Position);
    }

    protected override void Update()
    {
        if (leftPupil is null || rightPupil is null)
            return;
        nextGlance -= Clock.Delta;
        if (nextGlance <= 0)
        {
            // Mostly it looks at the child; now and then towards the board, or down at its paws. A fixed round, so that it leaves
            // the game's random draws alone.
            glances = (glances + 1) % Glances.Length;
            (glanceTo, nextGlance) = Glances[glances];
        }
        glance = Vec2.Lerp(glance, glanceTo, 0.2f);
        leftPupil.Position = leftRest + glance;
        rightPupil.Position = rightRest + glance;
        // The tuft at the end of its tail flicks on top of the wag, faster when it is happy.
        age += Clock.Delta * (State == Idle || State == WrongAnswer ? 1 : 3);
        tuft!.Rotation = 14 * Maths.Sin(200 * age);
    }

    private Host Host => host ??= Node.Get<Host>();

    private void OpenEyes() => Part("Happy").Active = false;

    private Vec2 restScale => rest!.Value.Scale;

    private float restY => rest!.Value.Y;

    private void Hop(int jumps) =>
        move = this.Run(1 / 40f, t => Node.Y = restY + 120 * MathF.Abs(Maths.Sin(180 * jumps * t))).Then(() => Node.Y = restY);

    private Node Part(string name) => Node.Subtree().First(part => part.Name == name);
}
