/*
 * Offers the cooking games: one menu icon that opens the lobby, and a scene for the lobby and for
 * each listed dish.
 */
namespace Brightnook.Games.Cooking;

public sealed class CookingFamily() : Family("Cooking")
{
    public const string Lobby = "CookingMain";

    /// <summary>In the order of the lobby's cards.</summary>
    public static IReadOnlyList<Dish> Dishes { get; } =
    [
        new("Pizza", Palette.Red, () => PizzaScene.Build(new CookingPizzaControl()), Pizza.Declare),
        new("Waffle", Palette.Orange, () => WaffleScene.Build(new CookingWaffleControl()), Waffle.Declare),
        new("IceCream", Palette.Pink, () => IceCreamScene.Build(new CookingIceControl()), IceCream.Declare),
    ];

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Cooking, Lobby)];

    /// <summary>
    /// Each scene is passed as a delegate, so nothing is built here. A dish declares its content on
    /// what registering its scene returns, so the scene comes first.
    /// </summary>
    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => CookingLobbyScene.Build(new CookingMain()));
        CookingMainOld.Declare(shelf);
        foreach (var dish in Dishes)
            dish.Declare(shelf.Scene(dish.Scene, dish.Build));
    }
}
