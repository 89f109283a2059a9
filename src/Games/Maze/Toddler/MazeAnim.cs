/*
 * Animates one piece of maze scenery according to currentAnim. Start launches the kinds that run
 * by themselves and Begin the kinds that wait to be set off; both save the part's resting values,
 * then schedule a step method through Next. Each step writes a position, scale, rotation or frame,
 * advances a count, and schedules itself again until its course is over. Swing, TwoWay and
 * TurnAtEnds hold the turning rules that many steps share. Since the counts and saved values
 * belong to the instance, steps running together on one instance influence each other.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// One living thing of a toddler maze: a kind number says whether it moves by itself from the start (a car, a frog, a drop, a
/// snail) or waits for a touch or an arriving character (a jump, a throw, a swing, stolen wool). Each step sets a value or two and
/// schedules the next.
/// </summary>
public sealed class MazeAnim : MazeEffect
{
    /// <summary>The points of the path kind, in order.</summary>
    public Node? paths;

    /// <summary>Seconds a frame of a frame sequence.</summary>
    public float changeStateSpeed = 0.1f;

    /// <summary>How far a creeping background moves at a touch.</summary>
    public float snailMoveSpeed = 2;

    /// <summary>How high the bobbing kind goes.</summary>
    public float moveUpDownSpeed = 0.05f;

    /// <summary>
    /// Flipped by StartThrow before each throw, so from its default of false the first throw runs
    /// forward along the path.
    /// </summary>
    public bool throwDirec;
    /// <summary>
    /// syncCount has two uses: Swing counts returns in it, while StartBackgroundMove takes 0 to
    /// mean that the origin must be read again. moveIndex is the next point going forward and one
    /// past the next point going back.
    /// </summary>
    public int syncCount, moveIndex, animIndex, animCount;
    /// <summary>
    /// Resting place of movableParts[1], for the kinds that move two parts (17 and 22).
    /// </summary>
    public Vec2 initPosition2;
    public float repeatWidth;
    private List<Node> animationState = [];
    private List<Particles> particleFx = [];

    protected override void Start()
    {
        // The cases below read or move Part. Kind 29 also collects its particles here, so without
        // a part its list stays empty.
        if (!HasPart)
            return;
        switch (currentAnim)
        {
            case 1: Spinning(); break;
            // The right side is evaluated before either assignment, so initScale receives the real
            // scale before the part is shrunk to nothing.
            case 2: (initScale, Part.Scale) = (Part.Scale, (0, 0)); Enlarge(); break;
            case 8: MoveLeftRight(); break;
            case 10: initRotation = Part.Rotation; Rotate(); break;
            case 12: MoveRightLeftRepeat(); break;
            // The rest position is read from Node but the step writes to Part, which suits props
            // that are their own moving part, as the snail and butterfly are.
            case 18: (initPosition, initScale) = (Node.Position, Node.Scale); MoveLeftRightNoAcc(); break;
            case 21: initPosition = Node.Position; MoveUpDown(); break;
            case 23: initScale = Part.Scale; Next(EnlargeShrinkFrog); break;
            // A random wait of up to 5 seconds, drawn again after each drop, keeps the drops from
            // falling into a fixed rhythm.
            case 24: Next(WaterDropFade, Dice.Range(0f, 5f)); break;
            case 25: Next(ChangeAnimationState); ResetFrames(); break;
            case 27: Next(CarMoveLeftRight, Dice.Range(Tick, 1)); break;
            case 29: particleFx = [.. movableParts.Select(part => part.Get<Particles>())]; break;
        }
    }

    protected override void Begin()
    {
        switch (currentAnim)
        {
            case 0: ResetFrames(); Next(ChangeAnimationState); break;
            case 3: Next(RotateHand); break;
            case 4: initPosition = Part.Position; Next(JumpUp); break;
            case 5: initRotation = Part.Rotation; Next(Rotate); break;
            case 6: Next(Rotate360); break;
            // Both steps advance the same animationCount, animationDirec and syncCount, so the
            // course runs at double pace and a return noticed by one step also counts for the
            // other.
            case 7: Next(Rotate360); Next(EnlargeShrink); break;
            // Start already keeps these two running, so nothing is scheduled here. Each call adds
            // another 1/600, and this class never takes it off again.
            case 8 or 27: acceleration += 1f / 600; break;
            case 9: initScale = Node.Scale; Next(EnlargeShrinkStars); break;
            // The start is saved only when no throw is under way; a position taken in mid-flight
            // would move both the height and the mirrored landing point.
            case 11: if (animationCount == 0) initPosition = Part.Position; Next(Throwing); break;
            case 13: initScale = Node.Scale; Next(EnlargeShrinkSnails); break;
            case 14: StartBackgroundMove(); break;
            case 15: initPosition = Part.Position; Next(MoveUp); break;
            case 16: initScale = Node.Scale; Next(ShrinkEnlarge); break;
            case 17: StartStealing(); break;
            case 19: StartThrow(); break;
            case 20: Next(ShrinkEnlargeShrink); break;
            case 22: (initPosition, initPosition2) = (Part.Position, movableParts[1].Position); Next(HideInside); break;
            case 26: Next(EnlargeShrink); break;
            case 28: initPosition = Part.Position; Next(SnakeMoving); break;
            case 29:
                particleFx.ForEach(fx => fx.Play());
                // The flower bed's particles loop, so they need an explicit stop, 2 seconds after
                // they start.
                Next(StopParticle, 2);
                break;
        }
    }

    private void Spinning()
    {
        // The wrap from 1 to 0 doesn't show, because -360 and 0 degrees look the same.
        Part.Rotation = -360 * T;
        animationCount = animationCount > 1 ? 0 : animationCount + Tick;
        Next(Spinning);
    }

    private void Enlarge()
    {
        // The target is one more than the saved scale on each axis: a part saved at (1, 1) grows
        // from nothing towards (2, 2).
        Part.Scale = Lerp(Vec2.Zero, initScale + Vec2.One, T);
        animationCount += Tick;
        if (animationCount > 1)
            animationCount = 0;
        else
            Next(Enlarge);
    }

    private void MoveLeftRight() => Cross(-2500, 2500, 1f / 1200, mirror: false, pause: null, MoveLeftRight);

    /// <summary>
    /// The pause is passed as a function, so each call of it draws a new random wait.
    /// </summary>
    private void CarMoveLeftRight() => Cross(2500, -2500, 1f / 1200, mirror: true, () => Dice.Range(Tick, 1), CarMoveLeftRight);

    private void MoveRightLeftRepeat()
    {
        Part.Position = (Lerp(2700, -2700, T), Node.Y);
        // With acceleration at 0 a crossing takes about 1000 steps, after which the part starts
        // again from x = 2700.
        animationCount += acceleration + 0.0009999999f;
        if (animationCount > 1)
            animationCount = 0;
        Next(MoveRightLeftRepeat);
    }

    /// <summary>Two swings each way, part 1 against part 0; the forward leg turns at t = 1.</summary>
    private void Rotate()
    {
        // One saved angle serves all the parts. From 0, part 1 leans to -15 while the others lean
        // to 15.
        for (var i = 0; i < movableParts.Count; i++)
            movableParts[i].Rotation = initRotation + (i == 1 ? -15 : 15) * T;
        if (Swing(Tick, 2))
            Next(Rotate);
    }

    private void RotateHand()
    {
        Part.Rotation = -25 * T;
        if (movableParts.Count > 1)
            movableParts[1].Rotation = 25 * T;
        if (Swing(Tick, 2))
            Next(RotateHand);
    }

    /// <summary>One step of a two-way course that turns at both ends and counts a swing at each return.</summary>
    /// <returns>Whether it goes on.</returns>
    private bool Swing(float step, int swings)
    {
        // Clamping to exactly 1 or 0 at a turn stops the overshoot from building up over several
        // swings.
        animationCount += animationDirec ? step : -step;
        if (animationCount > 1)
            (animationCount, animationDirec) = (1, false);
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            // With swings = 2, the first return makes syncCount 1 and the course goes on; the
            // second makes it 2 and ends it. Count and direction are then already set for a new
            // forward leg.
            if (++syncCount >= swings)
            {
                syncCount = 0;
                return false;
            }
        }
        return true;
    }

    private void MoveLeftRightNoAcc()
    {
        Part.Position = (Lerp(initPosition.X, initPosition.X - 100, T), initPosition.Y);
        animationCount += animationDirec ? 1f / 600 : -1f / 600;
        // The picture is mirrored for the way back and gets its saved scale again at the starting
        // end.
        if (animationCount > 1)
            (animationDirec, Part.Scale) = (false, (-initScale.X, initScale.Y));
        else if (animationCount < 0)
            (animationCount, animationDirec, Part.Scale) = (0, true, initScale);
        Next(MoveLeftRightNoAcc);
    }

    private void MoveUpDown()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + moveUpDownSpeed, T));
        TurnAtEnds(Tick);
        Next(MoveUpDown);
    }

    private void EnlargeShrinkFrog()
    {
        Part.Scale = Lerp(initScale, initScale + (0.5f, 0.5f), T);
        TurnAtEnds(Tick);
        Next(EnlargeShrinkFrog);
    }

    /// <summary>
    /// The endless counterpart of TwoWay: it reports no end, so its callers schedule themselves
    /// unconditionally.
    /// </summary>
    private void TurnAtEnds(float step)
    {
        animationCount += animationDirec ? step : -step;
        // The count may stay just above 1, since the next step, now backward and of equal size,
        // brings it down again.
        if (animationCount > 1)
            animationDirec = false;
        else if (animationCount < 0)
            (animationCount, animationDirec) = (0, true);
    }

    private void WaterDropFade()
    {
        Part.Scale = Lerp(Vec2.Zero, (100, 100), T);
        Part.Get<Renderer>().Color = Color.White.WithAlpha(1 - U);
        animationCount += Tick;
        animationCount2 += 0.005f;
        // The fade count alone ends a drop, after about 200 steps, however far the growth count
        // has got.
        if (animationCount2 > 1)
        {
            (animationCount, animationCount2) = (0, 0);
            Next(WaterDropFade, Dice.Range(0f, 5f));
        }
        else
            Next(WaterDropFade);
    }

    private void ResetFrames()
    {
        (animIndex, animCount) = (0, 0);
        // The children are read again at each reset, and their order is the order of the frames.
        // With no children nothing is shown, and ChangeAnimationState returns at once.
        animationState = [.. Part.Children];
        foreach (var frame in animationState)
            frame.Active = false;
        if (animationState.Count > 0)
            animationState[0].Active = true;
    }

    private void ChangeAnimationState()
    {
        // Stops with the last frame showing: of three frames, the steps at animCount 0 and 1 bring
        // up the second and third, and at 2 the method returns.
        if (animCount >= animationState.Count - 1)
            return;
        animationState[animIndex].Active = false;
        animationState[animIndex + 1].Active = true;
        (animIndex, animCount) = (animIndex + 1, animCount + 1);
        Next(ChangeAnimationState, changeStateSpeed);
    }

    private void JumpUp()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 100, T));
        // Acceleration shortens both the rise and the fall here, unlike in MoveUp, where it
        // affects only the rise.
        if (TwoWay(acceleration + Tick))
            Next(JumpUp);
    }

    /// <summary>One leg out and one back: the forward leg ends when t passes 1, the backward when it falls below 0.</summary>
    /// <returns>Whether the course goes on.</returns>
    private bool TwoWay(float step)
    {
        animationCount += animationDirec ? step : -step;
        if (animationCount > 1)
            animationDirec = false;
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            // Count and direction are restored before the end is reported, so the next start
            // begins with a forward leg.
            return false;
        }
        return true;
    }

    private void Rotate360()
    {
        // One swing is a full turn and then the same turn undone.
        Part.Rotation = -360 * T;
        if (Swing(Tick, 2))
            Next(Rotate360);
    }

    private void EnlargeShrink()
    {
        Part.Scale = Lerp((0, 0), Vec2.One, T);
        if (Swing(Tick, 3))
            Next(EnlargeShrink);
    }

    private void EnlargeShrinkStars()
    {
        Part.Scale = Lerp(initScale, initScale + (30, 30), T);
        if (TwoWay(Tick))
            Next(EnlargeShrinkStars);
    }

    private void Throwing()
    {
        var (x0, y0) = initPosition;
        // The path is a tent shape mirrored about x = 0: from x0 = -1620 the part passes x = 0 at
        // y0 + 125, its highest point, and comes down towards 1620.
        Part.Position = (Lerp(x0, -x0, T), animationCount <= 0.5f ? y0 + 250 * T : y0 + 250 * (1 - T));
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(Throwing);
            return;
        }
        (animationCount, animationDirec, initPosition) = (0, true, Part.Position);
    }

    private void EnlargeShrinkSnails()
    {
        Part.Scale = Lerp(initScale, initScale + (0.05f, 0), T);
        if (TwoWay(Tick))
            Next(EnlargeShrinkSnails);
    }

    private void StartBackgroundMove()
    {
        // The origin outlives single moves, so that BackgroundMove can measure the total drift
        // from it; it is read again only after a return to the start.
        if (syncCount == 0)
        {
            initPosition = currPosition = Part.Position;
            // Half the collider's width is the drift allowed. Without a box it is 0, so any move
            // to the left ends back at the origin.
            repeatWidth = Node.TryGet<BoxCollider>(out var box) ? box.Size.X / 2 : 0;
            syncCount = 1;
        }
        Next(BackgroundMove);
    }

    private void BackgroundMove()
    {
        Part.Position = (Lerp(currPosition.X, currPosition.X - snailMoveSpeed, T), currPosition.Y);
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(BackgroundMove);
            return;
        }
        // Checked only once a move is complete. With a box 6 wide and moves of 2, the first ends
        // about 2 from the origin and stays; the second ends about 4 away, past the limit of 3,
        // and jumps back.
        if (Part.X < initPosition.X - repeatWidth)
            (Part.Position, syncCount) = (initPosition, 0);
        (currPosition, animationCount) = (Part.Position, 0);
    }

    private void MoveUp()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 500, T));
        var wasForward = animationDirec;
        if (!TwoWay(animationDirec ? acceleration + Tick : Tick))
            return;
        // The condition holds only on the step that turns from rising to falling, which gives a
        // one-second rest at the top.
        Next(MoveUp, wasForward && !animationDirec ? 1 : Tick);
    }

    private void ShrinkEnlarge()
    {
        Part.Scale = Lerp(initScale, (0, 0), T);
        var wasForward = animationDirec;
        if (TwoWay(Tick))
            Next(ShrinkEnlarge, wasForward && !animationDirec ? 1 : Tick);
    }

    /// <summary>
    /// Needs two parts, the thief first and the wool second. initScale holds the wool's scale here,
    /// not that of Part.
    /// </summary>
    private void StartStealing()
    {
        (initPosition, initPosition2, initScale) = (Part.Position, movableParts[1].Position, movableParts[1].Scale);
        Next(StealWool);
    }

    private void StealWool()
    {
        var wool = movableParts[1];
        Part.Position = (Lerp(initPosition.X, initPosition.X - 1, T), initPosition.Y);
        if (animationDirec)
        {
            animationCount += Tick;
            if (animationCount > 1)
            {
                animationDirec = false;
                // The thief waits a second at the wool before the way back begins.
                Next(StealWool, 1);
                return;
            }
        }
        else
        {
            animationCount -= Tick;
            // The wool has its own count, which runs only on the way back, so it stays put while
            // the thief approaches.
            animationCount2 += 1f / 75;
            wool.Position = (Lerp(initPosition2.X, initPosition2.X + 3, U), initPosition2.Y);
            // The wool is shrunk to nothing as it is put back in its place, so RestoreWool can let
            // it grow there a second later. That step also relies on animationCount being 0.
            if (animationCount < 0)
            {
                (animationDirec, animationCount, animationCount2) = (true, 0, 0);
                (wool.Scale, wool.Position) = (Vec2.Zero, initPosition2);
                Part.Position = initPosition;
                Next(RestoreWool, 1);
                return;
            }
        }
        Next(StealWool);
    }

    private void RestoreWool()
    {
        movableParts[1].Scale = Lerp(Vec2.Zero, initScale, T);
        animationCount += Tick;
        if (animationCount <= 1)
            Next(RestoreWool);
        else
            animationCount = 0;
    }

    private void StartThrow()
    {
        // Checked before the direction flips, so a missing or empty path leaves the state alone;
        // BaseballThrow depends on this check when it uses paths.
        if (paths is not { ChildCount: > 0 })
            return;
        throwDirec = !throwDirec;
        Next(BaseballThrow);
    }

    private void BaseballThrow()
    {
        // With 13 points, a forward run uses indices 0 to 12 and leaves moveIndex at 13; the way
        // back decrements first and so uses 12 down to 0. Either run ends by not scheduling
        // itself.
        if (throwDirec && moveIndex < paths!.ChildCount)
            Part.Position = paths[moveIndex++].Position;
        else if (!throwDirec && moveIndex > 0)
            Part.Position = paths![--moveIndex].Position;
        else
            return;
        Next(BaseballThrow, 1f / 12);
    }

    private void ShrinkEnlargeShrink()
    {
        // The course turns at 0.5 rather than 1, so the scale goes from 10 to about 80 and back.
        Part.Scale = Vec2.One * (10 + 140 * T);
        if (animationDirec)
        {
            animationCount += Tick;
            if (animationCount > 0.5f)
                animationDirec = false;
        }
        else if ((animationCount -= Tick) < 0)
        {
            (animationCount, animationDirec) = (0, true);
            // Sets the resting scale exactly, as the last step drawn was still slightly above it.
            Part.Scale = Vec2.One * 10;
            return;
        }
        Next(ShrinkEnlargeShrink);
    }

    private void HideInside()
    {
        // Both x targets are fixed, in the same coordinates as the parts' own positions, so only
        // the starting points vary: the turtle goes from 0.3 to -0.84 and the bush from 0.9 to
        // -0.12, each at its own height.
        Part.Position = (Lerp(initPosition.X, -0.84f, T), initPosition.Y);
        movableParts[1].Position = (Lerp(initPosition2.X, -0.12f, T), initPosition2.Y);
        var wasForward = animationDirec;
        if (TwoWay(Tick))
            Next(HideInside, wasForward && !animationDirec ? 1 : Tick);
    }

    private void SnakeMoving()
    {
        // A one-way course of about 1200 steps to a fixed point; at the end only the count is
        // reset, and the part stays where it is.
        Part.Position = Lerp(initPosition, (-249, 634), T);
        animationCount += 1f / 1200;
        if (animationCount <= 1)
            Next(SnakeMoving);
        else
            animationCount = 0;
    }

    private void StopParticle() => particleFx.ForEach(fx => fx.Stop());
}
