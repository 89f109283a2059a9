using Brightnook.Games.Controls;

namespace Brightnook.Games.Main;

/// <summary>The gate's panel: the question on the left, nine keys on the right.</summary>
internal sealed class GateView
{
    private const float HiddenY = 4000;
    private const float Dimming = 0.75f;
    private const float KeySpacing = 330;

    private static readonly Color SelectedDigit = Color.Hex(0x3BD946);
    private static readonly Color UnselectedDigit = Color.Hex(0x702900);

    private readonly Box dim = new(Color.Clear);
    private readonly Sprite key = Assets.Sprite("Main/Gate/key");
    private readonly Sprite selectedKey = Assets.Sprite("Main/Gate/key-selected");

    public GateView(MainParent gate)
    {
        Panel = new Node("PopUp", scale: 2 - CommonUsed.ResolutionScale)
        {
            new Image(Assets.Sprite("Main/Gate/panel")),
            Line("gate_title", y: 20, size: 130),
            Line("gate_instruction", y: -140, size: 66),
            Line("Words", y: -345, size: 110),
            new Node("Digits", at: (620, -50)) { Enumerable.Range(1, MainParent.Digits).Select(digit => Key(gate, digit)) },
            RoundButton("Close", Glyph.Close, at: (1190, 600), gate.popOutButton),
        };
        gate.Node.With(new Node("Dim", size: World.Current.Stage.Size) { dim, new HitArea() }, Panel, Voice);
    }

    public Node Panel { get; }

    public AudioSource Voice { get; } = new();

    public void Ask(string words)
    {
        foreach (var name in (string[])["gate_title", "gate_instruction"])
            Panel[name].Get<Text>().Value = LanguageSetting.getTranslate(name);
        Panel["Words"].Get<Text>().Value = words;
    }

    /// <summary>From 0, gone, to 1, in place.</summary>
    public void Slide(float t)
    {
        Panel.Position = (0, Maths.Lerp(HiddenY, 0, t));
        dim.Color = Color.Black.WithAlpha(Dimming * t);
    }

    public void ShowSelected(List<int> digits)
    {
        foreach (var button in Panel["Digits"].Children)
        {
            var isSelected = digits.Contains(button.SiblingIndex + 1);
            button.Get<Image>().Sprite = isSelected ? selectedKey : key;
            button["Label"].Get<Text>().Color = isSelected ? SelectedDigit : UnselectedDigit;
        }
    }

    private static Node Line(string name, float y, float size) =>
        new(name, at: (-540, y), size: (1060, size * 1.5f)) { new Text("", size, Palette.Ink, Fonts.FredokaBold) };

    private Node Key(MainParent gate, int digit) => new($"{digit}", at: new Vec2((digit - 1) % 3 - 1, 1 - (digit - 1) / 3) * KeySpacing)
    {
        new Image(key),
        new Button(() => gate.numberButton(digit)),
        new ClickSound(Assets.Clip("Kit/Sounds/click")),
        new Node("Label", at: (0, 10), size: (240, 250)) { new Text($"{digit}", size: 180, UnselectedDigit, Fonts.FredokaBold) },
    };
}
