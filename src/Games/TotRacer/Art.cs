namespace Brightnook.Games.TotRacer;

/// <summary>The family's pictures and sounds, by their names within its folder.</summary>
public static class Art
{
    public static readonly IReadOnlyList<string> Toys = ["teddy-bear", "yo-yo", "locomotive", "kite", "soccer-ball", "robot"];

    public static Sprite Sprite(string name) => Assets.Sprite($"TotRacer/{name}");
    public static AudioClip Sound(string name) => Assets.Clip($"TotRacer/Sounds/{name}");
    public static AudioClip Voice(string name) => Assets.Clip($"TotRacer/Voice/{Language.Current.Code}/{name}");

    /// <summary>A picture on the canvas.</summary>
    public static Node Widget(string name, string picture, Vec2 at = default, Vec2 size = default) =>
        Picture(name, $"TotRacer/{picture}", at, size);

    /// <summary>A picture in the world, at 100 pixels a unit.</summary>
    public static Node Thing(string name, string picture, Vec2 at = default, float scale = 1) =>
        new(name, at, scale) { new SpriteRenderer(Sprite(picture)) };

    /// <summary>A picture in the world whose bottom edge stands on <paramref name="at"/>.</summary>
    public static Node Standing(string picture, Vec2 at, float scale = 1) =>
        new(Path.GetFileName(picture), at, scale) { new SpriteRenderer(Sprite(picture) with { Pivot = (0.5f, 0) }) };

    /// <summary>Plays each time that its node is shown.</summary>
    public static AudioSource WhenShown(AudioClip clip) => new() { Clip = clip, PlayWhenShown = true };

    /// <summary>Springs into view each time that its node is shown.</summary>
    public static Animator Spring(float scale = 1) => new(new AnimationClip("Appear").Scale("", [0.2f * scale, scale], 0.3f, Ease.OutBack));
}
