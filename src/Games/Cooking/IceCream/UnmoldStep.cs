namespace Brightnook.Games.Cooking;

/// <summary>The child pulls the ice pop out of its mold by the stick. Letting go anywhere ends the step.</summary>
internal sealed class UnmoldStep(Node top) : RecipeStep
{
    private const float Tilt = -45;

    /// <summary>Where the finger holds the stick, in the ice pop's units.</summary>
    private static readonly Vec2 Grip = (0, -560);

    /// <summary>How far the ice pop comes out, in the mold's units: far enough to be free of it, never off the stage.</summary>
    private const float PullLength = 420;

    private Node ice = null!;

    public override void Enter()
    {
        ice = top["Ice"];
        top.Get<Collider>().Enabled = true;
        Recipe.Announce("Unmold");
    }

    public override void Exit() => top.Get<Collider>().Enabled = false;

    public override Gesture Hint()
    {
        var stick = ice.ToWorld(Grip);
        return new Gesture(t => stick + (1.5f * t, 1.8f * t), Seconds: 2);
    }

    public override void Take(Collider thing)
    {
        if (thing.Node != top)
            return;
        Finger.hitCollid = thing;
        ice.Rotation = Tilt;
        Follow(Finger.Position);
        Recipe.Voice.Stop();
        Recipe.Effects.Stop();
        Recipe.Effects.Play(Pantry.Clip(IceCream.PullSounds, 0));
    }

    public override void Move(Vec2 point)
    {
        if (!Finger.IsEmpty)
            Follow(point);
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Finger.IsEmpty)
            return;
        ice.TurnTo(0, 0.3f, Ease.OutBack);
        ice.MoveTo(Vec2.Zero, 0.3f, Ease.OutQuad);
        Recipe.Effects.Stop();
        Finish(2);
    }

    // Out and up or to the side, as a stick is pulled from a mold; never down through the stand.
    private void Follow(Vec2 point)
    {
        var wanted = ice.Parent!.ToLocal(ice.WorldPosition + point - ice.ToWorld(Grip));
        ice.Position = Vec2.MoveTowards(Vec2.Zero, new Vec2(wanted.X, Math.Max(0, wanted.Y)), PullLength);
    }
}
