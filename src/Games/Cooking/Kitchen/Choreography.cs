namespace Brightnook.Games.Cooking;

/// <summary>What the recipes' clips are made of. Paths are below the canvas; like a clip's own changes, each starts at the cursor.</summary>
public static class Choreography
{
    private const float SlideSeconds = 0.7f;

    /// <summary>Brings a station in from the right wing, or from the left with <paramref name="side"/> -1.</summary>
    public static AnimationClip SlideIn(this AnimationClip clip, string path, Vec2 to, int side = 1) => clip
        .Show(path)
        .Move(path, [(side * Kitchen.Wings, to.Y), to], SlideSeconds, Ease.OutCubic)
        .Effect("Slide");

    /// <summary>Takes a station off to the left, or to the right with <paramref name="side"/> 1.</summary>
    public static AnimationClip SlideOut(this AnimationClip clip, string path, int side = -1) =>
        clip.Change(path, Property.X, [side * Kitchen.Wings], SlideSeconds, Ease.InCubic);

    /// <summary>Shows a node, growing it from nothing.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float scale = 1) =>
        clip.Show(path).Scale(path, [0, scale], 0.35f, Ease.OutBack);

    /// <summary>Something soft lands: it squashes and springs back to its scale.</summary>
    public static AnimationClip Plop(this AnimationClip clip, string path, float scale = 1) =>
        clip.Stretch(path, [new Vec2(1.18f, 0.8f) * scale, new Vec2(0.94f, 1.07f) * scale, Vec2.One * scale], 0.35f);

    /// <summary>Plays one of the kitchen's effects.</summary>
    public static AnimationClip Effect(this AnimationClip clip, string name) => clip.Sound("Audio", Assets.Clip(Pantry.Effect(name)));

    /// <summary>Has the chef say one of the family's lines.</summary>
    public static AnimationClip Say(this AnimationClip clip, string line) => clip.Call<RecipeControl>(recipe => recipe.Announce(line));

    public static AnimationClip Emit(this AnimationClip clip, string path) => clip.Do(path, node => node.Get<Particles>().Play());

    public static AnimationClip Sparkle(this AnimationClip clip, string path, float radius = 600) =>
        clip.Do(path, node => Confetti.Sparkle(node, radius)).Effect("Sparkle");

    public static AnimationClip Lift(this AnimationClip clip, string path, Layer layer) => clip.Do(path, node => node.Layer = layer);
}
