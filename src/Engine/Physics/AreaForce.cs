namespace Brightnook.Engine;

/// <summary>While enabled, pushes the body of each collider that is inside the trigger on its node.</summary>
public sealed class AreaForce(Vec2 force) : Component, ITriggerHandler
{
    private readonly List<Collider> inside = [];

    public Vec2 Force { get; set; } = force;

    public void OnTriggerEnter(Collider other) => inside.Add(other);
    public void OnTriggerExit(Collider other) => inside.Remove(other);

    protected internal override void Update()
    {
        foreach (var collider in inside)
            collider.Body?.AddForce(Force);
    }

    protected override void OnDisable() => inside.Clear();
}
