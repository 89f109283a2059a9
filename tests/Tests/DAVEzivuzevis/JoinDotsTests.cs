/*
 * Tests joining dots by letter, from the game as a child plays it down to the single picture. The
 * first test shows that three pictures in a row earn a star and that leaving throws away the
 * pictures joined so far. The last one builds each picture without the game around it, so a fault
 * in its outline or letters shows up under the picture's own number.
 */
using Brightnook.Games.DAVEzivuzevis;
using Brightnook.Tests.Kit;

namespace Brightnook.Tests.DAVEzivuzevis;

public class JoinDotsTests
{
    [Fact]
    public void Three_pictures_joined_in_letter_order_earn_a_star_and_going_back_starts_the_count_again() =>
        Play.FromMenu("LetterAdventures", "JoinDots", child =>
        {
            child.WaitToHear("Join the dots!");
            // Two pictures are joined before leaving and three after coming back, which makes five
            // rounds for one star.
            for (var picture = 1; picture <= 5; picture++)
            {
                // This would fail in the fourth round if the count survived going back, since the
                // third picture would then have earned the star.
                Assert.Equal(0, child.SavedProfile.giftProgress);
                var dots = child.WaitFor("Dots").Children;
                Assert.Equal(DAVEzivuzevisFamily.Letters.Take(dots.Count()), dots.Select(dot => dot.Name));
                // Even pictures are joined in one slide and odd ones by taps, so the three that
                // earn the star mix both ways.
                if (picture % 2 == 0)
                    child.Drag(dots.Select(dot => dot.WorldPosition));
                else
                    dots.ToList().ForEach(dot => child.Tap(dot));
                child.Snapshot($"picture {picture} is joined");
                child.WaitUntilGone("Dots");
                if (picture == 2)
                {
                    child.GoBack();
                    child.OpenGame("JoinDots");
                }
            }
            Assert.Contains("A. B. C. D. E. F. G. H.", child.Said);
            child.WaitForReward();
            Assert.Equal(1, child.SavedProfile.giftProgress);
            child.GoBack();
            Assert.True(child.IsIn(DAVEzivuzevisFamily.Lobby));
        });

    [Fact]
    public void Only_the_next_letter_joins_and_the_hand_points_it_out() => Play.Scene(DAVEzivuzevisFamily.Dots, child =>
        child.OnlyTheNextJoins("A", "B", later: "C", afterFirst: () => Assert.True(child.Heard("A."))));

    [Fact]
    public void Every_picture_has_eight_to_twenty_six_letters_on_its_outline_and_can_be_joined_by_a_finger() =>
        Play.Scene(() => Games.Controls.Ui.Scene(new Empty(), new Node("Easel")), child =>
        {
            // The counts are gathered over all pictures, because the smallest and the largest are
            // only known after the last one.
            var counts = new List<int>();
            for (var number = 1; number <= DotPicture.ForLetters.Count; number++)
            {
                var puzzle = Assets.Template(ABCJoinDotsGame.PictureKey(number)).Instantiate(child.Find("Easel"));
                var line = puzzle.Get<Line>();
                var completed = false;
                // The handler is attached before the drag, as the line may complete while the
                // finger is still moving.
                line.Completed += () => completed = true;
                var dots = puzzle["Dots"].Children;
                counts.Add(dots.Count());
                Assert.Equal(DAVEzivuzevisFamily.Letters.Take(dots.Count()), dots.Select(dot => dot.Name));
                child.Drag(dots.Select(dot => dot.WorldPosition));
                Assert.True(completed, $"picture {number} is completed");
                // The finished picture is removed and a tick passes before the next is built, so
                // the next drag has only its own dots on the easel.
                puzzle.Destroy();
                child.Tick();
            }
            // Both ends must be reached exactly: some picture has eight dots and another uses the
            // whole alphabet.
            Assert.Equal(8, counts.Min());
            Assert.Equal(26, counts.Max());
        });

    private sealed class Empty : GameControl;
}
