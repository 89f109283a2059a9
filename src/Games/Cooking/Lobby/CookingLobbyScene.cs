namespace Brightnook.Games.Cooking;

/// <summary>The counter of a little café, with the recipes standing on it and the chef in the hatch above.</summary>
internal static class CookingLobbyScene
{
    private const float CardPitch = 1200;

    public static Node Build(CookingMain lobby) => Stage(lobby,
        Backdrop("Cooking/CookingMain/cafe"),
        Chef().As(out var hatch).Set(_ => lobby.chef = hatch["Panda"].Get<Host>()),
        CardStrip.Build(at: (-1000, -290), CardPitch, CookingFamily.Dishes.Select(Card)),
        BackButton(lobby.backHome));

    public static Node Chef() => new("Hatch", (0, 690), size: (1000, 700))
    {
        new ClipRect(),
        Figure("Panda", Kitchen.Art + "chef", (0, -340), scale: 0.95f).With(new Host { JumpHeight = 40, ArmLift = 85 }),
    };

    private static Node Card(Dish dish) =>
        LobbyCard(dish.Label, dish.Scene, dish.Card, dish.Caption, dish.Color).Set(card => card.UniformScale = 1.12f);
}
