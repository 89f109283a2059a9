namespace Brightnook.Engine;

/// <summary>A key or a label, and the family that declared it.</summary>
public readonly record struct Declaration(string Key, string Family);
