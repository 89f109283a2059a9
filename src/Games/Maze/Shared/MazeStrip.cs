namespace Brightnook.Games.Maze;

/// <summary>
/// A family's strip of numbered levels. The levels up to the child's unlocked one are open, and the strip opens with the newest of
/// them at its left edge. A tap opens a level; a drag scrolls the strip.
/// </summary>
public abstract class MazeStrip : GameControl
{
    public const float buttonWidth = 774;
    public const float buttonDistance = 100;
    public const float leftPadding = 200;

    public CardStrip content = null!;

    /// <summary>The family's music, quiet under the voices.</summary>
    public AudioClip? mainBGM;

    /// <summary>The level chosen.</summary>
    public int buttonIndex;

    private MazeLevelButton? held;

    /// <summary>The unlocked level, read when the strip starts.</summary>
    public int level { get; private set; }

    public abstract MazeKind Kind { get; }

    public void BackMazeMain()
    {
        Music.changeSceneClip();
        LeaveFor(MazeFamily.Lobby, endedLevel: Kind.Label);
    }

    /// <summary>Opens the chosen level. The level, not the strip, saves the choice, once it is won.</summary>
    public void ChooseMazeLvls(MazeLevelButton button)
    {
        if (IsLeaving || !button.IsOpen)
            return;
        Analytics.GameStarted(Kind.Label);
        Music.changeSceneClip();
        buttonIndex = button.Node.SiblingIndex;
        Kind.Current.Set(Player, buttonIndex);
        LoadNewScene();
    }

    /// <summary>Loads the level in <see cref="buttonIndex"/>.</summary>
    public void LoadNewScene()
    {
        if (Kind.ShowsOverlay)
            Central.SceneLoader.StartLoadScene(Kind.Level(buttonIndex));
        else
            LeaveFor(Kind.Level(buttonIndex));
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!collision.Node.TryGet<MazeLevelButton>(out var button) || !button.IsOpen)
            return;
        button.Press(isEnter);
        held = isEnter ? held ?? button : null;
    }

    public override void updateStartMove(Vec2 click) => content.Grab(click);

    public override void updateStayMove(Vec2 click)
    {
        // A drag scrolls and opens nothing.
        playerCollid.Enabled = false;
        held?.Press(false);
        held = null;
        content.Drag(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (held is { } button)
        {
            button.Press(false);
            Clicks.Play();
            ChooseMazeLvls(button);
        }
        held = null;
    }

    protected override void Start()
    {
        if (mainBGM is not null)
        {
            Music.insertClip(mainBGM);
            Music.volumeDown(0.4f);
        }
        level = Kind.UnlockedLevel;
        content.maxScroll = (Kind.Levels - 1) * (buttonWidth + buttonDistance) - leftPadding;
        if (level != Kind.Levels)
            content.Node.X = leftPadding + (-buttonWidth - buttonDistance) * level;
        Central.InitLoading(false);
    }
}

public sealed class MazeToddlerMain : MazeStrip
{
    public override MazeKind Kind => MazeKind.Toddler;

    public void ChooseToddlerMazeLvls(MazeLevelButton button) => ChooseMazeLvls(button);
}

public sealed class MazePreschoolMain : MazeStrip
{
    public override MazeKind Kind => MazeKind.Preschool;

    public void ChoosePreschoolMazeLvls(MazeLevelButton button) => ChooseMazeLvls(button);
}

public sealed class MazeFairyMain : MazeStrip
{
    public override MazeKind Kind => MazeKind.Fairy;

    public void ChooseFairyMazeLvls(MazeLevelButton button) => ChooseMazeLvls(button);
}
