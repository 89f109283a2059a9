namespace Brightnook.Games.Main;

/// <summary>
/// Tells the scene's <see cref="IControlSyncUtils"/> when a state begins, and once when its clip has first played through:
/// <c>animator.Watch(new AnimationSync(), "Pour")</c>.
/// </summary>
public sealed class AnimationSync : IStateBehaviour
{
    private string? currentState;
    private bool stateLock;

    public void OnStateEnter(Animator animator)
    {
        currentState = animator.Clip?.Name;
        if (currentState is null)
            return;

        stateLock = false;
        Controller(animator)?.updateStartSync(currentState);
    }

    public void OnStateUpdate(Animator animator)
    {
        if (currentState is null || stateLock || animator.NormalizedTime <= 1)
            return;

        stateLock = true;
        Controller(animator)?.updateEndSync(currentState);
    }

    private static IControlSyncUtils? Controller(Animator animator) => animator.Node.Root.GetOrNull<IControlSyncUtils>();
}
