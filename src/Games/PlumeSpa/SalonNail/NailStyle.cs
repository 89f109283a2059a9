namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The nail painting: a mark turns over every finger. A touch zooms onto one, upright; then its nail is given a shape, painted with
/// a polish brush and decorated, one tab after another, and the confirm button goes on and at last zooms back out. Once every finger
/// is done, the confirm button ends the step with no finger zoomed.
/// </summary>
public sealed class NailStyle : SalonToolStep
{
    private const float Zoom = 5;
    private const float TexelsPerUnit = 4;
    private const float DecoSize = 150;
    private const float BrushAside = 1.5f;
    private const float BrushBelow = 2.5f;
    private const float Cell = 240;
    private const int Shapes = 5;

    /// <summary>The decorations, all stock pictures.</summary>
    public static readonly string[] Decorations =
    [
        "star", "red-heart", "blossom", "gem-stone", "butterfly", "sparkles", "rainbow", "cherry-blossom", "four-leaf-clover",
        "strawberry", "crown", "lady-beetle",
    ];

    private static readonly Vec2 BrushRest = (-800, -800);
    private static readonly Vec2 OptionsAway = (600, 0);
    private static readonly Vec2 TabsAway = (-1000, -200);

    public Sprite homeSprite = null!;
    public Node confirmObj = null!;
    public Sprite brushSprite = null!;

    /// <summary>The nail shapes in pairs: the finger's picture, then the thumb's.</summary>
    public Sprite[] nailShape = [];

    public Node[] chooseButton = [];
    public Button[] initButton = [];
    public Image[] hint = [];

    /// <summary>The zoom container, the options, the brush, the swatch, the tabs, and the sounds of the zoom, a finished finger, a
    /// picked decoration and a dropped one.</summary>
    public Node[] requiredRect = [];

    private readonly HashSet<string> fingerComplete = [];
    private List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Node backButton = null!;
    private Image? currentFinger;
    private WorkTexture oriTexture = null!;
    private Node? currentRect;
    private Node? pickedItem;
    private Color currentColor;
    private Brush brushSize = null!;
    private int currentState;
    private float toolsFlip = 1;
    private bool clickLock;
    private bool animationLock;
    private (Vec2 Position, float Rotation) zoomFrom;
    private (Vec2 Position, float Rotation) zoomTo;
    private Motion? blink;

    /// <summary>An animation runs and touches are ignored.</summary>
    public bool IsLocked => animationLock;

    /// <summary>The finger zoomed in, if any.</summary>
    public Node? Selected => currentFinger?.Node;

    /// <summary>The phase on the finger: 0 its shape, 1 its colour, 2 its decorations.</summary>
    public int Phase => currentState;

    private Node HandView => requiredRect[0];
    private Node NailBrush => requiredRect[2];
    private AudioSource Brushing => NailBrush.Get<AudioSource>();

    /// <summary>Every finger's nail, in the order of the tree.</summary>
    private IEnumerable<Node> Fingers => hint.Select(mark => mark.Node.Parent!);

