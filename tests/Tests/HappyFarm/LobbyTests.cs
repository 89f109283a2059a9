/*
 * Checks that the farmyard can be left only once, whether for a farm or for the menu, by reading
 * the analytics log, which holds one event per line.
 */
using Brightnook.Platform;
using Brightnook.Games.HappyFarm;

namespace Brightnook.Tests.HappyFarm;

public sealed class LobbyTests
{
    [Fact]
    public void A_second_tap_on_a_farm_neither_loads_it_again_nor_counts_the_visit_twice() => Play.Scene(HappyFarmFamily.Lobby, child =>
    {
        var lobby = child.Find<HappyFarmingMain>();
        // Calls the methods directly, with no frame between them, so all three arrive before the
        // first load can finish. The first must win, even against the other farm.
        lobby.loadInside();
        lobby.loadInside();
        lobby.loadOutside();
        child.WaitForScene(HappyFarmFamily.Indoor);
        // Gives a second load, if one was started, time to show itself.
        child.Wait(0.5f);
        Assert.True(child.IsIn(HappyFarmFamily.Indoor));

        var log = child.Device.Private.ReadText(AnalyticsLog.File)!.Split('\n');
        Assert.Single(log, line => line.Contains("level_start") && line.Contains("HappyFarm_Indoor"));
        Assert.Single(log, line => line.Contains("screen_visit") && line.Contains("Planting_Indoor"));
        Assert.DoesNotContain(log, line => line.Contains("HappyFarm_Outdoor"));
    });

    [Fact]
    public void Back_leaves_for_the_menu_and_then_no_farm_opens() => Play.Scene(HappyFarmFamily.Lobby, child =>
    {
        var lobby = child.Find<HappyFarmingMain>();
        child.GoBack();
        // Comes after Back but before the menu is up, the moment when a late tap could still open
        // a farm.
        lobby.loadOutside();
        child.WaitForMenu();
        var log = child.Device.Private.ReadText(AnalyticsLog.File)!.Split('\n');
        Assert.Single(log, line => line.Contains("level_end") && line.Contains("\"HappyFarm\""));
        Assert.DoesNotContain(log, line => line.Contains("HappyFarm_Outdoor"));
    });
}
