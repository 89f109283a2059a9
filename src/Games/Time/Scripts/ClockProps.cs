namespace Brightnook.Games.Time;

/// <summary>The parts that several clock scenes have.</summary>
internal static class ClockProps
{
    public static readonly Color DigitColor = Color.Hex(0xFFE36E);

    private const string Art = "Time/Shared/";
    private const float BannerHeight = 260;

    /// <summary>The family's host, standing on <paramref name="at"/>.</summary>
    public static Node Owl(Vec2 at, float scale = 0.8f) => Figure("Owl", Art + "owl", at, scale).With(new Host());

    /// <summary>The child's own clock on its stand.</summary>
    public static Node StandingClock(Vec2 at, float scale = 1) => AnalogClock.Build(TimeUI.Selected, at, scale).OnStand();

    /// <summary>Puts a stand behind a clock, with its foot 830 below the centre.</summary>
    public static Node OnStand(this Node clock) => clock.Set(node => node.Add(Picture("Stand", Art + "stand")).SiblingIndex = 0);

    /// <summary>The question's place at the top, between the back button and the score.</summary>
    public static Node Banner(float width, params ReadOnlySpan<Part> content) =>
        Panel("Banner", at: (-20, 845), (width, BannerHeight), Color.White, radius: BannerHeight / 2).With(content);

    /// <summary>The dark glass of a digital clock.</summary>
    public static Node Glass(Vec2 at, Vec2 size) => Plate("Glass", at, size, Palette.Ink, radius: 56);

    public static Node Score(QuestionGame game) => Column("Score", at: (-230, -225), spacing: 185,
        Tally.Build("Correct", Glyph.Yes).As(out game.correct),
        Tally.Build("Wrong", Glyph.Close).As(out game.wrong)).Pinned(Align.TopRight);

    /// <summary>Shows how a day falls into two halves. It begins hidden, and a tap anywhere closes it.</summary>
    public static Node HalfDayHint()
    {
        var veil = Veil("HintPanel").Hidden();
        return veil.With(
            new Button(() => veil.Active = false),
            Panel("Panel", at: (0, -40), size: (2700, 1640)).With(
                Caption("timegame_ampm_title", at: (0, 660), size: (2200, 180), fontSize: 130),
                Row("Halves", at: (0, 100), spacing: 1260, Half("am", "AM   00:00 – 11:59"), Half("pm", "PM   12:00 – 23:59")),
                Badge("Close", Glyph.Yes, at: (1290, 760), size: 280)));
    }

    private static Node Half(string name, string hours) => Picture(name, Art + name).With(
        Glass(at: (0, -520), size: (1160, 190)).With(Reading("Hours", hours, default, (1080, 170), fontSize: 110, DigitColor)),
        Caption("timegame_ampm_" + name, at: (0, -740), size: (1160, 200), fontSize: 84));
}
