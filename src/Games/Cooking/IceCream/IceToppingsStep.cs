namespace Brightnook.Games.Cooking;

/// <summary>The child puts toppings on the ice pop; the tick appears with the first.</summary>
internal sealed class IceToppingsStep(PanelMenu menu, Node toppings) : DecorateStep(menu)
{
    public override void Enter()
    {
        base.Enter();
        Recipe.confirm.Hide();
        Recipe.confirm.WarnSoon();
    }

    protected override void Place(int item, bool isDrag)
    {
        // A tap has the panel's click; a topping dragged on lands with the sound of one put down.
        Lay(toppings, Menu.Items[item], isDrag, tapped: Vec2.Zero);
        if (isDrag)
            PutDown();
        Recipe.confirm.Show();
    }

    protected override void Lifted() => PutDown();

    private void PutDown() => Recipe.Effects.Play(Pantry.Clip(IceCream.Clicks, 1));

    protected override void Confirmed() => Finish(1, panelOut: 0);
}
