/*
 * Plays a day, a night and a daybreak, timed by the movement of blackBG. Init puts the daytime
 * picture back and starts the star, the turn of sunBG and the blinks. BlackBGDown leads from
 * there: at height 0 it calls Nightfall, which starts the moon's chains and the EyeBlink
 * components, and five seconds later it goes back, hides the night, changes the sun's mouth and
 * unlocks the page. Capture has to run before Init, which puts back the sprites it took.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// Z: the sun smiles and blinks; then night falls, the moon bobs up with its halo turning, its eyes grow sleepy, the owls' eyes blink in
/// the dark and the star twinkles; five seconds later day comes back and the sun smiles wider. The page is unlocked at daybreak.
/// </summary>
public sealed class AnimZ() : LetterAnimation(speeds: 4, clocks: 8, flags: 7, counters: 8)
{
    private const float Bob = 50;
    private const float NightSeconds = 5;

    public Node? stars;
    public Node? blackBG;
    public Node sun = null!;
    public Node? sunBG;
    public Node sunMouth = null!;
    public Node moon = null!;
    public Node moonBG = null!;
    public Node moonMouth = null!;
    public Node moonEye = null!;
    public Node night = null!;
    /// <summary>
    /// Entry 0 blinks by day and entry 1 after nightfall, so both must be there.
    /// </summary>
    public Node[] eyeMasks = [];
    public Sprite? sunMouthSmileSprite;
    public Sprite? moonMouthSmileSprite;

    private Sprite? sunMouthOriSprite;
    private Sprite? moonMouthOriSprite;
    /// <summary>
    /// The start of the next growth, not a constant: StarBlink sets it to zero after the first.
    /// </summary>
    private Vec2 starInitScale = Vec2.One;
    private Vec2 blackBGInitPosition = Vec2.One;
    private Vec2 moonInitPosition = Vec2.One;
    private Vec2 sunInitPosition = Vec2.One;
    private Vec2[] eyeMasktInitScale = [Vec2.One];
    private EyeBlink[] componentScript = [];
    private Node[] moonEyeState = [];
    private int eyemaskIndex;
    private int moonEyeIndex;

    public override void Init()
    {
        Array.Clear(animCount);
        (speed[0], speed[1], speed[2], speed[3]) = (Dice.Range(1 / 300f, 0.01f), 0.003f, 0.05f, 2 / 15f);
        (eyemaskIndex, moonEyeIndex) = (0, 0);
        if (audioSource.Length > 0)
            PlaySFX();
        if (stars is not null)
            StarBlink();
        if (blackBG is not null)
            Invoke(BlackBGDown, 1);
        if (sunBG is not null)
        {
            Invoke(SunBGRotate, Tick);
            Invoke(EyeBlinking, Tick);
        }
        night.Active = false;
        LetterPage.Look(sunMouth).Sprite = sunMouthOriSprite;
        LetterPage.Look(moonMouth).Sprite = moonMouthOriSprite;
        moonEyeState = Frames(moonEye);
        StartStars();
    }

    protected override void Capture()
    {
        starInitScale = stars?.Scale ?? starInitScale;
        blackBGInitPosition = blackBG?.Position ?? blackBGInitPosition;
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
        (sunMouthOriSprite, moonMouthOriSprite) = (LetterPage.Look(sunMouth).Sprite, LetterPage.Look(moonMouth).Sprite);
        (moonInitPosition, sunInitPosition) = (moon.Position, sun.Position);
        night.Active = false;
        moonEyeState = Frames(moonEye, moonEyeIndex);
    }

    /// <summary>Grows the star four times, each time after the first from nothing.</summary>
    private void StarBlink()
    {
        CancelInvoke(StarBlink);
        stars!.Scale = Vec2.Lerp(starInitScale, (1.5f, 1.5f), T(0));
        if ((animationCount[0] += speed[0]) > 1)
        {
            (starInitScale, animationCount[0]) = (Vec2.Zero, 0);
            if (++animCount[0] >= 4)
                return;
        }
        Invoke(StarBlink, Tick);
    }

    private void SunBGRotate() => Turn360(SunBGRotate, sunBG!, 1);

    private void MoonBGRotate()
    {
        foreach (var ring in moonBG.Children.Skip(1))
            ring.Rotation = 360;
        Turn360(MoonBGRotate, moonBG[0], 4);
    }

    /// <summary>
    /// Turns a part once round at an even pace. The angle is a plain product because Blend takes
    /// the shorter way, which from 0 to 360 is no turn. At 0.003 a tick the round takes about 334
    /// ticks, or 5.6 seconds.
    /// </summary>
    private void Turn360(Action self, Node part, int clock)
    {
        CancelInvoke(self);
        part.Rotation = 360 * animationCount[clock];
        if (!Run(clock, speed[1]))
            Invoke(self, Tick);
    }

    /// <summary>One chain of blinks that serves the sun's eyes by day and the moon's by night.</summary>
    private void EyeBlinking() => Blink(EyeBlinking, eyeMasks[eyemaskIndex], eyeMasktInitScale[eyemaskIndex].Y, 0, clock: 3, flag: 2, speed[2], counter: 1, blinks: 2);

    private void BlackBGDown()
    {
        CancelInvoke(BlackBGDown);
        // One swing serves both ways: to height 0 in about 20 ticks, then, with flag 1 cleared,
        // back to the start.
        SetY(blackBG!, Maths.Lerp(blackBGInitPosition.Y, 0, T(2)));
        switch (Swing(2, 1, speed[2]))
        {
            case Turn.Top:
                Nightfall();
                Invoke(BlackBGDown, NightSeconds);
                return;
            case Turn.Bottom:
                night.Active = false;
                LetterPage.Look(sunMouth).Sprite = sunMouthSmileSprite;
                Invoke(SunUpdown, Tick);
                Unlock();
                return;
        }
        Invoke(BlackBGDown, Tick);
    }

    private void Nightfall()
    {
        // Shown before the search, which keeps only components active in the tree and would pass
        // over those under night.
        night.Active = true;
        componentScript = [.. Node.GetAll<EyeBlink>().Where(blink => blink.Node.ActiveInTree)];
        foreach (var blink in componentScript)
            blink.Init();
        Invoke(MoonUpdown, Tick);
        Invoke(MoonBGRotate, Tick);
        // Hands the blinks to the moon's mask and restarts their count. A blink still running goes
        // on from the same clock, and the cancel in Blink keeps it to one chain.
        eyemaskIndex++;
        animCount[1] = 0;
        Invoke(EyeBlinking, Tick);
        Invoke(ChangeMoonEyeState, Tick);
    }

    /// <summary>
    /// With four frames, calls 1 to 3 each show the next and call 4 stops on the last.
    /// </summary>
    private void ChangeMoonEyeState() => FrameStep(ChangeMoonEyeState, moonEyeState, ref moonEyeIndex, counter: 2, every: 1);

    private void MoonUpdown() => Bobbing(MoonUpdown, moon, moonInitPosition, clock: 5, flag: 3);

    private void SunUpdown() => Bobbing(SunUpdown, sun, sunInitPosition, clock: 6, flag: 4);

    /// <summary>
    /// Lifts a part by Bob and lets it back once: from a height of 100 it reaches 150 in about
    /// eight ticks, then returns. Turn.Top carries on; only Turn.Bottom ends it.
    /// </summary>
    private void Bobbing(Action self, Node part, Vec2 start, int clock, int flag)
    {
        CancelInvoke(self);
        SetY(part, Maths.Lerp(start.Y, start.Y + Bob, T(clock)));
        if (Swing(clock, flag, speed[3]) != Turn.Bottom)
            Invoke(self, Tick);
    }
}
