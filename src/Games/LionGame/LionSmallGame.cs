namespace Brightnook.Games.LionGame;

/// <summary>
/// One of the lion's small games, on the root of its template (join the dots: on its child "Game"). The sequencer makes it, tells it
/// its mode and starts it; the game sizes its question by the lion level, opens the curtain when its board is ready, unlocks the
/// sequencer's input when the child may answer, and hands back with <see cref="LionGameMainControl.LoadNextGame"/>.
/// </summary>
public abstract class LionSmallGame : Component
{
    private Handle<IReadOnlyList<AudioClip>>? numberVoices;

    /// <summary>The sequencer, on the root of the scene.</summary>
    public LionGameMainControl lionGameControl { get; private set; } = null!;

    /// <summary>The English number voices; element k - 1 speaks k. Empty until they have loaded.</summary>
    protected List<AudioClip> audioStore { get; } = [];

    /// <summary>The template's mode, where the game table sets one.</summary>
    public int gameMode { get; private set; }

    /// <summary>The number voices have loaded, or have failed to.</summary>
    protected bool NumbersSettled => numberVoices is { IsDone: true };

    public void SetGameMode(int mode) => gameMode = mode;

    /// <summary>Begins a play.</summary>
    public void StartGame()
    {
        lionGameControl = Node.Root.Get<LionGameMainControl>();
        Begin();
    }

    /// <summary>Lets go of what the game loaded; called when it ends, and when the child leaves during it.</summary>
    public virtual void clearCache()
    {
        if (numberVoices is { IsValid: true })
            numberVoices.Release();
    }

    protected abstract void Begin();

    /// <summary>The template's lion.</summary>
    protected Lion lion => field ??= Node.GetAll<Lion>().First();

    public virtual void PlayIdleAnimation() => lion.PlayIdleAnimation();

    /// <summary>The lion cheers one of its four ways, with the right sound and a roar.</summary>
    /// <returns>How long the cheer lasts.</returns>
    protected float CheerLion()
    {
        var cheer = Dice.Pick(Lion.lionCorrectAnim);
        lion.Cheer(cheer);
        Sound("Kit/Sounds/right");
        Sound("LionGame/Sounds/roar");
        return Lion.CheerSeconds(cheer);
    }

    /// <summary>The lion shakes its head, and back to rest a second later.</summary>
    public virtual void WrongAnimation()
    {
        lion.Wrong();
        Sound("Kit/Sounds/wrong");
        Invoke(PlayIdleAnimation, 1);
    }

    /// <summary>An effect by its short name, on top of whatever plays.</summary>
    protected void Sound(string name) => lionGameControl.Sound(name);

    /// <summary>The lion level, 1 to 5.</summary>
    protected int Level => lionGameControl.lionGameLevel;

    /// <summary>
    /// Loads the English number voices, and calls back once they are in <see cref="audioStore"/>. A failed load is logged and the game
    /// goes on with silent numbers, so that it never waits behind a locked board.
    /// </summary>
    protected void LoadNumbers(Action? loaded = null)
    {
        numberVoices = Assets.LoadAll<AudioClip>(LionGameFamily.Numbers);
        numberVoices.Then(this, load =>
        {
            if (load.Succeeded)
                audioStore.AddRange(load.Result);
            else
                LogFailure(load);
            loaded?.Invoke();
        });
    }

    protected AudioClip? NumberVoice(int number) => LionVoice.Number(audioStore, number);

    /// <summary>Speaks through the sequencer's voice, which moves the lion's mouth.</summary>
    /// <returns>Its seconds.</returns>
    protected float Say(AudioClip? clip) => lionGameControl.Voice.Play(clip);

    protected Wait SayAll(params AudioClip?[] clips) => Wait.For(SayEach(clips));

    protected static void LogFailure(Handle load) => Log.Write("Init Async Operation Failed: " + load.Error?.Message);

    private IEnumerable<Wait> SayEach(AudioClip?[] clips)
    {
        foreach (var clip in clips)
            yield return Wait.Seconds(Say(clip));
    }
}
