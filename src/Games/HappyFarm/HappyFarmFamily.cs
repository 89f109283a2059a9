namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The farm: a farmyard with a greenhouse and a field, each a farm of its own worked through in stages. It is reached by its scene
/// for now; its card comes with the menu's new cards.
/// </summary>
public sealed class HappyFarmFamily() : Family("HappyFarm")
{
    public const string Lobby = "HappyFarm/MainScene/HappyFarmingMain";
    public const string Indoor = "HappyFarm/Indoor/Scenes/IndoorFarmer";
    public const string Outdoor = "HappyFarm/Outdoor/Scenes/OutdoorFarmer";

    public override void Declare(Shelf shelf) =>
        shelf.Scene(Lobby, () => LobbyScene.Build(new HappyFarmingMain()))
            .Scene(Indoor, () => IndoorScene.Build(new IndoorControl()))
            .Pack("HappyFarm", "HappyFarm");
}
