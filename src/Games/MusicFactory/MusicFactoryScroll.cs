namespace Brightnook.Games.MusicFactory;

/// <summary>The play line's ear: a note sounds as the line's collider meets its cell, unless the line is locked.</summary>
public sealed class MusicFactoryScroll : Component, ITriggerHandler
{
    private bool collidLock = true;

    public bool CollidLock
    {
        get => collidLock;
        set => collidLock = value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!collidLock && other.Node.Tag == Tags.ActiveZone && other.Node.ChildCount > 0)
            other.Node[0].Get<MusicFacAnimationOverride>().loadAnimation(true);
    }
}
