/*
 * Animates the creature's body while the movement methods carry it along. repeatAnim reschedules
 * itself on every Tick, picks the motions by currentAnim and drives them with the swing of phase.
 * A new leg in the aquarium calls Face, while roaming legs set the scale themselves and call
 * TurnTrail.
 */
namespace Brightnook.Games.GameRewards;

// How the creature moves its body on the way: which way it faces, its fins and tentacles, its rocking and its blinks.
public sealed partial class FishMovement
{
    public void repeatAnim()
    {
        CancelInvoke(animationTick);
        var t = phase.Value;
        switch (currentAnim)
        {
            case 1:
                foreach (var hand in hands)
                    hand.Rotation = Maths.Lerp(-Rock, Rock, t);
                Blink(t);
                break;
            case 2:
                Blink(t);
                break;
            case 3:
                Blink(t);
                CounterRock(t);
                break;
            case 4:
                CounterRock(t);
                break;
            case 5:
                // The tentacle's own X scale sets which way it turns: at t = 1, a scale of 1 gives
                // 10 degrees and a mirrored -1 gives -10.
                foreach (var tentacle in hands)
                    tentacle.Rotation = Maths.Lerp(0, tentacle.Scale.X * TentacleTurn, t);
                Pulse(t);
                break;
            case 6:
                Pulse(t);
                break;
        }

        // The counter climbs from 0 to eyeBlinkIndex and then restarts at 1. With 5, Blink moves
        // the eyes at 0 and then whenever the counter is at 5.
        if (phase.Swing(AnimationStep))
            indexAnim = indexAnim == eyeBlinkIndex ? 1 : indexAnim + 1;
        Invoke(animationTick, Tick);
    }

    private void Face(bool headsRight)
    {
        movingDirection = headsRight;
        var width = MathF.Abs(Node.Scale.X);
        Node.Scale = (headsRight ? width : -width, Node.Scale.Y);
        TurnTrail(headsRight);
    }

    private void TurnTrail(bool headsRight)
    {
        if (particleFx is not null)
            particleFx.Node.Rotation = headsRight ? 180 : 0;
    }

    private void Blink(float t)
    {
        if (indexAnim % eyeBlinkIndex != 0)
            return;
        foreach (var eye in eyes)
            eye.Scale = Vec2.Lerp(Vec2.One, EyeFinalScale, t);
    }

    private void CounterRock(float t)
    {
        if (hands.Count < 2)
            return;
        hands[0].Rotation = Maths.Lerp(-Rock, Rock, t);
        hands[1].Rotation = Maths.Lerp(Rock, -Rock, t);
    }

    private void Pulse(float t)
    {
        // This overwrites the whole scale: at t = 0.5 the width is 1.05 and the height 1, whatever
        // was set before.
        var sign = movingDirection ? -1 : 1;
        (body ?? Node).Scale = (sign * Maths.Lerp(1, Stretch, t), 1);
    }
}
