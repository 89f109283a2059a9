/*
 * Builds the node tree of the counting game and hands its parts to the CountingControl through out
 * arguments. Build makes a group for each count, Group takes the places and size from
 * CountingLayout, and Slot makes the touchable holder at each place. Shrubs come before the rails
 * because the train is given them to shake.
 */
namespace Brightnook.Games.Counting;

/// <summary>A field by the railway, with a group of slots for each count from 1 to 20.</summary>
internal static class CountingScene
{
    public static Node Build(CountingControl game) => Stage(game,
        Backdrop("Counting/Counting123/field"),
        new Node("Shrubs") { Shrub(-1560, 420), Shrub(-760, 300), Shrub(420, 330), Shrub(1130, 280) }.As(out var shrubs),
        Bear(at: (1560, -880), scale: 0.68f).As(out game.bear),
        new Node("Sizing", size: World.Current.Stage.Size)
        {
            new Node("Game", at: (0, 90)) { Enumerable.Range(1, CountingLayout.MostThings).Select(Group) }.As(out game.groups),
            new Node("Numbers").As(out game.numberParent),
        },
        new Node("Rails", at: (0, -946)) { NumberTrain.Build().As(out game.train).Set(_ => game.train.shrubs = shrubs) },
        Balloons.Build().As(out game.balloons),
        BackButton(game.backHome).As(out game.backButton));

    /// <summary>
    /// Each group starts inactive and is named by its count, so "7" holds Slot1 to Slot7.
    /// </summary>
    private static Node Group(int count)
    {
        var (places, size) = CountingLayout.Group(count);
        return new Node($"{count}", active: false) { places.Select((at, index) => Slot(index, at, size)) };
    }

    /// <summary>
    /// Shadow, picture and touch margin scale with the slot, so a crowded group keeps its
    /// proportions.
    /// </summary>
    private static Node Slot(int index, Vec2 at, float size) => new Node($"Slot{index + 1}", at, size: (size, size))
    {
        GroundShadow(at: (0, -size * CountingLayout.Feet), width: size * 0.7f),
        new Node("Thing", size: (size, size)) { new Image() },
    }.HitZone(margin: size * 0.04f);

    private static Node Shrub(float x, float width) => Picture("Shrub", "Kit/Scenery/bush", at: (x, -730), size: (width, width));
}
