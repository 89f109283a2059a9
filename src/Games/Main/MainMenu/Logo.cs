namespace Brightnook.Games.Main;

/// <summary>The two halves of the app's logo.</summary>
internal static class Logo
{
    /// <summary>A face, in front of "Rays" that can turn.</summary>
    public static Node Sun(Vec2 at, float scale) => Figure("Sun", "Main/Logo/sun", at, scale);

    /// <summary>The name, a child a letter.</summary>
    public static Node Word(Vec2 at, float scale) => Figure("Word", "Main/Logo/word", at, scale);
}
