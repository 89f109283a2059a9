namespace Brightnook.Games.Time;

/// <summary>A clock game that asks questions, counts the answers and gives a star for every third right one.</summary>
public abstract class QuestionGame(string level) : ClockGame(level)
{
    private const float RewardDelay = 0.3f;

    public Tally correct = null!;
    public Tally wrong = null!;

    /// <summary>Input is ignored: the question or the feedback is being spoken.</summary>
    public bool lockCheck { get; protected set; } = true;

    /// <summary>The game's static count of right answers since its last star.</summary>
    protected abstract ref int CompleteCount { get; }

    public override void backHome()
    {
        CompleteCount = 0;
        base.backHome();
    }

    /// <summary>Whether only the half of the day is wrong.</summary>
    protected static bool isConfuseAMPM(ClockTime answer, ClockTime asked) => answer != asked && answer.InTheMorning == asked.InTheMorning;

    /// <summary>Cheers for a right answer, and asks for the star if one is due.</summary>
    /// <returns>Whether one is.</returns>
    protected bool Cheer(Node answer)
    {
        Sound("Kit/Sounds/right");
        SpeakFeedback(Praise);
        correct.Add();
        owl.Cheer();
        Confetti.Sparkle(answer, radius: 800);

        var isStarDue = RewardWait.IsStarDue(ref CompleteCount);
        if (isStarDue)
            this.GiveStar(after: RewardDelay);
        return isStarDue;
    }

    /// <summary>Answers a wrong answer.</summary>
    /// <returns>The wait until the try-again has been said.</returns>
    protected Routine Encourage(Node answer, bool counts = true)
    {
        Sound("Kit/Sounds/wrong");
        if (counts)
            wrong.Add();
        owl.ShakeHead();
        answer.Punch(Property.Rotation, 3);
        return SpeakFeedback(TryAgain);
    }
}
