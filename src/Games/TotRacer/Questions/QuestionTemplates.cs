/*
 * Builds the node tree of each question and wires it to its game component. Each builder creates
 * the game, makes its buttons, and passes what is asked to Board, which adds the shared veil,
 * sounds, board and end effect; the out arguments fill the game's public fields on the way. The
 * games rely on this layout: slots begin hidden and are shown through their Image, a button is
 * known by its sibling index, and some slots need a particular first child.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The five questions, each on a board with what is asked above and the answers on a blue strip below.</summary>
public static class QuestionTemplates
{
    /// <summary>
    /// QuestGenerator draws question numbers from 1 up to this list's count.
    /// </summary>
    public static readonly IReadOnlyList<Func<Node>> All = [Counting, Colors, Sum, MissingNumber, Pattern];

    private const float BoardScale = 0.94f;
    private const float AnswerY = -480, AskY = 300;

    /// <summary>Grows a little too far and settles, when it is first shown.</summary>
    public static AnimationUtils PopIn(float scale) =>
        new(AnimationKind.EnlargeShrink, speed: 5, 0.2f, scale * 1.05f) { finalScale = scale };

    private static Node Counting()
    {
        var game = new MiniGame1Control();
        return Board(game, NumberButtons(game),
            Plate("Asked", (0, 620), (760, 260), Palette.Purple.Paler(0.8f), radius: 130).With(
                Slot((190, 190)).Set(slot => slot.X = -200).As(out game.questionImage),
                Reading("Mark", "= ?", (130, 0), (380, 240), 200)),
            Slots("Things", 150, 10, (290, 290), gap: 14).As(out game.bottomObj));
    }

    private static Node Colors()
    {
        var game = new MiniGame2Control();
        return Board(game, Buttons(game, 6, (340, 440), gap: 120),
            Label("Question", "", (0, 660), (2000, 190), 140).As(out game.questionText),
            Plate("Easel", (-560, 190), (680, 660), Palette.Ink, radius: 120),
            Art.Widget("Swatch", "Questions/swatch", (-560, 190), (540, 540)).As(out game.questionColor),
            Art.Widget("Arrow", "Hud/arrow", (0, 190), (280, 230)),
            Plate("Holder", (560, 190), (680, 660), Palette.Sky.Paler(0.6f), radius: 120).As(out game.answerBallon).With(
                Art.Widget("Blank", "Questions/dotted").As(out game.blank),
                Slot((420, 540)).As(out game.answerFlag)),
            Slot((300, 480)).Set(balloon => balloon.Order = 1).As(out game.flyingBallon));
    }

    private static Node Sum()
    {
        var game = new MiniGame3Control();
        // Eleven places for the things, because the hardest level allows a result of 11 and
        // MiniGame3Control shows one slot for each count.
        return Board(game, NumberButtons(game),
            Reading("Question", "", (-280, 490), (1560, 480), 400).As(out game.questionText),
            Plate("Result", (760, 490), (520, 460), Palette.Yellow.Paler(0.45f), radius: 100)
                .With(Reading("Answer", "?", default, (480, 440), 380).As(out game.answerText)),
            Slots("Things", 30, 11, (260, 260), gap: 16).As(out game.bottomObj));
    }

    private static Node MissingNumber()
    {
        var game = new MiniGame4Control();
        return Board(game, Buttons(game, 4, (400, 400), gap: 160), RowOfSeven().As(out game.objects));
    }

    private static Node Pattern()
    {
        var game = new MiniGame5Control();
        // The 560 equals a button's width plus the gap, 340 + 220, which keeps the tiles in step
        // with the buttons; change the three together.
        var tiles = Row("Tiles", (0, AnswerY - 10), 560,
            Enumerable.Range(0, 4).Select(_ => Art.Widget("Tile", "Questions/answer", size: (460, 460))));
        return Board(game, Buttons(game, 4, (340, 340), gap: 220), tiles, RowOfSeven().As(out game.objects));
    }

    /// <summary>
    /// Fills the fields that MiniGameControl itself needs. The end effect starts inactive, and
    /// particleEffect turns it on.
    /// </summary>
    private static Node Board(MiniGameControl game, Node choices, params ReadOnlySpan<Part> asked) => Veil("Question", 0.45f).With(
        game,
        new AudioSource().As(out game.audioSource),
        Art.WhenShown(Art.Sound("question")),
        Art.Widget("Board", "Questions/board", (0, -150)).With(PopIn(BoardScale)).With(asked).With(
            choices.As(out game.choices),
            new Node("EndEffect", (0, AskY), active: false) { Bursts.Stars() }.As(out game.endEffect)));

    /// <summary>
    /// Seven is the longest row that either game draws. Each slot's hidden first child holds the
    /// digit in MiniGame4Control and the dotted outline in MiniGame5Control.
    /// </summary>
    private static Node RowOfSeven() =>
        Slots("Row", AskY, 7, (390, 390), gap: 40).Set(row => row.Children.ToList().ForEach(slot => slot.Add(Slot(slot.Size))));

    /// <summary>
    /// Number buttons are made active here because ShowNumber only writes the text, while the other
    /// games' buttons appear through Show. The Reading must be the first child, where ShowNumber
    /// looks for it.
    /// </summary>
    private static Node NumberButtons(MiniGameControl game) => Buttons(game, 4, (420, 420), gap: 150, button =>
    {
        button.Get<Image>().Sprite = Art.Sprite("Questions/answer");
        button.Active = true;
        return Reading("Number", "", (0, 14), (380, 380), 310);
    });

    /// <summary>
    /// CheckAnswer compares a button's sibling index with correctIndex, so the row should hold no
    /// child nodes besides the buttons.
    /// </summary>
    private static Node Buttons(MiniGameControl game, int count, Vec2 size, float gap, Func<Node, Node>? dress = null)
    {
        var row = Slots("Choices", AnswerY, count, size, gap);
        foreach (var button in row.Children)
            button.With(new Button(() => game.CheckAnswer(button)) { HitPadding = 28 }, dress?.Invoke(button));
        return row;
    }

    /// <summary>A row that keeps those of its slots that are shown in the middle.</summary>
    private static Node Slots(string name, float y, int count, Vec2 size, float gap) => new(name, (0, y), size: (3100, size.Y))
    {
        new RowLayout { Spacing = gap, Align = Align.Center },
        Enumerable.Range(0, count).Select(i => Slot(size).Set(slot => slot.Name = $"{i}")),
    };

    private static Node Slot(Vec2 size) => new("Slot", size: size, active: false) { new Image { KeepAspect = true } };
}
