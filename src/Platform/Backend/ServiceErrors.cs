namespace Brightnook.Platform;

/// <summary>The service's error texts. The app matches on them, so they are part of the protocol.</summary>
public static class ServiceErrors
{
    public const string UserNotFound = "User not found";
    public const string LinkedToAnotherUser = "That account is already linked to a different user";
    public const string UserAlreadyLinked = "User already linked to a different account";
    public const string InvalidInput = "Invalid input parameters";
    public const string WrongPassword = "Invalid email address or password";
    public const string AccountNotFound = "AccountNotFound";
    public const string NotLoggedIn = "Not logged in";
    public const string NotVerified = "The email address is not verified";
    public const string InvalidToken = "The sign-in could not be verified";
    public const string TooManyAttempts = "Too many attempts";
    public const string TooLarge = "The request is too large";
    public const string NotFound = "Not found";
    public const string NeedsHttps = "HTTPS is required";
    public const string MailFailed = "The email could not be sent";

    /// <summary>The client's own text for a call that got no usable answer in time.</summary>
    public const string Unreachable = "The service cannot be reached";
}
