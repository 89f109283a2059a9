namespace Brightnook.Games.Cooking;

/// <summary>The first item of the panel covers the pizza with cheese; each of the others lays one piece.</summary>
internal sealed class PizzaToppingsStep(Node pizza) : DecorateStep(MenuFor(pizza))
{
    private const int PiecesNeeded = 5;

    /// <summary>How far from the middle a tapped piece may land.</summary>
    private const float Scatter = 400;

    protected override void Place(int item, bool isDrag)
    {
        Recipe.Effects.Play(Pantry.Clip(Pizza.Clicks, 1));
        if (item == 0)
        {
            pizza["Cheese"].Show(Menu.Carried![0]).Punch(0.06f);
            return;
        }

        // The corners of the square reach past the sauce.
        var spot = Vec2.MoveTowards(Vec2.Zero, (Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter)), Scatter);
        Lay(pizza["Toppings"], Menu.Carried![item], isDrag, spot);
        if (Pieces.Count >= PiecesNeeded)
            Recipe.confirm.Show();
    }

    protected override void Confirmed() => Finish(3, panelOut: 0.5f);

    private static PanelMenu MenuFor(Node pizza)
    {
        var shelves = Pantry.Pictures(Pizza.ToppingsOnShelf);
        return new PanelMenu("cookinggame_paneltoppings", [.. shelves.Skip(1)], "Toppings", pizza["Sauce"])
        {
            Carried = [shelves[0], .. Pantry.Pictures(Pizza.ToppingPieces)],
            Names = Pantry.Voices(Pizza.ToppingNames),
        };
    }
}
