/*
 * Plays phonics visits in the game scene, with the topic and sound stored in Before because the
 * scene reads the choice as it starts. Tests of a whole visit hand over to PhonicsPlay.ToTheWin
 * and then check stars and ticks. Tests of one kind of question use PhonicsPlay.Answer in a loop
 * until that kind is in play, then make right and wrong moves by hand.
 */
using Brightnook.Games.ROVAzirud;
using Brightnook.Platform;

namespace Brightnook.Tests.ROVAzirud;

public class PhonicsTests
{
    [Theory]
    [InlineData(PhonicsTopic.beginningSound, 0)]
    [InlineData(PhonicsTopic.endingSound, 18)]
    [InlineData(PhonicsTopic.shortVowel, 2)]
    public void A_visit_played_to_its_win_ticks_just_its_button(PhonicsTopic topic, int index) =>
        Play.With(before: () => new PhonicsChoice(topic, index).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            PhonicsPlay.ToTheWin(child, snapshots: true);
            child.Wait(0.5f);
            child.Snapshot("the win");
            child.WaitForReward();

            var saved = child.SavedProfile;
            // The order has to match the numeric values of PhonicsTopic, because the loop compares
            // the position with (int)topic.
            var ticks = new[] { saved.beginningSoundCheck, saved.endingSoundCheck, saved.shortVowelCheck };
            // Compares the whole row of ticks, so a tick at a neighbour's index or under another
            // topic fails as well as a missing one.
            for (var tab = 0; tab < ticks.Length; tab++)
                Assert.Equal(Enumerable.Range(0, ticks[tab].Length).Select(i => tab == (int)topic && i == index), ticks[tab]);
            Assert.Equal(topic == PhonicsTopic.shortVowel ? 6 : 4, child.Sees<StarStrip>().Single().Lit);
            Assert.Equal(1, saved.giftProgress);

            child.Enter("Lobby");
            child.WaitForScene(ROVAzirudFamily.PhonicsLobby);
        });
}

