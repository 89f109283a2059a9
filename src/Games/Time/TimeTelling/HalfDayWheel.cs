/*
 * Turns between two values and stops at either end instead of wrapping round, with blank rows
 * beyond them.
 */
namespace Brightnook.Games.Time;

/// <summary>The drum with "AM" (0) above "PM" (1).</summary>
public sealed class HalfDayWheel : Wheel
{
    private const int CentreRow = 1;

    private static readonly string[] Halves = ["AM", "PM"];

    public static Node Build(string name) => Rows(name, 4, top: CentreRow * RowHeight, fontSize: 160).With(new HalfDayWheel());

    public override void Turn(float distance) => Node.Y = Math.Clamp(Node.Y + distance, -RowHeight, RowHeight);

    protected override void Step(int rows)
    {
        Value = Math.Clamp(Value + rows, 0, Halves.Length - 1);
        // With Value 0 the four rows read blank, "AM", "PM", blank; with Value 1 they read "AM",
        // "PM", blank, blank.
        foreach (var row in Node.Children)
            row.Get<Text>().Value = Halves.ElementAtOrDefault(Value + row.SiblingIndex - CentreRow) ?? "";
    }
}
