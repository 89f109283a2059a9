using System.Text;

namespace Brightnook.Workbench.Sound;

/// <summary>One line in one language.</summary>
internal sealed record VoiceLine(string Name, Tongue Tongue, string Markup) : Recipe(Name, new Utterance(Markup, Tongue).Script)
{
    private const float SilenceDecibels = 44;
    private const float EdgeFadeSeconds = 0.004f;

    // Sentences are chained from clips: these two make the gap between their words.
    private const float LeadSeconds = 0.015f;
    private const float TailSeconds = 0.06f;

    public override string Words => Line.Words;

    public override int Quality => 1;

    protected override int Edition => 1;

    private Utterance Line => new(Markup, Tongue);

    public override Wave Render() => Speak(Line)
        .Trimmed(SilenceDecibels, atStart: true)
        .Faded(EdgeFadeSeconds, EdgeFadeSeconds)
        .Levelled(SpeechLoudness + Line.Decibels)
        .BelowFullScale()
        .Padded(LeadSeconds, TailSeconds);

    private Wave Speak(Utterance line) => Tool.InScratchFolder(folder =>
    {
        var file = Path.Combine(folder, "line.wav");
        if (Tongue == Tongue.English)
        {
            var ssml = Encoding.UTF8.GetBytes($"<speak>{line.Tagged}</speak>");
            Tool.Run("RHVoice-test", ["-s", "-p", line.Voice, "-r", $"{line.Rate}", "-t", $"{line.Pitch}", "-o", file], ssml);
        }
        else
        {
            var text = $"""<speed level="{line.Rate}"><pitch level="{line.Pitch}">{line.Tagged}</pitch></speed>""";
            Tool.Run("pico2wave", ["-l", Tongue.Locale, "-w", file, text]);
        }
        return Wave.FromWav(File.ReadAllBytes(file));
    });
}
