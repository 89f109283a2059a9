namespace Brightnook.Games.Campervan;

/// <summary>
/// The campervan's strip: twenty signposts, one a road. Those up to the child's unlocked level are open, and the strip opens with the
/// newest at its left edge. A tap opens that road in the route game, or, the very first time, level 1 as the first trip.
/// </summary>
public sealed class CamperVanMain : GameControl
{
    /// <summary>From one signpost to the next, in canvas units.</summary>
    public const float buttonDistance = 1000;

    public Node? content;

    /// <summary>The child's unlocked level, read when the strip starts.</summary>
    public int level;

    public Vec2 currPosition;
    public bool backLock;

    /// <summary>Whether the level of this index is open.</summary>
    public static bool isUnlock(int buttonIndex) => Player.glampervanLvl >= buttonIndex;

    /// <summary>Marks the first trip as done.</summary>
    public static void updateFirstTimeEnter(bool firstTime)
    {
        Player.firstTimeEnterglampervan = false;
        GameUserManager.SaveUserData(_ => { });
    }

    public void OnButtonClicked(CampervanMainButton button)
    {
        if (backLock || IsLeaving)
            return;
        Clicks.Play();
        Music.changeSceneClip();
        var index = button.Node.SiblingIndex;
        Player.glampervanCurrLvl = index;
        Analytics.GameStarted(CampervanFamily.Analytics, "GlamperVanScreen");
        LeaveFor(index == 0 && Player.firstTimeEnterglampervan ? CampervanFamily.Tutorial : CampervanFamily.Game);
    }

    public void BackMain()
    {
        if (backLock)
            return;
        backLock = true;
        Analytics.LevelEnd(CampervanFamily.Analytics);
        LeaveForMenu();
    }

    protected override void Start()
    {
        Music.insertClip(null);
        Central.InitLoading(false);
        AnnounceFamily();
        if (content is null)
            return;
        foreach (var button in content.Children)
            button.Position = (buttonDistance * button.SiblingIndex, 0);
        content.Size = (content.Children[^1].X + buttonDistance, 0);
        level = Player.glampervanLvl;
        currPosition = content.Position;
        if (level != CampervanFamily.Levels)
            content.X = -buttonDistance * level;
    }
}
