namespace Brightnook.Games.DragDrop;

/// <summary>
/// One picture scene with empty places. The side panel offers its things one at a time in a random order; each dragged onto its
/// own place shows there with a burst and its sound. The whole picture then shows, a star is asked for, the curtain closes, and the
/// next scene of the cycle opens in a fresh copy of this scene.
/// </summary>
public sealed partial class DragControl : GameControl
{
    private const float HintSeconds = 15;
    public const float PanelWidth = 760;
    private const float ThingBox = 500;

    public Particles[] particle = [];
    public SpriteRenderer mask = null!;
    public SpriteRenderer items = null!;
    public Node scrollAnim = null!;
    public Node backBttn = null!;
    public Node glowEffect = null!;
    public Animator fadeTransition = null!;
    public Curtain transition = null!;
    public Node gamePlay = null!;
    public Image gameBackground = null!;

    /// <summary>0 the offered thing's name, 1 the scene's title, 2 the praise, 3 the curtain.</summary>
    public AudioSource[] audioSource = [];
    public AudioClip? transitionSfx;

    private readonly List<SpriteRenderer> itemRenderers = [];
    private readonly List<Sprite> itemSprites = [];
    private readonly List<Sprite> randomSprites = [];
    private readonly List<Collider> placeCollid = [];
    private Node? picture;
    private SpriteRenderer? parentSprite;
    private Collider? hitCollid;
    private AudioSource? audioPlay;
    private Handle<AudioClip>? titleVoice, nameVoice;
    private bool isPanel, rewarded, backLock, landing;
    private int currentItems = -1;
    private float animationCount, animationMaskCount, animationCoun;

    private static DragVisit Visit => DragVisit.Current;

    /// <summary>The scene being played, such as "farm".</summary>
    public string? Playing => Visit.prefChoise;

    /// <summary>The thing on offer, or null while none is.</summary>
    public Sprite? Offered => currentItems >= 0 && currentItems < randomSprites.Count ? randomSprites[currentItems] : null;

    /// <summary>A thing waits in the panel to be picked up.</summary>
    public bool IsOffering => Offered is not null && !landing && !IsComplete && hitCollid is null;

    public int Placed => itemRenderers.Count(renderer => renderer.Enabled);

    public int ThingCount => itemSprites.Count;

    /// <summary>The hint's sparkles are on the place of the thing on offer.</summary>
    public bool IsHinting => glowEffect.Active;

    /// <summary>Every thing is in its place, and the way to the next scene has begun.</summary>
    public bool IsComplete { get; private set; }

    protected override void Start()
    {
        var visit = Visit;
        if (visit.prefChoise is not null)
        {
            fadeTransition.Enabled = false;
            DragDropScenes.ClearFade(fadeTransition);
            Invoke(TransitionOpenStart, 1);
        }
        else
        {
            DragMain.ChooseFirstIfNone();
            visit.prefChoise = DragMain.DragMainClickedSpriteName;
            var label = DragMain.DragMainClickedGame;
            visit.gameSelected = label.Length > DragDropFamily.LabelPrefix.Length ? label[DragDropFamily.LabelPrefix.Length..] : label;
        }
        if (visit.isEnteringFirstTime)
        {
            visit.isEnteringFirstTime = false;
            Analytics.GameStarted(DragDropFamily.Level, "ShapePuzzlesScreen");
        }

        backBttn.Active = false;
        var template = $"Assets/Games/DragDrop/{visit.gameSelected}/Prefabs/{visit.prefChoise}.template";
        if (Assets.Exists(template))
            Assets.Load<Template>(template).Then(this, TemplateReady);
        else
            TemplateFailed(template);

        var title = DragDropPlace.TitleVoice(Language.Current.Code, visit.gameSelected ?? "");
        if (Assets.Exists(title))
            (titleVoice = Assets.Load<AudioClip>(title)).Then(this, TitleReady);
        isPanel = true;
    }

    // Without its scene nothing is offered, but the child can always go back.
    private void TemplateFailed(string template)
    {
        Log.Write("The picture scene " + template + " could not be loaded.");
        RevealScene();
        backBttn.Active = true;
        Central.InitLoading(false);
    }

    private void TemplateReady(Handle<Template> load)
    {
        if (!load.Succeeded)
        {
            TemplateFailed(load.Error?.Message ?? "");
            return;
        }
        picture = load.Result.Instantiate(gamePlay);
        picture.Position = Vec2.Zero;
        picture.UniformScale = 1;
        parentSprite = picture.Get<SpriteRenderer>();
        foreach (var child in picture.Children)
        {
            var renderer = child.Get<SpriteRenderer>();
            itemRenderers.Add(renderer);
            itemSprites.Add(renderer.Sprite!);
        }
        foreach (var sprite in itemSprites)
            randomSprites.Insert(randomSprites.Count == 0 ? 0 : Dice.Range(0, randomSprites.Count), sprite);
        gameBackground.Sprite = picture.Get<SpriteUtils>().backupSprite;

        currentItems = -1;
        if (Central.SceneLabel == SceneLabelEnum.GAME)
            Central.SceneLabel = SceneLabelEnum.SUBGAME;
        RevealScene();
        Central.InitLoading(false);
        backBttn.Active = true;
        checkNext();
    }

    /// <summary>Takes away the fade that came over from the lobby, once there is something to see.</summary>
    private void RevealScene()
    {
        if (!DragDropScenes.IsCovering(fadeTransition))
            return;
        fadeTransition.Enabled = true;
        fadeTransition.SetTrigger("End");
    }

    private void TitleReady(Handle<AudioClip> load)
    {
        if (!load.Succeeded || load != titleVoice)
            return;
        audioSource[1].Clip = load.Result;
        Invoke(PlayTitleVoiceover, 1.2f);
    }

    private void PlayTitleVoiceover() => audioSource[1].Play();

    private void TransitionOpenStart() => transition.TransitionStart(isClose: false);

    /// <summary>Offers the next thing in the panel, or ends the scene when all are placed.</summary>
    public void checkNext()
    {
        landing = false;
        currentItems++;
        if (Offered is { } sprite)
        {
            items.Sprite = sprite;
            items.Node.UniformScale = Sprite.PixelsPerUnit * MathF.Min(ThingBox / sprite.Size.X, ThingBox / sprite.Size.Y);
            isPanel = true;
            RequestName(sprite.Name);
        }
        else
        {
            items.Sprite = null;
            isPanel = false;
            Invoke(childHide, 0.5f);
        }
        Reinvoke(animationPanel, 0);
        Reinvoke(showHint, HintSeconds);
    }

    private void RequestName(string thing)
    {
        var key = DragDropPlace.NameVoice(Language.Current.Code, Visit.gameSelected ?? "", thing);
        if (!Assets.Exists(key))
            return;
        var load = nameVoice = Assets.Load<AudioClip>(key);
        load.Then(this, done =>
        {
            // Only the name of the thing still on offer is kept; a late one is let go.
            if (done != nameVoice || !done.Succeeded)
                return;
            audioSource[0].Clip = done.Result;
        });
    }

    private void ReleaseName()
    {
        audioSource[0].Clip = null;
        nameVoice?.Release();
        nameVoice = null;
    }
}
