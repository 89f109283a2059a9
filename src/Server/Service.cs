using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brightnook.Server;

/// <summary>A running account and content service.</summary>
public sealed class Service : IAsyncDisposable
{
    private const int LargestBody = 1 << 20;

    private readonly WebApplication app;

    private Service(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.First());

    /// <param name="hosting">
    /// Given when the service is the whole process: it then takes its certificate from there, logs to the console and obeys Ctrl+C.
    /// </param>
    public static async Task<Service> Start(ServiceOptions options, IConfiguration? hosting = null)
    {
        // A certificate's path is relative to the content root.
        var root = hosting is null ? AppContext.BaseDirectory : Environment.CurrentDirectory;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = root });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            if (hosting is not null)
                kestrel.Configure(hosting.GetSection("Kestrel"));
        });

        if (hosting is null)
        {
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        }
        else
        {
            builder.WebHost.UseKestrelHttpsConfiguration();

            // Below warnings the framework logs each request's address, and a mailed link carries its token there.
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

            // A failed start is reported in one line by whoever asked for it.
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        }

        AddParts(builder.Services, options);
        var app = builder.Build();
        try
        {
            MapRoutes(app);
            await app.StartAsync();
            options.PublicUrl ??= new Uri(app.Urls.First());
            return new Service(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static void AddParts(IServiceCollection parts, ServiceOptions options) => parts
        .AddRoutingCore()
        .AddSingleton(options)
        .AddSingleton(options.Time)
        .AddSingleton<IMailer>(options.Smtp.Host is null ? new OutboxMailer(options) : new SmtpMailer(options.Smtp))
        .AddSingleton<Database>()
        .AddSingleton<Sessions>()
        .AddSingleton<TokenVerifier>()
        .AddSingleton<Logins>()
        .AddSingleton<Accounts>()
        .AddSingleton<PlayerStore>()
        .AddSingleton<MailedLinks>()
        .AddSingleton<EmailAccounts>()
        .AddSingleton<Downloads>()
        .AddSingleton<ApiRoutes>()
        .AddSingleton<PageRoutes>();

    private static void MapRoutes(WebApplication app)
    {
        // Forwarded headers are believed from loopback only, which is where a proxy that ends TLS would run.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
        app.Use(RequestGuard.Run);
        app.Services.GetRequiredService<ApiRoutes>().Map(app);
        app.Services.GetRequiredService<PageRoutes>().Map(app);
        app.MapFallback("{*path}", _ => throw Refusal.NotFound());
    }

    /// <summary>Inside another program, the process's signals are that program's business.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
