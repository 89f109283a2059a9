namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// The letter page: one letter's picture at a time, whose word speaks when touched and which plays its animation on a tap anywhere else.
/// Next and previous step through the letters and wrap round; back goes to the lobby.
/// </summary>
public sealed class AlphabetControl : GameControl
{
    /// <summary>How long after a change of letter next and previous wait.</summary>
    private const float SettleSeconds = 2;

    public Node parentTransform = null!;
    public Node nextButton = null!;
    public Node preButton = null!;

    private Collider? hitCollid;
    private Node? currentObject;
    private bool animationLock;
    private bool animCollideLock = true;
    private AlphabetCollideAnim? alphabetCollideAnim;

    private static int currentAlpha
    {
        get => AlphabetChoice.Current.currentAlpha;
        set => AlphabetChoice.Current.currentAlpha = value;
    }

    /// <summary>Whether a letter's animation plays, from the tap that starts it until the letter unlocks the page.</summary>
    public bool IsAnimating => animationLock;

    /// <summary>Called by a letter once its animation is done, once for each of its words.</summary>
    public void UnlockAnimation()
    {
        animationLock = false;
        EnabledNextPrevButton();
    }

    public void EnabledNextPrevButton() => nextButton.Active = preButton.Active = true;

    public void DisableNextPreBttn() => nextButton.Active = preButton.Active = false;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || !collision.Node.TryGet<AlphabetCollideAnim>(out var word))
            return;
        hitCollid = collision;
        word.AnimateAlphabet();
    }

    public override void updateStayMove(Vec2 click)
    {
        // A drag that began off the word never reaches one.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null && !isDrag && !animationLock && PlacedLetter() is { } letter)
        {
            animationLock = true;
            DisableNextPreBttn();
            letter.Init();
        }
        hitCollid = null;
    }

    public void ButtonNext() => Turn(+1);

    public void ButtonPrev() => Turn(-1);

    public void DelayUnlock()
    {
        CancelInvoke(DelayUnlock);
        animCollideLock = false;
    }

    public void backMain()
    {
        ClearWord();
        currentAlpha = 0;
        LeaveFor(InteractiveAlphabetFamily.Lobby);
    }

    protected override void Awake()
    {
        Analytics.ScreenVisit("InteractiveFlashcards");
        LoadPref();
    }

    private void LoadPref()
    {
        currentAlpha = AlphabetChoice.Current.alphabetSelected;
        LoadLetter();
        animCollideLock = true;
        Invoke(DelayUnlock, SettleSeconds);
    }

    private void Turn(int step)
    {
        if (animationLock || animCollideLock)
            return;
        ClearWord();
        animCollideLock = true;
        currentAlpha = Maths.Wrap(currentAlpha + step, Letters.All.Count);
        LoadLetter();
        Invoke(DelayUnlock, SettleSeconds);
    }

    private void ClearWord()
    {
        if (currentObject is not null)
            alphabetCollideAnim?.ClearCache();
    }

    /// <summary>
    /// Takes the letter's template from the lobby's loads; opened by itself, the page loads it. A failed load is logged, and the letter
    /// shown stays.
    /// </summary>
    private void LoadLetter()
    {
        var letter = Letters.All[currentAlpha].Name;
        var key = InteractiveAlphabetFamily.TemplateKey(letter);
        if (!AssetManager.ContainsDownloadHandle(key))
            AssetManager.SaveDownloadOpHandle(key, Assets.Load<Template>(InteractiveAlphabetFamily.Template(letter)));

        var load = AssetManager.GetDownloadOpHandle(key);
        if (load.IsDone)
            OnInitializeComplete(load, letter);
        else
            load.Then(this, done => OnInitializeComplete(done, letter));
    }

    private void OnInitializeComplete(Handle load, string letter)
    {
        if (load is not Handle<Template> { Succeeded: true } template)
        {
            Log.Write("Init Async Operation Failed: " + load.Error?.Message);

            // Nothing else would take the overlay away.
            Central.InitLoading(false);
            return;
        }
        OnInitializeComplete(template.Result, letter);
    }

    private void OnInitializeComplete(Template template, string letter)
    {
        currentObject?.Destroy();
        currentObject = template.Instantiate(parentTransform);
        currentObject.Name = letter;
        alphabetCollideAnim = currentObject["Panal/Word"].Get<AlphabetCollideAnim>();
        Central.InitLoading(false);
    }

    /// <summary>
    /// The letter shown, if it is the one that the page is at: while a letter loads, or after its load failed, a tap has nothing to play,
    /// and an older letter that is still shown would be destroyed by the new one before it could unlock the page.
    /// </summary>
    private IAlphabetAnimation? PlacedLetter() =>
        currentObject is { IsDestroyed: false } shown && shown.Name == Letters.All[currentAlpha].Name
            ? shown.GetOrNull<IAlphabetAnimation>()
            : null;
}
