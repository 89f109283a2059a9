/*
 * Runs a lobby of two views, category cards and pictures, held in one scene and switched by
 * ShowView from the stored currentSceneIndex. A tap on a card goes from updateEndMove to
 * TapCategory, and once its pack is found on the device, LoadPanel chooses the category and
 * ShowPanel turns to the pictures; a tap on a picture leaves for the card player. One index serves
 * the cards, their buttons and SoundCategory.All, so the children of categoryPanel must stand in
 * the order of that list. animationLock holds taps back from Start, and from each accepted tap,
 * until a step on that path frees it.
 */
namespace Brightnook.Games.SoundGame;

/// <summary>
/// The second of the earlier lobbies: category cards that download their packs, and a separate view of the chosen category's twelve
/// pictures. It reopens at the view and the category that the child left.
/// </summary>
public sealed class SoundMainControl : EarlierLobby
{
    private const float ShowDelay = 0.1f;
    private const float TitleVoiceDelay = 1;
    private static readonly Color Unchosen = new(247 / 255f, 208 / 255f, 186 / 255f);

    public Node categoryPanel = null!;
    public Node choosePanel = null!;
    /// <summary>
    /// ShowView needs two entries: the first is shown with the pictures, the second with the
    /// categories.
    /// </summary>
    public Node[] backButton = [];
    /// <summary>
    /// While true, updateEndMove ignores taps. spriteChange and ShowPanel free it, and so does
    /// TapCategory when the pack isn't there yet.
    /// </summary>
    public bool animationLock;
    public bool playMainVoiceoverOnce;

    private readonly List<SubLobbyButton> cards = [];
    /// <summary>
    /// Set when the child comes from the main lobby and the assets have initialized; otherwise
    /// spriteChange plays no title.
    /// </summary>
    private bool hasTitleVoice;

    /// <summary>0 the category view, 1 the picture view.</summary>
    public static int currentSceneIndex
    {
        get => Choice.CurrentSceneIndex;
        set => Choice.CurrentSceneIndex = value;
    }

    /// <summary>The category card tapped last.</summary>
    public static int loadPanelIndex
    {
        get => Choice.LoadPanelIndex;
        set => Choice.LoadPanelIndex = value;
    }

    public static string? soundFile
    {
        get => Choice.PanelSoundFile;
        set => Choice.PanelSoundFile = value;
    }

    protected override IReadOnlyList<string> PictureLabels => [.. SoundCategory.All.Select(category => category.Label + "_Panel")];

    protected override IReadOnlyList<string> Ids => [.. SoundCategory.All.Select(category => category.Id)];

    protected override string? StoredId
    {
        get => soundFile;
        set => soundFile = value;
    }

    protected override Color UnchosenColor => Unchosen;

    /// <summary>
    /// Falls back to "Animal" only while nothing is stored, that is, on null.
    /// </summary>
    public static string SoundFile() => soundFile ?? "Animal";

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is { } held && !animationLock && !IsLeaving)
        {
            PlayBttnSound();
            var parent = held.Node.Parent!.Name;
            // The parent's node name decides what a tap means, so renaming either node in the
            // scene would leave its children with a click sound and no action.
            if (parent == "AnimalItem")
            {
                animationLock = true;
                soundIndex = PictureAt(held.Node);
                ClearSprite();
                LeaveFor(SoundGameFamily.Player);
            }
            else if (parent == "CategoryPanel")
            {
                animationLock = true;
                TapCategory(held.Node.SiblingIndex);
            }
        }
        // Cleared even when the tap was refused, so that a later release can't act on an old hit.
        hitCollid = null;
    }

    public void LoadPanel(int index)
    {
        Choose(index);
        // A tap's lock stays on through this 0.1 second wait, and ShowPanel takes it off.
        Invoke(ShowPanel, ShowDelay);
    }

    public void ShowPanel()
    {
        animationLock = false;
        currentSceneIndex = 1;
        ShowView();
    }

    /// <summary>Back to the categories; a button of the picture view calls it.</summary>
    public void HidePanel()
    {
        currentSceneIndex = 0;
        ShowView();
    }

    public override void spriteChange()
    {
        base.spriteChange();
        animationLock = false;
        if (hasTitleVoice && !playMainVoiceoverOnce)
        {
            // Set before the one-second wait, so that another spriteChange in that time doesn't
            // queue the voice twice.
            playMainVoiceoverOnce = true;
            Invoke(PlayMainVoiceOver, TitleVoiceDelay);
        }
    }

    public void PlayMainVoiceOver() => Voice.Play(Voice.Clip);

    public override void backHome()
    {
        if (!IsLeaving)
            Leave(SoundMainSceneControl.Level);
    }

    protected override void Start()
    {
        Analytics.ScreenVisit(Visit);
        Analytics.LevelStart(SoundMainSceneControl.Level);
        Analytics.ScreenView(SoundMainSceneControl.Level + "Screen");
        Music.insertClip(null);
        Slots.AddRange(choosePanel[0].Children.Select(slot => slot.Get<Image>()));
        cards.AddRange(categoryPanel.Children.Select(card => card.Get<SubLobbyButton>()));
        Buttons.AddRange(categoryPanel.Children.Select(card => card[1].Get<Image>()));
        LoadPacks();
        Assets.Initialize().Then(this, content =>
        {
            if (!content.Succeeded)
                return;
            cards.ForEach(CategoryDownloads.ShowState);
            if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            {
                // Changing the label here means that a return from the player, which finds GAME,
                // doesn't announce the title again.
                Central.SceneLabel = SceneLabelEnum.GAME;
                Voice.Clip = Assets.Clip(MainControl.TitleVoice);
                hasTitleVoice = true;
            }
        });
        animationLock = true;
        ShowView();
    }

    private void TapCategory(int index)
    {
        loadPanelIndex = index;
        buttonColor();
        Buttons[index].Color = Color.White;
        var label = SoundCategory.All[index].Label;
        // The answer comes later, so the callback works with the index and label of this tap and
        // first checks that the lobby isn't being left.
        StartRoutine(CommonUsed.CheckInternetConnection(isOnline =>
        {
            if (IsLeaving)
                return;
            // Tested before the connection, so a downloaded category opens offline too.
            if (Central.IsSubLobbydownloadDone(label))
            {
                LoadPanel(index);
                return;
            }
            animationLock = false;
            if (isOnline)
                cards[index].downloadGame(label);
        }));
    }

    private void ShowView()
    {
        // Any value but 1 gives the category view.
        var pictures = currentSceneIndex == 1;
        choosePanel.Active = pictures;
        backButton[0].Active = pictures;
        categoryPanel.Active = !pictures;
        backButton[1].Active = !pictures;
    }
}
