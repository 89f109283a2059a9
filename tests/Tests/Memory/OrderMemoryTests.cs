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
                Assert.Equal(game.gameDiff, game.roundPictures.Distinct().Count());
                for (var i = 0; i < game.gameDiff; i++)
                    Assert.Equal(game.roundPictures[i], child.Find($"Rows/Pick/Card{game.gameSprite[i]}/Back/Sprite").Get<Image>().Sprite);
                PutBack(child, game);
                if (difficulty == 2 || round % 2 == 1)
                    child.WaitForReward();
                child.WaitUntil("the next round", () => game.IsLeaving, 30);
            }
            Assert.Equal(difficulty == 2 ? 4 : 2, child.SavedProfile.giftProgress);
            child.GoBack();
            child.WaitForScene(MemoryFamily.Lobby);
        });

    [Fact]
    public void A_card_dropped_on_another_slot_or_beside_the_slots_goes_back_to_its_row() => Play.Scene(MemoryFamily.Order, child =>
    {
        var game = WaitForPlay(child);
        var first = $"Rows/Pick/Card{game.gameSprite[0]}";
        child.Drag(first, to: "Rows/Slots/Card1");
        Assert.True(child.CanSee(first));
        child.Drag(first, to: "Rows/Display/Card2");
        Assert.True(child.CanSee(first));
        Assert.Equal(0, game.gameCount);
        Assert.False(child.CanSee("Rows/Slots/Card0/Back"));

        child.Drag(first, to: "Rows/Slots/Card0");
        Assert.True(child.CanSee("Rows/Slots/Card0/Back"));
        child.WaitUntil("the card has come down with its tick", () => child.CanSee("Rows/Display/Card0/Tick"));
        Assert.Equal(1, game.gameCount);
    });

    private static OrderCardControl WaitForPlay(Child child)
    {
        child.WaitUntil("a round is dealt", () => child.IsIn(MemoryFamily.Order) && child.Find<OrderCardControl>() is { gameCount: 0, animationLock: false, IsLeaving: false }, 40);
        return child.Find<OrderCardControl>();
    }

    private static void PutBack(Child child, OrderCardControl game)
    {
        for (var i = 0; i < game.gameDiff; i++)
        {
            child.WaitUntil("the cards can be picked", () => !game.animationLock && !game.soundLock, 20);
            child.Drag($"Rows/Pick/Card{game.gameSprite[i]}", to: $"Rows/Slots/Card{i}");
            child.WaitUntil("the card is placed", () => game.gameCount == i + 1, 20);
        }
    }
}
