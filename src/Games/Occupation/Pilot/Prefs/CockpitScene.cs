namespace Brightnook.Games.Occupation;

/// <summary>
/// The cockpit: through its windscreen the clouds and trees scroll past, seamless every 4500 units, over a sky and fields that tilt
/// with the yoke; the runway waits below, and the dashboard holds the dial and the yoke.
/// </summary>
internal static class CockpitScene
{
    private const string Art = "Occupation/Pilot/";
    private const float SkyWidth = 4500;

    /// <summary>
    /// What passes the windscreen in one width of the sky, about the horizon. Only these small pictures move as the plane flies, so
    /// a frame redraws little of the window; the sky and fields behind them are far enough away to stand still.
    /// </summary>
    private static readonly (string Picture, Vec2 At, Vec2 Size)[] Passing =
    [
        ("Kit/Scenery/cloud", (-400, 300), (250, 125)),
        ("Kit/Scenery/cloud-long", (850, 620), (330, 103)),
        ("Kit/Scenery/cloud", (1850, 380), (230, 115)),
        ("Kit/Scenery/tree", (-750, 35), (90, 120)),
        ("Kit/Scenery/pine", (-670, 40), (70, 112)),
        ("Kit/Scenery/bush", (650, 10), (110, 60)),
        ("Kit/Scenery/tree-apple", (1900, 35), (90, 120)),
    ];

    /// <summary>
    /// The cockpit around the windscreen, in pieces of the one picture that overlap a little, so that nothing is drawn over the sky
    /// where the windscreen is clear: a cloud that moves redraws only the sky behind it.
    /// </summary>
    private static readonly (string Name, Vec2 At, Vec2 Size)[] Frame =
    [
        ("Top", (0, 929), (4500, 190)),
        ("Left", (-1990, 324), (520, 1100)),
        ("Pillar", (0, 324), (120, 1100)),
        ("Right", (1990, 324), (520, 1100)),
        ("Dashboard", (0, -595), (4500, 858)),
    ];

    public static Node Build(PilotControl job) => new Node("Animation")
    {
        job,
        new Node("Horizon", at: (0, 150))
        {
            Picture("Sky", Art + "sky", default, (4600, 4600)),
            new Node("Scenery", scale: 2).With([.. Enumerable.Range(-1, 4).SelectMany(Width)]),
            Picture("Runway", Art + "runway", (0, -1662), (3600, 1300)),
        },
        new Node("Cockpit").With([.. Frame.Select(piece => Picture(piece.Name, Art + "cockpit-" + piece.Name.ToLowerInvariant(), piece.At, piece.Size))]),
        Picture("Lever", Art + "lever", (555, -500), (220, 420)),
        Picture("Dial", Art + "dial", (-1180, -620), (420, 420)).With(Picture("Needle", Art + "needle", default, (80, 350))),
        Picture("Yoke", Art + "yoke", (0, -640), (1000, 560)).HitZone(margin: 60),
        new Node("Engine") { new AudioSource { Clip = Assets.Clip(Art + "Audio/engine"), Loop = true, PlayWhenShown = true, Volume = 0.5f } },
    }.Set(root => job.storeTrans =
    [
        root["Horizon/Scenery"], root["Horizon/Runway"], root["Yoke"], root["Horizon"], root["Dial/Needle"], root["Lever"],
    ]);

    /// <summary>One width of the sky, the <paramref name="index"/>th from the start; one before it and two after cover the windscreen.</summary>
    private static IEnumerable<Node> Width(int index) => Passing.Select((item, number) =>
        Picture($"Passing{index + 1}.{number}", item.Picture, item.At + (index * SkyWidth, 0), item.Size));
}
