namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// A sky that never runs out: its node may be moved any distance, and the planets and stars that it holds come round again, the far
/// ones at half the speed. A move by a whole number of periods looks like no move at all.
/// </summary>
public sealed class EndlessSky : Component
{
    /// <summary>Wider than the widest stage and a planet; 13,500 and 3,600 × 5 both fit it evenly at either speed.</summary>
    public const float Period = 6750;

    private (Node Prop, float X, float Speed)[] props = [];
    private Node holder = null!;

    protected override void Start()
    {
        holder = Node["Props"];
        props = [.. holder.Children.Select(prop => (prop, prop.X, prop.Name.StartsWith("Far") ? 0.5f : 1))];
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        holder.X = -Node.X;
        foreach (var (prop, x, speed) in props)
            prop.X = Maths.Wrap(x + Node.X * speed + Period / 2, Period) - Period / 2;
    }
}
