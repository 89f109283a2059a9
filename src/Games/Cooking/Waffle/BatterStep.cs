/*
 * The finger grabs the bowl's collider, but the whole mixer node moves. Enter stores its place and
 * turns both colliders on; Take fills the finger, which Move and Release check before acting. A
 * drop on the zone ends the step, any other sends the mixer home.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child carries the bowl to the waffle maker. Let go anywhere else, it returns to its place.</summary>
internal sealed class BatterStep(Node bowl, Node oven) : RecipeStep
{
    private Node mixer = null!;
    private Vec2 home;

    public override void Enter()
    {
        mixer = Recipe[Mixer.Path].On(Layer.High);
        // Read once per step, so a bowl caught halfway back still returns to its starting place.
        home = mixer.Position;
        bowl.Tag = Tags.HitZone;
        SwitchZones(true);
        Recipe.Announce("Batter");
    }

    public override void Exit() => SwitchZones(false);

    public override Gesture Hint() => Gesture.Drag(bowl, oven, seconds: 3);

    public override void Take(Collider thing)
    {
        if (thing.Node != bowl)
            return;
        Finger.hitCollid = thing;
        Recipe.Voice.Stop();
        Recipe.Sound(Pantry.Effect("Pick"));
        // Ends a return still under way, which would pull the mixer from the finger.
        mixer.StopTweens();
    }

    public override void Move(Vec2 point)
    {
        if (!Finger.IsEmpty)
            mixer.WorldPosition = point;
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Finger.IsEmpty)
            return;

        if (!Finger.IsOverZone)
        {
            mixer.MoveTo(home, 0.25f, Ease.OutQuad);
            return;
        }

        // No move home here: the mixer stays where it was dropped.
        Recipe.gameAudio.Play(Waffle.Sound("Mixture"));
        Finish(1);
    }

    private void SwitchZones(bool isOn) => bowl.Get<Collider>().Enabled = oven.Get<Collider>().Enabled = isOn;
}
