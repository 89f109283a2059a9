/*
 * Plays whole races with a simulated child, and checks the rules for places, stars and motors
 * around them. The race test picks the vehicle through the stored CurrentGame number, taps its way
 * past the win panel, and then reads the saved profile and the level. The theme and star tests
 * call static functions and need no scene. The last test swaps a car's controller for CarMovement
 * and raises events at it, each reading building on the state the event before it left.
 */
using Brightnook.Games.TotRacer;
using Brightnook.Platform;

namespace Brightnook.Tests.TotRacer;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_kind_jumps_for_toys_to_the_finish_and_only_the_car_records_its_level(int kind) =>
        Play.With(before: () => Prefs.Plain.SetInt("CurrentGame", kind)).Scene("CarRacing", child =>
        {
            // Kind 0 has three pages to answer, in this order, before its race; for the other
            // kinds the list is empty and the loop does nothing.
            foreach (var page in kind == 0 ? (string[])["HowToJump", "WhatToCollect", "Pads"] : [])
                child.Tap($"{page}/Yes");
            var (body, win) = (child.WaitFor("Player/Body"), child.Find("WinPanel"));
            while (!win.Active)
            {
                // The win ends this wait too, or the loop would hang once no high toy is left;
                // hence the second look at the panel before the tap.
                child.WaitUntil("a high toy is near, or the finish", () => win.Active || child.Sees("Points/Point").Any(IsOverhead));
                if (!win.Active)
                    child.Tap(Racing.RightHalf);
            }

            child.WaitForReward();
            Assert.InRange(child.SavedProfile.toysEarned, 20, RunnerRoad.Toys);
            Assert.Equal((1, kind == 0 ? 3 : 0), (child.SavedProfile.giftProgress, child.SavedProfile.carStarUnlock[0]));
            child.Enter("Next");
            Assert.Equal(1, VehicleKind.All[kind].Level);
            child.GoBack();
            child.WaitFor("Map/Levels/1");

            // Measured from the moving body: a toy at 7 ahead and 6.5 up calls for a jump, one at
            // 9 ahead is still too far.
            bool IsOverhead(Node toy) => toy.WorldPosition - body.WorldPosition is { X: > 6 and < 8, Y: > 6 };
        });

    [Fact]
    public void Each_runner_race_but_the_cars_is_run_in_a_place_of_its_own()
    {
        var carPlaces = Enumerable.Range(0, Course.Count).Select(Theme.Of).Append(Theme.OfRunner(VehicleKind.Car)).ToHashSet();
        var places = VehicleKind.All.Where(kind => kind != VehicleKind.Car).Select(Theme.OfRunner).ToList();
        Assert.Equal(places.Count, places.Distinct().Count());
        Assert.DoesNotContain(places, carPlaces.Contains);
    }

    /// <summary>
    /// The same 5 points are worth three stars on level 4 but only one on level 5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(3, 4, 2)]
    [InlineData(4, 5, 3)]
    [InlineData(5, 5, 1)]
    [InlineData(7, 6, 2)]
    [InlineData(9, 10, 3)]
    [InlineData(10, 10, 1)]
    [InlineData(24, 14, 2)]
    public void Stars_take_more_points_on_later_levels(int level, int points, int stars) =>
        Assert.Equal(stars, PanelControl.StarsFor(level, points));

    [Fact]
    public void A_car_with_buttons_runs_its_motors_up_to_the_limits_that_pads_widen_and_narrow() =>
        Racing.OnLevel(0).Scene(TotRacerFamily.Race, child =>
        {
            var body = child.WaitFor("Cars/*/Body");
            var (back, front) = (body.Parent![1].Get<Joint>(), body.Parent[2].Get<Joint>());
            body.Get<VehicleController>().Destroy();
            body.Add(new CarMovement { frontwheel = front, backwheel = back, speedF = 200, speedB = -200 });

            // The limit starts at 1400; the speed-up pad takes it 500 further to 1900, and the
            // slow-down pad leaves it 500 short, at 900.
            Assert.Equal(-1400, MotorAfter(CarEvents.MoveRightMethod));
            Assert.True(child.Car().Velocity.X > 1);
            Assert.Equal(-1900, MotorAfter(CarGameEvents.OnSpeedUpMethod));
            Assert.Equal(-900, MotorAfter(CarGameEvents.OnSlowDownMethod));
            Assert.Equal(700, MotorAfter(CarEvents.MoveLeftMethod));
            Assert.Equal(0, MotorAfter(CarEvents.StopPressMethod));
            Assert.False(front.UseMotor || back.UseMotor);

            float MotorAfter(Action raise)
            {
                raise();
                // The motor speed is read only after 15 ticks, which give CarMovement time to run
                // up to its limit.
                child.Tick(15);
                return front.MotorSpeed;
            }
        });
}
