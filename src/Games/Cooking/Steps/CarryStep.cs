namespace Brightnook.Games.Cooking;

/// <summary>The child takes something to a place. Let go anywhere else, it goes back where it was.</summary>
/// <param name="thing">A hit zone; its collider is on for this step only.</param>
/// <param name="target">An active zone, likewise.</param>
/// <param name="seconds">From the drop to the next step.</param>
public sealed class CarryStep(Node thing, Node target, float seconds) : RecipeStep
{
    private Vec2 home;
    private Vec2 grip;

    /// <summary>What moves with the finger, if not a picture of <paramref name="thing"/> in the finger.</summary>
    public Node? Carried { get; init; }

    /// <summary>Heard as it arrives.</summary>
    public AudioClip? Sound { get; init; }

    private bool Holds => Finger.hitCollid?.Node == thing;

    public override void Enter()
    {
        thing.Tag = Tags.HitZone;
        target.Tag = Tags.ActiveZone;
        SwitchZones(true);
    }

    public override void Exit()
    {
        thing.Tag = target.Tag = "";
        SwitchZones(false);
    }

    public override Gesture Hint() => Gesture.Drag(thing, target);

    public override void Take(Collider touched)
    {
        if (touched.Node != thing)
            return;

        Recipe.Sound(Pantry.Effect("Pick"));
        if (Carried is { } carried)
        {
            Finger.hitCollid = touched;
            (home, grip) = (carried.Position, carried.WorldPosition - Finger.Position);
            carried.StopTweens();
            return;
        }

        Finger.Carry(touched, thing.Get<SpriteRenderer>().Sprite);
        thing.Active = false;
    }

    public override void Move(Vec2 point)
    {
        if (Holds)
            Carried?.WorldPosition = point + grip;
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!Holds)
            return;

        if (Finger.IsOverZone)
        {
            Recipe.Effects.Play(Sound);
            Finish(seconds);
        }
        else if (Carried is { } carried)
        {
            carried.MoveTo(home, 0.25f, Ease.OutQuad);
        }
        else
        {
            thing.Active = true;
            thing.Punch(0.08f);
        }
    }

    private void SwitchZones(bool isOn) => thing.Get<Collider>().Enabled = target.Get<Collider>().Enabled = isOn;
}
