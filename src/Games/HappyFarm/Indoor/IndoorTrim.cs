/*
 * Three timed methods work side by side. startAnimation slides the bar and then opens and shuts
 * the blades while the scissors are held; leaveAnimation, started in Begin, cuts leaves from the
 * touched branch and lets them fall; hintAnimation shows the markers after two seconds without a
 * cut. They are tied together by cutLock, which the blades clear when shut and a cut sets again,
 * and by syncCount, the leaves not yet fallen away. At zero, Finish stops the timers and uses
 * startAnimation for a last pause.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The fourth stage of the greenhouse: scissors snip the leaves off three overgrown branches, one leaf each time the blades close,
/// while markers show the branches that still have leaves. After the ninth leaf the plant stands trimmed.
/// </summary>
public sealed class IndoorTrim : FarmStage
{
    /// <summary>The cutting point lies this far left of the finger.</summary>
    private const float Reach = 3;
    private const float HintSeconds = 2;
    private const float FallStep = 0.1f;
    private const float Gone = -10;

    public Sprite chosenPick = null!;
    public SpriteRenderer itemBar = null!;

    /// <summary>0 the bar, 1 the scissors, 2 and 3 the blades, 4 the falling leaves, 5 the trimmed plant, 6 the branches, 7 the markers.</summary>
    public Node[] storeTrans = [];

    public AudioClip[] clips = [];
    /// <summary>
    /// The branches at the scissors' tips, in the order in which they were entered; the first one
    /// is cut.
    /// </summary>
    public List<Collider> placeCollid = [];
    /// <summary>
    /// The sibling indices of the bare branches, which get no more markers.
    /// </summary>
    public List<int> destroyedAnimation = [];
    public int syncCount;
    /// <summary>
    /// 0 the bar slides in, 1 it slides out, 2 the blades work, 3 the pause before the stage
    /// completes.
    /// </summary>
    public int currentAnimation;
    public float animationCount;
    public bool animationDirec;
    public bool animationLock;
    public bool cutLock;

    private Node Bar => storeTrans[0];

    private Node Scissors => storeTrans[1];

    private Node Leaves => storeTrans[4];

    private Node Branches => storeTrans[6];

    private Node Markers => storeTrans[7];

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
        {
            playerCollid.Enabled = false;
            return;
        }
        if (!animationLock)
            HoldScissors();
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null || animationLock)
            return;
        CancelInvoke(hintAnimation);
        HideMarkers();
        itemBar.Node.Active = true;
        Scissors.Active = false;
        hitCollid = null;
        placeCollid.Clear();
        itemBar.Node.Get<AudioSource>().Play();
        Slide(inward: true);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        hitCollid = collision;
        itemBar.Node.Active = false;
        Scissors.Active = true;
        HoldScissors();
        Invoke(hintAnimation, HintSeconds);
        Bar.Get<AudioSource>().Play();
        Slide(inward: false);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        // Leaving removes a single entry, so a branch must not be listed twice.
        if (!isEnter)
            placeCollid.Remove(collision);
        else if (hitCollid is not null && !placeCollid.Contains(collision))
            placeCollid.Add(collision);
    }

    protected override void Begin()
    {
        storeTrans[5].Active = false;
        foreach (var (i, marker) in Markers.Children.Index())
            marker.WorldPosition = Branches.Children[i].WorldPosition;
        HideMarkers();
        destroyedAnimation.Clear();
        cutLock = true;
        // The leaves are a branch's only children, so three branches give 3 + 3 + 3 = 9.
        syncCount = Branches.Children.Sum(branch => branch.ChildCount);
        itemBar.Node.Get<AudioSource>().Play();
        itemBar.Sprite = chosenPick;
        Bar.X = ToolBar.Out;
        Slide(inward: true);
        // Runs until Finish, with or without scissors in hand, so cut leaves go on falling after
        // the scissors are put down.
        leaveAnimation();
    }

    /// <summary>The scissors go where the finger is, and the probe to their tips.</summary>
    private void HoldScissors()
    {
        Scissors.WorldPosition = Probe.WorldPosition;
        // This moves the probe itself, so it must be back at the finger before each call. A second
        // call in the same place would put the scissors three units too far left.
        Probe.WorldPosition -= (Reach, 0);
    }

    private void Slide(bool inward)
    {
        currentAnimation = inward ? 0 : 1;
        // The count is worked out from the bar's present place, so a slide can turn round halfway.
        animationCount = ToolBar.From(Bar, inward);
        startAnimation();
    }

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        switch (currentAnimation)
        {
            case 0 or 1:
                var inward = currentAnimation == 0;
                animationCount += ToolBar.Step;
                Bar.X = ToolBar.At(animationCount, inward);
                if (itemBar.Node.Active)
                    itemBar.Node.X = Bar.X;
                if (animationCount < 1)
                    break;
                Bar.X = inward ? ToolBar.In : ToolBar.Out;
                animationCount = 0;
                // Going in, the loop ends here; going out, it runs on into the blades, which start
                // shut and open first.
                if (inward)
                    return;
                animationDirec = true;
                currentAnimation = 2;
                break;
            case 2:
                animationCount += animationDirec ? 1 / 30f : -1 / 12f;
                // Fully open, the blades lock cutting, so a branch touched now waits until they
                // shut. Shutting takes about 12 steps against 30 for opening, and unlocks one
                // leaf, because Cut sets the lock again.
                if (animationDirec && animationCount > 1)
                    (animationCount, cutLock, animationDirec) = (1, true, false);
                else if (!animationDirec && animationCount < 0)
                    (animationCount, cutLock, animationDirec) = (0, false, true);
                var t = Clamp01(animationCount);
                storeTrans[2].Rotation = 20 * t;
                storeTrans[3].Rotation = -20 * t;
                break;
            default:
                animationCount += 1 / 30f;
                if (animationCount < 1)
                    break;
                gameControl.completeTasks();
                return;
        }
        Invoke(startAnimation, Tick);
    }

    private void leaveAnimation()
    {
        CancelInvoke(leaveAnimation);
        if (placeCollid.Count > 0 && !cutLock)
            Cut(placeCollid[0]);

        foreach (var leaf in Leaves.Children)
        {
            if (leaf.Y - FallStep >= Gone)
            {
                leaf.Y -= FallStep;
                continue;
            }
            leaf.Destroy();
            // Counted when a leaf is out of sight and not when it is cut, so the stage waits for
            // the last fall.
            if (--syncCount == 0)
            {
                Finish();
                // Going on to the Invoke below would restart the loop after Finish has cancelled
                // everything.
                return;
            }
        }
        Invoke(leaveAnimation, Tick);
    }

    private void Cut(Collider branchCollider)
    {
        cutLock = true;
        gameControl.playAudio(clips[0], false);
        var branch = branchCollider.Node;
        // A branch that is already bare uses up this snip, and its collider goes off.
        if (branch.ChildCount == 0)
        {
            branchCollider.Enabled = false;
            return;
        }
        CancelInvoke(hintAnimation);
        HideMarkers();
        Invoke(hintAnimation, HintSeconds);
        // The change of parent takes the leaf out of the branch, so index 0 is the next leaf at
        // the next cut.
        branch.Children[0].SetParent(Leaves);
        if (branch.ChildCount == 0)
            destroyedAnimation.Add(branch.SiblingIndex);
    }

    private void Finish()
    {
        animationLock = true;
        // Without an argument it drops the pending hint and blade steps together.
        CancelInvoke();
        Bar.X = ToolBar.Out;
        Scissors.Active = false;
        storeTrans[5].Active = true;
        Branches.Active = false;
        HideMarkers();
        ClearCarried();
        animationCount = 0;
        currentAnimation = 3;
        startAnimation();
    }

    private void hintAnimation()
    {
        foreach (var marker in Markers.Children)
            marker.Active = !destroyedAnimation.Contains(marker.SiblingIndex);
    }

    private void HideMarkers()
    {
        foreach (var marker in Markers.Children)
            marker.Active = false;
    }
}
