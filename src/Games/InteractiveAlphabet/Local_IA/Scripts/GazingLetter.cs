namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// What U and V share: eyes that turn and come back, and lids that close, open wide and settle, on clocks 5 to 8, stepped before they
/// are read. The lids go on calling themselves when they are done, as the letters' other endless parts do.
/// </summary>
public abstract class GazingLetter(int speeds, int clocks, int counters) : LetterAnimation(speeds, clocks, flags: 0, counters)
{
    private const float WideOpen = 2;

    public Node? eyeLeft;
    public Node? eyeRight;
    public Node? eyeLidLeft;
    public Node? eyeLidRight;

    /// <summary>The step of every part, 0.02.</summary>
    protected float Step => speed[0];

    protected void eyeLeftp() => Gaze(eyeLeftp, eyeLeft!, 5, from: 0, to: 55);

    protected void eyeRightp() => Gaze(eyeRightp, eyeRight!, 6, from: 180, to: 135);

    protected void eyeLidLeftp() => Lid(eyeLidLeftp, eyeLidLeft!, 7);

    protected void eyeLidRightp() => Lid(eyeLidRightp, eyeLidRight!, 8);

    private void Gaze(Action self, Node eye, int clock, float from, float to)
    {
        CancelInvoke(self);
        var c = animationCount[clock] += Step;
        if (c > 1)
        {
            eye.Rotation = from;
            return;
        }
        eye.Rotation = Blend(from, to, c);
        Invoke(self, Tick);
    }

    /// <summary>Closes by easing from wherever it is each tick, opens wide, and settles at its usual height.</summary>
    private void Lid(Action self, Node lid, int clock)
    {
        CancelInvoke(self);
        var c = animationCount[clock] += Step;
        if (c < 1)
            lid.Scale = Vec2.Lerp(lid.Scale, (lid.Scale.X, 0), c);
        else if (c is > 1 and < 2)
            lid.Scale = (lid.Scale.X, Math.Clamp(WideOpen * (c - 1), 0, WideOpen));
        else if (c is > 2 and < 3)
            lid.Scale = (lid.Scale.X, Math.Clamp(WideOpen - (c - 2), 0, WideOpen));
        Invoke(self, Tick);
    }
}
