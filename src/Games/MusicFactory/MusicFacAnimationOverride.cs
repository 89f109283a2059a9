namespace Brightnook.Games.MusicFactory;

/// <summary>A note's or a palette icon's own idle and touch animations, and its sound.</summary>
public sealed class MusicFacAnimationOverride : Component
{
    public const string IdleName = "Item_Idle";
    public const string TouchName = "Item_Touch";
    public const string Trigger = "StartAnimation";

    public AnimationClip? idleClip;
    public AnimationClip? touchClip;

    private bool isApplied;

    /// <summary>The animator that every note and icon has: idle, and once triggered its touch, then idle again.</summary>
    public static Animator Controller(AnimationClip idle, AnimationClip touch) => new Animator(idle, touch)
        .Go(idle.Name, touch.Name, When.Trigger(Trigger))
        .Go(touch.Name, touch.Name, When.Trigger(Trigger))
        .Chain(touch.Name, idle.Name);

    /// <summary>Sounds the note when <paramref name="audio"/> is true, and animates it either way.</summary>
    public void loadAnimation(bool audio)
    {
        if (audio)
            Node.Get<AudioSource>().Play();
        Node.Get<Animator>().SetTrigger(Trigger);
    }

    /// <summary>
    /// A palette icon takes its own animations in place of the plain ones; the copies in the grid keep what their icon had. Once is
    /// enough, so the controller may call it before the icon starts, to copy icons that are ready.
    /// </summary>
    public void Apply()
    {
        if (isApplied || Node.Parent?.Name != "Item")
            return;
        isApplied = true;
        var animator = Node.Get<Animator>();
        if (idleClip is not null)
            animator.Override(IdleName, idleClip);
        if (touchClip is not null)
            animator.Override(TouchName, touchClip);
    }

    protected override void Start() => Apply();
}
