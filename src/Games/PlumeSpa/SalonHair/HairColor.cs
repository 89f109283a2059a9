/*
 * Tints the customer's hair pixel by pixel wherever a dragged bottle sprays. Start copies the
 * shown hair into work textures, lays her own colour on them, shows them in place of the sprites
 * and picks the first swatch. The move handlers carry the bottle with the probe and track whether
 * it is over the hair area; while it is, Spray turns the probe's position into a texture offset
 * and Paint stamps the brush through Tint. animationLock shuts out swatches and spraying until the
 * panel has slid in, and again from confirmButton on.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The dye: a colour is chosen and sprayed on; the hair takes it wherever the bottle sprays, shaded by its top layer.</summary>
public sealed class HairColor : SalonToolStep
{
    private const string Art = HairScene.Art + "Color/";
    private const float DarkRatio = 0.8f;
    /// <summary>
    /// Texture pixels per world unit: a probe 2 units right of the area's position shifts the stamp
    /// by 100 pixels.
    /// </summary>
    private const int pixel = 50;
    private const int devide = 2;
    private const float SprayReach = 1.7f;
    private static readonly Vec2 BottleRest = (-800, -600);

    public static readonly Color[] Colors =
    [
        Color.Hex(0xF8312F), Color.Hex(0xFF822D), Color.Hex(0xFFC83D), Color.Hex(0x6CC74A), Color.Hex(0x00C2B0), Color.Hex(0x00A6ED),
        Color.Hex(0x3B5BDB), Color.Hex(0x8D65C5), Color.Hex(0xFF6DC6), Color.Hex(0xA56953), Color.Hex(0x2B1A3A), Color.Hex(0xF4F1EA),
    ];

    public Sprite brushSprite = null!;
    public Node bottle = null!;
    public Image[] sprayBottle = [];
    public Button initButton = null!;
    public ChoicePanel panel = null!;
    public Node areaRect = null!;

    private readonly List<Collider> placeCollid = [];
    private Image[] hair = [];
    private WorkTexture hairBaseTex = null!;
    private WorkTexture hairTopTex = null!;
    /// <summary>
    /// Stays null when the fringe isn't shown; the other methods test for that null before they
    /// touch the fringe.
    /// </summary>
    private WorkTexture? fringeBaseTex;
    private WorkTexture? fringeTopTex;
    private Brush brushSize = null!;
    private Color currentColor = Color.White;
    /// <summary>
    /// Starts false so that Start can click the first swatch; once confirmButton has set it,
    /// nothing clears it.
    /// </summary>
    private bool animationLock;
    private Motion? hint;
    private Motion? rocking;
    private Motion? flicker;

    private Image Cloud => sprayBottle[0];

    public static Node Build()
    {
        var step = new HairColor();
        var swatch = Assets.Sprite(Art + "swatch");
        var node = new Node("HairColor")
        {
            step,
            new Node("Area").ActiveZone(margin: 0),
            new Node("Bottle", BottleRest, scale: 0.8f)
            {
                CustomerRig.Layer("Cloud", Art + "cloud", (-60, 0)).Hidden(),
                CustomerRig.Layer("Bottle", Art + "bottle", (200, -60)),
                CustomerRig.Layer("Liquid", Art + "liquid", (236, -110)),
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/spray"), Loop = true },
            }.Hidden(),
            ChoicePanel.Build(step.confirmButton, Colors.Select((color, i) =>
            {
                var option = ChoicePanel.Option($"{i}", swatch, () => { }, color);
                option.Get<Button>().Clicked += () => step.updateColor(ChoicePanel.PictureOf(option));
                return option;
            })),
        }.With(Anchor.Stretch());
        step.bottle = node["Bottle"];
        step.sprayBottle = [node["Bottle/Cloud"].Get<Image>(), node["Bottle/Liquid"].Get<Image>()];
        step.areaRect = node["Area"];
        step.brushSprite = Assets.Sprite(Art + "spray-brush");
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        step.initButton = step.panel.List[0].Get<Button>();
        return node;
    }

    public void updateColor(Image current)
    {
        if (animationLock)
            return;
        currentColor = current.Color;
        foreach (var image in sprayBottle)
            image.Color = currentColor;
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        foreach (var motion in (Motion?[])[hint, flicker, rocking])
            motion?.Stop();
        bottle.Active = false;
        // The hint may have stopped at a grey moment of its pulse, so the hair goes back to its
        // plain colours.
        foreach (var image in hair)
            image.Color = Color.White;
        panel.SlideOut(Done);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
        {
            placeCollid.Add(collision);
            Spray();
            bottle.Get<AudioSource>().Play();
            Cloud.Node.Active = true;
            flicker?.Stop();
            flicker = Blink(5, t => Cloud.Color = Cloud.Color.WithAlpha(1 - t));
        }
        else
        {
            placeCollid.Remove(collision);
            bottle.Get<AudioSource>().Pause();
            Cloud.Node.Active = false;
            flicker?.Stop();
        }
    }

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        HoldBottle();
        bottle.Scale = Vec2.One;
        Cloud.Node.Active = false;
        foreach (var image in hair)
            image.Color = Color.White;
        hint?.Stop();
        rocking?.Stop();
        rocking = Blink(2, t => bottle.Rotation = -5 + 10 * t);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        HoldBottle();
        if (placeCollid.Count > 0)
            Spray();
    }

    /// <summary>
    /// Only the hint depends on the lock: started after confirmButton, it would pulse the hair grey
    /// while the panel leaves. The bottle is put back either way.
    /// </summary>
    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock)
            StartHint();
        flicker?.Stop();
        rocking?.Stop();
        bottle.Position = BottleRest;
        (bottle.Rotation, bottle.UniformScale) = (0, 0.8f);
        Cloud.Node.Active = false;
        // Emptied so that the next drag can't spray before it has entered the area itself.
        placeCollid.Clear();
    }

    protected override void Start()
    {
        var customer = Canvas("Customer");
        (customer.Position, customer.Scale) = (Vec2.Zero, Vec2.One);
        Node.Root.Find("Canvas/Customer/DecoPlace/Deco")?.Destroy();
        areaRect.WorldPosition = Canvas("Customer/Mask").WorldPosition;
        var hairSize = Canvas("Customer/Hair").Size;
        areaRect.Size = hairSize;
        var zone = areaRect.Get<BoxCollider>();
        (zone.Size, zone.Offset) = (hairSize, Vec2.Zero);

        // Entries 2 and 3 exist only with a visible fringe, so later uses of them are guarded by
        // this flag or by fringeBaseTex.
        var fringeShown = Canvas("Customer/Fringe").Active;
        hair = fringeShown
            ? [ImageAt("Customer/Hair"), ImageAt("Customer/Hair/Top"), ImageAt("Customer/Fringe"), ImageAt("Customer/Fringe/Top")]
            : [ImageAt("Customer/Hair"), ImageAt("Customer/Hair/Top")];
        hairBaseTex = Copy(hair[0]);
        hairTopTex = Copy(hair[1]);
        if (fringeShown)
            (fringeBaseTex, fringeTopTex) = (Copy(hair[2]), Copy(hair[3]));

        // Her own colour shows until dye is sprayed over it. This must come before the first
        // swatch is clicked, which replaces currentColor.
        currentColor = HairScene.OwnColor(Customer);
        Recolour(hairBaseTex, hairTopTex);
        if (fringeBaseTex is not null)
            Recolour(fringeBaseTex, fringeTopTex!);
        ShowWork(hair[0], hair[1], hairBaseTex);
        if (fringeBaseTex is not null)
            ShowWork(hair[2], hair[3], fringeBaseTex);

        // Scaled by the same factor as the hair copies, so that brush pixels and hair pixels
        // match.
        brushSize = Brush.Of(brushSprite, 1 / CustomerRig.HairShown);
        // Clicked while the lock is still off, because updateColor ignores clicks under it; after
        // the next line the bottle would stay uncoloured.
        initButton.Click();
        animationLock = true;
        panel.SlideIn(() =>
        {
            panel.Confirm.Active = true;
            bottle.Active = true;
            animationLock = false;
            StartHint();
        });
    }

    /// <summary>Shaded tint: full colour where the top layer is opaque, 0.8 of it where it is clear; the hair's outline stays.</summary>
    public static Pixel Tint(Pixel texel, Pixel top, Color color)
    {
        // Linear between the two ends: alpha 0 gives 0.8, alpha 51 gives 0.8 * 0.8 + 0.2 = 0.84,
        // alpha 255 gives 1. Of the old texel only the alpha is used, so spraying a spot again
        // neither darkens nor mixes its colour.
        var t = top.A / 255f;
        var shade = t < 1 ? DarkRatio * (1 - t) + t : 1;
        return WorkTexture.WithAlphaOf(new Color(color.R * shade, color.G * shade, color.B * shade), texel);
    }

    private static WorkTexture Copy(Image image) =>
        WorkTexture.Of(image.Sprite ?? Assets.Sprite(HairScene.Art + "Style/base-0"), 1 / CustomerRig.HairShown);

    private static void ShowWork(Image hairImage, Image top, WorkTexture work)
    {
        hairImage.Sprite = work.Sprite;
        hairImage.Color = Color.White;
        // The top layer's shading is already worked into the tinted texture; left visible, it
        // would cover the dye.
        top.Node.Active = false;
    }

    private void Recolour(WorkTexture hairTex, WorkTexture topTex)
    {
        var pixels = hairTex.Texture.Pixels;
        var tops = topTex.Texture.Pixels;
        for (var i = 0; i < pixels.Length && i < tops.Length; i++)
            pixels[i] = Tint(pixels[i], tops[i], currentColor);
        hairTex.Apply();
    }

    /// <summary>The bottle works 1.7 units left of the finger, whichever side the finger is on.</summary>
    private void HoldBottle()
    {
        // The shift adds to wherever the probe is, so it may run only once per move; a second call
        // would push it another 1.7 units. Spray reads the shifted position and has to come after.
        Probe.Node.WorldPosition += new Vec2(-SprayReach, 0);
        bottle.WorldPosition = Probe.Node.WorldPosition;
    }

    private void Spray()
    {
        var (probe, area) = (Probe.Node.WorldPosition, areaRect.WorldPosition);
        // Half the size difference centres the brush when the probe is on the area's position:
        // hair 400 wide and a brush of 100 give 150, and 2 units further right 250. The fringe
        // reuses these offsets, so its texture is taken to line up with the hair's.
        var offX = WorkTexture.Round((probe.X - area.X) * pixel + (float)((hairBaseTex.Width - brushSize.Width) / devide));
        var offY = WorkTexture.Round((probe.Y - area.Y) * pixel + (float)((hairBaseTex.Height - brushSize.Height) / devide));
        Paint(hairBaseTex, hairTopTex, offX, offY);
        if (fringeBaseTex is not null)
            Paint(fringeBaseTex, fringeTopTex!, offX, offY);
    }

    /// <summary>
    /// The top texel is read at the same x and y as the hair texel, so nothing is painted when the
    /// two textures differ in size.
    /// </summary>
    private void Paint(WorkTexture hairTex, WorkTexture topTex, int offX, int offY)
    {
        // A stamp that would reach past the smaller of the two is dropped whole.
        if (topTex.Width != hairTex.Width || topTex.Height != hairTex.Height)
            return;
        var color = currentColor;
        hairTex.Stamp(brushSize, offX, offY, (x, y, texel) => Tint(texel, topTex.Texture[x, y], color));
    }

    private void StartHint()
    {
        hint?.Stop();
        var (rock, pulse) = (0f, 0f);
        // Both phases wrap at 2, one full there-and-back of PingPong: a rock of 1.5 folds to 0.5
        // and gives rotation 0, a pulse of 1 gives the darkest grey, 0.8. Whoever stops the hint
        // must set the images back to white.
        hint = this.Run(Clock.Delta, _ =>
        {
            rock = (rock + 3 * Clock.Delta) % 2;
            pulse = (pulse + 2 * Clock.Delta) % 2;
            bottle.Rotation = -5 + 10 * Maths.PingPong(rock);
            var grey = 1 - 0.2f * Maths.PingPong(pulse);
            foreach (var image in hair)
                image.Color = new Color(grey, grey, grey);
        }, Motion.Forever);
    }
}
