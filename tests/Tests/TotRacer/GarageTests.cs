/*
 * Checks the garage, where a ring of cars offers the middle one to pick or buy, and the map, where
 * levels are locked or open. The profile is prepared before the scene opens; taps then turn the
 * ring, and the toys and cars owned are read back from the saved profile.
 */
using Brightnook.Games.Main;
using Brightnook.Games.TotRacer;

namespace Brightnook.Tests.TotRacer;

public sealed class GarageTests
{
    [Fact]
    public void The_buttons_always_act_on_the_car_in_the_middle_of_the_ring() =>
        Play.With(profile: Regular, before: () => VehicleKind.Car.Choose(4)).Scene(TotRacerFamily.Lobby, child =>
        {
            child.Tap("Levels/1");
            child.Tap("Left");
            child.Tap("Back");
            // Leaving after a turn to the left and coming back must show a ring whose buttons
            // match its middle car again.
            child.Tap("Levels/1");
            AssertShown("rocket", button: "TooDear");

            // Turning right from the rocket wraps round to the racer, which is owned; the jeep can
            // be paid for, the sundae cannot.
            foreach (var (model, button) in ((string, string)[])[("racer", "Pick"), ("jeep", "Buy"), ("sundae", "TooDear")])
            {
                child.Tap("Right");
                AssertShown(model, button);
            }
            child.Wait(1);
            child.Snapshot("a car that is too dear");

            child.Tap("Left");
            child.Tap("Buy");
            // The second tap must not buy again: 599 - 300 leaves 299, and car 1 is listed once.
            child.Tap("Buy");
            // This turn comes during the purchase and must not move the ring away from the jeep.
            child.Tap("Right");
            child.WaitFor("Pick");
            AssertShown("jeep", button: "Pick");
            Assert.Equal([0, 1], child.SavedProfile.carID);
            Assert.Equal(299, child.SavedProfile.toysEarned);

            child.Tap("Pick");
            child.WaitToHear("horn");
            child.Snapshot("driving out");
            child.WaitFor("Cars/jeep/Body");

            void AssertShown(string model, string button)
            {
                // The middle of the ring is x = 0, and only the car standing there has its light
                // on.
                Assert.Equal(0, child.Find($"Cars/{model}").WorldPosition.X, tolerance: 0.01f);
                Assert.Equal(model, Assert.Single(child.Sees("Cars/*/Light")).Parent!.Name);
                Assert.True(child.CanSee(button));
            }
        });

    /// <summary>
    /// In both rows the twentieth level decides: done, it opens level 21 although that is stored as
    /// locked; merely open, it keeps it shut although stored as open.
    /// </summary>
    [Theory]
    [InlineData(LevelRecord.Done, LevelRecord.Locked, true)]
    [InlineData(LevelRecord.Open, LevelRecord.Open, false)]
    public void The_last_five_levels_open_with_the_twentieth_done(int twentieth, int stored, bool isOpen) =>
        Play.With(profile: player => (player.carLevelUnlock[19], player.carLevelUnlock2[0]) = (twentieth, stored))
            .Scene(TotRacerFamily.ShortLobby, child => Assert.Equal(!isOpen, child.CanSee("Levels/21/Lock")));

    private static void Regular(PlayerProfile player) =>
        (player.toysEarned, player.carID, player.firstTimeEnterCarMain) = (599, [0], false);
}
