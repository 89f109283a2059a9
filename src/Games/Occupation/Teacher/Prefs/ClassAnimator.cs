namespace Brightnook.Games.Occupation;

/// <summary>
/// The class's answer once a board is clean: the pupils put up their hands and answer one after another, and the teacher's job waits
/// for it, through <see cref="TeacherControl.proceedLock"/>, which this sets while it plays and clears at its end.
/// </summary>
public sealed class ClassAnimator(TeacherControl job) : Component
{
    private const float Pause = 0.3f;

    /// <summary>Starts the answer.</summary>
    public void isNext()
    {
        job.proceedLock = true;
        StartRoutine(Answer());
    }

    private IEnumerable<Wait> Answer()
    {
        foreach (var voice in job.studentAudio)
        {
            voice.Node.Get<Host>().Cheer(jumps: 2);
            yield return Wait.Seconds(voice.Play(voice.Clip) + Pause);
        }
        job.proceedLock = false;
    }
}
