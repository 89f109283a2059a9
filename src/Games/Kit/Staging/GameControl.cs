namespace Brightnook.Games.Kit;

/// <summary>
/// The controller of a game's scene. It hears the finger through the calls below, each of which does nothing until it is overridden,
/// and it has at hand what nearly every game needs.
/// </summary>
public abstract class GameControl : Component, IControlMoveUtils, IControlCollidUtils
{
    private const float TitleVoiceDelay = 1;

    /// <summary>For speech, one line at a time. The scene's <see cref="Host"/> moves its mouth to it.</summary>
    public AudioSource Voice { get; } = new();

    /// <summary>For effects, which <see cref="Sound"/> plays on top of one another.</summary>
    public AudioSource Effects { get; } = new();

    /// <summary>The finger's probe "Canvas/Player". Switching it off ends its contacts for the rest of the touch.</summary>
    public Collider playerCollid => field ??= Node["Canvas/Player"].Get<Collider>();

    /// <summary>A picture that the finger carries.</summary>
    public SpriteRenderer playerSprite => playerCollid.Node.Get<SpriteRenderer>();

    /// <summary>Another scene has been asked for.</summary>
    public bool IsLeaving { get; private set; }

    protected static CentralControl Central => CentralControl.Instance;

    protected static CentralBGMControl Music => Central.CentralBGM;

    protected static PlayerProfile Player => GameUserManager.Player;

    /// <summary>A random "Well done!" in the app's language; null until the common voices have loaded.</summary>
    protected internal static AudioClip? Praise => CommonUsed.feedbackClip("Positive");

    /// <summary>A random "Try again!", likewise.</summary>
    protected static AudioClip? TryAgain => CommonUsed.feedbackClip("Negative");

    public virtual void updateStartMove(Vec2 click) { }

    public virtual void updateStayMove(Vec2 click) { }

    public virtual void updateEndMove(Vec2 click, bool isDrag) { }

    public virtual void updateHitCollider(Collider collision, bool isEnter) { }

    public virtual void updateActiveCollider(Collider collision, bool isEnter) { }

    /// <summary>The clip "Language/XX/Voice/<paramref name="name"/>" in the app's language.</summary>
    protected static AudioClip Spoken(string name) => Assets.Clip(Language.Current.VoiceKey(name));

    protected override void OnAdded() => Node.With(Voice, Effects);

    /// <summary>Plays an effect by its short name.</summary>
    public void Sound(string name) => Effects.PlayOneShot(Assets.Clip(name));

    /// <summary>Speaks clips one after another; a missing one takes no time.</summary>
    protected Wait Say(params AudioClip?[] clips) => Wait.For(SayEach(clips));

    /// <summary>Loads another scene directly. Only the first request counts, unless its load fails.</summary>
    /// <param name="scene">Its short name or key.</param>
    /// <param name="endedLevel">The level whose end is to be reported, if any.</param>
    protected void LeaveFor(string scene, string? endedLevel = null)
    {
        if (BeginLeaving(endedLevel))
            Central.SceneLoader.LoadDirectly(scene).Then(this, load => IsLeaving = load.Succeeded);
    }

    /// <summary>Brings back the menu's music and goes there.</summary>
    protected void LeaveForMenu(string? endedLevel = null)
    {
        if (BeginLeaving(endedLevel))
            Central.ReturnToMainMenu();
    }

    /// <summary>For a family's first scene: says the family's name if the child has just come from the main menu.</summary>
    /// <returns>Whether the child has.</returns>
    protected bool AnnounceFamily()
    {
        if (Central.SceneLabel != SceneLabelEnum.MAIN_LOBBY)
            return false;
        Central.SceneLabel = SceneLabelEnum.GAME;
        Voice.Clip = Assets.Clip(MainControl.TitleVoice);
        Voice.PlayDelayed(TitleVoiceDelay);
        return true;
    }

    private bool BeginLeaving(string? endedLevel)
    {
        if (IsLeaving)
            return false;
        if (endedLevel is not null)
            Analytics.LevelEnd(endedLevel);
        return IsLeaving = true;
    }

    private IEnumerable<Wait> SayEach(AudioClip?[] clips)
    {
        foreach (var clip in clips)
            yield return Wait.Seconds(Voice.Play(clip));
    }
}
