/*
 * Plays the pairs game by reading the deal from MemoryGame, so that a board can be cleared without
 * guessing. WaitForDeal waits for a board, WaitForPlay also for its cards to be face down, and
 * Clear then turns the pairs in turn. The tests use these to check which boards a difficulty
 * deals, when stars come, how a wrong pair turns back, and that missing voices don't stop the
 * game.
 */
using Brightnook.Games.Memory;

namespace Brightnook.Tests.Memory;

public class MatchMemoryTests
{
    /// <summary>The boards that only each difficulty brings: easy its own, medium the next two, hard the rest.</summary>
    private static readonly (int Difficulty, int[] Boards)[] FirstDealtAt = [(0, [0]), (1, [1, 2]), (2, [3, 4, 5])];

    [Fact]
    public void From_the_menu_every_board_is_won_at_the_difficulties_that_deal_it_with_their_stars_and_the_way_back_leads_to_the_menu() =>
        Play.FromMenu("Memory", child =>
        {
            // Clear runs at once and gives the board's number; the wait for the next deal is
            // handed over as an action, because the reward, if one is due, has to be awaited in
            // between.
            var won = MemoryPlayer.WinAtEveryDifficulty(child, MemoryMain.MatchLabel, MemoryFamily.Match, FirstDealtAt,
                win: () => (Clear(child), () => WaitForDeal(child, fresh: true)), dealt: () => WaitForPlay(child), what: "The boards",
                snapshot: difficulty => $"a new board on difficulty {difficulty}, face down");
            Assert.Equal(6, won.Count);
        });

    [Theory, InlineData(0, new[] { 0 }), InlineData(1, new[] { 1, 2 }), InlineData(2, new[] { 1, 2, 3, 4, 5 })]
    public void Each_difficulty_deals_its_boards_in_pairs_and_hard_gives_a_star_for_every_board(int difficulty, int[] boards) =>
        Play.With(profile: player => player.memoryGameDiff = difficulty).Scene(MemoryFamily.Lobby, child =>
        {
            child.OpenGame(MemoryMain.MatchLabel);
            child.WaitForScene(MemoryFamily.Match);
            WaitForDeal(child, fresh: false);
            var game = child.Find<MemoryGame>();
            Assert.Contains(game.layout!.SiblingIndex, boards);
            var faces = game.layout.Children.Select(card => card[0].Get<Image>().Sprite!.Name).ToList();
            Assert.All(faces.CountBy(face => face), count => Assert.Equal(2, count.Value));
            // The deal lists partners side by side: entries 0 and 1 are one pair, 2 and 3 the
            // next. Clear relies on this order.
            for (var pair = 0; pair < game.CardCount / 2; pair++)
                Assert.Equal(faces[game.detection[2 * pair]], faces[game.detection[2 * pair + 1]]);

            // Tapping while the cards are shown turns nothing.
            child.Tap(CardPath(game, game.detection[0]));
            Assert.Empty(game.clickedSpriteList);
            Clear(child);
            if (difficulty == 2)
                child.WaitForReward();
            WaitForDeal(child, fresh: true);
            // This is the first win of the visit, so hard has given its star, while easy and
            // medium give theirs only at the second.
            Assert.Equal(difficulty == 2 ? 1 : 0, child.SavedProfile.giftProgress);
        });

    [Fact]
    public void Two_cards_that_are_not_a_pair_turn_back_and_a_face_up_card_cannot_be_turned() => Play.Scene(MemoryFamily.Match, child =>
    {
        var game = WaitForPlay(child);
        // Entries 0 and 2 come from different pairs, so these two cards can't match.
        var (first, other) = (game.detection[0], game.detection[2]);
        child.Tap(CardPath(game, first));
        child.WaitUntil("the first card is up", () => game.clickedSpriteList.Count == 1 && !game.clickLock);
        child.Tap(CardPath(game, first));
        // Time for a second tap on the same card to be counted, were it taken; the list must still
        // hold one card.
        child.Wait(0.5f);
        Assert.Single(game.clickedSpriteList);
        child.Tap(CardPath(game, other));
        child.WaitUntil("the two turn back", () => game.clickedSpriteList.Count == 0 && !game.clickLock);
        Assert.All(game.layout!.Children, card => Assert.False(card[0].Active));
        Assert.Equal(0, game.sameSprite);
    });

    [Fact]
    public void A_board_whose_names_have_no_voice_shows_each_pair_for_a_moment_and_deals_the_next() => new Tablet
    {
        Before = () => MemoryPlayer.Lose(MemoryThing.All.Select(thing => $"Memory/Voice/EN/{thing.Key}")),
    }.Scene(MemoryFamily.Match, child =>
    {
        Clear(child);
        WaitForDeal(child, fresh: true);
    });

    private static string CardPath(MemoryGame game, int card) => $"Cards/{game.layout!.SiblingIndex}/Card{card}";

    /// <summary>
    /// With fresh set, no pair may have been found yet. A board that has just been cleared still
    /// counts all its pairs, so this tells the next deal from the old one.
    /// </summary>
    private static void WaitForDeal(Child child, bool fresh)
    {
        // The game is looked up anew at each poll, since the next deal may come with another
        // scene. IsIn stands first so that no game is sought outside the match scene.
        child.WaitUntil("a board is dealt", () => child.IsIn(MemoryFamily.Match) && child.Find<MemoryGame>() is { layout: not null } game
            && (!fresh || game.sameSprite == 0) && child.CanSee("Countdown"), 20);
    }

    private static MemoryGame WaitForPlay(Child child)
    {
        WaitForDeal(child, fresh: false);
        var game = child.Find<MemoryGame>();
        // The click lock holds while the cards are being shown, and taps do nothing until it
        // opens.
        child.WaitUntil("the cards are face down", () => !game.clickLock, 30);
        return game;
    }

    /// <summary>Turns the pairs in the order of the deal, as a child who remembers them all would, and gives the board's number.</summary>
    private static int Clear(Child child)
    {
        var game = WaitForPlay(child);
        for (var pair = 0; pair < game.CardCount / 2; pair++)
        {
            foreach (var card in new[] { game.detection[2 * pair], game.detection[2 * pair + 1] })
            {
                // The lock closes while cards turn or a found pair is shown; a tap made then would
                // be lost and leave the pair half open.
                child.WaitUntil("play goes on", () => !game.clickLock, 20);
                child.Tap(CardPath(game, card));
                child.WaitUntil("the card turns", () => game.clickLock || game.clickedSpriteList.Count > 0, 5);
            }
        }
        // Either the scene is already leaving, or all pairs are found and the window that shows a
        // pair has closed: 12 cards would need sameSprite at 6.
        child.WaitUntil("the board is cleared", () => game.IsLeaving || game.sameSprite == game.CardCount / 2 && !game.correctWindow.Active, 30);
        return game.layout!.SiblingIndex;
    }
}
