namespace Brightnook.Games.Cooking;

/// <summary>The child puts as many items of the side panel on the dish as they like, moves them about, and presses the tick.</summary>
public abstract class DecorateStep(PanelMenu menu) : PanelStep(menu)
{
    protected Pieces Pieces => field ??= new Pieces(Finger);

    public override void Press(Vec2 point) => Recipe.confirm.Calm();

    public override void Take(Collider thing)
    {
        if (Pieces.Take(thing))
            Lifted();
        else
            base.Take(thing);
    }

    public override void Move(Vec2 point) => Pieces.Move();

    public override void Release(Vec2 point, bool isDrag)
    {
        Pieces.Release();
        base.Release(point, isDrag);
        Recipe.confirm.WarnSoon();
    }

    public override void Confirm()
    {
        Pieces.Release();
        Pieces.Fix();
        Finger.Drop();
        Recipe.confirm.Hide();
        Confirmed();
    }

    /// <summary>Lays a new piece where it was dropped, or at <paramref name="tapped"/> with the panel's click.</summary>
    protected Node Lay(Node parent, Sprite sprite, bool isDrag, Vec2 tapped)
    {
        if (!isDrag)
            Panel.selectedAudio();
        return Pieces.Add(parent, sprite, isDrag ? parent.ToLocal(Finger.Position) : tapped);
    }

    /// <summary>A placed piece has been picked up again.</summary>
    protected virtual void Lifted() { }

    /// <summary>The tick was pressed: the pieces are fixed and the button is gone.</summary>
    protected abstract void Confirmed();
}
