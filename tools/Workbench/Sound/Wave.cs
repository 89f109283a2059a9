using System.Runtime.InteropServices;

namespace Brightnook.Workbench.Sound;

/// <summary>Mono samples on their way to a clip. Every operation gives a new wave.</summary>
public sealed record Wave(float[] Samples, int Rate)
{
    /// <summary>The sample rate of effects and music.</summary>
    public const int StudioRate = 32000;

    /// <summary>Leaves room for the encoder's overshoot.</summary>
    private const float HighestPeak = 0.85f;

    private const float Silence = 1e-5f;

    private const int LoudenRounds = 4;
    private const float LoudenCloseDecibels = 0.1f;
    private const float LimiterAttackSeconds = 0.001f;
    private const float LimiterReleaseSeconds = 0.05f;

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak => Samples.Aggregate(0f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    /// <summary>Reads the plain 16-bit mono file that the speech engines write.</summary>
    public static Wave FromWav(byte[] file)
    {
        const int rateOffset = 24;
        const int headerSize = 44;
        if (file.Length < headerSize)
            throw new IOException("the speech engine wrote nothing");
        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(headerSize)).ToArray();
        return new Wave(Array.ConvertAll(pcm, sample => sample / (float)short.MaxValue), BitConverter.ToInt32(file, rateOffset));
    }

    /// <summary>Reads a clip as the app decodes it.</summary>
    public static Wave FromOgg(string path)
    {
        int rate;
        using (var reader = new OggReader(path))
            rate = reader.SampleRate;
        return new Wave(OggReader.ReadAll(path), rate);
    }

    /// <summary>Reads raw floats at the studio's rate.</summary>
    public static Wave FromFloats(byte[] raw, int channels)
    {
        var all = MemoryMarshal.Cast<byte, float>(raw);
        var mono = new float[all.Length / channels];
        for (var i = 0; i < mono.Length * channels; i++)
            mono[i / channels] += all[i] / channels;
        return new Wave(mono, StudioRate);
    }

