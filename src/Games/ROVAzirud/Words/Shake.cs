namespace Brightnook.Games.ROVAzirud;

/// <summary>The shake of a wrong answer: seven quick legs, away to the left and back, each of seven ticks; then it is at rest again.</summary>
public static class Shake
{
    private const int Legs = 7;
    private const float StepPerTick = 1 / 6f;

    public static IEnumerable<Wait> Sideways(Node node, float distance)
    {
        var rest = node.Position;
        var aside = rest - (distance, 0);
        for (var leg = 0; leg < Legs; leg++)
        {
            var (from, to) = leg % 2 == 0 ? (rest, aside) : (aside, rest);
            for (var progress = 0f; progress <= 1; progress += StepPerTick)
            {
                node.Position = Vec2.Lerp(from, to, progress);
                yield return Wait.NextTick;
            }
            node.Position = to;
        }
        node.Position = rest;
    }
}