    public static Node Build()
    {
        var step = new NailStyle();
        var shapes = Enumerable.Range(0, Shapes).Select(k => ChoicePanel.Option($"{k}", Assets.Sprite(NailScene.Art + $"Shape/{k}-button"), () => { }));
        var colours = NailScene.Polishes.Select((colour, i) => ChoicePanel.Option($"{i}", Assets.Sprite(NailScene.Art + "polish-glass"), () => { }, colour)
            .With(Picture("Cap", NailScene.Art + "polish-cap", (0, 7), (170, 170))));
        var decorations = Decorations.Select((name, i) => new Node($"{i}", size: (220, 220))
        {
            Panel("Back", default, (220, 220), Palette.Pink.Paler(0.75f), radius: 110),
            new Node("Item", size: (170, 170)) { new Image(Assets.Sprite("stock/" + name)) { KeepAspect = true } }.HitZone(margin: 20),
        });
        var node = new Node("NailStyle")
        {
            step,
            new Node("Background")
            {
                new Node("Rack", (750, 0)) { Picture("Picture", NailScene.Art + "rack", (0, -80)) },
                new Node("Table", (-750, 0))
                {
                    Picture("Mat", NailScene.Art + "mat", (0, -660)),
                    NailHands.Veil(),
                    NailHands.Hands("HandView", (0, -520), Finger),
                },
            },
            new Node("OptionsSide")
            {
                new Node("Options", OptionsAway)
                {
                    Panel("Back", (0, 100), (560, 1500), Palette.Paper, radius: 70),
                    Grid("Shapes", shapes),
                    Grid("Colors", colours).Hidden(),
                    Grid("Decos", decorations).Hidden(),
                },
            }.Pinned(Align.Right).Set(side => side.X = -330),
            new Node("TabsSide")
            {
                new Node("Tabs", TabsAway)
                {
                    Panel("Back", (0, 150), (330, 1150), Palette.Paper, radius: 70),
                    Tab(step, 0, NailScene.Art + "tab-shape", 500),
                    Tab(step, 1, "stock/nail-polish", 250),
                    Tab(step, 2, "stock/sparkles", 0),
                    CustomerRig.Layer("Swatch", Salon.Art + "SalonHair/Color/swatch", (0, -270)),
                },
            }.Pinned(Align.Left).Set(side => side.X = 260),
            new Node("Brush", BrushRest)
            {
                CustomerRig.Layer("Handle", NailScene.Art + "brush", default).Set(Tip),
                CustomerRig.Layer("Tip", NailScene.Art + "brush-tip", default).Set(Tip),
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/polish"), Loop = true },
            }.Hidden(),
            new Node("ZoomSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/whoosh") } },
            new Node("DoneSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/done") } },
            new Node("PickSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/pick") } }.Hidden(),
            new Node("DropSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/drop") } },
            RoundButton("Confirm", Glyph.Yes, default, step.confirmButton).Pinned(Align.BottomRight).Set(button => button.Position = (-200, 230)).Hidden(),
        }.With(Anchor.Stretch());

        step.homeSprite = Assets.Sprite(Glyph.Home.PictureName());
        step.confirmObj = node["Confirm"];
        step.brushSprite = Assets.Sprite(NailScene.Art + "stamp");
        step.nailShape = [.. Enumerable.Range(0, Shapes).SelectMany(k => (Sprite[])
            [Assets.Sprite(NailScene.Art + $"Shape/{k}-nail"), Assets.Sprite(NailScene.Art + $"Shape/{k}-thumbnail")])];
        step.chooseButton = [node["TabsSide/Tabs/0"], node["TabsSide/Tabs/1"], node["TabsSide/Tabs/2"]];
        foreach (var shape in node["OptionsSide/Options/Shapes"].Children)
            shape.Get<Button>().Clicked += () => step.shapesSelection(shape);
        foreach (var colour in node["OptionsSide/Options/Colors"].Children)
            colour.Get<Button>().Clicked += () => step.updateColor(ChoicePanel.PictureOf(colour));
        step.initButton = [node["OptionsSide/Options/Colors/0"].Get<Button>()];
        step.hint = [.. node["Background/Table/HandView"].Subtree().Where(hint => hint.Name == "Hint").Select(hint => hint.Get<Image>())];
        step.requiredRect =
        [
            node["Background/Table/HandView"], node["OptionsSide/Options"], node["Brush"], node["TabsSide/Tabs/Swatch"], node["TabsSide/Tabs"],
            node["ZoomSound"], node["DoneSound"], node["PickSound"], node["DropSound"],
        ];
        return node;
    }

    /// <summary>The brush is held by its tip, where it paints.</summary>
    private static void Tip(Node part) => part.Pivot = (0.5f, 10 / 460f);

    private static Node Tab(NailStyle step, int phase, string picture, float y) =>
        TileButton($"{phase}", (0, y), (230, 230), Palette.Purple.Paler(0.6f), () => step.updateButton(phase), radius: 115,
            new Node("Picture", size: (170, 170)) { new Image(Assets.Sprite(picture)) { KeepAspect = true } }).Hidden();

    /// <summary>Options in two columns from the top of the panel.</summary>
    private static Node Grid(string name, IEnumerable<Node> options)
    {
        var grid = new Node(name, (0, 100 + 750 - Cell / 2 - 30));
        foreach (var (index, option) in options.Index())
            grid.Add(option).Position = ((index % 2 - 0.5f) * Cell, -(index / 2) * Cell);
        return grid;
    }

    /// <summary>A nail: its picture, the mark over it, the holder of its decorations, the zone that it is painted in and the zone
    /// that selects it, which takes in the whole finger.</summary>
    private static Node Finger(NailHands.Digit digit)
    {
        var finger = CustomerRig.Layer(digit.Name, NailHands.NailPicture(digit), default).ActiveZone(margin: 10);
        finger.Get<Collider>().Enabled = false;
        finger.Add(new Node("Hit", (0, -30), size: (76, 200)).HitZone(margin: 0));
        finger.Add(CustomerRig.Layer("Shine", NailScene.Art + "shine", (-14, 6)));
        finger.Add(CustomerRig.Layer("Hint", NailScene.Art + "hint", default));
        finger.Add(new Node("Deco"));
        return NailHands.Place(finger, digit);
    }

    /// <summary>A tab: shapes, colours or decorations.</summary>
    public void updateButton(int phase)
    {
        currentState = phase;
        var options = requiredRect[1];
        foreach (var (index, list) in ((string[])["Shapes", "Colors", "Decos"]).Index())
            options[list].Active = index == phase;
        foreach (var (index, tab) in chooseButton.Index())
            tab.UniformScale = index == phase ? 1.12f : 1;
        if (phase == 1)
            initButton[0].Click();
    }

    public void shapesSelection(Node button)
    {
        if (currentFinger is null)
            return;
        var picture = nailShape[2 * button.SiblingIndex + (currentFinger.Node.Name == NailHands.Thumb ? 1 : 0)];
        Show(WorkTexture.Of(picture, TexelsPerUnit));
        Scene.Sound(Salon.Art + "Sounds/place");
    }

    public void updateColor(Image button)
    {
        currentColor = button.Color;
        requiredRect[3].Get<Image>().Color = currentColor;
        NailBrush["Tip"].Get<Image>().Color = currentColor;
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        if (currentFinger is { } finger)
        {
            if (currentState < chooseButton.Length - 1)
            {
                chooseButton[currentState + 1].Get<Button>().Click();
                return;
            }
            animationLock = true;
            NailBrush.Active = requiredRect[7].Active = false;
            fingerComplete.Add(finger.Node.Parent!.Name + "_" + finger.Node.Name);
            if (fingerComplete.Count < hint.Length)
                confirmObj.Active = false;
            hitCollid = null;
            finger.Node["Hint"].Get<Image>().Enabled = false;
            finger.Node.Get<Collider>().Enabled = false;
            currentFinger = null;
            backButton.Active = true;
            requiredRect[6].Get<AudioSource>().Play();
            Progress(2, t => ShowZoom(1 - t)).Then(ZoomedOut);
            return;
        }

        CancelInvoke();
        blink?.Stop();
        foreach (var mark in hint)
        {
            mark.Color = Color.White.WithAlpha(0);
            mark.Node.Active = false;
        }
        backButton.Active = false;
        foreach (var child in Node.Children)
            child.Active = child.Name == "Background";
        Scene.updateScene();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        if (currentFinger is null)
        {
            if (collision.Node.Name != "Hit")
                return;
            hitCollid = collision;
            currentFinger = collision.Node.Parent!.Get<Image>();
            selectFinger();
            return;
        }

        hitCollid = collision;
        if (currentState != 2)
            return;
        requiredRect[7].Get<AudioSource>().Play();
        var picked = collision.Node;
        if (picked.Name == "Item")
        {
            clickLock = true;
            var copy = picked.Clone(Probe.Node);
            var sprite = copy.Get<Image>().Sprite!;
            copy.Name = sprite.Name;
            (copy.Pivot, copy.Position, copy.Scale, copy.Rotation, copy.Size) = (Vec2.Half, default, Vec2.One, 0, (DecoSize, DecoSize));
            var box = copy.Get<BoxCollider>();
            (box.Offset, box.Size) = (default, (DecoSize, DecoSize));
            picked.Active = false;
            (currentRect, pickedItem) = (copy, picked);
        }
        else
        {
            picked.SetParent(Probe.Node);
            picked.Position = default;
            (currentRect, pickedItem) = (picked, picked);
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

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock || currentFinger is null || currentState != 1)
            return;
        hitCollid = currentFinger.Node.Get<Collider>();
        toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldBrush();
        Paint();
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && currentFinger is not null)
        {
            if (currentState == 2)
                clickLock = false;
            else if (currentState == 1)
                Brush();
        }
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && currentFinger is not null)
        {
            if (currentState == 2 && currentRect is { } deco)
                Drop(deco);
            else if (currentState == 1)
            {
                if (Brushing.IsPlaying)
                    Brushing.Pause();
                NailBrush.Position = BrushRest;
                NailBrush.Rotation = 0;
            }
        }
        (currentRect, pickedItem, hitCollid) = (null, null, null);
        placeCollid = [];
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Back);
        backButton = Canvas("BackButton");
        placeCollid = [];
        fingerComplete.Clear();
        brushSize = PlumeSpa.Brush.Of(brushSprite);
        updateColor(ChoicePanel.PictureOf(initButton[0].Node));
        hintAnimation();
    }

    private void hintAnimation()
    {
        blink?.Stop();
        blink = Blink(2, t =>
        {
            foreach (var mark in hint)
                mark.Color = Color.White.WithAlpha(1 - t);
        }).AtFarEnd(TurnMarks);
    }

    public void selectFinger()
    {
        animationLock = true;
        blink?.Stop();
        CancelInvoke(hintAnimation);
        foreach (var mark in hint)
        {
            mark.Color = Color.White.WithAlpha(0);
            mark.Node.Active = false;
        }
        foreach (var tab in chooseButton)
            tab.Active = true;
        backButton.Active = false;

        // The other fingers' zones would be taken for decorations while one is zoomed; they wait until the view is back.
        foreach (var finger in Fingers)
            finger["Hit"].Get<Collider>().Enabled = false;
        var chosen = currentFinger!.Node;
        zoomFrom = (HandView.Position, 0);
        zoomTo = NailHands.ZoomOnto(HandView, chosen, chosen["Hint"], Zoom);
        requiredRect[5].Get<AudioSource>().Play();
        // What left the screen as the hands came up, such as the way in, doesn't come back while fingers are treated: its pixels go
        // before those of a finger close up are made.
        World.Current.ReleaseUnshownPictures();
        Progress(2, ShowZoom).Then(ZoomedIn);
    }

    private void ShowZoom(float t)
    {
        HandView.Position = Vec2.Lerp(zoomFrom.Position, zoomTo.Position, t);
        HandView.UniformScale = Maths.Lerp(1, Zoom, t);
        HandView.Rotation = Maths.Lerp(zoomFrom.Rotation, zoomTo.Rotation, t);
        requiredRect[1].Position = (600 - 600 * t, 0);
        requiredRect[4].Position = (1000 * t - 1000, -200);
        NailHands.Dim(HandView.Parent!, t);
    }

    private void ZoomedIn()
    {
        ShowZoom(1);
        var finger = currentFinger!;
        finger.Node.Get<Collider>().Enabled = true;
        Show(WorkTexture.Of(finger.Sprite!, TexelsPerUnit));
        confirmObj.Active = true;
        chooseButton[0].Get<Button>().Click();
        NailBrush.Active = requiredRect[7].Active = true;
        NailBrush.Position = BrushRest;
        hitCollid = null;
        animationLock = false;
    }

    private void ZoomedOut()
    {
        ShowZoom(0);
        animationLock = false;
        foreach (var mark in hint)
        {
            mark.Color = Color.White.WithAlpha(0);
            mark.Node.Active = true;
        }
        foreach (var tab in chooseButton)
            tab.Active = false;
        foreach (var finger in Fingers)
            finger["Hit"].Get<Collider>().Enabled = true;
        Invoke(hintAnimation, 1);
    }

    /// <summary>The nail shows a new work texture in the place of the picture it showed.</summary>
    private void Show(WorkTexture texture)
    {
        oriTexture = texture;
        currentFinger!.Sprite = texture.Sprite;
    }

    private void Brush()
    {
        if (MathF.Abs(Probe.Node.WorldPosition.X) > BrushAside)
            toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldBrush();
        if (placeCollid.Count > 0)
        {
            if (!Brushing.IsPlaying)
            {
                CancelInvoke(delayPause);
                Brushing.Play();
                Invoke(delayPause, 0.2f);
            }
            Paint();
        }
        else if (Brushing.IsPlaying)
            Brushing.Pause();
    }

    private void delayPause()
    {
        if (Brushing.IsPlaying)
            Brushing.Pause();
    }

    /// <summary>The probe, and the brush's tip with it, goes below the finger and to the side of it that faces the middle.</summary>
    private void HoldBrush()
    {
        Probe.Node.WorldPosition += new Vec2(BrushAside * toolsFlip, -BrushBelow);
        NailBrush.WorldPosition = Probe.Node.WorldPosition;
        NailBrush.Rotation = 30 * toolsFlip;
    }

    /// <summary>One print of the brush at its tip, in polish wherever the nail is; the rest of the picture never changes.</summary>
    private void Paint()
    {
        var nail = currentFinger!.Node;
        var local = nail.ToLocal(Probe.Node.WorldPosition) - nail.Rect.Min;
        var offX = WorkTexture.Round(local.X * TexelsPerUnit - brushSize.Width * 0.5f);
        var offY = WorkTexture.Round(local.Y * TexelsPerUnit - brushSize.Height * 0.5f);
        var colour = currentColor;
        oriTexture.Stamp(brushSize, offX, offY, (_, _, texel) => WorkTexture.WithAlphaOf(colour, texel));
    }

    /// <summary>A decoration let go: on the nail it stays, its own size on screen; anywhere else it goes.</summary>
    private void Drop(Node deco)
    {
        if (pickedItem is { } item && item != deco)
            item.Active = true;
        if (placeCollid.Count == 0 && !clickLock)
        {
            deco.Destroy();
            return;
        }

        requiredRect[8].Get<AudioSource>().Play();
        var holder = currentFinger!.Node["Deco"];
        var at = deco.WorldPosition;
        deco.SetParent(holder, keepWorldPose: false);
        deco.Position = clickLock ? default : holder.ToLocal(at);
        (deco.Size, deco.Scale, deco.Rotation) = (Vec2.One * DecoSize / Zoom, Vec2.One, 0);
        var box = deco.Get<BoxCollider>();
        (box.Offset, box.Size) = (default, Vec2.One * DecoSize / Zoom);
    }

    /// <summary>
    /// While they are out of sight the marks turn a quarter, so that each comes back turned. A picture drawn at a slant costs the
    /// whole frame on a machine without a graphics card, which a mark turning a little every frame would pay at rest.
    /// </summary>
    private void TurnMarks()
    {
        foreach (var mark in hint)
            mark.Node.Rotation = (mark.Node.Rotation + 90) % 360;
    }
}
