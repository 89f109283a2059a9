namespace Brightnook.Games.LionGame;

/// <summary>A number sentence on a board, with counters under its numbers, and four answer cards below it.</summary>
internal static class WComNextTemplate
{
    private const float Spacing = 520;
    private const int Gifts = 20;

    public static Node Build()
    {
        var game = new WComNextControl();
        return new Node(WComNextControl.Prefab)
        {
            game,
            LionProps.Board((250, 300), (2900, 1020)),
            new Node("Objects", (250, 330)) { Enumerable.Range(0, 5).Select(Place) }.As(out game.objects),
            Row("Choices", at: (250, -640), spacing: 520, Enumerable.Range(0, 4).Select(index => LionProps.Card(index))).As(out game.choices),
            new Node("Gifts", (250, 330)) { Enumerable.Range(0, Gifts).Select(Gift) }.As(out game.giftsEffect),
            LionProps.LionHost(),
        };
    }

    private static Node Place(int index)
    {
        var place = new Node($"{index}", ((index - 2) * Spacing, 120), size: (440, 440))
        {
            new AudioSource(),
            Picture("Picture", "LionGame/Numbers/0", size: (420, 420)),
        };
        if (index is 0 or 2)
            place.Add(new Node("Counters") { Enumerable.Range(0, 20).Select(Counter) });
        if (index == 4)
        {
            place.Add(Picture("Cover", "LionGame/cover", size: (420, 420)).Set(cover => cover.Order = 3));
            place.ActiveZone(margin: 80);
        }
        return place;
    }

    private static Node Counter(int index) => Picture("Counter", "stock/red-apple", size: (120, 120)).Hidden();

    /// <summary>Presents that pop up around the board, one for each of the answer.</summary>
    private static Node Gift(int index)
    {
        var (column, row) = (index % 10, index / 10);
        return Picture("Gift", "stock/wrapped-gift", at: ((column - 4.5f) * 280, row == 0 ? 540 : -630), size: (160, 160))
            .With(new ItemPopUpControl { delayTime = 0.08f * index, scale = 1.3f })
            .Hidden();
    }
}
