using Brightnook.Driver;
using Brightnook.Games.TotRacer;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every level a little further along than the one before, in each car by turns.</summary>
internal sealed class KartLevels() : Sheet("TotRacer", "levels")
{
    public override int Columns => 5;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Course.Count).Select(level => new Shot($"Level {level + 1}", TotRacerFamily.Race)
    {
        Profile = player => player.firstTimeEnterCarGameScene = false,
        Before = () =>
        {
            VehicleKind.Car.Level = level;
            VehicleKind.Car.Choose(level % CarBuild.Models.Count);
        },
        Then = child => child.Hold(Spot.OnStage(1700, -300), seconds: 2 + level),
    });
}
