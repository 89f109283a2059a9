namespace Brightnook.Engine;

/// <summary>Packs from the content service's "packs/" route.</summary>
public sealed class HttpPackSource(Uri service) : IPackSource
{
    private static readonly HttpClient client = new();

    public Task<Stream> OpenAsync(string fileName, CancellationToken cancel) =>
        client.GetStreamAsync($"{service.AbsoluteUri.TrimEnd('/')}/packs/{Uri.EscapeDataString(fileName)}", cancel);
}
