namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>Turns about the one axis of the page, given as angles in degrees.</summary>
internal static class Turning
{
    /// <summary>
    /// The normalised blend of two orientations: the second is taken the other way round when they lie more than half a turn apart, so
    /// that the turn is the shorter one. The angle moves faster in the middle than a plain interpolation would.
    /// </summary>
    public static float Blend(float from, float to, float t)
    {
        var (a, b) = (float.DegreesToRadians(from) / 2, float.DegreesToRadians(to) / 2);
        var (aw, az) = (MathF.Cos(a), MathF.Sin(a));
        var (bw, bz) = (MathF.Cos(b), MathF.Sin(b));
        if (aw * bw + az * bz < 0)
            (bw, bz) = (-bw, -bz);
        var (w, z) = (aw + (bw - aw) * t, az + (bz - az) * t);
        return float.RadiansToDegrees(2 * MathF.Atan2(z, w));
    }
}
