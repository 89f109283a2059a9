/*
 * Plays songs in the music factory scene and checks how long a song lasts, which notes sound, and
 * where the pages, columns and moving line stand afterwards. The theory plays one song to its end
 * at two speeds; the two facts pause during a page pass and then play on. Playback state is read
 * from MusicFactoryControl, while NotesHeard filters the recorded clips and
 * AssertLaidOutAsAtTheStart measures the columns. Forget has to come before Play wherever notes
 * are compared, so that earlier clips don't count.
 */
using Brightnook.Games.MusicFactory;

namespace Brightnook.Tests.MusicFactory;

public class PlaybackTests
{
    /// <summary>The pitches of "Row, row, row your boat", as the song table has them.</summary>
    private static readonly string[] RowYourBoat = [.. "11 11 11 10 09 09 10 09 08 07 04 07 09 11 07 08 09 10 11".Split(' ')];

    [Theory]
    [InlineData(StageSize.MinAspect)]
    [InlineData(StageSize.MaxAspect)]
    public void A_three_page_song_plays_to_its_end_at_two_speeds(float aspect) => new Tablet { Aspect = aspect }.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("TopBar/RowYourBoat");
        child.WaitUntil("the song is on the grid", () => game.LastPageWithNotes == 2);
        foreach (var (speed, seconds) in new[] { (1, 12f), (3, 3f) })
        {
            // A song plays at speed 1 until another is picked, so the speed list is opened for the
            // second round only.
            if (speed != 1)
            {
                child.Tap("Speeds/Speed");
                child.Tap($"SpeedList/Speed{speed}");
                Assert.Equal(speed, game.Speed);
            }
            child.Forget();
            child.Tap("PlayPause/Play");
            var start = Clock.Time;
            Assert.False(child.CanSee("TopBar/Clear"));
            child.WaitUntil("the song ends", () => !game.IsLocked, seconds + 2);
            // The wait above gives up two seconds late; this range is the stricter check: 11.8 to
            // 12.3 seconds at speed 1, 2.8 to 3.3 at speed 3.
            Assert.InRange(Clock.Time - start, seconds - 0.2f, seconds + 0.3f);
            Assert.Equal(RowYourBoat, NotesHeard(child));
            Assert.True(child.CanSee("PlayPause/Play") && child.CanSee("TopBar/Clear"));
            Assert.Equal(0, game.ShownPage);
            AssertLaidOutAsAtTheStart(child);
        }
    });

    [Fact]
    public void Pausing_in_a_page_pass_shows_the_page_under_the_line() => new Tablet { Aspect = StageSize.MinAspect }.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("TopBar/LondonBridge");
        child.Tap("PlayPause/Play");
        child.WaitUntil("the second page passes", () => game.Pass == 1 && game.PassProgress > 0.3f);
        child.Tap("PlayPause/Pause");
        var progress = game.PassProgress;
        Assert.InRange(progress, 0.3f, 0.4f);
        Assert.Equal(0, game.ShownPage);
        var width = CommonUsed.ResolutionScale * StageSize.Width;
        // In this pass the line starts from the middle of its way, which is width - 500 long: at
        // progress 0.3 it stands at 0.8 of it. The last argument compares to one decimal place.
        Assert.Equal((progress + 0.5f) * (width - 500), child.Find("Grid/MovingLine").X, 1);
        Assert.Equal(0, child.Find("Grid/Notes").X);
        AssertLaidOutAsAtTheStart(child);
        Assert.True(child.CanSee("PlayPause/Play") && child.CanSee("TopBar/Clear"));

        // Played on from there, the song ends as usual.
        child.Forget();
        child.Tap("PlayPause/Play");
        child.WaitUntil("the song ends", () => !game.IsLocked, 20);
        Assert.Equal("11", NotesHeard(child)[^1]);
    });

    [Fact]
    public void A_pause_in_the_last_pass_parts_the_joined_pages() => Play.Scene(MusicFactoryFamily.Factory, child =>
    {
        var game = child.Find<MusicFactoryControl>();
        child.Tap("TopBar/HotCrossBuns");
        child.Tap("PlayPause/Play");
        child.WaitUntil("the line runs to the right edge", () => game.Pass == 2 && game.PassProgress > 0.2f);
        child.Tap("PlayPause/Pause");
        Assert.Equal(1, game.ShownPage);
        // With page 1 shown the notes stand 4500 to the left, where page 0 has them at 0.
        Assert.Equal(-4500, child.Find("Grid/Notes").X);
        AssertLaidOutAsAtTheStart(child);

        child.Forget();
        child.Tap("PlayPause/Play");
        child.WaitUntil("the song ends", () => !game.IsLocked, 10);
        AssertLaidOutAsAtTheStart(child);
    });

    /// <summary>The notes that sounded, by pitch, in order.</summary>
    private static string[] NotesHeard(Child child) => [.. child.Clips.Select(clip => clip.Name).Where(name => name.Length == 2 && name.All(char.IsAsciiDigit))];

    private static void AssertLaidOutAsAtTheStart(Child child)
    {
        var width = CommonUsed.ResolutionScale * StageSize.Width;
        // The step between columns is an eighth of the width less 2100, plus 150. A width of 4500
        // would give 2400 / 8 + 150 = 450, so Column0 at 550 and Column7 at 3700.
        var columnWidth = (width - 2100) / 8 + 150;
        foreach (var page in child.Find("Grid/Notes").Children)
        {
            for (var i = 0; i < 8; i++)
                Assert.Equal(550 + i * columnWidth, page[$"Column{i}"].X, 1);
        }
    }
}
