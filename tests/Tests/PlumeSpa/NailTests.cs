using Brightnook.Workbench.Scenes;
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
