using Brightnook.Games.Campervan;

namespace Brightnook.Tests.Campervan;

public class StripTests
{
    [Fact]
    public void The_card_opens_the_strip_whose_open_road_is_won_and_leads_on_to_the_next() => Play.FromMenu("Campervan", child =>
    {
        child.WaitForScene(CampervanFamily.Lobby);
        Assert.True(child.Find("Content/1/Lock").Active, "level 2 is locked for a new child");
        Assert.False(child.Find("Content/1").Get<Button>().Interactable);

        child.OpenGame("Content/0");
        child.WaitForScene(CampervanFamily.Game);
        RouteBot.Win(child, 0);
        child.WaitForScene(CampervanFamily.Game);
        Assert.Equal((1, 1), (child.SavedProfile.glampervanLvl, child.SavedProfile.glampervanCurrLvl));
        child.GoBack();
        child.WaitForScene(CampervanFamily.Lobby);
        Assert.False(child.Find("Content/1/Lock").Active, "level 2 is open");
        child.GoBack();
        child.WaitForMenu();
    });
}
