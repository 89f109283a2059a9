namespace Brightnook.Engine;

/// <summary>Picks the dots of a join-the-dots picture: each new one goes where the joined line misses the shape most.</summary>
internal sealed class ContourDots(Vec2[] samples, float apart)
{
    private const int SampleCount = 400;
    private const int SettlingPasses = 3;

    /// <summary>How much a long gap counts beside a cut corner, so that straight edges get dots too.</summary>
    private const float GapWeight = 0.15f;

    /// <summary>Indices of samples, in order. The line's two ends are always among them, and are one point on a closed line.</summary>
    private readonly List<int> chosen = [0, samples.Length - 1];

    public static Vec2[] Choose(Contour contour, int count, float apart)
    {
        var samples = contour.Evenly(Math.Max(SampleCount, count));
        var dots = new ContourDots(contour.IsClosed ? [.. samples, samples[0]] : samples, apart);
        return [.. dots.Pick(contour.IsClosed ? count + 1 : count).Take(count)];
    }

    private IEnumerable<Vec2> Pick(int count)
    {
        while (chosen.Count < count)
            AddBest(firstGap: 0, gaps: chosen.Count - 1);

        // An early dot was placed knowing nothing of the later ones; between its final neighbours it may do better.
        for (var pass = 0; pass < SettlingPasses; pass++)
        {
            for (var dot = 1; dot < chosen.Count - 1; dot++)
            {
                chosen.RemoveAt(dot);
                AddBest(firstGap: dot - 1, gaps: 1);
            }
        }
        return chosen.Select(index => samples[index]);
    }

    private void AddBest(int firstGap, int gaps)
    {
        var (bestGap, best, highest) = (0, 0, float.NegativeInfinity);
        for (var gap = firstGap; gap < firstGap + gaps; gap++)
        {
            for (var index = chosen[gap] + 1; index < chosen[gap + 1]; index++)
            {
                var worth = Worth(samples[index], samples[chosen[gap]], samples[chosen[gap + 1]]);
                if (worth > highest)
                    (bestGap, best, highest) = (gap, index, worth);
            }
        }
        chosen.Insert(bestGap + 1, best);
    }

    /// <summary>Below zero for a place too near another dot, the more so the nearer it is.</summary>
    private float Worth(Vec2 place, Vec2 before, Vec2 after)
    {
        var room = float.PositiveInfinity;
        foreach (var index in chosen)
            room = Math.Min(room, Vec2.Distance(place, samples[index]));
        return room < apart ? room - apart : Contour.DistanceToSegment(place, before, after) + GapWeight * room;
    }
}
