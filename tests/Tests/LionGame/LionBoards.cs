/*
 * Checks that the board a small game has just dealt suits the lion's level. AssertSizedFor picks
 * its checks by the type of the game, and for some types by gameMode too, and reads the limits
 * from tables with one entry per level. It only reads the game's state, so it has to run once the
 * board is dealt and before an answer changes it. The two helpers below it measure what is drawn
 * instead of what is asked.
 */
using Brightnook.Games.LionGame;

namespace Brightnook.Tests.LionGame;

/// <summary>What each small game may ask at each lion level.</summary>
internal static class LionBoards
{
    /// <summary>
    /// Like the tables after it, this holds levels one to five in order, so level three allows sums
    /// up to 15.
    /// </summary>
    private static readonly int[] LargestSum = [5, 10, 15, 20, 20];
    private static readonly int[] LargestTakenFrom = [0, 5, 10, 15, 20];
    private static readonly int[] RowLength = [5, 6, 7, 8, 9];
    private static readonly int[] PatternItems = [2, 2, 3, 3, 3];
    private static readonly int[] MostGaps = [1, 2, 2, 3, 3];
    private static readonly int[] ShapeCount = [2, 3, 3, 4, 4];
    private static readonly int[] MostSides = [5, 5, 10, 10, 10];
    private static readonly int[] RisingBubbles = [30, 35, 40, 45, 50];
    private static readonly int[] LargestSet = [5, 6, 7, 8, 9];
    private static readonly int[] LargestNumber = [5, 10, 10, 15, 20];
    private static readonly int[] Dots = [6, 10, 12, 14, 19];

    public static void AssertSizedFor(int level, LionSmallGame game)
    {
        // Levels count from one and the tables from zero; a level outside 1 to 5 throws at the
        // first lookup.
        var at = level - 1;
        switch (game)
        {
            case WComNextControl sentence:
                if (sentence.operator_choose == 0)
                {
                    Assert.InRange(sentence.number_1, 1, LargestSum[at]);
                    Assert.InRange(sentence.number_2, 1, LargestSum[at]);
                    Assert.InRange(sentence.answer, 2, LargestSum[at]);
                    Assert.Equal(sentence.number_1 + sentence.number_2, sentence.answer);
                }
                else
                {
                    // The limit at level one is 0, and no number lies between 2 and 0, so a
                    // subtraction dealt at that level fails here.
                    Assert.InRange(sentence.number_1, 2, LargestTakenFrom[at]);
                    Assert.InRange(sentence.answer, 1, LargestTakenFrom[at]);
                    Assert.Equal(sentence.number_1 - sentence.number_2, sentence.answer);
                }
                // A card carries its number only as the name of its sprite, so the name is parsed.
                // Exactly one card may show the answer, and no two cards may be alike.
                var cards = sentence.choices.Children.Select(card => int.Parse(card["Picture"].Get<Image>().Sprite!.Name)).ToList();
                Assert.Single(cards, number => number == sentence.answer);
                Assert.Equal(cards.Distinct(), cards);
                break;
            case WComNextItem row:
                Assert.Equal(RowLength[at], row.objects.Children.Count(place => place.Active));
                // Mode 0 is a repeating pattern, where only the number of different items matters.
                // The other rows are runs of numbers and go on to the checks below.
                if (row.gameMode == 0)
                {
                    Assert.Equal(PatternItems[at], row.question.Distinct().Count());
                    break;
                }
                Assert.InRange(row.answers.Count, 1, MostGaps[at]);
                Assert.Equal(Enumerable.Range(row.question[0], RowLength[at]), row.question);
                // Bounding the last number bounds the first as well: a run of five ending between
                // 5 and 9 starts between 1 and 5, and the run of nine at level five can only be 1
                // to 9.
                Assert.InRange(row.question[^1], RowLength[at], 9);
                // Except drops the right answers and leaves the wrong cards, whose upper limit
                // falls as gaps are added: 7 with one gap, 5 with three.
                var wrong = row.choices.Children.Select(card => int.Parse(card["Picture"].Get<Image>().Sprite!.Name)).Except(row.answers);
                Assert.All(wrong, number => Assert.InRange(number, 1, 8 - row.answers.Count));
                break;
            case SidesShapesControl shapes:
                Assert.Equal(ShapeCount[at], shapes.ShownSides.Count);
                Assert.Equal(shapes.ShownSides.Distinct(), shapes.ShownSides);
                // Mode 1 stops at nine sides, which lowers the limit of 10 from level three on and
                // leaves the 5 of levels one and two as it is.
                Assert.All(shapes.ShownSides, sides => Assert.InRange(sides, 3, Math.Min(MostSides[at], shapes.gameMode == 1 ? 9 : 10)));
                Assert.Equal(shapes.randomQuestion, shapes.ShownSides[shapes.randomCorrectIndex]);
                AssertBoardFits(shapes);
                break;
            // This guarded case has to stand before the plain one, which would otherwise take mode
            // 2 and measure it as a round of rising bubbles.
            case PopBallonControl bubbles when bubbles.gameMode == 2:
                // Level one compares two different numbers and level five compares six.
                Assert.Equal(level + 1, bubbles.randomQuesPos.Distinct().Count());
                Assert.All(bubbles.randomQuesPos, number => Assert.InRange(number, 1, LargestSet[at]));
                Assert.Equal(bubbles.randomMostLeast == "most" ? bubbles.randomQuesPos.Max() : bubbles.randomQuesPos.Min(), bubbles.selectedNumber);
                break;
            case PopBallonControl bubbles:
                Assert.Equal(RisingBubbles[at], bubbles.randomQuesPos.Count);
                // The total that the game expects must match the bubbles it dealt, or the round
                // could not be finished by popping the right ones.
                Assert.Equal(bubbles.totalAnswer, bubbles.randomQuesPos.Count(number => number == bubbles.selectedNumber));
                Assert.All(bubbles.randomQuesPos, number => Assert.InRange(number, 1, bubbles.gameMode == 0 ? LargestSet[at] : LargestNumber[at]));
                break;
            case JoinDotsGame1 dots:
                Assert.Equal(Dots[at], dots.Puzzle!.Node["Dots"].ChildCount);
                AssertDotsWellInside(dots);
                break;
            case TraceNumber1 tracing:
                // numSelected counts from zero, so level one may ask for 1 to 6 and level five for
                // 1 to 10.
                Assert.InRange(tracing.numSelected + 1, 1, level + 5);
                break;
        }
    }

