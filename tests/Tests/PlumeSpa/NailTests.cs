/*
 * Checks the nail bar in two ways: the first class reaches it through the lobby's level 3 and
 * plays it to its star, and the second opens the scene directly with stored pictures to see how
 * the customer is dressed.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

public sealed class NailTests
{
    [Fact]
    public void Level_three_clips_cleans_shapes_paints_and_decorates_her_nails_for_a_star() => Play.FromMenu("PlumeSpa", child =>
    {
        child.GoToLevel(3);
        child.Enter("Play");
        child.WaitForScene(Nail);
        child.CleanNails();
        child.Snapshot("clean");
        child.StyleNails();
        child.Snapshot("painted");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.WaitForScene(Existing(Foot));
    });
}

public sealed class NailLookTests
{
    [Fact]
    public void The_nail_bar_shows_her_stored_hair_and_decorations_and_hides_a_fringe_that_she_no_longer_has() => new Tablet
    {
        Before = () => Prefs.Plain.SetInt(CustomerKey, 2),
        Install = device =>
        {
            // The files belong to customer 2, the one set in Before; no fringe is written, so it
            // has to be hidden.
            foreach (var stored in (string[])["Hair", "HairDeco"])
                device.Data.WriteBytes(CustomerStore.FileOf(2, stored), new Texture(8, 8).EncodePng());
        },
    }.Scene(Nail, child =>
    {
        child.WaitForStep("NailClean");
        Assert.NotNull(child.Find("Customer/Hair").Get<Image>().Sprite!.Texture);
        Assert.False(child.Find("Customer/Fringe").Active);
        var deco = child.Find("Customer/HairDeco");
        Assert.True(deco.Active);
        // The stored picture is 8 x 8, so this size isn't the texture's own.
        Assert.Equal((2048f, 2048f), (deco.Size.X, deco.Size.Y));
    });
}
