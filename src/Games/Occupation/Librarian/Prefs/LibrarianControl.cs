namespace Brightnook.Games.Occupation;

/// <summary>
/// The librarian's job. The shelves slide in; then each pile's books, top book first, go onto the shelf of the pile's number, and
/// when a shelf holds three its label slides out and chimes. Four full shelves end the job.
/// </summary>
public sealed class LibrarianControl : JobControl
{
    private const int BooksAShelf = 3;
    private const int ShelfCount = 4;
    private const float CarriedSize = 260;

    /// <summary>0 the shelves, each with its row of books and its label; 1 the piles, each with its three books.</summary>
    public Node[] storeTrans = [];

    private Node? selectedBook;
    private Node? selectedTag;
    private int currentSelect;
    private int syncCount;

    private Node Shelves => storeTrans[0];

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node.Parent != storeTrans[1])
            return;

        var pile = collision.Node;
        currentSelect = Shelves[pile.SiblingIndex]["Row"].ChildCount;
        if (currentSelect >= BooksAShelf)
            return;
        hitCollid = collision;
        selectedBook = pile[BooksAShelf - 1 - currentSelect];
        Carry(selectedBook.Get<Image>().Sprite, CarriedSize);
        selectedBook.Active = false;
        Sound("Occupation/Librarian/Audio/pick");
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            Track(collision, isEnter);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;

        if (hitCollid is { } pile && selectedBook is { } book)
        {
            book.Active = true;
            if (placeCollid.Count > 0 && placeCollid[0].Node.Parent!.SiblingIndex == pile.Node.SiblingIndex)
                Shelve(book, placeCollid[0].Node, pile);
        }
        selectedBook = null;
        LetGo();
    }

    protected override void Start()
    {
        animationLock = true;
        StartRoutine(SlideIn());
    }

    private void Shelve(Node book, Node row, Collider pile)
    {
        var place = book.Position;
        book.SetParent(row, keepWorldPose: false);
        (book.Position, book.Rotation) = ((-place.X, place.Y), 0);
        book.Punch(0.1f);
        Sound("Occupation/Librarian/Audio/place");
        if (currentSelect < BooksAShelf - 1)
            return;

        row.Get<Collider>().Enabled = false;
        pile.Enabled = false;
        selectedTag = row.Parent!["Label"];

        // The label's slide holds the shelves, so that no other shelf's label can take it over and go unheard.
        animationLock = true;
        StartRoutine(SlideLabel(selectedTag));
    }

    private IEnumerable<Wait> SlideIn()
    {
        yield return this.Run(1 / 30f, t => MoveShelves(-750 * t));
        yield return this.Run(1 / 30f, t => MoveShelves(Maths.Lerp(-750, -700, t)));
        animationLock = false;
    }

    private IEnumerable<Wait> SlideLabel(Node label)
    {
        yield return this.Run(1 / 30f, t => label.X = 700 * t);
        var voice = label.Get<AudioSource>();
        var seconds = voice.Play(voice.Clip);
        animationLock = false;
        if (++syncCount < ShelfCount)
            yield break;

        animationLock = true;
        yield return Wait.Seconds(seconds + 0.5f);
        Done();
    }

    private void MoveShelves(float x)
    {
        foreach (var shelf in Shelves.Children)
            shelf.X = x;
    }
}
