namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// A game's own row of stars: a star flies from where the child answered to its place, and the place lights up. The row can slide
/// down into sight and up out of it.
/// </summary>
public sealed class StarStrip : Component
{
    private const float FlightSpeed = 3;
    private const float SlideSpeed = 3;
    private const float SlideDistance = 350;
    private const float StarSize = 190;

    private Motion? slide;

    /// <summary>No star is on its way.</summary>
    public bool isStarMove { get; private set; } = true;

    public int Count => Node["Places"].ChildCount;

    /// <summary>How many places are lit.</summary>
    public int Lit => Node["Places"].Children.Count(place => place["On"].Active);

    /// <summary>The node of a row of <paramref name="count"/> stars on a ribbon.</summary>
    public static Node Build(string name, int count, Vec2 at, float spacing = 250) => new(name, at)
    {
        new StarStrip(),
        new Node("Ribbon", size: (count * spacing + 300, 300)) { new Image(Assets.Sprite("ROVAzirud/Words/ribbon")) },
        Row("Places", at: (0, 10), spacing, Enumerable.Range(1, count).Select(number => new Node($"Star{number}", size: (StarSize, StarSize))
        {
            Picture("Off", "Kit/star", size: (StarSize, StarSize), tint: Color.White.WithAlpha(0.45f)),
            Picture("On", "Kit/star", size: (StarSize, StarSize), tint: Palette.Yellow).Hidden(),
        })),
        new Node("Flights", layer: Layer.High),
    };

    public bool isStarMoveDone() => isStarMove;

    /// <summary>Flies a star from a point of the world to place <paramref name="starProgress"/> (0 is the first), in about a third of a second.</summary>
    public void StartStarMove(Vec2 initPosition, int starProgress)
    {
        isStarMove = false;
        var star = Picture("FlyingStar", "Kit/star", size: (StarSize, StarSize), tint: Palette.Yellow);
        Node["Flights"].Add(star);
        StartRoutine(MoveStar(star, initPosition, Node["Places"][starProgress]));
    }

    /// <summary>Lights place <paramref name="number"/>, counted from 1.</summary>
    public void Light(int number)
    {
        var place = Node[$"Places/Star{number}"];
        place["On"].Active = true;
        place.Punch(0.3f);
        Confetti.Sparkle(place);
    }

    /// <summary>Slides the row by its own height: down into sight, or up out of it.</summary>
    public void TransitionStarBarDown(bool down)
    {
        var (from, to) = (Node.Y, Node.Y + (down ? -SlideDistance : SlideDistance));
        slide?.Stop();
        slide = this.Run(Clock.Delta * SlideSpeed, t => Node.Y = Maths.Lerp(from, to, t));
    }

    private IEnumerable<Wait> MoveStar(Node star, Vec2 from, Node target)
    {
        for (var progress = 0f; progress < 1; progress += Clock.Delta * FlightSpeed)
        {
            star.UniformScale = Maths.Lerp(0.2f, 1, progress);
            star.WorldPosition = Vec2.Lerp(from, target.WorldPosition, progress);
            yield return Wait.NextTick;
        }
        star.WorldPosition = target.WorldPosition;
        yield return Wait.NextTick;
        star.Destroy();
        isStarMove = true;
    }
}
