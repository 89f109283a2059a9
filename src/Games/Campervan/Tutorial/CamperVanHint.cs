namespace Brightnook.Games.Campervan;

/// <summary>
/// The hand that leads a child through the first trip in three moves: the key into the first slot, the right arrow into the
/// second, then Play. Only what the move needs can be touched; the hand glides from where to take to where to put, or bounces on
/// Play, and two circles of sparks mark both places. A dim cover lies over the road until Play is pressed.
/// </summary>
public sealed class CamperVanHint : Component
{
    /// <summary>
    /// The hand's step: every other tick, with twice the progress, so that a pass takes the same time and a scene that a child
    /// leaves alone redraws half as often.
    /// </summary>
    private const float Step = 1f / 30;

    /// <summary>How high the hand bounces above Play, in world units.</summary>
    private const float Bounce = 0.5f;

    public Node hand = null!;
    public Node blackImage = null!;
    public Node controllers = null!;
    public Node[] prevHandLocations = [];
    public Node[] nextHandLocations = [];
    public Collider key = null!, right = null!;
    public Collider controller1 = null!, controller2 = null!;
    public Collider play = null!;

    public CamperVanButton? camperVanButton;
    public int currenState;
    public bool isOnclick, isPlayClick;
    public bool animDirect;
    public float animationCount;
    public int animCount;
    public bool isComplete;
    public readonly List<Node> controllerList = [];

    /// <summary>The back button: leaving after Play marks the first trip as done.</summary>
    public void LoadMainScene()
    {
        if (isComplete)
            updateFirstTimeEnter(false);
        CentralControl.Instance.SceneLoader.LoadDirectly(CampervanFamily.Lobby);
    }

    public static void updateFirstTimeEnter(bool firstTime)
    {
        GameUserManager.Player.firstTimeEnterglampervan = firstTime;
        GameUserManager.SaveUserData(_ => { });
    }

    protected override void Start()
    {
        key.Enabled = true;
        right.Enabled = controller1.Enabled = controller2.Enabled = play.Enabled = false;
        controller1.IsTrigger = controller2.IsTrigger = false;
        hand.Active = false;
        controllerList.AddRange(controllers.Children);
        StartRoutine(CheckCurrentState());
    }

    public IEnumerable<Wait> CheckCurrentState()
    {
        while (true)
        {
            Check();
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Check()
    {
        camperVanButton ??= Node.Root.GetAll<CamperVanButton>().FirstOrDefault();
        if (camperVanButton is not null)
            (isOnclick, isPlayClick) = (CamperVanButton.IsOnclick(), CamperVanButton.IsPlayClicked());

        if (isPlayClick && !isComplete)
        {
            isComplete = true;
            CamperVanButton.SetIsPlayClicked(false);
            blackImage.Active = false;
            hand.Active = false;
            play.Enabled = false;
            play.IsTrigger = false;
            currenState = 3;
        }
        else if (controllerList[1].ChildCount == 1 && !isComplete)
        {
            key.Enabled = controller1.Enabled = right.Enabled = controller2.Enabled = false;
            controller2.IsTrigger = false;
            SwitchButtonIn(controllerList[1], false);
            play.Enabled = true;
            play.IsTrigger = true;
            currenState = 2;
        }
        else if (controllerList[0].ChildCount != 1 || isComplete)
        {
            key.Enabled = true;
            controller1.Enabled = true;
            controller1.IsTrigger = true;
            currenState = 0;
        }
        else
        {
            key.Enabled = controller1.Enabled = false;
            controller1.IsTrigger = false;
            SwitchButtonIn(controllerList[0], false);
            right.Enabled = true;
            controller2.Enabled = true;
            controller2.IsTrigger = true;
            currenState = 1;
        }

        if (currenState > 0)
        {
            StopCircles(currenState - 1);
            nextHandLocations[currenState - 1][0].Active = false;
        }

        if (isOnclick || isPlayClick)
        {
            CancelInvoke(ShowingHintAnim);
            hand.Active = false;
            (animationCount, animDirect, animCount) = (0, false, 0);
        }
        else
            Invoke(ShowingHintAnim, 1);
    }

    private static void SwitchButtonIn(Node slot, bool on)
    {
        if (slot.ChildCount > 0 && slot[0].GetOrNull<Collider>() is { } collider)
            collider.Enabled = on;
    }

    /// <summary>
    /// Lights the two circles of the current move, once for each pass of the hand: sparks that glitter on all the while would have
    /// the whole scene drawn again in every tick that the child leaves it alone.
    /// </summary>
    public void ShowingCircleFx()
    {
        if (currenState > 2)
            return;
        foreach (var place in new[] { prevHandLocations[currenState], nextHandLocations[currenState] })
        {
            place[0].Active = true;
            place[0].Get<Particles>().Play();
        }
    }

    private void StopCircles(int move)
    {
        prevHandLocations[move][0].Get<Particles>().Stop();
        nextHandLocations[move][0].Get<Particles>().Stop();
    }

    public void ShowingHintAnim()
    {
        CancelInvoke(ShowingHintAnim);
        if (currenState == 3)
            return;
        var (from, to) = (prevHandLocations[currenState].WorldPosition, nextHandLocations[currenState].WorldPosition);
        if (!hand.Active)
            ShowingCircleFx();
        hand.Active = true;
        if (currenState < 2)
        {
            hand.WorldPosition = Vec2.Lerp(from, to, animationCount);
            animationCount += 1f / 60;
            if (animationCount > 1)
            {
                hand.Active = false;
                animationCount = 0;
                return;
            }
            Invoke(ShowingHintAnim, Step);
            return;
        }

        hand.WorldPosition = Vec2.Lerp(from, to + (0, Bounce), animationCount);
        animationCount += animDirect ? -1f / 15 : 1f / 15;
        if (!animDirect && animationCount > 1)
            animDirect = true;
        else if (animDirect && animationCount < 0)
        {
            (animDirect, animationCount) = (false, 0);
            if (++animCount >= 3)
            {
                animCount = 0;
                hand.Active = false;
                return;
            }
        }
        Invoke(ShowingHintAnim, Step);
    }
}
