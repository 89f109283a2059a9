namespace Brightnook.Games.ROVAzirud;

/// <summary>The shake of a wrong answer: seven quick legs, away to the left and back, each of seven ticks; then it is at rest again.</summary>
public static class Shake
{
    private const int Legs = 7;
    private const float StepPerTick = 1 / 6f;

    /// <param name="node">What shakes.</param>
    /// <param name="distance">How far to the left each leg goes.</param>
    /// <param name="rest">Where it comes to rest; by default where it is now, but a thing that floats is shaken about its home.</param>
    public static IEnumerable<Wait> Sideways(Node node, float distance, Vec2? rest = null)
    {
        var home = rest ?? node.Position;
        var aside = home - (distance, 0);
        for (var leg = 0; leg < Legs; leg++)
        {
            var (from, to) = leg % 2 == 0 ? (home, aside) : (aside, home);
            for (var progress = 0f; progress <= 1; progress += StepPerTick)
            {
                node.Position = Vec2.Lerp(from, to, progress);
                yield return Wait.NextTick;
            }
            node.Position = to;
        }
        node.Position = home;
    }
}
