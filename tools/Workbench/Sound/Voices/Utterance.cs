/*
 * Takes a line's markup apart in the constructor, so that a malformed line throws before any
 * engine is run. The braces at its head give the settings, and the rest passes a check for stray
 * brackets before one shared pattern yields both the transcript and the tagged text. The language
 * decides which tags are written.
 */
using System.Text.RegularExpressions;

namespace Brightnook.Workbench.Sound;

/// <summary>A line's markup, taken apart for a speech engine.</summary>
internal sealed partial class Utterance
{
    private const int UsualRate = 85;
    private const int UsualPitch = 100;

    /// <summary>A sound of one phoneme is drawn out, or it would be over before a child has caught it.</summary>
    private const int HeldRate = 50;

    private readonly bool isEnglish;

    public Utterance(string markup, Tongue tongue)
    {
        isEnglish = tongue == Tongue.English;
        var head = Settings().Match(markup);
        var settings = new Phrase(head.Groups[1].Value);
        Voice = settings.Flag("slt") ? "slt" : "clb";
        Rate = (int)settings.Number("rate", UsualRate, 40, 200);
        Pitch = (int)settings.Number("pitch", UsualPitch, 40, 200);
        Decibels = settings.Decibels("level");
        settings.ExpectEnd();

        // Curly apostrophes are straightened first, as the pattern takes only straight ones into a
        // word before its phonemes. Any bracket or & left over once the marks are gone would upset
        // the engine's markup, so it throws.
        var text = markup[head.Length..].Replace('’', '\'');
        if (Marks().Replace(text, "").AsSpan().ContainsAny("<>[]{}&"))
            throw new FormatException("it has a bracket or & that is no markup");
        Words = Marks().Replace(text, mark => mark.Groups["sound"].Success ? mark.Value : mark.Groups["shown"].Value);
        Tagged = Marks().Replace(text, Tag);
        Script = $"{tongue.Code} {head.Value}{Tagged}";
    }

    public string Voice { get; }
    public int Rate { get; }
    public int Pitch { get; }
    public float Decibels { get; }

    /// <summary>All that decides how the line sounds.</summary>
    public string Script { get; }

    /// <summary>The line as a transcript shows it.</summary>
    public string Words { get; }

    /// <summary>The line with the phoneme tags of its language's engine.</summary>
    public string Tagged { get; }

    [GeneratedRegex(@"^\{([^}]*)\}\s*")]
    private static partial Regex Settings();

    /// <summary>
    /// The lookarounds keep slashes inside words from counting: /sh/ alone is a sound, but the
    /// middle of and/or/but is not.
    /// </summary>
    [GeneratedRegex(@"<(?<shown>\p{L})>|(?<!\w)/(?<sound>[a-zA-Z]{1,2})/(?!\w)|(?<shown>[\w']*)\[(?<phonemes>[^\]""<>]+)\]")]
    private static partial Regex Marks();

    private string Tag(Match mark)
    {
        var (shown, sound, phonemes) = (mark.Groups["shown"].Value, mark.Groups["sound"], mark.Groups["phonemes"]);
        if (!isEnglish)
        {
            if (sound.Success)
                throw new FormatException($"{mark.Value}: letter sounds are English only");
            // Here the phonemes stand in for the word, and a single letter goes out as a capital.
            return phonemes.Success ? $"""<phoneme ph="{phonemes.Value}"/>""" : shown.ToUpperInvariant();
        }

        var spelled = phonemes.Success ? Phonemes.Checked(phonemes.Value)
            : sound.Success ? Phonemes.OfSound(sound.Value)
            : Phonemes.OfName(shown[0]);
        var tag = $"""<phoneme ph="{spelled}">word</phoneme>""";
        // Phonemes are parted by spaces, so a spelling without one is a single phoneme.
        var isHeld = sound.Success && !spelled.Contains(' ');
        return isHeld ? $"""<prosody rate="{HeldRate}%">{tag}</prosody>""" : tag;
    }
}
