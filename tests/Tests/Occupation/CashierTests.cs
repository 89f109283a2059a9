/*
 * Plays the cashier's job from the lobby to its ending: two items are dragged over the window,
 * then three pieces of money go from the hands into the drawer. The animationLock is waited out
 * between steps, since the till has to be ready for the next drag.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class CashierTests
{
    [Fact]
    public void The_cashier_scans_two_things_and_takes_one_five_and_ten() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Cashier");
        child.Dress();
        var job = child.WaitUntilFound<CashierControl>();
        child.WaitUntil("the customer has come", () => !job.animationLock);
        child.Snapshot("the checkout");

        var window = child.Find("Scene00/Window").WorldPosition;
        for (var item = 0; item < 2; item++)
        {
            child.Drag("Scene00/Item", window);
            child.WaitUntil("the till is ready", () => !job.animationLock);
        }
        Assert.Equal(2, job.Count);
        child.Snapshot("the money");

        // A piece put into another piece's place goes back to the hands.
        child.Drag("Hands/Money02", child.Find("Drawer/Money00").WorldPosition);
        Assert.Equal(0, job.Total);
        Assert.True(child.CanSee("Hands/Money02"));

        // The totals are running sums: 5, then 5 + 1 = 6, then 6 + 10 = 16.
        foreach (var (piece, total) in new[] { ("Money01", 5), ("Money00", 6), ("Money02", 16) })
        {
            child.WaitUntil("the till is ready", () => !job.animationLock);
            child.Drag($"Hands/{piece}", child.Find($"Drawer/{piece}").WorldPosition);
            Assert.Equal(total, job.Total);
        }
        child.WaitForEnding();
        child.Snapshot("paid");
    });
}
