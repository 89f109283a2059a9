using System.Collections.Concurrent;

namespace Brightnook.Engine;

/// <summary>The sound device's end of a <see cref="Mixer"/>: one thread, of any kind, pulls mono samples from it.</summary>
public sealed class MixerOutput
{
    public const int SampleRate = 48000;

    /// <summary>Beyond this many sounds at once the oldest one that doesn't loop is faded out.</summary>
    private const int MostChannels = 48;

    private readonly ConcurrentQueue<Channel> arrivals = new();
    private readonly List<Channel> channels = [];
    private readonly SampleCache cache = new();
    private readonly Limiter limiter = new();
    private readonly World world;

    internal MixerOutput(World world) => this.world = world;

    /// <summary>Fills <paramref name="samples"/> with what comes next, always within -1 to 1. It never waits for the game.</summary>
    public void Read(Span<float> samples)
    {
        while (arrivals.TryDequeue(out var arrival))
        {
            channels.Add(arrival);
            if (channels.Count > MostChannels)
                channels.Find(static each => !each.IsDropped && !each.Playback.Loops)?.IsDropped = true;
        }

        samples.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (Mix(channels[i], samples))
                continue;
            channels[i].Dispose();
            channels.RemoveAt(i);
        }
        limiter.Apply(samples);
    }

    internal void Add(Playback playback) => arrivals.Enqueue(new Channel(playback, cache.Open(playback.Clip)));

    private bool Mix(Channel channel, Span<float> samples)
    {
        try
        {
            return channel.AddTo(samples);
        }
        catch (Exception error)
        {
            // A damaged file costs its own sound, not the device's thread.
            Report(channel.Playback.Clip, error);
            return false;
        }
    }

    private void Report(AudioClip clip, Exception error) => world.Post(() => Log.Write($"Can't play {clip.Path}: {error.Message}"));
}
