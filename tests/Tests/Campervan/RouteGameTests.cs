/*
 * Plays the route game from a profile set to a chosen road, with the moves borrowed from RouteBot.
 * OnLevel writes the profile before the scene opens, and its levels count from zero.
 */
using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class RouteGameTests
{
    private static Tablet OnLevel(int level) => Play.With(profile: player =>
    {
        player.firstTimeEnterglampervan = false;
        // Both numbers start equal, so winning road 1 is expected to move the pair from (1, 1) to
        // (2, 2).
        player.glampervanLvl = player.glampervanCurrLvl = level;
    });

    [Fact]
    public void A_wrong_card_a_gap_and_a_card_thrown_away_stop_the_van_until_the_program_is_put_right() => OnLevel(1).Scene(CampervanFamily.Game, child =>
    {
        RouteBot.WaitUntilReady(child);
        RouteBot.PlayAfterMistakes(child, 1);
        child.WaitUntil("the van is at the campsite", () => child.Find("Ending").Get<Animator>().Enabled);
        Assert.False(child.Find<GlampervanControl>().audioSource[1].IsPlaying, "the engine is quiet at the campsite");
        RouteBot.WaitForNext(child);
        Assert.Equal((2, 2), (child.SavedProfile.glampervanLvl, child.SavedProfile.glampervanCurrLvl));
    });

    [Fact]
    public void A_card_held_while_a_second_finger_starts_the_run_goes_back_to_the_tray() => OnLevel(0).Scene(CampervanFamily.Game, child =>
    {
        RouteBot.WaitUntilReady(child);
        child.Press("Tray/up");
        child.MoveTo(Spot.OnStage(0, 200));
        Assert.False(child.Find("Tray/up").Active, "the tray lends the card it holds");
        // The first finger still holds the card, so Play is pressed by another. The card is let go
        // after the run has begun, when a slot must no longer take it.
        child.Press("Play", finger: 1);
        child.Release(finger: 1);
        child.WaitUntil("the run has started", () => child.Find("Play")[1].Active);
        child.Release();
        Assert.True(child.Find("Tray/up").Active);
        Assert.Equal("empty", RouteBot.Card(child, 1));
    });
}
