namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The nail cleaning: her hands come up on a cushion and marks turn over the fingers to treat. A tap on one zooms onto it; three
/// taps clip its overgrown nail a piece at a time, and a nail brush then scrubs the dirt off it before the view goes back. When every
/// marked finger is done, the hands make room for the rack of polishes.
/// </summary>
public sealed class NailClean : SalonToolStep
{
    /// <summary>The fingers to treat: three of each hand.</summary>
    public static readonly string[] Treated = ["Ring", "Index", NailHands.Thumb];

    private const float Zoom = 5;

    /// <summary>Zoomed, a mark is as wide as the nail rather than half the stage, and blinks over a fifth of the area.</summary>
    private const float ZoomedMark = 0.45f;
    private const int ZoomedBlinks = 3;
    private const float ToolReach = 2;
    private const float DirtStep = 0.01f;
    private const float Clean = 0.2f;
    private static readonly Vec2 ToolRest = (800, -350);

    public Sprite homeSprite = null!;
    public Node background = null!;
    public Sprite[] clipper = [];
    public Particles nailsParticle = null!;
    public Image[] hint = [];

    /// <summary>The hand view, the clipper, the tool, its marker, the two groups that slide at the end, the zoom's and the clean's sounds.</summary>
    public Node[] requiredRect = [];

    /// <summary>When set, the step waits locked instead of opening by itself.</summary>
    public bool firstScene;

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Node? currentFinger;
    private Image currentTrim = null!;
    private int currentState;
    private int currentCount;
    private int currentIndex;
    private int currentCut;
    private float toolsFlip = 1;
    private bool clickLock;
    private bool animationLock;
    private (Vec2 Position, float Rotation) zoomFrom;
    private (Vec2 Position, float Rotation) zoomTo;
    private Motion? blink;
    private Motion? zoom;

    /// <summary>An animation runs and touches are ignored.</summary>
    public bool IsLocked => animationLock;

    private Node HandView => requiredRect[0];
    private Node Tool => requiredRect[2];
    private AudioSource Rubbing => Tool.Get<AudioSource>();

