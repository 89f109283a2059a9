namespace Brightnook.Games.Kit;

/// <summary>
/// The one door to the reward: asks the bar for a star, and lets a game wait until the bar has had its turn. No game calls the bar
/// or reads its lock itself; a test holds that.
/// </summary>
public static class RewardWait
{
    private const float StepSeconds = 1f / 30;

    /// <summary>The wait is over after this many steps during which the bar was idle: about 1.7 s.</summary>
    private const int IdleSteps = 51;

    /// <summary>Whether the bar is showing a star or a present, during which a game holds still.</summary>
    public static bool IsBarBusy => RewardControl.SceneLock;

    /// <summary>Counts a win; true, and back to 0, on every <paramref name="every"/>th.</summary>
    public static bool IsStarDue(ref int wins, int every = 3) => (wins = (wins + 1) % every) == 0;

    /// <summary>For a routine: <c>yield return RewardWait.Star();</c> gives the star and goes on afterwards.</summary>
    public static Wait Star() => Wait.For(Steps(giveStar: true, after: 0, then: null));

    /// <summary>For a routine: only the wait.</summary>
    public static Wait UntilIdle() => Wait.For(Steps(giveStar: false, after: 0, then: null));

    /// <summary>Gives the star, <paramref name="after"/> seconds from now, and calls back when the game may go on.</summary>
    public static Routine GiveStar(this Component game, Action? then = null, float after = 0) =>
        game.StartRoutine(Steps(giveStar: true, after, then));

    private static IEnumerable<Wait> Steps(bool giveStar, float after, Action? then)
    {
        if (after > 0)
            yield return Wait.Seconds(after);
        if (giveStar)
            CentralControl.Instance.Reward.getReward();
        for (var idle = 0; IsBarBusy || ++idle < IdleSteps;)
            yield return Wait.Seconds(StepSeconds);
        then?.Invoke();
    }
}
