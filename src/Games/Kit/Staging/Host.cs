namespace Brightnook.Games.Kit;

/// <summary>
/// Brings a figure to life through whichever of these groups it has, at any depth: "Body" (pivot at the feet) breathes and jumps,
/// "Head" nods, "Eyes" or "EyeLeft" and "EyeRight" blink, "Mouth" (drawn open, pivot at its top) talks, "ArmLeft" and "ArmRight"
/// (drawn hanging, left as seen) wave, and "Tail", "EarLeft" and "EarRight" wag.
/// </summary>
public sealed class Host : Component
{
    private const float BreathSeconds = 3.2f;
    private const float BlinkSeconds = 0.18f;
    private const float ClosedMouth = 0.12f;
    private const float JumpsPerSecond = 1.6f;

    /// <summary>How much of the way to a new mood the figure goes in a tick.</summary>
    private const float Easing = 0.18f;

    private Limb body, head, mouth, leftArm, rightArm, tail, leftEar, rightEar;
    private Limb[] eyes = [];
    private float age, nextBlink, cheerLeft, waveLeft, shakeLeft, cheerAge;
    private float talking, cheering, waving, shaking;

    /// <summary>The mouth moves while this plays. Unless it is set, it is the voice of the scene's <see cref="GameControl"/>.</summary>
    public AudioSource? Voice { get; set; }

    /// <summary>How high it jumps for joy, in the figure's own units.</summary>
    public float JumpHeight { get; init; } = 110;

    /// <summary>
    /// Whether it breathes, nods and wags while it waits. Without a graphics card a breathing figure is drawn anew in every frame, so a scene that
    /// holds large figures, or several, lets them stand still between blinks.
    /// </summary>
    public bool Breathes { get; init; } = true;

    /// <summary>Degrees from a hanging arm to a raised one.</summary>
    public float ArmLift { get; init; } = 80;

    public bool IsTalking => Voice is { IsPlaying: true, Time: > 0 };

    public bool IsCheering => cheerLeft > 0;

    /// <summary>Jumps with both arms up.</summary>
    public void Cheer(int jumps = 3) => (cheerLeft, cheerAge) = (jumps / JumpsPerSecond, 0);

    /// <summary>Waves one arm, in greeting.</summary>
    public void Wave(float seconds = 1.6f) => waveLeft = seconds;

    /// <summary>Gently shakes its head at a wrong answer.</summary>
    public void ShakeHead(float seconds = 0.8f) => shakeLeft = seconds;

    protected override void Start()
    {
        Voice ??= Node.GetInParents<GameControl>()?.Voice;
        (body, head, mouth, tail) = (Find("Body"), Find("Head"), Find("Mouth"), Find("Tail"));
        (leftArm, rightArm, leftEar, rightEar) = (Find("ArmLeft"), Find("ArmRight"), Find("EarLeft"), Find("EarRight"));
        eyes = [Find("Eyes"), Find("EyeLeft"), Find("EyeRight")];
        nextBlink = Dice.Range(1f, 3f);
    }

    protected override void Update()
    {
        age += Clock.Delta;
        cheerAge += Clock.Delta;
        talking = Settled(Maths.Lerp(talking, IsTalking ? 1 : 0, 2 * Easing), IsTalking ? 1 : 0);
        cheering = Mood(cheering, ref cheerLeft);
        waving = Mood(waving, ref waveLeft);
        shaking = Mood(shaking, ref shakeLeft);
        MoveBody();
        MoveFace();
    }

    private static float Mood(float strength, ref float secondsLeft)
    {
        secondsLeft = Math.Max(0, secondsLeft - Clock.Delta);
        return Settled(Maths.Lerp(strength, secondsLeft > 0 ? 1 : 0, Easing), secondsLeft > 0 ? 1 : 0);
    }

    /// <summary>A mood that has all but reached its end is there, so that the figure stands still rather than creeping for seconds.</summary>
    private static float Settled(float value, float end) => MathF.Abs(value - end) < 0.001f ? end : value;

    private void MoveBody()
    {
        var breath = Breathes ? Beat(1 / BreathSeconds) : 0;
        var jump = IsCheering ? MathF.Abs(Maths.Sin(180 * JumpsPerSecond * cheerAge)) : 0;
        var stretch = 0.012f * breath + 0.08f * (jump - 0.5f) * cheering;
        body.Pose(shift: (0, JumpHeight * jump), scale: (1 - stretch / 2, 1 + stretch));

        var resting = 2 * breath + 8 * talking * (1 + Beat(0.7f));
        var raised = ArmLift + 16 * Beat(3);
        leftArm.Pose(turn: -Maths.Lerp(resting, raised, cheering));
        rightArm.Pose(turn: Maths.Lerp(resting, raised, Math.Max(cheering, waving)));
        tail.Pose(turn: (Breathes ? 6 * Beat(0.6f) : 0) + 14 * cheering * Beat(4));
    }

    private void MoveFace()
    {
        head.Pose(turn: (Breathes ? 1.5f * Beat(0.23f) : 0) + 2.5f * talking * Beat(1.1f) + 5 * cheering * Beat(0.8f) + 9 * shaking * Beat(2.5f));
        var flap = 8 * cheering * Beat(2 * JumpsPerSecond);
        leftEar.Pose(turn: flap);
        rightEar.Pose(turn: -flap);

        // Two beats that never fall in step look like syllables rather than chewing.
        var syllable = 0.6f + 0.3f * Beat(4.3f) + 0.2f * Beat(6.7f);
        mouth.Pose(scale: (1, Math.Max(Maths.Lerp(ClosedMouth, 1, cheering - talking), syllable * talking)));

        if (age > nextBlink + BlinkSeconds)
            nextBlink = age + Dice.Range(2f, 4.5f);
        var shut = Maths.Sin(180 * Maths.InverseLerp(nextBlink, nextBlink + BlinkSeconds, age));
        foreach (var eye in eyes)
            eye.Pose(scale: (1, 1 - 0.92f * shut));
    }

    private float Beat(float perSecond) => Maths.Sin(360 * perSecond * age);

    private Limb Find(string name) => Limb.Find(Node, name);
}
