/*
 * Plays the fire fighter's job from the lobby to its ending: three people are tapped out of their
 * windows, which brings the jet, and the jet is then swept over the fires until none is left.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class FireFighterTests
{
    [Fact]
    public void The_fire_fighter_rescues_three_and_sprays_five_fires_out() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("FireFighter");
        child.Dress();

        var job = child.WaitUntilFound<FireFighterControl>();
        child.WaitUntil("the engine is there", () => !job.animationLock);
        child.Snapshot("the engine has come");
        for (var window = 0; window < 3; window++)
        {
            child.Tap($"Window{window}/Person");
            Assert.False(child.CanSee($"Window{window}/Person"));
            // The person vanishes at the tap, but the next window has to wait until the ladder's
            // lock is off.
            child.WaitUntil("the ladder has gone", () => !job.animationLock);
        }
        Assert.True(child.CanSee("Jet"));
        child.Snapshot("the hydrant is open");

        // The jet sprays up and to the left of the finger.
        foreach (var fire in child.Sees("Fires/*"))
        {
            var below = fire.WorldPosition + (4, -6);
            // The finger sweeps half a unit to either side of the point below the fire, so the jet
            // passes over it twice.
            child.Drag([below + (0.5f, 0), below - (0.5f, 0), below + (0.5f, 0)]);
            Assert.False(fire.Active);
        }
        Assert.Equal(0, job.FiresLeft);
        child.WaitForEnding();
        child.Snapshot("all fires are out");
    });
}
