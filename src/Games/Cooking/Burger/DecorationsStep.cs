namespace Brightnook.Games.Cooking;

/// <summary>The child sticks flags and picks into the burger and sets treats beside it, as many as they like, then presses the tick.</summary>
/// <param name="plate">The active zone around the burger, and the parent of what is put there.</param>
internal sealed class DecorationsStep(Node plate)
    : DecorateStep(new PanelMenu("cookinggame_paneldeco", Pantry.Pictures(Burger.Decorations), Zone: plate) { CarriedScale = 0.8f })
{
    /// <summary>How far from the middle a tapped decoration may land.</summary>
    private static readonly Vec2 Scatter = (400, 200);

    protected override void Place(int item, bool isDrag)
    {
        var tapped = new Vec2(Dice.Range(-Scatter.X, Scatter.X), Dice.Range(-Scatter.Y, Scatter.Y));
        Lay(plate, Menu.Items[item], isDrag, tapped).Layer = Layer.High;
        Recipe.Effects.Play(Assets.Clip(Pantry.Effect("Place")));
        Recipe.confirm.Show();
    }

    protected override void Lifted() => Recipe.Sound(Pantry.Effect("Pick"));

    protected override void Confirmed() => Finish(1, animate: false, panelOut: 0);
}
