namespace Brightnook.Engine;

/// <summary>Picks the dots of a join-the-dots picture by taking away, one at a time, the sample that says least about the shape.</summary>
internal static class ContourDots
{
    private const int Samples = 400;

    /// <summary>How much a long gap counts beside a cut corner, so that straight edges get dots too.</summary>
    private const float GapWeight = 0.06f;

    public static Vec2[] Choose(Contour contour, int count, float apart)
    {
        var dots = contour.Evenly(Math.Max(Samples, count)).ToList();
        var fixedEnds = contour.IsClosed ? 0 : 1;
        while (dots.Count > Math.Max(count, 2))
        {
            var crowded = dots.Count <= 2 * count ? Crowded(dots, apart) : [];
            var loose = Enumerable.Range(fixedEnds, dots.Count - 2 * fixedEnds).ToList();
            var candidates = loose.Exists(crowded.Contains) ? loose.Where(crowded.Contains) : loose;
            dots.RemoveAt(candidates.MinBy(index => Worth(dots, index)));
        }
        return [.. dots.Take(count)];
    }

    private static HashSet<int> Crowded(List<Vec2> dots, float apart) => [.. Enumerable.Range(0, dots.Count)
        .Where(index => dots.Where((other, at) => at != index && Vec2.Distance(other, dots[index]) < apart).Any())];

    private static float Worth(List<Vec2> dots, int index)
    {
        var (before, after) = (dots[(index + dots.Count - 1) % dots.Count], dots[(index + 1) % dots.Count]);
        return Contour.DistanceToSegment(dots[index], before, after) + GapWeight * Vec2.Distance(before, after);
    }
}
