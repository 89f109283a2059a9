namespace Brightnook.Workbench.Sound;

/// <summary>How loud a wave seems: its mean power without the pauses, weighted roughly as an ear does.</summary>
internal static class Loudness
{
    private const float BlockSeconds = 0.1f;

    /// <summary>A block with less than this share of the loudest one's power is a pause or a dying tail.</summary>
    private const float PauseShare = 0.05f;

    private const float RumbleHertz = 80;
    private const float PresenceHertz = 1500;
    private const float PresenceBoost = 0.6f;

    /// <returns>An amplitude, where full scale is 1.</returns>
    public static float Of(Wave wave)
    {
        var blockSize = (int)(BlockSeconds * wave.Rate);
        var powers = new float[wave.Samples.Length / blockSize + 1];
        var rumbleRate = 1 - MathF.Exp(-MathF.Tau * RumbleHertz / wave.Rate);
        var bodyRate = 1 - MathF.Exp(-MathF.Tau * PresenceHertz / wave.Rate);
        float rumble = 0, body = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var sample = wave.Samples[i];
            rumble += (sample - rumble) * rumbleRate;
            body += (sample - body) * bodyRate;
            var heard = sample - rumble + PresenceBoost * (sample - body);
            powers[i / blockSize] += heard * heard / blockSize;
        }
        var pause = powers.Max() * PauseShare;
        return MathF.Sqrt(powers.Where(power => power >= pause).Average());
    }
}
