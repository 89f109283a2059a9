namespace Brightnook.Engine;

/// <summary>A table or other text file of the content.</summary>
public sealed record TextAsset(string Name, string Text);
