namespace Brightnook.Games.Cooking;

/// <summary>Writes a recipe's animator in the order in which the child sees it: the opening, the pours, then a scene for each step.</summary>
public sealed class Timeline
{
    /// <summary>The trigger that moves it on.</summary>
    public const string Next = "isNext";

    private const string Mixing = "Mixing";

    private readonly List<string> reporting = [];
    private readonly Animator animator;
    private string last = Mixing;

    /// <param name="opening">Never reports its end, as the mixing step counts reports.</param>
    /// <param name="pours">Each is started by the trigger "is" + its name.</param>
    public Timeline(AnimationClip opening, IEnumerable<AnimationClip> pours)
    {
        animator = new Animator(opening).Add(Mixing).Chain(opening.Name, Mixing);
        Meanwhile(pours);
    }

    /// <summary>The next "isNext" plays these clips one after another, once whatever is playing has ended.</summary>
    public Timeline OnNext(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
        {
            Add(clip);
            animator.Go(last, clip.Name, clip == clips[0] ? [When.Ended, When.Trigger(Next)] : [When.Ended]);
            last = clip.Name;
        }
        return this;
    }

    /// <summary>Clips that may play any number of times before the next "isNext", each on the trigger "is" + its name.</summary>
    public Timeline Meanwhile(IEnumerable<AnimationClip> clips)
    {
        if (last != Mixing)
        {
            var waiting = "After" + last;
            animator.Add(waiting).Chain(last, waiting);
            last = waiting;
        }

        foreach (var clip in clips)
        {
            Add(clip);
            animator.Go(last, clip.Name, When.Trigger("is" + clip.Name)).Chain(clip.Name, last);
        }
        return this;
    }

    public Animator Build() => animator.Watch(new AnimationSync(), [.. reporting]);

    private void Add(AnimationClip clip)
    {
        animator.Add(clip.Name, clip);
        reporting.Add(clip.Name);
    }
}
