/*
 * Covers three things around the lobby: loading a game from it, the question sounds loaded in the
 * background, and how still its doors stand. The load test calls VADMain directly and then reads
 * the analytics log. The sound tests tick a small world by hand, since the outcome of
 * QuestionSounds depends on what has arrived by a given tick. The rest test compares the poses of
 * the doors frame by frame.
 */
using System.Numerics;
using Brightnook.Games.VAD;
using Brightnook.Platform;
using Brightnook.Tests.Engine;

namespace Brightnook.Tests.VAD;

public sealed class LobbyTests
{
    [Fact]
    public void A_second_tap_on_a_game_neither_loads_it_again_nor_counts_the_visit_twice() => Play.Scene(VADFamily.Lobby, child =>
    {
        var lobby = child.Find<VADMain>();
        // The four calls follow each other without a tick between them, so the first load is still
        // under way when the others arrive, and Food has to win over Home and the way back.
        lobby.loadScene(child.Find("Buttons/Food"));
        lobby.loadScene(child.Find("Buttons/Food"));
        lobby.loadScene(child.Find("Buttons/Home"));
        lobby.backHome();
        child.WaitForScene(VADFamily.Quiz);
        // Half a second more gives a second load, had one been queued, time to show itself.
        child.Wait(0.5f);
        Assert.True(child.IsIn(VADFamily.Quiz));
        Assert.Equal(VADMain.Food, VADMain.GamePlay);

        var log = child.Device.Private.ReadText(AnalyticsLog.File)!.Split('\n');
        Assert.Single(log, line => line.Contains("level_start") && line.Contains("AnimalFoodHome_Food"));
        Assert.Single(log, line => line.Contains("screen_visit") && line.Contains("AnimalFoodHome_Food"));
        Assert.DoesNotContain(log, line => line.Contains("AnimalFoodHome_Home") || line.Contains("level_end"));
    });
}

public sealed class QuestionSoundsTests : WorldTest
{
    private sealed class Owner : Component;

    [Fact]
    public void A_sound_that_fails_to_load_is_skipped_and_those_after_it_still_load()
    {
        var owner = new Owner();
        World.Add(new Node("Quiz") { owner });
        var sounds = new QuestionSounds(owner);
        var seen = new List<(int, bool)>();
        var done = false;
        // The middle path has no sound behind it. The callback still gets its index, with false,
        // so indexes keep matching the list that was passed in.
        sounds.Load(["Kit/Sounds/pop", "VAD/Sfx/nobody_reject", "Kit/Sounds/click"], (index, loaded) => seen.Add((index, loaded)),
            () => done = true);
        // Stops as soon as loading is done, and gives up after ten ticks so that a stuck load
        // fails the test instead of hanging it.
        for (var tick = 0; tick < 10 && !done; tick++)
            Tick();

        Assert.True(done);
        Assert.Equal([(0, true), (1, false), (2, true)], seen);
        Assert.Equal(["pop", "click"], sounds.Loaded.Select(clip => clip.Name));
        Assert.Single(Faults, fault => fault.Message.Contains("nobody_reject"));
        Faults.Clear();
    }

    [Fact]
    public void A_new_question_forgets_the_sounds_still_coming_for_the_last()
    {
        var owner = new Owner();
        World.Add(new Node("Quiz") { owner });
        var sounds = new QuestionSounds(owner);
        var firstDone = false;
        sounds.Load(["Kit/Sounds/pop", "Kit/Sounds/pop"], (_, _) => { }, () => firstDone = true);
        // No tick has passed since the first call, so both pops are still pending; the new call
        // must drop them along with their completion callback.
        sounds.Load(["Kit/Sounds/click"], (_, _) => { }, () => { });
        Tick(6);

        Assert.False(firstDone);
        Assert.Equal(["click"], sounds.Loaded.Select(clip => clip.Name));
    }
}

public sealed class LobbyRestTests
{
    [Fact]
    public void Left_alone_each_door_of_the_lobby_beats_now_and_then_and_stands_still_in_most_frames() => Play.Scene(VADFamily.Lobby, child =>
    {
        child.Wait(3);
        var doors = child.Find("Buttons").Children.ToArray();
        // Takes the whole subtree, because a door counts as moving when just one node inside it
        // does, such as its arrow.
        Matrix3x2[] Poses(Node door) => [.. door.Subtree().Select(node => node.WorldMatrix)];
        var last = doors.Select(Poses).ToArray();
        // Twenty seconds of frames; the bound of two fifths below allows a door to move in eight
        // seconds' worth of them.
        var frames = 20 * Clock.TicksPerSecond;
        var beats = new int[doors.Length];
        for (var frame = 0; frame < frames; frame++)
        {
            child.Tick();
            var now = doors.Select(Poses).ToArray();
            var moved = Enumerable.Range(0, doors.Length).Where(door => !now[door].SequenceEqual(last[door])).ToArray();
            foreach (var door in moved)
                beats[door]++;
            last = now;
        }

        // Every frame in which a door moves is drawn anew where it stands: its arrow beats now and then, and rests in between.
        Assert.All(beats, count => Assert.InRange(count, 1, frames * 2 / 5));
    });
}
