namespace Brightnook.Engine;

/// <summary>A playback on the output's thread: resamples its clip and glides between gains, so that no stop or pause clicks.</summary>
internal sealed class Channel(Playback playback, Task<ISampleReader> opening) : IDisposable
{
    private const float GlideSeconds = 0.008f;
    private const float GlideStep = 1 / (GlideSeconds * MixerOutput.SampleRate);
    private const int WindowSize = 4;

    // The four samples around the position, which lies between the second and the third.
    private float before, from, to, after;
    private double position = WindowSize - 1;
    private int samplesPastEnd;
    private float gain = playback.Gain;
    private bool hasSounded;

    public Playback Playback => playback;

    /// <summary>Fades the channel out although the game still counts it as playing.</summary>
    public bool IsDropped { get; set; }

    /// <summary>Adds the next samples to the mix, or nothing while the clip is being opened.</summary>
    /// <returns>False once there is no more to come.</returns>
    public bool AddTo(Span<float> mix)
    {
        if (!opening.IsCompleted)
            return true;
        var reader = opening.GetAwaiter().GetResult();
        var isEnding = playback.IsStopped || IsDropped;
        var isHeld = isEnding || playback.IsPaused;
        if (isHeld && !hasSounded)
            return !isEnding;
        hasSounded = true;

        var targetGain = isHeld ? 0 : playback.Gain;
        var step = (double)playback.Pitch * playback.Clip.SampleRate / MixerOutput.SampleRate;
        foreach (ref var sample in mix)
        {
            if (isHeld && gain == 0)
                return !isEnding;
            for (; position >= 1; position--)
                (before, from, to, after) = (from, to, after, Next(reader));
            if (samplesPastEnd >= WindowSize)
                return false;
            gain = Math.Clamp(targetGain, gain - GlideStep, gain + GlideStep);
            sample += gain * Interpolate((float)position);
            position += step;
        }
        return true;
    }

    public void Dispose()
    {
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }

    private float Next(ISampleReader reader)
    {
        if (reader.TryRead(out var sample))
            return sample;
        if (playback.Loops)
        {
            reader.Rewind();
            if (reader.TryRead(out sample))
                return sample;
        }
        samplesPastEnd++;
        return 0;
    }

    /// <summary>A Catmull-Rom curve: a straight line would make speech of a low sample rate hiss.</summary>
    private float Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
