/*
 * Paints a pattern onto the eyelids texel by texel. Start makes a work texture from the customer's
 * plain lids and shows it as the shadow; updateShadow prepares the chosen pattern at the same
 * size; and updateStayMove stamps the brush's shape into the work texture, taking its colours from
 * the pattern. The brush has to be taken by its own zone and paints only while the probe is over
 * the lids. Gems are a separate picture on top and are not painted. Nothing responds while the
 * panel slides in or after confirming.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The eye shadow: her eyes closed, a brush reveals the chosen pattern on her lids wherever it goes; gems may go on top.</summary>
public sealed class MakeUpShadow : SalonToolStep
{
    private const string Art = MakeUpScene.Art + "Shadow/";
    private const int Patterns = 8;
    private const int Decorations = 6;
    /// <summary>
    /// Turns world distance into texels: 0.1 to the right of the middle is 20 texels.
    /// </summary>
    private const float TexelsPerUnit = 200;
    private static readonly Vec2 BrushRest = (-900, -200);

    public Node brush = null!;
    public Sprite brushSprite = null!;
    public Image tipsColor = null!;
    public Button initButton = null!;
    public Node buttonsRect = null!;
    public ChoicePanel panel = null!;

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Image shadow = null!;
    private Image deco = null!;
    private WorkTexture oriTexture = null!;
    /// <summary>
    /// The chosen pattern, scaled to the size of oriTexture so that both share the same
    /// coordinates.
    /// </summary>
    private Texture? objTexture;
    private Brush brushSize = null!;
    private HeldBrush held = null!;
    private bool animationLock = true;
    private Motion? hint;

    public static Node Build()
    {
        var step = new MakeUpShadow();
        var patterns = Enumerable.Range(0, Patterns).Select(i => Assets.Sprite(Art + $"pattern-{i}")).ToList();
        var decorations = Enumerable.Range(0, Decorations).Select(i => Assets.Sprite(Art + $"deco-{i}")).ToList();
        var node = new Node("MakeUpShadow")
        {
            step,
            new Node("Area", size: Assets.Sprite(Salon.GirlArt(0) + "eyeshadow_default_skin").Size).ActiveZone(margin: 0),
            HeldBrush.WithZone(new Node("Brush", BrushRest)
            {
                CustomerRig.Layer("Handle", Art + "brush", default).Set(handle => handle.Pivot = (0.5f, 0.94f)),
                CustomerRig.Layer("Tip", Art + "brush-tip", default).Set(tip => tip.Pivot = (0.5f, 0.8f)),
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/brush"), Loop = true },
            }.Hidden()),
            new Node("Row", (-1000, 0)) { decorations.Select((picture, i) => ChoicePanel.Option($"{i}", picture, () => step.updateDeco(picture))
                .Set(button => button.Position = (250, 560 - 240 * i))) }.Pinned(Align.Left),
            ChoicePanel.Build(step.confirmButton,
                patterns.Select((pattern, i) => ChoicePanel.Option($"{i}", pattern, () => step.updateShadow(pattern)))),
        }.With(Anchor.Stretch());
        step.brush = node["Brush"];
        step.tipsColor = node["Brush/Tip"].Get<Image>();
        step.brushSprite = Assets.Sprite(Art + "stamp");
        step.buttonsRect = node["Row"];
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        step.panel.Row = step.buttonsRect;
        // Start presses this first pattern, so the brush is never without one.
        step.initButton = step.panel.List[0].Get<Button>();
        return node;
    }

    /// <summary>
    /// Needs oriTexture for the size, so it cannot run before Start has made it. What is already
    /// painted stays; the new pattern shows only where the brush goes next.
    /// </summary>
    public void updateShadow(Sprite pattern)
    {
        if (animationLock)
            return;
        tipsColor.Sprite = pattern;
        objTexture = WorkTexture.ReadableCopy(pattern, oriTexture.Width, oriTexture.Height);
    }

    public void updateDeco(Sprite decoration)
    {
        if (animationLock)
            return;
        deco.Node.Active = true;
        deco.Sprite = decoration;
        deco.SetNativeSize();
        Scene.Sound(Salon.Art + "Sounds/twinkle");
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        // Stays set, so a second press while the panel leaves does nothing.
        animationLock = true;
        hint?.Stop();
        EyesOpen(true);
        brush.Active = false;
        brush.Get<AudioSource>().Stop();
        SetButtons(false);
        panel.SlideOut(Done);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // Keeps the first zone touched until the finger lifts, whatever else the probe meets.
        if (isEnter)
            hitCollid ??= collision;
    }

    /// <summary>
    /// The brushing sound follows the lids: it plays from entering them and pauses on leaving.
    /// </summary>
    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
        {
            brush.Get<AudioSource>().Play();
            placeCollid.Add(collision);
        }
        else
        {
            brush.Get<AudioSource>().Pause();
            placeCollid.Remove(collision);
        }
    }

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        held.Take();
        hint?.Stop();
        // The hint may have stopped in mid-swing, leaving the handle and tip tilted.
        foreach (var child in brush.Children)
            child.Rotation = 0;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock)
        {
            held.Move();
            brush.Scale = (-held.toolsFlip, 1);
            if (placeCollid.Count > 0 && objTexture is { } pattern)
            {
                // Stamp offsets are for the brush's corner, so half the difference in size is
                // added to centre it. With a texture 600 wide, a brush 100 wide and the probe 0.1
                // right of the middle, offX is 20 + 250 = 270, and the brush's middle falls on
                // texel 320, 20 right of the centre.
                var (probe, zone) = (Probe.Node.WorldPosition, placeCollid[0].Node.WorldPosition);
                var offX = WorkTexture.Round((probe.X - zone.X) * TexelsPerUnit + (oriTexture.Width - brushSize.Width) * 0.5f);
                var offY = WorkTexture.Round((probe.Y - zone.Y) * TexelsPerUnit + (oriTexture.Height - brushSize.Height) * 0.5f);
                // Each texel comes from the same place in the pattern, so strokes uncover one
                // fixed picture instead of smearing copies of it.
                oriTexture.Stamp(brushSize, offX, offY, (x, y, _) => pattern[x, y]);
            }
        }
        // A finger that came down beside the brush does nothing for the rest of the drag.
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock)
        {
            brush.Position = BrushRest;
            brush.Rotation = 0;
            StartHint();
        }
        // Cleared even under the lock, because updateHitCollider can take a zone while locked.
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        Canvas("Customer/Face/Blush").Active = false;
        shadow = ImageAt("Customer/Face/Eyes/EyeShadow");
        shadow.Sprite = OwnPicture("eyeshadow_default_skin");
        shadow.SetNativeSize();
        // The empty sprite matters beyond this step: if no gem is chosen, MakeUpControl.SaveLook
        // sees it and deletes the one stored on an earlier visit.
        deco = ImageAt("Customer/Face/Eyes/EyeShadow/EyeDeco");
        (deco.Node.Active, deco.Sprite) = (false, null);
        EyesOpen(false);
        // Offsets are measured from this zone, so it has to lie exactly on the shadow.
        Node["Area"].WorldPosition = shadow.Node.WorldPosition;
        oriTexture = WorkTexture.Of(shadow.Sprite!);
        // The image now shows the work texture, so strokes appear on her lids and are what
        // SaveLook stores.
        shadow.Sprite = oriTexture.Sprite;
        brushSize = Brush.Of(brushSprite);
        held = new HeldBrush(brush, Probe);
        // The lock opens just for this press, since updateShadow ignores it otherwise, and closes
        // again until the panel is in. The press also needs the work texture made above.
        animationLock = false;
        initButton.Click();
        animationLock = true;
        SetButtons(false);
        panel.SlideIn(() =>
        {
            panel.Confirm.Active = true;
            brush.Active = true;
            SetButtons(true);
            animationLock = false;
            StartHint();
        });
    }

    /// <summary>
    /// Covers only the gems in the side row; the patterns are held back by animationLock.
    /// </summary>
    private void SetButtons(bool enabled)
    {
        foreach (var button in buttonsRect.Children)
            button.Get<Button>().Interactable = enabled;
    }

    private void StartHint()
    {
        hint?.Stop();
        hint = Blink(3, t =>
        {
            // Swings the handle and tip from -5 through 0 to 5 degrees as t goes from 0 to 1. The
            // brush node itself is not turned.
            foreach (var child in brush.Children)
                child.Rotation = 10 * t - 5;
        });
    }
}
