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
    private static ColouringBook catagory = ColouringBook.All[0];

    public Node categoryRow = null!;
    public Node pictureView = null!;
    public Node pictureRow = null!;

    private Node? hitCollid;
    private float firstClick;
    private float maxScroll;

    /// <summary>The template of the page being painted.</summary>
    public static string? ObjectSelected { get; private set; }

    /// <summary>The paper handed to the canvas.</summary>
    public static Painting? SpriteSelected { get; private set; }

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
        var data = Device.Current.Data;
        var paintings = outlines.AsParallel().AsOrdered().Select(outline => Painting.Load(data, outline.Name)).ToList();
        foreach (var (i, card) in pictureRow.GetAll<PageCard>().Index())
            card.Show(outlines.ElementAtOrDefault(i), paintings.ElementAtOrDefault(i));

        var place = outlines.Select(outline => catagory.Template(outline.Name)).ToList().IndexOf(inView ?? "");
        maxScroll = Math.Max(0, outlines.Count - PagesInView) * PageSpacing;
        pictureRow.X = -Math.Clamp((place - PagesInView / 2) * PageSpacing, 0, maxScroll);
        (categoryRow.Active, pictureView.Active) = (false, true);
    }

    private void ShowBooks()
    {
        clearSprite();
        (categoryRow.Active, pictureView.Active) = (true, false);
    }

    private void clearSprite()
    {
        foreach (var card in pictureRow.GetAll<PageCard>())
            card.Show(null, null);
    }

    private IEnumerable<Wait> OpenCanvas(PageCard card)
    {
        addressLock = true;
        Central.InitLoading(true);
        (ObjectSelected, SpriteSelected) = (catagory.Template(card.Page), card.Painting ?? Painting.Blank());
        clearSprite();
        yield return Wait.For(Central.CheckInitLoadingAnimationFlag(_ => LeaveFor(DrawingFamily.Easel)));

        // The gallery only gets further when the canvas failed to load.
        yield return Wait.Until(() => !IsLeaving);
        (ObjectSelected, SpriteSelected, addressLock) = (null, null, false);
        Central.InitLoading(false);
        ShowBooks();
    }
}
