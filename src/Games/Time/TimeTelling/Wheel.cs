namespace Brightnook.Games.Time;

/// <summary>A drum of the digital clock. Its rows are its children; its own y is how far the finger has turned it.</summary>
public abstract class Wheel : Component
{
    public const float RowHeight = 270;

    /// <summary>Let go beyond these offsets, it moves on or back by a row.</summary>
    private const float StepOn = 120, StepBack = -150;

    /// <summary>What its centre row stands for.</summary>
    public int Value { get; protected set; }

    /// <summary>Follows the finger upwards by so many canvas units.</summary>
    public abstract void Turn(float distance);

    /// <summary>Clicks into place.</summary>
    public void Settle()
    {
        var step = Node.Y > StepOn ? 1 : Node.Y < StepBack ? -1 : 0;
        Node.Y = 0;
        Step(step);
    }

    protected static Node Rows(string name, int count, float top, float fontSize) => new Node(name, size: (310, 3 * RowHeight))
    {
        Enumerable.Range(0, count).Select(row => Reading($"{row}", "", at: (0, top - row * RowHeight), size: (300, RowHeight), fontSize)),
    }.HitZone(margin: 0);

    protected override void Awake() => Step(0);

    /// <summary>Moves the value by whole rows, and writes the rows.</summary>
    protected abstract void Step(int rows);
}
