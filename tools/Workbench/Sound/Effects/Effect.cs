namespace Brightnook.Workbench.Sound;

/// <summary>
/// A sound effect: layers joined by "&amp;", each brought to the common loudness before it is mixed in; the mix is as loud as speech,
/// measured over its loud part.
/// </summary>
internal sealed record Effect(string Name, string Text) : Recipe(Name, Text)
{
    /// <summary>Sets the layers against one another; the whole is levelled again.</summary>
    private const float UsualLoudness = SpeechLoudness - 2;
    private const float SilenceDecibels = 40;
    private const float UsualStepSeconds = 0.12f;
    private const float LongestSeconds = 60;
    private const float AttackSeconds = 0.001f;
    private const float ReleaseSeconds = 0.08f;

    public override int Quality => 2;

    protected override int Edition => 1;

    /// <summary>What the clip's loud part should measure, in dB below full scale.</summary>
    public float LoudnessDecibels => SpeechLoudness + new Phrase(Text).Decibels("level");

    public override Wave Render()
    {
        var line = new Phrase(Text);
        var loops = line.Flag("loop");
        line.Decibels("level"); // not a layer's; the whole is brought to it
        var longest = line.Number("length", LongestSeconds, 0.02f, LongestSeconds);
        var layers = line.ToString().Split('&').Select(layer => RenderLayer(new Phrase(layer))).ToList();

        var mix = Wave.Mix(layers.Select(layer => (layer.Wave, 0f)));
        if (loops)
            return mix.Folded(MathF.Min(longest, layers.Max(layer => layer.Seconds))).Loudened(LoudnessDecibels);
        mix = mix.Trimmed(SilenceDecibels, atStart: false).Cut(longest);
        return mix.Faded(AttackSeconds, MathF.Min(ReleaseSeconds, mix.Seconds / 4)).Loudened(LoudnessDecibels);
    }

    private static Take RenderLayer(Phrase layer)
    {
        var at = layer.Number("at", 0, 0, LongestSeconds);
        var gain = layer.Decibels("gain");
        var times = (int)layer.Number("times", 1, 1, 200);
        var givenEvery = layer.Number("every", 0, 0.005f, LongestSeconds);
        var take = RenderSource(layer);

        var every = givenEvery > 0 ? givenEvery : take.Seconds;
        var wave = take.Wave.Levelled(UsualLoudness + gain);
        return new Take(Wave.Mix(Enumerable.Range(0, times).Select(i => (wave, at + i * every))), at + times * every);
    }

    private static Take RenderSource(Phrase layer)
    {
        var semitones = layer.Semitones();
        var source = layer.Next("an instrument or a noise");
        if (source == "sox")
            return Synthesise(layer.Rest()).Pitched(semitones);
        if (source == "clip")
            return Reuse(layer.Next("the short name of a clip")).Pitched(semitones);
        if (Noises.Has(source))
            return Noises.Make(source, layer).Pitched(semitones);

        var step = layer.Number("step", UsualStepSeconds, 0.01f, 10);
        var instrument = Instrument.Named(source);
        var steps = layer.Rest();
        var notes = Notation.Read([steps], steps.Length * step, (pitch, _) => [instrument.KeyOf(pitch)]);
        var wave = instrument.IsDrums ? instrument.Play(notes, 0) : instrument.Play(notes, (int)semitones);
        return new Take(wave, steps.Length * step).Pitched(instrument.IsDrums ? semitones : 0);
    }

    /// <summary>A clip that was made before, such as a letter's sound, to go before or under an effect.</summary>
    private static Take Reuse(string name)
    {
        var file = Path.Combine(ContentFiles.Root, "Games", name + ".ogg");
        var wave = Wave.FromFloats(Tool.Run("sox", [file, "-r", $"{Wave.StudioRate}", "-c", "1", "-t", "f32", "-"]), channels: 1);
        return new Take(wave, wave.Seconds);
    }

    private static Take Synthesise(string[] arguments)
    {
        // The empty input is endless unless it is cut.
        string[] setup = ["-R", "-n", "-r", $"{Wave.StudioRate}", "-c", "1", "-t", "f32", "-", "trim", "0", $"{LongestSeconds}"];
        var wave = Wave.FromFloats(Tool.Run("sox", [.. setup, .. arguments]), channels: 1);
        return new Take(wave, wave.Seconds);
    }
}
