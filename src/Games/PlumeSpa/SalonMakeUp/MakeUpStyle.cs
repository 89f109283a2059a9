/*
 * Runs the eye make-up as three categories opened in a fixed order. Build puts the options of all
 * three in one panel; Start resets the customer's face and slides that panel in. Tapping an option
 * puts its sprite on the face, and for liner and lashes also sends a tool sweeping over both eyes.
 * Each confirm opens the next category, and the one after the last category slides the panel out
 * and ends the step. The animationLock flag makes the option and confirm handlers ignore taps
 * outside that span.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The eyes, category after category: the eyes themselves, a liner that a pen draws on, and lashes that a wand sweeps on.</summary>
public sealed class MakeUpStyle : SalonStep
{
    private const string Art = MakeUpScene.Art + "Style/";
    private const int EyeCount = 8;
    private const int LinerCount = 6;
    private const int LashCount = 6;

    public Node[] chooseButton = [];
    public Node[] tools = [];
    public Sprite defaultSprite = null!;
    public Node buttonsRect = null!;
    public ChoicePanel panel = null!;

    private Image[] eyes = [];
    private Image[] liners = [];
    private Image[] lashes = [];
    /// <summary>
    /// The furthest category opened, not necessarily the one shown: tapping an earlier button
    /// changes the panel but not this.
    /// </summary>
    private int currentState;
    /// <summary>
    /// Starts true so that nothing reacts before Start has found the face images and the panel is
    /// in; the last confirm sets it again for good.
    /// </summary>
    private bool animationLock = true;
    /// <summary>
    /// Shared by pen and wand, so starting either sweep stops the other.
    /// </summary>
    private Motion? stroke;

    private Node Pen => tools[0];
    private Node Wand => tools[1];

    public static Node Build()
    {
        var step = new MakeUpStyle();
        var eyes = Enumerable.Range(0, EyeCount).Select(i => Assets.Sprite(Art + $"eye-{i}")).ToList();
        var liners = Enumerable.Range(0, LinerCount).Select(i => Assets.Sprite(Art + $"liner-{i}")).ToList();
        var lashes = Enumerable.Range(0, LashCount).Select(i => Assets.Sprite(Art + $"lashes-{i}")).ToList();
        var node = new Node("MakeUpStyle")
        {
            step,
            new Node("Tools", (0, 0))
            {
                CustomerRig.Layer("Pen", Art + "pen", (400, -370)).Set(pen => pen.Pivot = (0.85f, 0.1f)).Hidden(),
                CustomerRig.Layer("Wand", Art + "wand", (570, -200 - 109)).Set(wand => wand.Pivot = (0.9f, 0.1f)).Hidden(),
            },
            new Node("Row", (-1000, 0)) { Category(step, 0, "eyes"), Category(step, 1, "liner"), Category(step, 2, "lashes") }
                .Pinned(Align.Left),
            ChoicePanel.Build(step.confirmButton,
                eyes.Select((eye, i) => ChoicePanel.Option($"Eye{i}", eye, () => step.updateEyes(eye)))
                    .Concat(liners.Select((liner, i) => ChoicePanel.Option($"Liner{i}", liner, () => step.updateLiners(liner)).Hidden()))
                    .Concat(lashes.Select((lash, i) => ChoicePanel.Option($"Lashes{i}", lash, () => step.updateLashes(lash)).Hidden()))),
        }.With(Anchor.Stretch());
        step.tools = [node["Tools/Pen"], node["Tools/Wand"]];
        step.buttonsRect = node["Row"];
        step.chooseButton = [.. node["Row"].Children];
        step.panel = node["PanelSide/Panel"].Get<ChoicePanel>();
        step.panel.Row = step.buttonsRect;
        step.defaultSprite = Assets.Sprite(CustomerRig.Art + "lashes");
        return node;
    }

    public void updateEyes(Sprite sprite)
    {
        if (animationLock)
            return;
        foreach (var eye in eyes)
            Show(eye, sprite);
        Scene.Sound(Salon.Art + "Sounds/twinkle");
    }

    public void updateLiners(Sprite sprite)
    {
        if (animationLock)
            return;
        foreach (var liner in liners)
        {
            liner.Node.Active = true;
            Show(liner, sprite);
        }
        // A sweep cut short can leave the wand out or the pen mirrored, so both are put right
        // before the new one.
        Wand.Active = false;
        Pen.Scale = Vec2.One;
        Pen.Active = true;
        Vec2 from = (400, -370), to = (550, -400);
        var strokes = 0;
        stroke?.Stop();
        // The lambda reads from and to afresh on each update, so swapping them after the second of
        // four cycles carries the running sweep over to the other eye. The pen is mirrored at the
        // same moment.
        stroke = Progress(1.5f, t => Pen.Position = Vec2.Lerp(from, to, t), cycles: 4).EachCycle(() =>
        {
            if (++strokes != 2)
                return;
            Pen.Scale = (-1, 1);
            (from, to) = ((-400, -370), (-550, -400));
        }).Then(() => Pen.Active = false);
        Scene.Sound(Salon.Art + "Sounds/pen");
    }

    public void updateLashes(Sprite sprite)
    {
        if (animationLock)
            return;
        foreach (var lash in lashes)
        {
            lash.Node.Active = true;
            Show(lash, sprite);
        }
        Pen.Active = false;
        // An earlier sweep may have left the wand at x = -570, so it returns to the first eye.
        Wand.Position = (570, -309);
        Wand.Active = true;
        var (from, to) = (40f, 20f);
        var strokes = 0;
        stroke?.Stop();
        stroke = Progress(2, t => Wand.Rotation = Maths.Lerp(from, to, t), cycles: 4).EachCycle(() =>
        {
            if (++strokes != 2)
                return;
            Wand.Position = (-570, -309);
            (from, to) = (-90, -70);
        }).Then(() => Wand.Active = false);
        Scene.Sound(Salon.Art + "Sounds/brush");
    }

    public void confirmButton()
    {
        if (animationLock)
            return;
        // With three buttons, the first confirm makes this 1 and opens the liners, the second
        // makes it 2 and opens the lashes, and the third makes it 3 and falls through to the end.
        // Clicking the button runs its ShowCategory.
        if (++currentState < chooseButton.Length)
        {
            chooseButton[currentState].Active = true;
            chooseButton[currentState].Get<Button>().Click();
            return;
        }

        animationLock = true;
        stroke?.Stop();
        Pen.Active = Wand.Active = panel.Confirm.Active = false;
        SetButtons(false);
        panel.SlideOut(Done);
    }

    protected override void Start()
    {
        EyesOpen(true);
        var shadow = ImageAt("Customer/Face/Eyes/EyeShadow");
        Show(shadow, OwnPicture("eyeshadow_default_skin"));
        var deco = ImageAt("Customer/Face/Eyes/EyeShadow/EyeDeco");
        (deco.Node.Active, deco.Sprite) = (false, null);
        eyes = [ImageAt("Customer/Face/Eyes/LeftEye/Open/Eye/EyeBall"), ImageAt("Customer/Face/Eyes/RightEye/Open/Eye/EyeBall")];
        foreach (var eye in eyes)
            Show(eye, OwnPicture("eye_default"));
        liners = [ImageAt("Customer/Face/Eyes/LeftEye/Open/EyeLiner/Liner"), ImageAt("Customer/Face/Eyes/RightEye/Open/EyeLiner/Liner")];
        foreach (var liner in liners)
            (liner.Node.Active, liner.Sprite) = (false, null);
        lashes =
        [
            ImageAt("Customer/Face/Eyes/LeftEye/Open/EyeLash"), ImageAt("Customer/Face/Eyes/RightEye/Open/EyeLash"),
            ImageAt("Customer/Face/Eyes/LeftEye/Close/EyeLash"), ImageAt("Customer/Face/Eyes/RightEye/Close/EyeLash"),
        ];
        // The open eyes stay bare until lashes are chosen; the closed eyes' lashes keep their
        // visibility. updateLashes turns on all four.
        lashes[0].Node.Active = lashes[1].Node.Active = false;
        foreach (var lash in lashes)
            Show(lash, defaultSprite);
        SetButtons(false);
        // Done before the slide, so the panel comes in with the eye options already laid out.
        ShowCategory(0);
        panel.SlideIn(() =>
        {
            panel.Confirm.Active = true;
            SetButtons(true);
            animationLock = false;
        });
    }

    /// <summary>A button of the row, which shows its category's options in the panel.</summary>
    private static Node Category(MakeUpStyle step, int index, string picture) =>
        RoundButton($"{index}", Art + "category-" + picture, (250, 420 - 320 * index), () => step.ShowCategory(index), size: 260,
            color: Palette.Pink).Set(button => button.Active = index == 0);

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private void ShowCategory(int index)
    {
        var prefixes = (string[])["Eye", "Liner", "Lashes"];
        // Option names are a prefix and a number, as in Eye3, and this match is what ties an
        // option to its category. A renamed option would stay hidden.
        foreach (var option in panel.List.Children)
            option.Active = option.Name.StartsWith(prefixes[index], StringComparison.Ordinal) && char.IsDigit(option.Name[prefixes[index].Length]);
        panel.List.Position = Vec2.Zero;
        Relayout();
    }

    /// <summary>Puts the shown options of the list in two columns from its top.</summary>
    private void Relayout()
    {
        var shown = panel.List.Children.Where(option => option.Active).ToList();
        // Index 0 lands at (-125, -125), index 1 at (125, -125) and index 3 at (125, -375): the
        // remainder picks the column, and the whole-number division picks the row.
        foreach (var (index, option) in shown.Index())
            option.Position = ((index % 2 - 0.5f) * 250, -(index / 2 + 0.5f) * 250);
    }

    private void SetButtons(bool enabled)
    {
        foreach (var button in buttonsRect.Children)
            button.Get<Button>().Interactable = enabled;
    }
}
