namespace Brightnook.Games.Main;

/// <summary>The parts that the grown-ups' pages and panels are made of.</summary>
public static class Forms
{
    public static readonly Color Quiet = Color.Hex(0xE9E2F5);
    public static readonly Color Muted = Color.Hex(0x6B5F82);
    public static readonly Color Warning = Color.Hex(0xC4231F);
    public static readonly Vec2 AnswerSize = (820, 220);

    private const float DialogWidth = 2200;
    private const float FieldHeight = 190;

    /// <summary>Running text, given as it stands and never read for tags.</summary>
    public static Node Plain(string name, Vec2 at, Vec2 size, float fontSize = 76, Color? color = null, Align align = Align.Center) =>
        new(name, at, size: size) { new Text("", fontSize, color ?? Palette.Ink, Fonts.Fredoka) { Align = align, Tags = false } };

    /// <summary>Running text that follows the app's language.</summary>
    public static Node Prose(string key, Vec2 at, Vec2 size, float fontSize = 76, Color? color = null, Align align = Align.Center) =>
        Plain(key, at, size, fontSize, color, align).With(new Phrase(key));

    public static Node FlushLeft(this Node label) => label.Set(node => node.Get<Text>().Align = Align.Left);

    public static Node Named(this Node node, string name) => node.Set(named => named.Name = name);

    /// <summary>A dialog's button: green to go ahead, red to destroy something, <see cref="Quiet"/> to leave things as they are.</summary>
    public static Node Answer(string key, Color color, Action onClick) => PillButton(key, default, AnswerSize, color, onClick);

    public static Button ClickingButton(Action onClick) => new(Clicks.Play + onClick) { HitPadding = 20 };

    /// <summary>A button that is only its words, for what is rarely wanted.</summary>
    public static Node Link(string key, Vec2 at, Action onClick, Color? color = null) =>
        Caption(key, at, (1100, 130), 72, color ?? Palette.Purple.Darker()).With(ClickingButton(onClick));

    /// <summary>A hidden panel over a veil: a picture on its top edge, a title, the content, and answers at its foot.</summary>
    public static Node Dialog(
        string name, string picture, string? title, float height, Node[] answers, params ReadOnlySpan<Part> content) =>
        Veil(name).Hidden().With(
            Panel("Box", (0, -70), (DialogWidth, height)).With(
                Plate("Halo", (0, height / 2), (380, 380), Palette.Paper, radius: 190),
                Picture("Picture", picture, (0, height / 2 + 10), (250, 250)),
                title is null ? null : Caption(title, (0, height / 2 - 250), (DialogWidth - 200, 170), 112),
                Row("Answers", (0, 200 - height / 2), AnswerSize.X + 70, answers)).With(content));

    /// <summary>A dialog that says one thing.</summary>
    public static Node Notice(string name, string picture, string title, string text, params Node[] answers) =>
        Dialog(name, picture, title, 1080, answers, Prose(text, (0, -5), (DialogWidth - 360, 370)));

    /// <summary>Gives a dialog a cross in its corner.</summary>
    public static Node Closable(this Node dialog, Action onClose) => dialog.Set(veil =>
        veil["Box"].Add(RoundButton("Close", Glyph.Close, veil["Box"].Size / 2 - (60, 60), onClose, size: 230, Palette.Purple)));

    /// <summary>A box to type in, under its translated caption.</summary>
    public static Node Field(string name, string caption, Vec2 at, float width, string? hint = null, bool isPassword = false)
    {
        var words = new Vec2(width - 130, FieldHeight - 40);
        var frame = Plate("Frame", default, (width, FieldHeight), Quiet.Darker(0.15f), radius: 60);
        var label = Plain("Text", default, words, 84, align: Align.Left);
        var placeholder = hint is null ? null : Prose(hint, default, words, 84, Muted.Paler(0.15f), Align.Left);
        var input = new InputField { Label = label.Get<Text>(), Placeholder = placeholder, IsPassword = isPassword, MaxLength = 100 };
        input.StateChanged += () => frame.Get<Box>().Color = input.IsFocused ? Palette.Blue : Quiet.Darker(0.15f);
        return new Node(name, at, size: (width, FieldHeight)).With(
            input,
            Caption(caption, (0, 150), (words.X, 100), 68, Muted).FlushLeft(),
            frame,
            Plate("Paper", default, (width - 16, FieldHeight - 16), Color.White, radius: 52),
            placeholder,
            label);
    }

    /// <summary>The line under a field that says what is wrong with it.</summary>
    public static Node Objection(string name, Vec2 at, float width) => Plain(name, at, (width - 130, 90), 62, Warning, Align.Left);

    /// <summary>A slider of two values, 0 for off and 1 for on.</summary>
    public static Node Switch(string name, Vec2 at, Action<Slider> onFlip)
    {
        var size = new Vec2(320, 170);
        var track = Plate(name, at, size, Quiet, radius: size.Y / 2);
        var knob = Plate("Knob", default, (134, 134), Color.White, radius: 67);
        var slider = new Slider { WholeNumbers = true, Handle = knob, HitPadding = 60 };
        slider.Changed += _ => onFlip(slider);
        return track.With(slider, new SwitchLook(), new Node("Travel", size: (size.X - size.Y, 0)) { knob });
    }

    private sealed class SwitchLook : Component
    {
        protected override void LateUpdate() => Node.Get<Box>().Color = Node.Get<Slider>().Value > 0 ? Palette.Green : Quiet.Darker(0.25f);
    }
}
