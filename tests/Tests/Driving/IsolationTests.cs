/*
 * Checks that one simulated run can't influence the next except through what was saved. The tests
 * cover static fields under Isolated.Run, a tablet restarted between two visits to the menu, and
 * the release of a world's memory after play.
 */
using System.Runtime.CompilerServices;
using Brightnook.Games.Counting;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Driving;

public class IsolationTests
{
    [Fact]
    public void A_run_starts_from_the_state_of_a_new_world_and_shares_its_captured_variables()
    {
        // The list is captured from outside and collects from both runs, whereas the static field
        // set to 7 in the first run must read 0 again in the second.
        var seen = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            Isolated.Run(() =>
            {
                using var world = new World();
                seen.Add(TraceMain.selectedNumber);
                TraceMain.selectedNumber = 7;
                seen.Add(TraceMain.selectedNumber);
            });
        }

        Assert.Equal([0, 7, 0, 7], seen);
    }

    [Fact]
    public void A_restart_sees_what_was_saved_and_nothing_else()
    {
        var tablet = Play.With(language: "DE", profile: player => player.giftProgress = 3);
        // The name is changed in memory without a save, so the next visit must show the default
        // name beside the stored gift progress and language.
        tablet.Menu(_ => GameUserManager.Player.playerName = "Unsaved");
        tablet.Menu(_ =>
        {
            var player = GameUserManager.Player;
            Assert.Equal((3, PlayerProfile.DefaultName, "DE"), (player.giftProgress, player.playerName, Language.Current.Code));
        });
    }

    [Fact]
    public void A_playthrough_leaves_nothing_in_memory()
    {
        var world = PlayAndLetGo();
        // One collection may not be enough, as objects with finalizers are freed only by a later
        // one. The loop ends as soon as the world is gone.
        for (var i = 0; i < 100 && world.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(world.IsAlive, "Something that outlives the run still holds its world.");
    }

    /// <summary>
    /// Kept out of line so that no local or temporary that refers to the world stays alive in the
    /// caller's frame during the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLetGo()
    {
        // Tracking resurrection keeps the reference alive until the object is really reclaimed,
        // not merely queued for its finalizer.
        var world = new WeakReference(null, trackResurrection: true);
        Play.Menu(child =>
        {
            child.Wait(2);
            world.Target = child.World;
        });
        return world;
    }
}
