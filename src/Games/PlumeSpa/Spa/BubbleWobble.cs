namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The bubbles of a wash wobble while it is rubbed, a degree one way and then the other: in each frame two take their turn, one from
/// either half of the list (on the feet, one on either foot), so that each tips several times a second. At rest they keep still.
/// Every bubble tipped in every frame would spread the frame's redrawn areas over all of them and all the layers under them, which
/// costs a core on a machine without a graphics card.
/// </summary>
public sealed class BubbleWobble(Component owner) : ICopiedWithOwner
{
    private readonly Component owner = owner;
    private readonly List<Node> bubbles = [];
    private Motion? wobble;
    private int turn;

    /// <summary>The pictures under these layers, in the layers' order.</summary>
    public void Collect(IEnumerable<SpaLayer> layers)
    {
        foreach (var layer in layers)
            bubbles.AddRange(layer.Node.Children.Where(child => child.GetOrNull<Image>() is not null));
    }

    /// <summary>Starts the wobble afresh; one runs however often the wash is taken up.</summary>
    public void Start()
    {
        wobble?.Stop();
        wobble = owner.Run(Clock.Delta, _ =>
        {
            var half = bubbles.Count / 2;
            for (var at = turn; at < bubbles.Count; at += Math.Max(half, 1))
                Tip(bubbles[at]);
            turn = half == 0 ? 0 : (turn + 1) % half;
        }, Motion.Forever);
    }

    public void Stop() => wobble?.Stop();

    /// <summary>A bubble that has been washed or wiped away keeps still, so that nothing unseen is drawn again.</summary>
    private static void Tip(Node bubble)
    {
        if (bubble.Get<Image>().Alpha > 0)
            bubble.Rotation = bubble.Rotation > 0 ? -1 : 1;
    }
}
