/*
 * Drives whole races in the car game and checks the rules behind them. The child holds the right
 * half of the screen to go forward and the left half to go back, collects toys, answers questions
 * at the checkpoints and finds the finish open or shut by the number of toys. Some tests start
 * from the menu, others on a given level with the race scene opened directly. The last two need no
 * scene: they check the star thresholds and the designed courses as plain values.
 */
using Brightnook.Games.Main;
using Brightnook.Games.TotRacer;

namespace Brightnook.Tests.TotRacer;

public sealed class RaceTests
{
    [Fact]
    public void A_new_child_gets_the_free_car_learns_to_drive_and_wins_the_first_level() => Play.FromMenu("TotRacer", child =>
    {
        // Level 2 must not react before level 1 is won.
        Assert.False(child.Find("Levels/2").Get<Button>().Interactable);
        child.Tap("Levels/1");
        child.WaitToHear("buy");
        // The spoken advice has to end before the picture is taken, and the next hint is awaited
        // after the tap.
        child.WaitUntilQuiet();
        child.Snapshot("the garage");
        child.Tap("Buy");
        child.WaitToHear("pick");
        child.Enter("Pick");

        child.WaitToHear("drive");
        child.WaitUntilQuiet();
        child.Snapshot("how to drive");
        child.Tap("HowToDrive/Yes");
        child.WaitUntilQuiet();
        child.Snapshot("what to collect");
        child.Tap("WhatToCollect/Yes");
        child.DriveToTheWin();
        // "go-back" is what the voice says at a shut finish, so a good first drive must not hear
        // it.
        Assert.False(child.Heard("go-back"));
        child.WaitFor("WinPanel/Card/Stars/3");
        child.WaitUntilQuiet();
        child.Snapshot("three stars");

        var saved = child.SavedProfile;
        // The toys collected in the race become the toys owned, as the child started with none;
        // winning a race leaves the gift progress at 0.
        Assert.Equal((child.Toys(), 3, 0), (saved.toysEarned, saved.carStarUnlock[0], saved.giftProgress));
        // The first level is done, the second open and the third still locked.
        Assert.Equal([2, 1, 0], saved.carLevelUnlock[..3]);
        // Both introductions are marked as seen, so they do not come again.
        Assert.False(saved.firstTimeEnterCarMain || saved.firstTimeEnterCarGameScene);

        child.Enter("Next");
        child.WaitUntil("the second level is on", () => child.Reads("Progress/Level/Number") == "2");
        child.GoBack();
        child.WaitFor("Levels/1/Stars/Star");
        child.Snapshot("the map");
        child.GoBack();
        child.WaitForMenu();
        // Going back must also take the loading overlay away, or it would cover the menu.
        child.WaitUntil("the overlay is gone", () => !CentralControl.Instance.IsLoadingShown);
    });

    [Theory]
    [InlineData(1, 6)]
    [InlineData(7, 12)]
    [InlineData(13, 18)]
    [InlineData(19, 24)]
    public void Holding_the_right_half_wins_level_after_level(int first, int last) =>
        Racing.OnLevel(first).Scene(TotRacerFamily.Race, child =>
        {
            // Only the first level of each row is opened directly; the rest are reached through
            // Next, so what one race leaves behind meets the following one.
            for (var level = first; level <= last; level++)
            {
                child.WaitFor("Cars/*/Body");
                child.DriveToTheWin();
                Assert.Equal((LevelRecord.Done, 3), (LevelRecord.Status(level), LevelRecord.Stars(level)));
                // Each course has two questions, and both must have been answered on the way.
                Assert.Equal(2, child.Sees("CheckPoint/Solved").Count);
                // Level 24 is the last and offers no way on.
                Assert.Equal(level < 24, child.CanSee("Next"));
                if (level < last)
                    child.Enter("Next");
            }
        });

    [Fact]
    public void A_timid_driver_finds_the_finish_shut_goes_back_for_toys_and_earns_one_star() =>
        Racing.OnLevel(12).Scene(TotRacerFamily.Race, child =>
        {
            child.WaitFor("Cars/*/Body");
            var gate = child.Find("FinishGate");
            // The low top speed makes the driver miss toys, so the gate is still there when the
            // car runs into it.
            child.Drive(Racing.RightHalf, "at the gate", () => gate.Active && child.Car().Touching.Count > 0, topSpeed: 11);
            child.WaitToHear("go-back");
            child.Snapshot("the finish is shut");

            // Nine tenths of the level's difficulty in toys is enough to open the gate, which the
            // check below confirms.
            child.Drive(Racing.LeftHalf, "rich enough", () => child.Toys() >= 0.9f * Course.Difficulty(12), topSpeed: 6);
            child.Snapshot("under a bridge");
            Assert.False(gate.Active);
            child.Drive(Racing.RightHalf, "past the finish", () => child.SavedProfile.toysEarned > 0, topSpeed: 11);
            // Just enough toys to finish earn the lowest award.
            Assert.Equal(1, LevelRecord.Stars(12));
        });

