namespace Brightnook.Games.Kit;

/// <summary>Celebrations. Each is thrown on the canvas of the node that is named, and clears itself away.</summary>
public static class Confetti
{
    /// <summary>Paper rains over the whole stage: for a game that is won.</summary>
    public static void Shower(Node anyOnStage) => Throw(anyOnStage, at: (0, StageSize.Height / 2 + 250), new Particles
    {
        Burst = 110,
        Shape = ParticleShape.Confetti,
        Colors = [.. Palette.Rainbow, Palette.Yellow],
        Area = (World.Current.Stage.Width, 450),
        Direction = -90,
        Spread = 70,
        Speed = (100, 1300),
        Gravity = 900,
        Drag = 1.3f,
        Lifetime = (2.6f, 3.6f),
        Size = (50, 80),
        Spin = (-320, 320),
    });

    /// <summary>Paper shoots up from a node: for a step that is finished.</summary>
    public static void Burst(Node from) => Throw(from, at: null, new Particles
    {
        Burst = 40,
        Shape = ParticleShape.Confetti,
        Colors = [.. Palette.Rainbow, Palette.Yellow],
        Spread = 110,
        Speed = (900, 2300),
        Gravity = 1800,
        Drag = 2,
        Lifetime = (1.2f, 1.8f),
        Size = (45, 70),
        Spin = (-400, 400),
    });

    /// <summary>Little stars fly out around a node: for a right answer.</summary>
    /// <param name="from">Where they start.</param>
    /// <param name="radius">About how far they get, in canvas units.</param>
    public static void Sparkle(Node from, float radius = 320) => Throw(from, at: null, new Particles
    {
        Burst = 10 + (int)(radius / 40),
        Shape = ParticleShape.Star,
        Colors = [Palette.Yellow, Palette.Yellow.Paler(0.5f), Color.White],
        Speed = (2.5f * radius, 4.5f * radius),
        Drag = 4,
        Lifetime = (0.6f, 1),
        Size = (60, 90 + radius / 12),
        EndScale = 0.4f,
        Spin = (-200, 200),
    });

    private static void Throw(Node from, Vec2? at, Particles particles)
    {
        var canvas = from.GetInParents<Canvas>()?.Node ?? from.Root["Canvas"];
        (particles.PlayWhenShown, particles.DestroyWhenDone) = (true, true);
        canvas.Add(new Node("Confetti", at ?? canvas.ToLocal(from.WorldPosition), layer: Layer.Top) { particles });
    }
}
