/*
 * Draws the picture onto a small bitmap, keeps only its alpha, and walks around the solid pixels.
 * Trace scans the rows from the top and starts a walk at an upper pixel edge that no earlier walk
 * has passed; the set it shares with Walk keeps a loop from being traced twice. Outer edges and
 * holes both come out as loops, and the sign of Area tells them apart.
 */
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Traces the outer edge of what a picture covers. Soft shadows and glows are too faint to count.</summary>
internal static class Silhouette
{
    /// <summary>
    /// Smaller pictures are enlarged to this as well: 128 by 64 is traced at scale 4, on 512 by 256
    /// pixels.
    /// </summary>
    private const int LongestSide = 512;
    private const byte Opaque = 128;
    private const float Smoothing = 1.2f;
    private static readonly (int X, int Y)[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>The edge of the largest piece, clockwise from its top, in the picture's own units (y down).</summary>
    public static IEnumerable<Vec2> Trace(IPictureSource picture)
    {
        var scale = LongestSide / Math.Max(picture.Size.X, picture.Size.Y);
        var (width, height) = ((int)MathF.Ceiling(picture.Size.X * scale), (int)MathF.Ceiling(picture.Size.Y * scale));
        var alpha = Coverage(picture, width, height, scale);
        bool Solid(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && alpha[y * width + x] >= Opaque;

        var walked = new HashSet<(int, int)>();
        var edges = new List<List<Vec2>>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (Solid(x, y) && !Solid(x, y - 1) && !walked.Contains((x, y)))
                    edges.Add(Walk((x, y), Solid, walked));
            }
        }
        // A hole is walked anticlockwise, which makes its area negative, so it cannot win over a
        // solid piece.
        var largest = edges.MaxBy(Area) ?? throw new InvalidDataException("The picture covers nothing.");
        // Simplifying comes before the division, so its tolerance is in bitmap pixels, not picture
        // units.
        return new Contour("", largest, closed: true).Simplified(Smoothing).Points.Select(point => point / scale);
    }

    private static byte[] Coverage(IPictureSource picture, int width, int height, float scale)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        picture.Draw(canvas);
        var pixels = bitmap.GetPixelSpan();
        var alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = pixels[i * 4 + 3];
        return alpha;
    }

    /// <summary>Follows the pixels' edges from a top left corner and back to it, with the solid side on the right.</summary>
    private static List<Vec2> Walk((int X, int Y) start, Func<int, int, bool> solid, HashSet<(int, int)> walked)
    {
        var edge = new List<Vec2>();
        var (at, heading) = (start, 0);
        do
        {
            // Only top edges are noted, under the pixel below them, because Trace starts walks
            // nowhere else.
            if (heading == 0)
                walked.Add(at);
            var (x, y) = Headings[heading];
            // The middle of each pixel side is kept rather than its corner, which turns a
            // staircase into a slope.
            edge.Add(new Vec2(at.X + x / 2f, at.Y + y / 2f));
            at = (at.X + x, at.Y + y);
            // The left pixel is asked first, so pixels that touch only at a corner belong to one
            // piece.
            var aheadLeft = solid(at.X + (x + y - 1) / 2, at.Y + (y - x - 1) / 2);
            var aheadRight = solid(at.X + (x - y - 1) / 2, at.Y + (y + x - 1) / 2);
            heading = (heading + (aheadLeft ? 3 : aheadRight ? 0 : 1)) % Headings.Length;
        }
        while (at != start || heading != 0);
        return edge;
    }

    private static float Area(List<Vec2> edge) => edge.Zip(edge.Skip(1).Append(edge[0]), (a, b) => a.X * b.Y - b.X * a.Y).Sum() / 2;
}
