/*
 * Animates one prop of a maze, with currentAnim choosing the motion. Start sets going the kinds
 * that run by themselves, and Begin those that wait to be set off; kind 18 uses both, measuring in
 * Start and moving in Begin. A motion is a step method that poses the part, moves animationCount
 * on and passes itself to Next until the count leaves the range 0 to 1. The count, the direction
 * flag and the remembered places are shared by the motions of one instance, so a step that ends or
 * turns has to leave them ready for the next run. The number of size changes lives in Memory and
 * is common to the level's props.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// One living thing of a fairy-tale maze: birds that cross, things that float up, wanderers, a spinner that flies from one place to
/// another; or, when a story step or a finger sets it off, a gust, a change of picture, a hop, a spin up and back, or the girl who
/// grows and shrinks. The size changes are counted across the level, whichever prop makes them.
/// </summary>
public sealed class MazeFairyAnim : MazeEffect
{
    /// <summary>
    /// Bounds of the area in which kind 8 picks its random goals; the other kinds ignore them.
    /// </summary>
    public float minX, maxX, minY, maxY;
    public Sprite? newSprite;
    public Animator? animator;
    /// <summary>
    /// Where the part travels. Kinds 16 and 18 read it in Start and fail if it is null.
    /// </summary>
    public Node? newLocation;
    public bool flipXInNewLocation;
    public Particles? particleFx;
    public AudioSource audioSources = new();
    /// <summary>
    /// Kind 16 plays the first clip. The size changes use the first for the first and third change
    /// and the second for the second.
    /// </summary>
    public List<AudioClip> audioClip = [];

    /// <summary>The level's win panel: a sound that would start while it shows stays silent.</summary>
    public Node? winscene;

    private float directionX;
    /// <summary>
    /// from and to are world positions, so the two ends may hang under different parents; start is
    /// the part's own Position, to which MoveUp returns.
    /// </summary>
    private Vec2 from, to, start;
    private Color initColor = Color.White;
    private AudioClip? sizeClip;
    private Vec2 sizeTarget;

    /// <summary>
    /// The counts are static and outlive the props. StartSizeChange chooses by synCount, so without
    /// this call the first change of a new round would carry on where the last round stopped.
    /// </summary>
    public static void resetAnimCount() => (Memory.synCount, Memory.locationCount) = (0, 0);

    protected override void OnAdded() => Node.With(audioSources);

    protected override void Start()
    {
        // With no part to move, nothing is measured or queued.
        if (!HasPart)
            return;
        start = Part.Position;
        switch (currentAnim)
        {
            case 2: Next(BirdFlyLeftRight, Dice.Range(3f, 10f)); break;
            case 3: initScale = Part.Scale; Next(Enlarge); break;
            case 4: initPosition = Part.Position; Next(MoveRight); break;
            case 6: Next(repeatAnim); break;
            case 7: (initPosition, directionX) = (Part.Position, Dice.Range(-2500f, 2500f)); Next(MoveUp); break;
            case 8: (initPosition, nextPosition) = (Part.Position, RandomTarget()); Next(MoveToRandomPos); break;
            case 11: (initPosition, initScale) = (Part.Position, Part.Scale); Next(MoveLeftRight); break;
            case 15: initPosition = Part.Position; Next(UpDownMove, Dice.Range(Tick, 1f / 12)); break;
            // The colour is stored before any fading, since each flight works its alpha out from
            // it. The part stays hidden until the first flight, after a random wait of 3 to 10.
            case 16:
                (from, to, initColor) = (Part.WorldPosition, newLocation!.WorldPosition, Part.Get<Renderer>().Color);
                Part.Active = false;
                Invoke(StartSpinning, Dice.Range(3f, 10f));
                break;
            case 17: initPosition = Part.Position; Next(MoveLeft); break;
            // Only measures the two ends; the spin itself waits for Begin.
            case 18: (from, to) = (Part.WorldPosition, newLocation!.WorldPosition); break;
        }
    }

    protected override void Begin()
    {
        switch (currentAnim)
        {
            case 0: initPosition = Part.Position; Next(WindBlow, 0.8f); break;
            case 1: Next(ChangeSprite, 1.5f); break;
            // Starts no motion, as the crossing has been running since Start. Each call adds to
            // acceleration, so repeated touches add up.
            case 2: acceleration += 1f / 600; break;
            case 5: initPosition = Part.Position; Next(JumpUp); break;
            case 7:
                animator?.SetBool("isHit", true);
                Next(ChangeAnimatorState, 1.2f);
                break;
            case 9: (initPosition, initScale) = (Part.Position, Part.Scale); Next(JumpToLeft); break;
            case 10: Hop(); break;
            case 12: StartSizeChange(); break;
            // The hop and the picture change are queued together, so the picture changes as the
            // hop sets out, not on landing. The animators of the part and its first child are
            // switched off, and that child's renderer too; later children are left alone.
            case 13:
                Hop();
                if (Part.TryGet<Animator>(out var own))
                    own.Enabled = false;
                if (Part.ChildCount > 0)
                {
                    if (Part[0].TryGet<Animator>(out var inner))
                        inner.Enabled = false;
                    if (Part[0].TryGet<Renderer>(out var dress))
                        dress.Enabled = false;
                }
                Next(ChangeSprite);
                break;
            case 14: Next(ChangeSprite); break;
            case 18: Next(SpinningUp); break;
        }
    }

    private Vec2 RandomTarget() => (Dice.Range(minX, maxX), Dice.Range(minY, maxY));

    /// <summary>
    /// The wait is passed as a function, so a new one between 3 and 10 can be drawn for each
    /// crossing.
    /// </summary>
    private void BirdFlyLeftRight() => Cross(2500, -2500, 1f / 1200, mirror: true, () => Dice.Range(3f, 10f), BirdFlyLeftRight);

    /// <summary>
    /// Runs once, growing both axes by 0.2 in about 200 steps of 0.005, and then stays at the
    /// larger size.
    /// </summary>
    private void Enlarge()
    {
        Part.Scale = Lerp(initScale, initScale + (0.2f, 0.2f), T);
        animationCount += 0.005f;
        if (animationCount > 1)
            animationCount = 0;
        else
            Next(Enlarge);
    }

    private void MoveRight() => Slide(1, MoveRight);

    private void MoveLeft() => Slide(-1, MoveLeft);

    /// <summary>
    /// Shifts X by one unit in about 200 steps while Y is held, then stops. self is the calling
    /// method, so the queue comes back with the same direction.
    /// </summary>
    private void Slide(float by, Action self)
    {
        Part.Position = (Lerp(initPosition.X, initPosition.X + by, T), initPosition.Y);
        animationCount += 0.005f;
        if (animationCount > 1)
            animationCount = 0;
        else
            Next(self);
    }

    /// <summary>
    /// Turns each of movableParts, not just the first, and queues itself without end; the count
    /// falls back to 0 after passing 1.
    /// </summary>
    private void repeatAnim()
    {
        foreach (var part in movableParts)
            part.Rotation = -360 * T;
        animationCount = animationCount > 1 ? 0 : animationCount + Tick;
        Next(repeatAnim);
    }

    /// <summary>
    /// Rises towards the fixed height 1500 in about 1200 steps, drifting to directionX. At the top
    /// the part goes back to start, draws a new drift and waits 2 before rising again.
    /// </summary>
    private void MoveUp()
    {
        Part.Position = Lerp(initPosition, (directionX, 1500), T);
        animationCount += 1f / 1200;
        if (animationCount <= 1)
        {
            Next(MoveUp);
            return;
        }
        (animationCount, Part.Position, directionX) = (0, start, Dice.Range(-2500f, 2500f));
        initPosition = start;
        Next(MoveUp, 2);
    }

    /// <summary>
    /// The next leg begins where the last one ended, not at the first position, so the wandering
    /// has no jumps. It pauses for 2 between legs.
    /// </summary>
    private void MoveToRandomPos()
    {
        Part.Position = Lerp(initPosition, nextPosition, T);
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(MoveToRandomPos);
            return;
        }
        (animationCount, initPosition, nextPosition) = (0, Part.Position, RandomTarget());
        Next(MoveToRandomPos, 2);
    }

    /// <summary>
    /// Goes 200 to the left and back, about 600 steps each way. Mirroring at both ends keeps the
    /// part facing the way it moves.
    /// </summary>
    private void MoveLeftRight()
    {
        Part.Position = (Lerp(initPosition.X, initPosition.X - 200, T), initPosition.Y);
        animationCount += animationDirec ? 1f / 600 : -1f / 600;
        if (animationCount > 1)
        {
            animationDirec = false;
            Mirror(Part);
        }
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            Mirror(Part);
        }
        Next(MoveLeftRight);
    }

    /// <summary>
    /// Bobs by 30. The count is clamped at both ends, and only at the bottom is a short random
    /// pause drawn, so several such props drift out of step.
    /// </summary>
    private void UpDownMove()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 30, T));
        animationCount += animationDirec ? Tick : -Tick;
        if (animationCount > 1)
            (animationCount, animationDirec) = (1, false);
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            Next(UpDownMove, Dice.Range(Tick, 1f / 12));
            return;
        }
        Next(UpDownMove);
    }

    private void StartSpinning()
    {
        Part.Active = true;
        PlaySfx();
        SpinningChangeLocation();
    }

    /// <summary>
    /// One flight: a full turn on the way, with alpha falling from 0.5 towards 0, so the part is
    /// invisible when it arrives. StartSpinning is then called again after 3 to 10, and the part
    /// leaves from the same place.
    /// </summary>
    private void SpinningChangeLocation()
    {
        Part.Rotation = -360 * T;
        Part.WorldPosition = Lerp(from, to, T);
        Part.Get<Renderer>().Color = initColor.WithAlpha(0.5f - 0.5f * T);
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(SpinningChangeLocation);
            return;
        }
        animationCount = 0;
        Invoke(StartSpinning, Dice.Range(3f, 10f));
    }

    private void PlaySfx()
    {
        if (audioClip.Count == 0)
            return;
        // Play comes first because it returns the clip's length, which sets when to stop. If the
        // win panel is showing, the sound is stopped at once; with no panel given it plays in
        // full.
        var seconds = audioSources.Play(audioClip[0]);
        if (winscene is { ActiveInTree: true })
            audioSources.Stop();
        else
            Invoke(StopPlaying, seconds);
    }

    private void StopPlaying() => audioSources.Stop();

    /// <summary>
    /// Blown 10000 to the left in about 120 steps, then put back at its old place and shown again,
    /// so another gust can start from there.
    /// </summary>
    private void WindBlow()
    {
        Part.Position = (Lerp(initPosition.X, initPosition.X - 10000, T), initPosition.Y);
        animationCount += 1f / 120;
        if (animationCount <= 1)
        {
            Next(WindBlow);
            return;
        }
        animationCount = 0;
        Part.Active = false;
        Part.Position = initPosition;
        Part.Active = true;
    }

    /// <summary>
    /// Particles and picture are independent, and either may be missing. The particles are stopped
    /// after 1; a new picture needs a PictureRenderer on the part.
    /// </summary>
    private void ChangeSprite()
    {
        if (particleFx is not null)
        {
            particleFx.Play();
            Invoke(StopParticle, 1);
        }
        if (newSprite is not null)
            Part.Get<PictureRenderer>().Sprite = newSprite;
    }

    private void StopParticle() => particleFx?.Stop();

    private void JumpUp()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 200, T));
        animationCount += animationDirec ? Tick : -Tick;
        if (animationCount > 1)
            animationDirec = false;
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            // The last pose was worked out before the count fell below 0, so it lies slightly
            // above the ground; this sets the part down exactly.
            Part.Position = initPosition;
            return;
        }
        Next(JumpUp);
    }

    private void ChangeAnimatorState() => animator?.SetBool("isHit", false);

    /// <summary>
    /// The goal (-173, 450) is fixed, whatever the starting place. On arrival the X scale takes the
    /// opposite sign, which turns the picture round.
    /// </summary>
    private void JumpToLeft()
    {
        Part.Position = Lerp(initPosition, (-173, 450), T);
        animationCount += Tick;
        if (animationCount > 1)
            Part.Scale = (-initScale.X, initScale.Y);
        else
            Next(JumpToLeft);
    }

    /// <summary>
    /// Records scale and both ends before queueing the hop, because each later step measures from
    /// these values and not from the moving part.
    /// </summary>
    private void Hop()
    {
        (initScale, from) = (Part.Scale, Part.WorldPosition);
        to = HopTarget(newLocation);
        Next(JumpToNewLocation);
    }

    private void JumpToNewLocation() => HopTo(from, to, flipXInNewLocation, initScale, JumpToNewLocation);

    /// <summary>The level's first size change shrinks to 50, the second grows to 150, the third brings it back to 100.</summary>
    private void StartSizeChange()
    {
        // After the third change the goal is (1, 1) and the current clip is kept. A clip missing
        // from the list gives null here instead of an error.
        initScale = Part.Scale;
        (sizeTarget, sizeClip) = Memory.synCount switch
        {
            0 => (new Vec2(50, 50), audioClip.ElementAtOrDefault(0)),
            1 => (new Vec2(150, 150), audioClip.ElementAtOrDefault(1)),
            2 => (new Vec2(100, 100), audioClip.ElementAtOrDefault(0)),
            _ => (Vec2.One, audioSources.Clip),
        };
        Next(AliceSizeChange);
    }

    private void AliceSizeChange()
    {
        // The sign keeps a mirrored part mirrored, and Y is set separately so it does not turn
        // over. From (-100, 100) with a goal of 50, X ends at -50 and Y at 50.
        Part.Scale = Lerp(initScale, sizeTarget * MathF.Sign(initScale.X), T) with { Y = Lerp(initScale.Y, sizeTarget.Y, T) };
        audioSources.Clip = sizeClip;
        if (!audioSources.IsPlaying)
            audioSources.Play();
        if (particleFx is { IsPlaying: false })
            particleFx.Play();
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(AliceSizeChange);
            return;
        }
        animationCount = 0;
        // Counted only when the change is complete, so the next size in the series is not chosen
        // before then.
        Memory.synCount++;
    }

    /// <summary>
    /// animationCount2 climbs past 1 and then sinks below 0 in steps of 0.05, about 20 each way,
    /// taking the part out and back. animationCount restarts at the turn, so each half has its own
    /// full spin. At the end both counts and the direction are reset for the next Begin.
    /// </summary>
    private void SpinningUp()
    {
        Part.Rotation = -360 * T;
        Part.WorldPosition = Lerp(from, to, U);
        animationCount += 0.05f;
        if (animationDirec)
        {
            animationCount2 += 0.05f;
            if (animationCount2 > 1)
                (animationCount, animationDirec) = (0, false);
        }
        else
        {
            animationCount2 -= 0.05f;
            if (animationCount2 < 0)
            {
                (animationCount, animationCount2, animationDirec) = (0, 0, true);
                particleFx?.Play();
                return;
            }
        }
        Next(SpinningUp);
    }
}
