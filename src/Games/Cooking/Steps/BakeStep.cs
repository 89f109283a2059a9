namespace Brightnook.Games.Cooking;

/// <summary>The child presses a machine's button. It starts when the finger is lifted while still on it.</summary>
/// <param name="button">A hit zone whose collider is off outside this step.</param>
/// <param name="seconds">From the start to the next step.</param>
public class BakeStep(Node button, float seconds) : RecipeStep
{
    public AudioClip? Click { get; init; }

    /// <summary>Whether the hand points at the button.</summary>
    public bool Hints { get; init; } = true;

    public override void Enter() => button.Get<Collider>().Enabled = true;

    public override void Exit() => button.Get<Collider>().Enabled = false;

    public override Gesture? Hint() => Hints ? Gesture.Tap(button, Gesture.UntilCancelled) : null;

    public override void Take(Collider thing)
    {
        if (thing.Node != button)
            return;
        Finger.hitCollid = thing;
        button.Get<Renderer>().Color = Pressed;
        Recipe.Voice.Stop();
        Recipe.Effects.Play(Click);
    }

    public override void Leave(Collider thing)
    {
        if (thing != Finger.hitCollid)
            return;
        Finger.hitCollid = null;
        button.Get<Renderer>().Color = Color.White;
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Finger.IsEmpty)
            return;
        button.Get<Renderer>().Color = Color.White;
        button.Punch(-0.15f);
        Finish(seconds);
    }
}
