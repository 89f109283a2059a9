/*
 * Plays each letters-in-space game to its reward, and the carousel that leads into them, using
 * taps and drags on the running scenes. Most tests store a choice first and open a scene directly;
 * the first goes through the menu and lobby instead. Every round waits until the game has unlocked
 * and its star count matches, then reads the letters on the stage to decide what to touch.
 * Afterwards the saved profile, the stored choice and the buttons or ticks in sight are compared
 * with what that letter should leave behind.
 */
using Brightnook.Games.ROVAzirud;
using Brightnook.Platform;

namespace Brightnook.Tests.ROVAzirud;

/// <summary>The four letters-in-space games, played with the pointer from the lobby or the stored choice to the panel.</summary>
public class SpaceTests
{
    /// <summary>
    /// Scene names are built from the controls' own names, so the tests can compare the open scene
    /// with a game.
    /// </summary>
    private static readonly string Game1 = ROVAzirudFamily.InSpace(DazuInSpaceGame1Control.Name);
    private static readonly string Game2 = ROVAzirudFamily.InSpace(DazuInSpaceGame2Control.Name);
    private static readonly string Game3 = ROVAzirudFamily.InSpace(DazuInSpaceGame3Control.Name);
    private static readonly string Game4 = ROVAzirudFamily.InSpace(DazuInSpaceGame4Control.Name);

    /// <summary>
    /// Letters are numbered from 0, so upper_03 is D and its win must set only entry 3 of the
    /// capitals, with no small letter touched.
    /// </summary>
    [Fact]
    public void Finding_a_capital_from_the_lobby_ticks_just_it_and_the_next_letter_opens_the_maze() =>
        Play.FromMenu("LetterForest", "AtoZ", child =>
        {
            child.Tap("Tabs/1");
            child.OpenGame("upper_03");
            child.WaitForScene(Game1);
            var game = child.Find<DazuInSpaceGame1Control>();
            child.WaitToHear("capital letter that says");
            Assert.True(child.Heard("D"), "the letter's sound ends the question");

            for (var question = 0; question < DazuInSpaceGame1Control.Questions; question++)
            {
                // The star count rises with each right answer, so waiting for it keeps the loop
                // from tapping things left over from the previous question.
                WaitUntilListening(child, game, question);
                var things = game.objects.Children;
                // A wrong tap in the second question must shake the thing and put it back exactly
                // where it rested, without lighting a star.
                if (question == 1)
                {
                    var wrong = things.First(thing => Letter(thing) != "D");
                    var rest = wrong.Position;
                    child.Tap(wrong);
                    child.WaitUntil("the shake is over", () => !game.animationLock);
                    Assert.Equal(rest, wrong.Position);
                }
                // The things on offer are every third letter of the alphabet, counted from A:
                // indexes 0, 3, 6 and so on up to 24. D, index 3, is among them.
                Assert.All(things, thing => Assert.True(Letter(thing) is "A" or "D" or "G" or "J" or "M" or "P" or "S" or "V" or "Y"));
                // Single also proves that the right letter is offered exactly once.
                child.Tap(things.Single(thing => Letter(thing) == "D"));
                child.WaitUntil("the star is lit", () => game.starBar.LitCount == question + 1);
            }

            child.WaitForReward();
            child.Snapshot("the letter is won");
            var saved = child.SavedProfile;
            Assert.Equal([3], Enumerable.Range(0, 26).Where(letter => saved.upperCase[letter]));
            Assert.DoesNotContain(true, saved.lowerCase);
            Assert.Equal(1, saved.giftProgress);

            child.Tap("GameOver/Next");
            // Replay is called straight after the tap on Next, while the change of scene is under
            // way; the move to the next letter must still win.
            game.Replay();
            child.WaitForScene(Game2);
            // The next game takes its letter from this stored choice, so it has to have advanced
            // from 03 to 04.
            Assert.Equal("upper_04", Prefs.Plain.GetString(ChoiceKeys.Letter));
            child.GoBack();
            child.WaitForScene(ROVAzirudFamily.AtoZLobby);
            // Going back shows the tick for the finished letter only; opening upper_04 without
            // winning it earns none.
            Assert.True(child.CanSee("upper_03/Tick"));
            Assert.False(child.CanSee("upper_04/Tick"));
        });

