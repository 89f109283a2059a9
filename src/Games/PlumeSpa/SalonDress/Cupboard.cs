namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A step of the dressing room: she steps aside, a cupboard slides in, and the child carries what she likes onto her. Whatever is
/// let go of goes back to its place in the cupboard, and she keeps wearing what was over her when the finger was lifted. The
/// confirm button slides the cupboard away and ends the step. The members differ in what she wears where, and in their sounds.
/// </summary>
public abstract class Cupboard : SalonToolStep
{
    private const float SlideSeconds = 1;
    private const float PulseDelay = 20;

    /// <summary>The back button's glyph while the cupboard runs, for the members that give it one.</summary>
    public Glyph? homeSprite;

    /// <summary>The drag layer: what is carried moves under it.</summary>
    public Node selectedObject = null!;

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Node[] rectScroll = [];
    private Node? previousRect;
    private int previousIndex;
    private Vec2 initSelectVec;
    private Sprite? previousSprite;
    private bool animationLock;
    private Motion? slide;

    /// <summary>The images on her that show what she wears, by category.</summary>
    protected Image[] placementImage = [];

    /// <summary>The category of what is carried: the index into <see cref="placementImage"/>.</summary>
    protected int currentSelect;

    /// <summary>Paths below the canvas of the images that show what she wears, by category.</summary>
    protected abstract string[] Placements { get; }

    /// <summary>Whether something is carried now.</summary>
    public bool IsCarrying => hitCollid is not null;

    /// <summary>The confirm button has been pressed: nothing more is taken.</summary>
    public bool IsLocked => animationLock;

    /// <summary>The cupboard, with its picture, its items under their categories and its confirm button.</summary>
    protected static Node Build(Cupboard step, string name, string picture, string closing, string opening, params Node[] contents) =>
        new Node(name)
        {
            step,
            new AudioSource { Clip = Assets.Clip(opening) },
            new Node("Cupboard", (3500, 0))
            {
                Picture("Shelves", picture, size: (1900, 1940)),
                contents,
                new Node("Confirm", (960, 820)) { RoundButton("Button", Glyph.Yes, default, step.confirmButton).With(new Pulse { Enabled = false }) },
                new AudioSource { Clip = Assets.Clip(closing) },
            },
            new Node("Carried", layer: Layer.High).As(out step.selectedObject),
        }.With(Anchor.Stretch());

    /// <summary>A category's items in a grid, each a picture that the probe can pick up; the category's source sounds a pick-up.</summary>
    protected static Node Category(string name, string pickUp, IEnumerable<string> pictures, Vec2 first, Vec2 apart, int columns, Vec2 size) =>
        new Node(name)
        {
            new AudioSource { Clip = Assets.Clip(pickUp) },
            pictures.Select((picture, i) => new Node(picture.Split('/')[^1], first + (apart.X * (i % columns), -apart.Y * (i / columns)), size: size)
            {
                new Image(Assets.Sprite(picture)) { KeepAspect = true },
            }.HitZone(margin: 20)),
        };

    /// <summary>The category of an item, from the name of the parent under which it sits.</summary>
    protected abstract int CategoryOf(Node item);

    /// <summary>What else happens as the carried item comes over her, before her image shows it.</summary>
    protected virtual void BeforePreview() { }

    /// <summary>What else happens once her image shows the carried item.</summary>
    protected virtual void AfterPreview() { }

    /// <summary>What else happens once her image has its picture back as the carried item leaves her.</summary>
    protected virtual void AfterUnpreview() { }

    public void confirmButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        foreach (var button in Node.Subtree().Select(node => node.GetOrNull<Button>()).OfType<Button>())
            button.Interactable = false;
        Node.Get<AudioSource>().Stop();
        Node["Cupboard"].Get<AudioSource>().Play();
        Slide(inwards: false);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        var item = collision.Node;
        hitCollid = collision;
        item.Parent!.Get<AudioSource>().Play();
        currentSelect = CategoryOf(item);
        (previousRect, previousIndex, initSelectVec) = (item.Parent, item.SiblingIndex, item.Position);
        item.SetParent(selectedObject);
    }

    public override void updateStartMove(Vec2 click) => Carry(moved: false);

    public override void updateStayMove(Vec2 click) => Carry(moved: true);

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
        {
            placeCollid.Remove(collision);
            if (hitCollid is null)
                return;
            hitCollid.Node.Active = true;
            placementImage[currentSelect].Sprite = previousSprite;
            AfterUnpreview();
            return;
        }
        placeCollid.Add(collision);
        if (hitCollid is null)
            return;
        hitCollid.Node.Active = false;
        BeforePreview();
        var image = placementImage[currentSelect];
        previousSprite = image.Sprite;
        image.Sprite = hitCollid.Node.Get<Image>().Sprite;
        AfterPreview();
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is { } held)
        {
            var item = held.Node;
            item.Active = true;
            item.SetParent(previousRect, keepWorldPose: false);
            item.SiblingIndex = previousIndex;
            item.Position = initSelectVec;
        }
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        if (homeSprite is { } glyph)
            ShowBackGlyph(glyph);
        rectScroll = [Canvas("Background/Deco"), Canvas("Customer"), Node["Cupboard"]];
        placementImage = [.. Placements.Select(ImageAt)];
        Node.Get<AudioSource>().Play();
        Invoke(confirmDelay, PulseDelay);
        Slide(inwards: true);
    }

    private void confirmDelay() => Node["Cupboard/Confirm/Button"].Get<Pulse>().Enabled = true;

    /// <summary>What is held follows the finger; a touch that moves without holding anything picks nothing up until the next.</summary>
    private void Carry(bool moved)
    {
        if (animationLock)
            return;
        if (hitCollid is { } held)
            held.Node.WorldPosition = Probe.Node.WorldPosition;
        else if (moved)
            Probe.Enabled = false;
    }

    /// <summary>The room's mirror and lamp, she and the cupboard move together, a second each way.</summary>
    private void Slide(bool inwards)
    {
        var (deco, customer, cupboard) = (rectScroll[0], rectScroll[1], rectScroll[2]);
        void Place(float t)
        {
            deco.Position = (450 - 700 * t, 0);
            customer.Position = (-700 * t, 0);
            cupboard.Position = (3500 - 2900 * t, 0);
        }
        slide?.Stop();
        if (inwards)
        {
            slide = Progress(1 / SlideSeconds, Place);
            return;
        }
        slide = Progress(1 / SlideSeconds, t => Place(1 - t)).Then(() =>
        {
            Scene.updateScene();
            Node.Active = false;
        });
    }
}
