namespace Brightnook.Games.SpellingGame;

/// <summary>The three ways in which a win animal cheers.</summary>
public enum Cheer
{
    /// <summary>Sways on its feet, arms pumping in turn, stepping and nodding to the beat.</summary>
    Dance,

    /// <summary>Crouches, leaps with its flippers flapping, and lands: squashed going down, stretched going up.</summary>
    Jump,

    /// <summary>Raises one wing and waves it, bobbing and tilting its head, and calls out.</summary>
    Wave,
}

/// <summary>
/// Brings a win animal to life from the moment it is shown: it blinks, and cheers with its whole body in its own way until hidden.
/// It moves whichever of these groups its figure has: "Body" (pivot at the feet), "Head", "EyeLeft" and "EyeRight", "Mouth" (drawn
/// open, pivot at its top), "ArmLeft" and "ArmRight" (drawn hanging, left as seen; wings and flippers too), "LegLeft" and "LegRight"
/// or "FootLeft" and "FootRight", "EarLeft", "EarRight" and "Tail". A sibling "Shadow" shrinks while it is off the ground.
/// </summary>
public sealed class CheeringAnimal(Cheer cheer) : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float DanceBeats = 2.2f;
    private const float JumpSeconds = 1.05f;
    private const float JumpHeight = 230;
    private const float WavesPerSecond = 1.7f;

    private Limb body, head, mouth, leftArm, rightArm, leftLeg, rightLeg, leftEar, rightEar, tail;
    private Limb[] eyes = [];
    private Node? shadow;
    private Vec2 shadowScale;
    private bool found;
    private float age, nextBlink;

    public Cheer Cheer => cheer;

    /// <summary>How high the feet are off the ground, in the figure's units.</summary>
    public float Lift { get; private set; }

    protected override void OnEnable()
    {
        if (!found)
        {
            (body, head, mouth, tail) = (Find("Body"), Find("Head"), Find("Mouth"), Find("Tail"));
            (leftArm, rightArm, leftEar, rightEar) = (Find("ArmLeft"), Find("ArmRight"), Find("EarLeft"), Find("EarRight"));
            (leftLeg, rightLeg) = (Find("LegLeft", "FootLeft"), Find("LegRight", "FootRight"));
            eyes = [Find("EyeLeft"), Find("EyeRight")];
            shadow = Node.Parent?.Children.FirstOrDefault(sibling => sibling.Name == "Shadow");
            shadowScale = shadow?.Scale ?? Vec2.One;
            found = true;
        }
        (age, nextBlink) = (0, Dice.Range(0.6f, 1.6f));
        Pose();
    }

    protected override void Update()
    {
        age += Clock.Delta;
        Pose();
    }

    private void Pose()
    {
        Lift = 0;
        switch (cheer)
        {
            case Cheer.Dance:
                Dance();
                break;
            case Cheer.Jump:
                Jump();
                break;
            default:
                Wave();
                break;
        }
        Blink();
        if (shadow is not null)
            shadow.Scale = shadowScale * (1 - 0.45f * Lift / JumpHeight);
    }

    private void Dance()
    {
        var beat = DanceBeats * age;
        var sway = Maths.Sin(180 * beat);
        var low = 1 - MathF.Abs(sway);
        var wiggle = Maths.Sin(720 * beat);
        body.Pose(shift: (0, 26 * MathF.Abs(sway)), turn: 7 * sway, scale: (1 + 0.05f * low, 1 - 0.05f * low));
        leftArm.Pose(turn: -(100 + 45 * sway + 10 * wiggle));
        rightArm.Pose(turn: 100 - 45 * sway + 10 * wiggle);
        leftLeg.Pose(shift: (0, 30 * Math.Max(0, -sway)), turn: -10 * Math.Max(0, -sway));
        rightLeg.Pose(shift: (0, 30 * Math.Max(0, sway)), turn: 10 * Math.Max(0, sway));
        head.Pose(turn: -11 * sway + 4 * Maths.Sin(360 * beat));
        tail.Pose(turn: 22 * Maths.Sin(180 * beat + 90));
        leftEar.Pose(turn: 7 * wiggle);
        rightEar.Pose(turn: -7 * wiggle);
        mouth.Pose(scale: (1, 0.75f + 0.25f * MathF.Abs(sway)));
    }

    // A crouch, a leap of half the cycle, a landing and a small rebound; the body keeps its volume as it squashes and stretches.
    private void Jump()
    {
        var phase = age % JumpSeconds / JumpSeconds;
        float squash = 0, stretch = 0, flight = -1;
        if (phase < 0.22f)
            squash = Maths.Sin(90 * phase / 0.22f);
        else if (phase < 0.72f)
        {
            flight = (phase - 0.22f) / 0.5f;
            stretch = MathF.Abs(1 - 2 * flight);
            Lift = JumpHeight * 4 * flight * (1 - flight);
        }
        else if (phase < 0.9f)
            squash = Maths.Sin(180 * (phase - 0.72f) / 0.18f);
        else
            stretch = 0.3f * Maths.Sin(180 * (phase - 0.9f) / 0.1f);

        body.Pose(shift: (0, Lift), scale: (1 + 0.17f * squash - 0.1f * stretch, 1 - 0.2f * squash + 0.15f * stretch));
        var flap = flight < 0 ? -12 * squash : 70 + 35 * Maths.Sin(1080 * flight);
        leftArm.Pose(turn: -flap);
        rightArm.Pose(turn: flap);
        var dangle = flight < 0 ? 0 : 14 * stretch;
        leftLeg.Pose(turn: -dangle);
        rightLeg.Pose(turn: dangle);
        head.Pose(shift: (0, -18 * squash), turn: flight < 0 ? 0 : 5 * Maths.Sin(360 * flight));
        mouth.Pose(scale: (1, flight < 0 ? 0.55f : 1));
    }

    private void Wave()
    {
        var rise = Maths.Clamp01(age / 0.35f);
        var up = rise * rise * (3 - 2 * rise);
        var beat = WavesPerSecond * age;
        var hop = MathF.Abs(Maths.Sin(180 * beat));
        Lift = 22 * hop * up;
        body.Pose(shift: (0, Lift), turn: -4 * Maths.Sin(90 * beat), scale: (1 - 0.03f * hop, 1 + 0.03f * hop));
        rightArm.Pose(turn: up * (125 + 30 * Maths.Sin(360 * beat)));
        leftArm.Pose(turn: -up * (12 + 8 * Maths.Sin(360 * beat + 90)));
        head.Pose(turn: 12 * up * Maths.Sin(180 * beat));
        leftEar.Pose(turn: 8 * Maths.Sin(360 * beat));
        rightEar.Pose(turn: -10 * Maths.Sin(360 * beat + 60));
        tail.Pose(turn: 10 * Maths.Sin(360 * beat));
        leftLeg.Pose(turn: -3 * hop);
        rightLeg.Pose(turn: 3 * hop);
        mouth.Pose(scale: (1, 0.55f + 0.45f * Math.Max(0, Maths.Sin(360 * beat))));
    }

    private void Blink()
    {
        if (age > nextBlink + BlinkSeconds)
            nextBlink = age + Dice.Range(1.8f, 3.6f);
        var shut = age < nextBlink ? 0 : Maths.Sin(180 * Maths.InverseLerp(nextBlink, nextBlink + BlinkSeconds, age));
        foreach (var eye in eyes)
            eye.Pose(scale: (1, 1 - 0.92f * shut));
    }

    private Limb Find(params ReadOnlySpan<string> names) => Limb.Find(Node, names);
}