    /// <summary>
    /// Letter 25 is z, the last one, so the win panel must come without a Next button while Replay
    /// still works.
    /// </summary>
    [Fact]
    public void The_ship_flies_the_drawn_roads_through_six_mazes_and_after_z_there_is_no_next_letter() =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.Letter, "lower_25")).Scene(Game2, child =>
        {
            var game = child.Find<DazuInSpaceGame2Control>();
            // Each route has six roads: in and out for the upper and lower side, and the links
            // between the two.
            var roads = game.routes.SelectMany(route => new[] { route.UpperIn, route.LowerIn, route.UpperOut, route.LowerOut, route.LinkUp, route.LinkDown });
            Assert.All(roads, road => Assert.InRange(road.Length, MazeRoute.FewestWaypoints, MazeRoute.MostWaypoints));
            // Looks at the longest step between neighbouring waypoints of each road: above 60 the
            // drawn line would have a gap, below 10 the points would be crowded.
            Assert.All(roads, road => Assert.InRange(road.Zip(road.Skip(1)).Max(pair => Vec2.Distance(pair.First, pair.Second)), 10, 60));

            for (var maze = 0; maze < DazuInSpaceGame2Control.Mazes; maze++)
            {
                child.WaitUntil("the bear has asked", () => !game.animationLock && game.starProgress == maze);
                // Every maze has several layouts of which exactly one may be active; Single fails
                // on none or two.
                var layout = game.choices[maze].Children.Single(layout => layout.Active);
                // The wrong answer is the same letter in the other case, so the game really asks
                // about the case.
                Assert.Equal(("z", "Z"), (Letter(layout["CorrectObj"]), Letter(layout["Wrong"])));
                // Before any mistake the idle hint points at the bear that asks the question;
                // after the wrong tap in the third maze it points at the answer itself.
                if (maze == 0)
                    AssertHintAt(child, child.Find("QuestionBar/Bear/Body/Head"));
                if (maze == 2)
                {
                    var rest = layout["Wrong"].Position;
                    child.Tap(layout["Wrong"]);
                    child.WaitUntil("the shake is over", () => !game.animationLock);
                    Assert.Equal(rest, layout["Wrong"].Position);
                    AssertHintAt(child, layout["CorrectObj"]);
                }
                child.Tap(layout["CorrectObj"]);
                var answer = layout["CorrectObj"].WorldPosition;
                // Arrival is measured in world units against the position of the answer noted
                // after the tap, and the loop goes on only once the ship is there.
                child.WaitUntil("the ship is at the letter", () => Vec2.Distance(game.spaceShip.Node.WorldPosition, answer) < 0.3f);
                if (maze == 0)
                    child.Snapshot("the ship has reached the letter");
            }

            child.WaitForReward();
            // Six mazes need five moves of 3600 between them, so the sky ends at -18000.
            Assert.Equal(-5 * 3600, child.Find("Background").X, 1);
            // After so long a way there must still be props in sight, which holds only if the sky
            // repeats.
            Assert.True(child.Sees("Background/Props/*").Count >= 3, "the sky has not run out");
            Assert.True(child.SavedProfile.lowerCase[25]);
            Assert.False(child.CanSee("GameOver/Next"));
            child.Enter("GameOver/Replay");
            Assert.True(child.IsIn(Game2));
        });

    /// <summary>
    /// The stars show o and O mixed, and only the small one counts for lower_14. The win leads on
    /// to letter 15 in another game.
    /// </summary>
    [Fact]
    public void Picking_every_star_with_the_small_o_in_two_sets_wins_and_leads_to_game_1() =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.Letter, "lower_14")).Scene(Game3, child =>
        {
            var game = child.Find<DazuInSpaceGame3Control>();
            // The row of stars is looked up by its total, so a row with a different number of
            // slots is not accepted by mistake.
            var row = child.WaitFor($"StarBar{game.Total}");
            Assert.Equal(game.Total, row["Slots"].ChildCount);
            var wrongTapped = false;
            while (game.starProgress < game.Total)
            {
                // A flying star must have landed too, or the next tap would come while the bar is
                // still busy.
                child.WaitUntil("a star can be picked", () => !game.animationLock && game.starBar.isStarMoveDone());
                // Read afresh in each round, because picked stars become inactive and the second
                // set replaces the first layout.
                var stars = game.starObjects.Children.Single(layout => layout.Active).Children.Where(star => star.Active).ToArray();
                Assert.All(stars, star => Assert.True(Letter(star) is "o" or "O"));
                if (!wrongTapped)
                {
                    wrongTapped = true;
                    child.Tap(stars.First(star => Letter(star) == "O"));
                    child.WaitUntil("the shake is over", () => !game.animationLock);
                }
                // Noted before the tap so that the wait can demand exactly one more star.
                var before = game.starProgress;
                child.Tap(stars.First(star => Letter(star) == "o"));
                child.WaitUntil("the star has flown", () => game.starProgress == before + 1 && game.starBar.isStarMoveDone());
            }

            child.WaitForReward();
            Assert.True(child.SavedProfile.lowerCase[14]);
            Assert.Equal(game.Total, game.starBar.LitCount);
            child.Enter("GameOver/Next");
            Assert.True(child.IsIn(Game1));
            Assert.Equal("lower_15", Prefs.Plain.GetString(ChoiceKeys.Letter));
        });

    /// <summary>
    /// The group must ask for Y or Z only, although X stands among the portholes as well.
    /// </summary>
    [Fact]
    public void Matching_cases_of_the_last_group_never_asks_for_x_and_a_wrong_drop_shows_the_cross() =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.Letter, "matching_08")).Scene(Game4, child =>
        {
            var game = child.Find<DazuInSpaceGame4Control>();
            for (var question = 0; question < DazuInSpaceGame4Control.Questions; question++)
            {
                child.WaitUntil("the bear has asked", () => !game.animationLock && game.starProgress == question);
                var slots = game.slots.Children;
                // The pair is the one letter that occurs twice when case is ignored: y, Y, X and Z
                // would give y and Y.
                var pair = slots.GroupBy(slot => Letter(slot).ToUpperInvariant()).Single(letters => letters.Count() == 2).ToArray();
                Assert.Contains(Letter(pair[0]).ToUpperInvariant(), new[] { "Y", "Z" });
                Assert.Equal(["X", "Y", "Z"], slots.Select(slot => Letter(slot).ToUpperInvariant()).Distinct().Order());
                if (question == 0)
                {
                    // The first porthole of the pair is dropped on one outside it, which must show
                    // the cross and leave the carried porthole in its place.
                    var other = slots.First(slot => !pair.Contains(slot));
                    child.Press(pair[0]);
                    // A stop in the middle of the stage lets the test see the carried picture
                    // before the drop.
                    child.MoveTo(Spot.OnStage(0, 0));
                    Assert.True(child.CanSee("Carried/Picture"), "the finger carries the porthole's picture");
                    child.Snapshot("a porthole is carried");
                    child.MoveTo(other);
                    child.Release();
                    child.WaitUntil("the cross blinks", () => other["Cross"].Get<Image>().Color.A > 0);
                    Assert.True(child.CanSee(pair[0].Name));
                    child.WaitUntil("the cross is gone", () => other["Cross"].Get<Image>().Color.A == 0);
                }
                // The small letter is dragged onto its capital; both must then become inactive.
                var small = pair.Single(slot => char.IsLower(Letter(slot)[0]));
                child.Drag(small, to: pair.Single(slot => slot != small));
                child.WaitUntil("the pair is gone", () => pair.All(slot => !slot.Active));
            }

            child.WaitForReward();
            Assert.True(child.SavedProfile.matchingLetter[8]);
            Assert.False(child.CanSee("GameOver/Next"));
            child.Enter("GameOver/Lobby");
            Assert.True(child.IsIn(ROVAzirudFamily.AtoZLobby));
            // Collects the parents of all active ticks, so a tick on any other button would fail
            // the test as well.
            Assert.Equal(["matching_08"], child.Find("Pages").Subtree().Where(node => node.Name == "Tick" && node.Active).Select(tick => tick.Parent!.Name));
        });

    /// <summary>
    /// The stored game decides which scene opens, while the ship in the middle decides only what is
    /// stored as the spaceship.
    /// </summary>
    [Fact]
    public void The_carousel_settles_on_a_ship_and_flies_it_into_the_chosen_game() =>
        Play.With(before: () =>
        {
            Prefs.Plain.SetString(ChoiceKeys.Letter, "upper_02");
            Prefs.Plain.SetString(ChoiceKeys.SpaceGame, DazuInSpaceGame3Control.Name);
        }).Scene(SpaceShelf.Carousel, child =>
        {
            var carousel = child.Find<DazuInSpaceMain>();
            child.WaitUntilStill("Panel");
            Assert.Equal(0, carousel.GetMinButtonNum());
            // A drag of 900 to the left has to bring another ship to the middle; which one is left
            // open, and the test asks the carousel.
            child.Drag(Spot.OnStage(600, 100), Spot.OnStage(-300, 100));
            child.WaitUntilStill("Panel");
            var chosen = carousel.GetMinButtonNum();
            Assert.NotEqual(0, chosen);
            // Settled means that the chosen panel stands within 0.3 world units of the middle.
            Assert.InRange(carousel.panel[chosen].ToWorld(Vec2.Zero).X, -0.3f, 0.3f);
            child.Tap("Start");
            child.Wait(3);
            child.Snapshot("the ship takes off");
            child.WaitForScene(Game3);
            Assert.Equal(chosen, Prefs.Plain.GetInt(ChoiceKeys.Spaceship));
        });

    /// <summary>Waits for the idle hint and finds it on what it ought to show.</summary>
    private static void AssertHintAt(Child child, Node target)
    {
        // The hint appears only after the child has been idle, hence the long limit; the half
        // second after it lets the hand reach its target.
        var hand = child.WaitFor("Hint", seconds: 10);
        child.Wait(0.5f);
        Assert.InRange(Vec2.Distance(hand.WorldPosition, target.WorldPosition), 0, 0.2f);
    }

    private static void WaitUntilListening(Child child, SpaceGame game, int stars) =>
        child.WaitUntil("the bear has asked", () => !game.animationLock && game.starProgress == stars);

    /// <summary>
    /// The games nest the letter differently, so three paths are tried in turn; the last one is
    /// taken when the first two find nothing.
    /// </summary>
    private static string Letter(Node thing) =>
        (thing.Find("Float/Label/Letter") ?? thing.Find("Letter") ?? thing["Label/Letter"]).Get<Text>().Value;
}
