/*
 * On completion of the level, turns the toys collected into stars, records both, and only then
 * shows the win panel.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Rewards a runner's race and records it.</summary>
public sealed class PanelControl(VehicleKind kind, LevelProgressControl levelProgressControl, WinPanel winPanels) : RaceListener
{
    public static int StarsFor(int level, int points)
    {
        // Levels count from 0. In level 7, 8 points reach 6 but not 10 and give two stars; below
        // level 5 a single point already gives two.
        var (forTwo, forThree) = level switch { < 5 => (1, 5), < 10 => (6, 10), _ => (11, 15) };
        return points >= forThree ? 3 : points >= forTwo ? 2 : points > 0 ? 1 : 0;
    }

    protected override void Subscribe() => Listen(CarGameEvents.OnLevelComplete, PromptWinPanel);

    private void PromptWinPanel()
    {
        var starEarned = levelProgressControl.GetTotalScore();
        var levelStarReward = StarsFor(kind.Level, starEarned);
        this.GiveStar();
        UpdatePlayerData(starEarned, levelStarReward);
        winPanels.Show(kind.Level, starEarned, levelStarReward);
    }

    private void UpdatePlayerData(int toys, int stars)
    {
        // The other kinds add their toys but leave LevelRecord alone.
        if (kind == VehicleKind.Car)
            LevelRecord.Finish(kind.Level, stars);
        GameUserManager.Player.toysEarned += toys;
        GameUserManager.SaveUserDataInBackground();
    }
}
