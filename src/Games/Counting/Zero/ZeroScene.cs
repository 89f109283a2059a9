/*
 * Builds the node tree of the game about zero and hands its main nodes to CountingZeroControl
 * through the out fields. Jar, Firefly and Ending make the parts, and FireflyFigure draws the
 * fireflies both in play and at the end. Several node names are looked up as text by the game's
 * components, so a name changed here must be changed there too. The ending is built hidden, and
 * the control shows it once jar 0 is closed.
 */
namespace Brightnook.Games.Counting;

/// <summary>Six jars under a night sky; each takes as many fireflies as its label says.</summary>
internal static class ZeroScene
{
    private const string Art = "Counting/Zero/";

    /// <summary>Just enough for jars 1 to 5.</summary>
    private const int FireflyCount = 15;

    /// <summary>
    /// The jars must stand in the order of their numbers, since the control takes jars[0] for the
    /// empty one and skips the first when it looks for room.
    /// </summary>
    public static Node Build(CountingZeroControl game) => Stage(game,
        Backdrop(Art + "night-meadow"),
        Row("Jars", at: (0, -350), spacing: 570, Enumerable.Range(0, 6).Select(Jar)).As(out game.jars),
        new Node("Fireflies", at: (-60, 470), size: (2900, 760), order: 1) { Enumerable.Range(0, FireflyCount).Select(Firefly) }
            .As(out game.fireflies),
        new Node("BsckMask", CornerOffset) { new CircleCollider(220) }.Pinned(Align.TopLeft),
        HintHand.Build(idleSeconds: 3, game.NextHint).As(out game.hint),
        Ending(game).Hidden().As(out game.ending),
        BackButton(game.backHome));

    /// <summary>
    /// Holder starts empty because its child count is the jar's count. Indicators has one lamp per
    /// firefly, so the count before a firefly goes in is the index of its lamp. Jar 0 has no lamps
    /// and never has room (0 &lt; 0); it alone gets Tap, inactive until the control turns it on.
    /// </summary>
    private static Node Jar(int number) => new Node($"{number}", size: (330, 560))
    {
        new FireflyJar(number),
        new Node("Holder", at: (0, -40), order: 1),
        Picture("Lid", Art + "lid").Hidden().Set(lid => lid.Order = 1),
        Row("Indicators", at: (0, -440), spacing: 88, Enumerable.Range(1, number).Select(n => Picture($"{n}", Art + "lamp-off"))),
        Picture("Glass", "Counting/Shared/jar", at: (0, -62)),
        Picture("Label", Art + "label", at: (0, -285)).With(Reading("Number", $"{number}", at: (0, 4), size: (180, 200), fontSize: 150)),
    }.ActiveZone(margin: 0).With(number == 0 ? new Node("Tap", size: (460, 700), active: false).HitZone() : null);

    /// <summary>
    /// Three rows of five, each row shifted 110 to the right of the one before: index 7 is column 2
    /// of row 1, at (110, 0).
    /// </summary>
    private static Node Firefly(int index) => new("FireFly", at: ((index % 5 - 2) * 520 + index / 5 * 110, (index / 5 - 1) * 290))
    {
        new CountingZeroFireFly(),
        new Body(BodyKind.Kinematic),
        new CircleCollider(110),
        new HitArea(padding: 140),
        new AudioSource { Clip = Assets.Clip(Art + "Sounds/firefly") },
        FireflyFigure(at: default, scale: 0.92f),
    };

    private static Node FireflyFigure(Vec2 at, float scale) => Figure("Figure", "Counting/Shared/firefly", at, scale)
        .Set(figure => figure["Wings"].Add(new Wobble { Tilt = 14, Seconds = 0.16f }));

    /// <summary>The zero itself cheers on a hilltop beside its empty jar, and the fireflies dance around it.</summary>
    private static Node Ending(CountingZeroControl game) => new("EndingScene", layer: Layer.Top)
    {
        Picture("Hilltop", Art + "hilltop").With(new HitArea()),
        Picture("EmptyJar", "Counting/Shared/jar", at: (-1080, -300), size: (570, 750))
            .With(Picture("Lid", Art + "lid", at: (0, 340), size: (440, 156))),
        Figure("Zero", Art + "big-zero", at: (0, 10), scale: 1.15f).With(new Host().As(out game.zero)),
        Enumerable.Range(0, 6).Select(place => FireflyFigure(Vec2.FromAngle(15 + 30 * place) * (1400, 820), scale: 0.7f)
            .With(new Wobble { Lift = 50, Drift = 30, Tilt = 8, Seconds = 1.6f + 0.2f * place })),
        Reading("Word", "", at: (0, -760), size: (1200, 340), fontSize: 280, Palette.Yellow).With(new Phrase("counting_zero_word")),
        RoundButton("PlayAgain", Glyph.Replay, at: (1080, -330), game.resetGame, size: 460),
    };
}
