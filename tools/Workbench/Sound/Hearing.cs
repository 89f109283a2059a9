using System.CommandLine;
using System.Text;
using System.Text.RegularExpressions;

namespace Brightnook.Workbench.Sound;

/// <summary>
/// How well a recogniser that knows nothing of the app understands the English voices: the share of words that it gets wrong over
/// the sentences of five words or more, by the words' edit distance.
/// </summary>
internal static partial class Hearing
{
    private const int LeastWords = 5;

    public static Command Create()
    {
        var family = new Argument<string?>("FAMILY") { Description = "A folder of Assets/Games; all of them if left out.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("hear", "Lets a recogniser hear the English sentences and counts the words that it got wrong.") { family };
        command.SetAction(line => Run(line.GetValue(family)));
        return command;
    }

    private static int Run(string? family)
    {
        var cookbook = new Cookbook(Path.Combine(ContentFiles.Root, "Games"));
        var lines = cookbook.EntriesOf(family).Select(entry => entry.Recipe).OfType<VoiceLine>()
            .Where(line => line.Tongue == Tongue.English && WordsOf(line.Words).Length >= LeastWords && File.Exists(cookbook.PathOf(line.Name)))
            .OrderBy(line => line.Name).ToList();
        var heard = lines.AsParallel().AsOrdered().Select(line => Heard(cookbook.PathOf(line.Name))).ToList();

        var (wrong, said) = (0, 0);
        foreach (var (line, words) in lines.Zip(heard))
        {
            var meant = WordsOf(line.Words);
            var errors = Distance(meant, WordsOf(words));
            (wrong, said) = (wrong + errors, said + meant.Length);
            if (errors > 0)
                Console.WriteLine($"{errors}/{meant.Length}\t{line.Name}\t\"{line.Words}\" is heard \"{words}\"");
        }
        Console.WriteLine($"hear: {lines.Count} sentences, {said} words, {wrong} wrong: {100.0 * wrong / Math.Max(1, said):0.0} %");
        return 0;
    }

    private static string Heard(string clip) => Tool.InScratchFolder(folder =>
    {
        var wav = Path.Combine(folder, "line.wav");
        // Undithered: the recogniser hears a dither's random noise too, and would hear the same clip differently from run to run.
        Tool.Run("sox", ["-D", clip, "-r", "16000", "-c", "1", "-b", "16", wav]);
        var output = Encoding.UTF8.GetString(Tool.Run("pocketsphinx_continuous", ["-infile", wav, "-logfn", "/dev/null"]));
        return string.Join(' ', output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    });

    private static string[] WordsOf(string? text) =>
        [.. Word().Matches((text ?? "").ToLowerInvariant().Replace('’', '\'')).Select(match => match.Value.Trim('\''))];

    /// <summary>The fewest words put in, left out or changed to turn one list into the other.</summary>
    private static int Distance(string[] meant, string[] heard)
    {
        var row = Enumerable.Range(0, heard.Length + 1).ToArray();
        for (var i = 1; i <= meant.Length; i++)
        {
            var next = new int[heard.Length + 1];
            next[0] = i;
            for (var j = 1; j <= heard.Length; j++)
                next[j] = Math.Min(Math.Min(row[j] + 1, next[j - 1] + 1), row[j - 1] + (meant[i - 1] == heard[j - 1] ? 0 : 1));
            row = next;
        }
        return row[heard.Length];
    }

    [GeneratedRegex(@"[a-z']+")]
    private static partial Regex Word();
}
