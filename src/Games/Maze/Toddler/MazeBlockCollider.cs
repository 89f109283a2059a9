namespace Brightnook.Games.Maze;

/// <summary>On a character: going down a side way that leads nowhere puts up its road blocks, which come down as it leaves.</summary>
public sealed class MazeBlockCollider : Component, ITriggerHandler
{
    public List<Node> roadBlocks = [];
    private HashSet<string> roadBlocksName = [];
    private Node? blockRegion;

    public void OnTriggerEnter(Collider other)
    {
        if (blockRegion is not null || !roadBlocksName.Contains(other.Node.Name))
            return;
        blockRegion = other.Node;
        foreach (var block in blockRegion.Children)
            block.Active = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (blockRegion is null || other.Node.Name != blockRegion.Name)
            return;
        foreach (var block in blockRegion.Children)
            block.Active = false;
        blockRegion = null;
    }

    protected override void Start() => roadBlocksName = [.. roadBlocks.Select(region => region.Name)];
}
