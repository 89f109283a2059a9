namespace Brightnook.Games.Maze;

/// <summary>A thing the character passes: drawn behind it while it is there and in front of it otherwise.</summary>
public sealed class MazeMaskCollide : Component, ITriggerHandler
{
    public Node playerSprite = null!;
    public Node maskSprite = null!;

    /// <summary>How far behind or in front; the preschool console region ("ConsoleMaskCollider") goes two.</summary>
    public int orderSorting = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "PlayerCollider")
            maskSprite.Order = (playerSprite.Order ?? 0) - Depth;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "PlayerCollider")
            maskSprite.Order = (playerSprite.Order ?? 0) + Depth;
    }

    private int Depth => Node.Name == "ConsoleMaskCollider" ? 2 : orderSorting;
}
