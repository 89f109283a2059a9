namespace Brightnook.Games.Cooking;

/// <summary>The counter of a little café, with the recipes standing on it and the chef in the hatch above.</summary>
internal static class CookingLobbyScene
{
    private const float CardPitch = 1200;

    public static Node Build(CookingMain lobby) => Stage(lobby,
        Backdrop("Cooking/CookingMain/cafe"),
        Chef(out lobby.chef),
        CardStrip.Build(at: (-1000, -290), CardPitch, CookingFamily.Dishes.Select(Card)),
        BackButton(lobby.backHome));

    public static Node Chef(out Host chef) => Kitchen.Chef(at: (0, 340), out chef);

    private static Node Card(Dish dish) =>
        LobbyCard(dish.Label, dish.Scene, dish.Card, dish.Caption, dish.Color).Set(card => card.UniformScale = 1.12f);
}
