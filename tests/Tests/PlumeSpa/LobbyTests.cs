using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

public sealed class LobbyTests
{
    [Fact]
    public void The_column_moves_a_level_a_drag_and_only_the_built_levels_open() => Play.Scene(Lobby, child =>
    {
        var column = child.Find("Column");
        child.WaitFor("PlayNew");
        Assert.Equal(SalonMainControl.scrollY[0], column.Y);

        // Down at level 0 does nothing; a long drag up moves one level only.
        child.Drag(Spot.OnStage(0, 300), Spot.OnStage(0, -500));
        Assert.Equal(0, SalonMainControl.CurrentState);
        child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 700));
        child.WaitFor("Play");
        Assert.Equal((1, SalonMainControl.scrollY[1]), (SalonMainControl.CurrentState, column.Y));

        // Each level up to the dress-up shows play when its scene exists and a lock while it is still to come.
        for (var level = 2; level <= 6; level++)
        {
            child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 300));
            child.WaitFor(SalonMainControl.IsOpen(level) ? "Play" : "Locked");
            Assert.Equal(level, SalonMainControl.CurrentState);
            Assert.Equal(SalonMainControl.IsOpen(level), child.CanSee("Play"));
        }

        // Level 2 opens the hair salon at once, without asking for a customer.
        for (var level = 5; level >= 2; level--)
        {
            child.Drag(Spot.OnStage(0, 300), Spot.OnStage(0, -500));
            child.WaitFor(SalonMainControl.IsOpen(level) ? "Play" : "Locked");
        }
        child.Enter("Play");
        child.WaitForScene(Hair);
        child.WaitForStep("HairClean");
        child.GoBack();
        child.WaitForScene(Lobby);

        // The lobby comes back at the level that the visit began from.
        child.WaitFor("Play");
        Assert.Equal((2, SalonMainControl.scrollY[2]), (SalonMainControl.CurrentState, child.Find("Column").Y));
    });

    [Fact]
    public void The_chooser_changes_the_customer_and_a_new_visit_asks_only_once() => Play.Scene(Lobby, child =>
    {
        child.WaitFor("PlayNew");
        child.Tap("Corner/Customer");
        child.WaitFor("CustomerScene/Customers/1");
        Assert.True(child.CanSee("CustomerScene/BackButton"));
        child.Tap("CustomerScene/Customers/1");
        child.WaitUntilGone("CustomerScene");
        Assert.Equal(1, Prefs.Plain.GetInt(CustomerKey));

        child.Tap("PlayNew");
        child.Tap("CustomerScene/Customers/0");
        child.WaitForScene(MakeUp);
        child.GoBack();
        child.WaitForScene(Lobby);

        // An early exit leaves the visit under way: the next new visit goes straight in with the same customer.
        child.WaitFor("PlayNew");
        child.Enter("PlayNew");
        Assert.True(child.IsIn(MakeUp));
        Assert.Equal(0, Prefs.Plain.GetInt(CustomerKey));
    });

    [Fact]
    public void A_customer_chosen_while_the_curtain_closes_leaves_the_level_that_is_entered() => Play.Scene(Lobby, child =>
    {
        child.WaitFor("PlayNew");
        child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 700));
        child.WaitFor("Play");
        child.Tap("Play");
        child.Tap("Corner/Customer");
        child.Tap("CustomerScene/Customers/1");
        child.WaitUntilGone("CustomerScene");
        child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 700), speed: 3 * Child.DragSpeed);
        Assert.Equal(1, SalonMainControl.CurrentState);
        child.WaitForScene(MakeUp);
    });
}

