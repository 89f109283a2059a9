namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The game's own row of stars. A star flies from where the child answered to the next empty slot, and on its arrival the game is
/// told, which lights the slot.
/// </summary>
public sealed class DazuInSpaceStarAnimation : Component
{
    /// <summary>A flight takes about a third of a second.</summary>
    private const float FlightStep = 3f / 60;

    private const float StartScale = 0.2f;

    private Node? flying;

    /// <summary>The slots, in order; each has a hidden child "Lit".</summary>
    public Node targets { get; set; } = null!;

    /// <summary>No star is on its way.</summary>
    public bool isStarMove { get; private set; } = true;

    public bool isStarMoveDone() => isStarMove;

    /// <summary>Sends a star from a point of the world to a slot.</summary>
    public void StartStarMove(Vec2 initPosition, int starProgress)
    {
        var game = Node.Root.GetAll<SpaceGame>().FirstOrDefault();
        var target = targets[Math.Clamp(starProgress, 0, targets.ChildCount - 1)];
        isStarMove = false;
        flying?.Destroy();
        var star = flying = Node.Add(SpaceProps.FlyingStar());
        var size = target.WorldScale.X;
        this.Run(FlightStep, t =>
        {
            star.WorldPosition = Vec2.Lerp(initPosition, target.WorldPosition, t);
            star.UniformScale = Maths.Lerp(StartScale, 1, t) * size / Node.WorldScale.X;
        }).Then(() =>
        {
            star.Destroy();
            flying = null;
            isStarMove = true;
            game?.StarAnimtion();
        });
    }

    /// <summary>Lights the slot of star <paramref name="number"/>, counted from 1.</summary>
    public void Light(int number)
    {
        if (number < 1 || number > targets.ChildCount)
            return;
        var lit = targets[number - 1]["Lit"];
        lit.Active = true;
        lit.PopIn();
        Confetti.Sparkle(lit);
    }

    /// <summary>How many slots are lit.</summary>
    public int LitCount => targets.Children.Count(slot => slot["Lit"].Active);
}
