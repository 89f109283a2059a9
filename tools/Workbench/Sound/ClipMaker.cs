/*
 * Renders the wanted recipes whose clips are missing or stale, encodes them with oggenc and
 * deletes the generated clips that no recipe names. Make gets entries, paths and table faults from
 * a Cookbook and lets parallel workers call Write. Faults gather in a concurrent queue, so one bad
 * recipe does not stop the others, and they are printed sorted at the end.
 */
using System.Collections.Concurrent;

namespace Brightnook.Workbench.Sound;

/// <summary>Brings the generated clips in line with their recipes.</summary>
public static class ClipMaker
{
    private const int ProgressEvery = 100;

    /// <returns>Whether all went well.</returns>
    public static bool Make(string gamesFolder, string? family, Func<Recipe, bool> isWanted, TextWriter report)
    {
        var cookbook = new Cookbook(gamesFolder);
        // Table faults go in first, so a bad line makes the result false even if every clip is
        // made.
        var faults = new ConcurrentQueue<string>(cookbook.FaultsOf(family));
        var wanted = cookbook.EntriesOf(family).Where(entry => isWanted(entry.Recipe)).ToList();
        var stale = wanted.Where(entry => cookbook.IsStale(entry.Recipe)).ToList();
        var made = 0;

        // Without buffering a worker takes one entry at a time, so no entry waits in a chunk
        // behind a slow one.
        var oneAtATime = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, entry =>
        {
            try
            {
                Write(entry.Recipe, cookbook.PathOf(entry.Recipe.Name));
                // The test uses the value that this increment returned, so each multiple of 100 is
                // reported once.
                if (Interlocked.Increment(ref made) is var count && count % ProgressEvery == 0)
                    report.WriteLine($"{count} of {stale.Count}");
            }
            catch (Exception fault) when (fault is FormatException or IOException)
            {
                faults.Enqueue($"{entry.Origin}: {entry.Recipe.Name}: {fault.Message}");
            }
        });

        // Orphans are sought across all families, even when one family or a filter was asked for.
        var orphans = cookbook.Orphans().ToList();
        orphans.ForEach(File.Delete);
        foreach (var fault in faults.Order())
            report.WriteLine(fault);
        report.WriteLine($"{made} clips made, {wanted.Count - stale.Count} unchanged, {orphans.Count} removed, {faults.Count} faults.");
        return faults.IsEmpty;
    }

    private static void Write(Recipe recipe, string path)
    {
        var wave = recipe.Render();
        string[] words = recipe.Words is null ? [] : ["--comment", $"{AudioClip.WordsTag}={recipe.Words}"];
        var ogg = Tool.Run(
            "oggenc",
            [
                "--quiet", "--utf8", "--raw", "--raw-chan=1", $"--raw-rate={wave.Rate}", $"--quality={recipe.Quality}", "--serial=1",
                "--comment", $"{Recipe.StampTag}={recipe.Stamp}", .. words, "-",
            ],
            wave.ToPcm());

        // Half a file would carry a good stamp, so it gets its name only when it is whole.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".part", ogg);
        File.Move(path + ".part", path, overwrite: true);
    }
}
