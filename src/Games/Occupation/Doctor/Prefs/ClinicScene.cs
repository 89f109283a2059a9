namespace Brightnook.Games.Occupation;

/// <summary>
/// The clinic: the patients on the bed, the light box on which the scanner finds a broken bone, and the arm that gets an injection
/// and a plaster. The transition between the patients lies above the first and below the second, and stays.
/// </summary>
internal static class ClinicScene
{
    private const string Art = "Occupation/Doctor/";

    public static Node Build(DoctorControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "clinic"),
        new Node("Patient", at: (0, -80))
        {
            Figure("Sad", Art + "patient-sad", scale: 1.5f).With(new Host { Breathes = false }),
            Figure("Happy", Art + "patient-happy", scale: 1.5f).With(new Host { Breathes = false }).Hidden(),
            Picture("Hearts", "stock/sparkling-heart", (480, 620), (260, 260)).With(new Wobble { Lift = 30, Seconds = 1 }).Hidden(),
            Picture("Transition", Art + "transition", default, (1.5f, 1.5f)).Hidden().As(out Node transition),
            Figure("Second", Art + "patient-second", scale: 1.5f).With(new Host { Breathes = false }).Hidden(),
        },
        new Node("Scan")
        {
            Picture("Box", Art + "lightbox", (-150, 60)),
            Bone(0, (-520, 300)),
            Bone(1, (260, -180)),
            Picture("Scanner", Art + "scanner", (1450, -250), (420, 420)).HitZone(margin: 40),
        }.Hidden(),
        new Node("Treat")
        {
            Picture("Arm", Art + "arm", (-200, -60)),
            Picture("Spot", Art + "spot", (-320, 40), (220, 220)).ActiveZone(margin: 40).As(out Node spot),
            // Its point is its origin, and goes into the spot; the plunger lies behind the barrel, and slides into it.
            new Node("Needle", at: (800, 500), size: (700, 260))
            {
                Picture("Plunger", Art + "plunger", (200, 0), (700, 140)),
                Picture("Barrel", Art + "syringe", (350, 0), (700, 260)),
            }.Set(syringe => syringe.Pivot = (0, 0.5f)).HitZone(margin: 40).As(out Node needle),
            Picture("Mark", Art + "plaster-place", (-320, 40), (360, 220)).ActiveZone(margin: 40).Hidden().With(
                Picture("Plaster", Art + "plaster", (1470, -600), (360, 220)).HitZone(margin: 40)).As(out Node mark),
            Picture("Tray", Art + "tray", (1150, -560), (700, 300)).Hidden().As(out Node tray),
        }.Hidden(),
    }.Set(root =>
    {
        job.brokenBone = [root["Scan/Bone0"], root["Scan/Bone1"]];
        job.particleFx = [.. job.brokenBone.Select(bone => bone["Fx"].Get<Particles>())];
        job.storeTrans =
        [
            root["Patient"], root["Scan"], root["Treat"], root["Scan/Scanner"], needle["Plunger"], spot, needle, tray, mark,
        ];
        job.transitionX = transition;
    });

    /// <summary>A broken bone, hidden unless it is the one shown; the scanner finds it at its crack.</summary>
    private static Node Bone(int index, Vec2 at) => new Node($"Bone{index}", at, size: (260, 260))
    {
        Picture("Crack", Art + $"crack{index}", default, (320, 320)),
        new Node("Fx")
        {
            new Particles
            {
                Burst = 30, Shape = ParticleShape.Star, Speed = (300, 700), Lifetime = (0.6f, 1.2f), Size = (50, 110), Gravity = -200,
                Colors = [Palette.Yellow, Color.White, Palette.Pink],
            },
        },
    }.ActiveZone(margin: 30).Hidden();
}
