namespace Brightnook.Engine;

/// <summary>Hears the trigger contacts of the colliders on its node, and of all that belong to a <see cref="Body"/> on its node.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>The two have parted, or one of them has just been disabled, hidden or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
