namespace Brightnook.Games.Counting;

/// <summary>A jar that takes as many fireflies as its number, and lights an indicator for each.</summary>
public sealed class FireflyJar(int number) : Component
{
    private const float LidRestY = 200;
    private const float LidStartY = 400;
    private const float LidStartTilt = -45;

    /// <summary>Where the fireflies hover, far enough apart to be counted.</summary>
    private static readonly Vec2[][] Spots =
    [
        [],
        [(0, 0)],
        [(-80, 50), (80, -50)],
        [(0, 80), (-100, -60), (100, -60)],
        [(-90, 70), (90, 70), (-90, -70), (90, -70)],
        [(-100, 90), (100, 90), (0, 0), (-110, -100), (110, -100)],
    ];

    public int Count => Node["Holder"].ChildCount;

    public bool HasRoom => Count < number;

    /// <summary>The lid has settled.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Puts a firefly in the middle of the jar.</summary>
    /// <returns>The spot that is its own.</returns>
    public Vec2 Take(Node firefly)
    {
        var (spot, indicator) = (Spots[number][Count], Node["Indicators"][Count]);
        Node["Holder"].Add(firefly).Position = Vec2.Zero;
        indicator.Get<Image>().Sprite = Assets.Sprite("Counting/Zero/lamp-on");
        indicator.Punch(0.5f);
        return spot;
    }

    public Motion DropLid()
    {
        var lid = Node["Lid"];
        lid.Active = true;
        return this.Run(1 / 30f, t =>
        {
            lid.Y = Maths.Lerp(LidStartY, LidRestY, t);
            lid.UniformScale = t;
            lid.Rotation = Maths.Lerp(LidStartTilt, 0, t);
        }).Then(Settle);
    }

    private void Settle()
    {
        IsClosed = true;
        Node.GetInParents<GameControl>()!.Sound("Counting/Zero/Sounds/lid");
        Node["Label"].Punch();
        Confetti.Sparkle(Node["Lid"]);
    }
}
