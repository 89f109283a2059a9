/*
 * Photographs the music factory's real scene after a child has worked its controls. One sheet
 * loads each preset song, and the other shows the players, keyboard, speeds, a carried player and
 * a song under way. Each shot opens the scene and taps or presses nodes by path, so a renamed node
 * breaks the shots that use it. The short waits at the end choose the moment that is caught.
 */
using Brightnook.Games.MusicFactory;

namespace Brightnook.Workbench.Sheets;

/// <summary>Each preset song on the grid, on a page background of its own.</summary>
internal sealed class MusicFactorySongs() : Sheet("MusicFactory", "songs")
{
    /// <summary>
    /// Each name is both the caption and the name of the song's button under TopBar.
    /// </summary>
    private static readonly string[] Songs = ["Twinkle", "MaryLamb", "OldMacDonald", "RowYourBoat", "LondonBridge", "HotCrossBuns"];

    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => Songs.Select((song, i) => new Shot(song, MusicFactoryFamily.Factory)
    {
        Then = child =>
        {
            // Four backgrounds are used in turn, so the fifth and sixth songs come back to
            // Background0 and Background1.
            child.Tap($"TopBar/Background{i % 4}");
            child.Tap($"TopBar/{song}");
            child.Wait(0.5f);
        },
    });
}

/// <summary>The players in the palette, idle and then in the middle of playing, and the keyboard with its notes.</summary>
internal sealed class MusicFactoryPlayers() : Sheet("MusicFactory", "players")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots =>
    [
        new("Idle", MusicFactoryFamily.Factory) { Then = child => child.Wait(0.5f) },
        new("Touched", MusicFactoryFamily.Factory)
        {
            Then = child =>
            {
                // The animation is started directly on each item's first child, not by touch, so
                // that all the players are caught at the same point.
                foreach (var icon in child.Find("Viewport/Content").Children.Select(item => item[0]))
                    icon.Get<MusicFacAnimationOverride>().loadAnimation(false);
                child.Wait(0.3f);
            },
        },
        new("Keyboard", MusicFactoryFamily.Factory)
        {
            Then = child =>
            {
                child.Tap("KeyboardButton");
                // Taps Key0 to Key11 one after another, once the keyboard has been opened.
                for (var key = 0; key < 12; key++)
                    child.Tap($"Keyboard/Key{key}");
                child.Wait(0.2f);
            },
        },
        new("Speeds", MusicFactoryFamily.Factory) { Then = child => child.Tap("Speeds/Speed") },
        new("Carrying the cat", MusicFactoryFamily.Factory)
        {
            Then = child =>
            {
                // The press is not followed by a release, so the player is still held over the
                // grid when the shot ends.
                child.Press(child.Find("Viewport/Content")[2]);
                child.MoveTo(child.Find("Grid/Notes")[0]["Column3"][6]);
            },
        },
        new("A song playing", MusicFactoryFamily.Factory)
        {
            Then = child =>
            {
                // The song is chosen before Play is tapped, so that there are notes on the grid to
                // play.
                child.Tap("TopBar/LondonBridge");
                child.Tap("PlayPause/Play");
                child.Wait(3.4f);
            },
        },
    ];
}
