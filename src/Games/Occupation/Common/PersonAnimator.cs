namespace Brightnook.Games.Occupation;

/// <summary>
/// What the helper does once dressed, on top of the blinking and breathing of its <see cref="Host"/>: when switched on it plays its
/// talking clip, a cheer with an open mouth, and while <see cref="EndingWave"/> is set it waves over the finished job.
/// </summary>
public sealed class PersonAnimator(Host host, int cheers) : Component
{
    private const float WaveSeconds = 1.6f;

    /// <summary>The ending's wave; set by the frame.</summary>
    public bool EndingWave
    {
        get;
        set
        {
            field = value;
            if (value && Enabled)
                Wave();
        }
    }

    public Host Host => host;

    protected override void OnEnable() => host.Cheer(cheers);

    private void Wave()
    {
        if (!EndingWave)
            return;
        host.Wave(WaveSeconds);
        Invoke(Wave, WaveSeconds + 0.4f);
    }
}
