/*
 * Builds the star-picking scene and fills in the fields of its control on the way. The control
 * gets two star sprites, two hidden star bars and the node holding three layouts, and then
 * SpaceProps.Build joins these with the ship and background. Layouts start hidden, letters empty
 * and star colliders disabled, so nothing can be picked as built.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>Eight big stars float in one of three patterns, each with a letter on it.</summary>
internal static class PickStarsScene
{
    private const string Art = SpaceGame.Folder + "DazuInSpaceGame3/";

    /// <summary>
    /// Order matters: a place's index names its star, so the first pair of a row becomes Star1, and
    /// it also sets that star's wobble time.
    /// </summary>
    private static readonly Vec2[][] Layouts =
    [
        [(-700, 360), (60, 430), (820, 360), (1520, 300), (-880, -320), (-120, -380), (640, -300), (1400, -380)],
        [(-780, 80), (-260, 420), (300, 120), (860, 430), (1480, 140), (-260, -320), (420, -420), (1160, -300)],
        [(-820, 420), (-840, -260), (-200, 80), (340, 440), (420, -330), (980, 60), (1560, 420), (1540, -300)],
    ];

    public static Node Build(DazuInSpaceGame3Control game)
    {
        game.objectSprites = [Assets.Sprite(Art + "star-a"), Assets.Sprite(Art + "star-b")];
        game.starBars = [SpaceProps.StarRow("StarBar7", 7).Hidden(), SpaceProps.StarRow("StarBar8", 8).Hidden()];
        var choices = new Node("Choices", at: (4000, 0))
        {
            new Node("StarObjects") { Layouts.Select((places, index) => Layout($"Layout{index + 1}", places)) }.As(out game.starObjects),
        };
        // The 4000 repeats the x at which Choices was placed above.
        return SpaceProps.Build(game, "space-galaxy", new DazuInSpaceAnimations { choicesPosition = 4000 }, choices, game.starBars,
            shipAt: (-1500, 420), shipScale: 0.7f);
    }

    /// <summary>
    /// Wobble times grow by 0.3 s a star, from 2.4 s for Star1 to 4.5 s for Star8, so neighbours
    /// drift out of step.
    /// </summary>
    private static Node Layout(string name, Vec2[] places) => new Node(name)
    {
        places.Select((at, index) => new Node($"Star{index + 1}", at, size: (380, 380))
        {
            new Wobble { Lift = 18, Tilt = 6, Seconds = 2.4f + 0.3f * index },
            Picture("Picture", Art + "star-a", size: (380, 380)),
            Reading("Letter", "", at: (0, -6), size: (300, 300), fontSize: 210, Palette.Ink).Set(letter => letter.Get<Text>().BestFit = false),
        }.HitZone(margin: 20).Set(star => star.Get<Collider>().Enabled = false)),
    }.Hidden();
}
