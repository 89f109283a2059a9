/*
 * Makes noises by name out of the parts in Synth, for Effect to use as layers. Each table entry
 * pairs a usual length with a function that runs only when Make is called. Effect asks Has first;
 * Make then settles the length, renders with a fresh Synth and returns a Take. Once and Steady set
 * how a noise meets its own repeat: the first renders just the length asked for, the second a
 * little more, faded at both ends so that repeats overlap.
 */
using static Brightnook.Workbench.Sound.Synth;

namespace Brightnook.Workbench.Sound;

/// <summary>The everyday noises that the soundfont lacks. The numbers are seconds, hertz and shares, each a matter of taste.</summary>
internal static class Noises
{
    /// <summary>How long a steady noise takes to set in and to end; in a loop its end lies over its start.</summary>
    private const float Overlap = 0.08f;

    /// <summary>
    /// In each function s is the Synth that supplies chance and d the length in seconds to render,
    /// which for Steady includes the overlap. Curves get the progress t from 0 to 1, so a curve in
    /// t stretches with the length, while one in t * d keeps its pace: the siren's Sine(t * d)
    /// swings between 570 and 950 Hz once a second however long it lasts. Parts made with s draw
    /// from one random sequence, so adding or reordering them changes the sound of those that
    /// follow.
    /// </summary>
    private static readonly Dictionary<string, Noise> All = new()
    {
        ["pour"] = Steady(1.5f, (s, d) =>
            s.Scatter(d, 110, t => Bubble(s.Between(350, 1300) * (1 + t / 2))) + s.Hiss(d, Glide(900, 1500), 2) * 0.08f),
        ["bubbles"] = Once(1, (s, d) => s.Scatter(d, 13, _ => Bubble(s.Between(280, 900)))),
        ["splash"] = Once(0.8f, (s, d) => s.Hiss(d, Glide(2600, 1100), 0.7f).Shaped(Decay).Faded(0.02f, 0.1f) + Bubble(170) * 0.8f
            + s.Scatter(d, 60, t => Bubble(s.Between(500, 2200)) * (0.6f * (1 - t)))),
        ["drip"] = Once(0.12f, (_, d) => Tone(d, Glide(650, 2000)).Shaped(Decay)),
        ["rain"] = Steady(3, (s, d) => s.Hiss(d, _ => 2800, 0.6f) * 0.25f + s.Scatter(d, 70, _ => s.Burst(0.015f, s.Between(1200, 4500)))),
        ["spray"] = Steady(0.7f, (s, d) => s.Hiss(d, _ => 5200, 1.6f) + s.Hiss(d, _ => 2200) * 0.3f),
        ["squish"] = Once(0.35f, (s, d) =>
            (s.Hiss(d, Glide(450, 1800), 5) * 0.5f + s.Scatter(d, 80, t => Bubble(s.Between(300, 700) * (1 + t)))).Shaped(Arch)),
        ["gulp"] = Once(0.25f, (_, d) => Tone(d, t => 170 + 900 * (t - 0.35f) * (t - 0.35f), 2).Shaped(t => Arch(t * 2 % 1))),

        ["sizzle"] = Steady(2, (s, d) => s.Hiss(d, _ => 6000) * 0.2f + s.Scatter(d, 170, _ => s.Burst(0.007f, s.Between(2500, 8000)))),
        ["fire"] = Steady(3, (s, d) => s.Hiss(d, _ => 190, 0.7f) * 0.2f + s.Scatter(d, 14, _ => s.Burst(0.012f, s.Between(1200, 4500)))),
        ["chop"] = Once(0.14f, (s, d) => s.Burst(d / 3, 2800) + (Ring(d, 230) + Ring(d / 2, 610)).Padded(0.02f, 0)),
        ["crunch"] = Once(0.25f, (s, d) => s.Scatter(d, 130, t => s.Burst(0.02f, s.Between(700, 3600)) * (1 - t))),
        ["snip"] = Once(0.16f, (s, d) =>
            s.Hiss(d * 0.6f, Glide(3000, 6500), 5).Shaped(t => t / 2) + (s.Burst(0.02f, 2500) + Ring(d / 3, 3900)).Padded(d * 0.6f, 0)),
        ["scrub"] = Once(1.2f, (s, d) => Train(d, 5, _ => s.Hiss(0.2f, Glide(s.Between(1500, 2400), 3000), 1.5f).Shaped(Arch))),
        ["shake"] = Once(0.8f, (s, d) => Train(d, 5, _ => s.Scatter(0.12f, 260, t => s.Burst(0.008f, s.Between(3500, 7000)) * Arch(t)))),
        ["rustle"] = Once(0.5f, (s, d) => s.Scatter(d, 120, t => s.Burst(0.04f, s.Between(1800, 6000)) * Arch(t))),
        ["zip"] = Once(0.35f, (s, d) => Train(d, 95, t => s.Hiss(0.012f, _ => 1400 + 2600 * t, 4).Shaped(Decay))),
        ["creak"] = Once(0.6f, (s, d) =>
            s.Scatter(d, 8, t => Train(0.14f, 45 + 60 * t, _ => Ring(0.02f, 620 + 200 * t) + Ring(0.012f, 1480))).Faded(0.05f, 0.1f)),
        ["click"] = Once(0.04f, (s, d) => Ring(d, 1150) + Ring(d / 2, 2300) * 0.4f + s.Burst(0.005f, 3500) * 0.3f),
        ["knock"] = Once(0.12f, (s, d) => Ring(d, 210) + Ring(d * 0.6f, 470) * 0.8f + s.Burst(0.02f, 1100) * 0.6f),
        ["thud"] = Once(0.22f, (s, d) => Tone(d, Glide(170, 60), 2).Shaped(Decay) + s.Burst(d / 3, 380) * 0.5f),

        ["whoosh"] = Once(0.45f, (s, d) => s.Hiss(d, t => 400 + 1700 * Arch(t * 0.75f), 2).Shaped(Arch)),
        ["wind"] = Steady(3, (s, d) => s.Hiss(d, t => 520 + 170 * Sine(t) + 60 * Sine(3 * t), 7) + s.Hiss(d, _ => 300) * 0.4f),
        ["puff"] = Once(0.35f, (s, d) => s.Hiss(d, Glide(1300, 500)).Shaped(Decay).Faded(0.03f, 0.05f)),

        ["engine"] = Steady(2, (s, d) =>
            Train(d, 27, _ => Ring(0.07f, 105) + Ring(0.04f, 250) * 0.7f + s.Burst(0.03f, 520) * 0.35f) + Tone(d, _ => 54, 10) * 0.15f),
        ["motor"] = Steady(2, (s, d) => Tone(d, t => 150 + 3 * Sine(6 * t * d), 12) + s.Hiss(d, _ => 1900, 3) * 0.25f),
        ["dryer"] = Steady(2, (s, d) => s.Hiss(d, _ => 1000, 0.6f) + Tone(d, _ => 325, 4) * 0.2f),
        ["buzz"] = Steady(1.2f, (_, d) => Tone(d, t => 205 + 14 * Sine(2.5f * t * d) + 4 * Sine(11 * t * d), 16)),
        ["siren"] = Steady(2, (_, d) => Tone(d, t => 760 + 190 * Sine(t * d), 3)),
        ["horn"] = Once(0.3f, (_, d) => (Tone(d, _ => 349, 8) + Tone(d, _ => 440, 8)).Faded(0.015f, 0.04f)),
        ["skid"] = Once(0.6f, (s, d) => (s.Hiss(d, Glide(1500, 1150), 40) + s.Hiss(d, Glide(2500, 2000), 25) * 0.5f).Faded(0.04f, d / 2)),

        ["pop"] = Once(0.08f, (s, d) => Tone(d, Glide(380, 1400)).Shaped(Decay) + s.Burst(0.006f, 1800) * 0.4f),
        ["boing"] = Once(0.6f, (_, d) => Tone(d, t => 170 + 170 * t + 65 * (1 - t) * Sine(15 * t * d), 4).Shaped(t => (1 - t) * (1 - t))),
        ["squeak"] = Once(0.2f, (_, d) => Tone(d, t => 1150 + 750 * Arch(t * 0.7f), 3).Shaped(Arch)),
        ["rise"] = Once(0.5f, (s, d) => s.SlideWhistle(d, 480, 1500)),
        ["fall"] = Once(0.6f, (s, d) => s.SlideWhistle(d, 1500, 420)),
        ["croak"] = Once(0.4f, (_, d) => Train(d, 62, t => (Ring(0.02f, 520 + 380 * t) + Ring(0.012f, 1500)) * Arch(t * 2 % 1))),
        ["chirp"] = Once(0.4f, (s, d) => Train(d, 8, _ => Tone(0.08f, Glide(s.Between(2200, 2700), 3900)).Shaped(Arch))),
    };

