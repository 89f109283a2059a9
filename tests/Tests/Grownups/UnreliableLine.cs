/*
 * Runs a small web proxy on the local machine that passes calls on to the service, except those a
 * test has spoiled. To starts it, and the app is pointed at Address. Carry asks TroubleFor about
 * each request's path and then cuts, fails, stalls or forwards it. Spoil and Mend change the
 * shared rules while the proxy runs, so they take effect from the next call.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brightnook.Tests.Grownups;

internal enum Trouble
{
    Dropped,
    Failing,
    Slow,
}

/// <summary>Stands between the app and the service, and spoils the calls that a test names.</summary>
internal sealed class UnreliableLine : IAsyncDisposable
{
    public const string Everything = "*";

    // A playthrough works on a copy of this object, which shares only members of the framework's own types.
    private readonly ConcurrentDictionary<string, (int Trouble, int Spared)> spoiled = new();
    private readonly HttpClient service = new();
    private WebApplication proxy = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port; Urls holds the real one only once the proxy has
    /// started, which To awaits before it returns.
    /// </summary>
    public Uri Address => new(proxy.Urls.First());

    public static async Task<UnreliableLine> To(Uri service)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var line = new UnreliableLine { proxy = builder.Build() };
        line.service.BaseAddress = service;
        line.proxy.Run(line.Carry);
        await line.proxy.StartAsync();
        return line;
    }

    /// <param name="after">How many calls of that path still get through.</param>
    public void Spoil(string path, Trouble trouble = Trouble.Failing, int after = 0) => spoiled[path] = ((int)trouble, after);

    public void Mend() => spoiled.Clear();

    public ValueTask DisposeAsync() => proxy.DisposeAsync();

    private Trouble? TroubleFor(string path)
    {
        // A rule for the path itself wins over Everything. The path is reassigned on the fallback
        // so that the countdown below is stored under the rule that matched.
        if (!spoiled.TryGetValue(path, out var rule) && !spoiled.TryGetValue(path = Everything, out rule))
            return null;
        if (rule.Spared == 0)
            return (Trouble)rule.Trouble;

        // With after: 1 the first call gets through and stores 0, and the second is spoiled, as
        // are later ones until Mend.
        spoiled[path] = rule with { Spared = rule.Spared - 1 };
        return null;
    }

    private async Task Carry(HttpContext http)
    {
        switch (TroubleFor(http.Request.Path))
        {
            case Trouble.Dropped:
                http.Abort();
                break;
            case Trouble.Failing:
                http.Response.StatusCode = StatusCodes.Status502BadGateway;
                await http.Response.WriteAsync("<html>Bad gateway</html>");
                break;
            case Trouble.Slow:
                // Writes no answer; the wait ends when the connection is given up, for instance
                // because the caller's patience ran out.
                await Task.Delay(Timeout.Infinite, http.RequestAborted);
                break;
            default:
                await Forward(http);
                break;
        }
    }

    /// <summary>
    /// Passes on the method, path, body, content type and authorization only. A call that comes to
    /// need a query string or another header needs it added here.
    /// </summary>
    private async Task Forward(HttpContext http)
    {
        using var request = new HttpRequestMessage(new(http.Request.Method), http.Request.Path);
        request.Content = new StreamContent(http.Request.Body);
        request.Content.Headers.TryAddWithoutValidation("Content-Type", http.Request.ContentType);
        request.Headers.TryAddWithoutValidation("Authorization", http.Request.Headers.Authorization.ToString());
        using var answer = await service.SendAsync(request);
        // Status and type must be set before the body is copied, as they can't change once the
        // answer has begun. Error statuses pass through, since SendAsync doesn't throw for them.
        http.Response.StatusCode = (int)answer.StatusCode;
        http.Response.ContentType = answer.Content.Headers.ContentType?.ToString();
        await answer.Content.CopyToAsync(http.Response.Body);
    }
}
