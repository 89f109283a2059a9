namespace Brightnook.Games.PlumeSpa;

/// <summary>A foot's sticker area: a sticker icon dropped on it becomes a sticker here, which can be picked up and moved again.</summary>
public sealed class FootSticker : Component
{
    /// <summary>The sticker template, itself a hit zone so that a placed sticker can be picked again.</summary>
    public Template stickerPrefab = null!;

    public Node? currentRect;

    /// <summary>Makes a sticker at the probe showing what the probe carries.</summary>
    public void SpawnObject(Collider probe)
    {
        var sticker = stickerPrefab.Instantiate(probe.Node);
        sticker.SetParent(Node, keepWorldPose: true);
        var image = sticker.Get<Image>();
        image.Sprite = probe.Node.Get<SpriteRenderer>().Sprite;
        image.SetNativeSize();
        sticker.Get<BoxCollider>().Size = sticker.Size;
        sticker.UniformScale = 1;
        sticker.Name = "item";
        currentRect = sticker;
    }
}

/// <summary>Looks up the probe when it starts; the foot spa's controller does the stickers' dragging itself.</summary>
public sealed class FootStickerController : Component
{
    public Collider? controlCollid;

    protected override void Start() => controlCollid = Node.Root.Find("Canvas/Player")?.GetOrNull<Collider>();
}

/// <summary>A colour button of the toenail polishes: a tap tells every toenail its number.</summary>
public sealed class FootNailEvent : Component
{
    private static readonly PerWorld<Action<int>?> selected = new();

    public int index;
    public Button button = null!;

    /// <summary>Raised with a colour button's number when it is tapped; every toenail of the scene listens while it is shown.</summary>
    public static ref Action<int>? NailOnSelected => ref selected.Current;

    public void SelectNailColor() => NailOnSelected?.Invoke(index);

    protected override void Start()
    {
        index = Node.SiblingIndex;
        button = Node.Get<Button>();
        button.Clicked += SelectNailColor;
    }
}

/// <summary>A toenail: no polish shows until a colour is tapped, and then that colour's picture.</summary>
public sealed class FootNailPolish : Component
{
    public Image footnail = null!;
    public Sprite[] footnail_Colors = [];
    public AudioSource? sfx;

    public void UpdateNailColor(int selectedIndex)
    {
        if (selectedIndex < 0 || selectedIndex >= footnail_Colors.Length)
            return;
        sfx?.Play();
        footnail.Sprite = footnail_Colors[selectedIndex];
        footnail.Color = Color.White;
        footnail.SetNativeSize();
    }

    protected override void Start() => footnail.Color = new Color(0, 0, 0, 0);

    protected override void OnEnable() => FootNailEvent.NailOnSelected += UpdateNailColor;

    protected override void OnDisable() => FootNailEvent.NailOnSelected -= UpdateNailColor;
}

/// <summary>
/// The paged list of colours: a page of seven at a time, and buttons to the next page and back that can't be pressed past the ends.
/// A page goes to its share of the list's scrollable width, so that the last page lies at the list's end.
/// </summary>
public sealed class FootNailPanelControl : Component
{
    public ScrollView scrollView = null!;
    public Node contentPanel = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;
    public float pageWidth = 1210;
    public int visibleItemsPerPage = 7;
    public int currentPageIndex;
    public int totalPages;

    /// <summary>The horizontal position kept by the vertical paging.</summary>
    public int x;

    public void GoToNextPage()
    {
        if (currentPageIndex >= totalPages - 1)
            return;
        currentPageIndex++;
        scrollView.NormalizedPosition = (Along(scrollView.Range.X), 1);
        UpdateButtons();
    }

    public void GoToPreviousPage()
    {
        if (currentPageIndex <= 0)
            return;
        currentPageIndex--;
        scrollView.NormalizedPosition = (Along(scrollView.Range.X), 1);
        UpdateButtons();
    }

    public void GoToNextPageDown()
    {
        if (currentPageIndex >= totalPages - 1)
            return;
        currentPageIndex++;
        scrollView.NormalizedPosition = (x, Along(scrollView.Range.Y));
        UpdateButtons();
    }

    public void GoToPreviousPageUp()
    {
        if (currentPageIndex <= 0)
            return;
        currentPageIndex--;
        scrollView.NormalizedPosition = (x, Along(scrollView.Range.Y));
        UpdateButtons();
    }

    /// <summary>The normalised position of the current page over a scrollable length (the content's less the view's).</summary>
    public float Along(float scrollable) => scrollable <= 0 ? 0 : Math.Clamp(pageWidth * currentPageIndex / scrollable, 0, 1);

    public static int Pages(int items, int perPage) => (int)MathF.Ceiling(items / (float)perPage);

    protected override void Start()
    {
        totalPages = Pages(contentPanel.ChildCount, visibleItemsPerPage);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        prevButton.Interactable = currentPageIndex > 0;
        nextButton.Interactable = currentPageIndex < totalPages - 1;
    }
}
