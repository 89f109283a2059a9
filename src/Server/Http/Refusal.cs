/*
 * Carries a refusal from wherever it arises up to RequestGuard, which sets its status and sends
 * its message as JSON. The factories only create the exception, so a caller must throw what they
 * return. Messages reach the client as they stand, so they must hold nothing internal.
 */
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Brightnook.Server;

/// <summary>Ends a request with a status and a message for the caller, and rolls its transaction back.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal InvalidInput() => new(Status400BadRequest, ServiceErrors.InvalidInput);

    public static Refusal NotLoggedIn() => new(Status401Unauthorized, ServiceErrors.NotLoggedIn);

    /// <summary>
    /// The message is a parameter because missing HTTPS and a bad sign-in token share this status.
    /// </summary>
    public static Refusal Forbidden(string message) => new(Status403Forbidden, message);

    public static Refusal NotFound() => new(Status404NotFound, ServiceErrors.NotFound);

    public static Refusal UserNotFound() => new(Status404NotFound, ServiceErrors.UserNotFound);

    public static Refusal Conflict(string message) => new(Status409Conflict, message);

    public static Refusal TooLarge() => new(Status413PayloadTooLarge, ServiceErrors.TooLarge);

    public static Refusal TooManyAttempts() => new(Status429TooManyRequests, ServiceErrors.TooManyAttempts);

    public static Refusal Unavailable(string message) => new(Status503ServiceUnavailable, message);
}
