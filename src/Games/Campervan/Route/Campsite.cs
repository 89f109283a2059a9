namespace Brightnook.Games.Campervan;

/// <summary>
/// The campsite at a road's end: logs and a bare flagpole until the van arrives, when the "Ending" animation pitches the tent,
/// runs up the flag and lights the fire, which then burns on.
/// </summary>
internal static class Campsite
{
    public static Node Build(Vec2 at) => new Node("Ending", at)
    {
        Figure("Campsite", "Campervan/Camp/campsite", at: (0, 0)).Set(Fold),
        new Animator(Pitch(), Burning()) { Enabled = false }.Chain("Pitch", "Burning"),
    };

    private static void Fold(Node camp)
    {
        camp["Tent"].UniformScale = 0;
        camp["Fire/Flames"].UniformScale = 0;
        camp["Flag/Cloth"].Y -= 150;
    }

    private static AnimationClip Pitch() => new AnimationClip("Pitch")
        .Scale("Campsite/Tent", [0, 1.15f, 1], 0.7f, Ease.OutBack)
        .MoveBy("Campsite/Flag/Cloth", (0, 150), 0.8f, Ease.OutQuad)
        .Then(0.1f).Scale("Campsite/Fire/Flames", [0, 1.2f, 1], 0.5f, Ease.OutBack);

    private static AnimationClip Burning() => new AnimationClip("Burning")
        .Stretch("Campsite/Fire/Flames", [(1, 1), (0.92f, 1.12f), (1.06f, 0.94f), (1, 1)], 0.9f)
        .Turn("Campsite/Flag/Cloth", [0, -6, 0, 5, 0], 1.2f)
        .Loop();
}

/// <summary>A won level's firework: a burst of sparks in the colours of its number, which clears itself away.</summary>
internal static class FireworkBurst
{
    private static readonly Color[][] Colours =
    [
        [Palette.Red, Palette.Yellow, Color.White],
        [Palette.Blue, Palette.Green, Color.White],
        [Palette.Pink, Palette.Purple, Palette.Yellow],
        [Palette.Orange, Palette.Yellow, Palette.Red],
        [Palette.Green, Palette.Blue, Palette.Pink],
    ];

    public static Node Build(int index) => new("Firework", layer: Layer.Top)
    {
        new Node("Left", (-900, 450)) { Burst(index, 0) },
        new Node("Middle", (0, 650)) { Burst(index, 1) },
        new Node("Right", (900, 450)) { Burst(index, 2) },
    };

    private static Particles Burst(int index, int place) => new()
    {
        Burst = 46,
        Shape = place == 1 ? ParticleShape.Star : ParticleShape.Sparkle,
        Colors = Colours[index],
        Speed = (500, 1100),
        Drag = 2.4f,
        Gravity = 300,
        Lifetime = (1.1f, 1.7f),
        Size = (50, 90),
        EndScale = 0.3f,
        Spin = (-200, 200),
        PlayWhenShown = true,
        DestroyWhenDone = true,
    };
}
