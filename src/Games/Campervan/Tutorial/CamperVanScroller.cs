namespace Brightnook.Games.Campervan;

/// <summary>
/// The first trip's row of slots: a new slot shows as the last one shown fills, and the row glides on to it; the slots take buttons
/// only while a finger is down.
/// </summary>
public sealed class CamperVanScroller : Component
{
    public CamperVanMovement camperVanMovement = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The last slot shown.</summary>
    public int contains = 4;

    public bool scroll;

    protected override void Start()
    {
        camperVanMovement = Node.Root.Get<CamperVanMovement>();
        scrollRect = Node.GetInParents<ScrollView>()!;
    }

    protected override void Update()
    {
        var clickable = camperVanMovement.clickable;
        if (clickable && contains + 1 < Node.ChildCount && Node[contains].Children.Any(child => child.Name != "wrong(Clone)"))
        {
            contains++;
            Node[contains].Active = true;
            StartRoutine(moveScroller());
        }

        var on = CamperVanButtonMovement.IsHeld && clickable;
        for (var slot = 0; slot <= contains && slot < Node.ChildCount; slot++)
            Node[slot].Get<Collider>().Enabled = on;
    }

    /// <summary>For a second the row moves on by 0.4 of its range a second, while input is accepted.</summary>
    public IEnumerable<Wait> moveScroller()
    {
        scroll = true;
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            if (camperVanMovement.clickable)
                scrollRect.NormalizedPosition = (scrollRect.NormalizedPosition.X + 0.4f * Clock.Delta, scrollRect.NormalizedPosition.Y);
            yield return Wait.NextTick;
        }
        scroll = false;
    }
}
