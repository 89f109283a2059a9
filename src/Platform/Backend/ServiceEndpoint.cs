namespace Brightnook.Platform;

/// <summary>Where the account and content service lives: in this process, on another machine, or nowhere.</summary>
public sealed class ServiceEndpoint
{
    private const int LargestAnswer = 256 << 20;
    /// <summary>How long the probe waits for an answer, and each call made while the menu opens.</summary>
    public static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    private readonly Func<Task<Uri>> resolve;
    private readonly bool? knownReachable;
    private readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LargestAnswer,
    });

    private ServiceEndpoint(Func<Task<Uri>> resolve, bool? knownReachable)
    {
        this.resolve = resolve;
        this.knownReachable = knownReachable;
    }

    public static ServiceEndpoint Offline { get; } = new(() => Task.FromException<Uri>(new HttpRequestException("Offline.")), false);

    /// <summary>Follows no redirects, so that nothing is ever sent anywhere but to the service.</summary>
    public HttpClient Http => http.Value;

    /// <summary>The folder on this machine that receives the service's mail, when it sends none.</summary>
    public string? Outbox { get; private init; }

    /// <summary>How long an operation may take before it counts as failed.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>A service in this process. <paramref name="start"/> is called by operations, never by the probe.</summary>
    public static ServiceEndpoint Embedded(Func<Task<Uri>> start, string? outbox = null) => new(start, true) { Outbox = outbox };

    /// <exception cref="ArgumentException">The address is not <see cref="IsAcceptable">acceptable</see>.</exception>
    public static ServiceEndpoint Remote(Uri address) => IsAcceptable(address)
        ? new(() => Task.FromResult(address), null)
        : throw new ArgumentException("The service's address must begin with https://, or with http:// on this machine.");

    /// <summary>Passwords travel to this address, so plain HTTP will do on loopback only.</summary>
    public static bool IsAcceptable(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>The service's address, starting an embedded one if need be.</summary>
    public Task<Uri> Resolve() => resolve();

    /// <summary>Whether the service answers within three seconds. Never throws; already complete unless the service is remote.</summary>
    public Task<bool> Probe() => knownReachable is { } known ? Task.FromResult(known) : Task.Run(ProbeRemote);

    private async Task<bool> ProbeRemote()
    {
        using var timeout = new CancellationTokenSource(Patience < ProbeTimeout ? Patience : ProbeTimeout);
        try
        {
            using var response = await Http.GetAsync(new Uri(await Resolve(), Protocol.Probe), timeout.Token);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
