namespace Brightnook.Games.Occupation;

/// <summary>
/// A patient in the dentist's chair, whose mouth lies at the job's centre, so that the job can zoom into it three times over; the
/// open mouth, with eleven spots of dirt on its teeth and the toothbrush beside it, is drawn small enough to stand that zoom.
/// </summary>
internal static class SurgeryScene
{
    private const string Art = "Occupation/Dentist/";

    /// <summary>On the teeth of the open mouth, in the job's own units: the zoom makes them three times as far apart.</summary>
    private static readonly Vec2[] Dirt =
    [
        (-117, 60), (-70, 66), (-23, 68), (23, 68), (70, 66), (117, 60),
        (-94, -60), (-47, -64), (0, -66), (47, -64), (94, -60),
    ];

    public static Node Build(DentistControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "surgery"),
        Picture("Chair", Art + "chair", (0, -300)),
        Figure("Patient", Art + "patient").With(new Host { Breathes = false }),
        Picture("Lamp", Art + "lamp-light", (0, 60), (900, 700)).Hidden().As(out Node light),
        Picture("Closed", Art + "mouth-closed", default, (150, 60)).As(out Node closed),
        Picture("Open", Art + "mouth-open", default, (200, 125)).Set(open => open.Scale = Vec2.Zero).As(out Node open),
        new Node("Care")
        {
            Dirt.Select((at, index) => new Node($"Dirt{index}", at, size: (50, 50))
            {
                Picture("Spot", Art + $"dirt{index % 3}", default, (90, 90)).Set(spot => spot.UniformScale = 0.5f),
            }.ActiveZone(margin: 10)),
            Picture("Item", "stock/toothbrush", (-420, -170), (150, 150)).HitZone(margin: 30),
        }.Hidden().As(out Node care),
        new Node("Smile")
        {
            Enumerable.Range(0, 6).Select(i => Picture($"Sparkle{i}", "Kit/sparkle", Vec2.FromAngle(20 + 60 * i) * (230, 130), (70, 70))
                .With(new Wobble { Grow = 0.3f, Tilt = 30, Seconds = 0.6f + 0.1f * i })),
        }.Hidden().As(out Node smile),
        new Node("Mouth") { new AudioSource() }.As(out Node mouthAudio),
    }.Set(_ =>
    {
        job.storeTrans = [light, closed, open, care, smile];
        job.mouthAudio = mouthAudio.Get<AudioSource>();
    });
}
