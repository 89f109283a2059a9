namespace Brightnook.Engine;

/// <summary>Follows an <see cref="Animator"/>'s states. Each call comes before the animator moves on.</summary>
public interface IStateBehaviour : ICopiedWithOwner
{
    void OnStateEnter(Animator animator) { }

    void OnStateUpdate(Animator animator) { }

    void OnStateExit(Animator animator) { }
}
