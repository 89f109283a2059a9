namespace Brightnook.Games.Maze;

/// <summary>
/// What every maze level has: a character that runs toward the finger once the finger has left it, walls that stop it, the caption
/// with the level's number, the way a win raises the child's progress and leads to the next level, and the way back to the strip.
/// Each family's controller adds its goals and the details in which it differs.
/// </summary>
public abstract class MazeLevelControl : GameControl
{
    /// <summary>The body of the character last grabbed.</summary>
    public Body playerRb = null!;

    /// <summary>Dead zone: the character runs only while the finger is farther than this from it, in canvas units.</summary>
    public float maxDistanceOffset = 30;

    /// <summary>The character's speed toward the finger, in world units a second.</summary>
    public float force = 8;

    /// <summary>The finger has left the character since it grabbed it.</summary>
    public bool allowMove;

    /// <summary>While set the character can be neither grabbed nor moved.</summary>
    public bool lockAnimation;

    public Node winScene = null!;
    public Node backBttn = null!;
    public Node levelText = null!;
    public AudioClip? mazeBGM;

    /// <summary>The walking sound, and the win's.</summary>
    public AudioSource walking = new(), winning = new();

    /// <summary>The level that comes next; 0 after the last.</summary>
    public int currIndex;

    /// <summary>The character collider held, or none.</summary>
    protected Collider? hitCollid;

    protected Vec2 playerInitScale = Vec2.One;

    public abstract MazeKind Kind { get; }

    /// <summary>The level's number, from 0.</summary>
    public int Level { get; set; }

    /// <summary>Whether the character is held now.</summary>
    public bool IsHolding => hitCollid is not null;

    protected Node Probe => controlCollid;

    protected Node controlCollid => playerCollid.Node;

    protected virtual float CaptionSeconds => 1.5f;

    public void DisableAllBttn() => backBttn.Get<Button>().Interactable = false;

    public void EnableAllBttn() => backBttn.Get<Button>().Interactable = true;

    /// <summary>The back button: the family's strip.</summary>
    public void BackToStrip()
    {
        Reset();
        Music.changeSceneClip();
        LeaveFor(Kind.Strip);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        Lift();
        playerSprite.Sprite = null;
        hitCollid = null;
    }

    /// <summary>Raises the child's progress and saves it.</summary>
    public void updateUnlockLevel() => currIndex = Kind.Win();

    /// <summary>Stops the level's sounds and forgets what was done in it.</summary>
    public virtual void Reset()
    {
        winning.Stop();
        walking.Stop();
        MazeMemory.Of.StartLevel();
    }

    /// <summary>The next level, or the strip after the last.</summary>
    public void LoadNextScene()
    {
        EnableAllBttn();
        Music.changeSceneClip();
        Reset();
        LeaveFor(currIndex == 0 ? Kind.Strip : Kind.Level(currIndex));
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.With(walking, winning);
    }

    protected override void Start()
    {
        MazeMemory.Of.StartLevel();
        if (mazeBGM is not null)
        {
            Music.insertClip(mazeBGM);
            Music.volumeDown(0.4f);
        }
        Central.InitLoading(false);
        levelText.Get<Text>().Value = $"{LanguageSetting.getTranslate("common_gamelevel")} {Kind.CurrentLevel + 1:00}";
        Invoke(() => levelText.Active = false, CaptionSeconds);
    }

    /// <summary>Runs the character toward the finger, as the family's rule says, once a tick.</summary>
    protected override void Update() => Move();

    protected abstract void Move();

    /// <summary>The finger has gone up; what the held body does then differs by family.</summary>
    protected abstract void Lift();

    /// <summary>
    /// The common rule: while a character is held, allowed to move and not locked, and the finger is beyond the dead zone, the body
    /// runs straight toward it.
    /// </summary>
    /// <returns>Whether it runs.</returns>
    protected bool RunTowardFinger()
    {
        var v = Probe.Position - playerRb.Node.Position;
        if (v.Length <= maxDistanceOffset || hitCollid is null || !allowMove || lockAnimation)
            return false;
        playerRb.Velocity = v.Length <= 1e-5f ? Vec2.Zero : v.Normalized * force;
        return true;
    }

    /// <summary>The sprites face right: turned toward the finger.</summary>
    protected void FaceFinger()
    {
        var character = playerRb.Node;
        var x = MathF.Abs(playerInitScale.X);
        character.Scale = (Probe.X < character.X ? -x : x, playerInitScale.Y);
    }
}
