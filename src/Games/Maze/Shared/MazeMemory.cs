namespace Brightnook.Games.Maze;

/// <summary>
/// What the mazes keep beyond one level's scene, for each running app: the toddlers' levels won since they last came to their strip,
/// and the counters that the goals, story steps and scenery of one level share.
/// </summary>
public sealed class MazeMemory
{
    public static MazeMemory Of => World.Current.Service<MazeMemory>();

    /// <summary>Toddler levels won in this visit: every third gives a star.</summary>
    public int completeCount;

    /// <summary>Toddler goals reached in the level.</summary>
    public int finalCount;

    /// <summary>Preschool collectibles, or fairy-tale story steps, done in the level.</summary>
    public int hintCount;

    /// <summary>Hop targets handed out to the scenery in the level.</summary>
    public int locationCount;

    /// <summary>Fairy-tale size changes done in the level.</summary>
    public int synCount;

    /// <summary>
    /// A level's scene starts with nothing done. Mended: these were reset only when a level loaded the next or went back, so a level
    /// reached another way, as after the star bar's door to the fish world, began with the last one's counts.
    /// </summary>
    public void StartLevel() => (finalCount, hintCount, locationCount, synCount) = (0, 0, 0, 0);
}
