namespace Brightnook.Games.LionGame;

/// <summary>
/// The lion's poses on top of what its <see cref="Host"/> does by itself (blinking, breathing, talking): four cheers, a sad shake of
/// the head, and blowing bubbles through a wand. The figure has the groups "Thumb", "Brows", "Wand" and "Blow" for them.
/// </summary>
public sealed class Lion : Component
{
    public const string JumpAndSpin = "JumpAndSpin", JumpWithFistUp = "JumpWithFistUp", JumpWithOpenUp = "JumpWithOpenUp",
        ThumbsUp = "ThumbsUp", WrongAnswer = "WrongAnswer", PopBalloon = "PopBalloon", Idle = "isIdle";

    /// <summary>The four ways in which it cheers.</summary>
    public static IReadOnlyList<string> lionCorrectAnim { get; } = [JumpAndSpin, JumpWithFistUp, JumpWithOpenUp, ThumbsUp];

    private Host? host;
    private Motion? move;
    private (Vec2 Scale, float Y)? rest;

    /// <summary>The pose that it holds or plays.</summary>
    public string State { get; private set; } = Idle;

    /// <summary>How long a cheer lasts before the lion goes back to rest.</summary>
    public static float CheerSeconds(string cheer) => cheer == JumpAndSpin ? 3.5f : 1.5f;

    /// <summary>Back at rest, where it breathes and blinks.</summary>
    public void PlayIdleAnimation()
    {
        move?.Stop();
        State = Idle;
        rest ??= (Node.Scale, Node.Y);
        (Node.Scale, Node.Y) = rest.Value;
        foreach (var part in new[] { "Thumb", "Brows", "Wand", "Blow" })
            Part(part).Active = false;
    }

    /// <summary>Plays one of <see cref="lionCorrectAnim"/>.</summary>
    public void Cheer(string cheer)
    {
        PlayIdleAnimation();
        State = cheer;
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
    }

    public void Cheer() => Cheer(Dice.Pick(lionCorrectAnim));

    /// <summary>Shakes its head with sad brows.</summary>
    public void Wrong()
    {
        PlayIdleAnimation();
        State = WrongAnswer;
        Part("Brows").Active = true;
        Host.ShakeHead(1);
    }

    /// <summary>Holds up its wand and blows through it.</summary>
    public void Blow()
    {
        PlayIdleAnimation();
        State = PopBalloon;
        Part("Wand").Active = Part("Blow").Active = true;
    }

    protected override void Start() => PlayIdleAnimation();

    private Host Host => host ??= Node.Get<Host>();

    private Vec2 restScale => rest!.Value.Scale;

    private float restY => rest!.Value.Y;

    private void Hop(int jumps) =>
        move = this.Run(1 / 40f, t => Node.Y = restY + 120 * MathF.Abs(Maths.Sin(180 * jumps * t))).Then(() => Node.Y = restY);

    private Node Part(string name) => Node.Subtree().First(part => part.Name == name);
}
