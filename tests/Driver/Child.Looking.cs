namespace Brightnook.Driver;

public sealed partial class Child
{
    /// <summary>The nodes at a path that are in sight right now. A path is any ending of a node's own, with * as a wildcard.</summary>
    public IReadOnlyList<Node> Sees(string path) => NodePath.Match(path).FindAll(Sight.IsVisible);

    public bool CanSee(string path) => Sees(path).Count > 0;

    /// <summary>The components of a kind whose nodes are shown and on stage right now.</summary>
    public IReadOnlyList<T> Sees<T>() where T : Component => [.. All<T>().Where(component => Sight.IsVisible(component.Node))];

    /// <summary>Waits until a node at the path is in sight.</summary>
    public Node WaitFor(string path, float seconds = Patience)
    {
        WaitUntil($"'{path}' is in sight", () => CanSee(path), seconds);
        return Sees(path)[0];
    }

    public void WaitUntilGone(string path, float seconds = Patience) => WaitUntil($"'{path}' is gone", () => !CanSee(path), seconds);

    /// <summary>The first node at a path, hidden or not.</summary>
    public Node Find(string path) =>
        NodePath.Match(path, hiddenToo: true).FirstOrDefault() ?? throw new PlayFailure($"There is no '{path}'.");

    /// <summary>The first component of a kind, such as the scene's controller: to read the question, never to give the answer.</summary>
    public T Find<T>() where T : class => All<T>().FirstOrDefault() ?? throw new PlayFailure($"There is no {typeof(T).Name}.");

    /// <summary>The words that are shown at a path and below it.</summary>
    public string Reads(string path) =>
        string.Join(' ', WaitFor(path).GetAll<Text>().Where(text => text.IsLive).Select(text => text.Value));

    /// <summary>Whether a touch aimed at the spot would get there right now.</summary>
    public bool CanTouch(Spot spot) => Reach.Try(spot, out _, out _);

    private static IEnumerable<T> All<T>() where T : class
    {
        var carriers = new List<Node>();
        NodePath.Visit(node => node.GetOrNull<T>() is not null, carriers, hiddenToo: true);
        return carriers.SelectMany(node => node.Components.OfType<T>());
    }
}
