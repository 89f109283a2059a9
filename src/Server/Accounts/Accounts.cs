/*
 * Answers requests that carry a session token. Each method hands its work to `Sessions.As`, which
 * finds the caller's account from the token and runs the work in the same transaction, so a
 * refusal thrown midway ends it as a whole. The SQL is limited to that account, except where a
 * device or provider identity may belong to another one.
 */
namespace Brightnook.Server;

/// <summary>What a logged-in family can ask about its account, link to it and do to it.</summary>
internal sealed class Accounts(Sessions sessions, TokenVerifier tokens)
{
    public Task<AccountInfo> Describe(string token) => sessions.As(token, (sql, account) => new AccountInfo(
        sql.Text($"SELECT email FROM accounts WHERE id = {account}"),
        [.. sql.Rows($"SELECT digest FROM devices WHERE account = {account}", row => row.GetString(0))]));

    /// <summary>
    /// The list is empty while the contact is null, and otherwise holds one entry.
    /// </summary>
    public Task<ProfileInfo> Profile(string token) => sessions.As(token, (sql, account) => new ProfileInfo(
    [
        .. sql.Rows(
            $"SELECT contact, contact_verified FROM accounts WHERE id = {account} AND contact IS NOT NULL",
            row => new Contact(row.GetString(0), row.GetBoolean(1))),
    ]));

    /// <summary>Takes the device from any other account: whoever knows its identifier could log in there anyway.</summary>
    public Task<Nothing> LinkDevice(string token, DeviceLink link) => sessions.As(token, (sql, account) =>
    {
        sql.Execute($"INSERT OR REPLACE INTO devices VALUES ({Protocol.Digest(Valid.DeviceId(link.DeviceId))}, {account})");
    });

    /// <summary>Succeeds when the device is unlinked already, so that a deletion that broke off can be tried again.</summary>
    public Task<Nothing> UnlinkDevice(string token, DeviceLink link) => sessions.As(token, (sql, account) =>
    {
        // The identifier isn't validated here: one that matches no row deletes nothing and still
        // succeeds.
        sql.Execute($"DELETE FROM devices WHERE digest = {Protocol.Digest(link.DeviceId)} AND account = {account}");
    });

    public Task<Nothing> LinkProvider(string token, ProviderLink link) => sessions.As(token, (sql, account) =>
    {
        var subject = tokens.SubjectOf(link.Service, link.Token);
        var service = link.Service.ToString();
        var owner = sql.Text($"SELECT account FROM identities WHERE service = {service} AND subject = {subject}");
        // Linking the same identity twice is a success, so a repeated request does no harm.
        if (owner == account)
            return;
        if (owner is not null)
            throw Refusal.Conflict(ServiceErrors.LinkedToAnotherUser);
        // The subject has no owner at this point, so an insert that is ignored met another
        // constraint; zero rows is answered as an account already linked.
        if (sql.Execute($"INSERT OR IGNORE INTO identities VALUES ({service}, {subject}, {account})") == 0)
            throw Refusal.Conflict(ServiceErrors.UserAlreadyLinked);
    });

    public Task<Nothing> RunScript(string token, ScriptCall script) => sessions.As(token, (sql, account) =>
    {
        // The name only selects one of the cases below and is never run as code.
        switch (script.Name)
        {
            case Protocol.LinkCustomIdScript:
                sql.Execute($"UPDATE accounts SET custom_id = {Valid.Text(script.CustomId)} WHERE id = {account}");
                break;
            case Protocol.DeletePlayerScript:
                sql.Execute($"DELETE FROM accounts WHERE id = {account}");
                break;
            default:
                throw Refusal.NotFound();
        }
    });
}
