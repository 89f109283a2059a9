namespace Brightnook.Games.VAD;

/// <summary>
/// A question's sounds, loaded one after another in the order of their keys. One that fails to load is skipped and the rest still
/// load, so that a missing voice never silences the sounds behind it or leaves the question waiting.
/// </summary>
public sealed class QuestionSounds(Component owner)
{
    private IReadOnlyList<string> keys = [];
    private Action<int, bool>? each;
    private Action? done;
    private int generation;

    /// <summary>The clips that have loaded, in the order of their keys.</summary>
    public List<AudioClip> Loaded { get; } = [];

    /// <summary>Starts over with <paramref name="soundKeys"/>, forgetting any load under way.</summary>
    /// <param name="onEach">After each key, with its position and whether it loaded.</param>
    /// <param name="onDone">After the last key.</param>
    public void Load(IReadOnlyList<string> soundKeys, Action<int, bool> onEach, Action onDone)
    {
        (keys, each, done) = (soundKeys, onEach, onDone);
        Loaded.Clear();
        generation++;
        Next(0, generation);
    }

    /// <summary>Forgets the clips and any load under way.</summary>
    public void Clear()
    {
        generation++;
        Loaded.Clear();
    }

    private void Next(int index, int run)
    {
        if (index >= keys.Count)
        {
            done?.Invoke();
            return;
        }
        Assets.Load<AudioClip>(keys[index]).Then(owner, load =>
        {
            if (run != generation)
                return;
            if (load.Succeeded)
                Loaded.Add(load.Result);
            each?.Invoke(index, load.Succeeded);
            Next(index + 1, run);
        });
    }
}
