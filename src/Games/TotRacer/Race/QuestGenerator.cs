/*
 * Loads two randomly drawn questions at the start and keeps them as hidden children. questionCount
 * is the index of the current one: the answer event shows it, and the completion event hides it
 * and moves on.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Draws a level's questions, keeps them hidden below its node, and shows the next at each beacon.</summary>
public sealed class QuestGenerator : RaceListener
{
    public const int Slots = 2;

    private readonly List<Handle> gameObjAssetList = [];
    private int questionCount;

    private Node? Current => questionCount < Node.ChildCount ? Node[questionCount] : null;

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnAnswerQuestion, DisplayQuestion);
        Listen(CarGameEvents.OnCompleteQuestion, CompleteQuestion);
    }

    protected override void Start()
    {
        Log.Write($"Current Level: {VehicleKind.Car.Level}");
        for (var slot = 0; slot < Slots; slot++)
            SpawnQuestion();
    }

    private void SpawnQuestion()
    {
        // Range leaves out its upper end, so five questions give 1 to 5; both slots may draw the
        // same one.
        var load = Assets.Load<Template>(TotRacerFamily.Question(1 + Dice.Range(0, QuestionTemplates.All.Count)));
        gameObjAssetList.Add(load);
        Node.Add(load.Result.Instantiate().Hidden());
    }

    private void DisplayQuestion() => Current?.Active = true;

    private void CompleteQuestion()
    {
        // Must come before the increment, which moves Current to the next question.
        Current?.Active = false;
        if (++questionCount == Slots)
            clearCache();
    }

    private void clearCache() => gameObjAssetList.ForEach(load => load.Release());
}
