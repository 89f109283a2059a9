namespace Brightnook.Games.Counting;

/// <summary>Six jars under a night sky; each takes as many fireflies as its label says.</summary>
internal static class ZeroScene
{
    private const string Art = "Counting/Zero/";

    /// <summary>Just enough for jars 1 to 5.</summary>
    private const int FireflyCount = 15;

    public static Node Build(CountingZeroControl game) => Stage(game,
        Backdrop(Art + "night-meadow"),
        Row("Jars", at: (0, -420), spacing: 570, Enumerable.Range(0, 6).Select(Jar)).As(out game.jars),
        new Node("Fireflies", at: (0, 420), size: (3200, 820), order: 1) { Enumerable.Range(0, FireflyCount).Select(Firefly) }
            .As(out game.fireflies),
        new Node("BsckMask", CornerOffset) { new CircleCollider(220) }.Pinned(Align.TopLeft),
        HintHand.Build(idleSeconds: 3, game.NextHint).As(out game.hint),
        Ending(game).Hidden().As(out game.ending),
        BackButton(game.backHome));

    private static Node Jar(int number) => new Node($"{number}", size: (420, 640))
    {
        new FireflyJar(number),
        new Node("Holder", at: (0, -40)),
        Picture("Lid", Art + "lid").Hidden().Set(lid => lid.Order = 1),
        Row("Indicators", at: (0, -440), spacing: 88, Enumerable.Range(1, number).Select(n => Picture($"{n}", Art + "lamp-off"))),
        Picture("Glass", "Counting/Shared/jar", at: (0, -62)),
        Picture("Label", Art + "label", at: (0, -285)).With(Reading("Number", $"{number}", at: (0, 4), size: (180, 200), fontSize: 150)),
        number == 0 ? [new Node("Tap", size: (460, 700)).HitZone().Set(tap => tap.Get<Collider>().Enabled = false)] : Array.Empty<Node>(),
    }.ActiveZone();

    private static Node Firefly(int index) => new("FireFly", at: ((index % 5 - 2) * 560 + index / 5 * 110, (index / 5 - 1) * 290))
    {
        new CountingZeroFireFly(),
        new Body(BodyKind.Kinematic),
        new CircleCollider(50),
        new HitArea(padding: 140),
        new AudioSource { Clip = Assets.Clip(Art + "Sounds/firefly") },
        Figure("Figure", "Counting/Shared/firefly").Set(figure => figure["Wings"].Add(new Wobble { Tilt = 14, Seconds = 0.16f })),
    };

    private static Node Ending(CountingZeroControl game) => Veil("EndingScene", darkness: 0.88f).With(
        Picture("Glow", "Kit/glow", at: (-1050, -100), size: (1100, 1100), tint: Palette.Sky.WithAlpha(0.4f)),
        Picture("EmptyJar", "Counting/Shared/jar", at: (-1050, -100), size: (570, 750)).With(Picture("Lid", Art + "lid", (0, 340), (440, 156))),
        Figure("Zero", Art + "big-zero", at: (0, 60), scale: 1.1f).With(new Host { ArmLift = 80 }.As(out game.zero)),
        Reading("Word", "", at: (0, -740), size: (1200, 340), fontSize: 280, Palette.Yellow).With(new Phrase("counting_zero_word")),
        RoundButton("PlayAgain", Glyph.Replay, at: (1100, -100), game.resetGame, size: 460));
}
