namespace Brightnook.Games.MusicFactory;

// Playback: the line runs from where it stands to the middle of the stage, the later pages pass under it one a pass, and it runs on
// to the right edge. Every pass steps once a tick, at a rate that doubles with each step of the speed.
public sealed partial class MusicFactoryControl
{
    /// <summary>No pass takes more steps than this; at sixty a second none needs to.</summary>
    private const int StepBound = 500;

    /// <summary>The names of the five speeds, slowest first.</summary>
    internal static readonly string[] SpeedKeys =
        ["musicfac_speed_slow", "musicfac_speed_normal", "musicfac_speed_fast", "musicfac_speed_faster", "musicfac_speed_fastest"];

    private Routine? playback;
    private int currentAnimation;
    private int animationScroll;
    private int timeCount;

    /// <summary>The tempo's exponent: a pass goes 2 to this power times as fast as at 0.</summary>
    public float Speed => speed;

    /// <summary>The kind of pass running or last run: 0 the line to the middle, 1 the pages under it, 2 the line to the right edge.</summary>
    public int Pass => currentAnimation;

    public float PassProgress => animationCount[1];

    public void playButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        playPause[0].Active = false;
        playPause[1].Active = true;
        pageScroll.Active = false;
        scrollView.Enabled = false;
        LineEar.CollidLock = false;
        StartColumnChecks();

        float p;
        if (movingLine.WorldPosition.X < 0)
        {
            p = movingLine.WorldPosition.X;
            movingLine.X = LineHome;
            movingVec[0] = movingLine.WorldPosition;
            movingVec[1] = (0, movingLine.WorldPosition.Y);
            currentAnimation = 0;
        }
        else
        {
            p = movingLine.X;
            movingLine.WorldPosition = (0, movingLine.WorldPosition.Y);
            movingVec[0] = movingLine.Position;
            movingVec[1] = (screenWidth, movingLine.Y);
            currentAnimation = 2;
        }
        animationCount[1] = (p - movingVec[0].X) / (movingVec[1].X - movingVec[0].X);
        animationScroll = currentScroll;

