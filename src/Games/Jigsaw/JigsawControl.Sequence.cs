namespace Brightnook.Games.Jigsaw;

// The finished picture, and the way to the next one.
public sealed partial class JigsawControl
{
    private IEnumerable<Wait> Complete()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(Voice.Play(pictureClips[0]) + 0.5f);
        Effects.PlayOneShot(pictureClips[1]);
        yield return Wait.Seconds((pictureClips[1]?.Length ?? 0) + 0.5f);
        Confetti.Shower(Node["Canvas"]);
        var praise = Voice.Play(Praise);
        completedLock = false;
        var due = JigsawMain.RewardCount;
        yield return Wait.Seconds(praise + 0.5f);
        if (due && !rewarded)
        {
            rewarded = true;
            yield return RewardWait.Star();
        }
        buttonNext();
    }

    private IEnumerable<Wait> FadeAway()
    {
        yield return RewardWait.UntilIdle();
        for (var a = FadeStep; a <= 1 + FadeStep; a += FadeStep)
        {
            Fade(1, 1 - Math.Clamp(a, 0, 1));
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
