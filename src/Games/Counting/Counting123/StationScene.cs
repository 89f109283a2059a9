/*
 * Builds the station, where a NumberTrain stands on the rails, and binds the train and the bear to
 * the Counting123Main that runs them.
 */
namespace Brightnook.Games.Counting;

/// <summary>The train waits with its 1, 2 and 3 under a big play button.</summary>
internal static class StationScene
{
    private const string Art = "Counting/Counting123/";

    /// <summary>
    /// Tiles are 183 wide but 179 apart, so neighbours overlap by 4 and leave no gap; the 26 run
    /// from x -2226 to 2249.
    /// </summary>
    public static Node Build(Counting123Main station) => Stage(station,
        Backdrop(Art + "station"),
        new Node("Ground", at: (0, -854))
        {
            Enumerable.Range(0, 26).Select(tile => Picture("Tile", Art + "track", at: (-2226 + 179 * tile, -50), size: (183, 244))),
        },
        new Node("Rails", at: (200, -790)) { NumberTrain.Build().As(out station.train) },
        Bear(at: (1380, -700), scale: 0.8f).As(out station.bear),
        new Node("Play", at: (0, 400), size: (640, 640))
        {
            Picture("Sprite", Art + "play").With(new Wobble { Grow = 0.04f, Seconds = 1.4f }),
        }.HitZone(),
        BackButton(station.backHome));
}
