namespace Brightnook.Games.Cooking;

/// <summary>The child cuts the two waffles apart. The cut grows only from the ends of the line, or from what is cut already.</summary>
internal sealed class KnifeStep(Node knife, Node line) : RecipeStep
{
    private const float BeckonSeconds = 3;

    /// <summary>In the probe's units: the blade reaches further than a fingertip.</summary>
    private const float BladeRadius = 0.9f;

    /// <summary>From the handle to the point.</summary>
    private static readonly Vec2 KnifeReach = (-370, 650);

    private readonly List<Collider> segments = [.. line.GetAll<Collider>()];
    private readonly HashSet<Collider> underBlade = [];

    private CircleCollider Probe => (CircleCollider)Recipe.playerCollid;

    public override void Enter() => Invoke(Beckon, BeckonSeconds);

    public override void Exit() => Probe.Radius = ProbeRadius / Sprite.PixelsPerUnit;

    public override void Take(Collider thing)
    {
        if (thing.Node != knife)
            return;
        Finger.Carry(thing, Pantry.Pictures(Waffle.Baked)[^1], KnifeReach);
        Recipe.Sound(Pantry.Effect("Pick"));
        Probe.Radius = BladeRadius;
        knife.Active = false;
    }

    public override void Meet(Collider thing)
    {
        if (thing.Node.Parent != line)
            return;

        // A quick stroke meets several segments at once and in any order, so one that was refused gets another chance.
        underBlade.Add(thing);
        while (underBlade.FirstOrDefault(CanBeCut) is { } segment)
        {
            underBlade.Remove(segment);
            segment.Enabled = false;
            segment.Node.Get<SpriteMask>().Enabled = true;
            KeepPlaying(Waffle.Sound("Cut"));
        }

        if (segments.Exists(segment => segment.Enabled))
            return;
        Finish(2);
        Finger.Drop();
        knife.Active = true;
    }

    public override void Leave(Collider thing) => underBlade.Remove(thing);

    public override void Release(Vec2 point, bool isDrag)
    {
        knife.Active = true;
        Recipe.Effects.Stop();
    }

    private bool CanBeCut(Collider segment)
    {
        var i = segments.IndexOf(segment);
        return i == 0 || i == segments.Count - 1 || !segments[i - 1].Enabled || !segments[i + 1].Enabled;
    }

    private void Beckon()
    {
        Invoke(Beckon, BeckonSeconds);
        if (!knife.Active || Recipe.animationLock)
            return;
        knife.Punch(Property.Rotation, 6f, 0.6f);
        Recipe.gameAudio.Play(Waffle.Sound("BrushBlinking"));
    }
}
