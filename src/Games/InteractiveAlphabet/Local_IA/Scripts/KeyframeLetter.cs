namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// What R, S and T share: one clock, stepped at the start of each tick, and the rows of a timeline, each of which sets its keys while
/// the clock lies strictly inside its window. Later rows win. Every key is absolute, so a replay repeats the motion; what a row shows
/// or hides stays so until a row changes it. The timeline runs only when the letter has both eyes and both lids.
/// </summary>
public abstract class KeyframeLetter() : LetterAnimation(speeds: 5, clocks: 13, flags: 0, counters: 7)
{
    public Node? eyeLeft;
    public Node? eyeRight;
    public Node? eyeLidLeft;
    public Node? eyeLidRight;

    /// <summary>What the clock gains in a tick.</summary>
    protected abstract float Step { get; }

    /// <summary>Past this the letter is done.</summary>
    protected abstract float End { get; }

    protected virtual bool HasStars => true;

    public override void Init()
    {
        (animationCount[0], animationCount[1]) = (0, 0);
        Begin();
        Prepare();
        if (eyeLeft is not null && eyeRight is not null && eyeLidLeft is not null && eyeLidRight is not null)
            CompleteAnim();
        if (HasStars)
            StartStars();
    }

    /// <summary>What a letter puts back before its first tick.</summary>
    protected virtual void Prepare() { }

    /// <summary>Applies every row of the timeline whose window holds the clock, in order.</summary>
    protected abstract void Rows(float c);

    protected void CompleteAnim()
    {
        CancelInvoke(CompleteAnim);
        var c = animationCount[1] += Step;
        Rows(c);
        if (c <= End)
            Invoke(CompleteAnim, Tick);
        else
            Unlock();
    }

    protected static bool In(float c, float from, float to) => c > from && c < to;

    protected static void Rotate(Node part, float from, float to, float t) => part.Rotation = Blend(from, to, t);

    protected static void Move(Node part, Vec2 from, Vec2 to, float t) => part.Position = Vec2.Lerp(from, to, t);

    protected static void Size(Node part, Vec2 from, Vec2 to, float t) => part.Scale = Vec2.Lerp(from, to, t);

    protected static void Show(Node part, bool shown)
    {
        if (part.Active != shown)
            part.Active = shown;
    }

    /// <summary>Makes a part white with the alpha given.</summary>
    protected static void Fade(Node part, float from, float to, float t) =>
        LetterPage.Look(part).Color = new Color(1, 1, 1, Maths.Lerp(from, to, t));
}
