namespace Brightnook.Games.LionGame;

/// <summary>A row of up to nine places on a long board, and four cards below it.</summary>
internal static class WComNextItemTemplate
{
    public static Node Build()
    {
        var game = new WComNextItem();
        return new Node(WComNextItem.Prefab)
        {
            game,
            LionProps.Board((150, 300), (3100, 520)).As(out game.board),
            new Node("Objects", (150, 300)) { Enumerable.Range(0, 9).Select(Place) }.As(out game.objects),
            Row("Choices", at: (150, -640), spacing: 520, Enumerable.Range(0, 4).Select(index => LionProps.Card(index))).As(out game.choices),
            LionProps.LionHost(),
        };
    }

    private static Node Place(int index) => new($"{index}", ((index - 4) * WComNextItem.Spacing, 0), size: (310, 310))
    {
        new AudioSource(),
        new Node("Gap", size: (310, 310))
        {
            Picture("Outline", "LionGame/gap", size: (310, 310)).With(new Wobble { Grow = 0.06f, Seconds = 1.2f }),
            Picture("Picture", "LionGame/Numbers/1", size: (270, 270)),
            Picture("Placed", "LionGame/Numbers/1", size: (270, 270)),
        }.ActiveZone(margin: 10),
    };
}
