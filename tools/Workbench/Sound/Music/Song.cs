/*
 * Renders a loop of music from its text. Render reads the settings, has ReadTracks sort the other
 * lines into tracks and chords, and turns each track's bars into notes, which its Instrument
 * plays. The tune sets the length: its lines follow one another, while chords and other tracks are
 * repeated until they fill as many bars. Each track is levelled by its role before the mix, and
 * the mix is levelled again.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>A loop of music. Each track is rendered alone and levelled by its role, so any choice of instruments is in balance.</summary>
/// <param name="Text">The settings on the first line, then a track a line.</param>
internal sealed record Song(string Name, string Text) : Recipe(Name, Text)
{
    private const float MusicLoudness = SpeechLoudness - 6;
    private const int FewestBars = 16;
    /// <summary>
    /// Chord.Keys puts a whole chord into the octave from here, 53 to 64, so C major gives 60, 64
    /// and 55.
    /// </summary>
    private const int LowestBackingKey = 53;
    private const int LowestBassKey = 38;

    /// <summary>Where in its beat an off-beat falls when the music swings.</summary>
    private const float SwungOffBeat = 0.63f;

    /// <summary>
    /// Relative to MusicLoudness, before a track's own gain. The keys are also the roles that
    /// ReadTracks accepts besides chords.
    /// </summary>
    private static readonly Dictionary<string, float> RoleDecibels = new()
    {
        ["tune"] = 0,
        ["second"] = -5,
        ["backing"] = -7,
        ["bass"] = -5,
        ["drums"] = -11,
    };

    public override int Quality => 2;

    protected override int Edition => 1;

    public override Wave Render()
    {
        var lines = Text.Split('\n').Select(line => new Phrase(line)).ToList();
        var settings = lines[0];
        var beatSeconds = 60 / settings.Number("tempo", 100, 40, 240);
        var barSeconds = beatSeconds * settings.Number("beats", 4, 2, 12);
        var swings = settings.Flag("swing");
        settings.ExpectEnd();

        var (tracks, chordBars, barCount) = ReadTracks(lines.Skip(1));
        // A "-" starts no chord of its own, so the one before it goes on. Without chord lines the
        // list is empty, which matters only once a backing or bass track asks for a chord.
        var chords = Notation.Steps(Cycle(chordBars, barCount), barSeconds)
            .Where(step => step.Text != "-")
            .Select(step => (Chord: Chord.Parse(step.Text), step.Start))
            .ToList();

        var waves = tracks.Select(track =>
        {
            var bars = track.Role == "tune" ? track.Bars : Cycle(track.Bars, barCount);
            // Chords are looked up at the straight time. The swing is applied only afterwards, as
            // the chords' own starts are never swung.
            var notes = Notation.Read(bars, barSeconds, (word, time) => track.Role switch
            {
                "backing" => ChordAt(time).Keys(word, LowestBackingKey),
                "bass" => ChordAt(time).Keys(word, LowestBassKey),
                _ => [track.Instrument.KeyOf(word)],
            });
            var played = notes.Select(note => swings ? note with { Start = Swing(note.Start), End = Swing(note.End) } : note);
            var wave = track.Instrument.Play(played, track.Semitones, beatSeconds);
            return (wave.Levelled(MusicLoudness + RoleDecibels[track.Role] + track.Decibels), track.FirstBar * barSeconds);
        });
        return Wave.Mix(waves).Folded(barCount * barSeconds).Levelled(MusicLoudness).BelowFullScale();

        // The allowance keeps a rounding error from putting a note just before its own chord.
        Chord ChordAt(float time) =>
            chords.LastOrDefault(each => each.Start <= time + 0.001f).Chord ?? throw new FormatException("the chords are missing");

        // Delays a time by up to 0.13 of a beat: nothing on the beat, most halfway through it.
        // With beats of 0.6 s, 0.3 s becomes 0.378 s, and 0.6 s stays. The order of times is kept,
        // so notes that touch still do.
        float Swing(float time)
        {
            var beats = time / beatSeconds;
            return time + beatSeconds * (SwungOffBeat - 0.5f) * (1 - MathF.Abs(2 * (beats % 1) - 1));
        }
    }

    private static IEnumerable<string[]> Cycle(List<string[]> bars, int count) =>
        Enumerable.Range(0, bars.Count == 0 ? 0 : count).Select(i => bars[i % bars.Count]);

    private static (List<Track> Tracks, List<string[]> ChordBars, int BarCount) ReadTracks(IEnumerable<Phrase> lines)
    {
        List<Track> tracks = [];
        List<string[]> chordBars = [];
        List<string[]> tuneBars = [];
        foreach (var line in lines)
        {
            var role = line.Next("the track");
            if (role == "chords")
            {
                chordBars.AddRange(Notation.Bars(line.Rest(), chordBars));
                continue;
            }
            if (!RoleDecibels.ContainsKey(role))
                throw new FormatException($"\"{role}\" is none of chords, {string.Join(", ", RoleDecibels.Keys)}");

            // The settings must go before the instrument and the bars are taken, as Next and Rest
            // would hand them out as words. A fraction of a semitone is cut off.
            var (decibels, semitones) = (line.Decibels("gain"), (int)line.Semitones());
            var instrument = Instrument.Named(role == "drums" ? role : line.Next("the instrument"));
            var isTune = role == "tune";
            // Repeats such as "=3" count from the first tune line in a tune, but within its own
            // line in other tracks.
            var bars = Notation.Bars(line.Rest(), isTune ? tuneBars : null);
            tracks.Add(new Track(role, instrument, bars, isTune ? tuneBars.Count : 0, decibels, semitones));
            if (isTune)
                tuneBars.AddRange(bars);
        }

        if (tuneBars.Count < FewestBars)
            throw new FormatException($"its tune has {tuneBars.Count} bars and needs {FewestBars}");
        // The chords must come round a whole number of times: 8 bars fit a tune of 32, while 6
        // would break off after the second.
        if (chordBars.Count > 0 && tuneBars.Count % chordBars.Count != 0)
            throw new FormatException($"{chordBars.Count} bars of chords don't fit {tuneBars.Count} bars of tune");
        return (tracks, chordBars, tuneBars.Count);
    }

    private sealed record Track(string Role, Instrument Instrument, List<string[]> Bars, int FirstBar, float Decibels, int Semitones);
}
