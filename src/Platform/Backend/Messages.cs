namespace Brightnook.Platform;

public enum SignInService
{
    Apple,
    Google,
    PlayGames,
}

public sealed record Nothing;

public sealed record Failure(string Message);

public sealed record DeviceLogin(string DeviceId, bool CreateAccount);

public sealed record EmailLogin(string Email, string Password);

public sealed record ProviderLogin(SignInService Service, string Token, bool CreateAccount);

public sealed record Session(string PlayerId, string Token);

public sealed record ProviderLink(SignInService Service, string Token);

public sealed record DeviceLink(string DeviceId);

/// <param name="Email">The address of the account's password login, when it has one.</param>
/// <param name="Devices">The <see cref="Protocol.Digest"/> of each linked device's identifier.</param>
public sealed record AccountInfo(string? Email, string[] Devices);

public sealed record Contact(string Address, bool IsVerified);

public sealed record ProfileInfo(Contact[] ContactEmails);

public sealed record ContactChange(string Address);

public sealed record NewPassword(string UserName, string Email, string Password);

public sealed record DataQuery(string[] Keys);

public sealed record PlayerData(Dictionary<string, string> Values);

public sealed record DataUpdate(Dictionary<string, string> Values, string[] KeysToRemove);

public sealed record ScriptCall(string Name, string? CustomId = null);

public sealed record FileQuery(string Folder, string Name);

/// <param name="Path">Where the file can be fetched, relative to the service.</param>
public sealed record FileLocation(string Path);
