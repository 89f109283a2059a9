/*
 * Lets the player carry the rake across the clods, hiding each clod it touches and counting it
 * off. Begin sets the grip offset and the count, and touching the rake starts the carrying. When
 * the count falls to three, the remaining clods are hidden together and the stage completes.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>The second stage of the field: the rake is pulled over the clods until no more than three are left.</summary>
public sealed class OutdoorRake : FarmStage
{
    private const int LeftAtTheEnd = 3;


    /// <summary>From the rake's head, where the probe is, to the finger on its handle.</summary>
    public Vec2 initOffset;

    public int syncCount;
    public bool animationLock;

    private Node Clods => Node["Land/Top"];

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        // The offset is taken off at each move to keep the rake's head, not the finger, on the
        // probe.
        if (hitCollid is null)
            playerCollid.Enabled = false;
        else
            Probe.WorldPosition -= initOffset;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is null)
            return;
        hitCollid.Node.Active = true;
        hitCollid.Node.Get<AudioSource>().Pause();
        ClearCarried();
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        hitCollid = collision;
        var rake = collision.Node;
        rake.Active = false;
        rake.Get<AudioSource>().Play();
        Probe.WorldPosition -= initOffset;
        Carry(rake.Get<SpriteRenderer>().Sprite, scale: 200, rotation: -40);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is null)
            return;
        collision.Node.Active = false;
        // With 24 clods, the 21st contact brings the count to 3 and ends the raking.
        if (--syncCount > LeftAtTheEnd)
            return;
        animationLock = true;
        Clods.Active = false;
        ClearCarried();
        gameControl.completeTasks();
    }

    protected override void Begin()
    {
        var handle = Node["Handle"].Get<SpriteRenderer>().Sprite!;
        var (size, pivot) = (handle.Size, handle.Pivot * handle.Size);
        // For a pivot at the picture's middle the first terms vanish, leaving (1.5, 0.5).
        initOffset = ((size.X / 2 - pivot.X) / 200 + 1.5f, (size.Y / 2 - pivot.Y) / 200 + 0.5f);
        syncCount = Clods.ChildCount;
    }
}
