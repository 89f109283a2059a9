namespace Brightnook.Driver;

public sealed partial class Child
{
    /// <summary>The clips of a sentence may have pauses between them; one longer than this ends it.</summary>
    private const float LongestPause = 0.3f;

    private readonly List<AudioClip> clips = [];

    /// <summary>The clips that have started since the launch or <see cref="Forget"/>, in order.</summary>
    public IReadOnlyList<AudioClip> Clips => clips;

    /// <summary>The words of the voices among <see cref="Clips"/>, joined by spaces.</summary>
    public string Said => string.Join(' ', clips.Select(clip => clip.Words).OfType<string>());

    /// <summary>Whether a clip of this name was among <see cref="Clips"/> ("pop"), or these words were said, in any case.</summary>
    public bool Heard(string nameOrWords) =>
        clips.Exists(clip => clip.Name == nameOrWords) || Said.Contains(nameOrWords, StringComparison.OrdinalIgnoreCase);

    /// <summary>Empties <see cref="Clips"/>, so as to listen for what comes next.</summary>
    public void Forget() => clips.Clear();

    public void WaitToHear(string nameOrWords, float seconds = Patience) =>
        WaitUntil($"\"{nameOrWords}\" is heard", () => Heard(nameOrWords), seconds);

    /// <summary>Waits until nobody has spoken for a moment.</summary>
    public void WaitUntilQuiet()
    {
        var mixer = World.Service<Mixer>();
        var quietTicks = 0;
        WaitUntil("nobody speaks", () => (quietTicks = mixer.IsSpeaking ? 0 : quietTicks + 1) > ToTicks(LongestPause));
    }

    private void Hear(AudioClip clip)
    {
        clips.Add(clip);
        if (clip.Words is null)
            Note("sound", clip.Name);
        else
            Note("voice", $"\"{clip.Words}\" ({clip.Name}, {clip.Length:0.0} s)");
    }
}
