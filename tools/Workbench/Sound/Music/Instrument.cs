/*
 * Turns notes into a recording of one General MIDI instrument or of the drum kit. Named picks the
 * instrument by a word, KeyOf turns a word of its part into a MIDI key, and Play shifts the keys,
 * gives each note a velocity, has MidiFile write the score and lets fluidsynth render it. Score
 * and recording lie in a scratch folder that is gone once Play returns. A word that can't be read
 * throws a FormatException, a missing soundfont an IOException.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>One of the soundfont's General MIDI instruments, or its drum kit.</summary>
internal sealed record Instrument(int Program, bool IsDrums)
{
    private const string Soundfont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int OnBeatVelocity = 92;
    private const int OffBeatVelocity = 80;

    private static readonly Dictionary<string, int> Programs = Table("""
        piano=0 electric-piano=4 harpsichord=6 celesta=8 glockenspiel=9 music-box=10 vibraphone=11 marimba=12 xylophone=13
        tubular-bells=14 dulcimer=15 organ=16 accordion=21 harmonica=22 guitar=24 steel-guitar=25 jazz-guitar=26 electric-guitar=27
        bass=32 finger-bass=33 synth-bass=38 violin=40 cello=42 pizzicato=45 harp=46 timpani=47 strings=48 choir=52 oohs=53 trumpet=56
        trombone=57 tuba=58 muted-trumpet=59 french-horn=60 brass=61 sax=65 oboe=68 bassoon=70 clarinet=71 piccolo=72 flute=73 recorder=74
        pan-flute=75 whistle=78 ocarina=79 square=80 calliope=82 pad=89 crystal=98 sitar=104 banjo=105 koto=107 kalimba=108 bagpipe=109
        fiddle=110 tinkle-bell=112 agogo=113 steel-drums=114 woodblock=115 taiko=116 tom=117
        seashore=122 bird=123 telephone=124 helicopter=125 applause=126
        """);

    private static readonly Dictionary<string, int> Drums = Table("""
        kick=36 stick=37 snare=38 clap=39 hat=42 open-hat=46 tom-low=43 tom-mid=47 tom-high=50 crash=49 ride=51 tambourine=54 cowbell=56
        vibraslap=58 bongo-high=60 bongo-low=61 conga-high=63 conga-low=64 cabasa=69 maracas=70 whistle=72 guiro=74 claves=75
        wood-high=76 wood-low=77 cuica=79 triangle=81 shaker=82 sleigh-bells=83 bell-tree=84 castanets=85
        """);

    public static Instrument Named(string name)
    {
        if (name == "drums")
            return new Instrument(0, IsDrums: true);
        // The names are tried first, then a plain program number, so "cello" and "42" give the
        // same instrument. A number outside 0 to 127 is refused, as a MIDI program has only seven
        // bits.
        return Programs.TryGetValue(name, out var program) || (int.TryParse(name, out program) && program is >= 0 and <= 127)
            ? new Instrument(program, IsDrums: false)
            : throw new FormatException($"\"{name}\" is no instrument or noise");
    }

    public int KeyOf(string word)
    {
        if (!IsDrums)
            return Notation.KeyOf(word);
        // A number is taken here without a check of its range; MidiFile.Write refuses keys outside
        // 0 to 127, once Play has shifted them.
        return Drums.TryGetValue(word, out var key) || int.TryParse(word, out key)
            ? key
            : throw new FormatException($"\"{word}\" is no drum");
    }

    /// <param name="beatSeconds">If given, notes between the beats are played more lightly.</param>
    public Wave Play(IEnumerable<Note> notes, int semitones, float? beatSeconds = null) => Tool.InScratchFolder(folder =>
    {
        if (!File.Exists(Soundfont))
            throw new IOException("the soundfont is missing: run tools/install-generators");
        var (score, recording) = (Path.Combine(folder, "score.mid"), Path.Combine(folder, "recording.raw"));
        // Without beatSeconds the division gives null, so the position counts as 0 and every note
        // gets the on-beat velocity.
        var struck = notes.Select(note => (note with { Key = note.Key + semitones }, Velocity(note.Start / beatSeconds ?? 0)));
        File.WriteAllBytes(score, MidiFile.Write(this, struck));
        Tool.Run("fluidsynth",
        [
            "-niq", "-r", $"{Wave.StudioRate}", "-O", "float", "-T", "raw", "-F", recording, "--chorus=0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0", "-o", "synth.default-soundfont=", Soundfont, score,
        ]);
        // Raw output has no header, so the rate, sample type and channel count must agree with the
        // arguments above.
        return Wave.FromFloats(File.ReadAllBytes(recording), channels: 2);
    });

    /// <summary>
    /// With beats of 0.6 s, a note at 1.2 s lies on beat 2 and gets 92, while one at 0.9 s lies at
    /// 1.5 and gets 80.
    /// </summary>
    private static int Velocity(float beats) => MathF.Abs(beats - MathF.Round(beats)) < 0.05f ? OnBeatVelocity : OffBeatVelocity;

    /// <summary>
    /// Entries must be parted by exactly one space or line break, since an empty entry has no
    /// second half to parse. A repeated name throws as well.
    /// </summary>
    private static Dictionary<string, int> Table(string text) =>
        text.Split([' ', '\n']).Select(entry => entry.Split('=')).ToDictionary(entry => entry[0], entry => int.Parse(entry[1]));
}
