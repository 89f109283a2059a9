namespace Brightnook.Games.Campervan;

/// <summary>A signpost of the strip: its place in the row is its level. Above the child's unlocked level it is grey and locked.</summary>
public sealed class CampervanMainButton : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Color LevelGreen = new(0.749f, 0.827f, 0.243f, 1);

    public Button button = null!;
    public Node lockSprite = null!;
    public Image parentImage = null!;
    public Text levelTxt = null!;
    public Text numberTxt = null!;

    /// <summary>Shows whether the child has come this far.</summary>
    public void SuccessUnlock()
    {
        var open = CamperVanMain.isUnlock(Node.SiblingIndex);
        lockSprite.Active = !open;
        parentImage.Color = open ? Color.White : Grey;
        levelTxt.Color = open ? LevelGreen : Color.White;
        numberTxt.Color = Color.White;
        button.Interactable = open;
        foreach (var picture in Node["Van"].GetAll<PictureRenderer>())
            picture.Color = open ? Color.White : Grey;
    }

    protected override void Start()
    {
        button = Node.Get<Button>();
        lockSprite = Node["Lock"];
        parentImage = Node.Get<Image>();
        levelTxt = Node["GameLevel/common_gamelevel"].Get<Text>();
        numberTxt = Node["GameLevel/Number"].Get<Text>();
        SuccessUnlock();
    }
}
