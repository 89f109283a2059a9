/*
 * Colours both mouth pictures, closed and open, in the swatch that is pressed, while a lipstick
 * passes over them three times. After the strokes the mouth opens for a second and closes by a
 * delayed call; a new choice stops both and starts over. Until the confirm button is pressed the
 * colour is only a tint on the images. Confirming writes it into the pictures themselves, because
 * MakeUpControl.SaveLook stores sprites and not tints. Input is locked until the panel has slid
 * in, and again from confirming on.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The lipstick: a colour is stroked on three times and she opens her mouth to show it; the last one chosen is baked in.</summary>
public sealed class MakeUpLips : SalonStep
{
    private const string Art = MakeUpScene.Art + "Lips/";

    public static readonly Color[] Colors =
    [
        Color.Hex(0xF8312F), Color.Hex(0xFF5C8A), Color.Hex(0xFF8FB1), Color.Hex(0xD6336C), Color.Hex(0xB5179E),
        Color.Hex(0xFF822D), Color.Hex(0xE0525A), Color.Hex(0xC9184A), Color.Hex(0x9D4EDD), Color.Hex(0xF4A09C),
    ];

    public Node tools = null!;
    public Sprite saveSprite = null!;
    public Image lipsColor = null!;
    public ChoicePanel panel = null!;

    /// <summary>
    /// The closed mouth comes first and the open one second, the reverse of openClose.
    /// </summary>
    private Image[] lips = [];
    private Node[] openClose = [];
    private bool animationLock = true;
    private bool confirmed;
    private Motion? strokes;

    public static Node Build()
    {
        var step = new MakeUpLips();
        var node = new Node("MakeUpLips")
        {
            step,
            new Node("Tools", (0, 290))
            {
                new Node("Lipstick", (-70, -650))
                {
                    CustomerRig.Layer("Colour", Art + "bullet", (10, 60)).Set(bullet => bullet.Rotation = -30),
                    CustomerRig.Layer("Case", Art + "lipstick", (90, 150)).Set(stick => stick.Rotation = -30),
                }.Hidden(),
            },
            ChoicePanel.Build(step.confirmButton, Colors.Select((color, i) =>
            {
                // The option starts with an empty action because its handler needs the finished
                // option, to read the colour from its picture.
                var option = ChoicePanel.Option($"{i}", Assets.Sprite(Art + "swatch"), () => { }, color);
                option.Get<Button>().Clicked += () => step.updateLips(ChoicePanel.PictureOf(option));
                return option;
            })),
        }.With(Anchor.Stretch());
        step.tools = node["Tools/Lipstick"];
        step.lipsColor = node["Tools/Lipstick/Colour"].Get<Image>();
        step.saveSprite = Assets.Sprite(CustomerRig.Art + "lips");
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        return node;
    }

    /// <summary>
    /// The lips take the colour at once and the strokes are only for show, so confirming midway
    /// still bakes the right one.
    /// </summary>
    public void updateLips(Image sprite)
    {
        if (animationLock)
            return;
        // The last choice may have left the mouth open or a closing due, and the strokes belong on
        // closed lips.
        lipsClose();
        CancelInvoke(lipsClose);
        lipsColor.Color = sprite.Color;
        foreach (var lip in lips)
            lip.Color = sprite.Color;
        tools.Active = true;
        Vec2 from = (-70, -650), to = (70, -650);
        var strokesDone = 0;
        strokes?.Stop();
        // The motion reads from and to afresh, so swapping them after each cycle turns the
        // lipstick round: -70 to 70, back to -70, then to 70 again.
        strokes = Progress(1.5f, t => tools.Position = Vec2.Lerp(from, to, t), cycles: 3).EachCycle(() =>
        {
            (from, to) = (to, from);
            strokesDone++;
        }).Then(() =>
        {
            tools.Active = false;
            MouthOpen(true);
            Invoke(lipsClose, 1);
        });
        Scene.Sound(Salon.Art + "Sounds/brush");
    }

    /// <summary>Closes her mouth.</summary>
    public void lipsClose()
    {
        CancelInvoke(lipsClose);
        MouthOpen(false);
    }

    public void confirmButton()
    {
        // A second press as the panel leaves would bake the lips white, which the first press left them.
        if (animationLock || confirmed)
            return;
        (animationLock, confirmed) = (true, true);
        strokes?.Stop();
        tools.Active = false;
        // Also cancels a closing that is still due from the last strokes.
        lipsClose();
        // Has to come before the loop, which sets the colour read here to white.
        CustomerStore.Write(Customer, "Mouth", Recoloured(saveSprite, lips[0].Color).Texture);
        foreach (var lip in lips)
        {
            lip.Sprite = Recoloured(lip.Sprite!, lip.Color).Sprite;
            // The colour is now in the texels, so a tint left on would be applied a second time.
            lip.Color = Color.White;
        }
        panel.SlideOut(() => Node.Active = false);
        Scene.updateScene();
    }

    protected override void Start()
    {
        lips = [ImageAt("Customer/Face/Mouth/Close/CloseMouth"), ImageAt("Customer/Face/Mouth/Open/OpenMouth")];
        openClose = [Canvas("Customer/Face/Mouth/Open"), Canvas("Customer/Face/Mouth/Close")];
        panel.SlideIn(() =>
        {
            // Confirming is open without a choice; the lips are then baked in the colour they
            // already have.
            panel.Confirm.Active = true;
            animationLock = false;
        });
    }

    /// <summary>The picture in one flat colour, keeping its shape.</summary>
    private static WorkTexture Recoloured(Sprite picture, Color color)
    {
        var copy = WorkTexture.Of(picture);
        // The ref writes each texel in place: the colour comes from the lipstick and the alpha
        // from the old texel. Apply follows once they are all written.
        foreach (ref var texel in copy.Texture.Pixels)
            texel = WorkTexture.WithAlphaOf(color, texel);
        copy.Apply();
        return copy;
    }

    /// <summary>
    /// Switches both in one go, so that exactly one mouth shows.
    /// </summary>
    private void MouthOpen(bool open) => (openClose[0].Active, openClose[1].Active) = (open, !open);
}
