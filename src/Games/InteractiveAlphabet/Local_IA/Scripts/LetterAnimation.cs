namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// What every letter's animation is made of. Each step is a timed call that cancels its own pending calls, sets its parts from a clock
/// (a 32-bit float, clamped to 0..1 as it is read, and read before it is stepped), steps the clock, and calls itself again a tick later,
/// so that an idle letter costs nothing. Clocks and direction flags outlive a run: a step that ends normally leaves its clock at 0 and its
/// flag set, and one still running when the page starts the letter again goes on from where it is.
/// </summary>
public abstract class LetterAnimation : Component, IAlphabetAnimation
{
    /// <summary>The usual wait between two steps: one tick.</summary>
    public const float Tick = 1 / 60f;

    /// <summary>The letter sound is clip 0 on source 0.</summary>
    public AudioSource?[] audioSource = [];

    public AudioClip?[] audioClip = [];

    protected readonly float[] speed;
    protected readonly float[] animationCount;
    protected readonly bool[] animationDirec;
    protected readonly int[] animCount;

    /// <summary>The words below the letter; the page is unlocked once for each.</summary>
    protected AlphabetCollideAnim[] alphabetCollideAnim = [];

    protected Stars[] starScript = [];

    protected LetterAnimation(int speeds, int clocks, int flags, int counters)
    {
        speed = new float[speeds];
        animationCount = new float[clocks];
        animationDirec = Enumerable.Repeat(true, flags).ToArray();
        animCount = new int[counters];
    }

    public abstract void Init();