        bgmSource.Stop();
        bgmSource.Play();
        playAnimation();
        topBar.Active = false;
    }

    /// <summary>Stops the song where it is; the page under the line becomes the shown page.</summary>
    public void pauseButton()
    {
        StopColumnChecks();
        stopAnimation();
        var t = animationCount[1];
        if (currentAnimation == 1)
        {
            LayOutColumns();
            if (t > 0.5f)
            {
                currentScroll = animationScroll;
                movingLine.X = (t - 0.5f) * (screenWidth - LineHome);
            }
            else
            {
                currentScroll = animationScroll - 1;
                movingLine.X = (t + 0.5f) * (screenWidth - LineHome);
            }
            notesTrans.X = -PageWidth * currentScroll;
        }
        else
        {
            currentScroll = animationScroll;

            // After the pages were joined for the passes under the line, the last pass leaves them joined: part them again.
            LayOutColumns();
            notesTrans.X = -PageWidth * currentScroll;
        }
        topBar.Active = true;
        bgmSource.Stop();
        animationLock = false;
        LineEar.CollidLock = true;
    }

    /// <summary>For the pause button, which also swaps itself back for the play button.</summary>
    public void pauseAndShowPlay()
    {
        pauseButton();
        playPause[0].Active = true;
        playPause[1].Active = false;
    }

    public void stopAnimation()
    {
        playback?.Stop();
        playback = null;
    }

    public void updateSpeed(float index)
    {
        speed = index;
        if (index is >= 0 and <= 4 && index == MathF.Floor(index))
            speedText.Value = LanguageSetting.getTranslate(SpeedKeys[(int)index]);
    }

    /// <summary>Closes the list of speeds.</summary>
    public void autoCloseSpeed()
    {
        CancelInvoke(autoCloseSpeed);
        speedButton[0].Active = false;
        speedButton[1].Active = true;
    }

    private void playAnimation()
    {
        playback = currentAnimation switch
        {
            0 => StartRoutine(MovingLine0()),
            1 => StartRoutine(MovingLine1()),
            2 => StartRoutine(MovingLine2()),
            _ => null,
        };
    }

    /// <summary>The line from its home towards the middle of the stage.</summary>
    private IEnumerable<Wait> MovingLine0()
    {
        foreach (var step in Steps(line => movingLine.WorldPosition = line, 0.25f))
            yield return step;

        movingLine.WorldPosition = movingVec[1];
        animationCount[1] = 0;
        if (maxScroll != 0 && animationScroll < maxScroll)
        {
            JoinPages();
            notesTrans.X = -8 * columnWidth * animationScroll;
            NextPagePass();
        }
        else
        {
            ToTheRightEdge();
        }
        playAnimation();
    }

    /// <summary>The pages under the line, which stands in the middle.</summary>
    private IEnumerable<Wait> MovingLine1()
    {
        foreach (var step in Steps(grid => notesTrans.Position = grid, 0.125f))
            yield return step;

        if (animationCount[1] < 1)
        {
            // The step bound came first: the same pass goes on.
            playAnimation();
            yield break;
        }
        animationCount[1] = 0;
        if (animationScroll < maxScroll)
        {
            NextPagePass();
        }
        else
        {
            notesTrans.Position = (-8 * columnWidth * maxScroll, 0);
            ToTheRightEdge();
        }
        playAnimation();
    }

    /// <summary>The line from where it stands to the right edge.</summary>
    private IEnumerable<Wait> MovingLine2()
    {
        foreach (var step in Steps(line => movingLine.Position = line, 0.25f))
            yield return step;

        animationCount[1] = 0;
        if (animationScroll < maxScroll)
        {
            movingLine.X = LineHome;
            movingVec[0] = movingLine.WorldPosition;
            movingVec[1] = (0, movingLine.WorldPosition.Y);
            animationScroll++;
            notesTrans.X = -PageWidth * animationScroll;
            currentAnimation = 0;
            playAnimation();
            yield break;
        }
        EndSong();
    }

    /// <summary>One pass's steps: each moves its object to where the progress has come, then the progress grows.</summary>
    private IEnumerable<Wait> Steps(Action<Vec2> place, float rate)
    {
        for (timeCount = 0; animationCount[1] < 1 && timeCount <= StepBound; timeCount++)
        {
            place(Vec2.Lerp(movingVec[0], movingVec[1], Maths.Clamp01(animationCount[1])));
            animationCount[1] += Clock.Delta * MathF.Pow(2, speed) * rate;
            yield return Wait.NextTick;
        }
    }

    /// <summary>Sets up the last pass: the line from where it stands to the stage's right edge.</summary>
    private void ToTheRightEdge()
    {
        movingVec[0] = movingLine.Position;
        movingVec[1] = (screenWidth, movingLine.Y);
        currentAnimation = 2;
    }

    private void NextPagePass()
    {
        movingVec[0] = (-8 * columnWidth * animationScroll, notesTrans.Y);
        animationScroll++;
        movingVec[1] = (-8 * columnWidth * animationScroll, notesTrans.Y);
        currentAnimation = 1;
    }

    /// <summary>Lays the pages end to end: page p begins eight columns times p from the first.</summary>
    private void JoinPages()
    {
        foreach (var page in notesTrans.Children)
        {
            var columns = Columns(page);
            for (var i = 0; i < columns.Length; i++)
                columns[i].X = FirstColumnX + i * columnWidth - (PageWidth - 8 * columnWidth) * page.SiblingIndex;
        }
    }

    private void EndSong()
    {
        StopColumnChecks();
        movingLine.X = LineHome;
        notesTrans.Position = Vec2.Zero;
        animationLock = false;
        LineEar.CollidLock = true;
        animationCount[1] = 0;
        currentScroll = 0;
        LayOutColumns();
        playPause[0].Active = true;
        playPause[1].Active = false;
        topBar.Active = true;
        bgmSource.Stop();
        playback = null;
    }
}
