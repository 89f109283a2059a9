namespace Brightnook.Games.Counting;

/// <summary>The counting lobby: the four games, and how far the child counts in the first of them.</summary>
public sealed class CountingMain : LobbyControl
{
    public Dropdown dropDown = null!;

    /// <summary>The selected child's difficulty, 0 to 2 whatever the record holds.</summary>
    public static int Difficulty => Math.Clamp(Player.countingDiff, 0, 2);

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => ["Counting_TracingNumber"];

    public void updateDifficulty(int index)
    {
        Player.countingDiff = index;
        GameUserManager.SaveUserDataInBackground();
    }

    protected override void Start()
    {
        Music.insertClip(null);
        dropDown.SetSilently(Difficulty);
        base.Start();
    }
}
