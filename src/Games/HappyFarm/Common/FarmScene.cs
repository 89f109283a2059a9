namespace Brightnook.Games.HappyFarm;

/// <summary>
/// What both farms' scenes are made of: the stages under "Canvas/Farming", in the farm's units of a hundred canvas units; the burst
/// of stars at a stage's end; the night that the rising sun drives away; the ending; and the way back.
/// </summary>
internal static class FarmScene
{
    public const string Common = "HappyFarm/Common/";
    public const string Sounds = "HappyFarm/Sounds/";

    /// <summary>Canvas units in one of the farm's units; the camera sees 10.24 of them above and below the middle.</summary>
    public const float Unit = 100;

    /// <summary>The wheel that carries the sun stands low in the middle; the sun starts at its left and rides to its top.</summary>
    private static readonly Vec2 WheelCentre = (0, -1700);
    private const float WheelRadius = 2300;

    public static Node Build(FarmControl game, string backdrop, Node ending, params Node[] stages) => Stage(game,
        Backdrop(backdrop),
        new Node("Farming", scale: Unit) { stages.Select(stage => stage.Hidden()).ToArray() },
        Celebration().Set(effect => game.particleEffects = [effect.Get<Particles>()]),
        Transition().Set(transition => game.storeSprite =
        [
            transition["Night"].Get<Renderer>(),
            transition["Stars"].Get<Renderer>(),
            transition["Wheel/Sun"].Get<Renderer>(),
        ]),
        ending,
        BackButton(game.backMain)).WithHalfHeight(StageSize.Height / 2 / Unit);

    /// <summary>A picture in the farm's units, held by its pivot.</summary>
    public static Node Prop(string name, string picture, Vec2 at = default, Vec2? size = null, int order = 0) =>
        new(name, at, order: order) { new SpriteRenderer(Assets.Sprite(picture)) { Size = size } };

    /// <summary>A stock picture, square, <paramref name="size"/> units across.</summary>
    public static Node Stock(string name, string picture, Vec2 at, float size, int order = 0) =>
        Prop(name, "stock/" + picture, at, (size, size), order);

    /// <summary>Makes the node a target that the probe reports, a box of <paramref name="size"/> units.</summary>
    public static Node Zone(this Node node, string tag, Vec2 size, Vec2 offset = default)
    {
        node.Tag = tag;
        return node.With(new BoxCollider(size) { Offset = offset });
    }

    public static Node Hit(this Node node, Vec2 size, Vec2 offset = default) => node.Zone(Tags.HitZone, size, offset);

    public static Node Drop(this Node node, Vec2 size, Vec2 offset = default) => node.Zone(Tags.ActiveZone, size, offset);

    /// <summary>The farm's sounds by name, in the order given.</summary>
    public static AudioClip[] Clips(params string[] names) => [.. names.Select(name => Assets.Clip(Sounds + name))];

    public static Node Sounding(this Node node, string clip) => node.With(new AudioSource { Clip = Assets.Clip(clip) });

    /// <summary>The ending: the farm's harvest on a panel, with "again" and "to the farmyard".</summary>
    public static Node Ending(FarmControl game, string picture) => new Node("EndingScene", layer: Layer.Top)
    {
        Veil("Veil", darkness: 0.35f),
        Panel("Panel", (0, 40), (2300, 1500), Palette.Paper).With(
            Picture("Harvest", picture, at: (0, 130), size: (1900, 1050)),
            RoundButton("Replay", Glyph.Replay, at: (-420, -560), game.resetGame, size: 340),
            RoundButton("Home", Glyph.Home, at: (420, -560), game.backMain, size: 340, color: Palette.Orange)),
        Sparkles(),
    }.Hidden();

    private static Node Sparkles() => new("Sparkles", at: (0, 300))
    {
        new Particles
        {
            Rate = 14,
            Loop = true,
            PlayWhenShown = true,
            Shape = ParticleShape.Star,
            Area = (2400, 1200),
            Colors = [Palette.Yellow, Palette.Yellow.Paler(0.5f), Color.White],
            Speed = (20, 80),
            Lifetime = (0.8f, 1.4f),
            Size = (50, 90),
            EndScale = 0.2f,
            Spin = (-120, 120),
        },
    };

    /// <summary>Stars and paper shoot up across the stage when a stage is done.</summary>
    private static Node Celebration() => new Node("Celebration", at: (0, -300), layer: Layer.Top)
    {
        new Particles
        {
            Burst = 70,
            Shape = ParticleShape.Star,
            Colors = [Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Green, Color.White],
            Area = (3200, 200),
            Direction = 90,
            Spread = 60,
            Speed = (900, 2000),
            Gravity = 1500,
            Drag = 1.2f,
            Lifetime = (1.4f, 2),
            Size = (60, 110),
            Spin = (-300, 300),
        },
    }.Hidden();

    private static Node Transition() => new Node("Transition", layer: Layer.Top)
    {
        Backdrop(Common + "night").Set(night => (night.Name, night.Layer) = ("Night", null)),
        Backdrop(Common + "stars").Set(stars => (stars.Name, stars.Layer) = ("Stars", null)),
        new Node("Wheel", WheelCentre)
        {
            Picture("Sun", "Kit/Scenery/sun", at: (-WheelRadius, 0), size: (620, 620)),
        },
    }.Hidden();
}
