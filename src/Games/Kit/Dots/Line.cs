namespace Brightnook.Games.Kit;

/// <summary>
/// The rules of one <see cref="DotPuzzle"/>: the dots are joined in order by tapping them or sliding through them, the line's loose end
/// follows the finger, and a hand points at the next dot when the child is idle. Sounds and what comes after are the game's.
/// </summary>
public sealed class Line : Component
{
    private LineRenderer lineRenderer = null!;
    private HintHand hint = null!;
    private Node dots = null!;
    private float secondsCount;

    /// <summary>The dot of that index has been joined.</summary>
    public event Action<int>? Joined;

    /// <summary>A dot other than the next one was pressed.</summary>
    public event Action? Missed;

    /// <summary>Comes once, after <see cref="Joined"/> for the last dot.</summary>
    public event Action? Completed;

    /// <summary>The index of the next dot; the number of dots once all are joined.</summary>
    public int dotToClick { get; private set; }

    /// <summary>While set, the finger is ignored and no hint comes.</summary>
    public bool IsLocked { get; set; }

    public float HintSeconds { get; set; } = 5;

    /// <summary>Whether the last dot is joined to the first.</summary>
    public bool ClosesLoop { get; set; } = true;

    /// <summary>Null once all are joined.</summary>
    public Node? NextDot => dotToClick < dots.ChildCount ? dots[dotToClick] : null;

    /// <summary>Takes the dots and the line away, and shows the picture in full colour with its own sound.</summary>
    public void Reveal()
    {
        dots.Active = lineRenderer.Enabled = false;
        ShowColours();
        Node["Object"].Punch(0.08f, seconds: 0.9f);
        Node["Promise"].Punch(0.08f, seconds: 0.9f);
        Node.Get<AudioSource>().Play();
    }

    /// <summary>The picture comes out in its own colours over its pale promise, which goes.</summary>
    public void ShowColours()
    {
        Node["Object"].FadeTo(1, 0.4f);
        Node["Promise"].FadeTo(0, 0.6f);
    }

    internal void Press(Node dot)
    {
        if (IsLocked || NextDot is null)
            return;
        if (dot == NextDot)
            Join(dot);
        else
            Missed?.Invoke();
    }

    protected override void Awake()
    {
        (dots, lineRenderer, hint) = (Node["Dots"], Node["Line"].Get<LineRenderer>(), Node["Hint"].Get<HintHand>());
        RaiseNextDot();
    }

    protected override void Update()
    {
        DropLooseEnd();
        if (IsLocked || NextDot is not { } next)
            return;

        secondsCount += Clock.Delta;
        if (secondsCount >= HintSeconds && !hint.IsShowing)
            hint.Show(Gesture.Tap(next, Gesture.UntilCancelled));

        if (Finger() is not { } finger)
            return;
        if (next.Get<Collider>().Contains(finger.WorldPosition))
            Join(next);
        else
            lineRenderer.Points.Add(Node.ToLocal(finger.WorldPosition));
    }

    /// <summary>The oldest finger that is down, but not one that came down on a button.</summary>
    private static Pointer? Finger()
    {
        foreach (var touch in Pointers.Touches)
        {
            if (!touch.JustReleased && touch.Target?.GetInParents<Control>() is null)
                return touch;
        }
        return null;
    }

    private void Join(Node dot)
    {
        DropLooseEnd();
        lineRenderer.Points.Add(dot.Position);
        dot.Get<Image>().Sprite = Assets.Sprite("Kit/Dots/dot-joined");
        dot.Punch(0.35f);
        dot.Order = null;
        hint.cancelHint();
        secondsCount = 0;
        dotToClick++;
        RaiseNextDot();
        Joined?.Invoke(dotToClick - 1);
        if (NextDot is not null)
            return;
        lineRenderer.Closed = ClosesLoop;
        Completed?.Invoke();
    }

    private void DropLooseEnd() => lineRenderer.Points.RemoveRange(dotToClick, lineRenderer.Points.Count - dotToClick);

    // Where the reach of two dots overlaps, the press must go to the one that is due.
    private void RaiseNextDot() => NextDot?.Order = short.MaxValue;
}
