namespace Brightnook.Games.Occupation;

/// <summary>
/// The dressing-up before a job: the tray offers the helper's tools one after another, and the child carries each to its place on the
/// helper, hearing its name. When the last is in place the helper cheers, and the frame brings in the job.
/// </summary>
public sealed class OccupationIntro(Dressing dressing) : Component, IControlCollidUtils, IControlMoveUtils
{
    private const float BlinkStep = 0.05f;
    private const float CarriedShare = 0.75f;
    private const float EndSeconds = 2.5f;

    /// <summary>The tools' pictures on the helper, switched off until each is placed; named as their spoken names.</summary>
    public Node[] placeSprite = [];

    /// <summary>The tools' places: each an active zone whose picture blinks, under the mark of the empty place.</summary>
    public Collider[] collidAnswer = [];

    /// <summary>The tray slot, a hit zone, that shows the tool on offer.</summary>
    public Node itemSprite = null!;

    public Text itemText = null!;

    /// <summary>Switched on whenever a tool is placed.</summary>
    public Node[] hideSprite = [];

    /// <summary>0 speaks the tool's name, 1 plays its sound.</summary>
    public AudioSource[] audioSource = [];

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Renderer? blinkSprite;
    private Motion? blink;
    private bool animationLock = true;
    private int currentIndex;
    private AudioClip? currentAudio;

    private IReadOnlyList<Tool> Tools => dressing.Tools;

    private Collider playerCollid => Node.Root["Canvas/Player"].Get<Collider>();

    private SpriteRenderer playerSprite => playerCollid.Node.Get<SpriteRenderer>();

    /// <summary>The helper's animator, off until the last tool is in place.</summary>
    public PersonAnimator Animator => Node.Get<PersonAnimator>();

    /// <summary>Puts the spoken name of the tool on offer on the voice; a missing clip leaves the tool silent.</summary>
    public void LoadItemVoice()
    {
        audioSource[0].Clip = null;
        animationLock = false;
        var key = Language.Current.VoiceKey($"Occupation/{placeSprite[currentIndex].Name}");
        if (Assets.Exists(key))
            Assets.Load<AudioClip>(key).Then(this, OnInitializeComplete);
    }

    public void OnInitializeComplete(Handle<AudioClip> load)
    {
        if (!load.Succeeded)
            return;
        currentAudio = load.Result;
        audioSource[0].Clip = currentAudio;
    }

    public void clearAudioClip()
    {
        audioSource[0].Stop();
        audioSource[0].Clip = currentAudio = null;
    }

    public void updateStartMove(Vec2 click) { }

    public void updateStayMove(Vec2 click) { }

    public void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || collision.Node != itemSprite)
            return;

        hitCollid = collision;
        itemSprite.Active = false;
        var picture = itemSprite.Get<Image>();
        playerSprite.Sprite = picture.Sprite;
        playerSprite.Node.UniformScale = CarriedShare * Sprite.PixelsPerUnit * itemSprite.Size.X / MaxSide(picture.Sprite);
        if (audioSource[0].Clip is not null)
        {
            audioSource[0].Stop();
            audioSource[0].Play();
        }
    }

    public void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            if (blinkSprite is not null && blinkSprite.Node == collision.Node)
                StopBlink();
            collision.Node.Get<Image>().Color = Color.White;
            placeCollid.Remove(collision);
            return;
        }

        if (hitCollid is not null)
        {
            StopBlink();
            blinkSprite = collision.Node.Get<Image>();
            blink = this.Swing(BlinkStep, t => blinkSprite.Color = Color.White.WithAlpha(1 - t), Motion.Forever);
        }
        placeCollid.Add(collision);
    }

    public void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is not null)
            Drop();

        playerSprite.Sprite = null;
        playerSprite.Node.UniformScale = Sprite.PixelsPerUnit;
        hitCollid = null;
    }

    /// <summary>Hands the scene over to the job a while after the helper has started to cheer.</summary>
    public void endAnimation() => Invoke(stopAnimation, EndSeconds);

    public void stopAnimation() => Node.Root.Get<OccupationControl>().endIntro();

    protected override void Start() => Offer(0);

    private void Drop()
    {
        if (placeCollid.Count == 0)
        {
            itemSprite.Active = true;
            return;
        }

        animationLock = true;
        StopBlink();
        var target = placeCollid[0].Node;
        target.Parent!.Get<Image>().Enabled = false;
        placeSprite[currentIndex].Active = true;
        placeSprite[currentIndex].PopIn();
        if (Tools[currentIndex].Sound is { } sound)
            audioSource[1].PlayOneShot(Assets.Clip(sound));
        target.Active = false;
        placeCollid.RemoveAll(collider => collider.Node == target);
        foreach (var shown in hideSprite)
            shown.Active = true;

        if (++currentIndex < Tools.Count)
        {
            clearAudioClip();
            Offer(currentIndex);
            itemSprite.Active = true;
            itemSprite.PopIn();
            return;
        }

        itemText.Node.Active = false;
        Animator.Enabled = true;
        endAnimation();
    }

    private void Offer(int index)
    {
        collidAnswer[index].Enabled = true;
        itemSprite.Get<Image>().Sprite = Assets.Sprite(Tools[index].Picture);
        itemText.Value = Phrases.Current[Tools[index].Caption];
        LoadItemVoice();
    }

    private void StopBlink()
    {
        blink?.Stop();
        blink = null;
        if (blinkSprite is not null)
            blinkSprite.Color = Color.White;
        blinkSprite = null;
    }

    private static float MaxSide(Sprite? sprite) => sprite is null ? 1 : Math.Max(sprite.Size.X, sprite.Size.Y);
}
