namespace Brightnook.Games.Main;

/// <summary>Keeps a second picture with an object, which its game puts back on it later.</summary>
public sealed class SpriteUtils(Sprite? backupSprite = null) : Component
{
    public Sprite? backupSprite = backupSprite;
}
