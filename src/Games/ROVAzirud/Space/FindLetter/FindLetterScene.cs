/*
 * Builds the node tree for the find-the-letter game and fills the game's objects, center and
 * objectSprites, which it needs before its first question. The rocket and the bubble made here
 * only hold places, since the game sets picture and letter anew for each question.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>Six things float among the planets, each carrying a letter in a bubble.</summary>
internal static class FindLetterScene
{
    /// <summary>The things of space that carry the letters; six of them are drawn for each question.</summary>
    private static readonly string[] Things =
    [
        "ringed-planet", "rocket", "flying-saucer", "alien", "satellite", "comet", "full-moon-face", "sun-with-face", "astronaut",
        "telescope",
    ];

    /// <summary>
    /// One thing is built for each place, and each takes a different sprite, so there can be no
    /// more places than the ten Things.
    /// </summary>
    private static readonly Vec2[] Places = [(-620, 380), (420, 430), (1450, 330), (-820, -360), (280, -400), (1380, -330)];

    public static Node Build(DazuInSpaceGame1Control game)
    {
        game.objectSprites = [.. Things.Select(thing => Assets.Sprite("stock/" + thing))];
        // The x of 4000 is repeated in choicesPosition below; change both together.
        var choices = new Node("Choices", at: (4000, 0))
        {
            new Node("Objects") { Places.Select(Thing) }.As(out game.objects),
            new Node("Center", at: GameOverPanel.ShipPlace).As(out game.center),
        };
        return SpaceProps.Build(game, "space", new DazuInSpaceAnimations { choicesPosition = 4000 }, choices,
            [SpaceProps.StarRow("StarBar", DazuInSpaceGame1Control.Questions)], shipAt: (-1500, 420), shipScale: 0.7f);
    }

    private static Node Thing(Vec2 at, int index) => new Node($"Object{index + 1}", at, size: (560, 500))
    {
        new Node("Float")
        {
            // The period grows with the index, from 3 seconds for the first to 5 for the sixth, so
            // the things do not bob in step.
            new Wobble { Lift = 26, Tilt = 3, Seconds = 3 + 0.4f * index },
            Picture("Picture", "stock/rocket", at: (-110, -40), size: (330, 330)),
            SpaceProps.LetterBubble("Label", at: (130, 60)),
        },
    }.HitZone(margin: 30);
}
