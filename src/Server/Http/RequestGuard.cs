/*
 * Wraps the handling of a request, so that the code inside can refuse by throwing. Run checks the
 * connection, sets headers, calls the rest of the pipeline and turns the exceptions that AsRefusal
 * knows into a status and a JSON body. Form reads form bodies for the route classes and refuses in
 * the same way.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brightnook.Server;

/// <summary>Stands before every route: turns plain HTTP from other machines away, and answers refusals and unreadable bodies.</summary>
internal static class RequestGuard
{
    public static async Task Run(HttpContext http, RequestDelegate next)
    {
        try
        {
            // Service applies forwarded headers before this, so HTTPS that ended at a local proxy
            // counts. A caller without an address is treated as remote.
            if (!http.Request.IsHttps && !(http.Connection.RemoteIpAddress is { } caller && IPAddress.IsLoopback(caller)))
                throw Refusal.Forbidden(ServiceErrors.NeedsHttps);

            // Set before the route runs, as headers can't change once the response has started;
            // for the same reason an exception after that point passes on uncaught.
            http.Response.Headers.CacheControl = "no-store";
            http.Response.Headers.XContentTypeOptions = "nosniff";
            await next(http);
        }
        catch (Exception error) when (AsRefusal(error) is { } refusal && !http.Response.HasStarted)
        {
            http.Response.StatusCode = refusal.Status;
            await http.Response.WriteAsJsonAsync(new Failure(refusal.Message), Protocol.Json);
        }
    }

    /// <summary>The body of a form, refusing anything else.</summary>
    public static async Task<IFormCollection> Form(this HttpRequest request)
    {
        // BadHttpRequestException is an IOException too, but is let through so that AsRefusal can
        // tell 413 from 400.
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : throw Refusal.InvalidInput();
        }
        catch (Exception error)
            when (error is InvalidDataException or NotSupportedException or (IOException and not BadHttpRequestException))
        {
            throw Refusal.InvalidInput();
        }
    }

    /// <summary>
    /// Null lets the exception pass on. The 413 arm must precede the general one, which would
    /// answer 400.
    /// </summary>
    private static Refusal? AsRefusal(Exception error) => error switch
    {
        Refusal refusal => refusal,
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => Refusal.TooLarge(),
        BadHttpRequestException or JsonException => Refusal.InvalidInput(),
        _ => null,
    };
}
