/*
 * Runs the first earlier lobby on top of EarlierLobby, which loads the packs and fills the slots.
 * Start collects the slots and buttons and begins loading; a tap then either switches category or
 * stores the picture's name and opens the player. The choice lives in the EarlierChoice service,
 * so it outlasts the scene.
 */
namespace Brightnook.Games.SoundGame;

/// <summary>The first of the earlier lobbies: a row of category buttons beside a grid of twelve pictures.</summary>
public sealed class SoundMain : EarlierLobby
{
    public const string Level = "SoundMain";
    private const float LoadDelay = 1.5f;

    public static string? soundFile
    {
        get => Choice.SoundFile;
        set => Choice.SoundFile = value;
    }

    protected override IReadOnlyList<string> PictureLabels => [.. SoundCategory.All.Select(category => category.Label)];

    /// <summary>
    /// Runs parallel to PictureLabels: one index picks the button, the pack and the id.
    /// </summary>
    protected override IReadOnlyList<string> Ids => ["Animal", "WildAnimal", "Music", "Transport", "Ambience", "HouseHold"];

    protected override string? StoredId
    {
        get => soundFile;
        set => soundFile = value;
    }

    protected override Color UnchosenColor => Color.Clear;

    public static string SoundFile() => soundFile ?? "Animal";

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        // Waits for all the packs, since a tap reads currentRef by category index.
        if (hitCollid is { } held && currentRef.Count == PictureLabels.Count && !IsLeaving)
        {
            PlayBttnSound();
            var parent = held.Node.Parent!.Name;
            if (parent == "AnimalItem")
            {
                soundIndex = PictureAt(held.Node);
                Central.InitLoading(true);
                Invoke(LoadSoundScene, LoadDelay);
            }
            else if (parent == "CategoryButton")
            {
                Choose(held.Node.SiblingIndex);
            }
        }
        // Cleared even after an ignored tap, because updateHitCollider keeps a collider it already
        // holds.
        hitCollid = null;
    }

    public void LoadSoundScene() => LeaveFor(SoundGameFamily.Player);

    public override void backHome()
    {
        if (!IsLeaving)
            Leave(Level);
    }

    protected override void Start()
    {
        Analytics.ScreenVisit(Visit);
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        Music.insertClip(null);
        Slots.AddRange(Node["Canvas/ChoosePanel/AnimalItem"].Children.Select(slot => slot.Get<Image>()));
        Buttons.AddRange(Node["Canvas/CategoryButton"].Children.Select(button => button.Get<Image>()));
        // Comes after both lists are filled, as showing a category indexes Buttons and walks
        // Slots.
        LoadPacks();
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
        {
            // Changing the label keeps the title voice from playing again on a return from the
            // player, unless other code resets it.
            Central.SceneLabel = SceneLabelEnum.GAME;
            Voice.Play(Assets.Clip(MainControl.TitleVoice));
        }
    }
}
