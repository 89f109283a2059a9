namespace Brightnook.Engine;

/// <summary>A tree that is on stage, and the key by which it was loaded.</summary>
public sealed record Scene(string Key, Node Root)
{
    /// <summary>The key's last part without its ending.</summary>
    public string Name => Path.GetFileNameWithoutExtension(Key);
}
