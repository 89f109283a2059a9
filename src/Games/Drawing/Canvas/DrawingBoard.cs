namespace Brightnook.Games.Drawing;

/// <summary>The touch surface over the paper. It follows one finger, and keeps its point on the paper when it strays.</summary>
public sealed class DrawingBoard(DrawingControl gameControl) : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private readonly AudioSource audioSource = new();
    private Pointer? finger;

    /// <summary>How far from the edge the point stays, in world units.</summary>
    public float OffSet { get; set; }

    public Vec2 withinBound(Vec2 click) => Node.Rect.Transformed(Node.WorldMatrix).Inflated(-OffSet).Clamp(click);

    public void OnPress(Pointer pointer)
    {
        if (finger is not null)
            return;
        finger = pointer;
        gameControl.updateClick(withinBound(pointer.WorldPosition), next: false);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != finger)
            return;
        if (!audioSource.IsPlaying)
            audioSource.Play(Assets.Clip(gameControl.Tool.UsesStrip ? "Drawing/Sounds/brush" : "Drawing/Sounds/rub"));
        gameControl.updateClick(withinBound(pointer.WorldPosition), next: true);
        gameControl.TurnOnEffect(true);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        audioSource.Stop();
        gameControl.TurnOnEffect(false);
        gameControl.endDraw();
    }

    protected override void OnAdded() => Node.With(audioSource, new HitArea());
}
