/*
 * Plays the questions that stop a race, and the shape puzzles. For each question the right choice
 * is worked out from the pictures and numbers on the board; a wrong one is tapped first and must
 * change nothing, then the right one must bring praise and completion, in that order and once. The
 * puzzle test drags pieces onto wrong and right outlines until the next puzzle appears.
 */
using Brightnook.Games.TotRacer;

namespace Brightnook.Tests.TotRacer;

public sealed class QuestionTests
{
    /// <summary>The answers are worked out from what the board shows, as a child would.</summary>
    [Theory]
    [InlineData(5, "EN", 1, 5, 4, 4)]
    [InlineData(6, "DE", 6, 7, 5, 6)]
    [InlineData(16, "FR", 8, 10, 7, 7)]
    public void Each_question_has_one_right_answer_and_ends_only_on_it(
        int level, string language, int fewest, int most, int shortest, int longest) =>
        Racing.OnLevel(level, language).Scene(() => Games.Controls.Ui.Scene(new QuestionChecker()), child =>
        {
            // Both handlers write into one list, so it keeps the order of the events as well as
            // their number.
            var events = new List<string>();
            CarGameEvents.OnPromptPraisePhrase.Add(() => events.Add("praise"));
            CarGameEvents.OnCompleteQuestion.Add(() => events.Add("complete"));
            for (var round = 0; round < 30; round++)
            {
                // Thirty rounds go through the five questions six times, as their content varies.
                var number = 1 + round % 5;
                var question = Assets.Template(TotRacerFamily.Question(number)).Instantiate(child.World.Scene!.Root["Canvas"]);
                child.Wait(0.6f);
                var choices = child.Sees("Choices/*");
                // Fails when no choice or more than one fits, so a question cannot be ambiguous.
                var right = Assert.Single(choices, RightAnswer(number).Invoke);

                child.Tap(choices.First(choice => choice != right));
                child.Wait(2);
                Assert.Empty(events);
                if (round < 5)
                    child.Snapshot($"question {number}");
                child.Tap(right);
                // The second tap on the solved question must not raise the events again.
                child.Tap(right);
                child.WaitUntil("it is solved", () => events.Count > 0);
                child.Wait(2);
                Assert.Equal(["praise", "complete"], events);
                // The handlers stay registered for the next round, which has to start from an
                // empty list.
                events.Clear();
                question.Destroy();
            }

            Func<Node, bool> RightAnswer(int number)
            {
                var row = child.Sees("Row/*");
                if (number >= 4)
                    Assert.InRange(row.Count, shortest, longest);
                if (number == 1)
                    Assert.InRange(child.Sees("Things/*").Count, fewest, most);
                // Question 2 drops the last two characters of the sprite's name to get its colour.
                // In question 5 the last slot is the one to fill: A B A ? repeats in twos and
                // takes the picture two slots back, B, while A B C ? repeats in threes and takes
                // A.
                return number switch
                {
                    1 => Reading(child.Sees("Things/*").Count),
                    2 => choice => MiniGame2Control.checkColor(Shown(choice)[..^2]) == child.Find("Swatch").Get<Image>().Color,
                    3 => Reading(Result(child.Reads("Board/Question").Split(' '))),
                    4 => Showing($"{MissingDigit(row)}"),
                    _ => Showing(Shown(row[^(Shown(row[0]) == Shown(row[2]) ? 3 : 4)])),
                };
            }
        });

    [Fact]
    public void A_puzzle_piece_fits_only_its_own_shadow_and_the_last_one_ends_the_puzzle() =>
        Play.Scene(TotRacerFamily.ShapePuzzle, child =>
        {
            child.WaitUntilStill(child.WaitFor("Pieces/*"));
            var pieces = child.Sees("Pieces/*");
            child.Drag(pieces[0], to: $"Outlines/{pieces[1].Name}");
            // The finger goes down beside the piece and only then passes over it, so nothing may
            // be picked up.
            child.Drag([Spot.OnStage(-1750, -600), pieces[0], $"Outlines/{pieces[0].Name}"]);
            Assert.Equal(pieces, child.Sees("Pieces/*"));

            foreach (var piece in pieces)
                child.Drag(piece, to: $"Outlines/{piece.Name}");
            Assert.Empty(child.Sees("Pieces/*"));
            child.Snapshot("solved");
            child.WaitFor("Praise/*");
            Assert.All(child.Sees("Outlines/*"), outline => Assert.True(outline.Get<SpriteRenderer>().Enabled));
            // A first piece that was not among the old ones shows that a new puzzle has come.
            child.WaitUntil("the next puzzle", () => child.Sees("Pieces/*") is [var first, ..] && !pieces.Contains(first));
        });

    private static string Shown(Node slot) => slot.Get<Image>().Sprite!.Name;
    private static Func<Node, bool> Showing(string picture) => choice => Shown(choice) == picture;
    private static Func<Node, bool> Reading(int number) => choice => choice[0].Get<Text>().Value == $"{number}";
    /// <summary>
    /// Joins the sign to the second number: "7 - 3" becomes 7 + (-3) = 4.
    /// </summary>
    private static int Result(string[] sum) => int.Parse(sum[0]) + int.Parse(sum[1] + sum[2]);

    private static int MissingDigit(IReadOnlyList<Node> row)
    {
        // The blank is the slot whose digit is hidden. Digits rise by one per slot, so with 5 in
        // slot 1 a blank in slot 0 is 5 + 0 - 1 = 4.
        var (blank, known) = (row.Single(slot => !slot[0].Active), row.First(slot => slot[0].Active));
        return int.Parse(Shown(known[0])) + blank.SiblingIndex - known.SiblingIndex;
    }
}
