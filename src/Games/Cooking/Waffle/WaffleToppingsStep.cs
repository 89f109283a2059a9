namespace Brightnook.Games.Cooking;

/// <summary>Toppings are up to the child, so the tick is there from the start. The frosting can be moved about like one of them.</summary>
internal sealed class WaffleToppingsStep(PanelMenu menu, Node toppings, AudioClip? click) : DecorateStep(menu)
{
    public override void Enter()
    {
        base.Enter();
        Pieces.Adopt(toppings["Frostings"]);
        Recipe.confirm.Show();
        Recipe.confirm.WarnSoon();
    }

    protected override void Place(int item, bool isDrag)
    {
        // A tap has the panel's click; a topping dragged on lands with the sound of one put down.
        Lay(toppings, Menu.Items[item], isDrag, tapped: Vec2.Zero);
        if (isDrag)
            Recipe.Effects.Play(click);
    }

    protected override void Lifted() => Recipe.Effects.Play(click);

    protected override void Confirmed() => Finish(1, panelOut: 0);
}
