namespace Brightnook.Workbench.Sound;

/// <summary>How loud a wave seems: its mean power without the pauses, weighted roughly as an ear does.</summary>
public static class Loudness
{
    private const float BlockSeconds = 0.1f;

    /// <summary>A block with less than this share of the loudest one's power is a pause or a dying tail.</summary>
    private const float PauseShare = 0.05f;

    /// <summary>Short enough for a tick of a few hundredths of a second to fill its blocks, as it fills the ear while it lasts.</summary>
    private const float LoudPartBlockSeconds = 0.01f;

    /// <summary>20 dB under the loudest block: a ringing tail counts for as long as it is still clearly heard.</summary>
    private const float LoudPartShare = 0.01f;

    private const int LoudPartOverlap = 4;

    private const float RumbleHertz = 80;
    private const float PresenceHertz = 1500;
    private const float PresenceBoost = 0.6f;

    /// <returns>An amplitude, where full scale is 1.</returns>
    public static float Of(Wave wave) => Mean(Powers(wave, BlockSeconds, BlockSeconds), PauseShare);

    /// <summary>
    /// The loudness of what is heard of an effect, however short: the same weighting over hundredths of a second, so that the silence
    /// after a tick does not count against it. The blocks overlap, so that where a short sound starts within them matters little.
    /// </summary>
    /// <returns>An amplitude, where full scale is 1.</returns>
    public static float OfLoudPart(Wave wave) => Mean(Powers(wave, LoudPartBlockSeconds, LoudPartBlockSeconds / LoudPartOverlap), LoudPartShare);

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    private static float Mean(List<float> powers, float share)
    {
        var pause = powers.Max() * share;
        return MathF.Sqrt(powers.Where(power => power >= pause).Average());
    }

    /// <summary>The weighted power of each block, a block starting every <paramref name="stepSeconds"/>.</summary>
    private static List<float> Powers(Wave wave, float blockSeconds, float stepSeconds)
    {
        var blockSize = Math.Max(1, (int)(blockSeconds * wave.Rate));
        var step = Math.Max(1, (int)(stepSeconds * wave.Rate));
        var energy = new double[wave.Samples.Length + 1];
        var rumbleRate = 1 - MathF.Exp(-MathF.Tau * RumbleHertz / wave.Rate);
        var bodyRate = 1 - MathF.Exp(-MathF.Tau * PresenceHertz / wave.Rate);
        float rumble = 0, body = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var sample = wave.Samples[i];
            rumble += (sample - rumble) * rumbleRate;
            body += (sample - body) * bodyRate;
            var heard = sample - rumble + PresenceBoost * (sample - body);
            energy[i + 1] = energy[i] + heard * heard;
        }
        var powers = new List<float>();
        for (var start = 0; start == 0 || start < wave.Samples.Length; start += step)
            powers.Add((float)((energy[Math.Min(start + blockSize, wave.Samples.Length)] - energy[start]) / blockSize));
        return powers;
    }
}
