/*
 * Builds the gate's nodes once and shows what the gate tells it, keeping no answer of its own. The
 * constructor hangs the dimming, the panel and the voice on the gate's node; after that Ask sets
 * the question, Slide moves the panel and ShowSelected repaints the keys. Taps go the other way,
 * from the buttons straight to the gate's methods.
 */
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
            Caption("gate_title", at: (-540, 20), size: (1060, 190), fontSize: 130),
            Caption("gate_instruction", at: (-540, -140), size: (1140, 100), fontSize: 70),
            Label("Words", "", at: (-540, -345), size: (1060, 170), fontSize: 110),
            new Node("Digits", at: (620, -50)) { Enumerable.Range(1, MainParent.Digits).Select(digit => Key(gate, digit)) },
            RoundButton("Close", Glyph.Close, at: (1220, 640), gate.popOutButton, size: 260),
        };
        gate.Node.With(new Node("Dim", size: World.Current.Stage.Size) { dim, new HitArea() }, Panel, Voice);
    }

    public Node Panel { get; }

    public AudioSource Voice { get; } = new();

    public void Ask(string words) => Panel["Words"].Get<Text>().Value = words;

    /// <summary>From 0, gone, to 1, in place.</summary>
    public void Slide(float t)
    {
        // At 0.5 the panel is at a height of 2000 and the dimming at 0.375. X is set to 0 as well.
        Panel.Position = (0, Maths.Lerp(HiddenY, 0, t));
        dim.Color = Color.Black.WithAlpha(Dimming * t);
    }

    public void ShowSelected(List<int> digits)
    {
        foreach (var button in Panel["Digits"].Children)
        {
            // Relies on the keys being the only children, in order from 1: the child at index 4 is
            // digit 5.
            var isSelected = digits.Contains(button.SiblingIndex + 1);
            button.Get<Image>().Sprite = isSelected ? selectedKey : key;
            button["Label"].Get<Text>().Color = isSelected ? SelectedDigit : UnselectedDigit;
        }
    }

    /// <summary>
    /// The remainder gives the column and whole-number division the row: 1 is at (-330, 330), 5 in
    /// the middle and 9 at (330, -330).
    /// </summary>
    private Node Key(MainParent gate, int digit) => new($"{digit}", at: new Vec2((digit - 1) % 3 - 1, 1 - (digit - 1) / 3) * KeySpacing)
    {
        new Image(key),
        new Button(() => gate.numberButton(digit)),
        new ClickSound(Assets.Clip("Kit/Sounds/click")),
        new Node("Label", at: (0, 10), size: (240, 250)) { new Text($"{digit}", size: 180, UnselectedDigit, Fonts.FredokaBold) },
    };
}
