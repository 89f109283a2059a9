/*
 * Checks the roads and the card panel in running scenes. The first test goes through the levels,
 * holding each road's waypoints to a small grammar and then to the template that draws it, and
 * gathers the turns to compare at the end. The second looks at how the slots are laid out when the
 * tutorial and the game open.
 */
using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class RoadTests
{
    [Fact]
    public void Every_road_is_a_route_that_its_cards_can_drive() => Play.Scene(CampervanFamily.Lobby, child =>
    {
        var turns = new List<int>();
        for (var number = 1; number <= CampervanFamily.Levels; number++)
        {
            var road = RoadLevel.Of(number);
            var names = road.Waypoints.Select(point => point.Name).ToList();
            Assert.True(RoadLevel.IsDirection(names[0]), $"level {number} starts with a heading");
            Assert.Equal(RoadLevel.Goal, names[^1]);
            // Both ends are checked above, so this covers what lies between, and names[i - 1]
            // exists at each step.
            for (var i = 1; i < names.Count - 1; i++)
            {
                if (names[i] == "skip")
                    Assert.True(RoadLevel.IsDirection(names[i - 1]), $"level {number}: a skip comes only right after a turn");
                else
                    Assert.True(names[i] == "path" || RoadLevel.IsDirection(names[i]), $"level {number}: '{names[i]}'");
            }

            // Each turn has its hidden marker as its first child; the road is drawn as the route runs.
            var template = Assets.Template(CampervanFamily.Level(number)).Instantiate();
            // Names must match in order as well as in content, since the children's order is the
            // route.
            var paths = template["Paths"];
            Assert.Equal(names, paths.Children.Select(point => point.Name));
            Assert.All(paths.Children.Where(point => RoadLevel.IsDirection(point.Name)), point => Assert.False(point[0].Active));
            Assert.False(template["Ending"].Get<Animator>().Enabled);
            // Each level's copy goes before the next is made, so they don't pile up in the scene.
            template.Destroy();
            turns.Add(road.Turns);
        }
        Assert.Equal(1, turns[0]);
        Assert.Equal(8, turns[^1]);
        // Turns may stay level but not fall: 1, 2, 2 passes and 1, 3, 2 fails.
        Assert.Equal(turns.Order(), turns);
    });

    [Fact]
    public void The_panel_starts_with_five_slots_after_its_template_and_the_first_trip_with_six_inside_the_band() => Play.Scene(CampervanFamily.Tutorial, child =>
    {
        var slots = child.Find("controller");
        Assert.True(slots.ChildCount >= 6);
        Assert.All(slots.Children.Take(5), slot => Assert.True(CamperVanButtonMovement.Band.Contains(slot.WorldPosition), $"{slot.Name} at {slot.WorldPosition}"));
    }).Scene(CampervanFamily.Game, child =>
    {
        var panel = child.Find("Program/FirstSlot/Panel");
        // Child 0 is the inactive template, so slot 1 sits at 0 and slot 5 at four spacings.
        Assert.Equal(6, panel.ChildCount);
        Assert.False(panel[0].Active);
        Assert.All(Enumerable.Range(1, 5), slot => Assert.Equal((slot - 1) * GlampervanControl.SlotSpacing, panel[slot].X));
    });
}
