namespace Brightnook.Games.Campervan;

/// <summary>
/// The first trip: the key starts the engine and the arrows steer; the van drives the road at a steady speed while the program
/// fits it, and a command that doesn't fit falls away and the trip starts again. Winning it counts as winning level 1.
/// </summary>
public sealed partial class CamperVanMovement : GameControl
{
    /// <summary>The van's speed along the road, in world units a second.</summary>
    public const float Speed = 1;

    /// <summary>How far up a wrong button flies before it falls, in world units.</summary>
    public const float WrongHeight = -2.73f;

    /// <summary>The wrong button's speed, in world units a second.</summary>
    public const float FlySpeed = 50;

    public Node? gameTextObject;
    public AudioSource[] audioSource = [];

    /// <summary>0 music, 1 driving music, 2 Play click, 3 engine, 4 finish tune, 5 right, 6 wrong.</summary>
    public AudioClip?[] audioClips = [];

    public Template? fireworkEffects;
    public Node paths = null!;
    public Node tent = null!, flag = null!, campfire = null!;
    public Node controller = null!;
    public Node emptySign = null!, wrongSign = null!;
    public Node blank = null!;
    public Node stroke = null!;
    public Node tick = null!;
    public Node van = null!;
    public Sprite play = null!, key = null!, up = null!, down = null!, left = null!, right = null!;
    public Sprite playPress = null!, keyPress = null!, upPress = null!, downPress = null!, leftPress = null!, rightPress = null!;
    public readonly List<Node> EmptySignClone = [];
    public Node? wrongSignClone;
    public bool clickable;
    public bool rewarded;
    public Vec2 buttonChangePosition;
    public readonly List<Node> pressedButtons = [];
    public readonly List<Node> clonedTickList = [];
    public Node? wrongButton;
    public Node? vanPositionPath, oldvanPositionPath;
    public Node? movingPath;
    public Vec2 movingPos;
    public int nextPath;
    public bool scroll;
    public int currentButtonNumber;
    public ScrollView scrollRect = null!;

    private Animator VanAnimator => van.Get<Animator>();

    private Animator SmokeAnimator => van[0].Get<Animator>();

    private Node Canvas => Node["Canvas"];

    /// <summary>A name without the copy's suffix.</summary>
    public static string Plain(string name) => name.Replace("(Clone)", "");

    /// <summary>A waypoint that the van drives through: "Path" and a number, or "Finish".</summary>
    public static bool IsPassing(Node waypoint) => waypoint.Name.Split(' ')[0] == "Path" || waypoint.Name == "Finish";

    public void backHome()
    {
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
        Central.InitLoading(false);
        SetUp();
    }

    /// <summary>The start of the trip, and of every trip after a reset.</summary>
    private void SetUp()
    {
        foreach (var laid in clonedTickList)
            laid.Destroy();
        clonedTickList.Clear();
        LayTick(paths[0]);
        van.WorldPosition = paths[0].WorldPosition;
        nextPath = 1;
        vanPositionPath = paths[0];
        oldvanPositionPath = null;
        movingPath = null;
        clickable = true;
        scrollRect = controller.GetInParents<ScrollView>()!;
        if (audioClips.Length > 0)
        {
            Music.insertClip(audioClips[0]);
            Music.volumeDown(0.2f);
        }
        if (gameTextObject is { } title)
        {
            gameTextObject = null;
            Invoke(title.Destroy, 1);
        }
    }

    /// <summary>A tick on the road, a little up from the waypoint.</summary>
    private void LayTick(Node waypoint)
    {
        var a = waypoint.WorldRotation * MathF.PI / 180;
        var laid = tick.Clone(tick.Parent);
        laid.Active = true;
        laid.WorldPosition = waypoint.WorldPosition + new Vec2(-0.05f * MathF.Sin(a), 0.05f * MathF.Cos(a));
        clonedTickList.Add(laid);
    }

    /// <summary>A tray button was taken: the marks of the last trip go.</summary>
    public void ClearMarks()
    {
        foreach (var mark in EmptySignClone)
            mark.Destroy();
        EmptySignClone.Clear();
        wrongSignClone?.Destroy();
        wrongSignClone = null;
    }

