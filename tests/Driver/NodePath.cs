using System.IO.Enumeration;

namespace Brightnook.Driver;

/// <summary>Finds nodes by the end of their path: "Jars/3", "Fireflies/*", "Card*/Face". A copy also goes by its template's name.</summary>
internal static class NodePath
{
    private const string CopySuffix = "(Clone)";

    /// <summary>The scene's nodes come before the kept ones, each in the order of the tree.</summary>
    public static List<Node> Match(string path, bool hiddenToo = false)
    {
        var names = path.Split('/');
        var found = new List<Node>();
        Visit(node => EndsWith(node, names), found, hiddenToo);
        return found;
    }

    public static void Visit(Predicate<Node> wanted, List<Node> found, bool hiddenToo = false)
    {
        var world = World.Current;
        foreach (var root in world.Roots.OrderBy(root => root != world.Scene?.Root))
            Collect(root, wanted, found, hiddenToo);
    }

    private static void Collect(Node node, Predicate<Node> wanted, List<Node> found, bool hiddenToo)
    {
        if (!hiddenToo && !node.Active)
            return;
        if (wanted(node))
            found.Add(node);
        foreach (var child in node.Children)
            Collect(child, wanted, found, hiddenToo);
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsCalled(node.Name, names[^1]) && EndsWith(node.Parent, names[..^1]));

    private static bool IsCalled(ReadOnlySpan<char> name, string pattern) =>
        (pattern.Contains('*') ? FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false) : name.SequenceEqual(pattern))
        || (name.EndsWith(CopySuffix) && IsCalled(name[..^CopySuffix.Length], pattern));
}
