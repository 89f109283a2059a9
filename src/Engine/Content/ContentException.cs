namespace Brightnook.Engine;

/// <summary>A key or label that stands for nothing, or whose file can't be read.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
