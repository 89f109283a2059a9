using Brightnook.Workbench.Sound;

namespace Brightnook.Tests.Workbench;

public sealed class WaveTests
{
    private const int Rate = 1000;

    [Fact]
    public void A_quiet_start_and_tail_are_cut_but_a_quiet_consonant_within_the_words_stays()
    {
        // 100 ms of hiss, a word, 60 ms of closure, a soft release at -30 dB, then 200 ms of a fading breath at -50 dB.
        float[] samples = [.. Enumerable.Repeat(0.001f, 100), .. Tone(80, 0.8f), .. new float[60], .. Tone(20, 0.025f),
            .. Enumerable.Repeat(0.0025f, 200)];
        var wave = new Wave(samples, Rate);
        Assert.Equal((0.1f, 0.2f), wave.QuietEnds(40, 0.005f));

        var cut = wave.TrimmedQuiet(40, 0.005f);
        Assert.Equal(160, cut.Samples.Length);
        Assert.Equal((0f, 0f), cut.QuietEnds(40, 0.005f));
        Assert.Equal((0.5f, 0.5f), new Wave(new float[500], Rate).QuietEnds(40, 0.005f));
    }

    [Fact]
    public void A_tick_a_long_tone_and_a_spiky_rattle_come_to_one_loudness_with_their_peaks_held_under_the_ceiling()
    {
        const int studio = Wave.StudioRate;
        var tone = Enumerable.Range(0, studio).Select(i => 0.1f * MathF.Sin(i * MathF.Tau * 440 / studio));
        var tick = Enumerable.Range(0, studio / 30).Select(i => 0.3f * MathF.Sin(i * MathF.Tau * 2000 / studio)).Concat(new float[studio / 2]);
        // A soft hum with a hard spike every tenth of a second: 30 dB between its peaks and its body.
        var rattle = Enumerable.Range(0, studio).Select(i => i % (studio / 10) == 0 ? 0.9f : 0.03f * MathF.Sin(i * MathF.Tau * 700 / studio));

        foreach (var samples in new[] { tone, tick, rattle })
        {
            var loud = new Wave([.. samples], studio).Loudened(-18);
            Assert.InRange(Loudness.Decibels(Loudness.OfLoudPart(loud)), -18.2f, -17.8f);
            Assert.InRange(loud.Peak, 0.1f, 0.85f);
        }
    }

    private static IEnumerable<float> Tone(int count, float level) => Enumerable.Range(0, count).Select(i => i % 2 == 0 ? level : -level);
}
