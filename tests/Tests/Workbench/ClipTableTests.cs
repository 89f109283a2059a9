/*
 * Checks how clip tables become recipes, which faults and leftovers are found around them, and how
 * the music notation is read. The table tests write into a temporary games folder of their own,
 * which Dispose deletes, and make the Cookbook or call ClipCheck after writing. The notation test
 * needs no files.
 */
using Brightnook.Workbench.Sound;

namespace Brightnook.Tests.Workbench;

public sealed class ClipTableTests : IDisposable
{
    private readonly string games = Directory.CreateTempSubdirectory("brightnook-clips-").FullName;

    public void Dispose() => Directory.Delete(games, recursive: true);

    [Fact]
    public void Tables_give_a_clip_for_each_language_and_each_item_in_braces()
    {
        Write("Farm/lines.tsv", "name\tEN\tES\tDE\tFR", "# A cow", "Voice/{L}/cow\t{pitch=70} <C>, moo[m uw1]!\t¡Mu!\tMuh!\t=");
        // The two brace lists advance together: 09 goes with C4 and 10 with D4, which makes two
        // clips and not four. The table lies in a folder below Farm and still counts as Farm's.
        Write("Farm/Barn/sounds.txt", "Farm/{09..10} piano {C4,D4}");

        var recipes = new Cookbook(games).EntriesOf("Farm").ToDictionary(entry => entry.Recipe.Name, entry => entry.Recipe);

        // The French cell "=" takes over the English text, hence the same words and the same
        // stamp; the words leave out the braces, the angle brackets and the pronunciation.
        Assert.Equal(["Voice/EN/cow", "Voice/ES/cow", "Voice/DE/cow", "Voice/FR/cow", "Farm/09", "Farm/10"], recipes.Keys);
        Assert.Equal("C, moo!", recipes["Voice/FR/cow"].Words);
        Assert.Equal(recipes["Voice/EN/cow"].Stamp, recipes["Voice/FR/cow"].Stamp);
        Assert.Equal("piano D4", recipes["Farm/10"].Text);
    }

    [Theory]
    [InlineData("Voice/{L}/cow\tCow\tVaca\t\tVache", "four languages")]
    [InlineData("Voice/cow\tCow\tVaca", "exactly one text")]
    [InlineData("Voice/cow\tmoo[m oo1]", "ARPAbet")]
    [InlineData("../cow\tCow", "not a short name")]
    [InlineData("Voice/cow\tCow\nVoice/Cow\tBull", "written differently")]
    public void A_faulty_line_is_reported_to_its_own_family(string line, string fault)
    {
        // The last case is one string with a newline in it, so the file gets two lines, and the
        // clash must be reported at the first.
        Write("Farm/lines.tsv", line);
        Assert.Contains(ClipCheck.Faults(games, "Farm"), each => each.StartsWith("Farm/lines.tsv:1") && each.Contains(fault));
        Assert.Empty(ClipCheck.Faults(games, "Zoo"));
    }

    [Fact]
    public void Stale_missing_and_orphaned_clips_are_found_and_a_recording_is_left_alone()
    {
        Write("Farm/lines.tsv", "Farm/fresh\tSeven.", "Farm/stale\tEight.", "Farm/missing\tNine.", "Farm/recorded\tTen.");
        // This clip's stamp fits "Seven.", so the same bytes are fresh for one line and stale for
        // "Eight.". Overwriting STAMP with TITLE, of equal length, leaves a file without a stamp,
        // which counts as a recording: neither stale under "Ten." nor an orphan when unlisted. The
        // first three files must be written before the bytes change.
        var generated = File.ReadAllBytes(Path.Combine(ContentFiles.Root, "Games/Kit/Numbers/EN/7.ogg"));
        foreach (var name in new[] { "fresh", "stale", "orphan" })
            File.WriteAllBytes(Path.Combine(games, $"Farm/{name}.ogg"), generated);
        "TITLE"u8.CopyTo(generated.AsSpan(generated.AsSpan().IndexOf("STAMP"u8)));
        foreach (var name in new[] { "recorded", "unlisted" })
            File.WriteAllBytes(Path.Combine(games, $"Farm/{name}.ogg"), generated);

        var cookbook = new Cookbook(games);

        var stale = cookbook.EntriesOf(null).Select(entry => entry.Recipe).Where(cookbook.IsStale);
        Assert.Equal(["Farm/stale", "Farm/missing"], stale.Select(recipe => recipe.Name));
        Assert.Equal(["orphan.ogg"], cookbook.Orphans().Select(Path.GetFileName));

        Write("Zoo/lines.tsv", "Farm/orphan Seven.");
        Assert.Empty(new Cookbook(games).Orphans());
    }

    [Fact]
    public void Steps_share_their_bar_and_holds_cross_bar_lines()
    {
        var bars = Notation.Bars("C4+Eb4 . F#4,G4 A4 | - Bb3 | =2".Split(' '));

        // A bar lasts 4 seconds, divided evenly among its steps. In the second bar "-" holds A4 on
        // to 6 and Bb3 starts there; "=2" repeats that bar, so its "-" holds Bb3 on to 10 before
        // it sounds again.
        Note[] notes = [new(60, 0, 1), new(63, 0, 1), new(66, 2, 2.5f), new(67, 2.5f, 3), new(69, 3, 6), new(58, 6, 10), new(58, 10, 12)];
        Assert.Equal(notes, Notation.Read(bars, barSeconds: 4, (pitch, _) => [Notation.KeyOf(pitch)]));
    }

    private void Write(string table, params string[] lines)
    {
        var path = Path.Combine(games, table);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }
}
