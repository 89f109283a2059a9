namespace Brightnook.Games.Jigsaw;

// The finished picture, and the way to the next one.
public sealed partial class JigsawControl
{
    private IEnumerable<Wait> Complete()
    {
        yield return Wait.Seconds(1);
        var last = Voice.Play(pictureClips[0]);
        yield return Wait.Seconds(last + 0.5f);
        Effects.PlayOneShot(pictureClips[1]);
        last = pictureClips[1]?.Length ?? last;
        yield return Wait.Seconds((pictureClips[1]?.Length ?? 0) + 0.5f);
        Confetti.Shower(Node["Canvas"]);

        // Without a praise to say, the wait is as long as the last clip's.
        var praise = Praise is { } clip ? Voice.Play(clip) : last;

        // The star comes with the praise; the fade to the next picture waits until the star bar has finished.
        if (JigsawMain.RewardCount && !rewarded)
        {
            rewarded = true;
            this.GiveStar();
        }
        completedLock = false;
        yield return Wait.Seconds(praise + 0.5f);
        buttonNext();
    }

    /// <summary>The fade holds while the star bar is busy.</summary>
    private IEnumerable<Wait> FadeAway()
    {
        for (var a = FadeStep; a <= 1 + FadeStep;)
        {
            if (!RewardWait.IsBarBusy)
            {
                Fade(1, 1 - Math.Clamp(a, 0, 1));
                a += FadeStep;
            }
            yield return Wait.Seconds(1 / 120f);
        }
        blocker.Active = true;
        yield return Wait.Seconds(0.5f);
        Sound("Kit/Sounds/whoosh");
        yield return Wait.For(transition.Close());
        yield return Wait.Seconds(1.5f);
        foreach (var handle in handles)
            handle.Release();
        Central.SceneLoader.LoadDirectly(JigsawFamily.Game);
    }

    private IEnumerable<Wait> FadeIn()
    {
        for (var a = FadeStep; a <= 1 + FadeStep; a += FadeStep)
        {
            Fade(1 - (1 - Dimmed) * Math.Clamp(a, 0, 1), Math.Clamp(a, 0, 1));
            yield return Wait.Seconds(1 / 90f);
        }
        animationLock = false;
    }

    /// <param name="dim">The grey of the dimmed picture.</param>
    private void Fade(float dim, float alpha)
    {
        backGroundEffects[0].Color = new Color(dim, dim, dim, alpha);
        backGroundEffects[1].Color = new Color(1, 1, 1, alpha);
        puzzleSpace.Color = new Color(1, 1, 1, BoardAlpha * alpha);
        var trayBack = tempScaler[3];
        foreach (var part in trayBack.Children.Take(2).Prepend(trayBack))
            part.Get<SpriteRenderer>().Color = new Color(1, 1, 1, alpha);
    }

    private void LoadMainScene()
    {
        Choice.puzzleCount = 0;
        foreach (var handle in handles)
            handle.Release();
        Music.changeSceneClip();
        LeaveFor(JigsawFamily.Lobby);
    }
}
