namespace Brightnook.Games.PlumeSpa;

/// <summary>The level in front of the lobby's column, kept for as long as the app runs, so that the lobby reopens where the visit began.</summary>
public sealed class SalonVisit
{
    public int Level { get; set; }

    public static SalonVisit Current => World.Current.Service<SalonVisit>();
}
