namespace Brightnook.Tests.Kit;

/// <summary>How the kit's join-the-dots game answers a finger, whatever its dots are called.</summary>
internal static class DotsPlay
{
    /// <summary>
    /// A tap on a later dot draws nothing; a drag from the first draws to the finger and keeps only that dot when let go. Then,
    /// with <paramref name="afterFirst"/> checked, the hand waits its turn, points at the next dot, and goes when that is tapped.
    /// </summary>
    public static void OnlyTheNextJoins(this Child child, string first, string next, string later, Action? afterFirst = null)
    {
        var line = child.Find<LineRenderer>().Points;
        child.Tap($"Dots/{later}");
        Assert.Empty(line);

        child.Press($"Dots/{first}");
        child.MoveTo(Spot.OnStage(0, 0));
        Assert.Equal(2, line.Count);
        child.Release();
        Assert.Single(line);
        afterFirst?.Invoke();

        Assert.False(child.TryWaitUntil(() => child.CanSee("Hint"), seconds: 4));
        Assert.InRange(Vec2.Distance(child.WaitFor("Hint", seconds: 1.5f).WorldPosition, child.Find($"Dots/{next}").WorldPosition), 0, 0.01f);
        child.Tap($"Dots/{next}");
        Assert.False(child.CanSee("Hint"));
    }
}
