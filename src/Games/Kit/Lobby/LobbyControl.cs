namespace Brightnook.Games.Kit;

/// <summary>
/// A family's lobby of <see cref="Props.LobbyCard"/>s: it shows which are on the device, scrolls their strip if they are in one, and
/// on a tap opens a game or downloads it. A lobby adds its music and its own controls in <see cref="Start"/>.
/// </summary>
public abstract class LobbyControl : GameControl
{
    private SubLobbyButton? held;

    /// <summary>The strip, unless the cards stand still.</summary>
    protected CardStrip? Strip { get; private set; }

    /// <summary>In the order of the scene.</summary>
    protected List<SubLobbyButton> Cards { get; private set; } = [];

    /// <summary>Labels that count as downloaded without asking.</summary>
    protected virtual IReadOnlyCollection<string> gameDownloadExclusionList => [];

    /// <summary>Whether the cards ignore the finger.</summary>
    protected virtual bool IsLocked => IsLeaving;

    /// <summary>The back button.</summary>
    public virtual void backHome() => LeaveForMenu();

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!collision.Node.TryGet<SubLobbyButton>(out var card) || (isEnter && IsLocked))
            return;
        card.SetupGameIconClickedColor(isEnter);
        held = isEnter ? held ?? card : null;
    }

    public override void updateStartMove(Vec2 click) => Strip?.Grab(click);

    public override void updateStayMove(Vec2 click)
    {
        // This lets go of the card under the finger, so that a drag opens nothing.
        playerCollid.Enabled = false;
        Strip?.Drag(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (held is { } card && !IsLocked)
        {
            Clicks.Play();
            card.Node.Punch(-0.06f);
            StartRoutine(CommonUsed.CheckInternetConnection(isOnline => Choose(card, isOnline)));
        }
        held = null;
    }

    protected override void Awake()
    {
        Strip = Node.GetAll<CardStrip>().FirstOrDefault();
        Cards = [.. Node.GetAll<SubLobbyButton>()];
    }

    /// <summary>Hides the loading overlay, says the family's name on the way in from the menu, and sets up the cards.</summary>
    protected override void Start()
    {
        Central.InitLoading(false);
        AnnounceFamily();
        Assets.Initialize().Then(this, content =>
        {
            if (content.Succeeded)
                Cards.ForEach(ShowDownloadState);
        });
    }

    /// <summary>Opens a game that is on the device. Override it to stop the music or say the game's name first.</summary>
    protected virtual void Open(SubLobbyButton card) => card.LoadScene();

    private void ShowDownloadState(SubLobbyButton card)
    {
        if (Central.IsDownloadInProgress(card.Label))
        {
            card.ResumeDownload();
            return;
        }

        var isReady = gameDownloadExclusionList.Contains(card.Label) || Assets.DownloadSize(card.Label) is { Result: 0, Succeeded: true };
        if (isReady)
            card.CompleteDownloadInit();
        else
            card.InCompleteDownloadInit();
        Central.SubLobbydownloadStatus(card.Label, isReady);
    }

    // The probe can take seconds, in which the child may have tapped again or gone back.
    private void Choose(SubLobbyButton card, bool isOnline)
    {
        if (IsLeaving)
            return;
        if (Central.IsSubLobbydownloadDone(card.Label))
        {
            Open(card);
            return;
        }
        if (isOnline && !Central.IsDownloadInProgress(card.Label))
            card.downloadGame(card.Label);
        NotOpened(card);
    }

    /// <summary>A tapped card's game is not on the device: it is being downloaded, or it can't be while offline.</summary>
    protected virtual void NotOpened(SubLobbyButton card)
    {
    }
}
