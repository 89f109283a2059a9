/*
 * Build makes two cheek areas, a brush and a panel of colours; Start lays the areas over the
 * customer's blush, picks the first colour and slides the panel in. A touch then takes the brush,
 * moves it and puts it back, while updateActiveCollider colours a cheek each time the brush enters
 * it. Both cheeks' results are kept in colorTone and colorBlush, index 0 for the left and 1 for
 * the right. Confirming bakes colorBlush into the customer's own blush picture and slides the
 * panel out before Done. animationLock keeps strokes and choices out during both slides.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The blush: each stroke of the brush into a cheek deepens its colour by a fifth; on confirming both are baked into her blush.</summary>
public sealed class MakeUpBlush : SalonToolStep
{
    private const string Art = MakeUpScene.Art + "Blush/";
    /// <summary>
    /// Five strokes bring a cheek to the full colour: 0.2, 0.4, 0.6, 0.8, 1.
    /// </summary>
    private const float ToneStep = 0.2f;
    private static readonly Vec2 BrushRest = (-500, -400);
    private static readonly Color MouthTint = new(241 / 255f, 157 / 255f, 147 / 255f);

    /// <summary>The colours of the panel, one a button.</summary>
    public static readonly Color[] Colors =
        [Color.Hex(0xFF7FA8), Color.Hex(0xFF9A8B), Color.Hex(0xF8646E), Color.Hex(0xFFB07A), Color.Hex(0xE88AD8), Color.Hex(0xC77DFF), Color.Hex(0xFF5FA2), Color.Hex(0xE9A27B)];

    public Node brush = null!;
    public Sprite blushSprite = null!;
    public Image hintImage = null!;
    public Button initButton = null!;
    public ChoicePanel panel = null!;
    public Particles[] particleColor = [];

    private readonly List<Collider> placeCollid = [];
    private readonly float[] colorTone = new float[2];
    /// <summary>
    /// Clear means that the cheek was never stroked, and Bake relies on that to leave its half
    /// empty.
    /// </summary>
    private readonly Color[] colorBlush = [Color.Clear, Color.Clear];
    /// <summary>
    /// The first collider hit in the present touch, or null; the end of the touch clears it.
    /// </summary>
    private Collider? hitCollid;
    private Image blush = null!;
    private Color selectedColor = Color.White;
    private HeldBrush held = null!;
    /// <summary>
    /// Starts set, so that a touch before Start has made the held brush is ignored.
    /// </summary>
    private bool animationLock = true;
    private Motion? hint;

    public static Node Build()
    {
        var step = new MakeUpBlush();
        var cheek = Assets.Sprite(Art + "cheek");
        var node = new Node("MakeUpBlush")
        {
            step,
            new Node("Area")
            {
                Cheek("Left", -290, cheek),
                Cheek("Right", 290, cheek),
                CustomerRig.Layer("Hint", Art + "hint", default).Set(h => h.Get<Image>().Alpha = 0),
            },
            HeldBrush.WithZone(new Node("Brush", BrushRest, scale: 0.8f)
            {
                CustomerRig.Layer("Handle", Art + "brush", default).Set(handle => handle.Pivot = (0.5f, 0.95f)),
                CustomerRig.Layer("Tip", Art + "brush-tip", default).Set(tip => tip.Pivot = (0.5f, 0.75f)),
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/brush"), Loop = true },
            }.Hidden()),
            ChoicePanel.Build(step.confirmButton, Colors.Select((color, i) =>
            {
                // The option is made with an empty action first, because its real one needs the
                // option itself to read the colour from its picture.
                var option = ChoicePanel.Option($"{i}", Assets.Sprite(Art + "swatch"), () => { }, color);
                option.Get<Button>().Clicked += () => step.updateBlush(ChoicePanel.PictureOf(option));
                return option;
            })),
        }.With(Anchor.Stretch());
        step.brush = node["Brush"];
        step.blushSprite = Assets.Sprite(CustomerRig.Art + "blush");
        step.hintImage = node["Area/Hint"].Get<Image>();
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        step.initButton = step.panel.List[0].Get<Button>();
        step.particleColor = [node["Area/Left/Effects"].Get<Particles>(), node["Area/Right/Effects"].Get<Particles>()];
        return node;
    }

    public void updateBlush(Image current)
    {
        if (animationLock)
            return;
        selectedColor = current.Color;
        brush["Tip"].Get<Image>().Color = selectedColor;
        foreach (var effect in particleColor)
            effect.StartColor = selectedColor;
        // The next stroke starts again at a fifth of the new colour. The cheeks keep the colour
        // they show until then, and one left alone is baked with it.
        colorTone[0] = colorTone[1] = 0;
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        // The hint's motion turns the brush's parts and sets the hint's colour, so it ends before
        // they are hidden.
        hint?.Stop();
        brush.Active = false;
        brush.Get<AudioSource>().Stop();
        // The customer's own blush takes over the colours here, so the stroked cheeks can be
        // hidden next.
        Bake();
        Node["Area"].Active = false;
        panel.SlideOut(Done);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // Only the first hit of a touch is kept; later ones and leaving a collider change nothing.
        if (isEnter)
            hitCollid ??= collision;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        // Only entering counts as a stroke, so the brush must leave a cheek and come back to
        // deepen it.
        if (!isEnter)
        {
            placeCollid.Remove(collision);
            return;
        }

        placeCollid.Add(collision);
        collision.Node["Effects"].Get<Particles>().Play();
        // The name given in Build decides the index; a cheek not called "Left" counts as the right
        // one.
        var k = collision.Node.Name == "Left" ? 0 : 1;
        colorTone[k] = MathF.Min(colorTone[k] + ToneStep, 1);
        var tone = colorTone[k];
        // Mixes from white towards the chosen colour: a channel of 0.5 at tone 0.4 gives 0.5 * 0.4
        // + 0.6 = 0.8. An opaque colour stays opaque at any tone.
        var mixed = new Color(
            selectedColor.R * tone + 1 - tone, selectedColor.G * tone + 1 - tone, selectedColor.B * tone + 1 - tone, selectedColor.A * tone + 1 - tone);
        colorBlush[k] = mixed;
        collision.Node.Get<Image>().Color = mixed;
        Scene.Sound(Salon.Art + "Sounds/puff");
    }

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        hint?.Stop();
        hintImage.Color = Color.White.WithAlpha(0);
        brush.Scale = Vec2.One;
        brush.Get<AudioSource>().Play();
        held.Take();
        // The hint may have stopped in mid-swing and left the parts tilted.
        foreach (var child in brush.Children)
            child.Rotation = 0;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock)
            held.Move();
        // Follows the brush's move: the probe is switched off for as long as this touch has hit no
        // collider.
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock)
        {
            brush.Position = BrushRest;
            brush.UniformScale = 0.8f;
            brush.Rotation = 0;
            Invoke(StartHint, 2);
        }
        // Runs under the lock as well, so a touch that ends during a slide still silences the
        // brush and forgets its collider.
        brush.Get<AudioSource>().Pause();
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        foreach (var mouth in (string[])["Customer/Face/Mouth/Close/CloseMouth", "Customer/Face/Mouth/Open/OpenMouth"])
            ImageAt(mouth).Color = MouthTint;
        blush = ImageAt("Customer/Face/Blush");
        // The cheeks are placed on her real blush, so what is stroked lies where the baked picture
        // will show.
        Node["Area"].WorldPosition = blush.Node.WorldPosition;
        held = new HeldBrush(brush, Probe);
        // The lock opens just for this click, since updateBlush ignores a choice while it is set,
        // and closes again for the slide.
        animationLock = false;
        initButton.Click();
        animationLock = true;
        panel.SlideIn(() =>
        {
            panel.Confirm.Active = true;
            brush.Active = true;
            animationLock = false;
            StartHint();
        });
    }

    private static Node Cheek(string name, float x, Sprite picture) => new Node(name, (x, 0), size: picture.Size)
    {
        new Image(picture) { Color = Color.Clear },
        new Node("Effects")
        {
            new Particles
            {
                Burst = 8, Duration = 0.3f, Sprites = [Assets.Sprite("Kit/sparkle")], Area = (160, 100), Speed = (60, 200),
                Lifetime = (0.4f, 0.7f), Size = (40, 80), FadeOut = 0.3f,
            },
        },
    }.ActiveZone(margin: 0);

    /// <summary>Each half of the blush takes its cheek's colour, keeping its shape; a cheek never stroked leaves its half clear.</summary>
    private void Bake()
    {
        var baked = WorkTexture.Of(blushSprite);
        // Splits the picture between the cheeks: at a width of 400, columns 0 to 199 take the left
        // colour and 200 to 399 the right.
        var half = WorkTexture.Round(baked.Width * 0.5f);
        for (var y = 0; y < baked.Height; y++)
        {
            var row = baked.Texture.Row(y);
            for (var x = 0; x < baked.Width; x++)
            {
                var cheek = colorBlush[x < half ? 0 : 1];
                // The squared length of the colour is compared with almost zero, so rounding can't
                // make a clear cheek count as stroked. A stroke with an opaque colour has an alpha
                // of 1 and is far above it.
                var never = cheek.R * cheek.R + cheek.G * cheek.G + cheek.B * cheek.B + cheek.A * cheek.A < 1e-10f;
                row[x] = never ? default : WorkTexture.WithAlphaOf(cheek, row[x]);
            }
        }
        baked.Apply();
        blush.Sprite = baked.Sprite;
        // The colour is in the pixels now, and a tint left on the image would change it a second
        // time.
        blush.Color = Color.White;
        blush.SetNativeSize();
        blush.Node.Active = true;
    }

    private void StartHint()
    {
        // StartHint can be called while a hint is running, and two of them would both turn the
        // brush.
        hint?.Stop();
        hint = Blink(2, t =>
        {
            // The parts swing between -5 and 5 degrees as t goes from 0 to 1, upright at 0.5,
            // while the hint fades in with the same t.
            foreach (var child in brush.Children)
                child.Rotation = 10 * t - 5;
            hintImage.Color = Color.White.WithAlpha(t);
        });
    }
}
