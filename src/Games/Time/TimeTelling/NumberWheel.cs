namespace Brightnook.Games.Time;

/// <summary>An endless drum of hours or minutes, whose rows flatten as they turn away.</summary>
/// <param name="range">How many values it has. A wheel of twelve shows its 0 as "12".</param>
public sealed class NumberWheel(int range) : Wheel
{
    private const int CentreRow = 2;

    public static Node Build(string name, int range) => Rows(name, 5, top: CentreRow * RowHeight, fontSize: 210).With(new NumberWheel(range));

    public void randomDigitalClock() => Step(Dice.Range(0, range));

    public override void Turn(float distance)
    {
        var turned = Node.Y + distance;
        Node.Y = turned % RowHeight;
        Step((int)(turned / RowHeight));
    }

    protected override void Step(int rows)
    {
        Value = Maths.Wrap(Value + rows, range);
        foreach (var row in Node.Children)
        {
            var shown = Maths.Wrap(Value + row.SiblingIndex - CentreRow, range);
            row.Get<Text>().Value = $"{(range == 12 && shown == 0 ? 12 : shown):00}";
            row.Scale = (1, Math.Max(0, Maths.Cos(90 * (row.Y + Node.Y) / (CentreRow * RowHeight))));
        }
    }
}
