using Brightnook.Driver;
using Brightnook.Games.LionGame;

namespace Brightnook.Workbench.Sheets;

/// <summary>Each of the lion's ten games as the child first sees it, at the lowest level and at the highest.</summary>
internal sealed class LionGames() : Sheet("LionGame", "games")
{
    /// <summary>How long each game takes to show its whole board.</summary>
    private static readonly float[] Settling = [7, 11, 9, 6, 6, 12, 12, 13, 3, 5];

    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => new[] { 1, 5 }.SelectMany(level => LionGameEntry.All.Select((entry, index) =>
        new Shot($"{index} {entry.Template} {entry.Mode} at level {level}", LionGameFamily.Scene)
        {
            Profile = player => player.lionGameLvl = level,
            Then = child => Show(child, entry, index),
        }));

    /// <summary>Puts the wanted game in place of the one that the cycle began with.</summary>
    internal static void Show(Child child, LionGameEntry entry, int index)
    {
        var lion = child.Find<LionGameMainControl>();
        child.WaitUntil("a game runs", () => lion.RunningGame is not null);
        lion.gameParent.DestroyChildren();
        var game = entry.Find(Assets.Template(LionGameFamily.Prefab(entry.Template)).Instantiate(lion.gameParent));
        if (entry.Mode is { } mode)
            game.SetGameMode(mode);
        game.StartGame();
        child.Wait(Settling[index]);
    }
}

/// <summary>The shapes grown in the middle with all of their sides counted.</summary>
internal sealed class LionShapeSides() : Sheet("LionGame", "sides")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Enumerable.Range(3, 8).Select(sides => new Shot(Shapes.selectShapes(sides), () =>
    {
        var drawing = SidesShapesTemplate.Drawing(sides);
        drawing.Active = true;
        foreach (var part in drawing["Sides"].Children.Concat(drawing["Markers"].Children))
            part.Active = true;
        return drawing;
    }));
}

/// <summary>The lion in each of its poses, a moment after it has begun, beside the shapes.</summary>
internal sealed class LionPoses() : Sheet("LionGame", "lion")
{
    private static readonly string[] Poses = [Lion.Idle, .. Lion.lionCorrectAnim, Lion.WrongAnswer, Lion.PopBalloon];

    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Poses.Select(pose => new Shot(pose, LionGameFamily.Scene)
    {
        Then = child =>
        {
            LionGames.Show(child, LionGameEntry.All[LionGameEntry.Sides], LionGameEntry.Sides);
            var lion = child.Find<Lion>();
            if (pose == Lion.WrongAnswer)
                lion.Wrong();
            else if (pose == Lion.PopBalloon)
                lion.Blow();
            else if (pose != Lion.Idle)
                lion.Cheer(pose);
            child.Wait(pose == Lion.JumpAndSpin ? 0.3f : 0.45f);
        },
    });
}

/// <summary>The shapes' board for each number of shapes it holds, and each join-the-dots picture before and once it is joined.</summary>
internal sealed class LionBoards() : Sheet("LionGame", "boards")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots =>
        new[] { 1, 2, 4 }.Select(level => Game(LionGameEntry.Sides, level, $"{level + (level < 4 ? 1 : 0)} shapes at level {level}", _ => { }))
            .Append(Game(LionGameEntry.Colours, 2, "3 colours at level 2", _ => { }))
            .Concat(Enumerable.Range(1, 5).SelectMany(level => new[]
            {
                Game(LionGameEntry.JoinDots, level, $"dots at level {level}", _ => { }),
                Game(LionGameEntry.JoinDots, level, $"joined at level {level}", child =>
                {
                    var dots = child.Find<JoinDotsGame1>();
                    child.WaitUntil("the beaver has asked", () => dots.Puzzle is { IsLocked: false });
                    foreach (var dot in dots.Puzzle!.Node["Dots"].Children)
                        child.Tap(dot);
                    child.Wait(1.2f);
                }),
            }));

    private static Shot Game(int index, int level, string caption, Action<Child> play) => new(caption, LionGameFamily.Scene)
    {
        Profile = player => player.lionGameLvl = level,
        Then = child =>
        {
            LionGames.Show(child, LionGameEntry.All[index], index);
            play(child);
        },
    };
}
