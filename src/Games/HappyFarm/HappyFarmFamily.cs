namespace Brightnook.Games.HappyFarm;

/// <summary>The farm: a farmyard with a greenhouse and a field, each a farm of its own worked through in stages.</summary>
public sealed class HappyFarmFamily() : Family("HappyFarm")
{
    public const string Lobby = "HappyFarm/MainScene/HappyFarmingMain";
    public const string Indoor = "HappyFarm/Indoor/Scenes/IndoorFarmer";
    public const string Outdoor = "HappyFarm/Outdoor/Scenes/OutdoorFarmer";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.HappyFarm, Lobby)];

    public override void Declare(Shelf shelf) =>
        shelf.Scene(Lobby, () => LobbyScene.Build(new HappyFarmingMain()))
            .Scene(Indoor, () => IndoorScene.Build(new IndoorControl()))
            .Scene(Outdoor, () => OutdoorScene.Build(new OutdoorControl()))
            .Pack("HappyFarm", "HappyFarm");
}
