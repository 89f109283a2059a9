using Brightnook.Games.LionGame;

namespace Brightnook.Tests.LionGame;

/// <summary>What each small game may ask at the lowest and the highest lion level.</summary>
internal static class LionBoards
{
    public static void AssertSizedFor(int level, LionSmallGame game)
    {
        switch (game)
        {
            case WComNextControl sentence:
                Assert.InRange(sentence.answer, 1, level == 1 ? 5 : 20);
                Assert.True(sentence.operator_choose == 0
                    ? sentence.number_1 >= 1 && sentence.number_2 >= 1 && sentence.number_1 + sentence.number_2 == sentence.answer
                    : level > 1 && sentence.number_1 > sentence.number_2 && sentence.number_1 - sentence.number_2 == sentence.answer);
                var cards = sentence.choices.Children.Select(card => int.Parse(card["Picture"].Get<Image>().Sprite!.Name)).ToList();
                Assert.Single(cards, number => number == sentence.answer);
                Assert.Equal(cards.Distinct(), cards);
                break;
            case WComNextItem row:
                Assert.Equal(level == 1 ? 5 : 9, row.objects.Children.Count(place => place.Active));
                if (row.gameMode == 0)
                {
                    Assert.Equal(level == 1 ? 2 : 3, row.question.Distinct().Count());
                    break;
                }
                if (level == 5)
                    Assert.Equal(Enumerable.Range(1, 9), row.question);
                var wrong = row.choices.Children.Select(card => int.Parse(card["Picture"].Get<Image>().Sprite!.Name)).Except(row.answers);
                Assert.All(wrong, number => Assert.InRange(number, 1, 8 - row.answers.Count));
                break;
            case SidesShapesControl shapes:
                Assert.Equal(level == 1 ? 2 : 4, shapes.ShownSides.Count);
                Assert.Equal(shapes.ShownSides.Distinct(), shapes.ShownSides);
                Assert.All(shapes.ShownSides, sides => Assert.InRange(sides, 3, level == 1 ? 5 : shapes.gameMode == 1 ? 9 : 10));
                Assert.Equal(shapes.randomQuestion, shapes.ShownSides[shapes.randomCorrectIndex]);
                break;
            case PopBallonControl bubbles when bubbles.gameMode == 2:
                Assert.Equal(level == 1 ? 2 : 6, bubbles.randomQuesPos.Distinct().Count());
                Assert.Equal(bubbles.randomMostLeast == "most" ? bubbles.randomQuesPos.Max() : bubbles.randomQuesPos.Min(), bubbles.selectedNumber);
                break;
            case PopBallonControl bubbles:
                Assert.Equal(level == 1 ? 30 : 50, bubbles.randomQuesPos.Count);
                Assert.Equal(bubbles.totalAnswer, bubbles.randomQuesPos.Count(number => number == bubbles.selectedNumber));
                Assert.All(bubbles.randomQuesPos, number => Assert.InRange(number, 1, level == 1 ? 5 : bubbles.gameMode == 0 ? 9 : 20));
                break;
            case JoinDotsGame1 dots:
                Assert.Equal(level == 1 ? 6 : 19, dots.Puzzle!.Node["Dots"].ChildCount);
                break;
            case TraceNumber1 tracing:
                Assert.InRange(tracing.numSelected + 1, 1, level + 5);
                break;
        }
    }
}
