namespace Brightnook.Games.Cooking;

/// <summary>The words that every recipe's scene is written in.</summary>
public static class Kitchen
{
    /// <summary>The folder of the pictures that recipes share.</summary>
    public const string Art = "Cooking/Kitchen/";

    /// <summary>Canvas units in one unit of the world.</summary>
    public const float UnitsPerWorld = 200;

    /// <summary>How far to either side a station waits while it is out of sight.</summary>
    public const float Wings = 3400;

    /// <summary>The height of the counter's far edge in every backdrop.</summary>
    private const float CounterEdge = 424;

    /// <summary>The middle of the counter. It is the origin of the world, across whose axes strokes are counted.</summary>
    public static readonly Vec2 WorkSpot = (0, -240);

    /// <summary>A recipe's scene: its stations, and around them the chef, the side panel, the tick, the hint and the way back.</summary>
    public static Node Stage(RecipeControl game, string backdrop, Timeline timeline, params Node[] stations)
    {
        var scene = Props.Stage(game,
            Backdrop(backdrop),
            Chef((-1130, CounterEdge), out game.chef),
            stations,
            CookingScrollable.Build(out game.controlScroll),
            ConfirmButton.Build((880, -740), game.confirmSelection).As(out game.confirm),
            HintHand.Build(nextGesture: game.ShowingHintAnim).As(out game.hand),
            new Node("Audio") { new AudioSource().As(out game.gameAudio) },
            BackButton(game.backMain));

        scene["Canvas"].Add(timeline.Build().As(out game.gameAnim));
        scene["Main Camera"].Position = -WorkSpot / UnitsPerWorld;
        foreach (var inFront in (Node[])[game.hand.Node, scene["Canvas/Player"]])
            (inFront.Layer, inFront.Order) = (Layer.Top, 100);
        return scene.WithHalfHeight(StageSize.Height / 2 / UnitsPerWorld);
    }

    /// <summary>A picture at its own size and held by its own pivot, which <see cref="Show"/> can exchange for any other.</summary>
    public static Node Prop(string name, Sprite? sprite = null, Vec2 at = default) =>
        new Node(name, at) { new SpriteRenderer { PixelsPerUnit = 1 } }.Show(sprite);

    public static Node Prop(string name, string picture, Vec2 at = default) => Prop(name, Assets.Sprite(picture), at);

    public static Node Show(this Node prop, Sprite? sprite)
    {
        prop.Get<SpriteRenderer>().Sprite = sprite;
        (prop.Size, prop.Pivot) = (sprite?.Size ?? default, sprite?.Pivot ?? Vec2.Half);
        return prop;
    }

    public static Node On(this Node node, Layer layer) => node.Set(lifted => lifted.Layer = layer);

    /// <summary>Makes the node a round zone that is switched off until its step comes.</summary>
    public static Node RoundZone(this Node node, string tag, float radius) =>
        node.Set(zone => zone.Tag = tag).With(new CircleCollider(radius) { Enabled = false });

    /// <summary>Switches the node's zone off until its step comes.</summary>
    public static Node Dormant(this Node node) => node.Set(zone => zone.Get<Collider>().Enabled = false);

    /// <summary>Wisps that rise from something hot for a while once they are played.</summary>
    public static Node Steam(Vec2 area, Vec2 at = default) => new("Steam", at, layer: Layer.High)
    {
        new Particles
        {
            Rate = 9,
            Duration = 2.5f,
            Sprites = [Assets.Sprite(Art + "puff")],
            StartColor = Color.White.WithAlpha(0.55f),
            Area = area,
            Spread = 25,
            Speed = (180, 320),
            Lifetime = (1, 1.6f),
            Size = (90, 150),
            EndScale = 2,
            FadeIn = 0.25f,
            FadeOut = 0.6f,
        },
    };

    /// <summary>The panda who looks over a counter whose edge is at <paramref name="at"/>.</summary>
    public static Node Chef(Vec2 at, out Host chef) => new("Chef", at + (0, 400), size: (900, 800), layer: Layer.Back)
    {
        new ClipRect(),
        Figure("Panda", Art + "chef", (0, -390), scale: 0.92f).With(new Host { JumpHeight = 40, ArmLift = 85 }).As(out chef),
    };
}
