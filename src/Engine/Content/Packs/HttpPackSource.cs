namespace Brightnook.Engine;

/// <summary>Packs from the content service's "packs/" route.</summary>
/// <param name="locate">Gives the service's address; not called until something is downloaded.</param>
public sealed class HttpPackSource(Func<Task<Uri>> locate) : IPackSource
{
    private static readonly Lazy<HttpClient> client = new();

    public async Task<Stream> OpenAsync(string fileName, CancellationToken cancel)
    {
        var service = await locate();
        return await client.Value.GetStreamAsync($"{service.AbsoluteUri.TrimEnd('/')}/packs/{Uri.EscapeDataString(fileName)}", cancel);
    }
}
