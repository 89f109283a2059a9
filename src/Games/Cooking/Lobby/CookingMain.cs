namespace Brightnook.Games.Cooking;

/// <summary>The lobby: a row of recipes that glides under the finger. A recipe's name is said before it opens.</summary>
public sealed class CookingMain : LobbyControl
{
    private const string Level = "Cooking";
    private const float MusicVolume = 0.4f;

    /// <summary>The recipe starts loading this long before its name has ended.</summary>
    private const float Overlap = 0.2f;

    public Host chef = null!;

    private bool isOpening;

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => ["Cooking_Pizza"];

    protected override bool IsLocked => base.IsLocked || isOpening;

    public override void backHome() => LeaveForMenu(endedLevel: Level);

    protected override void Start()
    {
        Music.insertClip(Assets.Clip("Cooking/CookingMain/music"));
        Music.volumeDown(MusicVolume);
        Strip!.FitScrollToCards();
        chef.Wave();
        base.Start();
    }

    protected override void Open(SubLobbyButton card)
    {
        if (!isOpening)
            StartRoutine(LoadCookingScene(card));
    }

    private IEnumerable<Wait> LoadCookingScene(SubLobbyButton card)
    {
        isOpening = true;
        Analytics.GameStarted(Level);
        chef.Cheer();
        Confetti.Sparkle(card.Node, radius: 600);
        var name = Pantry.VoiceKey(CookingFamily.Dishes[card.Node.SiblingIndex].Name);
        yield return Wait.Seconds(Voice.Play(Assets.Clip(name)) - Overlap);

        LeaveFor(card.sceneReference);
        isOpening = false;
    }
}
