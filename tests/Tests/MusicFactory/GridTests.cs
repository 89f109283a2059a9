/*
 * Drives the music grid by finger and keyboard, and compares the notes kept by MusicFactoryControl
 * with the nodes that stand in the cells. Key turns a page, column and row into the number under
 * which a note is stored, Cell finds the node for the same place, and NotesOnGrid counts the cells
 * that are filled. The tests cover placing and moving notes, turning pages, songs and their
 * backings, two fingers at once, and grids restored from the profile. Page turns lock the grid, so
 * they are awaited before the next touch.
 */
using Brightnook.Games.MusicFactory;

namespace Brightnook.Tests.MusicFactory;

public class GridTests
{
    [Fact]
    public void Every_player_goes_into_the_grid_and_its_notes_move_and_go() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        var items = child.Find("Viewport/Content").Children;
        Assert.Equal(11, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            // A page has eight columns, so player 8 is the first for the second page. The swipe to
            // the left brings that page up, and the drop must wait until it has come to rest.
            if (i == 8)
            {
                child.Swipe(Cell(child, 0, 4, 11), Cell(child, 0, 0, 11));
                child.WaitUntil("the next page is shown", () => game.ShownPage == 1 && !game.IsLocked);
            }
            ScrollTo(child, items[i]);
            // Player i goes to page i / 8, column i % 8 and row i: player 10 lands on page 1,
            // column 2, row 10.
            child.Drag(items[i], Cell(child, i / 8, i % 8, i));
            child.WaitUntil("the note is written", () => game.Notes.Count == i + 1);
        }
        // Columns were filled from left to right and keys grow with the column, so sorting by key
        // gives the players in the order of the palette.
        Assert.Equal([.. Enumerable.Range(0, 11)], game.Notes.OrderBy(note => note.Key).Select(note => note.Value));
        // The last note is on page 1, and two empty pages follow it: 0 to 3 makes four.
        Assert.Equal(4, game.PageCount);
        child.Snapshot("every player in the grid");

        // The owl moves; the piano note moves down a row, taking that row's look and pitch; the owl goes out of the grid.
        child.Forget();
        child.Drag(Cell(child, 1, 0, 8), Cell(child, 1, 5, 2));
        Assert.Equal(8, game.Notes[Key(1, 5, 2)]);
        Assert.False(game.Notes.ContainsKey(Key(1, 0, 8)));
        // A clip's number is 11 less the row: row 2 sounds 09, and row 9 below sounds 02.
        Assert.True(child.Heard("09"));
        child.Drag(Cell(child, 1, 2, 10), Cell(child, 1, 2, 9));
        Assert.Equal("Grey", Cell(child, 1, 2, 9)[0].Name);
        Assert.True(child.Heard("02"));
        child.Drag(Cell(child, 1, 5, 2), Spot.OnStage(0, 680));
        Assert.False(game.Notes.ContainsKey(Key(1, 5, 2)));
        child.WaitUntil("the owl has gone", () => Cell(child, 1, 5, 2).ChildCount == 0);

        // A dropped note that lands on another goes back where it was.
        child.Drag(Cell(child, 1, 1, 9), Cell(child, 1, 2, 9));
        // Player 9 was dropped on the cell that the piano note has just taken, so both must be
        // where they were before the drag.
        Assert.Equal(9, game.Notes[Key(1, 1, 9)]);
        Assert.Equal(10, game.Notes[Key(1, 2, 9)]);

        // A tap on a player sounds its middle note.
        child.Forget();
        child.Tap(items[3]);
        Assert.True(child.Heard("05"));

