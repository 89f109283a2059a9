namespace Brightnook.Games.Occupation;

/// <summary>
/// The cashier's job. The customer comes up; the child puts the two things one after the other on the scanner's window, where each
/// beeps and slides off into the bag. Then the customer holds out three pieces of money, and each goes into the drawer's place of its
/// own name while the total counts up by 1, 5 or 10. When all are in, the drawer closes and the customer says thank you.
/// </summary>
public sealed class CashierControl : JobControl
{
    private const int Items = 2;
    private const int Paid = Items + 3;
    private const float HintDelay = 5;
    private const float CarriedSize = 340;

    /// <summary>
    /// 0 the till's light, off while a scan runs; 1 the scanner's window, which pulses; 2 the customer; 3 the price that slides in after
    /// each scan; 4 the drawer with the money's places; 5 the bag; 6 the coins that rise from the total; 7 the sign at the end.
    /// </summary>
    public Node[] animationTrans = [];

    /// <summary>The hint hand moves from the first to the second.</summary>
    public Node[] hintTrans = [];

    private Vec2 initVector;
    private int syncCount;
    private bool isDrag;
    private Motion? pulse;

    /// <summary>Things scanned, then pieces of money paid, counted on.</summary>
    public int Count => syncCount;

    /// <summary>The total on the till.</summary>
    public int Total => int.Parse(animationTrans[6].Parent!["Text"].Get<Text>().Value);

