/*
 * Presets for particle emitters: each call returns a new emitter, so callers may change it
 * afterwards, as Pickups does when it sets WorldSpace on its sparkles.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The family's particle effects. Those with a size suit any space; the others are in world units.</summary>
public static class Bursts
{
    /// <summary>
    /// Speed and size scale together, so a burst keeps its shape: a size of 1.1 gives speeds of 4.4
    /// to 9.9 and particles of 0.66 to 1.1. Lifetime and drag do not scale.
    /// </summary>
    public static Particles Sparkles(float size, int count = 10) => new()
    {
        Sprites = [Art.Sprite("Track/spark")],
        Colors = [Color.White, Palette.Yellow],
        Burst = count,
        Spread = 360,
        Lifetime = (0.3f, 0.55f),
        Speed = (4 * size, 9 * size),
        Size = (0.6f * size, size),
        Drag = 4,
        EndScale = 0.3f,
    };

    /// <summary>Stars that fly out over the canvas each time that the node is shown.</summary>
    public static Particles Stars() => new()
    {
        Sprites = [Art.Sprite("Hud/star"), Art.Sprite("Track/spark")],
        Burst = 34,
        Spread = 360,
        Lifetime = (0.7f, 1.1f),
        Speed = (900, 2600),
        Size = (80, 190),
        Spin = (-240, 240),
        Gravity = 1400,
        Drag = 2,
        PlayWhenShown = true,
    };

    /// <summary>
    /// Fixed world-unit values, so it cannot be resized like the sparkles.
    /// </summary>
    public static Particles Drops() => new()
    {
        Sprites = [Art.Sprite("Track/drop")],
        Burst = 22,
        Direction = 90,
        Spread = 110,
        Lifetime = (0.6f, 0.9f),
        Speed = (10, 20),
        Size = (0.5f, 1),
        Gravity = 36,
    };

    /// <summary>
    /// A rate above 0 makes it loop; with only a burst it plays once. WorldSpace leaves the puffs
    /// behind when the emitter moves.
    /// </summary>
    public static Particles Smoke(float direction, int burst = 0, float rate = 0) => new()
    {
        Sprites = [Art.Sprite("Track/puff")],
        StartColor = Color.White.WithAlpha(0.85f),
        Burst = burst,
        Rate = rate,
        Loop = rate > 0,
        Direction = direction,
        Spread = 50,
        Lifetime = (0.45f, 0.8f),
        Speed = (2, 7),
        Size = (0.8f, 1.3f),
        Spin = (-90, 90),
        Drag = 2,
        EndScale = 2.2f,
        WorldSpace = true,
    };
}
