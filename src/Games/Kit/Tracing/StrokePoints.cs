namespace Brightnook.Games.Kit;

/// <summary>Finds where the balls lie on the strokes of a letter or a number.</summary>
public static class StrokePoints
{
    /// <summary>A sharper turn, in degrees, is a corner and gets a ball of its own.</summary>
    private const float CornerTurn = 40;

    /// <summary>A ball is left out when an earlier one lies closer than this part of the spacing, as where strokes cross.</summary>
    private const float LeastGap = 0.68f;

    /// <summary>For each stroke, in the order of writing, points that are about <paramref name="spacing"/> apart.</summary>
    public static List<List<Vec2>> Along(IEnumerable<Contour> strokes, float spacing)
    {
        List<List<Vec2>> found = [];
        foreach (var stroke in strokes)
        {
            found.Add([]);
            foreach (var point in BetweenCorners(stroke).SelectMany(run => run.Every(spacing)))
            {
                if (found.SelectMany(points => points).All(earlier => Vec2.Distance(earlier, point) >= LeastGap * spacing))
                    found[^1].Add(point);
            }
        }
        return found;
    }

    private static IEnumerable<Contour> BetweenCorners(Contour stroke)
    {
        List<Vec2> points = [.. stroke.Simplified(1).Points];
        if (stroke.IsClosed)
            points.Add(points[0]);

        var start = 0;
        for (var i = 1; i < points.Count; i++)
        {
            if (i < points.Count - 1 && Turn(points[i - 1], points[i], points[i + 1]) < CornerTurn)
                continue;
            yield return new Contour(stroke.Name, points[start..(i + 1)], closed: false);
            start = i;
        }
    }

    private static float Turn(Vec2 before, Vec2 at, Vec2 after) => MathF.Abs(Maths.DeltaAngle((at - before).Angle, (after - at).Angle));
}
