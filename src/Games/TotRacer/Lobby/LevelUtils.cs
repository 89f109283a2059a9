namespace Brightnook.Games.TotRacer;

/// <summary>Shows on a level's button whether it is locked, open or done, and its best stars.</summary>
public abstract class LevelUtils : Component
{
    private static readonly string[] ButtonSprites = ["level-locked", "level-open", "level-done"];

    public Node buttonLock = null!, stars = null!;
    public Text buttonText = null!;

    protected void Show(int levelIndex, int levelStatus, int numStarEarned)
    {
        buttonText.Value = $"{levelIndex + 1}";
        Node.Get<Image>().Sprite = Art.Sprite("Lobby/" + ButtonSprites[levelStatus]);
        buttonLock.Active = levelStatus == LevelRecord.Locked;
        Node.Get<Button>().Interactable = levelStatus != LevelRecord.Locked;
        foreach (var star in stars.Children.Take(numStarEarned))
            star.Active = true;
        if (levelStatus == LevelRecord.Open)
            Node.ScaleTo(1.15f, 0.6f).PingPong();
    }
}

/// <summary>The button of the kart level whose index is its place among its siblings.</summary>
public sealed class CarMainLevel : LevelUtils
{
    protected override void Start()
    {
        var level = Node.SiblingIndex;
        if (level >= LevelRecord.FirstSet)
            LevelRecord.SettleSecondSet();
        Show(level, LevelRecord.Status(level), LevelRecord.Stars(level));
    }
}
