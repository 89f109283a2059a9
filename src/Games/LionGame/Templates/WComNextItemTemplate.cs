namespace Brightnook.Games.LionGame;

/// <summary>A row of up to nine places on a long board, and four cards below it.</summary>
internal static class WComNextItemTemplate
{
    private const float Spacing = 370;

    public static Node Build()
    {
        var game = new WComNextItem();
        return new Node(WComNextItem.Prefab)
        {
            game,
            Panel("Board", (280, 300), (3500, 560)),
            new Node("Objects", (280, 300)) { Enumerable.Range(0, 9).Select(Place) }.As(out game.objects),
            Row("Choices", at: (250, -640), spacing: 520, Enumerable.Range(0, 4).Select(index => LionProps.Card(index))).As(out game.choices),
            LionProps.LionHost(),
        };
    }

    private static Node Place(int index) => new($"{index}", ((index - 4) * Spacing, 0), size: (340, 340))
    {
        new AudioSource(),
        new Node("Gap", size: (340, 340))
        {
            Picture("Outline", "LionGame/gap", size: (340, 340)).With(new Wobble { Grow = 0.06f, Seconds = 1.2f }),
            Picture("Picture", "LionGame/Numbers/1", size: (300, 300)),
            Picture("Placed", "LionGame/Numbers/1", size: (300, 300)),
        }.ActiveZone(margin: 60),
    };
}
