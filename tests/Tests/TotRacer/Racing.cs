using Brightnook.Games.TotRacer;

namespace Brightnook.Tests.TotRacer;

/// <summary>How a child drives: with one finger on either half of the screen.</summary>
internal static class Racing
{
    public static readonly Spot RightHalf = Spot.OnStage(1740, -300), LeftHalf = Spot.OnStage(-1740, -300);

    /// <summary>A child who has seen the tutorial, at the start of a level.</summary>
    public static Tablet OnLevel(int level, string language = "EN") => Play.With(language, seed: level,
        profile: player => player.firstTimeEnterCarGameScene = false,
        before: () =>
        {
            VehicleKind.Car.Level = level;
            VehicleKind.Car.Choose(level % CarBuild.Models.Count);
        });

    public static Body Car(this Child child) => child.Find<CarControl>().GetSelectedCarTransform().Get<Body>();

    public static int Toys(this Child child) => int.Parse(child.Reads("Score/Count"));

    /// <summary>Holds a half of the screen until the condition holds, answering the questions on the way.</summary>
    /// <param name="topSpeed">A timid child lets go whenever the car is faster than this.</param>
    public static void Drive(this Child child, Spot half, string until, Func<bool> condition, float topSpeed = float.MaxValue)
    {
        var (car, questions) = (child.Car(), child.Find<QuestGenerator>().Node);
        var deadline = Clock.Time + 600;
        while (!condition())
        {
            Assert.True(Clock.Time < deadline, $"The car is at {car.Node.Position}, and still not {until}.");
            if (IsAsked())
                child.AnswerByTrying();
            child.Press(half);
            child.TryWaitUntil(() => condition() || IsAsked() || car.Velocity.Length > topSpeed, seconds: 20);
            child.Release();
            child.TryWaitUntil(() => condition() || IsAsked() || car.Velocity.Length < topSpeed, seconds: 20);
        }

        bool IsAsked() => questions.Children.Any(question => question.Active);
    }

    public static void DriveToTheWin(this Child child)
    {
        var panel = child.Find("WinPanel");
        child.Drive(RightHalf, "past the finish", () => panel.Active);
    }

    public static void AnswerByTrying(this Child child)
    {
        var question = child.Find<QuestGenerator>().Node.Children.Single(asked => asked.Active);
        child.WaitUntilStill(question["Board/Choices"].Children.First(choice => choice.Active));
        foreach (var choice in question["Board/Choices"].Children.Where(choice => choice.Active))
            child.Tap(choice);
        child.WaitUntil("the question is gone", () => !question.Active);
    }
}
