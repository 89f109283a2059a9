/*
 * Plays level five from the menu to its star, with stops at 9 and 17 of the back treatment for
 * snapshots, and expects the scene given for the dressing room to follow.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Tests.PlumeSpa;

public sealed class BodyTests
{
    [Fact]
    public void Level_five_washes_heals_scrubs_massages_and_warms_her_back_for_a_star() => Play.FromMenu("PlumeSpa", child =>
    {
        child.GoToLevel(5);
        child.Enter("Play");
        child.WaitForScene(Salon.Body);
        child.TreatBackUpTo(9);
        child.Snapshot("scrubbed");
        child.TreatBackUpTo(17);
        child.Snapshot("stones lifted");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.WaitForScene(Salon.Existing(Salon.Dress));
    });
}
