namespace Brightnook.Games.HappyFarm;

/// <summary>The greenhouse: a tomato plant from soil and seed to fruit, in five stages.</summary>
public sealed class IndoorControl : FarmControl
{
    private static readonly string[] Paths =
    [
        "Canvas/Farming/Soil_Plant",
        "Canvas/Farming/Fertilizer_Water",
        "Canvas/Farming/Pest",
        "Canvas/Farming/Trim",
        "Canvas/Farming/Pick",
    ];

    protected override IReadOnlyList<string> Stages => Paths;

    protected override string SceneKey => HappyFarmFamily.Indoor;
}
