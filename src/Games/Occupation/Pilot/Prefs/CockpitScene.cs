namespace Brightnook.Games.Occupation;

/// <summary>
/// The cockpit: through its windscreen the sky scrolls past, seamless every 4500 units, on a horizon that tilts with the yoke; the
/// runway waits below, and the dashboard holds the dial and the yoke.
/// </summary>
internal static class CockpitScene
{
    private const string Art = "Occupation/Pilot/";

    public static Node Build(PilotControl job) => new Node("Animation")
    {
        job,
        new Node("Horizon", at: (0, 150))
        {
            new Node("Scenery", scale: 2)
            {
                Picture("Sky0", Art + "sky", (0, 0), (4500, 3400)),
                Picture("Sky1", Art + "sky", (4500, 0), (4500, 3400)),
                Picture("Sky2", Art + "sky", (9000, 0), (4500, 3400)),
            },
            Picture("Runway", Art + "runway", (0, -1662), (3600, 1300)),
        },
        Picture("Cockpit", Art + "cockpit"),
        Picture("Lever", Art + "lever", (555, -500), (220, 420)),
        Picture("Dial", Art + "dial", (-1180, -620), (420, 420)).With(Picture("Needle", Art + "needle", default, (380, 380))),
        Picture("Yoke", Art + "yoke", (0, -640), (1000, 560)).HitZone(margin: 60),
        new Node("Engine") { new AudioSource { Clip = Assets.Clip(Art + "Audio/engine"), Loop = true, PlayWhenShown = true, Volume = 0.5f } },
    }.Set(root => job.storeTrans =
    [
        root["Horizon/Scenery"], root["Horizon/Runway"], root["Yoke"], root["Horizon"], root["Dial/Needle"], root["Lever"],
    ]);
}
