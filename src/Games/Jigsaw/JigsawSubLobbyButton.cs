namespace Brightnook.Games.Jigsaw;

/// <summary>
/// A category card that minds its own pack: it shows whether the pack must be downloaded, downloads it with its own progress bar, and
/// tells its holder when that has ended. The holder starts both.
/// </summary>
public sealed class JigsawSubLobbyButton : Component
{
    /// <summary>The fill's width at rest and at the end, in the bar's units.</summary>
    public const float RestingFill = 0.6f, FullFill = 4.54f;

    public string assetBundleLabel = "";
    public AudioSource audioSource = new();
    public AudioClip? bttnSound;

    private Collider boxCollider2D = null!;
    private Image gameImage = null!;
    private Node download = null!;
    private Node sliderSpriteRender = null!;
    private bool isDownloaded, isInitComplete;

    /// <summary>A card of the lobby's look with this button on it.</summary>
    public static Node Build(string label, string picture, string caption, Color color) =>
        Card(label, picture, caption, color).HitZone().With(
            new JigsawSubLobbyButton { assetBundleLabel = label, bttnSound = Assets.Clip("Kit/Sounds/click") },
            Badge("Download", Glyph.Download, (320, 410), size: 250).Hidden(),
            Plate("Slider", (0, -220), (640, 100), Color.White, radius: 50).Hidden().With(
                Picture("Track", "Kit/progress", tint: Palette.Green.Paler()),
                Picture("Fill", "Kit/progress", size: (640, 100), tint: Palette.Green)));

    /// <summary>The fill's width at a download's progress: at rest for the first 80 %, then growing to the full bar.</summary>
    public static float FillWidth(float progress) => progress < 0.8f ? RestingFill : RestingFill + (progress - 0.8f) * 5 * 3.94f;

    public bool IsInitComplete() => isInitComplete;

    public bool IsDownloaded() => isDownloaded;

    /// <summary>Sets the first state from the pack's download size; a failed query leaves the card as it is.</summary>
    public void OnAssetBundleDownloadSizeCheck(Handle<long> size)
    {
        if (!size.Succeeded)
            return;
        isDownloaded = size.Result == 0;
        if (!isDownloaded)
            download.Active = true;
        CompleteInit();
    }

    /// <summary>Downloads the pack, a step a frame, and then calls back with whether it is on the device.</summary>
    public IEnumerable<Wait> InitiateDownload(Action<bool> callback)
    {
        boxCollider2D.Enabled = false;
        download.Active = false;
        var bar = sliderSpriteRender.Parent!;
        bar.Active = true;
        var full = bar.Size.X;
        var handle = Assets.Download(assetBundleLabel);
        while (!handle.IsDone)
        {
            SetFill(full, FillWidth(handle.Progress));
            yield return Wait.NextTick;
        }
        if (handle.Succeeded)
            isDownloaded = true;
        else
            download.Active = true;
        bar.Active = false;
        boxCollider2D.Enabled = true;
        callback(handle.Succeeded);
    }

    public void EnableFirstLevelLobby(string label)
    {
        isDownloaded = true;
        CompleteInit();
    }

    public void EnableSecondLevelLobby()
    {
        download.Active = false;
        CompleteInit();
    }

    public void CompleteInit()
    {
        boxCollider2D.Enabled = true;
        isInitComplete = true;
    }

    public void InCompleteInit()
    {
        boxCollider2D.Enabled = false;
        isInitComplete = true;
    }

    public void PlayBttnnSound(bool isClicked)
    {
        if (isClicked)
            audioSource.PlayOneShot(bttnSound);
    }

    public void SetupGameIconClickedColor(bool isClicked) => gameImage.Color = isClicked ? new Color(0.8f, 0.8f, 0.8f, 1) : Color.White;

    protected override void OnAdded() => Node.Add(audioSource);

    protected override void Awake()
    {
        boxCollider2D = Node.Get<Collider>();
        gameImage = Node["Sprite"].Get<Image>();
        download = Node["Download"];
        sliderSpriteRender = Node["Slider/Fill"];
    }

    private void SetFill(float full, float width)
    {
        var fill = sliderSpriteRender;
        var size = width / FullFill * full;
        fill.Size = (size, fill.Size.Y);
        fill.X = (size - full) / 2;
    }
}
