namespace Brightnook.Games.Occupation;

/// <summary>A blackboard whose lessons lie under chalk dust, in 36 patches a lesson, the sponge on its ledge, and three pupils.</summary>
internal static class ClassroomScene
{
    private const string Art = "Occupation/Teacher/";
    private const int Columns = 6;
    private const int Rows = 6;

    private static readonly Vec2 BoardSize = (2520, 1080);

    public static Node Build(TeacherControl job) => new Node("Animation")
    {
        job,
        new ClassAnimator(job),
        Backdrop(Art + "classroom"),
        Picture("Frame", Art + "board", (0, 290), BoardSize + (140, 140)),
        Lesson(0).As(out Node first),
        Lesson(1).Hidden().As(out Node second),
        Picture("Ledge", Art + "ledge", (0, -300), (2700, 90)),
        Picture("Item", Art + "sponge", (620, -240), (300, 200)).HitZone(margin: 40),
        new Node("Pupils")
        {
            Pupil("Pupil0", "Occupation/Teacher/pupil-a", (-1150, -1060)),
            Pupil("Pupil1", "Occupation/Teacher/pupil-b", (0, -1090)),
            Pupil("Pupil2", "Occupation/Teacher/pupil-c", (1150, -1060)),
        },
        Picture("Desks", Art + "desks", (0, -850)),
        new Node("Wipe") { new AudioSource { Clip = Assets.Clip(Art + "Audio/Fill") } }.As(out Node wipe),
    }.Set(root =>
    {
        job.storeTrans = [first, second];
        job.studentAudio = [.. root["Pupils"].Children.Select(pupil => pupil.Get<AudioSource>())];
        job.otherAudio = [wipe.Get<AudioSource>()];
    });

    /// <summary>A lesson drawn on the board, and over it the dust in a grid of patches, each a zone that the sponge wipes away.</summary>
    private static Node Lesson(int index)
    {
        var patch = new Vec2(BoardSize.X / Columns, BoardSize.Y / Rows);
        return new Node($"Lesson{index}", at: (0, 290))
        {
            Picture("Drawing", Art + $"lesson{index}", default, BoardSize),
            Enumerable.Range(0, Columns * Rows).Select(zone =>
            {
                var at = new Vec2((zone % Columns + 0.5f) * patch.X - BoardSize.X / 2, BoardSize.Y / 2 - (zone / Columns + 0.5f) * patch.Y);
                return new Node($"Zone{zone}", at, size: patch)
                {
                    Picture("Dust", Art + $"dust{zone % 3}", default, patch * 1.25f).Set(dust => dust.Rotation = zone % 2 * 180),
                }.ActiveZone(margin: -20);
            }),
        };
    }

    /// <summary>A pupil at a desk, who answers through its own voice.</summary>
    private static Node Pupil(string name, string picture, Vec2 at) => Figure(name, picture, at, scale: 0.72f)
        .With(new AudioSource()).Set(pupil => pupil.Add(new Host { Voice = pupil.Get<AudioSource>(), Breathes = false }));
}
