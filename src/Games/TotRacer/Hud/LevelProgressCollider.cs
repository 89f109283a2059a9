namespace Brightnook.Games.TotRacer;

/// <summary>Marks the place on the progress bar that collected toys fly to.</summary>
public sealed class LevelProgressCollider : Component;
