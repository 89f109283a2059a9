namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// What the foot and the body spa build alike around their own art: the shower's water, the tool panel at the right with the
/// clock in it, the sparkle of a finished tool, the loop, the curtain and the way back, and the objects that hold the tools.
/// </summary>
public static class SpaScene
{
    /// <summary>The washing tools take a second and a half of rubbing for a whole layer.</summary>
    public const int CleaningSpeed = 90;

    private const float IconSize = 300;

    /// <summary>The shower's spray and its drops, shown while the shower is held.</summary>
    public static Node Water() => new Node("Water")
    {
        Picture("Spray", Salon.Art + "SalonMakeUp/Clean/spray", (0, -260), (360, 360)),
        new Particles
        {
            Rate = 30, Loop = true, PlayWhenShown = true, Sprites = [Assets.Sprite(Salon.Art + "SalonFoot/drops")], Size = (40, 70),
            Speed = (500, 800), Direction = -90, Spread = 30, Lifetime = (0.4f, 0.6f), Area = (200, 20),
        },
    }.Hidden();

    /// <summary>One icon a state, the clock in the state that waits on it; a state without a picture has an empty, hidden icon.</summary>
    public static Node Panel(string[] pictures, int clockState, Func<int, string> nameOf) => new Node("Panel", layer: Layer.Middle)
    {
        Controls.Ui.Panel("Back", default, (IconSize + 80, IconSize + 80), Palette.Paper, radius: 80),
        pictures.Select((picture, state) => state == clockState
            ? AlarmClock.Build((0, 430), 0.8f).Set(clock => clock.Name = nameOf(state))
            : Icon(nameOf(state), picture)).ToList(),
    }.Pinned(Align.Right).Set(side => side.X = -IconSize / 2 - 120);

    /// <summary>The sparkle of a finished tool, the loop, the curtain and the back button.</summary>
    public static Node[] Frame(SpaControl game, Vec2 sparkleAt, Vec2 sparkleArea, string music) =>
    [
        new Node("Sparkle", sparkleAt, layer: Layer.High)
        {
            new Particles
            {
                Rate = 14, Loop = true, Sprites = [Assets.Sprite("Kit/sparkle")], Colors = [Palette.Yellow, Color.White, Palette.Pink],
                Area = sparkleArea, Speed = (20, 80), Lifetime = (0.6f, 1.1f), Size = (60, 130), FadeIn = 0.2f, FadeOut = 0.4f, Spin = (-90, 90),
            },
            new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/sparkle"), Loop = true },
        },
        new Node("Music") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Music/" + music), Loop = true, Volume = 0.5f } },
        SalonCurtain.Build(),
        new Node("BackButton", CornerOffset, layer: Layer.Controls)
        {
            RoundButton("Back", Glyph.Home, default, game.backButton, size: 300, color: Glyph.Back.UsualColor()),
        }.Pinned(Align.TopLeft),
    ];

    /// <summary>Hands the controller what <see cref="Panel"/> and <see cref="Frame"/> built.</summary>
    public static void Wire(SpaControl game, Node canvas)
    {
        game.panel = canvas["Panel"];
        game.clock = game.panel.Children.First(icon => icon.TryGet<AlarmClock>(out _)).Get<AlarmClock>();
        game.curtain = canvas["Curtain"].Get<SalonCurtain>();
        game.bgmAudioSource = canvas["Music"].Get<AudioSource>();
        game.sparkling = canvas["Sparkle"].Get<Particles>();
        game.sparklingSfx = canvas["Sparkle"].Get<AudioSource>();
    }

    /// <summary>A washing tool's object: the zone where it works, its tool and its looping sound.</summary>
    public static Node Zone(string name, Vec2 at, Vec2 size, SpaTool tool, string sound)
    {
        tool.cleaningSpeed = CleaningSpeed;
        return new Node(name, at, size: size) { tool, Sound(tool, sound, loops: true) }.ActiveZone(margin: 0);
    }

    /// <summary>A tool that walks its targets: it has no zone of its own, or any touch would count.</summary>
    public static Node Walker(string name, SpaTool tool, string sound, bool loops = true) => new(name) { tool, Sound(tool, sound, loops) };

    private static AudioSource Sound(SpaTool tool, string sound, bool loops) =>
        tool.sfx = new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/" + sound), Loop = loops };

    private static Node Icon(string name, string picture) => picture == ""
        ? new Node(name).Hidden()
        : new Node(name, size: (IconSize, IconSize)) { new Image(Assets.Sprite(picture)) { KeepAspect = true } }.HitZone(margin: 20).Hidden();
}
