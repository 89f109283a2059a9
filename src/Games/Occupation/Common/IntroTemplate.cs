/*
 * Turns a `Dressing` into the node tree of the dressing-up and wires it to an `OccupationIntro`.
 * For each tool, `Worn` and `Place` hang a hidden picture and a marked target on the part of the
 * figure that `Figures` names, and `Build` stores them in arrays that run parallel to the tools.
 * `OccupationControl` later finds "Background", "Person/Shadow" and the `PersonAnimator` in this
 * tree, so those names and the animator's place on the root must stay.
 */
namespace Brightnook.Games.Occupation;

/// <summary>A job's dressing-up: its place, the helper with an empty mark where each tool goes, and the tray with the tool on offer.</summary>
internal static class IntroTemplate
{
    /// <summary>
    /// Tools are children of the figure and grow with it: a hat of the usual size 400 covers 500
    /// units on the stage.
    /// </summary>
    private const float PersonScale = 1.25f;
    private const float TraySlot = 620;

    private static readonly Vec2 PersonAt = (-620, -960);
    private static readonly Vec2 TrayAt = (880, 40);

    /// <summary>
    /// Needs at least one tool, since the tray starts out showing `tools[0]`.
    /// </summary>
    public static Node Build(Dressing dressing)
    {
        var intro = new OccupationIntro(dressing);
        var person = Figure("Person", dressing.Person, PersonAt, PersonScale);
        var host = new Host { ArmLift = 120, Breathes = false };
        person.Add(host);
        var tools = dressing.Tools;
        // Index i here, in `collidAnswer` and in `tools` means the same tool. Each list is filled
        // at once, so all the worn pictures are on the figure before the first place is added.
        intro.placeSprite = [.. tools.Select(tool => Worn(person, tool))];
        intro.collidAnswer = [.. tools.Select((tool, index) => Place(person, tool, index))];
        var voice = new AudioSource();
        // The helper's voice and `audioSource[0]` are one and the same source; effects have their
        // own at index 1.
        host.Voice = voice;
        intro.audioSource = [voice, new AudioSource()];

        return new Node("Intro")
        {
            intro,
            new PersonAnimator(host, dressing.Cheers) { Enabled = false },
            new Node("Background")
            {
                Backdrop(dressing.Place),
                Panel("Tray", TrayAt, (1040, 1320), Palette.Paper).With(
                    Picture("Rim", "Occupation/Common/tray", (0, 150), (820, 820)),
                    Sparkles().Hidden().As(out Node sparkles),
                    Picture("Item", tools[0].Picture, (0, 150), (TraySlot, TraySlot)).HitZone(margin: 60).As(out intro.itemSprite),
                    Plate("Plate", (0, -460), (900, 230), Color.White, radius: 115)
                        .With(Label("Caption", "", default, (840, 190), 120).As(out intro.itemText))),
            },
            person,
            new Node("Voice") { voice },
            new Node("Sound") { intro.audioSource[1] },
        }.Set(_ => intro.hideSprite = [sparkles]);
    }

    /// <summary>The tool as the helper wears or holds it, hidden until it is placed.</summary>
    private static Node Worn(Node person, Tool tool)
    {
        // Hanging the tool on the group, not on the person, makes it follow that arm or head when
        // it moves.
        var part = Figures.PartOf(person, tool.Spot);
        var size = Figures.Size(tool);
        var worn = part.Add(Picture(tool.Worn, tool.WornPicture ?? tool.Picture, Figures.Centre(tool), (size, size)).Hidden());
        // Index 0 puts it beneath its siblings. Of two such tools on one part, the later goes
        // under the earlier: shoes offered after a coat end up below it.
        if (Figures.LiesUnder(tool.Spot))
            worn.SiblingIndex = 0;
        return worn;
    }

    /// <summary>The empty place and, on it, the glow that marks the target; only the first tool's target listens at first.</summary>
    private static Collider Place(Node person, Tool tool, int index)
    {
        // Small tools get a larger mark, easier to hit: a chest tool of 130 has a place of 220,
        // though it is still worn at 130.
        var size = Math.Max(Figures.Size(tool), 220);
        var place = Picture($"Place{index}", "Occupation/Common/place", Figures.Centre(tool), (size, size));
        var target = Picture("Target", "Occupation/Common/glow", default, (size, size)).ActiveZone(margin: 40);
        var collider = target.Get<Collider>();
        collider.Enabled = index == 0;
        Figures.PartOf(person, tool.Spot).Add(place.With(target));
        // The collider sits on "Target", so the empty place itself is the parent of its node.
        return collider;
    }

    /// <summary>
    /// Five sparkles 72 degrees apart, from 30 to 318, around the tray's centre. Their periods run
    /// from 1.2 to 2 seconds, so they do not sway in step.
    /// </summary>
    private static Node Sparkles() => new("Sparkles")
    {
        Enumerable.Range(0, 5).Select(i => Picture($"Sparkle{i}", "Kit/sparkle", Vec2.FromAngle(30 + 72 * i) * 430, (120, 120), Palette.Yellow)
            .With(new Wobble { Lift = 20, Tilt = 20, Seconds = 1.2f + 0.2f * i })),
    };
}
