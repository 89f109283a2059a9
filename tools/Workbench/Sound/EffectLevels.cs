/*
 * Reports how evenly loud the existing clips are, for one family or all. Report decodes and
 * measures each clip in parallel, sorts the results by name because the parallel query does not
 * keep their order, and splits them into effects, loops and speech. Spread turns each group into a
 * summary line and, except for speech, lists the clips farthest from the median.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>How loud the effects are, against one another and against speech: all measured over their loud parts.</summary>
internal static class EffectLevels
{
    private const int FarthestShown = 5;

    /// <summary>The spread of the effects' loudness, loops apart, and the loudness of speech to hold it against.</summary>
    public static IEnumerable<string> Report(Cookbook cookbook, string? family)
    {
        // The pattern covers both types before && applies, so effects and voice lines alike need a
        // clip on disk.
        var measured = cookbook.EntriesOf(family).Select(entry => entry.Recipe)
            .Where(recipe => recipe is Effect or VoiceLine && File.Exists(cookbook.PathOf(recipe.Name)))
            .AsParallel().Select(recipe => (Recipe: recipe, Wave: Wave.FromOgg(cookbook.PathOf(recipe.Name))))
            .Select(each => (each.Recipe, Decibels: Loudness.Decibels(Loudness.OfLoudPart(each.Wave)), Peak: Loudness.Decibels(each.Wave.Peak)))
            .OrderBy(each => each.Recipe.Name, StringComparer.Ordinal).ToList();
        var effects = measured.Where(each => each.Recipe is Effect).ToList();
        return
        [
            .. Spread("effects", [.. effects.Where(each => !IsLoop(each.Recipe))]),
            .. Spread("loops", [.. effects.Where(each => IsLoop(each.Recipe))]),
            .. Spread("speech", [.. measured.Where(each => each.Recipe is VoiceLine)]),
        ];
    }

    private static bool IsLoop(Recipe recipe) => new Phrase(recipe.Text).Flag("loop");

    private static IEnumerable<string> Spread(string kind, List<(Recipe Recipe, float Decibels, float Peak)> clips)
    {
        if (clips.Count == 0)
            yield break;
        var levels = clips.Select(each => each.Decibels).Order().ToList();
        // An even count takes the upper of the two middle levels: of four, index 2, the third.
        var median = levels[levels.Count / 2];
        yield return $"{kind}: {clips.Count} clips, loud parts from {levels[0]:0.0} to {levels[^1]:0.0} dB, a spread of "
            + $"{levels[^1] - levels[0]:0.0} dB; median {median:0.0} dB; peaks up to {clips.Max(each => each.Peak):0.0} dB";
        if (kind == "speech")
            yield break;
        // Distance counts in both directions, so a clip 6 dB too quiet comes before one 4 dB too
        // loud.
        foreach (var (recipe, decibels, _) in clips.OrderByDescending(each => MathF.Abs(each.Decibels - median)).Take(FarthestShown))
            yield return $"  {decibels:0.0} dB\t{recipe.Name}";
    }
}
