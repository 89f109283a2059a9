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

    // The clock's words are chained most, a time from three or four clips: they lose a quiet start and end too, so that no gap
    // between two of them reaches 80 ms.
    private const string ChainedFolder = "/Voice/Time/";
    private const float QuietDecibels = 40;
    private const float ChainedTailSeconds = 0.04f;

    /// <summary>The loudness windows by which the ends of chained clips are cut and measured.</summary>
    public const float QuietWindowSeconds = 0.005f;

    /// <summary>At most this much quiet before and after a chained clip's words, which together make 80 ms between two clips.</summary>
    public const float MostLeadSeconds = 0.025f, MostTailSeconds = 0.055f;

    /// <summary>Under the peak by so much, a chained clip's ends count as quiet; a limiter may have brought its peak down a little.</summary>
    public const float QuietEndDecibels = 46;

    public bool IsChained => Name.Contains(ChainedFolder);

    public override string Words => Line.Words;

    public override int Quality => 1;

    protected override int Edition => IsChained ? 2 : 1;

    private Utterance Line => new(Markup, Tongue);

    public override Wave Render()
    {
        var spoken = Speak(Line).Trimmed(SilenceDecibels, atStart: true);
        if (IsChained)
            spoken = spoken.TrimmedQuiet(QuietDecibels, QuietWindowSeconds);
        return spoken.Faded(EdgeFadeSeconds, EdgeFadeSeconds)
            .Levelled(SpeechLoudness + Line.Decibels)
            .BelowFullScale()
            .Padded(LeadSeconds, IsChained ? ChainedTailSeconds : TailSeconds);
    }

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
