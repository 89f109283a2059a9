/*
 * Opens the music factory from the menu, lets a song play to its end, adds a note, and closes the
 * window. A second start from the menu must then show the same note and backing.
 */
using Brightnook.Games.MusicFactory;

namespace Brightnook.Tests.MusicFactory;

public class FactoryTests
{
    [Fact]
    public void From_the_menu_a_song_plays_through_and_the_grid_outlasts_the_window() =>
        Play.FromMenu("MusicFactory", child =>
        {
            var game = child.Find<MusicFactoryControl>();
            child.WaitToHear("MainVoiceover_15");
            child.Tap("TopBar/MaryLamb");
            child.Tap("PlayPause/Play");
            child.WaitUntil("the song ends", () => game.Pass == 2 && !game.IsLocked, 25);
            child.Drag(child.Find("Viewport/Content")[4], child.Find("Grid/Notes")[0]["Column3"][11]);
            child.CloseWindow();
        })
        .Menu(child =>
        {
            child.OpenIcon("MusicFactory");
            var game = child.Find<MusicFactoryControl>();
            // Column 3 and row 11 of the first page make key 3 * 12 + 11 = 47, and 4 is the place
            // in the palette of the player dropped there.
            Assert.Equal(4, game.Notes[3 * 12 + 11]);
            Assert.Equal("MaryLamb", child.Find("Backing").Get<AudioSource>().Clip!.Name);
            child.GoBack();
            child.WaitForMenu();
        });
}
