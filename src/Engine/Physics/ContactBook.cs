namespace Brightnook.Engine;

/// <summary>
/// Remembers which colliders touch and tells their handlers of each change. Handlers may enable, hide and destroy anything: what
/// that causes is told once the news in hand has reached both sides, so an end never overtakes its beginning.
/// </summary>
internal sealed class ContactBook(bool solid)
{
    private readonly Dictionary<Pair, long> lastSeen = [];
    private readonly List<Pair> begun = [];
    private readonly List<Pair> parted = [];
    private readonly Queue<News> untold = [];
    private long round;
    private bool telling;

    /// <summary>The two touch in this tick.</summary>
    public void Note(Collider mover, Collider other)
    {
        var pair = new Pair(mover, other);
        if (lastSeen.ContainsKey(pair))
            lastSeen[pair] = round;
        else
            begun.Add(pair);
    }

    /// <summary>Ends the contacts that weren't noted in this tick, then begins the new ones, the collider in front first.</summary>
    public void Report()
    {
        foreach (var (pair, seen) in lastSeen)
        {
            if (seen != round)
                parted.Add(pair);
        }
        EndParted();

        begun.Sort(static (a, b) => Height(b.Other).CompareTo(Height(a.Other)));
        foreach (var pair in begun)
        {
            if (!pair.Mover.IsLive || !pair.Other.IsLive || !lastSeen.TryAdd(pair, round))
                continue;
            Enqueue(pair, began: true);
            Tell();
        }
        begun.Clear();
        round++;
    }

    public void EndAllOf(Collider collider)
    {
        foreach (var pair in lastSeen.Keys)
        {
            if (pair.Mover == collider || pair.Other == collider)
                parted.Add(pair);
        }
        EndParted();
    }

    private static (long, long) Height(Collider collider) => (Depth.Of(collider.Node).Rank, collider.Serial);

    private void EndParted()
    {
        foreach (var pair in parted)
        {
            lastSeen.Remove(pair);
            Enqueue(pair, began: false);
        }
        parted.Clear();
        Tell();
    }

    private void Enqueue(Pair pair, bool began)
    {
        untold.Enqueue(new News(pair.Mover, pair.Other, began));
        untold.Enqueue(new News(pair.Other, pair.Mover, began));
    }

    private void Tell()
    {
        if (telling)
            return;
        telling = true;
        while (untold.TryDequeue(out var news))
        {
            var body = news.Own.Body;
            if (solid && news.Began)
                body?.Contacts.Add(news.Other);
            else if (solid)
                body?.Contacts.Remove(news.Other);

            Tell(news.Own.Node, news);
            if (body is not null && body.Node != news.Own.Node)
                Tell(body.Node, news);
        }
        telling = false;
    }

    private void Tell(Node node, News news)
    {
        // A scene that is being taken down hears nothing more.
        if (node.Root.IsDestroyed)
            return;
        foreach (var component in node.Components)
        {
            if (component is not { Enabled: true, IsDestroyed: false })
                continue;
            if (solid && component is ICollisionHandler bumped)
                World.Current.Guard(static call => call.news.Tell(call.bumped), (news, bumped));
            else if (!solid && component is ITriggerHandler entered)
                World.Current.Guard(static call => call.news.Tell(call.entered), (news, entered));
        }
    }

    /// <summary>Equal to the same two colliders in either order.</summary>
    private readonly record struct Pair(Collider Mover, Collider Other)
    {
        public bool Equals(Pair pair) => (Mover == pair.Mover && Other == pair.Other) || (Mover == pair.Other && Other == pair.Mover);
        public override int GetHashCode() => Mover.GetHashCode() ^ Other.GetHashCode();
    }

    private readonly record struct News(Collider Own, Collider Other, bool Began)
    {
        public void Tell(ITriggerHandler handler)
        {
            if (Began)
                handler.OnTriggerEnter(Other);
            else
                handler.OnTriggerExit(Other);
        }

        public void Tell(ICollisionHandler handler)
        {
            if (Began)
                handler.OnCollisionEnter(Other);
            else
                handler.OnCollisionExit(Other);
        }
    }
}
