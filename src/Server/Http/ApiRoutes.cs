/*
 * Binds the app's HTTP paths to the services that do the work. A route made by Post reads a JSON
 * body, hands it to its service, with the bearer token where an account is needed, and writes the
 * answer as JSON; the login routes add a count of attempts. Recovery takes a form instead, and the
 * worksheet and pack routes take a name from the path. Refusals are left to RequestGuard, which
 * runs around these routes.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightnook.Server;

/// <summary>Everything that the app calls.</summary>
internal sealed class ApiRoutes(
    ServiceOptions options, Logins logins, Accounts accounts, EmailAccounts emails, PlayerStore data, Downloads downloads)
{
    /// <summary>
    /// One budget for each caller's address, shared by the login routes and recovery, so switching
    /// between them gains no attempts.
    /// </summary>
    private readonly Throttle strangers = new(options.Time, options.LoginsPerMinute, TimeSpan.FromMinutes(1));

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Protocol.Probe, http => http.Response.WriteAsync("Brightnook"));

        Login<DeviceLogin>(Protocol.LoginWithDevice, logins.WithDevice);
        Login<EmailLogin>(Protocol.LoginWithEmail, logins.WithEmail);
        Login<ProviderLogin>(Protocol.LoginWithProvider, logins.WithProvider);
        routes.MapPost(Protocol.Recovery, Recover);

        Post(Protocol.LinkProvider, (HttpRequest http, ProviderLink link) => accounts.LinkProvider(Token(http), link));
        Post(Protocol.LinkDevice, (HttpRequest http, DeviceLink link) => accounts.LinkDevice(Token(http), link));
        Post(Protocol.UnlinkDevice, (HttpRequest http, DeviceLink link) => accounts.UnlinkDevice(Token(http), link));
        Post(Protocol.Account, (HttpRequest http, Nothing _) => accounts.Describe(Token(http)));
        Post(Protocol.Profile, (HttpRequest http, Nothing _) => accounts.Profile(Token(http)));
        Post(Protocol.RunScript, (HttpRequest http, ScriptCall script) => accounts.RunScript(Token(http), script));
        Post(Protocol.ContactEmail, (HttpRequest http, ContactChange change) => emails.SetContact(Token(http), change, Language(http)));
        Post(Protocol.AddPassword, (HttpRequest http, NewPassword login) => emails.AddPassword(Token(http), login));
        Post(Protocol.ReadData, (HttpRequest http, DataQuery query) => data.Read(Token(http), query));
        Post(Protocol.UpdateData, (HttpRequest http, DataUpdate update) => data.Update(Token(http), update));

        // Needs no token. Locate has its answer at once, so the result is wrapped in a task to fit
        // Post.
        Post(Protocol.FileAddress, (HttpRequest _, FileQuery file) => Task.FromResult(downloads.Locate(file)));
        routes.MapGet(Downloads.WorksheetRoute, http => downloads.SendWorksheet(http.Response, Name(http)));
        routes.MapMethods("/packs/{name}", [HttpMethods.Get, HttpMethods.Head], http => downloads.SendPack(http.Response, Name(http)));

        // Runs as Post's handler, so the body is already parsed; the attempt is spent before the
        // login is tried, whatever its outcome.
        void Login<TRequest>(string path, Func<TRequest, Task<Session>> login) => Post(path, (HttpRequest http, TRequest request) =>
        {
            CountAttempt(http);
            return login(request);
        });

        // A wrong content type leaves the request null, as does a body that is the JSON word null,
        // and both are refused with 400. That needs TRequest to be a reference type, since a
        // struct's default isn't null. The token is read inside handle, so an unreadable body is
        // answered before a missing login.
        void Post<TRequest, TAnswer>(string path, Func<HttpRequest, TRequest, Task<TAnswer>> handle) => routes.MapPost(path, async http =>
        {
            // A web page can't send this content type to another origin unasked, so no page can use a service on loopback.
            var request = http.Request.HasJsonContentType()
                ? await JsonSerializer.DeserializeAsync<TRequest>(http.Request.Body, Protocol.Json)
                : default;
            await http.Response.WriteAsJsonAsync(await handle(http.Request, request ?? throw Refusal.InvalidInput()), Protocol.Json);
        });
    }

    /// <summary>
    /// Success is an empty 200. When SendRecovery returns false, the 404 carries bare text, not the
    /// JSON Failure that a thrown refusal would give.
    /// </summary>
    private async Task Recover(HttpContext http)
    {
        CountAttempt(http.Request);
        var form = await http.Request.Form();
        if (await emails.SendRecovery(form[Protocol.RecoveryField], Language(http.Request)))
            return;

        http.Response.StatusCode = StatusCodes.Status404NotFound;
        await http.Response.WriteAsync(ServiceErrors.AccountNotFound);
    }

    private void CountAttempt(HttpRequest request) => strangers.Spend($"{request.HttpContext.Connection.RemoteIpAddress}");

    /// <summary>
    /// The header must be two parts around a single space: "Bearer abc" gives abc, while "bearer
    /// abc", "Bearer a b" or no header at all is refused with 401.
    /// </summary>
    private static string Token(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : throw Refusal.NotLoggedIn();

    private static Wording Language(HttpRequest request) => Wording.For(request.Headers.AcceptLanguage);

    /// <summary>
    /// Call it only from routes whose pattern holds {name}; elsewhere the value would be null.
    /// </summary>
    private static string Name(HttpContext http) => (string)http.Request.RouteValues["name"]!;
}
