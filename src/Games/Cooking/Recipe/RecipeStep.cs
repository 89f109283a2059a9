namespace Brightnook.Games.Cooking;

/// <summary>
/// One thing to do in a recipe. It lives on the controller's node from its <see cref="Enter"/> to its <see cref="Exit"/>, and its timed
/// calls end with it. It hears no input while the recipe is locked; points are in the world.
/// </summary>
public abstract class RecipeStep : Component
{
    /// <summary>The tint of a button under the finger.</summary>
    public static readonly Color Pressed = Color.Gray(0.75f);

    /// <summary>Seconds from the step's start to its first hint; null leaves it to the child's first release.</summary>
    public float? FirstHint { get; init; } = 1;

    /// <summary>Seconds between two hints.</summary>
    public float HintRest { get; init; } = 5;

    /// <summary>What the chef says each time the hint hand has shown the whole of its gesture.</summary>
    public string? HintLine { get; init; }

    protected RecipeControl Recipe => field ??= Node.Get<RecipeControl>();

    protected Finger Finger => Recipe.Finger;

    public virtual void Enter() { }

    public virtual void Exit() { }

    /// <summary>What would help an idle child now.</summary>
    public virtual Gesture? Hint() => null;

    public virtual void Press(Vec2 point) { }

    public virtual void Move(Vec2 point) { }

    /// <summary>The finger is emptied after this.</summary>
    public virtual void Release(Vec2 point, bool isDrag) { }

    /// <summary>The empty finger has come down on a hit zone.</summary>
    public virtual void Take(Collider thing) { }

    /// <summary>The finger has entered a hit zone while it holds something.</summary>
    public virtual void Meet(Collider thing) { }

    /// <summary>The finger has left a hit zone.</summary>
    public virtual void Leave(Collider thing) { }

    /// <summary>The finger has entered an active zone.</summary>
    public virtual void Reach(Collider zone) { }

    /// <summary>The confirm button was pressed.</summary>
    public virtual void Confirm() { }

    public virtual void ClipStarted(string clip) { }

    public virtual void ClipEnded(string clip) { }

    /// <summary>Ends the step: locks the recipe, and begins the next step after a while.</summary>
    /// <param name="seconds">Until the next step.</param>
    /// <param name="animate">Whether the scene's timeline moves on.</param>
    /// <param name="panelOut">Seconds until the side panel slides away, if it is to.</param>
    protected void Finish(float seconds, bool animate = true, float? panelOut = null)
    {
        Recipe.CancelInvoke(Recipe.unlockAnimation);
        Recipe.animationLock = true;
        Recipe.hand.cancelHint();
        Recipe.chef.Cheer(jumps: 2);
        if (animate)
            Animate();
        if (panelOut is { } delay)
            Recipe.Invoke(Recipe.delayScrollable, delay);
        Recipe.Reinvoke(Recipe.changeScene, seconds);
    }

    /// <summary>Moves the scene's timeline on, or starts the clip that waits for another trigger.</summary>
    protected void Animate(string trigger = Timeline.Next) => Recipe.gameAnim.SetTrigger(trigger);

    /// <summary>Keeps input away while something plays within the step.</summary>
    protected void LockFor(float seconds)
    {
        Recipe.animationLock = true;
        Recipe.Reinvoke(Recipe.unlockAnimation, seconds);
    }

    /// <summary>Keeps the sound of a tool going for as long as this is called.</summary>
    protected void KeepPlaying(AudioClip? clip)
    {
        if (!Recipe.Effects.IsPlaying)
            Recipe.Effects.Play(clip);
    }
}
