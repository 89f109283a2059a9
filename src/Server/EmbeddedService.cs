using System.Data.Common;

namespace Brightnook.Server;

/// <summary>The service inside the app's own process, on loopback. Nothing of the web stack is loaded before <see cref="Start"/>.</summary>
public sealed class EmbeddedService(string dataFolder) : IDisposable
{
    private readonly Lock gate = new();
    private Task<Uri>? starting;
    private IAsyncDisposable? running;

    /// <summary>Where the mail goes: an embedded service sends none, as nothing may leave the machine.</summary>
    public string Outbox => ServiceOptions.OutboxIn(dataFolder);

    private string PortFile => Path.Combine(dataFolder, "port");

    /// <summary>Starts the service unless it runs already. A start that failed is tried again by the next call.</summary>
    /// <exception cref="IOException">Its folder or its database can't be used.</exception>
    public Task<Uri> Start()
    {
        lock (gate)
            return starting = starting is { IsFaulted: false } ? starting : Task.Run(Launch);
    }

    public void Dispose() => Task.Run(async () =>
    {
        await (starting ?? Task.CompletedTask).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref running, null) is { } service)
            await service.DisposeAsync();
    }).Wait();

    private async Task<Uri> Launch()
    {
        try
        {
            var address = await ListenWhereWeDidLast();
            await using (var file = PrivateFolder.CreateFile(PortFile, FileMode.Create))
                await file.WriteAsync(System.Text.Encoding.UTF8.GetBytes(address.Port.ToString()));
            return address;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or DbException)
        {
            throw new IOException("The service's data can't be opened.", error);
        }
    }

    /// <summary>The links in mail that was written in an earlier run name that run's port.</summary>
    private async Task<Uri> ListenWhereWeDidLast()
    {
        const int AnyFreePort = 0;
        if (!File.Exists(PortFile) || !ushort.TryParse(await File.ReadAllTextAsync(PortFile), out var port))
            return await Listen(AnyFreePort);

        try
        {
            return await Listen(port);
        }
        catch (IOException)
        {
            return await Listen(AnyFreePort);
        }
    }

    private async Task<Uri> Listen(int port)
    {
        var service = await Service.Start(new ServiceOptions { DataFolder = dataFolder, Urls = $"http://127.0.0.1:{port}" });
        running = service;
        return service.Address;
    }
}
