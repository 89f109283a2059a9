/*
 * Lays the chosen masks over the face and dries them in a fixed chain: confirmButton slides the
 * panel out, the clock runs while the dry picture fades in, Ring ends the drying, and Remove lifts
 * the masks off and calls Done. The images belong to this step and not to the customer, so Start
 * moves them to her face first. The animationLock opens when the panel has slid in and closes for
 * good on confirming, so a mask cannot be changed while it dries.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The masks: a face mask and, if she likes, an eye mask dry for five seconds under an alarm clock and lift away.</summary>
public sealed class MakeUpMask : SalonStep
{
    private const string Art = MakeUpScene.Art + "Mask/";
    private const int FaceMasks = 6;
    private const int EyeMasks = 4;

    /// <summary>
    /// The face mask is at 0 and the eye mask at 1; the methods below pick them by these places.
    /// </summary>
    public Image[] maskImage = [];
    public Image[] dryImage = [];
    public ChoicePanel panel = null!;
    public AlarmClock clock = null!;

    private bool animationLock = true;
    private bool confirmed;

    public static Node Build()
    {
        var step = new MakeUpMask();
        var faceMasks = Enumerable.Range(0, FaceMasks).Select(i => Assets.Sprite(Art + $"face-{i}"));
        var eyeMasks = Enumerable.Range(0, EyeMasks).Select(i => Assets.Sprite(Art + $"eyes-{i}"));
        var node = new Node("MakeUpMask")
        {
            step,
            CustomerRig.Layer("FaceMask", null, default),
            CustomerRig.Layer("EyeMask", null, default),
            CustomerRig.Layer("Dry", Art + "dry", default).Hidden(),
            AlarmClock.Build((-1250, 200), scale: 1.4f).As(out step.clock),
            ChoicePanel.Build(step.confirmButton,
                faceMasks.Select((mask, i) => ChoicePanel.Option($"Face{i}", mask, () => step.updateFaceMask(mask)))
                    .Concat(eyeMasks.Select((mask, i) => ChoicePanel.Option($"Eyes{i}", mask, () => step.updateEyeMask(mask))))),
        }.With(Anchor.Stretch());
        step.maskImage = [node["FaceMask"].Get<Image>(), node["EyeMask"].Get<Image>()];
        step.dryImage = [node["Dry"].Get<Image>()];
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        return node;
    }

    public void updateFaceMask(Sprite mask)
    {
        if (animationLock)
            return;
        // Only a face mask brings up the confirm button; an eye mask alone does not, as it is
        // optional.
        panel.Confirm.Active = true;
        Show(maskImage[0], mask);
        Scene.Sound(Salon.Art + "Sounds/splat");
    }

    public void updateEyeMask(Sprite mask)
    {
        if (animationLock)
            return;
        // Her eyes stay closed under the mask until Remove opens them.
        EyesOpen(false);
        Show(maskImage[1], mask);
        Scene.Sound(Salon.Art + "Sounds/splat");
    }

    public void confirmButton()
    {
        // A second press while the panel leaves would start the drying twice.
        if (animationLock || confirmed)
            return;
        (animationLock, confirmed) = (true, true);
        panel.SlideOut(() =>
        {
            panel.Confirm.Active = false;
            foreach (var dry in dryImage)
                dry.Node.Active = true;
            clock.Run(t =>
            {
                // The dry picture's alpha follows the clock, so a quarter of the way through it is
                // a quarter visible.
                foreach (var dry in dryImage)
                    dry.Color = Color.White.WithAlpha(t);
            }).Then(Ring);
        });
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Back);
        foreach (var side in (string[])["Left", "Right"])
        {
            for (var layer = 1; layer <= 3; layer++)
            {
                var brow = Canvas($"Customer/Face/Eyebrown/{side}/UnTrim_{layer}");
                // Of the three untrimmed layers only the first is left showing, at full alpha.
                brow.Active = layer == 1;
                brow.Get<Image>().Alpha = 1;
            }
        }
        // Has to come before the positions are read, since the scale of the customer moves the
        // world positions of her face.
        Canvas("Customer").Scale = Vec2.One;
        maskImage[0].Node.WorldPosition = Canvas("Customer/Face/Mask").WorldPosition;
        maskImage[1].Node.WorldPosition = Canvas("Customer/Face/Eyes").WorldPosition;
        // The eye mask sits 30 above the position of the eyes.
        maskImage[1].Node.Y += 30;
        foreach (var dry in dryImage)
            dry.Node.WorldPosition = maskImage[0].Node.WorldPosition;
        Canvas("Customer/Face/Dirt_2").Active = true;
        // Nothing is worn until an option is pressed.
        foreach (var mask in maskImage)
            mask.Sprite = null;
        panel.SlideIn(() => animationLock = false);
    }

    private static void Show(Image image, Sprite picture)
    {
        image.Sprite = picture;
        image.Color = Color.White;
        // Takes the size from the sprite, so it has to follow the new picture.
        image.SetNativeSize();
    }

    private void Ring()
    {
        foreach (var dry in dryImage)
            dry.Color = Color.White;
        // The last dirt goes while the dried mask still covers it, so she is clean when it lifts.
        Canvas("Customer/Face/Dirt_2").Active = false;
        clock.Ring(Remove);
    }

    private void Remove()
    {
        var (face, eye) = (maskImage[0].Node, maskImage[1].Node);
        // The start positions are kept because each step sets the place from them; adding to the
        // current position would pile the steps up.
        var (faceFrom, eyeFrom) = (face.Position, eye.Position);
        Progress(0.5f, t =>
        {
            maskImage[0].Color = Color.White.WithAlpha(1 - t);
            // The eye image has its colour set by Show only if an eye mask was chosen, so here
            // just its alpha is changed.
            maskImage[1].Color = maskImage[1].Color.WithAlpha(1 - t);
            foreach (var dry in dryImage)
                dry.Color = Color.White.WithAlpha(1 - t);
            // Halfway, at t = 0.5, the face mask is 287.5 up and the eye mask 270, both at half
            // alpha. The dry picture copies the face mask's place to lift with it.
            face.Position = faceFrom + (0, 575 * t);
            eye.Position = eyeFrom + (0, 540 * t);
            foreach (var dry in dryImage)
                dry.Node.Position = face.Position;
        }).Then(() =>
        {
            face.Active = eye.Active = false;
            clock.Node.Active = false;
            EyesOpen(true);
            Done();
        });
    }
}
