namespace Brightnook.Games.SoundGame;

/// <summary>
/// What the two earlier sound lobbies share: six categories, twelve pictures of the chosen one filled from its picture pack, and a
/// tap on a picture that opens the card player. Each keeps its choice for as long as the app runs. No scene key leads to them.
/// </summary>
public abstract class EarlierLobby : GameControl
{
    public const string Visit = "Sound";

    public int referenceNo;
    public readonly List<Handle<IReadOnlyList<Sprite>>> currentRef = [];
    public int currentLabel;
    public Collider? hitCollid;
    public AudioClip bttnSound = Assets.Clip("Kit/Sounds/click");

    /// <summary>The twelve picture slots.</summary>
    protected List<Image> Slots { get; } = [];

    /// <summary>The six category buttons' pictures that show which is chosen.</summary>
    protected List<Image> Buttons { get; } = [];

    /// <summary>The sound chosen last.</summary>
    public static string soundIndex
    {
        get => Choice.SoundIndex;
        set => Choice.SoundIndex = value;
    }

    protected static EarlierChoice Choice => World.Current.Service<EarlierChoice>();

    /// <summary>The picture packs, by category index.</summary>
    protected abstract IReadOnlyList<string> PictureLabels { get; }

    /// <summary>The category ids that this lobby stores, by category index.</summary>
    protected abstract IReadOnlyList<string> Ids { get; }

    /// <summary>The category id shown last; "Animal" once a lobby has started with none.</summary>
    protected abstract string? StoredId { get; set; }

    protected abstract Color UnchosenColor { get; }

    public static string SoundIndex() => soundIndex;

    public override void updateHitCollider(Collider collision, bool isEnter) => hitCollid = isEnter ? hitCollid ?? collision : null;

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public void ClearSprite()
    {
        foreach (var pack in currentRef.Where(pack => pack.IsValid))
            pack.Release();
    }

    public void buttonColor()
    {
        foreach (var button in Buttons)
            button.Color = UnchosenColor;
    }

    /// <summary>Fills the slots with the shown category's pictures, and hides the loading overlay.</summary>
    public virtual void spriteChange()
    {
        var pictures = currentRef[referenceNo].Result;
        foreach (var (i, slot) in Slots.Index())
            slot.Sprite = pictures[i];
        Central.InitLoading(false);
    }

    public void PlayBttnSound() => Central.CentralBGM.CrossSceneAudio.PlayOneShot(bttnSound);

    public abstract void backHome();

    protected void Leave(string level)
    {
        ClearSprite();
        Music.changeClip();
        Analytics.LevelEnd(level);
        Central.SceneLoader.LoadDirectly(ShellScenes.MainMenu);
    }

    /// <summary>Loads the six picture packs one after another, then shows the category chosen last.</summary>
    protected void LoadPacks()
    {
        if (currentLabel == PictureLabels.Count)
        {
            ShowStoredCategory();
            return;
        }
        Assets.LoadAll<Sprite>(PictureLabels[currentLabel]).Then(this, pack =>
        {
            currentRef.Add(pack);
            currentLabel++;
            LoadPacks();
        });
    }

    /// <summary>Shows a category: its button white, its pictures in the slots.</summary>
    protected void Choose(int index)
    {
        buttonColor();
        Buttons[index].Color = Color.White;
        referenceNo = index;
        StoredId = Ids[index];
        spriteChange();
    }

    /// <summary>The picture that a slot shows.</summary>
    protected string PictureAt(Node slot) => currentRef[referenceNo].Result[slot.SiblingIndex].Name;

    private void ShowStoredCategory()
    {
        buttonColor();
        if (StoredId is null)
            StoredId = Ids[0];
        var index = Ids.ToList().IndexOf(StoredId);
        if (index >= 0)
        {
            referenceNo = index;
            Buttons[index].Color = Color.White;
        }
        spriteChange();
    }
}

/// <summary>The earlier lobbies' choices, one for each running app.</summary>
public sealed class EarlierChoice
{
    public string SoundIndex { get; set; } = "";
    public string? SoundFile { get; set; }
    public string? PanelSoundFile { get; set; }
    public int CurrentSceneIndex { get; set; }
    public int LoadPanelIndex { get; set; }
}
