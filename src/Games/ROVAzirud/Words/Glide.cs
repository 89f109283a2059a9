namespace Brightnook.Games.ROVAzirud;

/// <summary>The pace at which boards and lanes slide in and out: gentle at both ends.</summary>
internal static class Glide
{
    public static float Smooth(float t) => t * t * (3 - 2 * t);
}