        // The arrows, and a swipe back.
        child.TapUntil(Cell(child, 1, 6, 5), "the arrows show", () => child.CanSee("PageScroll/Next"));
        child.Tap("PageScroll/Next");
        child.WaitUntil("the third page is shown", () => game.ShownPage == 2 && !game.IsLocked);
        Assert.False(child.CanSee("PageScroll/Next"));
        child.TapUntil(Cell(child, 2, 6, 5), "the arrows show", () => child.CanSee("PageScroll/Previous"));
        child.Tap("PageScroll/Previous");
        child.WaitUntil("the second page is shown", () => game.ShownPage == 1 && !game.IsLocked);
        // A swipe to the right goes a page back, against the swipe to the left used above.
        child.Swipe(Cell(child, 1, 2, 4), Cell(child, 1, 6, 4));
        child.WaitUntil("the first page is shown", () => game.ShownPage == 0 && !game.IsLocked);
        // Next in sight proves that the arrows are out at this moment, so that a missing Previous
        // can only be due to this being the first page.
        child.TapUntil(Cell(child, 0, 6, 11), "the arrows show", () => child.CanSee("PageScroll/Next"));
        Assert.False(child.CanSee("PageScroll/Previous"));
    });

    [Fact]
    public void Keys_write_piano_notes_column_after_column_and_a_new_page_is_empty() => new Tablet { Aspect = StageSize.MaxAspect }.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("KeyboardButton");
        for (var key = 0; key < 12; key++)
            child.Tap($"Keyboard/Key{key}");
        // Each key has its own row and moves on one column: key 11 writes on page 1, column 3, row
        // 11, which is 11 + 36 + 96 = 143.
        Assert.Equal([.. Enumerable.Range(0, 12).Select(key => Key(key / 8, key % 8, key))], game.Notes.Keys.Order());
        // The keyboard writes the piano, player 10, whichever key is tapped.
        Assert.All(game.Notes.Values, index => Assert.Equal(10, index));
        Assert.Equal(1, game.ShownPage);
        Assert.Equal(4, game.PageCount);

        // With the line past the last column of the page before the last, a key writes on the last page; the pages added after it
        // are empty.
        child.Tap(Cell(child, 1, 6, 11));
        child.TapUntil("PageScroll/Next", "the third page is shown", () => game.ShownPage == 2);
        child.WaitUntil("the grid is free", () => !game.IsLocked);
        var line = child.Find("Grid/MovingLine");
        var width = CommonUsed.ResolutionScale * StageSize.Width;
        // Stage places count from the middle, so this is 550 units in from the right edge. The
        // height adds the line's own Y to that of its grip, which keeps the drag level.
        child.Drag("MovingLine/Grip", Spot.OnStage(width / 2 - 550, line["Grip"].Y + line.Y));
        child.Tap("Keyboard/Key3");
        child.WaitUntil("the last page is shown", () => game.ShownPage == 3);
        Assert.Equal(13, game.Notes.Count);
        // The new note is on page 3, so pages 4 and 5 are added after it, making six.
        Assert.Equal(6, game.PageCount);
        // Counts the nodes as well as the stored notes: an added page that came with copies of old
        // notes would make more than 13.
        Assert.Equal(13, NotesOnGrid(child));

        child.WaitUntil("the grid is free", () => !game.IsLocked);
        child.Tap("TopBar/Clear");
        // A cleared grid keeps three pages, the fewest that these tests meet.
        Assert.Equal((0, 0, 3), (game.Notes.Count, NotesOnGrid(child), game.PageCount));
    });

    [Fact]
    public void The_line_sounds_the_notes_it_is_dragged_over_and_held_at_the_edge_turns_the_page() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("TopBar/HotCrossBuns");
        var grip = child.Find("MovingLine/Grip");
        var width = CommonUsed.ResolutionScale * StageSize.Width;
        // Leaves out whatever was heard when the song was chosen, so that the list begins with the
        // notes under the line.
        child.Forget();
        child.Press(grip);
        child.MoveTo(Spot.OnStage(width / 2 - 100, grip.WorldPosition.Y * 204.8f));
        // Held still near the right edge: the page has to turn without any further movement of the
        // finger.
        child.Wait(0.5f);
        Assert.Equal(1, game.ShownPage);
        child.Release();
        // Note clips have names of two characters, which sets them apart from backings such as
        // HotCrossBuns. The order of the first six shows that the line sounds the columns as it
        // passes them.
        Assert.Equal(["09", "10", "11", "09", "10", "11"], child.Clips.Select(clip => clip.Name).Where(name => name.Length == 2).Take(6));
    });

    [Fact]
    public void A_song_chosen_while_a_page_slides_is_ignored() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Drag(child.Find("Viewport/Content")[0], Cell(child, 0, 0, 0));
        child.Swipe(Cell(child, 0, 5, 11), Cell(child, 0, 1, 11));
        // Makes sure that the page is still sliding; without this the tap below might come too
        // late to test anything.
        Assert.True(game.IsLocked);
        child.Tap("TopBar/Twinkle");
        child.WaitUntil("the grid is free", () => !game.IsLocked);
        Assert.Equal([Key(0, 0, 0)], game.Notes.Keys);
        Assert.Equal(1, NotesOnGrid(child));
        Assert.Equal("Factory", child.Find("Backing").Get<AudioSource>().Clip!.Name);

        // The same tap on a free grid lays the song, which shows that it was the slide that made
        // the first one do nothing.
        child.Tap("TopBar/Twinkle");
        Assert.Equal(28, game.Notes.Count);
        Assert.Equal(28, NotesOnGrid(child));
    });

    [Fact]
    public void The_grid_and_its_backing_are_found_again_after_a_relaunch()
    {
        var notes = 0;
        Play.Scene(MusicFactoryFamily.Factory, child =>
        {
            child.Tap("TopBar/HotCrossBuns");
            // Counted before the drop, so one is added for the note that the next line puts into
            // an empty cell.
            notes = child.Find<MusicFactoryControl>().Notes.Count + 1;
            child.Drag(child.Find("Viewport/Content")[1], Cell(child, 0, 3, 11));
            child.GoBack();
            Assert.Equal("HotCrossBuns", child.SavedProfile.musicFactorySong);
        })
        .Scene(MusicFactoryFamily.Factory, child =>
        {
            var game = child.Find<MusicFactoryControl>();
            Assert.Equal(notes, game.Notes.Count);
            Assert.Equal(1, game.Notes[Key(0, 3, 11)]);
            Assert.Equal(notes, NotesOnGrid(child));
            Assert.Equal("HotCrossBuns", child.Find("Backing").Get<AudioSource>().Clip!.Name);
        });
    }

    [Fact]
    public void Every_song_lays_its_own_notes_and_backing_and_an_edit_stays_with_it_for_the_visit() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        // The expected notes are read from the song table itself, so a change to a song there
        // needs no change here.
        var table = SongTable.Parse(Assets.Text(SongTable.Key).Text);
        Assert.Equal(6, table.Count);
        foreach (var (song, notes) in table)
        {
            child.Tap($"TopBar/{song}");
            Assert.Equal(song, child.Find("Backing").Get<AudioSource>().Clip!.Name);
            // Each song must replace the one before; notes left over from it would raise the
            // count.
            Assert.Equal(notes.Count, NotesOnGrid(child));
            Assert.InRange(game.LastPageWithNotes, 1, 3);
            // A key is taken apart the way Key puts it together: 200 is page 200 / 96 = 2, column
            // 8 / 12 = 0 and row 200 % 12 = 8.
            foreach (var (key, player) in notes)
                Assert.Equal(Band.Players[player], Cell(child, key / 96, key % 96 / 12, key % 12)[0].Name);
        }

        child.Tap("TopBar/Twinkle");
        child.Drag(child.Find("Viewport/Content")[0], Cell(child, 0, 7, 11));
        // Another song is laid in between, so the added note can only come back if the edited
        // Twinkle was kept.
        child.Tap("TopBar/MaryLamb");
        child.Tap("TopBar/Twinkle");
        Assert.Equal("Frog", Cell(child, 0, 7, 11)[0].Name);
    });

    [Fact]
    public void What_one_finger_carries_while_another_clears_or_plays_is_not_left_behind() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("TopBar/Twinkle");
        child.Press(Cell(child, 0, 0, 0));
        child.MoveTo(Cell(child, 0, 2, 6));
        // The first finger is still holding a note. It is released last, and that release must not
        // put the note back into the cleared grid.
        child.Press("TopBar/Clear", finger: 1);
        child.Release(finger: 1);
        child.Release();
        Assert.Equal((0, 0, 3), (game.Notes.Count, NotesOnGrid(child), game.PageCount));
        // What a finger carries hangs under Selected, so a child left here would be a note that
        // nobody holds any more.
        Assert.Empty(child.Find("Selected").Children);

        // A song chosen meanwhile is laid, and the finger holds nothing more.
        child.Tap("TopBar/Twinkle");
        child.Press(Cell(child, 0, 0, 0));
        child.MoveTo(Cell(child, 0, 2, 6));
        child.Press("TopBar/MaryLamb", finger: 1);
        child.Release(finger: 1);
        child.Release();
        // A note of the old song dropped into the new one would show in the cells or in the store;
        // the two must agree.
        Assert.Equal(NotesOnGrid(child), game.Notes.Count);
        Assert.Empty(child.Find("Selected").Children);

        // One that is carried as another finger starts the song goes back to its cell, and a player back to the palette.
        child.Tap("TopBar/Twinkle");
        child.Press(Cell(child, 0, 0, 0));
        child.MoveTo(Cell(child, 0, 2, 6));
        child.Press("PlayPause/Play", finger: 1);
        child.Release(finger: 1);
        child.Release();
        // The song is playing, and the grid stays locked for as long as it does.
        Assert.True(game.IsLocked);
        // Here the note is not lost, as it was when the grid was cleared: starting to play sends
        // it back to the cell it was taken from.
        Assert.Equal("Chick", Cell(child, 0, 0, 0)[0].Name);
        child.Tap("PlayPause/Pause");
        var item = child.Find("Viewport/Content")[5];
        child.Press(item);
        child.MoveTo(Cell(child, 0, 2, 6));
        child.Press("PlayPause/Play", finger: 1);
        child.Release(finger: 1);
        child.Release();
        // The item has its player again, so the palette has no gap after a drag that was broken
        // off.
        Assert.Equal("Mouse", item[0].Name);
        Assert.Empty(child.Find("Selected").Children);
    });

    [Fact]
    public void A_stored_grid_comes_back_with_two_empty_pages_after_its_last_note() =>
        new Tablet { Profile = player => (player.musicFactorySong, player.musicFactoryNotes) = ("Twinkle", new() { [200] = 3, [5] = 10 }) }
            .Scene(MusicFactoryFamily.Factory, child =>
            {
                var game = child.Find<MusicFactoryControl>();
                // Key 200 lies on page 2, and with pages 0 to 2 and two empty ones after them
                // there are five.
                Assert.Equal((5, 2), (game.PageCount, game.LastPageWithNotes));
                var bird = Cell(child, 2, 0, 8)[0];
                Assert.Equal(("Bird", "03"), (bird.Name, bird.Get<AudioSource>().Clip!.Name));
                // Key 5 is page 0, column 0, row 5, and 11 - 5 gives clip 06. The piano's node has
                // the name of the look for its row, not one of its own.
                Assert.Equal(("Grey", "06"), (Cell(child, 0, 0, 5)[0].Name, Cell(child, 0, 0, 5)[0].Get<AudioSource>().Clip!.Name));
                Assert.Equal("Twinkle", child.Find("Backing").Get<AudioSource>().Clip!.Name);
            });

    [Fact]
    public void A_stored_grid_whose_backing_is_unknown_comes_back_over_the_scenes_own() =>
        new Tablet { Profile = player => (player.musicFactorySong, player.musicFactoryNotes) = ("Polka", new() { [13] = 4 }) }
            .Scene(MusicFactoryFamily.Factory, child =>
            {
                Assert.Equal("Elephant", Cell(child, 0, 1, 1)[0].Name);
                // No backing goes by the stored name, so the clip that the scene came with stays,
                // while the notes are laid all the same.
                Assert.Equal("Factory", child.Find("Backing").Get<AudioSource>().Clip!.Name);
            });

    /// <summary>
    /// Rows run from 0 to 11 and columns from 0 to 7, so a column takes 12 keys and a page 96.
    /// Within these ranges no two cells share a key, and keys sort by page, then column, then row.
    /// </summary>
    private static int Key(int page, int column, int row) => row + 12 * column + 96 * page;

    /// <summary>
    /// The column is found by name because a page's first child is not a column; pages and rows go
    /// by their place.
    /// </summary>
    private static Node Cell(Child child, int page, int column, int row) => child.Find("Grid/Notes")[page][$"Column{column}"][row];

    /// <summary>
    /// Skips that first child of each page, and counts a cell as filled when anything hangs in it.
    /// </summary>
    private static int NotesOnGrid(Child child) =>
        child.Find("Grid/Notes").Children.Sum(page => page.Children.Skip(1).Sum(column => column.Children.Count(cell => cell.ChildCount > 0)));

    /// <summary>Pulls the palette sideways until the item is all in sight.</summary>
    private static void ScrollTo(Child child, Node item)
    {
        var viewport = child.Find("ScrollView/Viewport");
        var right = viewport.ToWorld((viewport.Rect.Right - 200, 0));
        var left = viewport.ToWorld((viewport.Rect.Left + 200, 0));
        // The item is in sight once the point 150 to the right of its origin is inside the
        // viewport, give or take 1. The palette is pulled to the left only, so items have to be
        // asked for from left to right.
        for (var pull = 0; item.ToWorld((150, 0)).X > viewport.ToWorld((viewport.Rect.Right, 0)).X + 1; pull++)
        {
            // Ends the loop with a clear failure after three pulls, which would otherwise go on
            // for ever if the palette stood still.
            Assert.True(pull < 3, "the palette follows the finger");
            child.Drag(right, left);
        }
    }
}
