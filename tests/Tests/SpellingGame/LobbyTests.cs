/*
 * Checks the spelling lobby and the curves its fliers follow. One test enters from the menu,
 * watches the bee and reads the analytics log after leaving. The other ticks a small hand-built
 * world, so that the length of a loop can be measured in ticks.
 */
using Brightnook.Games.SpellingGame;
using Brightnook.Platform;

namespace Brightnook.Tests.SpellingGame;

public class LobbyTests
{
    [Fact]
    public void The_fliers_start_on_their_loops_and_back_leads_to_the_menu() => Play.FromMenu("SpellingGame", child =>
    {
        Assert.Equal(SceneLabelEnum.GAME, CentralControl.Instance.SceneLabel);
        var bee = child.Find("Fliers/Bee");
        var route = child.Find("Routes/Bee/0");
        child.Tick();
        var start = bee.WorldPosition;
        Assert.InRange(Vec2.Distance(start, route[0].WorldPosition), 0, 0.2f);
        child.Snapshot("the lobby");

        child.Wait(3);
        Assert.InRange(Vec2.Distance(bee.WorldPosition, start), 0.5f, float.MaxValue);

        child.GoBack();
        child.WaitForMenu();
        var log = child.Device.Private.ReadText(AnalyticsLog.File)!;
        Assert.Single(log.Split('\n'), line => line.Contains("level_end") && line.Contains("SpellingMain"));
        Assert.Contains("\"screen_name\":\"SpellingMainScreen\"", log);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_route_takes_two_seconds_whatever_its_length_and_the_loop_starts_again(int routeCount)
    {
        using var world = new World();
        // The second route is many times longer than the first, yet has to take the same time.
        Node[] routes = [Route((1, 1)), Route((30, 10))];
        var flier = new Node("Flier") { new BezierFollow(routes[..routeCount]) };
        world.Add(new Node("Lobby") { routes, flier });

        var starts = new List<long>();
        for (var tick = 0; tick < 60 * 9; tick++)
        {
            var last = flier.WorldPosition.Length;
            world.Tick();
            // Both routes start at the origin, so a jump from beyond 0.9 to within 0.3 of it in
            // one tick marks a new start. At about 120 ticks a curve, 540 ticks leave room for
            // four.
            if (last > 0.9f && flier.WorldPosition.Length < 0.3f)
                starts.Add(world.TickCount);
        }
        Assert.InRange(starts.Count, 3, 4);
        Assert.All(starts.Zip(starts.Skip(1), (from, to) => to - from), ticks => Assert.InRange(ticks, 119, 122));

        var samples = routes[0].Get<FlyRoute>().Samples().ToList();
        Assert.Equal(20, samples.Count);
        // The last of the 20 samples lies at 0.95 of the curve, not at its end.
        Assert.Equal(0, Vec2.Distance(BezierFollow.PointAt([default, (0, 1), (1, 1), (1, 1)], 0.95f), samples[^1]), 0.001f);
    }

    /// <summary>
    /// P2 and P3 coincide, so the curve slows down into its end.
    /// </summary>
    private static Node Route(Vec2 end) =>
        new("Route") { new FlyRoute(), new Node("P0"), new Node("P1", (0, end.Y)), new Node("P2", end), new Node("P3", end) };
}
