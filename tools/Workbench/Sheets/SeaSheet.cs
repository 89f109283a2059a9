using Brightnook.Games.GameRewards;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Sheets;

/// <summary>The open sea from the surface to the sand, by day and by night, with every creature owned.</summary>
internal sealed class SeaSheet() : Sheet("GameRewards", "sea")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots =>
    [
        At("The surface by day", (-12, 8), day: true),
        At("The surface at night", (-12, 8), day: false),
        At("Midwater by day", (6, -2), day: true),
        At("Midwater at night", (6, -2), day: false),
        At("The sand by day", (14, -11.6f), day: true),
        At("The sand at night", (-16, -11.6f), day: false),
    ];

    private static Shot At(string caption, Vec2 where, bool day) => new(caption, ShellScenes.Undersea)
    {
        Profile = player =>
        {
            player.fishList = [.. Enumerable.Range(0, Presents.Count).Select(Presents.Id)];
            player.isDay[1] = day;
        },
        Then = child =>
        {
            child.Find("Submarine").WorldPosition = where;
            child.Find("Pad").WorldPosition = where;
            child.Wait(14);
        },
    };
}
