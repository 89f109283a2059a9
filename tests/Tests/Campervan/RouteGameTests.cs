using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class RouteGameTests
{
    private static Tablet OnLevel(int level) => Play.With(profile: player =>
    {
        player.firstTimeEnterglampervan = false;
        player.glampervanLvl = player.glampervanCurrLvl = level;
    });

    [Fact]
    public void A_wrong_card_a_gap_and_a_card_thrown_away_stop_the_van_until_the_program_is_put_right() => OnLevel(1).Scene(CampervanFamily.Game, child =>
    {
        var cards = RoadLevel.Of(2).Cards.ToList();
        RouteBot.WaitUntilReady(child);

        // An arrow in the start card's place flies away, and the slot keeps its wrong mark after the reset.
        RouteBot.Lay(child, cards[1], 1);
        child.Tap("Play");
        child.WaitUntil("the wrong mark shows", () => child.CanSee("Panel/Slot/Wrong"));
        Assert.Equal("empty", RouteBot.Card(child, 1));
        RouteBot.WaitUntilEditing(child);
        Assert.False(child.Find<GlampervanControl>().audioSource[1].IsPlaying, "the engine is quiet while the child edits");
        child.Tap("Play");
        child.Wait(0.5f);
        Assert.False(child.Find("Play")[1].Active, "Play waits for the next card");

        // A gap: the run stops at the empty slot and takes no card away.
        RouteBot.Lay(child, "start", 1);
        RouteBot.Lay(child, cards[2], 3);
        child.Tap("Play");
        child.WaitUntil("the wrong mark shows on the gap", () => RouteBot.Slot(child, 2)[0].Active);
        Assert.Equal(cards[2], RouteBot.Card(child, 3));
        RouteBot.WaitUntilEditing(child);

        // A card dragged out of its slot and dropped on the road is gone.
        child.Drag(RouteBot.Slot(child, 3).WorldPosition, to: Spot.OnStage(-300, 300));
        child.WaitUntil("the card is gone", () => RouteBot.Card(child, 3) == "empty");

        RouteBot.LayAll(child, cards.Skip(1));
        child.Tap("Play");
        child.WaitForReward();
        child.WaitForScene(CampervanFamily.Game);
        Assert.Equal((2, 2), (child.SavedProfile.glampervanLvl, child.SavedProfile.glampervanCurrLvl));
    });
}
