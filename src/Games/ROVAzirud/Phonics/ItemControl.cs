namespace Brightnook.Games.ROVAzirud;

/// <summary>A pictured word of the phonics games: it pops up when it is made, says its word, lights up when chosen, and shrinks away.</summary>
public sealed class ItemControl : Component
{
    public const float Size = 440;

    private const float PhaseSpeed = 3;
    private const float Overshoot = 1.2f;

    public AudioSource audioSource = null!;

    /// <summary>The spoken word; silent if the library has no voice for it.</summary>
    public AudioClip? audioClip;

    public Image image = null!;

    /// <summary>The word, as it is written.</summary>
    public string Word => Node.Name;

    /// <summary>A word of the library, ready to be put in a slot.</summary>
    public static Node Make(string word, float size = Size)
    {
        var item = new ItemControl();
        var voice = WordLibrary.Voice(word);
        item.audioClip = Assets.Exists(voice) ? Assets.Clip(voice) : null;
        return new Node(word, size: (size, size))
        {
            item,
            new AudioSource().As(out item.audioSource),
            Picture("Glow", "Kit/glow", size: (size * 1.5f, size * 1.5f), tint: Palette.Yellow.WithAlpha(0.8f)).Hidden(),
            Picture("Picture", WordLibrary.Picture(word), size: (size, size)).As(out var picture),
        }.Set(_ => item.image = picture.Get<Image>());
    }

    public AudioClip? GetAudioClip() => audioClip;

    public void PlayVoiceOver()
    {
        if (audioClip is not null)
            audioSource.Play(audioClip);
    }

    /// <summary>From nothing past its size and back, in two thirds of a second.</summary>
    public Motion PopUpAnimation() => Pop(0, 1);

    /// <summary>A little larger, then nothing: it stays so until it is destroyed.</summary>
    public Motion EndAnimation() => Pop(1, 0);

    /// <summary>Shows that this is the one.</summary>
    public void ChangeSelectedSprite()
    {
        Node["Glow"].Active = true;
        Node["Glow"].PopIn();
        Node["Picture"].Punch(0.25f);
    }

    public void ChangeDefaultSprite() => Node["Glow"].Active = false;

    protected override void Start() => PopUpAnimation();

    private Motion Pop(float from, float to) =>
        this.Run(Clock.Delta * PhaseSpeed, t => Node.UniformScale = Maths.Lerp(from, Overshoot, t))
            .Then(() => this.Run(Clock.Delta * PhaseSpeed, t => Node.UniformScale = Maths.Lerp(Overshoot, to, t)));
}
