/*
 * Plays the game of putting a row of cards back in order, using OrderCardControl's own lists to
 * know which card belongs where. WaitForPlay gives the control once a round is ready, and PutBack
 * drags its cards into the slots from first to last. Around these two, the tests check row lengths
 * and stars, cards dropped in a wrong place, pictures without sounds, and the size at which cards
 * are drawn.
 */
using Brightnook.Games.Memory;

namespace Brightnook.Tests.Memory;

public class OrderMemoryTests
{
    [Theory, InlineData(0, 3, 3), InlineData(1, 3, 4), InlineData(2, 4, 6)]
    public void Each_round_is_put_back_in_order_and_the_next_is_dealt_behind_the_curtain(int difficulty, int fewest, int most) =>
        Play.With(profile: player => player.memoryGameDiff = difficulty).Scene(MemoryFamily.Lobby, child =>
        {
            child.OpenGame(MemoryMain.OrderLabel);
            child.WaitForScene(MemoryFamily.Order);
            var seen = new HashSet<int>();
            for (var round = 0; round < 4; round++)
            {
                var game = WaitForPlay(child);
                seen.Add(game.gameDiff);
                Assert.InRange(game.gameDiff, fewest, most);
                // No picture comes twice in a round; otherwise two cards would look alike and the
                // right order could not be told.
                Assert.Equal(game.gameDiff, game.roundPictures.Distinct().Count());
                // Entry i of gameSprite is the number of the pick card that belongs in slot i. If
                // gameSprite[0] is 2, then Pick/Card2 shows the first picture; PutBack depends on
                // this.
                for (var i = 0; i < game.gameDiff; i++)
                    Assert.Equal(game.roundPictures[i], child.Find($"Rows/Pick/Card{game.gameSprite[i]}/Back/Sprite").Get<Image>().Sprite);
                PutBack(child, game);
                // Rounds count from 0 here, so an odd number is every second win: rounds 1 and 3
                // on easy and medium, all four on hard. This gives the 2 or 4 stars checked below.
                if (difficulty == 2 || round % 2 == 1)
                    child.WaitForReward();
                // The old round must be on its way out before the loop looks for the next.
                child.WaitUntil("the next round", () => game.IsLeaving, 30);
            }
            Assert.Equal(difficulty == 2 ? 4 : 2, child.SavedProfile.giftProgress);
            child.GoBack();
            child.WaitForScene(MemoryFamily.Lobby);
        });

    /// <summary>How many cards each difficulty brings first: easy three, medium four, hard five and six.</summary>
    private static readonly (int Difficulty, int[] Counts)[] FirstDealtAt = [(0, [3]), (1, [4]), (2, [5, 6])];

    [Fact]
    public void From_the_menu_rows_of_three_to_six_are_put_back_with_their_stars_and_the_way_back_leads_to_the_menu() =>
        Play.FromMenu("Memory", child =>
        {
            var won = MemoryPlayer.WinAtEveryDifficulty(child, MemoryMain.OrderLabel, MemoryFamily.Order, FirstDealtAt, win: () =>
            {
                var game = WaitForPlay(child);
                PutBack(child, game);
                // The wait keeps hold of the round just won, so it watches that one leave and not
                // a later one arrive.
                return (game.gameDiff, () => child.WaitUntil("the next round", () => game.IsLeaving, 30));
            }, dealt: () => WaitForPlay(child), what: "Rows of", snapshot: difficulty => $"a new row on difficulty {difficulty}");
            // The rounds come by chance and may repeat, but the set gathers the lengths, so all
            // four must have turned up over the three difficulties.
            Assert.Equal([3, 4, 5, 6], won.Order());
        });

