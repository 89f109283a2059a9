namespace Brightnook.Platform;

/// <summary>A sign-in service, which vouches for the parent with a token that our service verifies.</summary>
public interface ISignIn
{
    SignInService Service { get; }

    /// <summary>Asks the parent to sign in. Never throws; the error is <see cref="Cancelled"/> when they decline.</summary>
    Task<Reply<string>> SignIn();

    const string Cancelled = "The sign-in was cancelled";
}
