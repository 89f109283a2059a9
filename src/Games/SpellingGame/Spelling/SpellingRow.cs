namespace Brightnook.Games.SpellingGame;

/// <summary>
/// One length of word on the board: its slots, with a hint, a picture, a letter and sparkles each; the fill picture that joins them;
/// the cards below; and the animals that cheer for it. Slot k is named "Slot" followed by k and is child k of "Slots".
/// </summary>
public sealed class SpellingRow(int length) : Component
{
    public int Length => length;

    /// <summary>The slots' row, shown for a word of this length.</summary>
    public Node spellingPanel => Node["Slots"];

    /// <summary>The cards' row.</summary>
    public Node answerPanel => Node["Cards"];

    public Image fill => Node["Fill"].Get<Image>();

    public Node Slot(int k) => spellingPanel[k];

    /// <summary>The pale picture that shows which card belongs here.</summary>
    public Image SlotGhost(int k) => Slot(k).Get<Image>();

    public Text SlotHint(int k) => Slot(k)["HintText"].Get<Text>();

    /// <summary>The card's picture in the slot, hidden until the slot is filled.</summary>
    public Image SlotPicture(int k) => Slot(k)["Picture"].Get<Image>();

    public Text SlotLetter(int k) => Node["Letters"][k].Get<Text>();

    public Node SlotParticles(int k) => Node["Sparkles"][k];

    public Node Card(int j) => answerPanel[j];

    public Image CardPicture(int j) => Card(j).Get<Image>();

    /// <summary>Child 0 of its card.</summary>
    public Text CardLetter(int j) => Card(j)[0].Get<Text>();

    public Node Animal(int index) => Node["Animals"][index];

    public void ShowSparkles(bool isShown)
    {
        for (var k = 0; k < length; k++)
            SlotParticles(k).Active = isShown;
    }
}
