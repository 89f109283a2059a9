namespace Brightnook.Games.Main;

/// <summary>Lets one layout of states serve many objects: its node's animator plays this clip in place of "Animation1".</summary>
public sealed class ReplaceAnimationUtils(AnimationClip replacementClip) : Component
{
    protected override void Awake() => Node.Get<Animator>().Override("Animation1", replacementClip);
}
