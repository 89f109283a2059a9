/*
 * Counts the frost spots that the finger clears and ends the step when it lifts with enough of
 * them gone. Enter widens the recipe's probe and switches the spots' colliders on, and Exit undoes
 * both. Take and Meet both lead to Rub, which clears one spot; only Release looks at the total.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child rubs the frost off the mold. Once enough of it is clear, lifting the finger ends the step.</summary>
internal sealed class RubStep(Node frost) : RecipeStep
{
    public const int SpotsNeeded = 421;

    /// <summary>In the probe's units: a rubbing finger clears a wide path.</summary>
    private const float RubRadius = 0.35f;

    private readonly AudioClip? rub = Pantry.Clip(IceCream.RubSounds, 1);

    /// <summary>Spots rubbed clear.</summary>
    public int stateCount { get; private set; }

    private CircleCollider Probe => (CircleCollider)Recipe.playerCollid;

    private bool Rubs => Finger.hitCollid?.Node.Parent == frost;

    public override void Enter()
    {
        Probe.Radius = RubRadius;
        foreach (var spot in frost.Children)
            spot.Get<Collider>().Enabled = true;
        Recipe.gameAudio.PlayOneShot(Pantry.Clip(IceCream.RubSounds, 0));
    }

    public override void Exit()
    {
        Probe.Radius = Props.ProbeRadius / Sprite.PixelsPerUnit;
        foreach (var spot in frost.Children)
            spot.Get<Collider>().Enabled = false;
    }

    public override Gesture Hint()
    {
        var (from, to) = (frost.ToWorld((-300, 120)), frost.ToWorld((300, -120)));
        return new Gesture(t => Vec2.Lerp(from, to, Maths.PingPong(8 * t)), Seconds: 4);
    }

    public override void Take(Collider thing) => Rub(thing);

    public override void Meet(Collider thing) => Rub(thing);

    public override void Release(Vec2 point, bool isDrag)
    {
        // Rub leaves the last cleared spot in the finger, so a lift that follows no rubbing is
        // ignored here.
        if (!Rubs)
            return;
        Recipe.Effects.Stop();
        if (stateCount >= SpotsNeeded)
            Finish(1);
    }

    private void Rub(Collider thing)
    {
        if (thing.Node.Name != "Mask" || thing.Node.Parent != frost)
            return;
        // With its collider off, a spot is not met again and counts once, however often the finger
        // crosses it.
        thing.Enabled = false;
        thing.Node.Get<SpriteMask>().Enabled = true;
        stateCount++;
        Finger.hitCollid = thing;
        Recipe.Voice.Stop();
        KeepPlaying(rub);
    }
}