    /// <summary>The command button that a slot holds, if any.</summary>
    public Node? ButtonIn(int slot) => slot < controller.ChildCount
        ? controller[slot].Children.FirstOrDefault(child => child.GetOrNull<CamperVanButtonMovement>() is not null)
        : null;

    /// <summary>Shows a command button's picture, pressed or not, by its name.</summary>
    public void ChangeButton(Node button, bool pressed = false)
    {
        var picture = Plain(button.Name) switch
        {
            "key" => pressed ? keyPress : key,
            "up" => pressed ? upPress : up,
            "down" => pressed ? downPress : down,
            "left" => pressed ? leftPress : left,
            _ => pressed ? rightPress : right,
        };
        button.Get<PictureRenderer>().Sprite = picture;
    }

    private void ShowPlay(bool pressed)
    {
        if (Canvas.Find("Play") is { } button)
            button.Get<PictureRenderer>().Sprite = pressed ? playPress : play;
    }

    private void ResetAudioSource()
    {
        foreach (var source in audioSource)
        {
            source.Stop();
            source.Clip = null;
        }
    }

    /// <summary>A mark of the slot's kind, laid in it.</summary>
    private Node Mark(Node template, int slot)
    {
        audioSource[3].PlayOneShot(audioClips[6]);
        var mark = template.Clone(controller[slot]);
        mark.Active = true;
        (mark.Position, mark.Scale) = (Vec2.Zero, Vec2.One);
        return mark;
    }

    /// <summary>The Play button, once no mark is showing.</summary>
    public void OnPlayButtonClick(Node playButton)
    {
        clickable = false;
        ShowPlay(pressed: true);
        audioSource[1].PlayOneShot(audioClips[2]);
        var filled = Enumerable.Range(0, controller.ChildCount).Where(slot => ButtonIn(slot) is not null).ToList();
        if (filled.Count == 0)
        {
            EmptySignClone.Add(Mark(emptySign, 0).Set(mark => mark.Name = emptySign.Name + EmptySignClone.Count));
            ShowPlay(pressed: false);
            clickable = true;
            return;
        }
        var gaps = Enumerable.Range(0, filled[^1]).Where(slot => ButtonIn(slot) is null).ToList();
        if (gaps.Count > 0)
        {
            foreach (var slot in gaps)
                EmptySignClone.Add(Mark(emptySign, slot).Set(mark => mark.Name = emptySign.Name + EmptySignClone.Count));
            ShowPlay(pressed: false);
            clickable = true;
            return;
        }

        scrollRect.NormalizedPosition = (0, scrollRect.NormalizedPosition.Y);
        var first = ButtonIn(0)!;
        if (Plain(first.Name) != "key")
        {
            currentButtonNumber = 0;
            first.SetParent(Canvas);
            WrongButton(first);
            return;
        }
        ChangeButton(first, pressed: true);
        Music.changeSceneClip();
        StartRoutine(StartEngine());
        pressedButtons.Add(first);
        currentButtonNumber = 1;
    }

    public IEnumerable<Wait> StartEngine()
    {
        if (audioClips.Length > 1)
        {
            Music.insertClip(audioClips[1]);
            Music.volumeDown(0.2f);
        }
        var heading = vanPositionPath!.Name;
        VanAnimator.SetTrigger(heading + "StartVan");
        yield return Wait.NextTick;
        yield return Wait.Seconds((VanAnimator.Clip?.Length ?? 0) - 0.5f);
        if (audioClips.Length > 3)
        {
            audioSource[2].Clip = audioClips[3];
            audioSource[2].Loop = true;
            audioSource[2].Play();
        }
        VanAnimator.SetBool(heading + "Van", true);
        SmokeAnimator.SetBool(heading + "Smoke", true);
        if (ButtonIn(currentButtonNumber) is { } next)
            CheckButton(next);
        else
            StartRoutine(NoButton(currentButtonNumber));
    }
}
