namespace Brightnook.Engine;

/// <summary>Applies the live layout rules of a world, without walking the many nodes that have none.</summary>
internal sealed class Layouts : ITickService
{
    /// <summary>Parents before their children.</summary>
    private readonly List<(Layout Rule, int Depth)> live = [];

    public TickPhase Phase => TickPhase.Layout;

    public void Add(Layout rule)
    {
        var depth = 0;
        for (var node = rule.Node.Parent; node is not null; node = node.Parent)
            depth++;
        live.Insert(live.FindLastIndex(entry => entry.Depth <= depth) + 1, (rule, depth));
    }

    public void Remove(Layout rule) => live.RemoveAll(entry => entry.Rule == rule);

    public void Tick()
    {
        // Widths come down first, since the height of a wrapped text depends on them.
        Arrange();
        for (var i = live.Count - 1; i >= 0; i--)
            live[i].Rule.Measure();
        Arrange();
    }

    private void Arrange()
    {
        foreach (var (rule, _) in live)
            rule.Arrange();
    }
}
