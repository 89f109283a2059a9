/*
 * Tests clips, sources and the mixer, first by ticking a world without any sound device, then by
 * reading samples from an opened output. Each test has its own world, and the constructor records
 * every clip the mixer starts together with its tick. Run advances time at 60 ticks a second;
 * Listen captures output, which is decoded on another thread and so may begin late.
 */
namespace Brightnook.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip Seven = Clip("Numbers/DE/7");
    private static readonly AudioClip Note = Clip("Scale/1");
    private static readonly AudioClip Meadow = Clip("Music/meadow");

    private readonly World world = new();
    private readonly List<(string Clip, long Tick)> heard = [];

    public AudioTests() => Mixer.Started += (_, clip) => heard.Add((clip.Name, world.TickCount));

    private Mixer Mixer => world.Service<Mixer>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clip_knows_its_true_length_and_its_words_from_the_header()
    {
        // The header's length is held against a full decoding: the number of samples at 16000 a
        // second.
        Assert.Equal(OggReader.ReadAll(Seven.Path).Length / 16000f, Seven.Length, 0.0001f);
        Assert.Equal(16 * 4 * 60f / 104, Meadow.Length, 0.0001f);
        Assert.Equal("Zwölf.", Clip("Numbers/DE/12").Words);
        Assert.Null(Note.Words);
        // A text table isn't an Ogg file, and the constructor itself must say so rather than the
        // first play.
        Assert.Throws<InvalidDataException>(() => new AudioClip("table", Path.Combine(ContentFiles.Root, "Games/Kit/Numbers/lines.tsv")));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(1f, 0.5f)]
    public void A_source_plays_for_its_delay_and_length_without_a_device(float pitch, float delay)
    {
        var source = Add(new AudioSource { Clip = Seven, Pitch = pitch });
        source.PlayDelayed(delay);
        // Stops one tick short of the end, so that the next tick alone must finish the sound.
        // Pitch 2 halves the clip's length, and the delay isn't affected by it.
        Run((int)MathF.Ceiling((delay + Seven.Length / pitch) * 60) - 1);
        Assert.True(source.IsPlaying && Mixer.IsSpeaking);
        Run(1);
        Assert.False(source.IsPlaying || Mixer.IsSpeaking);
        // Without a delay the clip starts in tick 1, and with 0.5 s in tick 1 + 30 = 31.
        Assert.Equal([(Seven.Name, 1 + (long)(delay * 60))], heard);
    }

    [Fact]
    public void Pausing_keeps_the_position_and_a_loop_wraps_round()
    {
        var source = Add(new AudioSource { Loop = true });
        source.Play(Note);
        Run(12);
        source.Pause();
        Run(100);
        Assert.False(source.IsPlaying);
        source.Play();
        Run(30);
        // 12 and 30 ticks make 0.7 s of playing, the 100 paused ones not counted. One length is
        // taken off for the loop, and neither resuming nor wrapping counts as a new start.
        Assert.Equal(0.7f - Note.Length, source.Time, 0.001f);
        Assert.Single(heard);
    }

    [Fact]
    public void Nothing_is_heard_of_a_missing_clip_or_of_one_stopped_during_its_delay()
    {
        var source = Add(new AudioSource { Loop = true });
        Assert.Equal(0, source.Play(null) + source.Play(AudioClip.Silent()));
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        source.Clip = Note;
        source.PlayDelayed(0.5f);
        Run(10);
        source.Stop();
        // The start was due 30 ticks after the call. Running on to tick 70 shows that the stop
        // cancelled it rather than put it off.
        Run(60);
        Assert.Empty(heard);
    }

    [Fact]
    public void Hiding_stops_a_sound_but_not_one_started_just_after_and_destroying_stops_both()
    {
        var source = Add(new AudioSource { Clip = Meadow, PlayWhenShown = true });
        Run(2);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
        // Started while its node is hidden, the clip plays all the same: hiding silences what is
        // sounding at that moment, and only destroying the node ends this one.
        source.Play(Seven);
        Run(2);
        Assert.Equal([Seven], Mixer.Playing);
        source.Node.Destroy();
        Run(2);
        Assert.Empty(Mixer.Playing);
        Assert.Equal([Meadow.Name, Seven.Name], heard.Select(each => each.Clip));
    }

    [Fact]
    public void Many_sources_mix_without_clipping_and_stop_without_a_click()
    {
        var output = Mixer.OpenOutput();
        var source = Add(new AudioSource());

        // The first play decodes the note, off this thread; the thirty after it find it decoded, so they begin in one sample.
        source.PlayOneShot(Note);
        Run(1);
        Listen(output, 0.01f);
        source.Stop();
        Run(1);
        // Reads a tenth of a second to empty the output of the stopped note, so that the next
        // recording holds only the thirty.
        output.Read(new float[MixerOutput.SampleRate / 10]);

        for (var i = 0; i < 30; i++)
            source.PlayOneShot(Note);
        Run(1);
        var loud = Listen(output, 0.1f);
        // Thirty equal notes add up far beyond full level. The peak must come close to 1 without
        // passing it.
        Assert.InRange(loud.Max(MathF.Abs), 0.9f, 1);

        source.Stop();
        var ending = new float[2000];
        output.Read(ending);
        // The last loud sample is put in front so that the join is measured too. A hard cut would
        // show as a step steeper than any in the sound itself, and after the fade the last 500
        // samples must be pure silence.
        Assert.InRange(SteepestStep([loud[^1], .. ending]), 0, SteepestStep(loud));
        Assert.Equal(0, ending[^500..].Max(MathF.Abs));
    }

    [Fact]
    public void Streamed_music_loops_exactly_at_its_own_level_and_goes_on_while_muted()
    {
        var source = Add(new AudioSource { IsMusic = true, Loop = true, Pitch = 1.5f });
        source.Play(Meadow);
        Run(1);

        // At this pitch the output takes the file's samples one for one.
        var output = Mixer.OpenOutput();
        var file = OggReader.ReadAll(Meadow.Path);
        // Records one whole round and a second more; the length is divided by the pitch because
        // faster music takes less time.
        var played = Listen(output, Meadow.Length / source.Pitch + 1);
        Assert.Equal(file.Max(), played.Max(), 0.001f);
        // The recording is compared with itself one file length later, because Listen doesn't
        // begin exactly at the file's first sample. A gap or a doubled sample at the seam would
        // shift the second part.
        Assert.Equal(played[..20000], played[file.Length..(file.Length + 20000)]);

        Mixer.MusicDecibels = Mixer.MusicOff;
        Run(1);
        output.Read(played.AsSpan(0, 2000));
        // The first 1000 samples are left out to give the music time to fade, and the source must
        // count as playing although nothing is heard.
        Assert.Equal(0, played[1000..2000].Max(MathF.Abs));
        Assert.True(source.IsPlaying);
    }

    private static AudioClip Clip(string name) => new(name, Path.Combine(ContentFiles.Root, "Games/Kit", name + ".ogg"));

    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>Records from the first sound on; clips are opened on another thread.</summary>
    private static float[] Listen(MixerOutput output, float seconds)
    {
        var samples = new float[(int)(seconds * MixerOutput.SampleRate)];
        // Blocks of 256 samples are thrown away until one isn't silent, and that block is lost as
        // well. The buffer serves as scratch space meanwhile, so the time asked for must be worth
        // at least 256 samples.
        Assert.True(SpinWait.SpinUntil(IsSounding, TimeSpan.FromSeconds(30)));
        output.Read(samples);
        return samples;

        bool IsSounding()
        {
            output.Read(samples.AsSpan(0, 256));
            return samples.AsSpan(0, 256).ContainsAnyExcept(0);
        }
    }

    private AudioSource Add(AudioSource source)
    {
        world.Add(new Node("Speaker") { source });
        return source;
    }

    private void Run(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            world.Tick();
    }
}
