namespace Brightnook.Games.HappyFarm;

/// <summary>The farmyard: the greenhouse door opens the indoor farm, the field gate the outdoor farm.</summary>
public sealed class HappyFarmingMain : GameControl
{
    private const string Level = "HappyFarm";

    /// <summary>Set by the back button; then no button does anything.</summary>
    public bool backLock;

    public void loadInside() => Open("Planting_Indoor", "HappyFarm_Indoor", HappyFarmFamily.Indoor);

    public void loadOutside() => Open("Planting_Outdoor", "HappyFarm_Outdoor", HappyFarmFamily.Outdoor);

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu(endedLevel: Level);
    }

    protected override void Start()
    {
        Music.insertClip(null);
        AnnounceFamily();
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        Central.InitLoading(false);
    }

    /// <summary>Only the first tap on a farm counts: a second one would load the farm again and count the visit twice.</summary>
    private void Open(string visit, string level, string scene)
    {
        if (backLock || IsLeaving)
            return;
        Analytics.ScreenVisit(visit);
        Analytics.LevelStart(level);
        Analytics.ScreenView(level + "Screen");
        LeaveFor(scene);
    }
}
