/*
 * Destroys its whole node, with whatever else hangs on it, 2.5 seconds after being enabled.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Removes a short-lived effect.</summary>
public sealed class StarBurstDestroy : Component
{
    private const float Seconds = 2.5f;

    protected override void OnEnable() => Invoke(SelfDestroy, Seconds);

    private void SelfDestroy() => Node.Destroy();
}
