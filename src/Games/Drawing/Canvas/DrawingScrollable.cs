namespace Brightnook.Games.Drawing;

/// <summary>
/// The endless column of swatches. The one nearest its centre line is the brush's paint; a drag or a tap brings another there. The
/// swatches are the children of "Colors", top to bottom, and whichever leaves at one end comes back at the other.
/// </summary>
public sealed class DrawingScrollable(DrawingControl gameControl) : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Swatches above the centre one, and below it.</summary>
    public const int halfMax = 3;
    public const float Spacing = 240;

    private const float RestAfterDrag = 0.2f;
    private const float SlideStepSeconds = 0.05f;
    private const int SlideStepsPerSwatch = 4;

    private readonly AudioSource dragSound = new() { Clip = Assets.Clip("Drawing/Sounds/strip") };

    /// <summary>The height of <see cref="scroll"/> at which the current swatch sits on the centre line.</summary>
    private float cachePost;
    private float firstClick;
    private Pointer? finger;
    private bool isColor;

    public int current { get; private set; }

    /// <summary>It is coming to rest and ignores the finger.</summary>
    public bool isLock { get; private set; }

    private Node scroll => Node["Colors"];

    /// <summary>Lays the strip out around a brush's paint, unless the paper has merely been cleared.</summary>
    public void prepareList(int index, bool isPattern, bool isClear)
    {
        if (isClear)
            return;
        StopRoutines();
        (current, isColor, isLock) = (index, !isPattern, false);
        for (var slot = 0; slot < scroll.ChildCount; slot++)
            prepareColor(scroll[slot], withinBound(slot - halfMax));
        Snap();
    }

    /// <summary>The code so many places from the current one, within the colours or within the patterns.</summary>
    public int withinBound(int offSet) => isColor
        ? Maths.Wrap(current + offSet, PaintBox.Colors)
        : PaintBox.Colors + Maths.Wrap(current + offSet - PaintBox.Colors, PaintBox.Patterns);

    public void OnPress(Pointer pointer)
    {
        gameControl.Sound("Kit/Sounds/pick");
        if (finger is not null || isLock)
            return;
        finger = pointer;
        firstClick = HeightOf(pointer);
        Snap();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != finger)
            return;
        if (!dragSound.IsPlaying)
            dragSound.Play();
        scroll.Y += HeightOf(pointer) - firstClick;
        firstClick = HeightOf(pointer);
        dragSelect(scroll.Y);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != finger)
            return;
        dragSound.Stop();
        (finger, isLock) = (null, true);
        StartRoutine(pointer.IsDragging ? RestAfterSnap() : SlideToTapped());
        gameControl.updateColor(current);
    }

    protected override void OnAdded() => Node.With(dragSound, new HitArea());

    private float HeightOf(Pointer pointer) => Node.ToLocal(pointer.WorldPosition).Y;

    private void prepareColor(Node swatch, int colorCode) => swatch.Get<PaintedShape>().Show(gameControl.Paints.getColor(colorCode));

    private void Snap()
    {
        scroll.Y = cachePost = 0;
        for (var slot = 0; slot < scroll.ChildCount; slot++)
            scroll[slot].Y = Spacing * (halfMax - slot);
    }

    /// <summary>Makes current the swatch that is nearest the centre line with the strip at that height; returns how many places on.</summary>
    private int dragSelect(float position)
    {
        var places = (int)MathF.Round((position - cachePost) / Spacing, MidpointRounding.ToEven);
        var (step, last) = (Math.Sign(places), scroll.ChildCount - 1);
        var (leaving, arriving) = step > 0 ? (0, last) : (last, 0);
        for (var i = 0; i < Math.Abs(places); i++)
        {
            var swatch = scroll[leaving];
            prepareColor(swatch, withinBound(step * (halfMax + 1)));
            swatch.Y = scroll[arriving].Y - step * Spacing;
            swatch.SiblingIndex = arriving;
            current = withinBound(step);
            cachePost += step * Spacing;
        }
        return places;
    }

    private IEnumerable<Wait> RestAfterSnap()
    {
        Snap();
        yield return Wait.Seconds(RestAfterDrag);
        isLock = false;
    }

    private IEnumerable<Wait> SlideToTapped()
    {
        var places = dragSelect(-firstClick);
        var seconds = Math.Abs(places) * SlideStepsPerSwatch * SlideStepSeconds;
        yield return this.Run(places == 0 ? 1 : Clock.Delta / seconds, t => scroll.Y = cachePost * t);
        yield return Wait.Seconds(SlideStepSeconds);
        isLock = false;
    }
}
