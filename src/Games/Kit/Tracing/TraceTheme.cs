namespace Brightnook.Games.Kit;

/// <summary>One of the three places in which figures are traced, by turns.</summary>
/// <param name="Name">That of its backdrop and of its tune.</param>
/// <param name="Tint">The colour of a ball that is yet to be traced.</param>
/// <param name="BallNames">Its pictures in "Kit/Tracing/Balls".</param>
public sealed record TraceTheme(string Name, Color Tint, params string[] BallNames)
{
    public static IReadOnlyList<TraceTheme> All { get; } =
    [
        new("seaside", new(1, 0.3f, 0.8f), "stripes", "spots", "segments"),
        new("disco", new(0.15f, 0.62f, 0.95f), "mirrors", "starred", "hearted"),
        new("space", new(0.64f, 0.36f, 0.92f), "craters", "ringed", "swirl"),
    ];

    public string BackdropName => "Kit/Tracing/" + Name;

    public string MusicName => "Kit/Tracing/Music/" + Name;

    /// <summary>The flourish that follows the burst.</summary>
    public string FinaleName => Name == "seaside" ? "Kit/Tracing/Sounds/carnival" : "Kit/Tracing/Sounds/party";

    public bool HasDisco => Name == "disco";

    /// <summary>
    /// Brings in a figure to trace, alike in every family that traces: its balls take this place's tint and pictures from the family's
    /// label, it pops in with its sound, and the hand first shows the way after <paramref name="firstHint"/> seconds.
    /// </summary>
    /// <param name="game">Whose speaker plays the sound.</param>
    /// <param name="balls">The label of the family's pictures of this place's balls.</param>
    public TracePath BringIn(GameControl game, TracePath figure, string balls, float firstHint)
    {
        figure.prepareBall(Assets.All<Sprite>(balls), Tint);
        figure.StartHints(firstHint);
        figure.Node.PopIn();
        game.Sound("Kit/Tracing/Sounds/appear");
        return figure;
    }

    /// <summary>
    /// Cheers a figure that has just been traced, alike in every family that traces: the praise, the burst and this place's flourish,
    /// the mirror ball in the disco, five jumps of the host and stars all round the figure.
    /// </summary>
    /// <param name="game">Whose voice praises and whose speaker plays the sounds.</param>
    /// <param name="disco">The mirror ball of <see cref="TraceDiscoAnimation"/>; it is shown only in the disco.</param>
    /// <param name="host">The character who jumps for joy.</param>
    /// <param name="figure">Where the stars fly out from.</param>
    public void Celebrate(GameControl game, Node disco, Host host, Node figure)
    {
        game.Voice.Play(GameControl.Praise);
        game.Sound("Kit/Tracing/Sounds/burst");
        game.Sound(FinaleName);
        disco.Active = HasDisco;
        host.Cheer(jumps: 5);
        Confetti.Sparkle(figure, radius: 900);
    }

    /// <summary>What a label of its balls lists; the last is the plain one, which is never drawn from it.</summary>
    public IEnumerable<string> Balls => BallNames.Append("plain").Select(ball => "Kit/Tracing/Balls/" + ball);
}