    /// <summary>Plays the letter sound, when the picture has one.</summary>
    public void PlaySFX()
    {
        if (audioSource is [{ } source, ..] && audioClip is [{ } clip, ..])
        {
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>Takes the start values of the parts and builds the frame lists; runs when the letter is first shown.</summary>
    protected virtual void Capture() { }

    protected sealed override void Start()
    {
        alphabetCollideAnim = [.. Node.GetAll<AlphabetCollideAnim>().Where(word => word.Node.ActiveInTree)];
        Capture();
    }

    /// <summary>The start of every run: the counters from 0, and the letter sound.</summary>
    protected void Begin()
    {
        Array.Clear(animCount);
        if (audioSource.Length > 0)
            PlaySFX();
    }

    /// <summary>Sets every star of the page twinkling.</summary>
    protected void StartStars()
    {
        starScript = [.. Node.Root.GetAll<Stars>().Where(star => star.Node.ActiveInTree)];
        foreach (var star in starScript)
            star.StarBlink();
    }

    /// <summary>The letter's last step: the page takes taps again, once for each word.</summary>
    protected void Unlock()
    {
        var page = Node.Root.GetOrNull<AlphabetControl>();
        foreach (var _ in alphabetCollideAnim)
            page?.UnlockAnimation();
    }

    /// <summary>Reads a clock, clamped to 0..1.</summary>
    protected float T(int clock) => Maths.Clamp01(animationCount[clock]);

    /// <summary>
    /// One step of a swing: up by the step while the flag is set, turning at the top when the clock passes 1; then down, and at the
    /// bottom, when it drops below 0, the clock is 0 again, the flag set, and a cycle complete.
    /// </summary>
    protected Turn Swing(int clock, int flag, float step)
    {
        if (animationDirec[flag])
        {
            animationCount[clock] += step;
            if (animationCount[clock] > 1)
            {
                animationDirec[flag] = false;
                return Turn.Top;
            }
            return Turn.None;
        }
        animationCount[clock] -= step;
        if (animationCount[clock] >= 0)
            return Turn.None;
        animationCount[clock] = 0;
        animationDirec[flag] = true;
        return Turn.Bottom;
    }

    /// <summary>One step of a one-way run: up by the step, and when the clock passes 1 it is 0 again and the run complete.</summary>
    protected bool Run(int clock, float step)
    {
        animationCount[clock] += step;
        if (animationCount[clock] <= 1)
            return false;
        animationCount[clock] = 0;
        return true;
    }

    /// <summary>
    /// One step of waves that sway to and fro by a distance: every third wave, from the first, the other way. It stops after the cycles
    /// given, counted in a counter.
    /// </summary>
    protected void SwayWaves(Action self, Node[] waves, Vec2[] starts, float reach, int clock, int flag, int counter, float step, int cycles)
    {
        CancelInvoke(self);
        var t = T(clock);
        foreach (var (i, wave) in waves.Index())
            SetX(wave, Maths.Lerp(starts[i].X, i % 3 == 0 ? starts[i].X - reach : starts[i].X + reach, t));
        if (Swing(clock, flag, step) == Turn.Bottom && ++animCount[counter] >= cycles)
            return;
        Invoke(self, Tick);
    }

    /// <summary>
    /// One step of an eye that blinks a number of times: its mask's height swings from one value to another and back, and after each
    /// blink but the last it may pause.
    /// </summary>
    protected void Blink(Action self, Node mask, float from, float to, int clock, int flag, float step, int counter, int blinks, float pause = 0)
    {
        CancelInvoke(self);
        SetScaleY(mask, Maths.Lerp(from, to, T(clock)));
        if (Swing(clock, flag, step) == Turn.Bottom)
        {
            if (++animCount[counter] >= blinks)
                return;
            if (pause > 0)
            {
                Invoke(self, pause);
                return;
            }
        }
        Invoke(self, Tick);
    }

    /// <summary>One step of a frame list that calls itself again after a pause while it has frames left.</summary>
    protected void FrameStep(Action self, Node[] frames, ref int index, int counter, float every)
    {
        CancelInvoke(self);
        if (StepFrames(frames, ref index, counter))
            Invoke(self, every);
    }

    /// <summary>Steps a frame list once: stops when its counter reaches the number of frames, and otherwise shows the next.</summary>
    /// <returns>Whether it stepped.</returns>
    protected bool StepFrames(Node[] frames, ref int index, int counter)
    {
        if (++animCount[counter] >= frames.Length)
            return false;
        NextFrame(frames, ref index);
        return true;
    }

    /// <summary>The children of a frame parent, all hidden but one.</summary>
    protected static Node[] Frames(Node? parent, int shown = 0)
    {
        if (parent is null)
            return [];
        var frames = parent.Children.ToArray();
        foreach (var (i, frame) in frames.Index())
            frame.Active = i == shown;
        return frames;
    }

    /// <summary>Shows one of some parts and hides another, if they aren't so already.</summary>
    protected static void Swap(IReadOnlyList<Node> parts, int off, int on)
    {
        if (parts[off].Active)
            parts[off].Active = false;
        if (!parts[on].Active)
            parts[on].Active = true;
    }

    /// <summary>Hides the frame shown and shows the next.</summary>
    protected static void NextFrame(Node[] frames, ref int index)
    {
        frames[index].Active = false;
        index++;
        frames[index].Active = true;
    }

    /// <summary>The turn from one angle to another by the shorter way, as a blend of the two orientations.</summary>
    protected static float Blend(float from, float to, float t) => Turning.Blend(from, to, Maths.Clamp01(t));

    protected static void SetScaleY(Node part, float y) => part.Scale = (part.Scale.X, y);

    protected static void SetY(Node part, float y) => part.Position = (part.X, y);

    protected static void SetX(Node part, float x) => part.Position = (x, part.Y);

    /// <summary>
    /// An eye that shuts, opens halfway and holds, shuts again and opens: the same in the letters that have it, each with clocks and
    /// counters of its own. Each of its steps calls itself a tick later on the letter, by its own name.
    /// </summary>
    protected sealed class ShutEye(LetterAnimation letter, Node mask)
    {
        public required int CloseClock { get; init; }
        public required int HalfClock { get; init; }
        public required int OpenClock { get; init; }
        public required int CloseCounter { get; init; }
        public required int HalfCounter { get; init; }
        public required int Step { get; init; }

        /// <summary>The height of the half-open mask.</summary>
        public required float Half { get; init; }

        /// <summary>How long the eye stays half open.</summary>
        public required float Hold { get; init; }

        /// <summary>The scale of the mask when the eye is open again.</summary>
        public required Vec2 Opened { get; init; }

        /// <summary>The working scale from which each step starts.</summary>
        public Vec2 Base { get; set; }

        /// <summary>What the first shutting starts besides the half opening.</summary>
        public Action? Shut { get; init; }

        /// <summary>What comes when the eye is open again.</summary>
        public Action? Done { get; init; }

        public void EyeClose()
        {
            letter.CancelInvoke(EyeClose);
            SetScaleY(mask, Maths.Lerp(Base.Y, 0, letter.T(CloseClock)));
            if (!letter.Run(CloseClock, letter.speed[Step]))
            {
                letter.Invoke(EyeClose, Tick);
                return;
            }
            if (++letter.animCount[CloseCounter] >= 2)
            {
                letter.Invoke(EyeOpen, Tick);
                return;
            }
            Base = mask.Scale;
            Shut?.Invoke();
            letter.Invoke(EyeOpenHalf, Tick);
        }

        public void EyeOpenHalf()
        {
            letter.CancelInvoke(EyeOpenHalf);
            SetScaleY(mask, Maths.Lerp(Base.Y, Half, letter.T(HalfClock)));
            if (!letter.Run(HalfClock, letter.speed[Step]))
            {
                letter.Invoke(EyeOpenHalf, Tick);
                return;
            }
            letter.animCount[HalfCounter]++;
            Base = mask.Scale;
            letter.Invoke(EyeClose, Hold);
        }

        public void EyeOpen()
        {
            letter.CancelInvoke(EyeOpen);
            mask.Scale = Vec2.Lerp(Base, Opened, letter.T(OpenClock));
            if (!letter.Run(OpenClock, letter.speed[Step]))
            {
                letter.Invoke(EyeOpen, Tick);
                return;
            }
            Done?.Invoke();
        }
    }

    protected enum Turn
    {
        None,
        Top,
        Bottom,
    }
}
