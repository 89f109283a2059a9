namespace Brightnook.Games.Time;

/// <summary>What all the clock games have: the owl who speaks the time, and the way back to the lobby.</summary>
/// <param name="level">The game's name in the analytics.</param>
public abstract class ClockGame(string level) : GameControl
{
    /// <summary>How long a pause stands in for a praise or a try-again that hasn't loaded.</summary>
    private const float SilentFeedbackSeconds = 1;

    public Host owl = null!;

    private Routine? speech;

    protected static ClockMode clockMode => ClockSettings.Mode;

    protected static bool IsSpanish => Language.Current.Code == "ES";

    protected static bool IsGerman => Language.Current.Code == "DE";

    /// <summary>Where the back button leads.</summary>
    protected virtual string Home => TimeFamily.Lobby;

    public virtual void backHome() => LeaveFor(Home, level);

    protected override void Start()
    {
        ReportStart();
        if (!TimeAudio.HasAudio)
            TimeAudio.loadAudio();
    }

    protected virtual void ReportStart() => Analytics.GameStarted(level);

    /// <summary>Speaks in place of whatever is being said.</summary>
    /// <returns>The wait until it is over or cut short.</returns>
    /// <summary>Speaks clips one after another, in place of what was being said; a routine may wait for it.</summary>
    protected Routine Speak(params AudioClip[] clips)
    {
        StopPlayingVoiceover();
        return speech = StartRoutine([Say(clips)]);
    }

    protected Routine Speak(SpokenTime sentence) => Speak(sentence.Clips);

    /// <summary>Speaks a praise or a try-again, which may be absent.</summary>
    protected Routine SpeakFeedback(AudioClip? clip)
    {
        StopPlayingVoiceover();
        return StartRoutine([Wait.Seconds(clip is null ? SilentFeedbackSeconds : Voice.Play(clip))]);
    }

    /// <summary>Speaks a time alone.</summary>
    protected Routine voiceClockTime(ClockTime time, ClockMode mode) => Speak(TimeAudio.getAudioList(time.ReadIn(mode), $"{mode}"));

    protected void StopPlayingVoiceover()
    {
        speech?.Stop();
        Voice.Stop();
    }
}
