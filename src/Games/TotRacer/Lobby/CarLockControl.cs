namespace Brightnook.Games.TotRacer;

/// <summary>The padlock on a car of the garage that the child doesn't own.</summary>
public sealed class CarLockControl(Node lockObj) : Component
{
    public void UnLock() => lockObj.Active = false;

    protected override void Start() => lockObj.Active = !GameUserManager.Player.carID.Contains(Node.SiblingIndex);
}
