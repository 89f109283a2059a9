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

    private static IEnumerable<float> Tone(int count, float level) => Enumerable.Range(0, count).Select(i => i % 2 == 0 ? level : -level);
}
