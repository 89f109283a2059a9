/*
 * Plays a new visit from the menu through the make-up and hair scenes, as one long run in which
 * each scene starts where the one before it ended. The steps follow the order in which the game
 * offers them, and the saved profile is read only after each reward has been waited for.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Tests.PlumeSpa;

public sealed class MakeUpTests
{
    [Fact]
    public void A_new_visit_asks_for_the_customer_and_her_make_up_and_hair_earn_a_star_each() => Play.FromMenu("PlumeSpa", child =>
    {
        child.WaitFor("PlayNew");
        child.Tap("PlayNew");
        child.WaitFor("CustomerScene/Customers/2");
        // Without a back button here, a new visit can't go on until a customer is tapped.
        Assert.False(child.CanSee("CustomerScene/BackButton"));
        child.Snapshot("the chooser");
        child.Tap("CustomerScene/Customers/2");
        child.WaitForScene(Games.PlumeSpa.Salon.MakeUp);

        child.WashFace();
        child.Snapshot("washed");
        child.Masks();
        child.TrimBrows();
        child.Snapshot("trimmed");
        child.StyleEyes();
        child.ShadeLids();
        child.Blush();
        child.Lips();
        child.Snapshot("made up");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);

        child.WaitForScene(Games.PlumeSpa.Salon.Hair);
        child.WashHair();
        child.Snapshot("washed and dried");
        child.StyleHair();
        child.DyeHair();
        child.Snapshot("dyed");
        child.DecorateHair();
        child.Snapshot("decorated");
        child.WaitForReward();
        // The count carries on from the make-up scene: 1 + 1 = 2.
        Assert.Equal(2, child.SavedProfile.giftProgress);

        // The visit goes on at the nail bar; from its first step back leaves for the lobby.
        child.WaitForScene(Games.PlumeSpa.Salon.Nail);
        child.WaitForStep("NailClean");
        child.GoBack();
        child.WaitForScene(Games.PlumeSpa.Salon.Lobby);
        child.WaitFor("PlayNew");
        child.GoBack();
        child.WaitForMenu();
    });
}
