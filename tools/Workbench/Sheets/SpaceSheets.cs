using Brightnook.Games.Controls;
using Brightnook.Games.ROVAzirud;
using Brightnook.Platform;

namespace Brightnook.Workbench.Sheets;

/// <summary>The letters whose two cases differ only in size, each in its game and in both tabs, once the answers have come in.</summary>
internal sealed class SpaceLetterCases() : Sheet("ROVAzirud", "letter-cases")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots =>
        from letter in "cosuvwxz"
        from topic in new[] { LetterTopic.lower, LetterTopic.upper }
        let choice = new LetterChoice(topic, letter - 'a')
        select new Shot($"{choice.Letter} ({topic})", ROVAzirudFamily.InSpace(choice.Game))
        {
            Before = choice.Store,
            Then = child => child.Wait(5),
        };
}

/// <summary>The maze with the waypoints that the ship flies, read from its drawn roads: in, out, and round to the next fork.</summary>
internal sealed class SpaceMazeWaypoints() : Sheet("ROVAzirud", "maze-waypoints")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 3).Select(shape => new Shot($"maze {shape + 1}", () =>
    {
        var maze = SpaceGame.Folder + $"DazuInSpaceGame2/maze-{shape + 1}-up";
        var route = new MazeRoute(maze);
        var sheet = new Node("Sheet") { Ui.Picture("Maze", maze) };
        var roads = new[] { route.UpperIn, route.LowerIn, route.UpperOut, route.LowerOut, route.LinkUp, route.LinkDown };
        foreach (var (index, road) in roads.Index())
        {
            foreach (var waypoint in road)
                sheet.Add(Ui.Picture("Waypoint", "Kit/glow", waypoint, (40, 40), Palette.Bright(index)));
        }
        return sheet;
    }));
}
