namespace Brightnook.Games.Jigsaw;

/// <summary>The workbench's stage for <see cref="JigsawSubLobbyButton"/>: it asks the size of the ocean pack, and a tap downloads it.</summary>
public sealed class DownloadBench : GameControl
{
    public Node button = null!;

    /// <summary>What the last download reported, if one has ended.</summary>
    public bool? Downloaded { get; private set; }

    private JigsawSubLobbyButton Card => button.Get<JigsawSubLobbyButton>();

    public void backHome() => LeaveForMenu();

    public override void updateHitCollider(Collider collision, bool isEnter) => Card.SetupGameIconClickedColor(isEnter && collision.Node == button);

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!Card.IsInitComplete())
            return;
        Card.SetupGameIconClickedColor(false);
        Card.PlayBttnnSound(true);
        if (!Card.IsDownloaded())
            StartRoutine(Card.InitiateDownload(done => Downloaded = done));
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        Assets.DownloadSize(Card.assetBundleLabel).Then(this, Card.OnAssetBundleDownloadSizeCheck);
    }
}
