namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// The alphabet's lobby: a button for each letter, which opens the letter page there. As it wakes it starts loading every letter's
/// picture, so that the page finds them ready; they stay loaded while the app runs.
/// </summary>
public sealed class AlphabetMain : GameControl
{
    private const string Level = "InteractiveAlphabet";

    private bool animationLock;
    private bool backLock;

    /// <summary>0 to 25: the letter chosen last.</summary>
    public static int AlphabetSelected => AlphabetChoice.Current.alphabetSelected;

    /// <summary>Opens the page at the letter whose button this is: its place among its siblings is the letter's.</summary>
    public void ButtonSelect(Node button)
    {
        if (animationLock || backLock)
            return;
        animationLock = true;
        AlphabetChoice.Current.alphabetSelected = button.SiblingIndex;
        Central.SceneLoader.StartLoadScene(InteractiveAlphabetFamily.Page);
    }

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu(Level);
    }

    protected override void Awake()
    {
        foreach (var letter in Letters.All)
        {
            var key = InteractiveAlphabetFamily.TemplateKey(letter.Name);
            if (!AssetManager.ContainsAsset(key))
                AssetManager.SaveDownloadOpHandle(key, Assets.Load<Template>(InteractiveAlphabetFamily.Template(letter.Name)));
        }
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        Music.insertClip(null);
        Central.InitLoading(false);
        AnnounceFamily();
    }
}
