using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.VAD;

namespace Brightnook.Workbench.Sheets;

/// <summary>The sixteen questions of a quiz mode, each reached by asking it next, as its panel has slid in.</summary>
internal abstract class VADQuestions(string name, string button) : Sheet("VAD", name)
{
    public override IEnumerable<Shot> Shots => Animal.All.Select((animal, question) => new Shot(animal.Name, VADFamily.Lobby)
    {
        Seed = question + 1,
        Then = child =>
        {
            child.Enter(button);
            var quiz = child.Find<VADControl>();
            child.WaitUntil("the quiz has begun", () => quiz.spriteList.Count > 0 && quiz.transition.IsOpen, 20);
            quiz.spriteList = [.. Assets.All<Sprite>(quiz.locations[quiz.currentType])];
            quiz.currentQA[0] = question;
            quiz.loadGame();
            child.WaitUntil("the question is asked", () => quiz.transition.IsOpen && quiz.controlPanel.IsIn, 10);
        },
    });
}

internal sealed class VADHomeQuestions() : VADQuestions("homes", "Home");

internal sealed class VADFoodQuestions() : VADQuestions("food", "Food");

/// <summary>The nineteen pictures of spot the difference, every thing that may be a difference circled on the right copy.</summary>
internal sealed class VADPictures() : Sheet("VAD", "pictures")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => SpotDiffPicture.Numbers.Select(number => new Shot(number, () =>
        Assets.Template(SpotDiffPicture.Key(number)).Instantiate().Set(picture =>
        {
            foreach (var item in picture[1].Children)
                item.Add(Ui.Picture("Found", "VAD/SpotDiff/found", size: (330, 330)));
        })));
}