    private HintHand Hint => HintHand;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || collision.Node.Tag != Tags.HitZone)
            return;

        if (hitCollid is { } held)
        {
            // Of a stack of money, the piece lowest in the stack is the one taken.
            if (syncCount < Items || isDrag || collision.Node.SiblingIndex >= held.Node.SiblingIndex)
                return;
            held.Node.Active = true;
        }
        Take(collision);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            Track(collision, isEnter);
    }

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            isDrag = false;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        isDrag = true;
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is not { } held)
            return;

        var thing = held.Node;
        PlaySfx(thing.Name, taken: false, put: false);
        if (placeCollid.Count == 0)
        {
            ArmHint();
            thing.Active = true;
        }
        else if (syncCount >= Items)
        {
            PlaySfx(thing.Name, taken: false, put: true);
            if (placeCollid[0].Node.Name == thing.Name)
                Pay(thing);
            else
                thing.Active = true;
        }
        else
        {
            syncCount++;
            PlaySfx(thing.Name, taken: false, put: true);
            thing.WorldPosition = playerCollid.Node.WorldPosition;
            thing.Active = true;
            initVector = thing.Position;
            animationLock = true;
            StartRoutine(Scan(thing));
        }
        LetGo();
    }

    public void PlaySfx(string name, bool taken, bool put)
    {
        var clip = name switch
        {
            "Item" => taken && !put ? "Take" : put && !taken ? "Put" : "Drop",
            "Money00" or "Money01" or "Money02" => taken && !put ? "MoneyTake" : put && !taken ? "MoneyPut" : "MoneyDrop",
            "Close" => "Close",
            _ => null,
        };
        if (clip is not null)
            Sound($"Occupation/Cashier/Audio/{clip}");
    }

    protected override void Start()
    {
        animationLock = true;
        var window = animationTrans[1];
        pulse = this.Swing(1 / 30f, t => window.UniformScale = Maths.Lerp(1, 1.1f, t), Motion.Forever);
        StartRoutine(Open());
    }

    private void Take(Collider collision)
    {
        hitCollid = collision;
        PlaySfx(collision.Node.Name, taken: true, put: false);
        collision.Node.Active = false;
        Carry(collision.Node.Get<Image>().Sprite, CarriedSize);
        CancelHint();
    }

    private IEnumerable<Wait> Open()
    {
        var customer = animationTrans[2];
        yield return this.Run(1 / 30f, t => customer.Position = Vec2.Lerp((0, -1500), (1000, -380), t));
        animationTrans[0].Active = false;
        yield return Wait.Seconds(1);
        animationTrans[0].Active = true;
        ArmHint();
        animationLock = false;
    }

    /// <summary>The scanned thing slides off into the bag, and its price comes up on the till.</summary>
    private IEnumerable<Wait> Scan(Node thing)
    {
        var from = initVector;
        yield return this.Run(1 / 30f, t => thing.Position = Vec2.Lerp(from, (4000, from.Y), t));
        thing.Active = false;
        animationTrans[0].Active = false;
        var price = animationTrans[3];
        Sound("Occupation/Cashier/Audio/Beep");
        yield return this.Run(1 / 60f, t => price.X = Maths.Lerp(-600, 120, t));
        if (syncCount != Items)
        {
            animationTrans[0].Active = true;
            ArmHint();
            animationLock = false;
            yield break;
        }

        Node["Scene00"].Active = false;
        Node["Scene01"].Active = true;
        PointHint(0);
        pulse?.Stop();
        ArmHint();
        yield return SlideDrawer(into: true);
        animationLock = false;
    }

    /// <summary>The drawer opens below the till and the bag comes in beside it, over one second; they go back over two.</summary>
    private Motion SlideDrawer(bool into)
    {
        var (drawer, bag) = (animationTrans[4], animationTrans[5]);
        var reach = 3000 - 1700 * CommonUsed.ResolutionScale;
        return this.Run(into ? 1 / 60f : 1 / 120f, step =>
        {
            var t = into ? step : 1 - step;
            drawer.Position = (0, -214 - 486 * t);
            bag.Position = (reach * t - 3000, -350);
        });
    }

    private void Pay(Node piece)
    {
        syncCount++;
        var text = animationTrans[6].Parent!["Text"].Get<Text>();
        text.Value = $"{Total + piece.SiblingIndex switch { 2 => 10, 1 => 5, _ => 1 }}";
        piece.WorldPosition = placeCollid[0].Node.WorldPosition;
        piece.Active = true;
        piece.Get<Collider>().Enabled = false;
        animationLock = true;
        StartRoutine(Counted());
    }

    private IEnumerable<Wait> Counted()
    {
        var amount = animationTrans[6];
        yield return this.Run(1 / 30f, t =>
        {
            amount.Get<Image>().Color = Color.White.WithAlpha(t);
            amount.Y = Maths.Lerp(190, 300, t);
        });
        amount.Get<Image>().Color = Color.White.WithAlpha(0);
        if (syncCount < Paid)
        {
            PointHint(Array.FindIndex([.. Node["Scene01/Hands"].Children], piece => piece.TryGet<Collider>(out var box) && box.Enabled && piece.Active));
            animationLock = false;
            ArmHint();
            yield break;
        }

        // The money goes back in with the drawer.
        foreach (var paid in Node["Scene01/Hands"].Children.ToList())
            paid.SetParent(animationTrans[4][paid.Name]);
        PlaySfx("Close", taken: false, put: false);
        yield return SlideDrawer(into: false);
        var thanks = animationTrans[7];
        yield return this.Run(1 / 30f, t => thanks.Rotation = Maths.Lerp(-120, 0, t));
        Done();
    }

    /// <summary>Points the hint from a piece of money in the hands to its place in the drawer.</summary>
    private void PointHint(int index)
    {
        if (index < 0)
            return;
        var piece = Node["Scene01/Hands"][index];
        hintTrans[0].WorldPosition = piece.WorldPosition;
        hintTrans[1].Position = (animationTrans[4].X + piece.Name switch { "Money00" => -450, "Money01" => 0, _ => 450 }, -700);
    }

    private void ArmHint()
    {
        CancelHint();
        Invoke(ShowHint, HintDelay);
    }

    private void CancelHint()
    {
        CancelInvoke(ShowHint);
        Hint.cancelHint();
    }

    private void ShowHint() =>
        Hint.Show(Gesture.Drag(hintTrans[0], hintTrans[1], seconds: 1) with { Done = () => Invoke(ShowHint, 1) });
}