    public static Node Build()
    {
        var step = new NailClean();
        var node = new Node("NailClean")
        {
            step,
            Panel("SalonBack", default, (4600, 2100), Color.White.WithAlpha(0.3f), radius: 0),
            new Node("Background", (0, -StageSize.Height))
            {
                Picture("Mat", NailScene.Art + "mat", (0, -660)),
                NailHands.Veil(),
                NailHands.Hands("HandView", (0, -520), Finger),
            },
            new Node("Rack", (3000, 0)) { Picture("Picture", NailScene.Art + "rack", (0, -80)) },
            new Node("ClipperAt", layer: Layer.High)
            {
                CustomerRig.Layer("Clipper", NailScene.Art + "clipper-open", (150, 250)).Set(clipper => clipper.UniformScale = 1.5f).Hidden(),
                new Node("Clippings", (0, 250))
                {
                    new Particles
                    {
                        Loop = false, Sprites = [Assets.Sprite(NailScene.Art + "clipping")], Size = (40, 70),
                        Speed = (200, 450), Direction = 90, Spread = 140, Gravity = 1400, Lifetime = (0.6f, 0.9f), Spin = (-400, 400),
                    }.As(out step.nailsParticle),
                },
            },
            new Node("Marker", ToolRest) { new Image(Assets.Sprite("Kit/glow")) { Color = Palette.Yellow.WithAlpha(0.8f) } }
                .Set(marker => marker.Size = (520, 520)).Hidden(),
            CustomerRig.Layer("Tool", NailScene.Art + "nailbrush", ToolRest).HitZone(margin: 40)
                .With(new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/scrub"), Loop = true }).Hidden(),
            new Node("ZoomSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/whoosh") } },
            new Node("CleanSound") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/twinkle") } },
        }.With(Anchor.Stretch());
        step.homeSprite = Assets.Sprite(Glyph.Home.PictureName());
        step.background = node["Background"];
        step.clipper = [Assets.Sprite(NailScene.Art + "clipper-open"), Assets.Sprite(NailScene.Art + "clipper-closed")];
        step.hint = [.. node["Background/HandView"].Subtree().Where(hint => hint.Name == "Hint").Select(hint => hint.Get<Image>())];
        step.requiredRect =
        [
            node["Background/HandView"], node["ClipperAt/Clipper"], node["Tool"], node["Marker"], node["Background"], node["Rack"],
            node["ZoomSound"], node["CleanSound"],
        ];
        return node;
    }

    /// <summary>A finger: its nail, and on the fingers to treat the three overgrown pieces, the mark and the dirt.</summary>
    private static Node Finger(NailHands.Digit digit)
    {
        var finger = new Node(digit.Name) { CustomerRig.Layer("Nail", NailHands.NailPicture(digit), default) };
        if (Treated.Contains(digit.Name))
        {
            finger.Add(Enumerable.Range(0, 3).Select(i => CustomerRig.Layer($"Grown{i}", NailHands.NailPicture(digit, $"-grown-{i}"), default)));
            finger.Add(CustomerRig.Layer("Unclean", NailHands.NailPicture(digit, "-dirt"), default));
            finger.Add(CustomerRig.Layer("Hint", NailScene.Art + "hint", default).HitZone(margin: 40));
        }
        return NailHands.Place(finger, digit);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || clickLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        if (currentFinger is null)
        {
            if (collision.Node.Name != "Hint")
            {
                hitCollid = null;
                return;
            }
            currentFinger = collision.Node.Parent;
            Select();
            return;
        }

        blink?.Stop();
        CancelInvoke(zoomedHint);
        foreach (var mark in hint)
            mark.Color = Color.White.WithAlpha(0);
        if (currentState == 0)
        {
            clickLock = animationLock = true;
            nailsParticle.Play();
            requiredRect[1].Active = true;
            currentCut = 0;
            clipperAnimation();
            return;
        }

        requiredRect[3].Active = false;
        toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldTool();
        Tool.UniformScale = 1;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
            placeCollid.Remove(collision);
        else if (hitCollid is not null)
            placeCollid.Add(collision);
    }

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            clickLock = false;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (currentState == 1 && currentFinger is not null && hitCollid is not null && !animationLock)
            Rub();
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (currentState == 1 && currentFinger is not null && hitCollid is not null && !animationLock)
        {
            if (Rubbing.IsPlaying)
                Rubbing.Pause();
            requiredRect[3].Active = true;
            RestTool(0.75f);
        }
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Home);
        NailControl.Dress(Canvas("Customer"), Customer);
        animationLock = true;
        if (!firstScene)
            Invoke(backgroundAnimation, 1);
    }

    /// <summary>The cushion with her hands rises into place in a second.</summary>
    private void backgroundAnimation() => Progress(1, t => background.Position = (0, -StageSize.Height * (1 - t))).Then(() =>
    {
        background.Position = default;
        animationLock = false;
        Node.Find("SalonBack")?.Destroy();
        hintAnimation();
    });

    /// <summary>The marks fade out and in once a second, turning.</summary>
    private void hintAnimation()
    {
        blink?.Stop();
        blink = Blink(2, t =>
        {
            foreach (var mark in hint)
                mark.Color = Color.White.WithAlpha(1 - t);
        }).AtFarEnd(TurnMarks);
    }

    /// <summary>
    /// Zoomed, the nail's mark blinks three times and then stays: drawn anew in every frame over the hand shown five times its size,
    /// it would keep a core busy while the child waits.
    /// </summary>
    private void zoomedHint()
    {
        blink?.Stop();
        blink = this.Swing(2 * Clock.Delta, t =>
        {
            foreach (var mark in hint)
                mark.Color = Color.White.WithAlpha(1 - t);
        }, ZoomedBlinks).AtFarEnd(TurnMarks).Then(() =>
        {
            foreach (var mark in hint)
                mark.Color = Color.White;
        });
    }

    private void Select()
    {
        clickLock = animationLock = true;
        blink?.Stop();
        CancelInvoke(hintAnimation);
        CancelInvoke(zoomedHint);
        foreach (var mark in hint)
        {
            mark.Color = Color.White.WithAlpha(0);
            mark.Node.Active = false;
        }
        var finger = currentFinger!;
        zoomFrom = (HandView.Position, 0);
        zoomTo = NailHands.ZoomOnto(HandView, finger, finger["Hint"], Zoom);
        requiredRect[6].Get<AudioSource>().Play();
        // What left the screen as the hands came up, such as the way in, doesn't come back while fingers are treated: its pixels go
        // before those of a finger close up are made.
        World.Current.ReleaseUnshownPictures();
        zoom = Progress(2, ShowZoom).Then(() =>
        {
            ShowZoom(1);
            requiredRect[1].Parent!.WorldPosition = finger["Hint"].WorldPosition;
            finger["Hint"].Active = true;
            finger["Hint"].UniformScale = ZoomedMark;
            (currentState, currentIndex) = (0, 0);
            Invoke(zoomedHint, 1);
            animationLock = false;
        });
    }

    private void ShowZoom(float t)
    {
        HandView.Position = Vec2.Lerp(zoomFrom.Position, zoomTo.Position, t);
        HandView.UniformScale = Maths.Lerp(1, Zoom, t);
        HandView.Rotation = Maths.Lerp(zoomFrom.Rotation, zoomTo.Rotation, t);
        NailHands.Dim(background, t);
    }

    private void ZoomOut()
    {
        zoom = Progress(2, t => ShowZoom(1 - t)).Then(() =>
        {
            ShowZoom(0);
            var mark = currentFinger!["Hint"];
            mark.Get<Image>().Enabled = false;
            mark.UniformScale = 1;
            mark.Get<Collider>().Enabled = false;
            hitCollid = null;
            currentFinger = null;
            foreach (var one in hint)
            {
                one.Color = Color.White.WithAlpha(0);
                one.Node.Active = true;
            }
            if (++currentCount < hint.Length)
            {
                animationLock = false;
                Invoke(hintAnimation, 1);
            }
            else
                finalAnimation();
        });
    }

    /// <summary>The clipper opens, closes on a piece, which flies off, and opens again before it goes: one piece a tap.</summary>
    private void clipperAnimation()
    {
        var image = requiredRect[1].Get<Image>();
        image.Sprite = clipper[currentCut % 2];
        currentCut++;
        if (currentCut % 4 != 0)
        {
            if (currentCut == 2)
            {
                currentIndex++;
                currentFinger![currentIndex].Active = false;
                nailsParticle.Node.WorldPosition = currentFinger["Hint"].WorldPosition + new Vec2(0, 1.2f);
                nailsParticle.Emit(6);
                Scene.Sound(Salon.Art + "Sounds/snip");
            }
            Invoke(clipperAnimation, 0.2f);
            return;
        }

        requiredRect[1].Active = false;
        if (currentIndex == 3)
        {
            hitCollid = null;
            currentState = 1;
            currentTrim = currentFinger!["Unclean"].Get<Image>();
            currentFinger["Hint"].Tag = Tags.ActiveZone;
            Tool.Active = requiredRect[3].Active = true;
            RestTool(0);
            PopIn(Tool, 0.8f, 0.75f, () => { });
            Invoke(() => animationLock = false, 0.5f);
        }
        else
        {
            animationLock = false;
            Invoke(zoomedHint, 1);
        }
    }

    private void Rub()
    {
        if (MathF.Abs(Probe.Node.WorldPosition.X) > ToolReach)
            toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldTool();
        if (placeCollid.Count == 0)
        {
            if (Rubbing.IsPlaying)
                Rubbing.Pause();
            return;
        }

        if (!Rubbing.IsPlaying)
        {
            CancelInvoke(delayPause);
            Rubbing.Play();
            Invoke(delayPause, 0.2f);
        }
        currentTrim.Color = Color.White.WithAlpha(currentTrim.Alpha - DirtStep);
        if (currentTrim.Alpha >= Clean)
            return;

        animationLock = true;
        currentTrim.Alpha = 0;
        currentTrim.Node.Active = false;
        Tool.Active = requiredRect[3].Active = false;
        RestTool(0);
        Rubbing.Stop();
        requiredRect[7].Get<AudioSource>().Play();
        currentFinger!["Hint"].Get<Collider>().Enabled = false;
        ZoomOut();
    }

    private void delayPause()
    {
        if (Rubbing.IsPlaying)
            Rubbing.Pause();
    }

    /// <summary>The tool and the probe at its tip, two units above the finger on the side that faces the middle.</summary>
    private void HoldTool()
    {
        Probe.Node.WorldPosition += new Vec2(ToolReach * toolsFlip, ToolReach);
        Tool.WorldPosition = Probe.Node.WorldPosition;
        Tool.Rotation = -45 * toolsFlip;
    }

    private void RestTool(float scale)
    {
        Tool.Position = ToolRest;
        Tool.UniformScale = scale;
        Tool.Rotation = 0;
    }

    /// <summary>The hands move aside and the rack of polishes slides in: the step is over.</summary>
    private void finalAnimation()
    {
        animationLock = true;
        Progress(1, t =>
        {
            requiredRect[4].Position = (-750 * t, 0);
            requiredRect[5].Position = (3000 - 2250 * t, 0);
        }).Then(() =>
        {
            (requiredRect[4].Position, requiredRect[5].Position) = ((-750, 0), (750, 0));
            animationLock = false;
            Scene.updateScene();
        });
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