    [Theory]
    [InlineData(5)]
    [InlineData(24)]
    public void The_whole_road_can_be_driven_backwards_and_every_toy_under_a_bridge_be_had(int level) =>
        Racing.OnLevel(level).Scene(TotRacerFamily.Race, child =>
        {
            var car = child.WaitFor("Cars/*/Body");
            var laid = child.Find("Points").ChildCount;
            // Turns round 70 units before the finish, because crossing it would end the race.
            child.Drive(Racing.RightHalf, "near the finish", () => car.X > Course.FinishX - 70);
            child.Drive(Racing.LeftHalf, "back at the start", () => car.X < 0);
            // The drive there and back must collect at least 92 percent of the toys laid.
            Assert.InRange(child.Toys(), 0.92f * laid, laid);
        });

    [Fact]
    public void A_pause_holds_the_car_in_mid_boost_and_a_question_outlasts_a_pause() =>
        Racing.OnLevel(3).Scene(TotRacerFamily.Race, child =>
        {
            var car = child.WaitFor("Cars/*/Body");
            // The pause has to fall while the speed pad's push lasts, so the speed is awaited, not
            // a place.
            child.Drive(Racing.RightHalf, "boosted", () => child.Car().Velocity.X > 45);
            child.Tap("Pause");
            AssertStands();
            child.Snapshot("paused");
            child.Tap("Continue");
            // The speed must survive the pause: above 45 before it, still above 30 right after.
            Assert.True(child.Car().Velocity.X > 30);

            child.Press(Racing.RightHalf);
            child.WaitFor("Questions/*/Board");
            child.Release();
            // The question already holds the time. Opening and closing the pause menu on top must
            // not set the car free; only the answer does.
            child.Tap("Pause");
            child.Tap("Continue");
            AssertStands();
            Assert.True(GameTime.isPaused);
            child.AnswerByTrying();
            Assert.False(GameTime.isPaused);

            // Holds the pedal for a second and expects exactly the same position, without
            // tolerance.
            void AssertStands()
            {
                var place = car.Position;
                child.Hold(Racing.RightHalf, seconds: 1);
                Assert.Equal(place, car.Position);
            }
        });

    [Fact]
    public void Nothing_traps_the_car_not_mud_nor_a_dead_speed_pad_nor_its_roof_nor_a_third_question() =>
        Racing.OnLevel(0).Scene(TotRacerFamily.Race, child =>
        {
            var car = child.WaitFor("Cars/*/Body");
            var level = child.Find("Level_00(Clone)");
            foreach (var pad in (Func<Vec2, Node>[])[TrackPieces.SlowPad, TrackPieces.SpeedPad])
            {
                // The pad is laid 5 units ahead of wherever the car stands now, so each one is met
                // from rest.
                var standingOn = level.Add(pad((car.WorldPosition.X + 5, 0)));
                child.Drive(Racing.RightHalf, "off the pad", () => car.WorldPosition.X > standingOn.X + 12);
                // The car must come to a stop, or it would reach the next pad with speed left
                // over.
                child.WaitUntil("the car stands", () => child.Car().Velocity.Length < 0.5f);
            }

            // Put on its roof, the car must right itself within three seconds, without help from
            // the child.
            car.Rotation = 180;
            child.WaitUntil("the car is upright", () => MathF.Abs(car.Rotation) < 20, seconds: 3);

            child.Drive(Racing.RightHalf, "past both questions", () => car.X > Course.FinishX - 200);
            // A third beacon, more than a course has of its own, stands just before the finish and
            // must not block the win.
            level.Add(TrackPieces.Beacon((Course.FinishX - 30, 0)));
            child.DriveToTheWin();
        });

    /// <summary>
    /// Of 300 toys, 210 are 70 percent and give three stars, 150 are half and give two; one toy
    /// fewer costs a star each time.
    /// </summary>
    [Theory]
    [InlineData(210, 3)]
    [InlineData(209, 2)]
    [InlineData(150, 2)]
    [InlineData(149, 1)]
    public void Stars_go_by_the_share_of_the_toys(int collected, int stars) =>
        Assert.Equal(stars, CarSceneControl.StarsFor(collected, 300));

    [Fact]
    public void Levels_differ_from_each_other_never_from_themselves_and_keep_the_rules_of_the_race()
    {
        var courses = Enumerable.Range(0, Course.Count).Select(CourseDesigner.Design).ToList();
        // The sum of the heights serves as a fingerprint of each road.
        Assert.Distinct(courses.Select(course => course.Heights.Sum()));
        // Designing level 7 a second time must give the same heights, so a course can be rebuilt
        // from its number.
        Assert.Equal(courses[7].Heights, CourseDesigner.Design(7).Heights);
        Assert.All(courses, (course, level) =>
        {
            Assert.Equal(2, course.Features.Count(feature => feature.Kind == FeatureKind.Question));
            // The toys laid are 2.1 to 2.3 times nine tenths of the difficulty: for a difficulty
            // of 100, between 189 and 207.
            Assert.InRange(course.Toys.Sum(run => run.Length) / (0.9 * Course.Difficulty(level)), 2.1, 2.3);
            // The road must be back at height 0 where the finish stands.
            Assert.Equal(0, course.HeightAt(Course.FinishX), tolerance: 0.01f);
        });
    }
}
