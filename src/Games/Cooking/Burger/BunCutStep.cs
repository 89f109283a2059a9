namespace Brightnook.Games.Cooking;

/// <summary>
/// The child cuts the bun in two along a dashed line. The cut grows only from the ends of the line, or from what is cut already;
/// a dash in the middle of uncut ones is refused.
/// </summary>
/// <param name="knife">A hit zone that lies by the bun.</param>
/// <param name="line">Its dashes, in order.</param>
internal sealed class BunCutStep(Node knife, Node line) : RecipeStep
{
    private const float DashSeconds = 0.05f;
    private const float PulseSeconds = 0.3f;
    private const float RestSeconds = 1;

    /// <summary>In the probe's units: the blade is longer than a fingertip.</summary>
    private const float BladeRadius = 0.9f;

    /// <summary>From the handle to the middle of the blade.</summary>
    private static readonly Vec2 KnifeReach = (-330, 20);

    private static readonly Color Dimmed = Color.Gray(0.6f);

    private readonly List<Collider> marks = [.. line.Children.Select(mark => mark.Get<Collider>())];
    private readonly HashSet<Collider> underBlade = [];
    private int animCount;

    private CircleCollider Probe => (CircleCollider)Recipe.playerCollid;

    private bool HoldsKnife => Finger.hitCollid?.Node == knife;

    public override void Enter()
    {
        Recipe.animationLock = true;
        Recipe.CancelInvoke(Recipe.unlockAnimation);
        Recipe[BurgerScene.Bun]["Shine"].Active = false;
        foreach (var mark in line.Children)
            mark.Active = false;
        line.Active = true;
        CutMaskAnimation();
    }

    public override void Exit()
    {
        Probe.Radius = ProbeRadius / Sprite.PixelsPerUnit;
        knife.Get<Collider>().Enabled = false;
        knife.Get<Renderer>().Color = Color.White;
    }

    public override void Take(Collider thing)
    {
        if (thing.Node != knife)
            return;

        CancelInvoke(Beckon);
        knife.StopTweens();
        knife.Get<Renderer>().Color = Color.White;
        Recipe.gameAudio.Stop();
        Finger.Carry(thing, knife.Get<SpriteRenderer>().Sprite, KnifeReach);
        Recipe.Sound(Pantry.Effect("Pick"));
        Probe.Radius = BladeRadius;
        knife.Active = false;
    }

    public override void Meet(Collider thing)
    {
        if (!HoldsKnife || !marks.Contains(thing))
            return;

        // A quick stroke meets several dashes at once and in any order, so one that was refused gets another chance.
        underBlade.Add(thing);
        var cut = false;
        while (underBlade.FirstOrDefault(CanBeCut) is { } mark)
        {
            underBlade.Remove(mark);
            Cut(mark);
            cut = true;
        }

        if (!cut && !Recipe.Effects.IsPlaying)
            Recipe.Effects.Play(Burger.Sound("Refuse"));
        if (marks.Exists(mark => mark.Enabled))
            return;

        Finger.Drop();
        Probe.Radius = ProbeRadius / Sprite.PixelsPerUnit;
        knife.Active = true;
        Finish(2);
    }

    public override void Leave(Collider thing) => underBlade.Remove(thing);

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!HoldsKnife)
            return;
        Probe.Radius = ProbeRadius / Sprite.PixelsPerUnit;
        knife.Active = true;
        knife.Punch(0.05f);
        Recipe.Effects.Stop();
        Invoke(Beckon, RestSeconds);
    }

    /// <summary>The dashes appear one after another, and then the knife calls for a hand.</summary>
    private void CutMaskAnimation()
    {
        if (animCount < marks.Count)
        {
            var mark = line[animCount++];
            mark.Active = true;
            mark.Tag = Tags.HitZone;
            mark.PopIn();
            Invoke(CutMaskAnimation, DashSeconds);
            return;
        }

        foreach (var mark in marks)
            mark.Enabled = true;
        knife.Get<Collider>().Enabled = true;
        Recipe.unlockAnimation();
        Beckon();
    }

    private void Cut(Collider mark)
    {
        mark.Enabled = false;
        mark.Node.Get<SpriteMask>().Enabled = true;
        mark.Node["Dash"].Active = false;
        KeepPlaying(Burger.Sound("Slice"));
    }

    private bool CanBeCut(Collider mark)
    {
        var i = marks.IndexOf(mark);
        return i == 0 || i == marks.Count - 1 || !marks[i - 1].Enabled || !marks[i + 1].Enabled;
    }

    /// <summary>The knife darkens and brightens twice, with its sound, then rests, until it is taken.</summary>
    private void Beckon()
    {
        if (!knife.Active || HoldsKnife)
            return;
        knife.Get<Renderer>().Color = Color.White;
        Recipe.gameAudio.Play(Burger.Sound("KnifeBlink"));
        knife.TintTo(Dimmed, PulseSeconds).PingPong(times: 2);
        Invoke(Beckon, 4 * PulseSeconds + RestSeconds);
    }
}
