namespace Brightnook.Workbench.Sound;

/// <summary>
/// The parts that noises are made of, all of about the same strength. A curve is a function of the progress t from 0 to 1. Chance is
/// seeded, so a noise always comes out the same.
/// </summary>
internal sealed class Synth
{
    private const int Rate = Wave.StudioRate;

    private readonly Random random = new(1);

    public static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Swells and dies away.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI) * MathF.Sin(t * MathF.PI);

    /// <summary>Starts at once and dies away.</summary>
    public static float Decay(float t) => MathF.Exp(-4 * t) * (1 - t);

    /// <summary>From one frequency to another in even musical steps.</summary>
    public static Func<float, float> Glide(float from, float to) => t => from * MathF.Pow(to / from, t);

    /// <summary>A pure tone; with more harmonics it turns into a buzz.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertz, int harmonics = 1)
    {
        var phase = 0f;
        return Render(seconds, t =>
        {
            phase = (phase + hertz(t) / Rate) % 1;
            var sum = 0f;
            for (var n = 1; n <= harmonics; n++)
                sum += Sine(n * phase) / n;
            return sum;
        });
    }

    /// <summary>Something struck.</summary>
    public static Wave Ring(float seconds, float hertz) => Tone(seconds, _ => hertz).Shaped(Decay);

    /// <summary>A bubble rings higher as it nears the surface, and a small one dies sooner.</summary>
    public static Wave Bubble(float hertz) => Tone(45 / hertz, Glide(hertz, hertz * 1.9f)).Shaped(Decay).Faded(0.001f, 0.001f);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Noise in a band, which narrows from a breath to a whistle as the sharpness grows.</summary>
    public Wave Hiss(float seconds, Func<float, float> hertz, float sharpness = 1)
    {
        float band = 0, low = 0;
        return Render(seconds, t =>
        {
            // A state-variable filter, which stays stable while its frequency moves.
            var g = MathF.Tan(MathF.PI * hertz(t) / Rate);
            var passed = (band + g * (Between(-1, 1) - low)) / (1 + g * (g + 1 / sharpness));
            band = 2 * passed - band;
            low += 2 * g * passed;
            return passed / MathF.Sqrt(g * sharpness);
        });
    }

    /// <summary>A short crack of noise.</summary>
    public Wave Burst(float seconds, float hertz) => Hiss(seconds, _ => hertz).Shaped(Decay);

    public Wave SlideWhistle(float seconds, float from, float to) =>
        (Tone(seconds, Glide(from, to)) + Hiss(seconds, Glide(from, to), 8) * 0.15f).Faded(0.03f, seconds / 3);

    /// <summary>Grains at random times and of random strength.</summary>
    public Wave Scatter(float seconds, float perSecond, Func<float, Wave> grain)
    {
        var count = (int)MathF.Ceiling(seconds * perSecond);
        var times = Enumerable.Range(0, count).Select(i => i == 0 ? 0 : (i + Between(-0.9f, 0.9f)) / count);
        return Wave.Mix(times.Select(t => (grain(t) * MathF.Pow(Between(0.4f, 1), 2), t * seconds)));
    }

    /// <summary>Grains at a steady rate.</summary>
    public static Wave Train(float seconds, float perSecond, Func<float, Wave> grain)
    {
        var count = Math.Max(1, (int)MathF.Round(seconds * perSecond));
        return Wave.Mix(Enumerable.Range(0, count).Select(i => (grain((float)i / count), i * seconds / count)));
    }

    private static Wave Render(float seconds, Func<float, float> sample)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sample((float)i / samples.Length);
        return new Wave(samples, Rate);
    }
}
