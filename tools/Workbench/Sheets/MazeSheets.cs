using Brightnook.Games.Maze;

namespace Brightnook.Workbench.Sheets;

/// <summary>
/// Every maze of a family a moment after each of its props has been touched, so that the sheet shows each kind of effect under
/// way, and the character halfway along its way.
/// </summary>
internal abstract class MazeEffects(MazeKind kind, string name) : Sheet("Maze", name)
{
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, kind.Levels).Select(level => new Shot($"Level {level + 1}", kind.Level(level))
    {
        Then = child =>
        {
            child.Wait(2);
            foreach (var prop in child.Find("Props").GetAll<Collider>().Where(collider => collider.Enabled).Select(collider => collider.Node).Distinct().Take(6))
                child.Tap(prop);
            child.Wait(0.6f);
        },
    });
}

internal sealed class ToddlerEffects() : MazeEffects(MazeKind.Toddler, "toddler");

internal sealed class PreschoolEffects() : MazeEffects(MazeKind.Preschool, "preschool");

internal sealed class FairyEffects() : MazeEffects(MazeKind.Fairy, "fairy");
