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
        Lay(toppings, Menu.Items[item], isDrag, tapped: Vec2.Zero);
        Recipe.confirm.Show();
    }

    protected override void Lifted() => Recipe.Effects.Play(Pantry.Clip(IceCream.Clicks, 1));

    protected override void Confirmed() => Finish(1, panelOut: 0);
}
