namespace Brightnook.Games.Occupation;

/// <summary>A burning house with someone waving from each of its three upper windows, a hydrant, and the street the engine comes down.</summary>
internal static class FireScene
{
    private const string Art = "Occupation/FireFighter/";

    private static readonly string[] Waving = ["stock/woman-raising-hand", "stock/cat", "stock/man-raising-hand-dark"];

    private static readonly Vec2[] Fires = [(-1350, 620), (-760, 800), (-200, 560), (-1500, -400), (-500, -400)];

    /// <summary>The flames lick and the people wave all at once, briefly, and then the house stands still for a while.</summary>
    private static Wobble Alive(float tilt, float grow = 0) => new() { Tilt = tilt, Grow = grow, Seconds = 0.6f, Pause = 3.4f, InStep = true };

    public static Node Build(FireFighterControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "street"),
        Picture("House", Art + "house", (-850, 40)),
        new Node("Windows") { Waving.Select(Window) },
        new Node("Fires") { Fires.Select(Fire) },
        Picture("Hydrant", Art + "hydrant", (-10, -640), (200, 300)).With(
            Picture("Open", Art + "hydrant-hose", (380, 40), (1000, 360)).Hidden()).As(out Node hydrant),
        new Node("Street", at: (950, 0))
        {
            Picture("Engine", Art + "engine", (4000, -375), (1500, 780)).With(
                Picture("Wheel0", "stock/wheel", (-470, -300), (260, 260)),
                Picture("Wheel1", "stock/wheel", (430, -300), (260, 260))).As(out Node engine),
        },
        new Node("Jet", at: (600, -600), layer: Layer.High)
        {
            new Node("Drops", at: (-250, 420))
            {
                new Particles
                {
                    Rate = 40, Loop = true, Shape = ParticleShape.Bubble, Direction = 120, Spread = 30, Speed = (700, 1100), Gravity = -900,
                    Lifetime = (0.5f, 0.8f), Size = (30, 70), Colors = [Color.White, Palette.Sky, Palette.Blue.Paler(0.3f)],
                },
            },
            Picture("Spray", Art + "spray", (-260, 330), (700, 760)).With(new Wobble { Tilt = 3, Grow = 0.04f, Seconds = 0.3f }),
            Picture("Nozzle", Art + "nozzle", (0, 0), (220, 220)),
        }.Hidden().As(out Node jet),
        new Node("Sounds") { new AudioSource { Clip = Assets.Clip(Art + "Audio/spray"), Loop = true } }.As(out job.sprayAudio),
    }.Set(root =>
    {
        job.storeTrans = [engine, root["Street"], hydrant, jet];

        // The spray plays only while the child sprays.
        jet["Spray"].Get<Wobble>().Enabled = false;
        job.fireTrans = [.. root["Fires"].Children.Select(fire => fire.Get<Collider>())];
        job.hints = [.. root["Windows"].Children.Select(window => window["Person/Hint"])];
    });

    /// <summary>A window: whoever waves from it, and the ladder down which they will slide once the child touches it.</summary>
    private static Node Window(string person, int index) => new Node($"Window{index}", at: (-1500 + 500 * index, 170), size: (380, 420))
    {
        Picture("Person", person, (0, -20), (300, 300)).With(Alive(tilt: 6),
            new Node("Hint", at: (60, -60), active: false) { Picture("Ring", "Kit/ripple", default, (300, 300)), Picture("Hand", "Kit/hand", (40, -70)) }),
        // It hangs from the window, down which whoever waved slides.
        Picture("Ladder", Art + "ladder", default, (260, 1100)).Set(ladder => ladder.Pivot = (0.5f, 0.92f)).With(
            Picture("Escape", person, default, (300, 300))).Hidden(),
    }.ActiveZone(margin: 40);

    private static Node Fire(Vec2 at, int index) => new Node($"Fire{index}", at, size: (300, 300))
    {
        new Node("Flame")
        {
            Picture("Lick", "stock/fire", default, (300, 300)).With(Alive(tilt: 5, grow: 0.08f)),
        },
    }.ActiveZone(margin: 0).Set(fire => fire.Get<Collider>().Enabled = false);
}
