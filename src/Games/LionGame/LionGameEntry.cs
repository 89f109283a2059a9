namespace Brightnook.Games.LionGame;

/// <summary>An entry of the lion's table of games.</summary>
/// <param name="Template">The name of its template under "LionGame/Prefabs".</param>
/// <param name="Mode">What the template is told before it starts, if anything.</param>
public sealed record LionGameEntry(string Template, int? Mode)
{
    public const int Sentence = 0, ItemRow = 1, NumberRow = 2, Sides = 3, Colours = 4, SetBubbles = 5, NumberBubbles = 6,
        MostOrLeast = 7, JoinDots = 8, Tracing = 9;

    /// <summary>The ten games of a cycle, by index.</summary>
    public static IReadOnlyList<LionGameEntry> All { get; } =
    [
        new(WComNextControl.Prefab, null),
        new(WComNextItem.Prefab, 0),
        new(WComNextItem.Prefab, 1),
        new(SidesShapesControl.Prefab, 0),
        new(SidesShapesControl.Prefab, 1),
        new(PopBallonControl.Prefab, 0),
        new(PopBallonControl.Prefab, 1),
        new(PopBallonControl.Prefab, 2),
        new(JoinDotsGame1.Prefab, null),
        new(TraceNumber1.Prefab, null),
    ];

    /// <summary>The small game in an instance of the template.</summary>
    public LionSmallGame Find(Node instance) => (Template == JoinDotsGame1.Prefab ? instance["Game"] : instance).Get<LionSmallGame>();
}
