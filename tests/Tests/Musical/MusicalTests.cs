/*
 * Opens the musical game from the menu and goes through its four instruments, pressing each key,
 * then through its four songs. Press holds one key down, checks the sound, the notes sent and the
 * key's look, then lets go and checks that the key is back as it was. JustSent finds the notes a
 * press has set off, and Playing tells which songs are running.
 */
using Brightnook.Games.Musical;

namespace Brightnook.Tests.Musical;

public class MusicalTests
{
    private static readonly string[] Pages = ["Piano", "Xylophone", "Guitar", "Drum"];

    [Fact]
    public void Every_key_of_every_instrument_sounds_and_sends_notes_and_every_song_plays_alone() => Play.Menu(child =>
    {
        child.OpenIcon("Musical");
        child.WaitToHear("MainVoiceover_14");
        foreach (var (page, name) in Pages.Index())
        {
            child.Tap($"Tabs/{page}");
            // Counting the visible pages as well makes the wait last until the previous instrument
            // is gone, not just until the new one appears.
            child.WaitUntil($"the {name} is shown", () => child.CanSee($"Pages/{name}") && Pages.Count(child.CanSee) == 1);
            foreach (var key in child.Find($"{name}/Instrument/Keys").Children)
                Press(child, name, key);
            child.Snapshot($"{name}: every key pressed");
        }

        for (var song = 0; song < 4; song++)
        {
            child.Tap($"Songs/Song{song}");
            // Playing must hold this song and no other, so starting a song has to stop the one
            // before it.
            child.WaitUntil($"song {song} plays alone", () => Playing(child).SequenceEqual([song]));
        }
        // Song3 is still playing from the last round, so a second tap on it stops it.
        child.Tap("Songs/Song3");
        Assert.Empty(Playing(child));

        child.GoBack();
        child.WaitForMenu();
    });

    private static void Press(Child child, string instrument, Node key)
    {
        // Both values are taken before the press, because the checks below compare against them.
        var (y, clips) = (key.Y, child.Clips.Count);
        var color = Color.Parse(child.Find($"{instrument}/Instrument").Get<HtmlColor>().htmlColor[key.SiblingIndex]);
        child.Press(key.ToWorld(key.Rect.Center));
        child.Tick();
        Assert.True(child.Clips.Count > clips, $"{instrument} {key.Name} sounds");
        // Alpha is set to 1 before comparing, so a note that is partly faded still matches its
        // key's colour.
        Assert.True(JustSent(child, instrument).Count(note => note["Sprite"].Get<SpriteRenderer>().Color.WithAlpha(1) == color) >= 1,
            $"{instrument} {key.Name} sends notes of its colour");
        var picture = key.Get<Renderer>().Color;
        switch (instrument)
        {
            case "Piano":
                Assert.Equal(y - 50, key.Y);
                Assert.True(picture.R < 0.8f);
                break;
            case "Guitar":
                Assert.Equal(0.2f, picture.A, 0.01f);
                break;
            // This drum key shrinks when pressed; the other drum keys grow like the xylophone's
            // and fall through to the default case.
            case "Drum" when key.Name == "Key_8":
                Assert.Equal(new Vec2(0.95f, 0.9f), key.Scale);
                break;
            default:
                Assert.Equal(new Vec2(1.05f, 1.05f), key.Scale);
                Assert.Contains(key.GetAll<Particles>(), particles => particles.IsPlaying);
                break;
        }
        child.Release();
        child.Tick();
        Assert.Equal(y, key.Y);
        Assert.True(key.Scale == Vec2.One && key.Get<Renderer>().Color.A == 1, $"{instrument} {key.Name} comes back");
    }

    /// <summary>The notes that have just set off, wherever they are now.</summary>
    private static IEnumerable<Node> JustSent(Child child, string instrument) => child.Find($"Pages/{instrument}").GetAll<Animator>()
        .Where(note => note.Node.ActiveInTree && note.NormalizedTime < 0.05f).Select(note => note.Node);

    /// <summary>
    /// The numbers come out in ascending order, and a source counts only if it is both enabled and
    /// playing.
    /// </summary>
    private static int[] Playing(Child child) =>
        [.. Enumerable.Range(0, 4).Where(song => child.Find($"Songs/Song{song}/Song").Get<AudioSource>() is { Enabled: true, IsPlaying: true })];
}
