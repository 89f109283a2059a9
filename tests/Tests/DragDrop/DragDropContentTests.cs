/*
 * Checks the picture scenes of the drag game as content, without playing them. Each scene's
 * template is built on an empty stage and its places are measured: they must lie inside the free
 * area, not overlap, and have their own sprite and sound. The order in which the scenes follow one
 * another is tested separately.
 */
using Brightnook.Games.DragDrop;

namespace Brightnook.Tests.DragDrop;

public class DragDropContentTests
{
    /// <summary>
    /// Each scene's folder becomes a test case of its own, so a failure names the scene.
    /// </summary>
    public static TheoryData<string> Places() => [.. DragDropPlace.All.Select(place => place.Folder)];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_scene_has_eight_places_apart_clear_of_the_panel_and_the_back_button_each_with_its_sound(string folder) =>
        Play.Scene(() => new Node("Stage"), _ =>
        {
            var place = DragDropPlace.All.Single(scene => scene.Folder == folder);
            var picture = Assets.Template(place.Template).Instantiate();
            Assert.StartsWith(place.Name, picture.Name);
            Assert.Equal(8, picture.Children.Count());
            // Two places with the same sprite would make the distinct count smaller than the
            // number of places.
            Assert.Equal(picture.Children.Count(), picture.Children.Select(child => child.Get<SpriteRenderer>().Sprite!.Name).Distinct().Count());
            Assert.NotNull(picture.Get<SpriteUtils>().backupSprite);
            var zones = picture.Children.Select(child => (child.Name, Area: Zone(child))).ToList();
            foreach (var (name, area) in zones)
            {
                // The limits are canvas units around the centre. The right one is much tighter
                // than the left, which keeps the places clear of the panel.
                Assert.True(area.Right < 1060 && area.Left > -1800 && area.Bottom > -1024 && area.Top < 1024, $"{name} lies at {area}");
                Assert.False(area.Left < -1450 && area.Top > 620, $"{name} lies under the back button");
                Assert.True(picture[name].Get<AudioSource>().Clip!.Length > 0.1f, $"{name} makes no sound");
            }
            // Each pair is compared once: the first of eight places with seven others, the last
            // with none, 28 pairs in all.
            foreach (var (i, (name, area)) in zones.Index())
                foreach (var (other, otherArea) in zones.Skip(i + 1))
                    Assert.False(area.Overlaps(otherArea), $"{name} at {area} and {other} at {otherArea} overlap, so only one of them could be found");
        });

    /// <summary>A place's touch area in canvas units, as the scene shows it.</summary>
    private static Rect Zone(Node place)
    {
        // Size and position are both scaled by the pixels per unit, so the area can be compared
        // with limits in canvas units.
        var size = ((BoxCollider)place.Get<Collider>()).Size * Sprite.PixelsPerUnit;
        return Rect.Centered(place.Position * Sprite.PixelsPerUnit, size);
    }

    [Fact]
    public void The_cycle_runs_through_every_scene_once_and_an_unknown_name_stays_as_it_is()
    {
        var seen = new List<string>();
        // Starting from safari, the first step must lead to the first scene of the list, so safari
        // has to be the last one.
        var name = "safari";
        for (var i = 0; i < DragDropPlace.All.Count; i++)
        {
            (name, var folder) = DragDropPlace.Next(name);
            Assert.Equal(DragDropPlace.Of(name)!.Folder, folder);
            seen.Add(name);
        }
        Assert.Equal(DragDropPlace.All.Select(place => place.Name), seen);
        Assert.Equal(("attic", null), DragDropPlace.Next("attic"));
    }
}
