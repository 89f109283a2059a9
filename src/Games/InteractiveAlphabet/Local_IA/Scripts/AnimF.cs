/*
 * Plays the frog scene with timed routines for waves, wings, eyes, head, tongue and flies, each
 * posing its nodes from a clock and invoking itself again. The tongue and the flies work together
 * only through timing and each fly's Active flag: ChangeMouthState hides the flies one by one, and
 * FliesMoveUp later shows them again, lifts them into place and unlocks the page. Capture stores
 * the resting positions and scales that the movements use.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// F: the frog on its lily pad tilts its head, blinks, and catches the three flies with its tongue one after another while the pond's
/// waves sway; then the flies come back and rise into the air, and the page is unlocked.
/// </summary>
public sealed class AnimF() : LetterAnimation(speeds: 6, clocks: 9, flags: 8, counters: 6)
{
    private const float WaveReach = 100;
    private const float FliesFrom = -800;
    private const int LastMouthStep = 12;

    public Node? eyeMasks;
    public Node? head;
    public Node? mouth;
    public Node[] waves = [];
    public Node? flies;

    private Vec2[] waveInitPosition = [];
    private Vec2 fliesInitPosition;
    private Vec2 eyeMasktInitScale;
    private Node[] mouthState = [];
    private int mouthIndex;

    public override void Init()
    {
        mouthIndex = 0;
        (speed[0], speed[2], speed[4]) = (1 / 120f, 0.1f, 1 / 12f);
        Begin();
        if (waves.Length > 0)
            WaveMove();
        if (eyeMasks is not null)
            Invoke(EyeBlink, 1);
        if (flies is not null)
        {
            WingWave();
            // Has to come after the last catch. The tongue starts at 0.5 and steps every 0.2, so
            // its 11th step falls at about 2.5 and its 12th at about 2.7.
            Invoke(FliesMoveUp, 4);
        }
        if (head is not null)
            Invoke(HeadRotateRight, Tick);
        if (mouth is not null)
        {
            mouthState = Frames(mouth);
            Invoke(ChangeMouthState, 0.5f);
        }
        StartStars();
    }

    protected override void Capture()
    {
        waveInitPosition = [.. waves.Select(wave => wave.Position)];
        fliesInitPosition = flies?.Position ?? default;
        eyeMasktInitScale = eyeMasks?.Scale ?? default;
        mouthState = Frames(mouth, mouthIndex);
    }

    private void WaveMove() =>
        SwayWaves(WaveMove, waves, waveInitPosition, WaveReach, clock: 0, flag: 0, counter: 0, step: speed[0], cycles: 4);

    private void WingWave()
    {
        CancelInvoke(WingWave);
        var t = T(3);
        // Walks two levels down: the children of flies are the single flies, and their children
        // are the wings. The X scale mirrors the angle for a flipped wing.
        foreach (var wing in flies!.Children.SelectMany(fly => fly.Children))
            wing.Rotation = Blend(10 * wing.Scale.X, -10 * wing.Scale.X, t);
        if (Swing(3, 2, speed[2]) == Turn.Bottom && ++animCount[3] >= 50)
            return;
        Invoke(WingWave, Tick);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMasks!, eyeMasktInitScale.Y, 0, clock: 2, flag: 1, speed[2], counter: 2, blinks: 3, pause: 2);

    private void HeadRotateRight()
    {
        CancelInvoke(HeadRotateRight);
        head!.Rotation = Blend(0, 10, T(4));
        if (Swing(4, 3, speed[4]) == Turn.Bottom)
        {
            // Tilts right, pauses for 1, tilts right again, then after 0.5 passes to a single tilt
            // to the left.
            var tilts = ++animCount[4];
            if (tilts == 1)
                Invoke(HeadRotateRight, 1);
            else if (tilts == 2)
                Invoke(HeadRotateLeft, 0.5f);
            return;
        }
        Invoke(HeadRotateRight, Tick);
    }

    private void HeadRotateLeft()
    {
        CancelInvoke(HeadRotateLeft);
        // Uses the same clock and flag as HeadRotateRight, so the two must run one after the
        // other, as the hand-over there ensures.
        head!.Rotation = Blend(0, -10, T(4));
        if (Swing(4, 3, speed[4]) != Turn.Bottom)
            Invoke(HeadRotateLeft, Tick);
    }

    /// <summary>The tongue goes out three times; at the 3rd, 7th and 11th frame a fly is caught.</summary>
    private void ChangeMouthState()
    {
        CancelInvoke(ChangeMouthState);
        var step = ++animCount[5];
        NextFrame(mouthState, ref mouthIndex);
        // Steps 3, 7 and 11 leave a remainder of 3 when divided by 4, and step / 4 then gives the
        // flies 0, 1 and 2. When mouth is set, flies must therefore be set too and have at least
        // three children.
        if (step % 4 == 3)
            flies!.Children[step / 4].Active = false;
        if (step < LastMouthStep)
            Invoke(ChangeMouthState, 0.2f);
    }

    private void FliesMoveUp()
    {
        CancelInvoke(FliesMoveUp);
        // Brings back the flies that the tongue hid; repeating it on each tick changes nothing
        // further.
        foreach (var fly in flies!.Children)
            fly.Active = true;
        // Keeps the captured X and moves only the height, from -800 to the captured place.
        flies.Position = Vec2.Lerp((fliesInitPosition.X, FliesFrom), fliesInitPosition, T(5));
        if (Run(5, speed[4]))
        {
            Unlock();
            return;
        }
        Invoke(FliesMoveUp, Tick);
    }
}
