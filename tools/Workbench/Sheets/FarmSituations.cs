using Brightnook.Driver;
using Brightnook.Games.HappyFarm;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Workbench.Sheets;

/// <summary>The field's heaviest moment besides its first stage: nine insects that crawl and flap among three grown plants.</summary>
internal static class FarmSituations
{
    /// <summary>The pests' stage, shown in place of the first, as the stages sheet does: the way there costs nothing that is measured.</summary>
    public static Situation Pests() => new("HappyFarm", "HappyFarm/Outdoor, the pests among three crops", HappyFarmFamily.Outdoor)
    {
        Then = child =>
        {
            var field = child.Find<OutdoorControl>();
            field.selectedPlant = [0, 2, 3];
            field.currentState = 5;
            field.changeScene();
            child.Wait(1);
        },
    };
}
