namespace Brightnook.Engine;

/// <summary>Like <see cref="ITriggerHandler"/>, for two solid colliders of which one belongs to a dynamic body.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collider other);
    void OnCollisionExit(Collider other) { }
}
