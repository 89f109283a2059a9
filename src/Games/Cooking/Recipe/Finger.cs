namespace Brightnook.Games.Cooking;

/// <summary>What the child's finger holds, shows and is over during one touch.</summary>
public sealed class Finger(Collider probe, SpriteRenderer picture)
{
    private Vec2 offset;

    /// <summary>The ingredient, tool, button or placed piece that it holds.</summary>
    public Collider? hitCollid { get; set; }

    /// <summary>The active zones that it is in, in the order in which it entered them.</summary>
    public List<Collider> placeCollid { get; } = [];

    /// <summary>It has moved since it came down.</summary>
    public bool dragDetect { get; set; }

    public bool IsEmpty => hitCollid is null;

    public bool IsOverZone => placeCollid.Count > 0;

    /// <summary>Where the probe is in the world: the point of whatever tool is held.</summary>
    public Vec2 Position => probe.Node.WorldPosition;

    /// <summary>Holds a thing and shows a picture of it.</summary>
    /// <param name="thing">What is held.</param>
    /// <param name="sprite">Its pivot sits on the probe.</param>
    /// <param name="reach">From the finger to the probe, in canvas units.</param>
    public void Carry(Collider thing, Sprite? sprite, Vec2 reach = default)
    {
        (hitCollid, picture.Sprite, offset) = (thing, sprite, reach);
        KeepOffset();
    }

    /// <summary>Puts the probe back at the end of the tool, after the pointer has moved it to the finger.</summary>
    public void KeepOffset() => probe.Node.Position += offset;

    /// <summary>Lets go of everything, and feels nothing more until the next touch.</summary>
    public void Drop()
    {
        (hitCollid, offset) = (null, default);
        foreach (var renderer in probe.Node.GetAll<SpriteRenderer>())
            (renderer.Sprite, renderer.Enabled) = (null, true);
        probe.Node.Rotation = 0;
        probe.Node.UniformScale = Sprite.PixelsPerUnit;
        probe.Enabled = false;
        placeCollid.Clear();
    }
}
