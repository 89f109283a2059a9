/*
 * Lets the child drag the mold's parent node, not just the mold, to the freezer: Enter opens both
 * colliders, Take records the grip, Move follows the finger, and Release either finishes or sends
 * it back.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child carries the full mold into the freezer. Let go anywhere else, it goes back.</summary>
internal sealed class FreezerStep(Node top, Node freezer) : RecipeStep
{
    private Node food = null!;
    private Vec2 grip;

    public override void Enter()
    {
        food = top.Parent!;
        top.Get<Collider>().Enabled = freezer.Get<Collider>().Enabled = true;
    }

    public override void Exit() => top.Get<Collider>().Enabled = freezer.Get<Collider>().Enabled = false;

    public override Gesture Hint() => Gesture.Drag(top, freezer, seconds: 2.5f);

    public override void Take(Collider thing)
    {
        if (thing.Node != top)
            return;
        Finger.hitCollid = thing;
        // Keeps the gap to the finger so that nothing jumps: food at (0, -360) and a finger at
        // (100, -300) give (-100, -60), which Move adds to each new point.
        grip = food.WorldPosition - Finger.Position;
        food.Parent!.Layer = Layer.High;
        food.StopTweens();
        Recipe.Voice.Stop();
        Recipe.Sound(Pantry.Effect("Pick"));
    }

    public override void Move(Vec2 point)
    {
        if (!Finger.IsEmpty)
            food.WorldPosition = point + grip;
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Finger.IsEmpty)
            return;
        if (Finger.IsOverZone)
        {
            Finish(3);
            return;
        }
        // Zero is its place under the station. The raised layer is dropped only on arrival, so it
        // stays in front on the way back.
        food.MoveTo(Vec2.Zero, 0.3f, Ease.OutQuad).Then(() => food.Parent!.Layer = null);
    }

    public override void ClipStarted(string clip)
    {
        if (clip == IceCreamTimeline.FreezerPlay)
            freezer["Cover"].Layer = Layer.Top;
    }
}
