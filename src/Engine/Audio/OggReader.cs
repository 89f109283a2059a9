/*
 * Turns interleaved decoder output into single mono samples. TryRead refills a small buffer
 * whenever it runs empty and averages one value per channel; Rewind discards that buffer so that
 * reading restarts cleanly, and ReadAll drains a temporary reader into an array.
 */
using NVorbis;

namespace Brightnook.Engine;

/// <summary>Decodes an Ogg Vorbis file a little at a time.</summary>
public sealed class OggReader(string path) : ISampleReader
{
    private const int BufferFrames = 1024;

    private readonly VorbisReader vorbis = new(path);
    private float[]? buffer;
    private int next;
    private int filled;

    /// <summary>Samples a second, of each channel.</summary>
    public int SampleRate => vorbis.SampleRate;

    /// <summary>The whole file in mono.</summary>
    public static float[] ReadAll(string path)
    {
        using var reader = new OggReader(path);
        var samples = new float[reader.vorbis.TotalSamples];
        var count = 0;
        // If decoding ends before TotalSamples, the rest of the array stays 0.
        while (count < samples.Length && reader.TryRead(out samples[count]))
            count++;
        return samples;
    }

    public bool TryRead(out float sample)
    {
        var channels = vorbis.Channels;
        buffer ??= new float[BufferFrames * channels];
        if (next == filled)
            (next, filled) = (0, vorbis.ReadSamples(buffer));
        sample = 0;
        if (filled == 0)
            return false;
        // Stereo values 0.5 and 0.1 give 0.25 + 0.05 = 0.3.
        for (var channel = 0; channel < channels; channel++)
            sample += buffer[next++] / channels;
        return true;
    }

    public void Rewind()
    {
        vorbis.SeekTo(0);
        // Equal indices make the next TryRead refill from the new position.
        next = filled = 0;
    }

    public void Dispose() => vorbis.Dispose();
}
