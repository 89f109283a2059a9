/*
 * Builds the portholes, their bursts and the picture that the finger carries, and hands them to
 * the matching game through its public fields. The game finds parts by name and bursts by
 * position, so names and order here must agree with its code. Pictures and letters are filled in
 * later, when a question is set or a porthole is lifted.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>Four portholes of a space station, each showing a thing of space and a letter.</summary>
internal static class MatchCasesScene
{
    private const string Art = SpaceGame.Folder + "DazuInSpaceGame4/";

    /// <summary>
    /// A question uses three different pictures, one shared by the pair and one for each other
    /// porthole, so at least three are needed.
    /// </summary>
    private static readonly string[] Things =
        ["ringed-planet", "rocket", "flying-saucer", "alien", "satellite", "comet", "robot", "crescent-moon"];

    /// <summary>
    /// Two places serve the pair and two the remaining letters of the group; the game has no letter
    /// for a fifth.
    /// </summary>
    private static readonly Vec2[] Places = [(-640, 300), (980, 330), (-300, -360), (1320, -330)];

    public static Node Build(DazuInSpaceGame4Control game)
    {
        game.objectSprites = [.. Things.Select(thing => Assets.Sprite("stock/" + thing))];
        var crosses = new[] { Assets.Sprite(Art + "cross-1"), Assets.Sprite(Art + "cross-2") };
        // Slots and bursts both follow the order of Places, because the game picks a burst by the
        // sibling index of the porthole that was matched.
        var choices = new Node("Choices", at: (4000, 0))
        {
            new Node("Slots") { Places.Select((at, index) => Slot(index, at, crosses)) }.As(out game.slots),
            new Node("Explosions") { Places.Select((at, index) => new Node($"{index}", at) { Burst() }) }.As(out game.explosionParent),
        };
        // Repeats the "Picture" and "Letter" of a porthole, since the game copies both across on
        // lifting. At scale 0.9 its 520 by 560 pad shows as 468 by 504.
        var carried = new Node("Carried", layer: Layer.High, scale: 0.9f)
        {
            Picture("Glow", "Kit/glow", size: (760, 760), tint: Palette.Sky.WithAlpha(0.6f)),
            Picture("Pad", Art + "porthole", size: (520, 560)),
            Picture("Picture", "stock/rocket", at: (0, 110), size: (250, 250)),
            Reading("Letter", "", at: (0, -96), size: (330, 280), fontSize: 210, Palette.Ink).Set(NoShrinking),
        }.Hidden().As(out game.carried);
        return SpaceProps.Build(game, "space-earth", new DazuInSpaceAnimations { choicesPosition = 4000 }, choices,
            [SpaceProps.StarRow("StarBar", DazuInSpaceGame4Control.Questions)], shipAt: (-1500, 420), shipScale: 0.7f, carried);
    }

    /// <summary>A porthole; the letter's type is the same size in either case.</summary>
    private static Node Slot(int index, Vec2 at, Sprite[] crosses) => new Node($"Slot{index + 1}", at, size: (520, 560))
    {
        Picture("Pad", Art + "porthole", size: (520, 560)),
        Picture("Picture", "stock/rocket", at: (0, 110), size: (250, 250)),
        Reading("Letter", "", at: (0, -96), size: (330, 280), fontSize: 210, Palette.Ink).Set(NoShrinking),
        Picture("Cross", Art + "cross-1", size: (360, 360)).With(new DazuInSpaceCrossAnimation(crosses)),
    }.HitZone(margin: 10);

    /// <summary>
    /// Keeps the type at its given size of 210 instead of fitting each letter to its box.
    /// </summary>
    private static void NoShrinking(Node letter) => letter.Get<Text>().BestFit = false;

    /// <summary>
    /// Makes a new emitter on each call, so each porthole has its own to play.
    /// </summary>
    private static Particles Burst() => new()
    {
        Burst = 40, Shape = ParticleShape.Star, Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Color.White],
        Speed = (500, 1100), Drag = 3, Lifetime = (0.6f, 1.1f), Size = (50, 100), Spin = (-300, 300),
    };
}
