namespace Brightnook.Games.Cooking;

/// <summary>The child drags the ingredients into the bowl, in any order. It ends when the last has been poured.</summary>
/// <param name="names">What each ingredient is called, in the order of the table.</param>
/// <param name="pours">How each sounds as it is poured.</param>
public class MixStep(IReadOnlyList<AudioClip> names, IReadOnlyList<AudioClip> pours) : RecipeStep
{
    private const float HintSeconds = 10;

    private string? previousAnimState;

    /// <summary>Seconds from the end of the last pour to the next step.</summary>
    public float Pause { get; init; }

    /// <summary>The ingredients that are still on the table.</summary>
    protected List<Node> mixerTools { get; private set; } = [];

    /// <summary>The pours that have yet to end.</summary>
    protected int stateCount { get; private set; }

    public override void Enter()
    {
        mixerTools = [.. Recipe[Mixer.Tools].Children];
        stateCount = mixerTools.Count;
        Recipe.hand.IdleSeconds = HintSeconds;
    }

    public override void Exit() => Recipe[Mixer.Bowl].Get<Collider>().Enabled = false;

    public override Gesture? Hint() => mixerTools is [var first, ..] ? new Gesture(t => first.WorldPosition * (1 - t), Seconds: 1) : null;

    public override void Take(Collider thing)
    {
        if (!mixerTools.Contains(thing.Node))
            return;

        var carried = thing.Node.Get<SpriteUtils>().backupSprite!;
        Finger.Carry(thing, carried, reach: -carried.Rect.Center);
        Recipe.Voice.Play(names.ElementAtOrDefault(thing.Node.SiblingIndex));
        thing.Node.Active = false;
    }

    public override void Reach(Collider zone)
    {
        if (Finger.hitCollid?.Node is not { } ingredient)
            return;

        Recipe.animationLock = true;
        Recipe.HintIn(HintSeconds);
        Recipe.gameAudio.Clip = pours.ElementAtOrDefault(ingredient.SiblingIndex);
        Animate("is" + ingredient.Name);
        mixerTools.Remove(ingredient);
        Finger.Drop();
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Finger.hitCollid?.Node is not { } ingredient)
            return;
        ingredient.Active = true;
        ingredient.Punch(0.08f);
    }

    public override void ClipEnded(string clip)
    {
        if (clip == previousAnimState)
            return;

        previousAnimState = clip;
        if (--stateCount > 0)
            Recipe.unlockAnimation();
        else
            Finish(Pause, animate: false);
    }
}
