using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class PilotTests
{
    [Fact]
    public void The_pilot_steers_through_the_sky_and_lands_after_a_minute() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Pilot");
        child.Dress();
        var job = child.WaitUntilFound<PilotControl>();
        child.Snapshot("the cockpit");

        // A yoke turned to the right speeds the sky up and banks the horizon by a third more; to the left it runs backwards; let go, it
        // comes back to the middle, the horizon twice as tilted on the way.
        var yoke = child.Find("Yoke").WorldPosition;
        child.Press(yoke);
        Steer(child, yoke + (4, 0));
        Assert.Equal(-30, job.Angle);
        var before = job.Scroll;
        child.Wait(1);
        Assert.InRange(job.Scroll - before, 0.055f, 0.07f);
        child.Snapshot("banking");
        Assert.Equal(-40, child.Find("Horizon").Rotation, 3);
        child.Release();
        child.Tick();
        Assert.Equal(2 * child.Find("Yoke").Rotation, child.Find("Horizon").Rotation, 3);
        child.WaitUntil("the yoke is back in the middle", () => job.Angle == 0, seconds: 1);

        child.Press(yoke);
        Steer(child, yoke - (4, 0));
        Assert.Equal(30, job.Angle);
        before = job.Scroll;
        child.Wait(0.5f);
        Assert.True(job.Scroll < before || job.Scroll > 0.9f, "the sky runs backwards");
        child.Release();

        child.WaitUntil("the plane comes down", () => job.IsLanding, seconds: 50);
        child.Wait(5);
        child.Snapshot("the runway");
        child.WaitForEnding();
    });

    /// <summary>The yoke turns with each move of the finger, the faster the farther it is from where it took hold.</summary>
    private static void Steer(Child child, Vec2 to)
    {
        for (var wiggle = 0; wiggle < 4; wiggle++)
        {
            child.MoveTo(to);
            child.MoveTo(to - (MathF.Sign(to.X) * 0.1f, 0));
        }
        child.MoveTo(to);
    }
}
