namespace Brightnook.Games.Campervan;

/// <summary>
/// The route game. The child lays a program of cards, the start card and then an arrow for every turn of the road, and presses
/// Play; the van drives it card by card. A wrong card, a gap or a missing start card stops it and resets the level; the campsite
/// wins it, a star, the next level and, after the last, the strip.
/// </summary>
public sealed partial class GlampervanControl : GameControl
{
    /// <summary>From one program slot to the next, in world units.</summary>
    public const float SlotSpacing = 2.5f;

    /// <summary>A finger that lands farther than this from a slot's centre scrolls the panel, in world units.</summary>
    public const float ScrollReach = 0.5f;

    private const float Step = 1f / 60;

    // Set on the scene.
    public Node controllerPanel = null!;
    public Sprite[] vanSprite = [];
    public Node van = null!;
    public Node smoke = null!;
    public Sprite[] selectedButton = [];
    public Sprite emptySprite = null!;
    public AudioClip?[] audioClip = [];
    public AudioClip?[] audioClips = [];
    public AudioSource[] audioSource = [];
    public Template destroyButton = null!;
    public Box mask = null!;
    public Node playButton = null!;
    public Text levelText = null!;

    public Template? fireworkEffects;
    public Node? hitCollid;
    public readonly List<Node> placeCollid = [];
    public readonly Vec2[] controllerPos = new Vec2[2];
    public readonly Vec2[] pathsPos = new Vec2[2];
    public readonly float[] animationCount = new float[3];
    public Node? wrongObj;
    public Node? pathsList;
    public Vec2 firstClick;
    public int currentVan;
    public int currentPath;
    public int currentControl;
    public bool isScroll;
    public bool animationLock;
    public bool animationDirec;
    public bool rewarded;

    /// <summary>The level being played, from 0.</summary>
    private static int Level => Player.glampervanCurrLvl;

    private Node[] smokeObj => [.. smoke.Children];

    /// <summary>The program's slots, the hidden template not counted.</summary>
    private IEnumerable<Node> Slots => controllerPanel.Children.Skip(1);

    private float PanelLeftmost => (6 - controllerPanel.ChildCount) * SlotSpacing;

    public void backHome()
    {
        StopEngine();
        Music.changeSceneClip();
        LeaveFor(CampervanFamily.Lobby);
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.With([.. audioSource]);
    }

    protected override void Start()
    {
        placeCollid.Clear();
        if (audioClips.Length > 0)
        {
            Music.insertClip(audioClips[0]);
            Music.volumeDown(0.2f);
        }
        animationLock = true;
        levelText.Value = $"{LanguageSetting.getTranslate("common_gamelevel")} {Level + 1:00}";
        levelText.Node.Active = true;
        Central.InitLoading(false);
        var game = Node["Canvas/Game"];
        Assets.Load<Template>(CampervanFamily.Level(Level + 1)).Then(this, load =>
        {
            if (load.Succeeded)
            {
                load.Result.Instantiate(game).SiblingIndex = 0;
                OnInitializeComplete();
            }
        });
        Assets.Load<Template>(CampervanFamily.Firework(Dice.Range(0, CampervanFamily.Fireworks))).Then(this, load =>
        {
            if (load.Succeeded)
                fireworkEffects = load.Result;
        });
    }

    /// <summary>The level's road is in place: the van is parked at its start and, after the caption has faded, input is let in.</summary>
    public void OnInitializeComplete()
    {
        van.Active = true;
        Node["Canvas/Ground"].Active = false;
        pathsList = Node["Canvas/Game"][0]["Paths"];
        ParkVan();
        Invoke(textAnimation, 1);
    }

    public void textAnimation()
    {
        levelText.Color = new Color(1, 1, 1, 1 - animationCount[0]);
        animationCount[0] += Step;
        if (animationCount[0] <= 1)
        {
            Invoke(textAnimation, Step);
            return;
        }
        levelText.Color = new Color(1, 1, 1, 0);
        levelText.Node.Active = false;
        animationCount[0] = 0;
        animationLock = false;
    }

    private Node Waypoint(int index) => pathsList![index];

    private int WaypointCount => pathsList!.ChildCount;

    /// <summary>The van at waypoint 0, facing its heading, at rest.</summary>
    private void ParkVan()
    {
        currentPath = 0;
        currentControl = 0;
        van.WorldPosition = Waypoint(0).WorldPosition;
        var heading = Waypoint(0).Name;
        ShowVan(heading switch { "up" => 0, "down" => 3, _ => 6 }, mirrored: heading == "left");
    }

    private void ShowVan(int picture, bool mirrored)
    {
        currentVan = picture;
        van.Scale = (mirrored ? -100 : 100, 100);
        van.Get<SpriteRenderer>().Sprite = vanSprite[picture];
    }

    private void StopEngine() => audioSource[1].Stop();

    private static string CardName(Node slot) => slot.Get<PictureRenderer>().Sprite?.Name ?? "";

    private bool IsEmpty(Node slot) => slot.Get<PictureRenderer>().Sprite == emptySprite;
}