    /// <summary>
    /// Names match by exact case, as the dictionary has the default comparer.
    /// </summary>
    public static bool Has(string name) => All.ContainsKey(name);

    /// <param name="rest">Nothing, or the seconds.</param>
    public static Take Make(string name, Phrase rest)
    {
        // An unknown name throws KeyNotFoundException here, which is not the FormatException that
        // ClipMaker turns into a fault, so Has must come first.
        var noise = All[name];
        // With nothing after the name the usual length holds: "rain" lasts 3 seconds, "rain 5"
        // lasts 5.
        var seconds = rest.Rest().Length == 0 ? noise.UsualSeconds : Phrase.ParseNumber(name, rest.Next("the seconds"), 0.02f, 60);
        rest.ExpectEnd();
        // A new Synth starts from the same seed, so a noise does not depend on what was rendered
        // before it. The Take gets the length without the overlap, as that is when a repeat should
        // start.
        return new Take(noise.Render(new Synth(), seconds), seconds);
    }

    /// <summary>
    /// Grains that start near the end may ring on past the length, as nothing is cut here.
    /// </summary>
    private static Noise Once(float usualSeconds, Func<Synth, float, Wave> render) => new(usualSeconds, render);

    /// <summary>
    /// Renders 0.08 seconds more than asked, cuts off grains that ring past that, and only then
    /// fades, so that the fade lies at the true end. Rain of 3 seconds gives a wave of 3.08: its
    /// repeat starts at 3 and fades in while the first copy fades out until 3.08.
    /// </summary>
    private static Noise Steady(float usualSeconds, Func<Synth, float, Wave> render) =>
        new(usualSeconds, (synth, seconds) => render(synth, seconds + Overlap).Cut(seconds + Overlap).Faded(Overlap, Overlap));

    /// <summary>
    /// Render gets the seconds without the overlap; Steady's wrapper adds it.
    /// </summary>
    private sealed record Noise(float UsualSeconds, Func<Synth, float, Wave> Render);
}
