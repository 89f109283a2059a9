/*
 * Drives the whole campervan game in one sitting, from the menu through the guided first trip and
 * the later roads back to the strip. FirstTrip follows the hand's moves, and RouteBot then plays
 * the roads from the saved level on. The stages share one child and one saved profile, so their
 * order matters: each begins in the scene and with the progress that the one before it left.
 */
using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class TutorialTests
{
    [Fact]
    public void A_new_child_takes_the_first_trip_by_the_hand_then_drives_every_road_and_ends_in_the_strip() => Play.FromMenu("Campervan", child =>
    {
        child.WaitForScene(CampervanFamily.Lobby);
        child.OpenGame("Content/0");
        child.WaitForScene(CampervanFamily.Tutorial);
        FirstTrip(child);
        child.WaitForScene(CampervanFamily.Game);
        // The trip counts as road 0, so road 1 is open and current, and the cleared flag sends the
        // next tap on road 0 past the tutorial.
        Assert.Equal((1, 1, false), (child.SavedProfile.glampervanLvl, child.SavedProfile.glampervanCurrLvl,
            child.SavedProfile.firstTimeEnterglampervan));

        // Starts at 1 because the first trip has already stood in for road 0.
        for (var level = 1; level < CampervanFamily.Levels; level++)
        {
            RouteBot.Win(child, level);
            child.WaitForScene(level + 1 < CampervanFamily.Levels ? CampervanFamily.Game : CampervanFamily.Lobby);
        }
        // After the last road the current level goes back to 0, while the unlocked count stays at
        // 20.
        Assert.Equal((20, 0), (child.SavedProfile.glampervanLvl, child.SavedProfile.glampervanCurrLvl));
        Assert.All(Enumerable.Range(0, 20), level => Assert.False(child.Find($"Content/{level}/Lock").Active));

        // The first trip is done, so level 1 is the route game's first road.
        child.OpenGame("Content/0");
        child.WaitForScene(CampervanFamily.Game);
        RouteBot.WaitUntilReady(child);
        // Road 0 is played here for the first time as a route game, so its cards are laid with the
        // same mistakes as in the route tests.
        RouteBot.PlayAfterMistakes(child, 0);
        RouteBot.WaitForNext(child);
        child.GoBack();
        child.WaitForScene(CampervanFamily.Lobby);
    });

    /// <summary>The hand's three moves: the key into the first slot, the right arrow into the second, and Play.</summary>
    private static void FirstTrip(Child child)
    {
        // The steps wait for colliders and children rather than fixed times, because the tutorial
        // enables one piece at a time and a drag made too early would take nothing.
        child.WaitUntil("the hand shows the key's way", () => child.CanSee("Hint/Hand"));
        child.Wait(1);
        child.Snapshot("the hand glides from the key to the first slot");
        Assert.False(child.Find("Buttons/right").Get<Collider>().Enabled, "only the key can be taken");
        child.Drag("Buttons/key", to: "controller/0");
        // A card that has landed becomes a child of its slot.
        child.WaitUntil("the key lies in the first slot", () => child.Find("controller/0").ChildCount == 1);
        child.WaitUntil("the right arrow can be taken", () => child.Find("Buttons/right").Get<Collider>().Enabled);
        child.Drag("Buttons/right", to: "controller/1");
        child.WaitUntil("Play can be pressed", () => child.Find("Canvas/Play").Get<Collider>().Enabled);
        child.WaitUntil("the hand bounces on Play", () => child.CanSee("Hint/Hand"));
        child.Snapshot("the hand bounces on Play");
        child.Tap("Canvas/Play");
        child.WaitUntil("the cover is gone", () => !child.Find("Canvas/Dim").Active);
        child.Wait(4);
        child.Snapshot("the van drives the first trip");
        child.WaitUntil("the van is at the campsite", () => child.Find("Tent").Get<Animator>().State == "Pitch");
        child.Wait(1);
        child.Snapshot("the tent is pitched");
        child.WaitForReward();
    }
}
