namespace Brightnook.Engine;

/// <summary>Keeps a mix below full scale by turning it down smoothly just ahead of a peak. A quiet mix passes unchanged.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.97f;
    private const int LookAhead = 128;
    private const float Recovery = 1 / (0.15f * MixerOutput.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int next;
    private float gain = 1;
    private float target = 1;
    private float descent;
    private int samplesToHold;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Abs(sample);
            if (peak * target >= Ceiling)
            {
                // Steep enough to be down by the time that this sample leaves the delay, and no slower than an earlier peak needs.
                target = Ceiling / peak;
                descent = MathF.Max(descent, (gain - target) / LookAhead);
            }
            if (peak > Ceiling && peak * (target + Recovery * LookAhead) >= Ceiling)
                samplesToHold = LookAhead + 1;

            if (samplesToHold > 0)
                samplesToHold--;
            else
                target = MathF.Min(1, target + Recovery);
            gain = MathF.Max(target, gain - descent);
            if (gain == target)
                descent = 0;

            (sample, delayed[next]) = (delayed[next] * gain, sample);
            next = (next + 1) % LookAhead;
        }
    }
}