    /// <summary>The board holds its shapes and their names inside its frame, and is no wider than they need: no empty ends.</summary>
    private static void AssertBoardFits(SidesShapesControl shapes)
    {
        var board = shapes.board.Get<Image>().WorldBounds;
        var shown = shapes.objects.Children.Where(place => place.Active)
            .SelectMany(place => new[] { place["Shape"].Get<Image>().WorldBounds, place["Name"].Get<Text>().WorldBounds }).ToList();
        var (left, right) = (shown.Min(part => part.Left), shown.Max(part => part.Right));
        // Each end may take 2 to 15 per cent of the board's width. The lower bound catches a part
        // that sticks out, since its end would be negative. Each shape adds two entries to the
        // list, hence the halved count in the message.
        foreach (var end in new[] { left - board.Left, board.Right - right })
            Assert.True(end / board.Width is >= 0.02f and <= 0.15f, $"{shown.Count / 2} shapes from {left} to {right} on a board of {board}");
    }

    /// <summary>Every dot, with its ring, keeps well clear of the card's wooden edge.</summary>
    private static void AssertDotsWellInside(JoinDotsGame1 dots)
    {
        var paper = dots.Node["Paper"].Get<Image>().WorldBounds;
        // The same distance, 8 per cent of the paper's height, comes off all four sides.
        var inside = paper.Inflated(-paper.Height * 0.08f);
        Assert.All(dots.Puzzle!.Node["Dots"].Children, dot =>
        {
            var ring = dot.Get<Image>().WorldBounds;
            Assert.True(inside.Contains(ring.Min) && inside.Contains(ring.Max), $"dot {dot.Name} at {ring} is near the card's edge {inside}");
        });
    }
}