    [Fact]
    public void A_card_dropped_on_another_slot_or_beside_the_slots_goes_back_to_its_row() => Play.Scene(MemoryFamily.Order, child =>
    {
        var game = WaitForPlay(child);
        var first = $"Rows/Pick/Card{game.gameSprite[0]}";
        // This card belongs in slot 0, so slot 1 must refuse it; the drop after it lands on the
        // row above, which is no slot at all. Neither may count as placed.
        child.Drag(first, to: "Rows/Slots/Card1");
        Assert.True(child.CanSee(first));
        child.Drag(first, to: "Rows/Display/Card2");
        Assert.True(child.CanSee(first));
        Assert.Equal(0, game.gameCount);
        Assert.False(child.CanSee("Rows/Slots/Card0/Back"));

        child.Drag(first, to: "Rows/Slots/Card0");
        Assert.True(child.CanSee("Rows/Slots/Card0/Back"));
        // The tick appears only when the card has come down in the display row, some time after
        // the drop, so it is awaited before the count is read.
        child.WaitUntil("the card has come down with its tick", () => child.CanSee("Rows/Display/Card0/Tick"));
        Assert.Equal(1, game.gameCount);
    });

    [Fact]
    public void A_round_whose_pictures_have_no_voice_and_no_effect_is_shown_and_put_back_all_the_same() => new Tablet
    {
        Before = () => MemoryPlayer.Lose(MemoryThing.Order.SelectMany(thing => new[] { $"Memory/Voice/EN/{thing.Key}", thing.Sound ?? thing.OwnSound })),
    }.Scene(MemoryFamily.Order, child =>
    {
        var game = WaitForPlay(child);
        PutBack(child, game);
        child.WaitUntil("the next round", () => game.IsLeaving, 30);
    });

    [Fact]
    public void Each_pick_card_is_drawn_at_the_size_of_the_picture_that_it_shows() => new Tablet
    {
        // Wide and square pictures by turns, so that a card sized by another's picture shows.
        Before = () =>
        {
            var shelf = World.Current.Service<Catalogue>().Family("Shapes");
            // A foreach gives each pass its own i, so a picture loaded later still gets the shape
            // of its own place: even places the one sprite, odd places the other.
            foreach (var (i, thing) in MemoryThing.Order.Index())
                shelf.Asset(thing.Picture, () => Assets.Sprite(i % 2 == 0 ? "Memory/Lobby/playroom" : "Memory/Match/front"));
        },
        Profile = player => player.memoryGameDiff = 2,
    }.Scene(MemoryFamily.Lobby, child =>
    {
        child.OpenGame(MemoryMain.OrderLabel);
        var game = WaitForPlay(child);
        // Both shapes must be in this round. Were all the pictures alike in shape, a card sized by
        // the wrong one would go unnoticed.
        Assert.Equal(2, game.roundPictures.Select(picture => picture.Size.X / picture.Size.Y).Distinct().Count());
        for (var i = 0; i < game.gameDiff; i++)
        {
            var shown = child.Find($"Rows/Display/Card{i}/Back/Sprite").Get<Image>();
            var pick = child.Find($"Rows/Pick/Card{game.gameSprite[i]}/Back/Sprite").Get<Image>();
            Assert.Equal(shown.Sprite, pick.Sprite);
            // The sprites may agree while the sizes don't, if a card kept the measure of another
            // picture; hence both are compared.
            Assert.Equal(shown.WorldBounds.Size, pick.WorldBounds.Size);
        }
    });

    private static OrderCardControl WaitForPlay(Child child)
    {
        // Nothing placed, no animation and not leaving: together they rule out a round that is
        // still being dealt and one that has just been finished. The control is sought anew at
        // each poll, as the next round may have another.
        child.WaitUntil("a round is dealt", () => child.IsIn(MemoryFamily.Order) && child.Find<OrderCardControl>() is { gameCount: 0, animationLock: false, IsLeaving: false }, 40);
        return child.Find<OrderCardControl>();
    }

    /// <summary>
    /// Needs a round in which nothing is placed yet, as it expects the count to be i + 1 after card
    /// i.
    /// </summary>
    private static void PutBack(Child child, OrderCardControl game)
    {
        for (var i = 0; i < game.gameDiff; i++)
        {
            // Both the animation of the last card and its sound must be over, or the next drag
            // would not pick up a card.
            child.WaitUntil("the cards can be picked", () => !game.animationLock && !game.soundLock, 20);
            child.Drag($"Rows/Pick/Card{game.gameSprite[i]}", to: $"Rows/Slots/Card{i}");
            child.WaitUntil("the card is placed", () => game.gameCount == i + 1, 20);
        }
    }
}
