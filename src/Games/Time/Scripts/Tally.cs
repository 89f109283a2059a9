/*
 * Keeps a count that starts at 0 and rises by one per Add, shown on a panel beside a sign.
 */
namespace Brightnook.Games.Time;

/// <summary>A count of answers beside its sign.</summary>
public sealed class Tally : Component
{
    public int Count { get; private set; }

    public static Node Build(string name, Glyph sign) => Panel(name, default, (350, 160), Color.White).With(
        new Tally(),
        Badge("Sign", sign, at: (-95, 0), size: 150),
        Reading("Count", "0", at: (65, 0), size: (170, 140), fontSize: 110));

    public void Add()
    {
        // Finds the reading by the name Build gave it; incrementing first makes the first call
        // show "1".
        Node["Count"].Get<Text>().Value = $"{++Count}";
        Node.Punch();
    }
}
