namespace Brightnook.Games.TotRacer;

/// <summary>A question that is answered with a numeral and shown with a row of things.</summary>
public abstract class NumberQuestion : MiniGameControl
{
    private static readonly string[] Things =
        ["red-apple", "strawberry", "cupcake", "tropical-fish", "lady-beetle", "teddy-bear", "sunflower", "baby-chick"];

    /// <summary>The parent of the hidden places for the things.</summary>
    public Node bottomObj = null!;

    protected Sprite objectSelected => field ??= Assets.Sprite("stock/" + Dice.Pick(Things));

    protected static int UpToTen() => Dice.Range(1, 11);

    protected static void ShowNumber(Node button, int number) => button[0].Get<Text>().Value = $"{number}";

    protected override void OnRight(Node button) => Show(button, Art.Sprite("Questions/answer-right"));

    protected override void OnWrong(Node button)
    {
        Show(button, Art.Sprite("Questions/answer-wrong"));
        button[0].Get<Text>().Alpha = 0.4f;
    }
}
