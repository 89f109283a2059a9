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

    internal static Shot At(string caption, Vec2 where, bool day) => new(caption, ShellScenes.Undersea)
    {
        Profile = player =>
        {
            player.fishList = [.. Presents.All];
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

/// <summary>The sand from one end of the sea to the other, by day and by night: a layer that comes back shows here.</summary>
internal sealed class SeaFloorSheet() : Sheet("GameRewards", "sea-floor")
{
    public override int Columns => 2;

    /// <summary>Four points from one end of the sea to the other, together showing all of it.</summary>
    internal static readonly (string Where, float X)[] Stops =
        [("at the left end", SubmarineMoveControl.Left), ("left of the middle", -6.4f), ("right of the middle", 6.4f),
         ("at the right end", SubmarineMoveControl.Right)];

    public override IEnumerable<Shot> Shots => Stops.SelectMany(stop => new[] { true, false }.Select(day =>
        SeaSheet.At($"The sand {stop.Where} {(day ? "by day" : "at night")}", (stop.X, SubmarineMoveControl.Bottom), day)));
}

/// <summary>The surface from one end of the sea to the other, by day and by night: the sky and the waves, should they come back.</summary>
internal sealed class SeaSurfaceSheet() : Sheet("GameRewards", "sea-surface")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => SeaFloorSheet.Stops.SelectMany(stop => new[] { true, false }.Select(day =>
        SeaSheet.At($"The surface {stop.Where} {(day ? "by day" : "at night")}", (stop.X, SubmarineMoveControl.Surface), day)));
}
