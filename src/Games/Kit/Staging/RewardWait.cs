namespace Brightnook.Games.Kit;

/// <summary>Asks the reward bar for a star, and lets a game wait until the bar has had its turn.</summary>
public static class RewardWait
{
    private const float StepSeconds = 1f / 30;

    /// <summary>The wait is over after this many steps during which the bar was idle: about 1.7 s.</summary>
    private const int IdleSteps = 51;

    /// <summary>Counts a win; true, and back to 0, on every <paramref name="every"/>th.</summary>
    public static bool IsStarDue(ref int wins, int every = 3) => (wins = (wins + 1) % every) == 0;

    /// <summary>For a routine: <c>yield return RewardWait.Star();</c> gives the star and goes on afterwards.</summary>
    public static Wait Star() => Wait.For(Steps(giveStar: true, then: null));

    /// <summary>For a routine: only the wait.</summary>
    public static Wait UntilIdle() => Wait.For(Steps(giveStar: false, then: null));

    /// <summary>Gives the star now, and calls back when the game may go on.</summary>
    public static Routine GiveStar(this Component game, Action? then = null) => game.StartRoutine(Steps(giveStar: true, then));

    private static IEnumerable<Wait> Steps(bool giveStar, Action? then)
    {
        if (giveStar)
            CentralControl.Instance.Reward.getReward();
        for (var idle = 0; RewardControl.SceneLock || ++idle < IdleSteps;)
            yield return Wait.Seconds(StepSeconds);
        then?.Invoke();
    }
}
