namespace Brightnook.Games.TotRacer;

/// <summary>Fills a runner's road segments with its pieces in order; after the last one a segment stays empty.</summary>
public sealed class RoadGenerator(IReadOnlyList<Func<Node>> road) : Component
{
    private int indexCurrentRoad;

    public void GenerateRoad(Node holder)
    {
        holder.DestroyChildren();
        if (indexCurrentRoad < road.Count)
            holder.Add(road[indexCurrentRoad++]());
    }
}
