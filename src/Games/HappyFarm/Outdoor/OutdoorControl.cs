namespace Brightnook.Games.HappyFarm;

/// <summary>The field: cleared, raked and dug, sown with three crops of the child's choice, watered, freed of pests and harvested.</summary>
public sealed class OutdoorControl : FarmControl
{
    private static readonly string[] Paths =
    [
        "Canvas/Farming/Clean",
        "Canvas/Farming/Rake",
        "Canvas/Farming/Dig",
        "Canvas/Farming/Plant",
        "Canvas/Farming/Water",
        "Canvas/Farming/Pest",
        "Canvas/Farming/Pick",
    ];

    /// <summary>The crop sown in each of the three holes, as a <see cref="Crops"/> kind; written by the sowing stage.</summary>
    public List<int> selectedPlant = [0, 0, 0];

    protected override IReadOnlyList<string> Stages => Paths;

    protected override string SceneKey => HappyFarmFamily.Outdoor;

    protected override void Start()
    {
        selectedPlant = [0, 0, 0];
        base.Start();
    }
}
