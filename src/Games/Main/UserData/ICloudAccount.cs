namespace Brightnook.Games.Main;

/// <summary>What the launch and the user record need of the backend client. Every callback comes once, on the main thread.</summary>
public interface ICloudAccount
{
    bool IsLogin { get; }

    /// <summary>This device isn't linked to the account, so the account's record isn't kept on it.</summary>
    bool IsAccountUnlinked { get; }

    /// <summary>Logs in with this device's identifier, and answers with success or an error message.</summary>
    void LoginWithID(Action<bool, string> callback, bool createAccountFlag);

    /// <summary>Signs in to Play Games and logs in with its server code, beside the rest of the launch.</summary>
    void SignInToPlayGames();

    void GetPlayFabPlayerData(Action<CloudCopy> callback);

    void SetPlayFabPlayerData(string json, Action<bool> callback);
}

/// <summary>The answer to a read of the cloud copy. A failed read says nothing about whether there is one.</summary>
public readonly record struct CloudCopy(bool WasRead, string? Text)
{
    public static CloudCopy Failed => new(false, null);

    public static CloudCopy Missing => new(true, null);

    public static CloudCopy Of(string? text) => new(true, text);
}
