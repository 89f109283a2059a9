/*
 * Builds the two scenes of number tracing, the menu of tiles and the game with its blackboard, and
 * binds their nodes to TraceMain and TraceNumber. A tile passes its number less one to the menu,
 * and TraceNumber reads that when it is constructed, so the choice must be set before Game asks
 * for the theme's backdrop. The menu's curtain starts open and closes on a tap, while the game's
 * starts closed and is opened by TraceNumber.Start.
 */
namespace Brightnook.Games.Counting;

internal static class TraceScenes
{
    private const string Art = "Counting/TracingNumber/";

    /// <summary>Ten number tiles on a classroom wall.</summary>
    public static Node Menu(TraceMain menu) => Scene(menu,
        Backdrop(Art + "classroom"),
        Grid("Numbers", at: (0, 20), columns: 5, spacing: (560, 660), Enumerable.Range(1, 10).Select(number => Tile(number, menu))),
        Bear(at: (1590, -940), scale: 0.66f),
        Curtain.Build(closed: false).As(out menu.transition),
        BackButton(menu.backHome));

    /// <summary>A blackboard that counts the number out, and room beside it to trace it.</summary>
    public static Node Game(TraceNumber game) => Stage(game,
        Backdrop(game.Theme.BackdropName),
        TraceDiscoAnimation.Build(at: (-330, 760)).As(out game.discoAnimation),
        Picture("Board", Art + "board", at: (-900, -220)).With(
            Reading("Word", "", at: (0, 440), size: (800, 340), fontSize: 270, Color.White).As(out game.numberOnBoard),
            new Node("DotSpawner", at: (0, -10)).As(out game.dotSpawner)),
        Bear(at: (-1560, -980), scale: 0.66f).As(out game.bear),
        new Node("Trace", at: (720, 0)) { new Node("NumberSpawner").As(out game.numberSpawner) },
        Curtain.Build(closed: true).As(out game.transition),
        BackButton(game.backHome));

    /// <summary>The board's dots fill two rows of five, which is how children learn to see ten.</summary>
    public static Node BoardDot(int index) => Picture("Dot", Art + "counter", at: ((index % 5 - 2) * 190, 100 - index / 5 * 200));

    private static Node Tile(int number, TraceMain menu)
    {
        // Colours are picked from index 0, so tile 1 takes the first.
        var color = Palette.Bright(number - 1);
        // One pip for each unit, wrapped at five columns: 7 shows a row of five and a row of two.
        var pips = Enumerable.Range(0, number).Select(_ => Plate("Pip", default, (52, 52), Color.White, radius: 26));
        // The tile shows the number itself but reports it less one, so a tap on 4 selects 3 and
        // TraceNumber adds the one back.
        return TileButton($"{number}", default, size: (500, 600), color, () => menu.numberSelect(number - 1), radius: 100,
            Reading("Numeral", $"{number}", at: (0, 90), size: (440, 440), fontSize: 370, Color.White).Outlined(color.Darker(0.45f), 20),
            Grid("Pips", at: (0, -165), columns: 5, spacing: (74, 70), pips));
    }
}
