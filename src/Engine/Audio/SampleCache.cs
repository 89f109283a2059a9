namespace Brightnook.Engine;

/// <summary>
/// Opens clips off the calling thread. Short ones are decoded whole and the most recent kept, so that a tap is answered at once;
/// long ones are streamed.
/// </summary>
internal sealed class SampleCache
{
    private const float LongestKeptSeconds = 6;
    private const float BudgetSeconds = 60;

    /// <summary>The most recently played comes last.</summary>
    private readonly List<(AudioClip Clip, Task<float[]> Samples)> kept = [];

    public async Task<ISampleReader> Open(AudioClip clip) => clip.Length > LongestKeptSeconds
        ? await OnOwnThread(() => new OggReader(clip.Path)).ConfigureAwait(false)
        : new DecodedReader(await Decode(clip).ConfigureAwait(false));

    // The pool is busy with pictures just when a scene's first words are due.
    private static Task<T> OnOwnThread<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private Task<float[]> Decode(AudioClip clip)
    {
        var index = kept.FindIndex(each => each.Clip.Path == clip.Path);
        var samples = index >= 0 ? kept[index].Samples : OnOwnThread(() => OggReader.ReadAll(clip.Path));
        if (index >= 0)
            kept.RemoveAt(index);
        kept.Add((clip, samples));
        while (kept.Sum(each => each.Clip.Length) > BudgetSeconds)
            kept.RemoveAt(0);
        return samples;
    }

    private sealed class DecodedReader(float[] samples) : ISampleReader
    {
        private int next;

        public bool TryRead(out float sample)
        {
            var hasMore = next < samples.Length;
            sample = hasMore ? samples[next++] : 0;
            return hasMore;
        }

        public void Rewind() => next = 0;

        public void Dispose()
        {
        }
    }
}
