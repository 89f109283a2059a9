namespace Brightnook.Games.LionGame;

/// <summary>A sheet of paper on which the number is traced, with the lion beside it.</summary>
internal static class TraceNumberTemplate
{
    public static Node Build()
    {
        var game = new TraceNumber1();
        return new Node(TraceNumber1.Prefab)
        {
            game,
            new Node("Game")
            {
                new Node("Board") { new Node("DotSpawner") },
                LionProps.Frame("Paper", (250, 10), (2300, 1860)),
                new Node("Trace", (250, -10)) { new Node("NumberSpawner").As(out game.numberSpawner) },
            },
            LionProps.LionHost(),
        };
    }
}