    /// <summary>Adds up waves of the studio's rate, each from its own time on.</summary>
    public static Wave Mix(IEnumerable<(Wave Wave, float At)> parts)
    {
        var placed = parts.Select(part => (part.Wave.Samples, Start: (int)(part.At * StudioRate))).ToList();
        var sum = new float[placed.Select(part => part.Start + part.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (samples, start) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[start + i] += samples[i];
        }
        return new Wave(sum, StudioRate);
    }

    public static Wave operator +(Wave a, Wave b) => Mix([(a, 0), (b, 0)]);

    public static Wave operator *(Wave wave, float gain) => wave with { Samples = Array.ConvertAll(wave.Samples, sample => sample * gain) };

    public byte[] ToPcm() =>
        MemoryMarshal.AsBytes(Array.ConvertAll(Samples, sample => (short)MathF.Round(sample * short.MaxValue)).AsSpan()).ToArray();

    /// <summary>Multiplies by a gain that depends on the progress from 0 to 1.</summary>
    public Wave Shaped(Func<float, float> gain) =>
        this with { Samples = [.. Samples.Select((sample, i) => sample * gain((float)i / Samples.Length))] };

    /// <summary>Fades with equal power, so that a fade out over a fade in keeps a noise level.</summary>
    public Wave Faded(float inSeconds, float outSeconds) =>
        Shaped(t => Ramp(t * Seconds / inSeconds) * Ramp((1 - t) * Seconds / outSeconds));

    /// <summary>Cuts off the end, and the start too if asked, where it lies more than so many dB below the peak.</summary>
    public Wave Trimmed(float decibels, bool atStart)
    {
        var floor = Peak * Gain(-decibels);
        var first = atStart ? Array.FindIndex(Samples, sample => MathF.Abs(sample) >= floor) : 0;
        var last = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) >= floor);
        return this with { Samples = Samples[Math.Max(0, first)..(last + 1)] };
    }

    /// <summary>
    /// Keeps what lies between the first and the last stretch of <paramref name="windowSeconds"/> whose loudness reaches
    /// <paramref name="decibels"/> under the peak, so that a breath or a fading tail too quiet to hear as words goes too.
    /// </summary>
    public Wave TrimmedQuiet(float decibels, float windowSeconds) => LoudSpan(decibels, windowSeconds) is var (first, last)
        ? this with { Samples = Samples[first..last] }
        : this;

    /// <summary>How long it is quieter than <paramref name="decibels"/> under the peak, measured as <see cref="TrimmedQuiet"/> cuts.</summary>
    public (float Lead, float Tail) QuietEnds(float decibels, float windowSeconds) => LoudSpan(decibels, windowSeconds) is var (first, last)
        ? ((float)first / Rate, (float)(Samples.Length - last) / Rate)
        : (Seconds, Seconds);

    private (int First, int End)? LoudSpan(float decibels, float windowSeconds)
    {
        var floor = Peak * Gain(-decibels);
        var window = Math.Max(1, (int)(windowSeconds * Rate));
        var count = (Samples.Length + window - 1) / window;
        bool Loud(int index)
        {
            var part = Samples.AsSpan(index * window, Math.Min(window, Samples.Length - index * window));
            var sum = 0f;
            foreach (var sample in part)
                sum += sample * sample;
            return floor > 0 && MathF.Sqrt(sum / part.Length) >= floor;
        }
        var first = Enumerable.Range(0, count).FirstOrDefault(Loud, -1);
        if (first < 0)
            return null;
        var last = Enumerable.Range(0, count).Reverse().First(Loud);
        return (first * window, Math.Min(Samples.Length, (last + 1) * window));
    }

    public Wave Cut(float seconds) => this with { Samples = Samples[..Math.Min(Samples.Length, (int)(seconds * Rate))] };

    public Wave Padded(float before, float after) =>
        this with { Samples = [.. new float[(int)(before * Rate)], .. Samples, .. new float[(int)(after * Rate)]] };

    /// <summary>Makes a loop of that length: what rings on past its end is heard over its start, as on a second pass.</summary>
    public Wave Folded(float seconds)
    {
        var loop = new float[Math.Max(1, (int)MathF.Round(seconds * Rate))];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    /// <summary>Plays it faster or slower, which changes its pitch.</summary>
    public Wave Sped(float speed)
    {
        var samples = new float[(int)(Math.Max(0, Samples.Length - 2) / (double)speed)];
        for (var i = 0; i < samples.Length; i++)
        {
            var position = i * (double)speed;
            samples[i] = float.Lerp(Samples[(int)position], Samples[(int)position + 1], (float)(position % 1));
        }
        return this with { Samples = samples };
    }

    /// <summary>Brings it to a loudness in dB below full scale, however high its peaks get.</summary>
    public Wave Levelled(float decibels) => Peak > Silence
        ? this * (Gain(decibels) / Loudness.Of(this))
        : throw new FormatException("it makes no sound");

    /// <summary>
    /// Brings its loud part to a loudness in dB below full scale, and where its peaks would pass the ceiling, a limiter holds them
    /// there and the rest is raised again, so that a sharp effect is as loud as a soft one.
    /// </summary>
    public Wave Loudened(float decibels)
    {
        if (Peak <= Silence)
            throw new FormatException("it makes no sound");
        var wave = this;
        for (var round = 0; round < LoudenRounds; round++)
        {
            var shortfall = decibels - Loudness.Decibels(Loudness.OfLoudPart(wave));
            if (MathF.Abs(shortfall) < LoudenCloseDecibels && wave.Peak <= HighestPeak)
                break;
            wave = (wave * Gain(shortfall)).Limited(HighestPeak);
        }
        return wave;
    }

    /// <summary>
    /// Holds every sample under the ceiling by turning down only around the peaks: quickly just before one, slowly after it, so that
    /// the sound keeps its shape and no click is made.
    /// </summary>
    public Wave Limited(float ceiling)
    {
        var attack = 1 - MathF.Exp(-1 / (LimiterAttackSeconds * Rate));
        var release = 1 - MathF.Exp(-1 / (LimiterReleaseSeconds * Rate));
        var gains = Array.ConvertAll(Samples, sample => MathF.Min(1, ceiling / MathF.Max(MathF.Abs(sample), Silence)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = MathF.Min(gains[i], gains[i + 1] + (1 - gains[i + 1]) * attack);
        for (var i = 1; i < gains.Length; i++)
            gains[i] = MathF.Min(gains[i], gains[i - 1] + (1 - gains[i - 1]) * release);
        return this with { Samples = [.. Samples.Select((sample, i) => sample * gains[i])] };
    }

    /// <summary>Turns it down as far as its peaks need.</summary>
    public Wave BelowFullScale() => this * MathF.Min(1, HighestPeak / Peak);

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    private static float Ramp(float t) => t >= 1 ? 1 : MathF.Sin(t * MathF.PI / 2);
}
