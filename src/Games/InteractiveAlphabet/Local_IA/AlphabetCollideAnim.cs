namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A letter's word: it speaks and its title pulses when touched, and once by itself when its voice has loaded.</summary>
public sealed class AlphabetCollideAnim : Component
{
    private const float TitleScale = 100;
    private const float PulseGrowth = 10;

    /// <summary>The title that pulses, at its usual scale of 100; may be left empty.</summary>
    public Node? alphabetTitle;

    /// <summary>Speaks the word; may be left empty.</summary>
    public AudioSource? audioSource;

    private readonly List<Handle<AudioClip>> currentAudio = [];
    private readonly List<string> audioLocations = [];
    private Node rootParent = null!;
    private string scriptName = "";
    private const float Speed = 0.1f;

    private SwingClock pulse;
    private bool audioLoadFinish;
    private int currentAudioLabel;

    /// <summary>Says the word and pulses its title.</summary>
    public void AnimateAlphabet()
    {
        CancelInvoke(AnimateAlphabet);
        PlayVoiceover();
        if (alphabetTitle is not null)
            AlphabetEnlarge();
    }

    /// <summary>Lets the word's voices go; afterwards a touch only pulses the title.</summary>
    public void ClearCache()
    {
        foreach (var handle in currentAudio.Where(handle => handle.IsValid))
            handle.Release();
        currentAudio.Clear();
    }

    protected override void Start()
    {
        rootParent = Node.Parent!.Parent!;
        scriptName = rootParent.Name;
        audioLocations.Add(InteractiveAlphabetFamily.VoiceKey(scriptName));
        LoadNext();
    }

    private void LoadNext() => Assets.Load<AudioClip>(audioLocations[currentAudioLabel]).Then(this, OnInitializeComplete);

    private void OnInitializeComplete(Handle<AudioClip> load)
    {
        if (!load.Succeeded)
            return;
        currentAudio.Add(load);
        if (++currentAudioLabel < audioLocations.Count)
        {
            LoadNext();
            return;
        }
        audioLoadFinish = true;
        Invoke(AnimateAlphabet, 1);
    }

    private void PlayVoiceover()
    {
        if (audioSource is null)
            return;
        audioSource.Clip = audioLoadFinish && currentAudio is [{ IsValid: true } voice, ..] ? voice.Result : null;
        if (audioSource.Clip is not null)
            audioSource.Play();
    }

    /// <summary>The pulse: 100 to 110 in 10 ticks, and back in 11.</summary>
    private void AlphabetEnlarge()
    {
        CancelInvoke(AlphabetEnlarge);
        var size = TitleScale + PulseGrowth * pulse.Value;
        alphabetTitle!.Scale = (size, size);
        if (!pulse.Swing(Speed))
            Invoke(AlphabetEnlarge, LetterAnimation.Tick);
    }
}
