using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.HappyFarm;

namespace Brightnook.Workbench.Sheets;

/// <summary>The eight pictures of each crop of the field, in the order in which the child meets them.</summary>
internal sealed class FarmCrops() : Sheet("HappyFarm", "crops")
{
    private static readonly string[] Parts = ["packet", "seed", "sprout", "label", "young", "grown"];

    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Crops.Count).Select(kind => new Shot(Crops.Names[kind], () =>
        Ui.Grid("Crop", default, 4, (1000, 900),
        [
            .. Parts.Select(part => Ui.Picture(part, $"HappyFarm/Outdoor/Crops/{Crops.Names[kind]}-{part}", size: (800, 800))),
            Ui.Picture("fruit", "stock/" + Crops.Fruits[kind], size: (600, 600)),
            Ui.Picture("basket", $"HappyFarm/Outdoor/Crops/{Crops.Names[kind]}-basket", size: (800, 800)),
        ])));
}

/// <summary>Every stage of both farms as it starts, reached by showing it in place of the first; the field with three crops sown.</summary>
internal sealed class FarmStages() : Sheet("HappyFarm", "stages")
{
    public override IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 5).Select(stage => Jump($"Greenhouse {stage + 1}", HappyFarmFamily.Indoor, stage)),
        .. Enumerable.Range(0, 7).Select(stage => Jump($"Field {stage + 1}", HappyFarmFamily.Outdoor, stage)),
    ];

    private static Shot Jump(string caption, string scene, int stage) => new(caption, scene)
    {
        Then = child =>
        {
            var farm = child.Find<FarmControl>();
            if (farm is OutdoorControl field)
                field.selectedPlant = [1, 2, 3];
            farm.currentState = stage;
            farm.changeScene();
            child.Wait(2.5f);
        },
    };
}
