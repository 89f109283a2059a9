using static Brightnook.Games.Cooking.IceCreamTimeline;

namespace Brightnook.Games.Cooking;

/// <summary>The blender runs only while the child holds its button, and the step ends when its clip has played through once.</summary>
internal sealed class BlendStep(Node button) : RecipeStep
{
    private static readonly Color Done = Color.Gray(0.7f);

    private bool hasStarted;

    private Animator Animator => Recipe.gameAnim;

    public override void Enter()
    {
        button.Get<Collider>().Enabled = true;
        (Recipe.Effects.Clip, Recipe.Effects.Loop) = (Pantry.Clip(IceCream.BlendSounds, 0), true);
        if (Animator.State == BlenderPlay)
        {
            Animator.Enabled = false;
            return;
        }

        // The blender is still on its way: the button waits for it.
        Recipe.CancelInvoke(Recipe.unlockAnimation);
        Recipe.animationLock = true;
    }

    public override void Exit()
    {
        button.Get<Collider>().Enabled = false;
        Animator.Enabled = true;
        Recipe.Effects.Loop = false;
    }

    /// <summary>The hand stays down on the button, as the child's finger has to.</summary>
    public override Gesture Hint() => new(_ => button["Point"].WorldPosition, Seconds: 2.5f);

    public override void ClipStarted(string clip)
    {
        if (clip != BlenderPlay)
            return;
        Animator.Enabled = false;
        Recipe.unlockAnimation();
    }

    public override void ClipEnded(string clip)
    {
        if (clip != BlenderPlay)
            return;
        Let();
        // It has done its work: the lid is what to touch next.
        button.TintTo(Done, 0.3f);
        Recipe.Effects.Stop();
        Finger.Drop();
        Finish(0, animate: false);
        Animator.Enabled = true;
    }

    public override void Take(Collider thing)
    {
        if (thing.Node != button)
            return;
        Finger.hitCollid = thing;
        Recipe.Voice.Stop();
        button.Get<Renderer>().Color = Pressed;
        button.UniformScale = 0.92f;
        Animator.Enabled = true;
        if (hasStarted)
            Recipe.Effects.Resume();
        else
            Recipe.Effects.Play();
        hasStarted = true;
    }

    public override void Leave(Collider thing)
    {
        if (thing == Finger.hitCollid)
            Let();
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!Finger.IsEmpty)
            Let();
    }

    private void Let()
    {
        Finger.hitCollid = null;
        Animator.Enabled = false;
        Recipe.Effects.Pause();
        button.Get<Renderer>().Color = Color.White;
        button.UniformScale = 1;
    }
}
