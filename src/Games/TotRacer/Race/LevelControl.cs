/*
 * Reads the car's level, loads its template if the car is the current vehicle, and hands the
 * loaded level's length, number of points and difficulty to LevelProgressControl before it raises
 * the start event.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Loads the chosen level below its node, measures it, and starts the race.</summary>
public sealed class LevelControl(LevelProgressControl levelProgressControl, Text levelTxt) : Component
{
    private int level;

    protected override void Start()
    {
        level = VehicleKind.Car.Level;
        // Levels count from 0 in the code and from 1 on the screen.
        levelTxt.Value = $"{level + 1}";
        if (VehicleKind.Current == VehicleKind.Car)
            Assets.Load<Template>(TotRacerFamily.Level(level)).Then(this, Place);
        else
            CentralControl.Instance.InitLoading(false);
    }

    private void Place(Handle<Template> load)
    {
        // Comes before the check, so this call is made for a failed load too, after which no race
        // starts.
        CentralControl.Instance.InitLoading(false);
        if (!load.Succeeded)
            return;

        var levelObj = load.Result.Instantiate(Node);
        levelProgressControl.SetMaxScore(MathF.Abs(levelObj["FinalRoad"].X - Course.StartX));
        levelProgressControl.SetMaxStars(levelObj["Points"].ChildCount);
        levelProgressControl.SetDifficulty(Course.Difficulty(level));
        CentralControl.Instance.CentralBGM.PlayLoop(Assets.Clip("TotRacer/Music/race"));
        CarGameEvents.OnStartGameMethod();
    }
}
