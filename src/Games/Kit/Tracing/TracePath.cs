namespace Brightnook.Games.Kit;

/// <summary>
/// The rules of one <see cref="TraceFigure"/>: its balls are touched in order, each sounds and changes colour, and after the last they
/// burst away and the figure lights up. The game passes it the probe's contacts and the end of each touch.
/// </summary>
/// <param name="strokeLengths">How many balls each stroke has.</param>
public sealed class TracePath(int[] strokeLengths) : Component
{
    private const float SecondsPerBall = 0.3f;
    private const float NextStrokeHintDelay = 0.5f;
    private const int Notes = 22;
    private const float explosionForce = 8;
    private const float BallMass = 1.5f;

    private int stroke;
    private int strokeStart;
    private bool mouseOnclick;

    /// <summary>The last ball has been touched.</summary>
    public event Action? Traced;

    /// <summary>The balls traced so far.</summary>
    public int hitCount { get; private set; }

    /// <summary>The time from one hint to the next, until a ball is traced.</summary>
    public float HintSeconds { get; set; } = 5;

    public bool IsTraced => hitCount == Balls.ChildCount;

    private Node Balls => Node["Balls"];

    private Node Guides => Node[stroke == 0 ? "Dots" : $"Dots{stroke}"];

    private HintHand Hint => Node["Hint"].Get<HintHand>();

    /// <summary>Gives each ball one of the pictures, never the last of several, and a tint whose green and blue differ.</summary>
    public void prepareBall(IReadOnlyList<Sprite> pictures, Color tint)
    {
        foreach (var ball in Balls.GetAll<Image>())
            (ball.Sprite, ball.Color) = (pictures.ElementAtOrDefault(Dice.Range(0, pictures.Count - 1)) ?? ball.Sprite, tint);
    }

    /// <summary>The first hint comes after this long.</summary>
    public void StartHints(float seconds) => Reinvoke(EnableHint, seconds);

    /// <summary>The probe has entered a collider, which may be anything.</summary>
    public void Touch(Collider collision)
    {
        if (collision.Node.Parent != Balls || IsTraced)
            return;
        mouseOnclick = true;
        Hint.cancelHint();
        if (collision.Node == Balls[hitCount])
            Trace(collision.Node);
    }

    /// <summary>The finger has lifted.</summary>
    public void Lift() => mouseOnclick = false;

    protected override void OnAdded() => ShowArrow();

    private void Trace(Node ball)
    {
        CancelInvoke(EnableHint);
        Node.Get<AudioSource>().PlayOneShot(Assets.Clip($"Kit/Scale/{1 + hitCount * Notes / Math.Max(Notes, Balls.ChildCount)}"));
        var picture = ball.Get<Image>();
        picture.Color = new Color(picture.Color.R, picture.Color.B, picture.Color.G);
        ball.Punch(0.3f);
        Guides[hitCount - strokeStart].Active = false;
        Node["Arrow"].Active = false;
        hitCount++;

        if (IsTraced)
            Finish();
        else if (hitCount - strokeStart == strokeLengths[stroke])
            BeginNextStroke();
    }

    private void BeginNextStroke()
    {
        (stroke, strokeStart) = (stroke + 1, hitCount);
        Guides.Active = true;
        ShowArrow();
        StartHints(NextStrokeHintDelay);
    }

    /// <summary>Walks the hand from the next ball to the last, unless a finger is on the figure or only one ball is left.</summary>
    private void EnableHint()
    {
        if (hitCount >= Balls.ChildCount - 1)
            return;
        StartHints(HintSeconds);
        if (!mouseOnclick && !Hint.IsShowing)
            Hint.Show(Gesture.Through(Balls.Children[hitCount..], SecondsPerBall * (Balls.ChildCount - hitCount - 1)));
    }

    private void ShowArrow()
    {
        var (arrow, start) = (Node["Arrow"], Balls[hitCount].Position);
        var next = Balls[Math.Min(hitCount + 1, Balls.ChildCount - 1)].Position;
        arrow.Get<Image>().Sprite = Assets.Sprite(stroke == 0 ? "Kit/Tracing/arrow-red" : "Kit/Tracing/arrow-yellow");

        // The arrow is drawn pointing down.
        (arrow.Active, arrow.Position, arrow.Rotation) = (true, start, (next - start).Angle + 90);
    }

    private void Finish()
    {
        foreach (var ball in Balls.Children)
        {
            ball.Get<Collider>().Enabled = false;
            var throwDirection = new Vec2(Dice.Range(-5f, 5f), Dice.Range(8f, 15f)).Normalized;
            ball.Add(new Body { Mass = BallMass, AngularDrag = 0.5f }).AddImpulse(throwDirection * explosionForce);
        }
        Node["Track"].Active = false;
        Node["Picture"].Get<Image>().Color = Color.White;
        Node["Picture"].Get<Wobble>().Enabled = true;
        Traced?.Invoke();
    }
}
