namespace Brightnook.Engine;

/// <summary>Where packs are downloaded from. Nothing that it gives is trusted before it has been checked against the pack list.</summary>
public interface IPackSource
{
    /// <summary>Opens the pack file of this name, or throws.</summary>
    Task<Stream> OpenAsync(string fileName, CancellationToken cancel);
}
