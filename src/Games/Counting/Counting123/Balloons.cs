/*
 * Builds six balloons in a row at one height, and Rise lifts them together, each by its own
 * distance and so at its own speed.
 */
namespace Brightnook.Games.Counting;

/// <summary>Six balloons that rise past both sides of the stage.</summary>
public sealed class Balloons : Component
{
    private const float StartY = -1500;

    private static readonly (string Color, float X, float Rise)[] Flights =
    [
        ("red", -1600, 4000), ("yellow", -1800, 3500), ("blue", -2000, 4500),
        ("pink", 1600, 3500), ("purple", 1800, 4500), ("green", 2000, 4000),
    ];

    public static Node Build() => new("Balloons")
    {
        new Balloons(),
        Flights.Select(flight => Picture(flight.Color, "Kit/Balloons/" + flight.Color, at: (flight.X, StartY), size: (400, 850))),
    };

    public void Rise() => this.Run(1 / 120f, t =>
    {
        // Children follow the order of Flights. Heights are reckoned from StartY, so another Rise
        // starts from the bottom; at t = 1 red reaches 2500.
        for (var i = 0; i < Flights.Length; i++)
            Node[i].Y = StartY + Flights[i].Rise * t;
    });
}
