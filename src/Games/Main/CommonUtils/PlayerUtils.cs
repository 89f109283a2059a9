namespace Brightnook.Games.Main;

/// <summary>Sits on the finger's probe and tells the scene's <see cref="IControlCollidUtils"/> which tagged colliders it meets.</summary>
public sealed class PlayerUtils : Component, ITriggerHandler
{
    private IControlCollidUtils? gameControl;

    public void OnTriggerEnter(Collider other) => Report(other, isEnter: true);

    public void OnTriggerExit(Collider other) => Report(other, isEnter: false);

    protected override void Awake() => gameControl = SceneController.Above<IControlCollidUtils>(Node);

    private void Report(Collider other, bool isEnter)
    {
        if (other.Node.Tag == Tags.HitZone)
            gameControl?.updateHitCollider(other, isEnter);
        else if (other.Node.Tag == Tags.ActiveZone)
            gameControl?.updateActiveCollider(other, isEnter);
    }
}
