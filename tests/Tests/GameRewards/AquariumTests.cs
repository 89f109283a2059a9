/*
 * Plays through the aquarium as a child would: finding it empty, meeting the locked way to the
 * sea, and moving, feeding and darkening a full tank. Each test begins from a profile with chosen
 * presents, acts through taps and drags, and then checks both what is seen and what the saved
 * profile holds. The tank takes 15 decorations and 20 fish, so 35 presents fill it and open the
 * sea.
 */
using Brightnook.Games.GameRewards;

namespace Brightnook.Tests.GameRewards;

public class AquariumTests
{
    /// <summary>
    /// Replaces the player's presents with the first ones in the book's order: up to 15 they are
    /// decorations, and from there to 35 they are fish.
    /// </summary>
    private static Action<PlayerProfile> Owning(int count) => player => player.fishList = [.. Presents.First(count)];

    [Fact]
    public void A_child_with_no_presents_finds_an_empty_tank_the_instructions_and_a_locked_sea() => Play.Menu(child =>
    {
        child.Enter("AquariumButton");
        child.WaitForScene(ShellScenes.Aquarium);
        child.WaitFor("Instructions/Panel");
        child.WaitToHear("This is your aquarium!");
        child.Snapshot("the instructions");
        Assert.Equal("<color=#8DFF65>0</color> / 104", child.Find("CollectUI/Text").Get<Text>().Value);
        Assert.Empty(child.Sees("Decorations/*"));
        Assert.Empty(child.Sees("Fishes/*"));

        child.Tap("Instructions/Panel/Close");
        child.WaitUntilGone("Instructions/Panel");
        // Closing the instructions is what must be saved here, so that the flag no longer marks a
        // first visit.
        Assert.False(child.SavedProfile.firstTimeEnterAquarium);

        child.Tap("UnderseaButton");
        child.WaitFor("ErrorMask/Panel");
        child.WaitToHear("Win thirty-five presents");
        child.Snapshot("the sea is locked");
        child.Tap("ErrorMask/Panel/Close");
        child.WaitUntilGone("ErrorMask/Panel");
        Assert.True(child.IsIn(ShellScenes.Aquarium));

        child.GoBack();
        child.WaitForMenu();
    });

    /// <summary>
    /// One short of the limit: all 15 decorations and 19 fish show, and the button still leads to
    /// the message instead of the sea.
    /// </summary>
    [Fact]
    public void With_34_presents_every_one_shows_but_the_sea_stays_locked() => Play.With(profile: Owning(34)).Scene(ShellScenes.Aquarium, child =>
    {
        child.Wait(1);
        Assert.Equal(15, child.Sees("Decorations/*").Count);
        Assert.Equal(19, child.Sees("Fishes/*").Count);
        Assert.False(child.CanSee("Instructions/Panel"));
        Assert.True(child.CanSee("UnderseaButton/Lock"));
        child.Tap("UnderseaButton");
        child.WaitFor("ErrorMask/Panel");
    });

    /// <summary>
    /// The list runs 2 to 37, then 0 and 1. Its first 35 entries include the sea creatures 35 and
    /// 36 and lack the first two decorations, so a tank filled by place in the list would come out
    /// short. It must go by what each present is, while the counter shows all 38.
    /// </summary>
    [Fact]
    public void Sea_creatures_listed_among_the_first_presents_leave_the_tank_whole() => Play.With(profile: player =>
        player.fishList = [.. Enumerable.Range(2, 36).Append(0).Append(1).Select(Presents.Id)]).Scene(ShellScenes.Aquarium, child =>
    {
        child.Wait(1);
        Assert.Equal(15, child.Sees("Decorations/*").Count);
        Assert.Equal(20, child.Sees("Fishes/*").Count);
        Assert.Equal("<color=#8DFF65>38</color> / 104", child.Find("CollectUI/Text").Get<Text>().Value);
        Assert.False(child.CanSee("UnderseaButton/Lock"));
    });

    [Fact]
    public void A_full_aquarium_is_rearranged_fed_darkened_and_kept_until_the_next_visit() => Play.With(profile: Owning(35)).Menu(child =>
    {
        child.Enter("AquariumButton");
        child.WaitForScene(ShellScenes.Aquarium);
        child.Wait(2);
        Assert.Equal(20, child.Sees("Fishes/*").Count);
        child.Snapshot("a full aquarium");

        // The lighthouse stands in front on the left, below the water where the fish swim; slide it to the right.
        var lighthouse = child.Find("Decorations/10");
        var start = lighthouse.WorldPosition;
        // Both ends are worked out before the drag begins, so the goal doesn't move along with the
        // lighthouse. The grip is half a unit above its origin, to press on the picture.
        child.Drag(lighthouse.ToWorld((0, 0.5f)), to: lighthouse.ToWorld((4, 0.5f)));
        Assert.True(lighthouse.WorldPosition.X > start.X + 0.5f, "the lighthouse has moved right");
        Assert.Equal(start.Y, lighthouse.WorldPosition.Y, 3);
        // Zero stands for a decoration that hasn't been moved, so any other value shows that the
        // drag was saved. It is the local X, which is compared again after the return.
        var stored = child.SavedProfile.aquariumDeco[10];
        Assert.NotEqual(0, stored);

        child.Tap("Feeding/Shaker");
        child.WaitFor("Food/Pellets");
        child.WaitUntil("a fish swims to the food", () => child.Sees<FishMovement>().Any(fish => fish.IsFed));
        child.Snapshot("feeding");
        child.WaitUntilGone("Food/Pellets");

        child.Tap("ModeButton");
        child.Wait(0.5f);
        // The first entry is the aquarium's own day or night; the sea keeps its own in the second.
        Assert.False(child.SavedProfile.isDay[0]);
        child.Snapshot("the aquarium at night");

        child.GoBack();
        child.WaitForMenu();
        // Leaving and entering builds the scene again, so the night and the lighthouse's place can
        // now come only from what was kept.
        child.Enter("AquariumButton");
        child.WaitForScene(ShellScenes.Aquarium);
        child.Wait(0.5f);
        Assert.True(child.CanSee("NightLight"), "the night is kept");
        Assert.Same(child.Find<AquariumControl>().modeBackground[1], child.Find("Background").Get<SpriteRenderer>().Sprite);
        Assert.Equal(stored, child.Find("Decorations/10").X, 2);

        child.Enter("UnderseaButton");
        child.WaitForScene(ShellScenes.Undersea);
        // Entering the sea records it as the place last visited.
        Assert.False(child.SavedProfile.isAquarium);
    });

    [Fact]
    public void A_press_beside_the_decorations_that_slides_onto_one_moves_nothing() => Play.With(profile: Owning(15)).Scene(ShellScenes.Aquarium, child =>
    {
        child.Wait(0.5f);
        // ToList takes the positions now; a lazy query would read them after the drag and compare
        // them with themselves.
        var before = child.Sees("Decorations/*").Select(decoration => decoration.X).ToList();
        var lighthouse = child.Find("Decorations/10");
        // The press lands well above the lighthouse, slides down onto it and then goes right. A
        // decoration may be dragged only if the press began on it.
        child.Drag([lighthouse.ToWorld((0, 9)), lighthouse.ToWorld((0, 0.5f)), lighthouse.ToWorld((3, 0.5f))]);
        Assert.Equal(before, child.Sees("Decorations/*").Select(decoration => decoration.X).ToList());
        Assert.All(child.SavedProfile.aquariumDeco, x => Assert.Equal(0, x));
    });
}
