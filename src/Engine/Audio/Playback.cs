namespace Brightnook.Engine;

/// <summary>One playing of one clip, on the game's clock. The output's thread reads only the volatile fields and the clip.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, float delay)
{
    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;

    /// <summary>Set only when it is cut short: at its natural end the output, which lags behind the game, plays the rest.</summary>
    public volatile bool IsStopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public long AskedAtTick { get; } = Clock.Tick;
    public long TicksToWait { get; private set; } = (Clock.ToGrains(delay) + Clock.GrainsPerTick - 1) / Clock.GrainsPerTick;
    public double Time { get; private set; }
    public bool HasBegun { get; set; }
    public bool IsOver => IsStopped || Time >= clip.Length;

    /// <summary>Takes over the source's settings as they are now.</summary>
    public void Follow(float musicGain)
    {
        Gain = source.Volume * volumeScale * (source.IsMusic ? musicGain : 1);
        Pitch = source.Pitch;
        Loops = source.Loop && !isOneShot;
    }

    public void AdvanceOneTick()
    {
        if (IsPaused)
            return;
        if (!HasBegun)
        {
            TicksToWait--;
            return;
        }
        Time += (double)Pitch / Clock.TicksPerSecond;
        if (Loops)
            Time %= clip.Length;
    }
}
