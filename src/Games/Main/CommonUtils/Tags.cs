namespace Brightnook.Games.Main;

/// <summary>The tags of the colliders that a scene controller is told about.</summary>
public static class Tags
{
    public const string HitZone = "HitZone";
    public const string ActiveZone = "ActiveZone";
}
