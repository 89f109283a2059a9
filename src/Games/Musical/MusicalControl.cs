namespace Brightnook.Games.Musical;

/// <summary>The instruments' page: it starts quiet, says the family's name on the way in from the menu, and leads back to it.</summary>
public sealed class MusicalControl : GameControl
{
    public const string Level = "MusicalInstruments";

    public bool backLock;

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu(endedLevel: Level);
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        Music.insertClip(null);
        AnnounceFamily();
        Central.InitLoading(false);
    }
}
