namespace Brightnook.Engine;

/// <summary>Marks a plain object that holds a component's state, so that <see cref="Node.Clone"/> copies it rather than sharing it.</summary>
public interface ICopiedWithOwner;
