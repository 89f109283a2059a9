namespace Brightnook.Games.Maze;

/// <summary>
/// One living thing of a preschool maze: a bee or a balloon that drifts inside its frame, a bird that crosses the sky, a shining
/// star, a turning windmill; or, when touched or told, a jump, a hop to a new place, a swing, or a photo that is snapped and printed.
/// </summary>
public sealed class MazePreAnim : MazeEffect
{
    /// <summary>The drift a step of the bouncing kinds.</summary>
    public Vec2 offSet;

    /// <summary>The frame that the bouncing kinds stay in, in their parent's units.</summary>
    public Rect boundary;

    public Node? newLocation;
    public bool flipXInNewLocation;
    public AudioSource audioSources = new();
    public List<AudioClip> audioClip = [];

    public int synCount;
    private Vec2 hopFrom, hopTo;
    private Renderer[] initSprite = [];

    protected override void OnAdded() => Node.With(audioSources);

    protected override void Start()
    {
        if (!HasPart)
            return;
        switch (currentAnim)
        {
            case 1 or 7: Next(BeeFly); break;
            case 2: initScale = Part.Scale; Next(ShiningEnlarge, Dice.Range(3f, 10f)); break;
            case 3: initScale = Part.Scale; Next(Enlarge); break;
            case 5: Next(BirdFlyLeftRight, Dice.Range(3f, 10f)); break;
            case 6: Next(repeatAnim); break;
            case 10: initSprite = [Part.Get<Renderer>(), movableParts[1].Get<Renderer>()]; break;
        }
    }

    protected override void Begin()
    {
        switch (currentAnim)
        {
            case 0: initPosition = Part.Position; Next(JumpUp); break;
            case 4:
                (initScale, hopFrom, hopTo) = (Part.Scale, Part.WorldPosition, Vec2.Zero);
                hopTo = HopTarget(newLocation);
                Next(JumpToNewLocation);
                break;
            case 5: acceleration += 1f / 600; break;
            case 7:
                CancelInvoke(BeeFly);
                initPosition = Part.Position;
                Next(BalloonJumpUp);
                break;
            case 8: Next(ShiningEnlargeFewTimes, Dice.Range(0f, 2f)); break;
            case 9: initRotation = Part.Rotation; Next(Rotate); break;
            case 10:
                initSprite = [Part.Get<Renderer>(), movableParts[1].Get<Renderer>()];
                if (audioClip.Count > 0)
                    audioSources.Play(audioClip[0]);
                SnapPhoto();
                break;
        }
    }

    /// <summary>Drifts and turns back at the frame's edges, the crossing step still taken.</summary>
    private void BeeFly()
    {
        Node.Position += offSet;
        if (Node.X < boundary.Left || Node.X > boundary.Left + boundary.Width)
            offSet = (-offSet.X, offSet.Y);
        if (Node.Y < boundary.Bottom || Node.Y > boundary.Bottom + boundary.Height)
            offSet = (offSet.X, -offSet.Y);
        Next(BeeFly);
    }

    private void ShiningEnlarge()
    {
        Part.Scale = Lerp(initScale, initScale + (0.5f, 0.5f), T);
        Bounce(Tick);
        Next(ShiningEnlarge);
    }

    private void Enlarge()
    {
        Part.Scale = Lerp(initScale, initScale + (0.2f, 0.2f), T);
        animationCount += Tick;
        if (animationCount > 1)
            animationCount = 0;
        else
            Next(Enlarge);
    }

    private void BirdFlyLeftRight() => Cross(2500, -2500, 1f / 1200, mirror: true, () => Dice.Range(3f, 10f), BirdFlyLeftRight);

    private void repeatAnim()
    {
        foreach (var part in movableParts)
            part.Rotation = -360 * T;
        animationCount = animationCount > 1 ? 0 : animationCount + Tick;
        Next(repeatAnim);
    }

    private void JumpUp()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 150, T));
        if (Bounce(1f / 30))
            (animationCount, animationDirec) = (0, true);
        else
            Next(JumpUp);
    }

    private void JumpToNewLocation() => HopTo(hopFrom, hopTo, flipXInNewLocation, initScale, JumpToNewLocation);

    private void BalloonJumpUp()
    {
        Part.Position = (initPosition.X, Lerp(initPosition.Y, initPosition.Y + 1000, T));
        animationCount += animationDirec ? 1f / 75 : -1f / 75;
        if (animationCount > 1)
        {
            (animationCount, animationDirec) = (1, false);
            Next(BalloonJumpUp, 0.5f);
        }
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            Next(BeeFly);
        }
        else
            Next(BalloonJumpUp);
    }

    private void ShiningEnlargeFewTimes()
    {
        Part.Scale = Lerp(Vec2.Zero, (1.3f, 1.3f), T);
        if (Bounce(Tick))
        {
            if (synCount > 2)
                return;
            synCount++;
        }
        Next(ShiningEnlargeFewTimes);
    }

    private void Rotate()
    {
        Part.Rotation = Lerp(initRotation, initRotation - 15, T);
        if (Bounce(Tick) && ++synCount >= 2)
        {
            synCount = 0;
            return;
        }
        Next(Rotate);
    }

    /// <summary>The flash: from clear black to white and back.</summary>
    private void SnapPhoto()
    {
        initSprite[1].Color = new Color(T, T, T, T);
        if (Bounce(1f / 12))
        {
            animationCount = 0;
            Next(PrintPhoto);
            return;
        }
        Next(SnapPhoto);
    }

    /// <summary>The photo fades in, stays two seconds and fades out.</summary>
    private void PrintPhoto()
    {
        initSprite[0].Color = new Color(T, T, T, T);
        var wasForward = animationDirec;
        if (Bounce(1f / 30))
            return;
        Next(PrintPhoto, wasForward && !animationDirec ? 2 : Tick);
    }

    /// <summary>Up by a step to 1, where it turns, and down to 0.</summary>
    /// <returns>Whether it has just come back below 0, where it turns forward again.</returns>
    private bool Bounce(float step)
    {
        animationCount += animationDirec ? step : -step;
        if (animationCount > 1)
            (animationCount, animationDirec) = (1, false);
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            return true;
        }
        return false;
    }
}
