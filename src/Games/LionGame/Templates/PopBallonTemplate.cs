/*
 * Builds the node tree of a bubble-popping game and hands its control the nodes it works with.
 * Build makes the control first, then the tree, whose As calls store the title, count, layouts,
 * particles and starting point in the control's fields. Floating bubbles are not part of that
 * tree: the control gets one factory for each design, and each call of it runs Bubble for a fresh
 * node. Sets, numbers and bursts start hidden in a bubble.
 */
namespace Brightnook.Games.LionGame;

/// <summary>The lion with its wand, where the bubbles come from, the question, the count of right pops, and the floating places.</summary>
internal static class PopBallonTemplate
{
    /// <summary>
    /// Also sets the collider, 520 / 2 + 30 = 290 in radius; the closest places in the layouts are
    /// 730 apart, so full-size neighbours keep 150 between their colliders.
    /// </summary>
    public const float BubbleSize = 520;

    /// <summary>
    /// Each name ends a picture path under LionGame/Bubbles/, so a new design needs a picture of
    /// that name.
    /// </summary>
    private static readonly string[] Designs = ["blue", "pink", "green"];

    /// <summary>The ring of the lion's wand, where the bubbles are blown.</summary>
    private static readonly Vec2 Wand = LionProps.WandRing;

    /// <summary>The places of two to six floating bubbles, in canvas units.</summary>
    private static readonly Vec2[][] Layouts =
    [
        [(-300, -80), (900, -80)],
        [(-550, -200), (300, 250), (1150, -200)],
        [(-450, 250), (600, 250), (-450, -480), (600, -480)],
        [(-650, 250), (300, 300), (1250, 250), (-180, -480), (800, -480)],
        [(-650, 250), (300, 300), (1250, 250), (-650, -480), (300, -430), (1250, -480)],
    ];

    public static Node Build()
    {
        // Made before the tree because the out arguments below write into its fields.
        var game = new PopBallonControl { ballonPrefs = [.. Designs.Select(design => (Func<Node>)(() => Bubble(design)))] };
        // Particles and BalloonPosition share the wand's ring, (-1420 + 306 × 1.2, -1000 + 379 ×
        // 1.2) = (-1052.8, -545.2), which follows LionHost's default spot and scale.
        return new Node(PopBallonControl.Prefab)
        {
            game,
            LionProps.Title(out game.missionTitle, width: 2400).Set(title => title.X = 100),
            Panel("Count", (1620, 860), (380, 230), Palette.Sky, radius: 115).With(
                new Node("Text").With(
                    Picture("Bubble", "LionGame/Bubbles/blue", at: (-90, 0), size: (150, 150)),
                    Reading("Number", "0", at: (70, 4), size: (170, 190), fontSize: 150, Palette.Ink).As(out game.totalballoonPop))
                .As(out game.balloonText))
                .As(out game.balloonTextParent),
            new Node("Layouts", (250, -80)) { Layouts.Select(Layout) }.As(out game.balloonPosList),
            LionProps.LionHost(),
            new Node("Particles", Wand, layer: Layer.High)
            {
                new Particles
                {
                    Rate = 10, Loop = true, PlayWhenShown = true, Shape = ParticleShape.Bubble, Direction = 20, Spread = 40,
                    Speed = (250, 600), Gravity = -60, Lifetime = (1.5f, 3), Size = (40, 110), Colors = [Color.White, Palette.Sky.Paler(0.5f)],
                },
            }.As(out game.bubbleParticles),
            new Node("BalloonPosition", Wand).As(out game.balloonPosition),
        };
    }

    /// <summary>
    /// Named by its number of places, with children named from 0: three places give "3" holding
    /// "0", "1" and "2".
    /// </summary>
    private static Node Layout(Vec2[] places) =>
        new($"{places.Length}") { places.Select((place, index) => new Node($"{index}", place)) };

    /// <summary>A soap bubble with a set of pictures and a number in it, and the burst that it leaves.</summary>
    public static Node Bubble(string design) => new Node("Bubble", size: (BubbleSize, BubbleSize), tag: Tags.HitZone)
    {
        new BalloonMoveControl(),
        new CircleCollider(BubbleSize / 2 + 30),
        new AudioSource(),
        new Node("Content")
        {
            Picture("Film", "LionGame/Bubbles/" + design, size: (BubbleSize, BubbleSize)),
            new Node("Grid") { Enumerable.Range(0, 9).Select(Item) },
            Picture("Number", "LionGame/Numbers/1", size: (330, 330)).Hidden(),
        },
        new Node("Burst")
        {
            new AudioSource { PlayWhenShown = true },
            new Particles
            {
                Burst = 26, PlayWhenShown = true, Shape = ParticleShape.Bubble, Speed = (500, 1300), Drag = 3, Lifetime = (0.4f, 0.8f),
                Size = (40, 90), Colors = [Color.White, Palette.Sky.Paler(0.4f), Palette.Pink.Paler(0.5f)],
            },
        }.Hidden(),
    };

    /// <summary>
    /// The index goes unused, so all nine share one name and differ only by their order in the
    /// grid; nine is also the largest set BubbleSet.Layout places.
    /// </summary>
    private static Node Item(int index) => Picture("Item", "stock/red-apple", size: (110, 110)).Hidden();
}
