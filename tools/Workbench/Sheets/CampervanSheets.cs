/*
 * Brings the Campervan game into fixed states, for a contact sheet of its roads and for a bench
 * situation with the van under way. Both set the level in the player's profile, counted from 0,
 * and wait for the level text to go before they touch the scene.
 */
using Brightnook.Games.Campervan;
using Brightnook.Games.Controls;

namespace Brightnook.Workbench.Sheets;

/// <summary>The twenty roads, each with its waypoints named over it and the marker of every turn shown.</summary>
internal sealed class CampervanRoads() : Sheet("Campervan", "roads")
{
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, CampervanFamily.Levels).Select(level =>
        new Shot($"Level {level + 1}", CampervanFamily.Game)
        {
            Profile = player => (player.glampervanCurrLvl, player.firstTimeEnterglampervan) = (level, false),
            Then = child =>
            {
                child.WaitUntilGone("LevelText");
                foreach (var waypoint in child.Find("Canvas/Game")[0]["Paths"].Children)
                {
                    // The marker is a waypoint's first child. This has to run before the label is
                    // added, or a waypoint without a marker would count its label as one.
                    if (waypoint.ChildCount > 0)
                        waypoint[0].Active = true;
                    waypoint.Add(Ui.Label("Name", waypoint.Name, (0, 80), (300, 90), 60, Palette.Ink).Outlined(Color.White, 10));
                }
            },
        });
}

/// <summary>The longest road, its ten cards laid and the van on its way, and the first trip's hand at work.</summary>
internal static class CampervanSituations
{
    public static IEnumerable<Scenes.Situation> All =>
    [
        new("Campervan", "Campervan/Glampervan, level 20 driven", CampervanFamily.Game)
        {
            Profile = player => (player.glampervanCurrLvl, player.glampervanLvl, player.firstTimeEnterglampervan) = (19, 19, false),
            Then = child =>
            {
                child.WaitUntilGone("LevelText");
                var game = child.Find<GlampervanControl>();
                var panel = game.controllerPanel;
                foreach (var card in RoadLevel.Of(CampervanFamily.Levels).Cards)
                {
                    // Child 0 of the panel is skipped; the card goes to the first slot still
                    // showing the empty sprite, and First throws if none is left.
                    var slot = Enumerable.Range(1, panel.ChildCount - 1).First(slot => panel[slot].Get<PictureRenderer>().Sprite == game.emptySprite);
                    child.Drag($"Tray/{card}", to: panel[slot]);
                    // Until the card's sprite shows, the next search would find this same slot
                    // again; until the panel has slid, the next drag would aim at a moving target.
                    child.WaitUntil("the card lies in its slot", () => panel[slot].Get<PictureRenderer>().Sprite?.Name == card);
                    child.WaitUntil("the panel has slid", () => !game.IsInvoking(game.controllerPanelAnimation));
                }
                child.Tap("Play");
                child.Wait(2);
            },
        },
    ];
}
