namespace Brightnook.Games.Drawing;

/// <summary>The gallery: the child picks a colouring book, then one of its pages, and finds the finished painting there afterwards.</summary>
public sealed class DrawingMain : GameControl
{
    public const float PageSpacing = 1200;

    /// <summary>The row's units for one world unit of the finger's way.</summary>
    private const float Gearing = 200;

    /// <summary>How many pages hang side by side on the narrowest stage.</summary>
    private const int PagesInView = 3;

    private static readonly Color Pressed = Color.Gray(0.8f);

    /// <summary>The book last opened.</summary>
    private static readonly PerWorld<ColouringBook> lastBook = new(() => ColouringBook.All[0]);

    public Node categoryRow = null!;
    public Node pictureView = null!;
    public Node pictureRow = null!;

    /// <summary>The saved paintings of the book last shown, made small, by page; null for a page without one.</summary>
    private Dictionary<string, Sprite?> previews = [];
    private HashSet<string> sought = [];
    private readonly PaintingFile files = new();

    /// <summary>Every book's outlines, asked for at the start so that opening a book finds them ready.</summary>
    private Handle? outlines;
    private ColouringBook? previewsOf;

    private Node? hitCollid;
    private float firstClick;
    private float maxScroll;

    /// <summary>The template of the page being painted.</summary>
    public static string? ObjectSelected
    {
        get => page.Current;
        private set => page.Current = value;
    }

    /// <summary>The paper handed to the canvas.</summary>
    public static Painting? SpriteSelected
    {
        get => paper.Current;
        private set => paper.Current = value;
    }

    private static readonly PerWorld<string?> page = new();
    private static readonly PerWorld<Painting?> paper = new();

    private static ref ColouringBook catagory => ref lastBook.Current;

    /// <summary>
    /// The paper handed to the canvas, which the canvas takes as it opens, so that nothing holds its megabytes once the canvas is
    /// gone, however it was left.
    /// </summary>
    public static Painting? TakePainting()
    {
        var paper = SpriteSelected;
        SpriteSelected = null;
        return paper;
    }

    /// <summary>A book is loading or the canvas is opening.</summary>
    public bool addressLock { get; private set; }

    private bool isCatagory => categoryRow.Active;
    private bool IsLocked => addressLock || IsLeaving;

    public void backHome()
    {
        if (IsLocked)
            return;
        if (isCatagory)
            LeaveForMenu();
        else
            ShowBooks();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (isEnter ? IsLocked || hitCollid is not null : collision.Node != hitCollid)
            return;
        hitCollid = isEnter ? collision.Node : null;
        foreach (var picture in collision.Node["Sprite"].GetAll<Image>())
            picture.Color = isEnter ? Pressed : Color.White;
    }

    public override void updateStartMove(Vec2 click) => firstClick = click.X;

    public override void updateStayMove(Vec2 click)
    {
        // A touch that began beside the cards picks none, and one that scrolls lets go of its page.
        if (hitCollid is null || !isCatagory)
            playerCollid.Enabled = false;
        if (IsLocked || isCatagory)
            return;
        pictureRow.X = Math.Clamp(pictureRow.X + Gearing * (click.X - firstClick), -maxScroll, 0);
        firstClick = click.X;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (IsLocked || hitCollid is not { } card)
            return;
        Clicks.Play();
        if (card.TryGet<PageCard>(out var page))
            StartRoutine(OpenCanvas(page));
        else
            OpenBook(ColouringBook.All[card.SiblingIndex]);
    }

    protected override void Start()
    {
        Music.insertClip(null);
        outlines = Assets.LoadAll<Sprite>(ColouringBook.All.Select(book => book.Label));
        var painted = ObjectSelected;
        (ObjectSelected, SpriteSelected) = (null, null);
        if (painted is not null)
        {
            categoryRow.Active = false;
            OpenBook(catagory, inView: painted);
        }
        AnnounceFamily();
        Central.InitLoading(false);
    }

    /// <param name="inView">The template of a page to scroll to.</param>
    private void OpenBook(ColouringBook book, string? inView = null)
    {
        (catagory, addressLock) = (book, true);
        Assets.LoadAll<Sprite>(book.Label).Then(this, load =>
        {
            addressLock = false;
            if (load.Succeeded)
                ShowPages(load.Result, inView);
            else
                ShowBooks();
        });
    }

    private void ShowPages(IReadOnlyList<Sprite> outlines, string? inView)
    {
        if (!ReferenceEquals(previewsOf, catagory))
            (previewsOf, previews, sought) = (catagory, [], []);
        foreach (var (i, card) in pictureRow.GetAll<PageCard>().Index())
        {
            card.Show(outlines.ElementAtOrDefault(i));
            if (previews.TryGetValue(card.Page, out var preview))
                card.ShowPainting(preview);
            else if (Previews.Current.Find(card.Page) is { } kept)
                card.ShowPainting(previews[card.Page] = kept);
            else if (card.Page != "")
                LookForPainting(card.Page);
        }

        var place = outlines.Select(outline => catagory.Template(outline.Name)).ToList().IndexOf(inView ?? "");
        maxScroll = Math.Max(0, outlines.Count - PagesInView) * PageSpacing;
        pictureRow.X = -Math.Clamp((place - PagesInView / 2) * PageSpacing, 0, maxScroll);
        (categoryRow.Active, pictureView.Active) = (false, true);
    }

    /// <summary>Reads and shrinks a page's saved painting off the game's thread, and shows it on the page's card when it comes.</summary>
    private void LookForPainting(string page)
    {
        if (!sought.Add(page))
            return;
        var (data, book) = (Device.Current.Data, catagory);
        World.Current.Await(Task.Run(() => Painting.Preview(files, data, page)), read =>
        {
            if (IsDestroyed || !ReferenceEquals(previewsOf, book))
                return;
            var preview = previews[page] = read.IsCompletedSuccessfully && read.Result is { } shrunk ? new Sprite("Paper", shrunk) : null;
            if (preview is not null)
                Previews.Current.Keep(page, preview);
            foreach (var card in pictureRow.GetAll<PageCard>())
            {
                if (card.Page == page && !card.IsLookedFor)
                    card.ShowPainting(preview);
            }
        });
    }

    private void ShowBooks()
    {
        clearSprite();
        (categoryRow.Active, pictureView.Active) = (true, false);
    }

    private void clearSprite()
    {
        foreach (var card in pictureRow.GetAll<PageCard>())
            card.Show(null);
    }

    private IEnumerable<Wait> OpenCanvas(PageCard card)
    {
        addressLock = true;
        Central.InitLoading(true);

        // The whole painting, to be continued, is read while the curtain comes down.
        var (data, page, template) = (Device.Current.Data, card.Page, catagory.Template(card.Page));
        Painting? paper = null;
        World.Current.Await(Task.Run(() => Painting.Load(files, data, page) ?? Painting.Blank()), read =>
            paper = read.IsCompletedSuccessfully ? read.Result : Painting.Blank());
        clearSprite();
        yield return Wait.Until(() => paper is not null);
        (ObjectSelected, SpriteSelected) = (template, paper);
        yield return Wait.For(Central.CheckInitLoadingAnimationFlag(_ => LeaveFor(DrawingFamily.Easel)));

        // The gallery only gets further when the canvas failed to load.
        yield return Wait.Until(() => !IsLeaving);
        (ObjectSelected, SpriteSelected, addressLock) = (null, null, false);
        Central.InitLoading(false);
        ShowBooks();
    }
}
