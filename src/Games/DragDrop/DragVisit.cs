namespace Brightnook.Games.DragDrop;

/// <summary>What the lobby hands the game, and where the game stands in its cycle; it lasts while the app runs.</summary>
public sealed class DragVisit
{
    private static readonly PerWorld<DragVisit> current = new(() => new());

    public static DragVisit Current => current.Current;

    /// <summary>The tapped card's label, such as "DragDrop_Farm".</summary>
    public string dragMainClickedGame = "";

    /// <summary>The tapped card's picture's name, which is the scene's, such as "farm".</summary>
    public string dragMainClickedSpriteName = "";

    /// <summary>The scene being played, such as "farm"; null until the game has been opened from the lobby.</summary>
    public string? prefChoise;

    /// <summary>Its folder, such as "Farm".</summary>
    public string? gameSelected;

    /// <summary>The level-start events are still due for this visit.</summary>
    public bool isEnteringFirstTime = true;
}
