namespace Brightnook.Games.Maze;

/// <summary>On a character: it picks up the things on its way and, with "Stuff", carries its own copy of each.</summary>
public sealed class MazeCollection : Component, ITriggerHandler
{
    /// <summary>The things to pick up are its children.</summary>
    public Node? collections;

    /// <summary>The character's own display of them, child by child in the same order.</summary>
    public Node? ownCollection;

    public string levelStatus = "";

    /// <summary>Only the thing whose turn it is can be taken, by the story's count.</summary>
    public bool followSequence;

    private List<string> collectName = [];

    public void OnTriggerEnter(Collider other)
    {
        var collectIndex = collectName.IndexOf(other.Node.Name);
        if (collectIndex < 0 || !other.Node.Active)
            return;
        // In turn, the thing's own trigger counts it first; taking it at once would end that trigger's contact unheard.
        if (followSequence)
            Invoke(() => TakeInTurn(other.Node, collectIndex), 0);
        else
            Take(other.Node, collectIndex);
    }

    private void TakeInTurn(Node thing, int collectIndex)
    {
        var count = MazeMemory.Of.hintCount;
        var turn = count <= 1 ? 0 : count == 2 ? 1 : count == 3 ? 2 : -1;
        if (collectIndex == turn && thing.Active)
            Take(thing, collectIndex);
    }

    private void Take(Node thing, int collectIndex)
    {
        thing.Active = false;
        if (levelStatus == "Stuff" && ownCollection is { ChildCount: > 0 } own && collectIndex < own.ChildCount)
            own[collectIndex].Active = true;
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void Start() => collectName = collections is null ? [] : [.. collections.Children.Select(item => item.Name)];
}
