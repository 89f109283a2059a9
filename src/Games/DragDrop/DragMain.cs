namespace Brightnook.Games.DragDrop;

/// <summary>
/// The lobby: a scrolling row of the fifteen picture scenes' cards. A card on the device hands its scene to the game and opens it
/// behind the fade; one that isn't starts its download. It plays no music.
/// </summary>
public sealed class DragMain : LobbyControl
{
    /// <summary>The card row's reach before the scroll's margin at each end.</summary>
    private const float RowReach = 19800;

    public const float CardSpacing = 1400;

    public Animator transition = null!;
    public List<Sprite> spriteList = [];

    private bool animationLock;

    private static DragVisit Visit => DragVisit.Current;

    public static string DragMainClickedGame => Visit.dragMainClickedGame;

    public static string DragMainClickedSpriteName => Visit.dragMainClickedSpriteName;

    /// <summary>For a game opened with nothing chosen, as by a link to its scene: the first scene of the cycle.</summary>
    internal static void ChooseFirstIfNone()
    {
        if (Visit.dragMainClickedGame != "")
            return;
        var first = DragDropPlace.All[0];
        (Visit.dragMainClickedGame, Visit.dragMainClickedSpriteName) = (first.Label, first.Name);
    }

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => SubLobbyButton.LocalGames;

    protected override bool IsLocked => base.IsLocked || animationLock;

    protected override void Start()
    {
        Music.insertClip(null);

        // Every way into the game passes here, so the card tapped next opens its own scene and the visit's events are sent again,
        // whatever way the last visit ended.
        Visit.prefChoise = null;
        Visit.isEnteringFirstTime = true;

        if (Central.SceneLabel != SceneLabelEnum.MAIN_LOBBY)
        {
            transition.Enabled = true;
            transition.SetTrigger("End");
        }
        else
        {
            transition.Enabled = false;
            DragDropScenes.ClearFade(transition);
        }
        if (Strip is { } strip)
        {
            strip.maxScroll = RowReach - 2 * MathF.Abs(strip.Node.Parent!.X) * (2 - CommonUsed.ResolutionScale);
            strip.Node.X = 0;
        }
        prepareScroll(spriteList);
        base.Start();
        Central.SceneLabel = SceneLabelEnum.GAME;
    }

    /// <summary>Puts the card pictures on the cards in order, and hides a card that has none.</summary>
    public void prepareScroll(IReadOnlyList<Sprite> sprites)
    {
        playerCollid.Enabled = false;
        foreach (var (i, card) in Cards.Index())
        {
            var image = card.Node["Sprite"].Get<Image>();
            if (i < sprites.Count)
            {
                card.Node.Active = true;
                image.Sprite = sprites[i];
            }
            else
                card.Node.Active = false;
        }
    }

    protected override void Open(SubLobbyButton card)
    {
        animationLock = true;
        Visit.dragMainClickedGame = card.Label;
        var index = card.Node.SiblingIndex;
        Visit.dragMainClickedSpriteName = index < spriteList.Count ? spriteList[index].Name : "";
        transition.Enabled = true;
        transition.SetTrigger("Start");
        // Back within the fade goes to the menu, and the game doesn't follow.
        Invoke(() =>
        {
            if (!IsLeaving)
                card.LoadScene();
        }, 0.5f);
    }
}
