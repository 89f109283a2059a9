/*
 * Lets a drag carry pictures from a cupboard onto the customer's head, and lift them off again.
 * Start moves the Deco node under the customer and slides the cupboard in; updateHitCollider then
 * hangs the caught item from the probe, updateStayMove mirrors it by side, and updateEndMove
 * leaves it on the head or destroys it. hitCollid and currentRect describe the one drag in
 * progress and are cleared on release. confirmButton slides everything back and ends the step.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The hair decorations: she steps aside while a cupboard slides in, and the child carries what she likes onto her head.</summary>
public sealed class HairDeco : SalonToolStep
{
    private const string Art = HairScene.Art + "Deco/";
    private const float ItemSize = 230;

    /// <summary>What the cupboard holds, in its order.</summary>
    public static readonly string[] Decorations =
    [
        "ribbon", "crown", "cherry-blossom", "hibiscus", "tulip", "rose", "sunflower", "blossom",
        "butterfly", "glowing-star", "gem-stone", "heart-decoration", "sparkles", "four-leaf-clover", "strawberry", "rainbow",
    ];

    public Node confirm = null!;

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Node? currentRect;
    private Node parentRect = null!;
    private Node[] scrollRect = [];
    private bool endPhase;
    /// <summary>
    /// Locked from the start; the end of the inward slide opens it.
    /// </summary>
    private bool animationLock = true;

    public static Node Build()
    {
        var step = new HairDeco();
        // Four centred columns: item 5 is column 1, row 1, so x = -0.5 * 330 = -165 and y = 0.5 *
        // 340 - 40 = 130.
        var items = Decorations.Select((name, i) => new Node("Item", ((i % 4 - 1.5f) * 330, (1.5f - i / 4) * 340 - 40), size: (ItemSize, ItemSize))
        {
            new Image(Assets.Sprite("stock/" + name)) { KeepAspect = true },
        }.HitZone(margin: 30));
        var node = new Node("HairDeco")
        {
            step,
            new Node("Deco") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/place") } }.ActiveZone(margin: 0),
            new Node("Cupboard", (3000, -25))
            {
                Picture("Shelves", Art + "cupboard", size: (1500, 1700)),
                new Node("Items") { items },
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/pick") },
            },
            RoundButton("Confirm", Glyph.Yes, (1150, -700), step.confirmButton).Hidden(),
        }.With(Anchor.Stretch());
        step.confirm = node["Confirm"];
        return node;
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        (endPhase, animationLock) = (true, true);
        confirm.Active = false;
        Slide(inwards: false);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        Node["Cupboard"].Get<AudioSource>().Play();
        var probe = Probe.Node;
        if (collision.Node.Name == "Item")
        {
            var image = collision.Node.Get<Image>();
            var copy = collision.Node.Clone(probe);
            // The new name matters: a placed copy is no longer called Item, so the next touch
            // takes the other branch and moves it instead of cloning it.
            copy.Name = image.Sprite?.Name ?? "Decoration";
            copy.Active = true;
            copy.Position = Vec2.Zero;
            copy.Size = image.Sprite?.Size ?? copy.Size;
            copy.Scale = Vec2.One / Sprite.PixelsPerUnit;
            collision.Node.Active = false;
            currentRect = copy;
        }
        else
        {
            collision.Node.SetParent(probe);
            collision.Node.Position = Vec2.Zero;
            currentRect = collision.Node;
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        if (currentRect is not null)
        {
            // Left of the middle, or exactly on it, the picture is mirrored. The size comes from
            // Scale.Y because Scale.X may already be negative.
            var side = currentRect.WorldPosition.X > parentRect.WorldPosition.X ? 1 : -1;
            var size = MathF.Abs(currentRect.Scale.Y);
            currentRect.Scale = (side * size, size);
        }
        // A drag that began on nothing must not catch an item later on its way.
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && currentRect is not null && hitCollid is not null)
        {
            // A cupboard item shows again whether its copy was placed or dropped, so it can be
            // taken repeatedly. For a decoration lifted from the head this is the same node as
            // currentRect, which is destroyed if let go outside the area.
            hitCollid.Node.Active = true;
            if (placeCollid.Count > 0)
            {
                parentRect.Get<AudioSource>().Play();
                currentRect.SetParent(parentRect);
                currentRect.WorldPosition = Probe.Node.WorldPosition;
            }
            else
            {
                currentRect.Destroy();
            }
        }
        (hitCollid, currentRect) = (null, null);
        placeCollid.Clear();
    }

    protected override void Start()
    {
        parentRect = Node["Deco"];
        var place = Canvas("Customer/DecoPlace");
        // Under the customer the decorations move and scale with her, and they outlast this step's
        // node being switched off; HairSave looks for them there.
        parentRect.SetParent(place, keepWorldPose: false);
        (parentRect.Position, parentRect.Pivot, parentRect.Size) = (Vec2.Zero, place.Pivot, place.Size);
        var zone = parentRect.Get<BoxCollider>();
        (zone.Size, zone.Offset) = (place.Size, Vec2.Zero);
        // Slide reads these by position: customer first, cupboard second.
        scrollRect = [Canvas("Customer"), Node["Cupboard"]];
        Slide(inwards: true);
    }

    private void Slide(bool inwards)
    {
        var (customer, cupboard) = (scrollRect[0], scrollRect[1]);
        void Place(float t)
        {
            // At t = 0 she is at full size and the cupboard at 3000; at t = 1 she is at 0.8 and
            // the cupboard at 3000 - 2320 = 680. The way out runs the same path with 1 - t.
            customer.Position = (-500 * t, -205 * t);
            customer.Scale = Vec2.One * (1 - 0.2f * t);
            cupboard.Position = (3000 - 2320 * t, -25);
        }
        if (inwards)
        {
            Progress(ChoicePanel.Speed, Place).Then(() =>
            {
                confirm.Active = true;
                animationLock = false;
            });
            return;
        }
        Progress(ChoicePanel.Speed, t => Place(1 - t)).Then(() =>
        {
            if (!endPhase)
                return;
            Scene.completeAnimation();
            Node.Active = false;
        });
    }
}
