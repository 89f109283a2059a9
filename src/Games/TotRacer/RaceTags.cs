/*
 * Names the node tags by which collision and trigger handlers choose their response; as constants
 * they can serve as the labels of a switch.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>How a vehicle tells apart what it meets.</summary>
public static class RaceTags
{
    public const string Player = "Player";
    /// <summary>
    /// Taken from Surface by nameof, so these three tags follow the names of its members.
    /// </summary>
    public const string Ground = nameof(Surface.Ground);
    public const string Cave = nameof(Surface.Cave);
    public const string Rock = nameof(Surface.Rock);
    public const string Wall = "Wall";
    public const string Obstacle = "Obstacle";
    public const string Point = "Point";
    public const string Star = "Star";
    public const string Question = "Question";
    public const string SpeedUp = "SpeedUp";
    public const string SlowDown = "SlowDown";
    public const string Water = "Water";
    public const string FinalRoad = "FinalRoad";
    public const string ProgressControl = "ProgressControl";
}
