namespace Brightnook.Games.Main;

/// <summary>The row of cards that a finger drags and flings, and the scenery that follows it. Its node holds the cards.</summary>
/// <param name="layers">The scenery, farthest first; the farthest also drifts by itself.</param>
public sealed class Carousel(ParallaxLayer[] layers) : Component
{
    private const float CardsAcross = 3.5f;
    private const float CanvasUnitsPerDrag = 200;
    private const float Friction = 1.05f;
    private const float GlideSeconds = 2;
    private const float CloudDrift = 4;

    /// <summary>The speed of the drag, in the finger's world units a tick.</summary>
    private float scrollingDrag;

    /// <summary>How far the row scrolls, from the first card at the left edge to the last at the right.</summary>
    public float maxScroll { get; private set; }

    public float Offset => Node.X;

    private Node Anchor => Node.Parent!;

    /// <summary>Spaces the cards so that three and a half of them fill the stage.</summary>
    public void LayOut()
    {
        var scale = CommonUsed.ResolutionScale;
        var stage = World.Current.Stage;
        var spacing = (stage.Width - 200 * scale) / CardsAcross;
        Anchor.Position = (stage.Left + 700 * scale, -180);
        maxScroll = MathF.Max(0, spacing * (Node.ChildCount - 1) - 2 * MathF.Abs(Anchor.X));
        foreach (var card in Node.Children)
            (card.Position, card.UniformScale) = ((spacing * card.SiblingIndex, 0), scale);
    }

    /// <summary>The offset that has a card in the middle of the stage.</summary>
    public float Centring(Node card) => -(card.X + Anchor.X);

    public void JumpTo(float offset)
    {
        Node.X = offset;
        foreach (var layer in layers)
            layer.Offset = offset * layer.Share;
    }

    /// <summary>Scrolls there, slowing down towards the end.</summary>
    public Wait ScrollTo(float offset, float seconds)
    {
        Hold();
        var from = Offset;
        return Motion.Over(seconds, t => MoveBy(Maths.Lerp(from, offset, Maths.Sin(90 * t)) - Offset));
    }

    /// <summary>A finger has come down and stops the row.</summary>
    public void Hold()
    {
        scrollingDrag = 0;
        CancelInvoke(Hold);
    }

    public void Drag(float worldUnits) => scrollingDrag = worldUnits;

    public void LetGo() => Reinvoke(Hold, GlideSeconds);

    protected override void Update()
    {
        layers[0].Offset += CloudDrift;
        if (scrollingDrag == 0 || Node.ChildCount == 0)
            return;

        // The row may be pulled beyond its ends, but only until the outermost card is in the middle: a child can't lose them all.
        var wanted = Math.Clamp(Offset + scrollingDrag * CanvasUnitsPerDrag, Centring(Node.Children[^1]), Centring(Node[0]));
        MoveBy(wanted - Offset);
        scrollingDrag = Offset > 0 || Offset < -maxScroll ? 0 : scrollingDrag / Friction;
    }

    private void MoveBy(float distance)
    {
        Node.X += distance;
        foreach (var layer in layers)
            layer.Offset += distance * layer.Share;
    }
}
