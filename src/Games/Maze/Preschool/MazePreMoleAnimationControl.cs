namespace Brightnook.Games.Maze;

/// <summary>Three moles take turns: one at a time comes out, goes down again or, touched, squeaks, and the next is picked.</summary>
public sealed class MazePreMoleAnimationControl : Component
{
    public List<Animator> animators = [];
    public AudioSource audioSource = new();

    /// <summary>Coming out, going down, touched.</summary>
    public List<AudioClip> audioClips = [];

    public List<Particles?> particleFx = [];

    public int ranIndex;
    public bool playOnce;

    public bool isPlaying(string state) => animators[ranIndex].State == state;

    public bool isComeOut() => isPlaying("Mole_ComeOut");

    public bool isGoesDown() => isPlaying("Mole_ComeIn");

    public bool isHit() => isPlaying("Mole_Touched");

    protected override void OnAdded() => Node.With(audioSource);

    protected override void Start() => Invoke(RandomAnimator, 3);

    private void RandomAnimator()
    {
        Pick();
        StartRoutine(CheckPlaying());
    }

    private void Pick()
    {
        ranIndex = Dice.Range(0, 3);
        animators[ranIndex].SetBool("isStart", true);
    }

    private IEnumerable<Wait> CheckPlaying()
    {
        while (true)
        {
            Check();
            yield return Wait.Seconds(0.5f);
        }
    }

    private void Check()
    {
        if (isPlaying("EndAnim"))
        {
            animators[ranIndex].SetBool("isStart", false);
            Pick();
        }
        if (audioSource.IsPlaying)
            return;
        if (isComeOut())
        {
            if (!playOnce)
            {
                audioSource.Play(audioClips[0]);
                playOnce = true;
            }
            return;
        }
        playOnce = false;
        if (isGoesDown())
            audioSource.Play(audioClips[1]);
        else if (isHit())
        {
            if (ranIndex < particleFx.Count && particleFx[ranIndex] is { } fx)
            {
                fx.Play();
                Invoke(fx.Stop, 1);
            }
            audioSource.Play(audioClips[2]);
        }
    }
}

/// <summary>Gives one prop of a shared animation its own idle movement: its clip "Penguin_Idle" becomes another.</summary>
public sealed class MazePreOverideAnim(AnimationClip clip) : Component
{
    public AnimationClip clip = clip;

    protected override void Start() => Node.Get<Animator>().Override("Penguin_Idle", clip);
}

/// <summary>Freezes a prop in its last pose once its animator reaches its state "EndAnim".</summary>
public sealed class MazePreDisableAnimator : Component
{
    public Animator animator = null!;

    protected override void Update()
    {
        if (animator.Enabled && animator.State == "EndAnim")
            animator.Enabled = false;
    }
}