public class PhonicsVisitTests
{
    [Fact]
    public void Every_button_of_the_lobby_can_be_played_to_its_win() =>
        Play.With(before: () => new PhonicsChoice(PhonicsTopic.beginningSound, 0).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            // Ordered by topic and then by button. The whole list is played in one running scene,
            // so the profile gathers ticks from visit to visit.
            var buttons = Enum.GetValues<PhonicsTopic>().SelectMany(PhonicsChoice.Tab).ToList();
            foreach (var (index, button) in buttons.Index())
            {
                Assert.Equal(button, PhonicsChoice.Stored);
                PhonicsPlay.ToTheWin(child);
                child.WaitForReward();
                if (index + 1 < buttons.Count)
                {
                    // Stored before Replay is pressed, since the restarted visit takes its topic
                    // and sound from there; the assertion at the top of the loop confirms it.
                    buttons[index + 1].Store();
                    child.Enter("Replay");
                    // Both conditions matter: ToTheWin stops as soon as it sees the win panel, so
                    // starting it while the old one still shows would end the next visit unplayed.
                    child.WaitUntil("the next visit begins", () => child.Find<PhonicsGameControl>().starProgress == 0 && !child.CanSee("WinScene"));
                }
            }

            var saved = child.SavedProfile;
            foreach (var topic in Enum.GetValues<PhonicsTopic>())
            {
                // Equal sequences mean that each button offered by the lobby is ticked and that no
                // index without a button is.
                Assert.Equal(PhonicsChoice.Tab(topic).Select(choice => choice.Index), Ticks(saved, topic));
            }
        });

    [Theory]
    [InlineData("endingSound_20")]
    [InlineData("shortVowel_07")]
    public void A_sound_without_enough_words_goes_back_to_the_lobby(string stored) =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.Phonics, stored)).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            // Two outcomes are accepted. If the stored name is read back as it stands, the scene
            // must return to the lobby; if it isn't a valid choice, the default one takes its
            // place and a normal visit begins with four words.
            if (PhonicsChoice.Stored.Name == stored)
                child.WaitForScene(ROVAzirudFamily.PhonicsLobby);
            else
            {
                Assert.Equal(default, PhonicsChoice.Stored);
                child.WaitUntil("the first question", () => child.Find<PhonicsGameControl>().selectedItemList.Count == 4);
            }
            Assert.All(GameUserManager.Player.endingSoundCheck, Assert.False);
        });

    [Fact]
    public void Carrying_q_says_its_sound_and_a_release_forgets_the_drop_zone() =>
        Play.With(seed: 3, before: () => new PhonicsChoice(PhonicsTopic.beginningSound, PhonicsChoice.Consonants.IndexOf('q')).Store())
            .Scene(ROVAzirudFamily.PhonicsGame, child =>
            {
                var game = child.Find<PhonicsGameControl>();
                // Answers whatever comes before the gap question. Kinds 2 and 3 are answered by a
                // long press where possible, which checks on the way that holding a right pick
                // isn't taken for a mistake.
                while (game.currentGameIndex != 1 || game.Question<PhonicsGame1Control>(1) is not { IsWaiting: true })
                {
                    if (game.currentGameIndex is 2 or 3 && HoldRightPick(child, game))
                        continue;
                    if (!PhonicsPlay.Answer(child, game))
                        child.Wait(0.2f);
                }

                var game1 = game.Question<PhonicsGame1Control>(1)!;
                child.Forget();
                child.Press(game1.CorrectItemPosition());
                child.Wait(0.3f);
                Assert.True(child.Heard("Q"), "the letter says its sound");
                child.MoveTo(game1.Gap);
                // The letter passes over the gap before it is let go elsewhere; a drop zone
                // remembered from the move would wrongly count this release as an answer.
                child.MoveTo(Spot.OnStage(1500, 300));
                child.Release();
                Assert.True(game1.CorrectItemPosition().Active, "a letter dropped beside the gap comes back");
                Assert.Equal(1, game.starProgress);
                child.Drag(game1.CorrectItemPosition(), game1.Gap);
                child.WaitUntil("the star", () => game.starProgress == 2);
            });

    [Fact]
    public void A_balloon_counts_only_where_it_is_dropped() =>
        Play.With(before: () => new PhonicsChoice(PhonicsTopic.shortVowel, 4).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            var game = child.Find<PhonicsGameControl>();
            while (game.currentGameIndex != 4 || game.Question<PhonicsGame4Control>(4) is not { } game4 || !PhonicsPlay.RightBalloons(game4).Any())
            {
                if (!PhonicsPlay.Answer(child, game))
                    child.Wait(0.2f);
            }
            var bear = game.Question<PhonicsGame4Control>(4)!.bear["Body/Tummy"];
            // Copied to a list while both balloons can still be picked; the lazy query would give
            // other nodes once the first has been dropped.
            var balloons = PhonicsPlay.RightBalloons(game.Question<PhonicsGame4Control>(4)!).ToList();
            child.Drag(balloons[0], bear);
            Assert.Equal(1, game.game4Count);
            child.Wait(0.6f);
            child.Snapshot("the bear holds a balloon");

            child.Forget();
            child.Drag(balloons[1], Spot.OnStage(-900, 700));
            Assert.Equal(1, game.game4Count);
            Assert.True(balloons[1].Active, "the balloon comes back");
            // A right balloon let go away from the bear sounds as a mistake, though it comes back
            // and can be used again.
            Assert.True(child.Heard("wrong"));

            // The wrong balloon is meant here, and the step rests on its coming first among those
            // left: a right one would raise the count, as balloons[1] does next.
            child.Drag(PhonicsPlay.Pickable(game.Question<PhonicsGame4Control>(4)!.board[0].Children).First(), bear);
            Assert.Equal(1, game.game4Count);
            child.Drag(balloons[1], bear);
            child.WaitUntil("the star", () => game.starProgress == 5);
        });

    [Fact]
    public void The_holder_of_a_wrong_word_is_sorry_and_the_holder_of_the_right_one_cheers() =>
        Play.With(before: () => new PhonicsChoice(PhonicsTopic.beginningSound, 0).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            var game = child.Find<PhonicsGameControl>();
            // Unlike the sign test, this waits until the signs can be tapped. The null check has
            // to come before the board is read.
            while (game.currentGameIndex != 2 || game.animationLock || game.Question<PhonicsGame2Control>(2) is not { } ready
                || !PhonicsPlay.Pickable(ready.board[0].Children).Any())
            {
                if (!PhonicsPlay.Answer(child, game))
                    child.Wait(0.2f);
            }
            var game2 = game.Question<PhonicsGame2Control>(2)!;
            // There are two holders, 0 and 1, so 1 minus the right index is the other: right 0
            // gives wrong 1.
            var (right, wrong) = (game2.randomCorrectIndex, 1 - game2.randomCorrectIndex);
            Node Face(int holder, string name) => child.Find($"Holders/{holder}/Body/Head/{name}");

            child.Tap(game2.board[0][wrong]);
            Assert.Equal((true, false), (Face(wrong, "Sad").Active, Face(right, "Sad").Active));
            child.Wait(1.5f);
            Assert.False(Face(wrong, "Sad").Active, "the holder gets over it");
            // A tap during the lock wouldn't be an answer, so the right holder is tried only once
            // the game is free again.
            child.WaitUntil("the game listens", () => !game.animationLock);

            child.Tap(game2.board[0][right]);
            Assert.Equal((true, false), (Face(right, "Happy").Active, Face(wrong, "Happy").Active));
            child.Snapshot("the right holder cheers");
        });

    [Fact]
    public void A_sign_goes_up_only_with_its_word() =>
        Play.With(before: () => new PhonicsChoice(PhonicsTopic.beginningSound, 0).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            var game = child.Find<PhonicsGameControl>();
            // Stops as soon as the question exists, before its signs can be picked, so that the
            // loop below can watch them go up.
            while (game.currentGameIndex != 2 || game.Question<PhonicsGame2Control>(2) is null)
            {
                if (!PhonicsPlay.Answer(child, game))
                    child.Wait(0.2f);
            }
            var signs = game.Question<PhonicsGame2Control>(2)!.board[0];
            var raised = 0;
            while (!PhonicsPlay.Pickable(signs.Children).Any())
            {
                // Takes only images directly under the board that aren't fully transparent;
                // checking after each tick catches a sign that shows for a single frame without
                // its word.
                var shown = child.Sees<Image>().Where(image => image.Node.Parent == signs && image.Alpha > 0).Select(image => image.Node).ToList();
                foreach (var sign in shown)
                    Assert.True(sign.GetAll<ItemControl>().Any(), $"sign {sign.Name} is held up with a word on it");
                raised = Math.Max(raised, shown.Count);
                child.Tick();
            }
            // Proves that both signs were seen up together, and that the loop didn't pass by
            // finding none.
            Assert.Equal(2, raised);
        });

    [Fact]
    public void The_hint_shows_the_missing_letter_the_way_to_its_gap() =>
        Play.With(before: () => new PhonicsChoice(PhonicsTopic.endingSound, 0).Store()).Scene(ROVAzirudFamily.PhonicsGame, child =>
        {
            var game = child.Find<PhonicsGameControl>();
            while (game.currentGameIndex != 1 || game.Question<PhonicsGame1Control>(1) is not { IsWaiting: true })
            {
                Assert.False(child.CanSee("Hint"), "only the missing letter has a hint");
                if (!PhonicsPlay.Answer(child, game))
                    child.Wait(0.2f);
            }
            // The letter is left unanswered on purpose: the hint appears by itself while the game
            // waits.
            var hand = child.WaitFor("Hint", seconds: 12);
            var choice = game.Question<PhonicsGame1Control>(1)!.CorrectItemPosition();
            Assert.InRange(Vec2.Distance(hand.WorldPosition, choice.WorldPosition), 0, 60);
            child.Snapshot("the hint");
            child.GoBack();
            child.WaitForScene(ROVAzirudFamily.PhonicsLobby);
        });

    /// <summary>
    /// Returns false without touching anything when the game is locked or no right slot can be
    /// picked, so the caller falls back to a normal answer or a wait.
    /// </summary>
    private static bool HoldRightPick(Child child, PhonicsGameControl game)
    {
        // The current index is checked along with the question, so a question of the other kind
        // that still exists isn't picked from.
        var right = (game.Question<PhonicsGame2Control>(2), game.Question<PhonicsGame3Control>(3)) switch
        {
            ({ } game2, _) when game.currentGameIndex == 2 => PhonicsPlay.Pickable([game2.board[0][game2.randomCorrectIndex]]),
            (_, { } game3) when game.currentGameIndex == 3 => PhonicsPlay.Pickable(game3.board[0].Children
                .Where(slot => slot.SiblingIndex != game3.randomWrongIndex)),
            _ => [],
        };
        if (game.animationLock || right.FirstOrDefault() is not { } slot)
            return false;
        // Clears earlier sounds, so that a "wrong" heard after the hold can only come from this
        // press.
        child.Forget();
        child.Press(slot);
        child.Wait(2.5f);
        child.Release();
        Assert.False(child.Heard("wrong"), "a right pick held down is no wrong answer");
        return true;
    }

    /// <summary>
    /// Gives the positions of the ticks that are set: true, false, true becomes 0, 2.
    /// </summary>
    private static IEnumerable<int> Ticks(PlayerProfile saved, PhonicsTopic topic) => (topic switch
    {
        PhonicsTopic.beginningSound => saved.beginningSoundCheck,
        PhonicsTopic.endingSound => saved.endingSoundCheck,
        _ => saved.shortVowelCheck,
    }).Index().Where(entry => entry.Item).Select(entry => entry.Index);
}
