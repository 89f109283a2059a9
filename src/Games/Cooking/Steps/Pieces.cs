namespace Brightnook.Games.Cooking;

/// <summary>The pieces that the child has put on the dish in one step. They can be moved about until they are fixed.</summary>
public sealed class Pieces(Finger finger)
{
    private readonly List<Collider> toppingsCollid = [];
    private Vec2 firstClick;

    public int Count => toppingsCollid.Count;

    /// <summary>The piece that the finger holds.</summary>
    public Node? Held => finger.hitCollid is { } held && toppingsCollid.Contains(held) ? held.Node : null;

    /// <summary>Lays a new piece on top of the others, at a place in its parent.</summary>
    public Node Add(Node parent, Sprite sprite, Vec2 at)
    {
        var piece = parent.Add(Kitchen.Prop(sprite.Name, sprite, at));
        Adopt(piece);
        piece.Punch(0.3f);
        return piece;
    }

    /// <summary>Makes a picture that is on the dish already one of the pieces.</summary>
    public void Adopt(Node piece) => toppingsCollid.Add(piece.HitZone(margin: 0).Get<Collider>());

    /// <summary>Picks the thing up if it is a piece. Contacts come from the front, so that is the topmost under the finger.</summary>
    public bool Take(Collider thing)
    {
        if (!toppingsCollid.Contains(thing))
            return false;
        (finger.hitCollid, firstClick) = (thing, thing.Node.Position);
        return true;
    }

    public void Move() => Held?.WorldPosition = finger.Position;

    /// <summary>A piece that is let go off the dish returns to where it lay.</summary>
    public void Release()
    {
        if (!finger.IsOverZone)
            Held?.Position = firstClick;
    }

    public void Fix()
    {
        foreach (var collider in toppingsCollid)
            collider.Enabled = false;
        toppingsCollid.Clear();
    }
}
