namespace Brightnook.Workbench.Sound;

/// <summary>Finds bad clips. It needs none of the generators.</summary>
public static class ClipCheck
{
    private const float Audible = 0.01f;

    /// <summary>Faulty lines, and clips that are missing, stale, silent or left over; a null family stands for all.</summary>
    public static IEnumerable<string> Faults(string gamesFolder, string? family)
    {
        var cookbook = new Cookbook(gamesFolder);
        var clips = cookbook.EntriesOf(family).AsParallel().AsOrdered().Select(entry => FaultOf(entry, cookbook)).OfType<string>();
        var orphans = family is null ? cookbook.Orphans() : [];
        return [.. cookbook.FaultsOf(family), .. clips, .. orphans.Select(path => $"{path} has no line any more: run `voices`")];
    }

    private static string? FaultOf(Cookbook.Entry entry, Cookbook cookbook)
    {
        var (recipe, origin) = entry;
        if (cookbook.IsStale(recipe))
            return $"{origin}: {recipe.Name} is missing or stale: run `{(recipe is VoiceLine ? "voices" : "sounds")}`";
        var path = cookbook.PathOf(recipe.Name);
        if (IsSilent(path))
            return $"{origin}: {recipe.Name} is silent";
        return recipe is VoiceLine { IsChained: true } ? GapOf(path) is { } gap ? $"{origin}: {recipe.Name} {gap}" : null : null;
    }

    /// <summary>What is wrong with the quiet at the ends of a clip that sentences are chained from, if anything.</summary>
    private static string? GapOf(string path)
    {
        var (lead, tail) = Wave.FromOgg(path).QuietEnds(VoiceLine.QuietEndDecibels, VoiceLine.QuietWindowSeconds);
        return lead > VoiceLine.MostLeadSeconds || tail > VoiceLine.MostTailSeconds
            ? $"keeps {lead * 1000:0} ms of quiet before its words and {tail * 1000:0} ms after; a clip chained into sentences keeps at most "
                + $"{VoiceLine.MostLeadSeconds * 1000:0} and {VoiceLine.MostTailSeconds * 1000:0}: run `voices`"
            : null;
    }

    private static bool IsSilent(string path)
    {
        using var reader = new OggReader(path);
        while (reader.TryRead(out var sample))
        {
            if (MathF.Abs(sample) >= Audible)
                return false;
        }
        return true;
    }
}
