/*
 * Lays out the two stages of the puzzle. Chooser hangs the pictures labelled
 * TimePuzzleMain.Pictures in a PuzzleStrip, and Game builds a clock out of the chosen pieces, with
 * covers over its numerals and hands and a tray for the loose piece. Both fill fields of their
 * control on the way.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>The inside of the clock tower, where a puzzle is chosen, and the workshop, where it is put together.</summary>
internal static class PuzzleScenes
{
    private const string Art = "Time/TimePuzzle/";
    private const float NumeralSlotRadius = 110;

    /// <summary>
    /// The exhibits get no position here, since PuzzleStrip spaces its children itself; it also
    /// tints their child named Sprite, which Exhibit has to provide.
    /// </summary>
    public static Node Chooser(TimePuzzleMain chooser) => Stage(chooser,
        Backdrop(Art + "tower"),
        Title("timegame_puzzle_choose", at: (0, 800), width: 2300),
        new Node("Panel", at: (0, -690))
        {
            new PuzzleStrip().As(out chooser.panel),
            Assets.All<Sprite>(TimePuzzleMain.Pictures).Select(Exhibit),
        },
        BackButton(chooser.backHome));

    public static Node Game(TimePuzzleControl game)
    {
        // PuzzleLocations must be filled before this scene is built. The order counts: the hour
        // hand is last and the minute hand just before it, and the covers below end in that same
        // order.
        var pieces = game.puzzleStore = [.. TimePuzzleMain.PuzzleLocations.Select(Assets.Sprite)];
        var clock = AnalogClock.Build(new TimeUI(pieces[0], hourHand: pieces[^1], minuteHand: pieces[^2]), at: (-420, 70), scale: 1.2f);
        return Stage(game,
            Backdrop(Art + "workshop"),
            clock.OnStand().As(out game.clock).With(
                new Node("Covers") { Enumerable.Range(1, 12).Select(NumeralCover), HandCover("minutehand"), HandCover("hourhand") }
                    .As(out game.hides)),
            Picture("Puzzles", Art + "tray", at: (1130, -250)).As(out game.tray).With(
                new Group(),
                new Node("puzzle", size: (700, 700), active: false) { new Image().As(out game.puzzleSprite) }.HitZone()),
            Owl(at: (-1530, -950), scale: 0.72f).As(out game.owl),
            HintHand.Build(idleSeconds: 1, game.NextHint).As(out game.hintHand),
            Curtain.Build(closed: false).Set(curtain => game.transition = curtain.Get<Curtain>()),
            BackButton(game.backHome));
    }

    /// <summary>It stands on its origin, and so grows upwards.</summary>
    private static Node Exhibit(Sprite picture) => new Node(picture.Name, size: (900, 1000))
    {
        new Node("Sprite") { new Image(picture) },
    }.Set(button => button.Pivot = (0.5f, 0)).HitZone();

    /// <summary>
    /// The numeral's angle is its share of the full turn, so 3 sits a quarter of the way round.
    /// </summary>
    private static Node NumeralCover(int numeral) =>
        Cover($"{numeral}", AnalogClock.PointAt(numeral * ClockTime.DegreesPerHour, AnalogClock.NumeralRadius), new CircleCollider(NumeralSlotRadius));

    /// <summary>
    /// Both hands get the same box in the same place, so their zones overlap and the name tells
    /// them apart.
    /// </summary>
    private static Node HandCover(string hand) => Cover(hand, at: (0, 200), new BoxCollider((360, 640)));

    private static Node Cover(string name, Vec2 at, Collider zone)
    {
        // The zone starts switched off and the picture hidden, so a cover takes no touches until
        // its zone is enabled.
        zone.Enabled = false;
        return Picture(name, $"{Art}Sprites/Covers/{name}", at).Hidden().With(zone).Set(cover => cover.Tag = Tags.ActiveZone);
    }
}
